namespace Isleway.Content.Screens.Art;

/// <summary>
/// Pixels to paint the screens' art on: shapes laid over one another by their coverage, anti-aliased at
/// their edges, in flat colours or vertical gradients; then the painting as RGBA rows from the top.
/// Shapes are drawn in the canvas's own units, <see cref="Scale"/> pixels each, so one drawing paints
/// crisp at any size.
/// </summary>
internal sealed class IconCanvas
{
    private readonly Color[] _pixels;

    public IconCanvas(int width, int height, float scale = 1f)
    {
        Width = width;
        Height = height;
        Scale = scale;
        _pixels = new Color[width * height];
    }

    public int Width { get; }

    public int Height { get; }

    /// <summary>Pixels per unit of the shapes drawn.</summary>
    public float Scale { get; }

    public IconCanvas Fill(Shape shape, Color color) => Paint(shape, (_, _) => color);

    /// <summary>A colour running from <paramref name="top"/> at row <paramref name="fromY"/> to <paramref name="bottom"/> at row <paramref name="toY"/>.</summary>
    public IconCanvas FillVertical(Shape shape, Color top, Color bottom, float fromY, float toY) =>
        Paint(shape, (_, y) => Color.Lerp(top, bottom, Mathf.Clamp01((y - fromY) / (toY - fromY))));

    /// <summary>A colour by the point, for rays and rings that change along them.</summary>
    public IconCanvas Paint(Shape shape, Func<float, float, Color> colorAt)
    {
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float px = (x + 0.5f) / Scale;
                float py = (y + 0.5f) / Scale;
                float coverage = Mathf.Clamp01((shape(new Vector2(px, py)) * Scale) + 0.5f);
                if (coverage <= 0f)
                {
                    continue;
                }

                var color = colorAt(px, py);
                Blend(ref _pixels[(y * Width) + x], color, coverage * color.a);
            }
        }

        return this;
    }

    public byte[] ToRgba()
    {
        var rgba = new byte[_pixels.Length * 4];
        for (int i = 0; i < _pixels.Length; i++)
        {
            var c = _pixels[i];
            rgba[(i * 4) + 0] = ToByte(c.r);
            rgba[(i * 4) + 1] = ToByte(c.g);
            rgba[(i * 4) + 2] = ToByte(c.b);
            rgba[(i * 4) + 3] = ToByte(c.a);
        }

        return rgba;
    }

    private static void Blend(ref Color below, Color color, float coverage)
    {
        if (coverage <= 0f)
        {
            return;
        }

        float alpha = coverage + (below.a * (1f - coverage));
        below = new Color(
            ((color.r * coverage) + (below.r * below.a * (1f - coverage))) / alpha,
            ((color.g * coverage) + (below.g * below.a * (1f - coverage))) / alpha,
            ((color.b * coverage) + (below.b * below.a * (1f - coverage))) / alpha,
            alpha);
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Mathf.Clamp01(value) * 255f);
}
