using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// Where the design space (1080 x 1920) sits inside a window: scaled uniformly to fit, centred, on whole
/// pixels, with bars filling the rest. Screen coordinates start at the window's top left and grow down;
/// design coordinates start at the bottom left and grow up, as the engine's UI and input expect.
/// </summary>
internal readonly struct Letterbox
{
    public Letterbox(int windowWidth, int windowHeight)
        : this(windowWidth, windowHeight, Canvas.DesignSize)
    {
    }

    public Letterbox(int windowWidth, int windowHeight, Vector2 designSize)
    {
        if (designSize.X <= 0f || designSize.Y <= 0f)
        {
            throw new ArgumentOutOfRangeException(nameof(designSize), "The design space needs a positive width and height.");
        }

        DesignSize = designSize;

        // A minimised window reports 0 x 0; keep a one-pixel box so nothing divides by zero.
        int w = Math.Max(1, windowWidth);
        int h = Math.Max(1, windowHeight);
        float scale = MathF.Min(w / designSize.X, h / designSize.Y);
        Width = Math.Clamp((int)MathF.Round(designSize.X * scale), 1, w);
        Height = Math.Clamp((int)MathF.Round(designSize.Y * scale), 1, h);
        X = (w - Width) / 2;
        Y = (h - Height) / 2;
        WindowWidth = w;
        WindowHeight = h;
    }

    public Vector2 DesignSize { get; }

    /// <summary>Left edge of the box, in window pixels.</summary>
    public int X { get; }

    /// <summary>Top edge of the box, in window pixels.</summary>
    public int Y { get; }

    public int Width { get; }

    public int Height { get; }

    /// <summary>The window's width in pixels (at least 1).</summary>
    public int WindowWidth { get; }

    /// <summary>The window's height in pixels (at least 1).</summary>
    public int WindowHeight { get; }

    /// <summary>Whether the window's shape leaves bars beside or above and below the box.</summary>
    public bool LeavesBars => Width < WindowWidth || Height < WindowHeight;

    /// <summary>The box's bottom edge measured up from the window's bottom, as OpenGL's viewport and scissor take it.</summary>
    public int BottomUp => WindowHeight - (Y + Height);

    /// <summary>Window pixels per design pixel across (equal to <see cref="ScaleY"/> up to rounding).</summary>
    public float ScaleX => Width / DesignSize.X;

    /// <summary>Window pixels per design pixel down.</summary>
    public float ScaleY => Height / DesignSize.Y;

    /// <summary>A window point (y down) as a design point (y up). Points in the bars map outside the design space.</summary>
    public Vector2 ScreenToDesign(Vector2 screen) =>
        new((screen.X - X) / ScaleX, DesignSize.Y - ((screen.Y - Y) / ScaleY));

    /// <summary>A design point (y up) as a window point (y down).</summary>
    public Vector2 DesignToScreen(Vector2 design) =>
        new(X + (design.X * ScaleX), Y + ((DesignSize.Y - design.Y) * ScaleY));
}
