namespace Isleway.Engine;

/// <summary>The events the event system sends; each matches one handler interface.</summary>
internal enum UIEvent
{
    PointerDown,
    PointerUp,
    PointerClick,
    PointerEnter,
    PointerExit,
    InitializePotentialDrag,
    BeginDrag,
    Drag,
    EndDrag,
    Select,
    Deselect,
}
