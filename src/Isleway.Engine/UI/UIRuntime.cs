namespace Isleway.Engine;

/// <summary>The UI toolkit's static state, returned to a fresh world by the engine reset.</summary>
internal static class UIRuntime
{
    public static void ResetState()
    {
        Screen.ResetState();
        CanvasGraphics.ResetState();
        EventSystem.ResetState();
        Selectable.ForgetAll();
    }
}
