/*
 * Turns pointer callbacks into strings that tests compare exactly and in order, so changing a
 * suffix here breaks their expectations.
 */
namespace Isleway.Engine.Tests.UI;

/// <summary>Writes every pointer event it hears to a shared log as "name:event".</summary>
public sealed class PointerRecorder : Behaviour, IPointerDownHandler, IPointerUpHandler, IPointerClickHandler, IPointerEnterHandler, IPointerExitHandler
{
    /// <summary>
    /// Tests swap in their own list, often one for several recorders, to get a single sequence
    /// across objects.
    /// </summary>
    public List<string> Log { get; set; } = new();

    public void OnPointerDown(PointerEventData eventData) => Log.Add(name + ":down");

    public void OnPointerUp(PointerEventData eventData) => Log.Add(name + ":up");

    public void OnPointerClick(PointerEventData eventData) => Log.Add(name + ":click");

    public void OnPointerEnter(PointerEventData eventData) => Log.Add(name + ":enter");

    public void OnPointerExit(PointerEventData eventData) => Log.Add(name + ":exit");
}
