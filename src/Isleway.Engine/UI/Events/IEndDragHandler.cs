namespace Isleway.Engine;

public interface IEndDragHandler : IEventSystemHandler
{
    /// <summary>The button was released after dragging this object.</summary>
    void OnEndDrag(PointerEventData eventData);
}
