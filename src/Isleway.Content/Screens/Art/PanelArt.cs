namespace Isleway.Content.Screens.Art;

/// <summary>The sliced pieces panels and buttons are made of: white, to be tinted, with round corners of a fixed size.</summary>
internal static class PanelArt
{
    public const int CardRadius = 44;
    public const int PillRadius = 36;

    /// <summary>A rounded square whose borders are its corner radius; <paramref name="softness"/> above 1 blurs it into a shadow.</summary>
    public static PaintedSprite Rounded(int radius, float softness = 1f)
    {
        int size = (radius * 2) + 2;
        var shape = Shapes.RoundedRect(Vector2.Zero, new Vector2(size), radius);
        var canvas = new IconCanvas(size, size).Fill(p => ((shape(p) + 0.5f) / softness) - 0.5f, Color.white);
        return Done(canvas, new Vector4(radius));
    }

    /// <summary>A rounded outline, for the selection frames.</summary>
    public static PaintedSprite Frame(int radius, float stroke)
    {
        int size = (radius * 2) + 2;
        var outer = Shapes.RoundedRect(Vector2.Zero, new Vector2(size), radius);
        var inner = Shapes.RoundedRect(new Vector2(stroke), new Vector2(size - stroke), radius - stroke);
        var canvas = new IconCanvas(size, size).Fill(Shapes.Subtract(outer, inner), Color.white);
        return Done(canvas, new Vector4(radius));
    }

    /// <summary>
    /// A candy button: a bright face with a light band along its top, standing on a darker lip. Tinted
    /// by the button's colour, so one sprite serves every button; the lip and band stay in the borders.
    /// </summary>
    public static PaintedSprite Candy()
    {
        const int radius = 46;
        const int lip = 14;
        int width = (radius * 2) + 2;
        int top = radius + 6;
        int bottom = radius + lip + 4;
        int height = top + 2 + bottom;
        var lipShape = Shapes.RoundedRect(new Vector2(0f, lip), new Vector2(width, height), radius);
        var face = Shapes.RoundedRect(Vector2.Zero, new Vector2(width, height - lip), radius);
        var gloss = Shapes.Capsule(new Vector2(radius * 0.55f, 16f), new Vector2(width - (radius * 0.55f), 16f), 12f);
        var canvas = new IconCanvas(width, height)
            .Fill(lipShape, new Color(0.62f, 0.62f, 0.66f))
            .FillVertical(face, Color.white, new Color(0.86f, 0.86f, 0.88f), 0f, height - lip)
            .Fill(Shapes.Intersect(gloss, face), new Color(1f, 1f, 1f, 0.55f));
        return Done(canvas, new Vector4(radius, bottom, radius, top));
    }

    /// <summary>
    /// A ribbon banner with folded tails. Its ends are the borders, so it stretches to any width at its
    /// own height; the folds are drawn darker so the tint shades them.
    /// </summary>
    public static PaintedSprite Ribbon()
    {
        const int width = 420;
        const int height = 150;
        const int tail = 86;
        var band = Shapes.RoundedRect(new Vector2(tail - 30f, 6f), new Vector2(width - tail + 30f, 112f), 14f);
        var leftTail = Notched(Shapes.RoundedRect(new Vector2(0f, 40f), new Vector2(tail + 4f, 146f), 0f), new Vector2(-1f, 40f), new Vector2(34f, 93f), new Vector2(-1f, 146f));
        var rightTail = Notched(Shapes.RoundedRect(new Vector2(width - tail - 4f, 40f), new Vector2(width, 146f), 0f), new Vector2(width + 1f, 40f), new Vector2(width - 34f, 93f), new Vector2(width + 1f, 146f));
        var leftFold = Shapes.Convex(new Vector2(tail - 30f, 112f), new Vector2(tail + 4f, 112f), new Vector2(tail + 4f, 146f));
        var rightFold = Shapes.Convex(new Vector2(width - tail + 30f, 112f), new Vector2(width - tail - 4f, 112f), new Vector2(width - tail - 4f, 146f));
        var canvas = new IconCanvas(width, height)
            .Fill(Shapes.Union(leftTail, rightTail), new Color(0.72f, 0.72f, 0.76f))
            .Fill(Shapes.Union(leftFold, rightFold), new Color(0.5f, 0.5f, 0.56f))
            .FillVertical(band, Color.white, new Color(0.88f, 0.88f, 0.9f), 6f, 112f)
            .Fill(Shapes.Capsule(new Vector2(tail, 22f), new Vector2(width - tail, 22f), 8f), new Color(1f, 1f, 1f, 0.5f));
        return Done(canvas, new Vector4(tail + 10f, 0f, tail + 10f, 0f));
    }

    /// <summary>A bar's fill: a pill of its own size, lighter along its top, white to be tinted.</summary>
    public static PaintedSprite BarFill(int width, int height)
    {
        var pill = Shapes.RoundedRect(Vector2.Zero, new Vector2(width, height), height * 0.5f);
        float r = height * 0.5f;
        var gloss = Shapes.Capsule(new Vector2(r, height * 0.3f), new Vector2(width - r, height * 0.3f), height * 0.22f);
        var canvas = new IconCanvas(width, height)
            .FillVertical(pill, Color.white, new Color(0.8f, 0.8f, 0.84f), 0f, height)
            .Fill(Shapes.Intersect(gloss, pill), new Color(1f, 1f, 1f, 0.55f));
        return Done(canvas, Vector4.Zero);
    }

    /// <summary>
    /// The win screen's multiplier scale: one rounded bar split at <paramref name="edges"/> (0 to 1)
    /// into zones of <paramref name="colors"/>, with a light band along the top and thin white seams.
    /// </summary>
    public static PaintedSprite Zones(int width, int height, IReadOnlyList<float> edges, IReadOnlyList<Color> colors)
    {
        var bar = Shapes.RoundedRect(Vector2.Zero, new Vector2(width, height), height * 0.5f);
        var canvas = new IconCanvas(width, height);
        for (int i = 0; i < colors.Count; i++)
        {
            float from = edges[i] * width;
            float to = edges[i + 1] * width;
            var zone = Shapes.Intersect(bar, p => MathF.Min(p.X - from, to - p.X));
            canvas.FillVertical(zone, Color.Lerp(colors[i], Color.white, 0.25f), ScreenColors.Darker(colors[i], 0.85f), 0f, height);
        }

        for (int i = 1; i < colors.Count; i++)
        {
            float x = edges[i] * width;
            canvas.Fill(Shapes.Intersect(bar, Shapes.Capsule(new Vector2(x, -4f), new Vector2(x, height + 4f), 5f)), new Color(1f, 1f, 1f, 0.9f));
        }

        canvas.Fill(Shapes.Intersect(bar, Shapes.Capsule(new Vector2(height * 0.5f, height * 0.22f), new Vector2(width - (height * 0.5f), height * 0.22f), height * 0.16f)), new Color(1f, 1f, 1f, 0.35f));
        return Done(canvas, Vector4.Zero);
    }

    /// <summary>A vertical gradient to stretch over a whole screen.</summary>
    public static PaintedSprite Gradient(Color top, Color bottom)
    {
        const int height = 256;
        var canvas = new IconCanvas(4, height).FillVertical(_ => 1f, top, bottom, 0f, height);
        return Done(canvas, Vector4.Zero);
    }

    public static PaintedSprite Done(IconCanvas canvas, Vector4 border) => new(canvas.Width, canvas.Height, canvas.ToRgba(), border);

    /// <summary>A tail with its swallow-tail notch, the triangle <paramref name="a"/>, <paramref name="b"/>, <paramref name="c"/>, cut away.</summary>
    private static Shape Notched(Shape tail, Vector2 a, Vector2 b, Vector2 c) => Shapes.Subtract(tail, Shapes.Convex(a, b, c));
}
