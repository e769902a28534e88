namespace Isleway.Engine;

public interface IInitializePotentialDragHandler : IEventSystemHandler
{
    /// <summary>A press landed on this draggable object; a drag may follow. Clearing useDragThreshold makes every move count as a drag.</summary>
    void OnInitializePotentialDrag(PointerEventData eventData);
}
