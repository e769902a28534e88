namespace Isleway.Engine;

public interface IPointerDownHandler : IEventSystemHandler
{
    /// <summary>The primary button went down over this object or a child without a handler of its own.</summary>
    void OnPointerDown(PointerEventData eventData);
}
