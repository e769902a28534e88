namespace Isleway.Engine;

public interface IDragHandler : IEventSystemHandler
{
    /// <summary>The pointer moved while dragging this object.</summary>
    void OnDrag(PointerEventData eventData);
}
