/*
 * Paints a style's picture in layers from back to front on one canvas, each covering what lies
 * below it. Paint lays sky, water and a streak of light inside a rounded frame, Decorate adds what
 * marks the style, and Island comes last so its tiles hide the lower ends of the things standing
 * behind them. Colours of sky, water and ground come from the style's look, while those of the
 * decorations are fixed here by style index.
 */
using Isleway.Content.Styles;

namespace Isleway.Content.Screens.Art;

/// <summary>
/// The style shop's pictures, one per scene style: a little tiled island in the style's colours under
/// its sky, with what marks the style standing on it (a palm, lollipops, jungle, snowy peaks, dunes
/// with a cactus, a low sun over the lagoon), in the colours the scene's dressing uses.
/// </summary>
internal static class StyleArt
{
    /// <summary>
    /// The frame and canvas follow these two, but the coordinates below are plain numbers laid out
    /// for 320 by 232 and do not scale with them.
    /// </summary>
    public const int Width = 320;
    public const int Height = 232;

    /// <summary>
    /// ScreenArt registers one picture for each index below this count, so a style added to the
    /// list gets a picture without a change there.
    /// </summary>
    public static int Count => SceneStyleLooks.Styles.Count;

    public static PaintedSprite Paint(int style)
    {
        var look = SceneStyleLooks.Styles[style];
        var frame = Shapes.RoundedRect(Vector2.Zero, new Vector2(Width, Height), 26f);
        // The gradient ends at the horizon, y 150, and holds its last colour below it, where the
        // water then covers it. The pixel row centred at 149.5 gets coverage 0 and the one at
        // 150.5 gets 1, so the waterline is sharp.
        var canvas = new IconCanvas(Width, Height)
            .FillVertical(frame, look.Sky, look.Horizon, 0f, 150f)
            .Fill(Shapes.Intersect(frame, p => p.Y - 150f), look.Water)
            .Fill(Shapes.Intersect(frame, Shapes.Capsule(new Vector2(20f, 164f), new Vector2(300f, 164f), 4f)), new Color(1f, 1f, 1f, 0.45f));
        // Neither this nor Island is clipped to the frame, so their shapes must keep clear of its
        // rounded corners, which stay transparent.
        Decorate(canvas, style);
        Island(canvas, look);
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>A three-by-two block of tiles, the lit tops checkered.</summary>
    private static void Island(IconCanvas canvas, SceneStyleLook look)
    {
        const float tile = 56f;
        var left = new Vector2(76f, 150f);
        // The block's side goes down first, from y 170 to 220, so the front tiles can overlap its
        // upper edge.
        canvas.Fill(Shapes.RoundedRect(left + new Vector2(-2f, 20f), left + new Vector2((tile * 3f) + 2f, 70f), 10f), look.Block);
        for (int row = 0; row < 2; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                // Rows step by 17 but tiles are 30 tall: the back row spans y 134 to 164 and the
                // front one 151 to 181, so the later front row leaves a strip of 17 showing behind
                // it.
                var min = left + new Vector2(column * tile, row * 17f - 16f);
                var color = (row + column) % 2 == 0 ? look.Ground : ScreenColors.Darker(look.Ground, 0.9f);
                canvas.Fill(Shapes.RoundedRect(min, min + new Vector2(tile - 3f, 30f), 7f), color);
            }
        }
    }

    private static void Decorate(IconCanvas canvas, int style)
    {
        // The cases follow the order of SceneStyleLooks.Styles, so reordering that list changes
        // which decoration a style gets. Index 5 and any later one share the default.
        switch (style)
        {
            case 0:
                canvas.Fill(Shapes.Disc(new Vector2(262f, 46f), 24f), Color.FromBytes(255, 236, 120));
                Palm(canvas, new Vector2(200f, 136f), Color.FromBytes(60, 180, 80));
                break;
            case 1:
                Lollipop(canvas, new Vector2(128f, 138f), ScreenColors.Pink);
                Lollipop(canvas, new Vector2(196f, 134f), Color.FromBytes(120, 200, 255));
                break;
            case 2:
                canvas.Fill(Shapes.Union(Shapes.Disc(new Vector2(110f, 118f), 30f), Shapes.Disc(new Vector2(150f, 104f), 36f), Shapes.Disc(new Vector2(196f, 116f), 30f)), Color.FromBytes(40, 140, 60));
                Palm(canvas, new Vector2(232f, 136f), Color.FromBytes(30, 150, 70));
                break;
            case 3:
                canvas.Fill(Shapes.Convex(new Vector2(90f, 140f), new Vector2(150f, 52f), new Vector2(210f, 140f)), Color.FromBytes(170, 196, 236));
                canvas.Fill(Shapes.Convex(new Vector2(150f, 140f), new Vector2(200f, 74f), new Vector2(250f, 140f)), Color.FromBytes(140, 170, 220));
                // The snow cap's corners follow the peak's slopes: at y 80 the left slope is at
                // 150 - 60 * 28 / 88, about 131.
                canvas.Fill(Shapes.Convex(new Vector2(131f, 80f), new Vector2(150f, 52f), new Vector2(169f, 80f)), Color.white);
                canvas.Fill(Shapes.Convex(new Vector2(186f, 94f), new Vector2(200f, 74f), new Vector2(214f, 94f)), Color.white);
                break;
            case 4:
                canvas.Fill(Shapes.Ellipse(new Vector2(100f, 146f), 80f, 30f), Color.FromBytes(240, 190, 110));
                canvas.Fill(Shapes.Union(Shapes.Capsule(new Vector2(196f, 140f), new Vector2(196f, 92f), 16f), Shapes.Capsule(new Vector2(180f, 120f), new Vector2(180f, 106f), 10f), Shapes.Capsule(new Vector2(180f, 120f), new Vector2(196f, 120f), 10f), Shapes.Capsule(new Vector2(212f, 112f), new Vector2(212f, 98f), 10f), Shapes.Capsule(new Vector2(212f, 112f), new Vector2(196f, 112f), 10f)), Color.FromBytes(70, 170, 90));
                break;
            default:
                // The disc is centred on the horizon and cut at y 150, leaving a half sun; the
                // island then hides the part below y 134.
                canvas.Fill(Shapes.Intersect(Shapes.Disc(new Vector2(160f, 150f), 52f), p => 150f - p.Y), Color.FromBytes(255, 220, 120));
                canvas.Fill(Shapes.Intersect(Shapes.Disc(new Vector2(160f, 150f), 40f), p => 150f - p.Y), Color.FromBytes(255, 246, 200));
                Palm(canvas, new Vector2(250f, 136f), Color.FromBytes(70, 40, 90));
                break;
        }

    }

    private static void Palm(IconCanvas canvas, Vector2 foot, Color leaves)
    {
        // The crown, 64 above the foot; both trunk pieces and all the leaves are placed from it or
        // the foot, so moving the foot moves the whole palm.
        var top = foot + new Vector2(10f, -64f);
        canvas.Fill(Shapes.Union(Shapes.Capsule(foot, foot + new Vector2(-4f, -32f), 9f), Shapes.Capsule(foot + new Vector2(-4f, -32f), top, 8f)), Color.FromBytes(160, 104, 60));
        // With y growing downwards a positive turn is clockwise, so it lifts the outer ends of the
        // left leaves, and the right ones mirror it with negative angles. The first leaf's far end
        // goes from (-46, 2) off the crown to about (-44, -12).
        canvas.Fill(
            Shapes.Union(
                Shapes.Turned(Shapes.Ellipse(top + new Vector2(-22f, 2f), 24f, 8f), top, 18f),
                Shapes.Turned(Shapes.Ellipse(top + new Vector2(22f, 2f), 24f, 8f), top, -18f),
                Shapes.Turned(Shapes.Ellipse(top + new Vector2(-16f, 12f), 20f, 7f), top, 50f),
                Shapes.Turned(Shapes.Ellipse(top + new Vector2(16f, 12f), 20f, 7f), top, -50f),
                Shapes.Ellipse(top + new Vector2(0f, -12f), 8f, 18f)),
            leaves);
    }

    private static void Lollipop(IconCanvas canvas, Vector2 foot, Color sweet)
    {
        var head = foot + new Vector2(0f, -60f);
        // The stick runs up to the middle of the head, so the disc must be painted after it to
        // cover its top.
        canvas.Fill(Shapes.Capsule(foot, head, 7f), Color.white);
        canvas.Fill(Shapes.Disc(head, 24f), sweet);
        canvas.Fill(Shapes.Ring(head, 12f, 6f), new Color(1f, 1f, 1f, 0.85f));
    }
}
