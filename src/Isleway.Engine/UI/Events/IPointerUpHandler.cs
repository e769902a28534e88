namespace Isleway.Engine;

public interface IPointerUpHandler : IEventSystemHandler
{
    /// <summary>The button pressed over this object was released, wherever the pointer is.</summary>
    void OnPointerUp(PointerEventData eventData);
}
