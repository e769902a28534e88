namespace Isleway.Engine;

public interface IPointerClickHandler : IEventSystemHandler
{
    /// <summary>The button was pressed and released over this object.</summary>
    void OnPointerClick(PointerEventData eventData);
}
