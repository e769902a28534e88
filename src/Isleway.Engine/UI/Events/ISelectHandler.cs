namespace Isleway.Engine;

public interface ISelectHandler : IEventSystemHandler
{
    /// <summary>This object became the selected one.</summary>
    void OnSelect(PointerEventData eventData);
}
