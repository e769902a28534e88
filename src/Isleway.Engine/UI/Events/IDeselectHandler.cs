namespace Isleway.Engine;

public interface IDeselectHandler : IEventSystemHandler
{
    /// <summary>This object stopped being the selected one: another was pressed, or empty space.</summary>
    void OnDeselect(PointerEventData eventData);
}
