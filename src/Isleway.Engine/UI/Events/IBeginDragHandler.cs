namespace Isleway.Engine;

public interface IBeginDragHandler : IEventSystemHandler
{
    /// <summary>The pointer, held down on this object, started to move.</summary>
    void OnBeginDrag(PointerEventData eventData);
}
