namespace Isleway.Engine;

/// <summary>
/// The size in pixels of the space the UI is laid out in. The window host letterboxes the 1080 x 1920
/// design space into its window, so the game always sees the design size; tests and hosts may set
/// another size to exercise canvas scaling.
/// </summary>
public static class Screen
{
    public static int width { get; private set; } = (int)Canvas.DesignSize.X;

    public static int height { get; private set; } = (int)Canvas.DesignSize.Y;

    public static Vector2 size => new(width, height);

    /// <summary>Changes the screen size and lays out every root canvas for it.</summary>
    public static void SetSize(int width, int height)
    {
        if (width <= 0 || height <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(width), "Screen size must be positive, not " + width + " x " + height + ".");
        }

        Screen.width = width;
        Screen.height = height;
        Canvas.LayOutAllRoots();
    }

    internal static void ResetState()
    {
        width = (int)Canvas.DesignSize.X;
        height = (int)Canvas.DesignSize.Y;
    }
}
