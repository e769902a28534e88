using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// Keeps the engine's <see cref="Screen"/> at the design size (1080 x 1920). The window never changes
/// it: the letterbox maps design pixels to window pixels whatever the window's size, so canvas scalers
/// see the reference resolution and lay the UI out one canvas unit to a design pixel, and the world
/// space of a root canvas is design space, which is what the UI renderer and the pointer mapping assume.
/// </summary>
internal static class DesignScreen
{
    /// <summary>Puts the screen back to the design size if something changed it; true when it had to.</summary>
    public static bool Keep()
    {
        int width = (int)Canvas.DesignSize.X;
        int height = (int)Canvas.DesignSize.Y;
        if (Screen.width == width && Screen.height == height)
        {
            return false;
        }

        Debug.LogWarning("The screen was set to " + Screen.width + " x " + Screen.height + ", but the window shows the "
            + width + " x " + height + " design space letterboxed; the screen is kept at the design size.");
        Screen.SetSize(width, height);
        return true;
    }
}
