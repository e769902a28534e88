namespace Isleway.Engine;

public interface IPointerEnterHandler : IEventSystemHandler
{
    /// <summary>The pointer moved onto this object or one of its children.</summary>
    void OnPointerEnter(PointerEventData eventData);
}
