namespace Isleway.Content.Screens.Art;

/// <summary>The glows and decorations: the light that turns behind characters and rewards, clouds, tiles and sparkles.</summary>
internal static class EffectArt
{
    /// <summary>Twelve soft rays round a glowing middle, white, fading outwards; turned by the screens.</summary>
    public static PaintedSprite Sunburst()
    {
        const int size = 512;
        const int rays = 12;
        var c = new Vector2(size * 0.5f);
        var wedges = new Shape[rays];
        for (int i = 0; i < rays; i++)
        {
            float angle = i * MathF.Tau / rays;
            float half = MathF.PI / rays * 0.5f;
            wedges[i] = Shapes.Convex(c, Shapes.Polar(c, 260f, angle - half), Shapes.Polar(c, 260f, angle + half));
        }

        var canvas = new IconCanvas(size, size)
            .Paint(Shapes.Union(wedges), (x, y) => new Color(1f, 1f, 1f, Fade(Vector2.Distance(new Vector2(x, y), c) / 256f, 0.75f)))
            .Paint(Shapes.Disc(c, 256f), (x, y) => new Color(1f, 1f, 1f, Fade(Vector2.Distance(new Vector2(x, y), c) / 190f, 0.7f)));
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>A round soft glow, white.</summary>
    public static PaintedSprite Glow()
    {
        const int size = 256;
        var c = new Vector2(size * 0.5f);
        var canvas = new IconCanvas(size, size)
            .Paint(Shapes.Disc(c, 128f), (x, y) => new Color(1f, 1f, 1f, Fade(Vector2.Distance(new Vector2(x, y), c) / 128f, 1f)));
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>A four-point twinkle, white.</summary>
    public static PaintedSprite Sparkle()
    {
        const int size = 64;
        var c = new Vector2(32f);
        var twinkle = Shapes.Union(
            Shapes.Convex(new Vector2(32f, 2f), new Vector2(38f, 32f), new Vector2(32f, 62f), new Vector2(26f, 32f)),
            Shapes.Convex(new Vector2(2f, 32f), new Vector2(32f, 26f), new Vector2(62f, 32f), new Vector2(32f, 38f)),
            Shapes.Disc(c, 7f));
        return PanelArt.Done(new IconCanvas(size, size).Fill(twinkle, Color.white), Vector4.Zero);
    }

    /// <summary>A puffy cloud with a flat bottom, white with a faint shade below.</summary>
    public static PaintedSprite Cloud()
    {
        const int width = 256;
        const int height = 128;
        var puffs = Shapes.Union(
            Shapes.Disc(new Vector2(70f, 80f), 38f),
            Shapes.Disc(new Vector2(118f, 58f), 46f),
            Shapes.Disc(new Vector2(170f, 70f), 40f),
            Shapes.Disc(new Vector2(206f, 92f), 26f),
            Shapes.RoundedRect(new Vector2(40f, 80f), new Vector2(230f, 118f), 19f));
        var canvas = new IconCanvas(width, height)
            .FillVertical(puffs, Color.white, Color.FromBytes(226, 238, 255), 40f, 118f);
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>One of the game's tiles seen from the front and a little above: a lit top on a shaded side; tinted.</summary>
    public static PaintedSprite Tile()
    {
        const int size = 128;
        var side = Shapes.RoundedRect(new Vector2(8f, 30f), new Vector2(120f, 120f), 18f);
        var top = Shapes.RoundedRect(new Vector2(8f, 8f), new Vector2(120f, 92f), 18f);
        var canvas = new IconCanvas(size, size)
            .Fill(side, new Color(0.64f, 0.64f, 0.7f))
            .FillVertical(top, Color.white, new Color(0.9f, 0.9f, 0.92f), 8f, 92f)
            .Fill(Shapes.Capsule(new Vector2(30f, 24f), new Vector2(70f, 24f), 9f), new Color(1f, 1f, 1f, 0.7f));
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>From <paramref name="peak"/> at the middle to nothing at the rim, easing out.</summary>
    private static float Fade(float distance, float peak)
    {
        float t = 1f - Mathf.Clamp01(distance);
        return peak * t * t;
    }
}
