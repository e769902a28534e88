/*
 * Paints the icons from geometric shapes. Each method combines Shapes in pixel coordinates, with y
 * growing downwards, lays them on an IconCanvas from back to front and passes the canvas to
 * PanelArt.Done. A shape is a function of a point that is positive inside, so a lambda such as 62
 * - p.Y works as a half-plane for cutting others. Video and NoAds share VideoShape; otherwise the
 * methods are independent, and each call paints its icon anew.
 */
namespace Isleway.Content.Screens.Art;

/// <summary>
/// The screens' icons, painted at about the size they are shown: the coin, the video, the lock, the
/// star, the settings' symbols and the marks on buttons. White ones are tinted where they are used.
/// </summary>
internal static class IconArt
{
    /// <summary>
    /// Used for the lock's rims and keyhole and for the dark end of the pointer. HandArt repeats
    /// the same bytes for its own outline, so change both to keep the icons matching.
    /// </summary>
    private static readonly Color Outline = Color.FromBytes(40, 44, 96);

    /// <summary>
    /// The first disc is one pixel larger than the face and 3 lower, so it shows mainly as a thick
    /// edge below and ends at 64 + 3 + 61 = 128, the canvas edge. Gradient limits follow the discs,
    /// as in 64 - 60 = 4 to 64 + 60 = 124. The darker star is 2 lower than the pale one and reads
    /// as its shadow, and the shine is cut to the inner disc so that it can't spill onto the rim.
    /// </summary>
    public static PaintedSprite Coin()
    {
        const int size = 128;
        var c = new Vector2(size * 0.5f);
        var canvas = new IconCanvas(size, size)
            .Fill(Shapes.Disc(c + new Vector2(0f, 3f), 61f), Color.FromBytes(196, 104, 10))
            .FillVertical(Shapes.Disc(c, 60f), Color.FromBytes(255, 214, 80), ScreenColors.GoldDeep, 4f, 124f)
            .FillVertical(Shapes.Disc(c, 47f), Color.FromBytes(255, 238, 140), Color.FromBytes(255, 186, 40), 17f, 111f)
            .Fill(Shapes.Ring(c, 41f, 4f), Color.FromBytes(232, 140, 20, 170))
            .Fill(Shapes.Star(c + new Vector2(0f, 2f), 26f, 11f, 5), Color.FromBytes(236, 146, 24))
            .Fill(Shapes.Star(c, 25f, 10.5f, 5), Color.FromBytes(255, 250, 214))
            .Fill(Shapes.Intersect(Shapes.Ellipse(c + new Vector2(-18f, -26f), 20f, 10f), Shapes.Disc(c, 47f)), new Color(1f, 1f, 1f, 0.6f));
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>A video camera with a play mark: the sign for "watch a video".</summary>
    public static PaintedSprite Video()
    {
        const int size = 128;
        // Centre 64 and scale 1 leave the drawing's coordinates as they are.
        var canvas = new IconCanvas(size, size).Fill(VideoShape(new Vector2(64f), 1f), Color.white);
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    public static PaintedSprite Lock()
    {
        const int size = 128;
        // The half-plane keeps what lies above y 62, which turns the ring into an arch. The legs
        // continue it straight down at 64 - 26 = 38 and 64 + 26 = 90, in the ring's own thickness.
        var shackle = Shapes.Intersect(Shapes.Ring(new Vector2(64f, 52f), 26f, 13f), p => 62f - p.Y);
        var legs = Shapes.Union(Shapes.Capsule(new Vector2(38f, 50f), new Vector2(38f, 64f), 13f), Shapes.Capsule(new Vector2(90f, 50f), new Vector2(90f, 64f), 13f));
        var body = Shapes.RoundedRect(new Vector2(24f, 58f), new Vector2(104f, 118f), 16f);
        var keyhole = Shapes.Union(Shapes.Disc(new Vector2(64f, 82f), 9f), Shapes.Capsule(new Vector2(64f, 84f), new Vector2(64f, 100f), 8f));
        // Each part is painted grown by 3 and then again at its own size, which leaves a 3-pixel
        // rim. The body comes after the shackle and covers the ends of the legs, so the shackle
        // seems to run into it.
        var canvas = new IconCanvas(size, size)
            .Fill(Shapes.Grow(Shapes.Union(shackle, legs), 3f), Outline)
            .Fill(Shapes.Union(shackle, legs), Color.FromBytes(200, 208, 228))
            .Fill(Shapes.Grow(body, 3f), Outline)
            .FillVertical(body, Color.FromBytes(255, 214, 80), ScreenColors.GoldDeep, 58f, 118f)
            .Fill(keyhole, Outline);
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>A fat five-point star with a darker rim, for the win screen.</summary>
    public static PaintedSprite Star()
    {
        const int size = 160;
        // A five-point star reaches 72 up but only about 58 down (72 * cos 36°), so its centre
        // sits below the middle: it then spans about 14 to 144, with room for the rim of 6.
        var c = new Vector2(80f, 86f);
        var star = Shapes.Star(c, 72f, 34f, 5);
        var canvas = new IconCanvas(size, size)
            .Fill(Shapes.Grow(star, 6f), Color.FromBytes(214, 112, 8))
            .FillVertical(star, Color.FromBytes(255, 238, 120), Color.FromBytes(255, 170, 30), 14f, 150f)
            .Fill(Shapes.Intersect(Shapes.Ellipse(c + new Vector2(-14f, -26f), 16f, 9f), star), new Color(1f, 1f, 1f, 0.7f));
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>The settings gear, white.</summary>
    public static PaintedSprite Gear()
    {
        const int size = 128;
        var c = new Vector2(64f);
        // The hub plus eight teeth. The array size, the loop limit and the 45 degree step (360 /
        // 8) have to change together.
        var teeth = new Shape[9];
        teeth[0] = Shapes.Disc(c, 40f);
        for (int i = 0; i < 8; i++)
        {
            // The same upright tooth each time, turned round the centre afterwards. It reaches
            // down to y 40 while the hub starts at 64 - 40 = 24, so the overlap leaves no gap at
            // its root.
            var tooth = Shapes.RoundedRect(new Vector2(54f, 4f), new Vector2(74f, 40f), 5f);
            teeth[i + 1] = Shapes.Turned(tooth, c, i * 45f);
        }

        var canvas = new IconCanvas(size, size).Fill(Shapes.Subtract(Shapes.Union(teeth), Shapes.Disc(c, 17f)), Color.white);
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    public static PaintedSprite Close()
    {
        const int size = 96;
        // Both strokes cross at (48, 48), the middle of the canvas, since 26 + 70 = 96.
        var cross = Shapes.Union(Shapes.Capsule(new Vector2(26f, 26f), new Vector2(70f, 70f), 17f), Shapes.Capsule(new Vector2(70f, 26f), new Vector2(26f, 70f), 17f));
        return PanelArt.Done(new IconCanvas(size, size).Fill(cross, Color.white), Vector4.Zero);
    }

    /// <summary>A white tick on a green disc: the mark of a reward taken.</summary>
    public static PaintedSprite Claimed()
    {
        const int size = 112;
        var c = new Vector2(56f);
        // The two strokes share the point (49, 74), where their round ends merge into a smooth
        // corner.
        var tick = Shapes.Union(Shapes.Capsule(new Vector2(33f, 58f), new Vector2(49f, 74f), 14f), Shapes.Capsule(new Vector2(49f, 74f), new Vector2(80f, 38f), 14f));
        var canvas = new IconCanvas(size, size)
            .Fill(Shapes.Disc(c + new Vector2(0f, 3f), 52f), Color.FromBytes(40, 140, 60))
            .FillVertical(Shapes.Disc(c, 51f), Color.FromBytes(130, 230, 110), Color.FromBytes(60, 180, 70), 5f, 107f)
            .Fill(tick, Color.white);
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>A loudspeaker with two sound waves, white.</summary>
    public static PaintedSprite Speaker()
    {
        const int size = 128;
        var box = Shapes.RoundedRect(new Vector2(14f, 46f), new Vector2(40f, 82f), 6f);
        var cone = Shapes.Convex(new Vector2(30f, 48f), new Vector2(66f, 22f), new Vector2(66f, 106f), new Vector2(30f, 80f));
        // Each half-plane keeps only the part of its ring to the right of the cone, which ends at
        // x 66. The inner arc then reaches about 18 above and below y 64 (the root of 24² - 16²),
        // the outer one about 40.
        var waves = Shapes.Union(
            Shapes.Intersect(Shapes.Ring(new Vector2(62f, 64f), 24f, 9f), p => p.X - 78f),
            Shapes.Intersect(Shapes.Ring(new Vector2(62f, 64f), 44f, 9f), p => p.X - 80f));
        var canvas = new IconCanvas(size, size).Fill(Shapes.Union(box, cone, waves), Color.white);
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>A phone buzzing, white.</summary>
    public static PaintedSprite Vibrate()
    {
        const int size = 128;
        // The screen is cut out and not painted, so the background shows through and a tint
        // colours the frame alone. The button is cut out later in the same way, at y 105, midway
        // between the screen's end at 96 and the phone's at 114.
        var phone = Shapes.Subtract(Shapes.RoundedRect(new Vector2(40f, 14f), new Vector2(88f, 114f), 12f), Shapes.RoundedRect(new Vector2(48f, 26f), new Vector2(80f, 96f), 4f));
        var button = Shapes.Disc(new Vector2(64f, 105f), 4f);
        // Two zigzags of joined strokes. The right one mirrors the left about x 64, each x
        // becoming 128 - x, so 22 and 14 turn into 106 and 114.
        var buzz = Shapes.Union(
            Shapes.Capsule(new Vector2(22f, 40f), new Vector2(14f, 52f), 7f), Shapes.Capsule(new Vector2(14f, 52f), new Vector2(22f, 64f), 7f),
            Shapes.Capsule(new Vector2(22f, 64f), new Vector2(14f, 76f), 7f), Shapes.Capsule(new Vector2(14f, 76f), new Vector2(22f, 88f), 7f),
            Shapes.Capsule(new Vector2(106f, 40f), new Vector2(114f, 52f), 7f), Shapes.Capsule(new Vector2(114f, 52f), new Vector2(106f, 64f), 7f),
            Shapes.Capsule(new Vector2(106f, 64f), new Vector2(114f, 76f), 7f), Shapes.Capsule(new Vector2(114f, 76f), new Vector2(106f, 88f), 7f));
        var canvas = new IconCanvas(size, size).Fill(Shapes.Union(Shapes.Subtract(phone, button), buzz), Color.white);
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>The video sign struck through in red: the "no adverts" offer.</summary>
    public static PaintedSprite NoAds()
    {
        const int size = 128;
        var c = new Vector2(64f);
        // At this scale the camera is 112 * 0.52, or about 58 pixels, wide and fits inside the red
        // ring. Its play mark is a hole, so the white disc shows through.
        var camera = VideoShape(c, 0.52f);
        // The bar comes last so that it crosses the camera. Its two angles are half a turn apart,
        // which takes it through the centre, and its ends run into the ring, which has the same
        // colour and thickness.
        var canvas = new IconCanvas(size, size)
            .Fill(Shapes.Disc(c, 58f), Color.white)
            .Fill(camera, ScreenColors.Purple)
            .Fill(Shapes.Ring(c, 50f, 13f), Color.FromBytes(240, 60, 80))
            .Fill(Shapes.Capsule(Shapes.Polar(c, 44f, -MathF.PI * 0.75f), Shapes.Polar(c, 44f, MathF.PI * 0.25f), 13f), Color.FromBytes(240, 60, 80));
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>A T-shirt, white: the character shop's sign.</summary>
    public static PaintedSprite Shirt()
    {
        const int size = 128;
        var body = Shapes.RoundedRect(new Vector2(34f, 34f), new Vector2(94f, 114f), 10f);
        var left = Shapes.Convex(new Vector2(36f, 22f), new Vector2(54f, 24f), new Vector2(40f, 64f), new Vector2(8f, 50f));
        // The left sleeve mirrored, each x becoming 128 - x (8 becomes 120); edit the two as a
        // pair.
        var right = Shapes.Convex(new Vector2(92f, 22f), new Vector2(74f, 24f), new Vector2(88f, 64f), new Vector2(120f, 50f));
        var shoulders = Shapes.RoundedRect(new Vector2(34f, 20f), new Vector2(94f, 50f), 12f);
        var neck = Shapes.Ellipse(new Vector2(64f, 18f), 15f, 14f);
        // The neck is cut from the finished union, because cutting it from one part alone would
        // let another fill it again.
        var canvas = new IconCanvas(size, size).Fill(Shapes.Subtract(Shapes.Union(body, left, right, shoulders), neck), Color.white);
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>A little island with a palm tree in the sea: the style shop's sign, painted <paramref name="size"/> pixels square.</summary>
    public static PaintedSprite Island(int size)
    {
        var sea = Shapes.Ellipse(new Vector2(64f, 104f), 60f, 18f);
        // Keeps the part of the ellipse above y 102, giving a mound with a flat foot. It spans 100
        // - 26 = 74 to 102, the range of its gradient below.
        var sand = Shapes.Intersect(Shapes.Ellipse(new Vector2(64f, 100f), 44f, 26f), p => 102f - p.Y);
        var trunk = Shapes.Union(Shapes.Capsule(new Vector2(66f, 96f), new Vector2(62f, 70f), 9f), Shapes.Capsule(new Vector2(62f, 70f), new Vector2(68f, 44f), 8f));
        // The leaves are ellipses turned round (68, 42), close to the trunk's top at (68, 44), so
        // they fan out from one crown and hide the trunk's end.
        var leaves = Shapes.Union(
            Shapes.Turned(Shapes.Ellipse(new Vector2(50f, 42f), 22f, 8f), new Vector2(68f, 42f), 20f),
            Shapes.Turned(Shapes.Ellipse(new Vector2(88f, 42f), 22f, 8f), new Vector2(68f, 42f), -20f),
            Shapes.Turned(Shapes.Ellipse(new Vector2(68f, 24f), 8f, 20f), new Vector2(68f, 42f), 10f),
            Shapes.Turned(Shapes.Ellipse(new Vector2(48f, 52f), 18f, 7f), new Vector2(68f, 42f), 45f),
            Shapes.Turned(Shapes.Ellipse(new Vector2(88f, 52f), 18f, 7f), new Vector2(68f, 42f), -45f));
        // Shapes stay in 128-pixel coordinates whatever the size, and the last argument scales
        // them: 256 gives 2 and 64 gives 0.5. The f matters, as whole-number division would make
        // the latter 0. The pale ring on the sea goes under the sand, and the sand's shadow under
        // the trunk.
        var canvas = new IconCanvas(size, size, size / 128f)
            .FillVertical(sea, Color.FromBytes(120, 214, 255), Color.FromBytes(50, 160, 240), 86f, 122f)
            .Fill(Shapes.Subtract(Shapes.Ellipse(new Vector2(64f, 104f), 52f, 14.5f), Shapes.Ellipse(new Vector2(64f, 104f), 49f, 12.5f)), new Color(1f, 1f, 1f, 0.5f))
            .FillVertical(sand, Color.FromBytes(255, 232, 160), Color.FromBytes(240, 190, 110), 74f, 102f)
            .Fill(Shapes.Ellipse(new Vector2(70f, 97f), 14f, 3.5f), new Color(0.55f, 0.38f, 0.2f, 0.35f))
            .FillVertical(trunk, Color.FromBytes(196, 128, 72), Color.FromBytes(150, 94, 50), 40f, 98f)
            .FillVertical(leaves, Color.FromBytes(110, 224, 110), Color.FromBytes(40, 160, 70), 12f, 60f)
            .Fill(Shapes.Union(Shapes.Disc(new Vector2(63f, 48f), 4.5f), Shapes.Disc(new Vector2(72f, 49f), 4.5f)), Color.FromBytes(140, 84, 44));
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>The multiplier's pointer: a rounded arrow pointing down, dark with a white rim, that reads on any zone.</summary>
    public static PaintedSprite Pointer()
    {
        const int width = 96;
        const int height = 104;
        // Growing the triangle by 8 rounds its corners and takes it from 20 to 72 out to about 12
        // to 80, the range of its gradient. The rim adds 7 more and the shadow drops 5, so the
        // lowest pixels lie near 92, within the height of 104.
        var arrow = Shapes.Grow(Shapes.Convex(new Vector2(26f, 20f), new Vector2(70f, 20f), new Vector2(48f, 72f)), 8f);
        var canvas = new IconCanvas(width, height)
            .Fill(Shapes.Moved(Shapes.Grow(arrow, 7f), new Vector2(0f, 5f)), new Color(0f, 0f, 0.15f, 0.3f))
            .Fill(Shapes.Grow(arrow, 7f), Color.white)
            .FillVertical(arrow, Color.FromBytes(70, 84, 160), Outline, 12f, 80f)
            .Fill(Shapes.Intersect(arrow, Shapes.Capsule(new Vector2(30f, 22f), new Vector2(66f, 22f), 6f)), new Color(1f, 1f, 1f, 0.35f));
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>A disc with a smooth edge, white: knobs, dots and soft spots.</summary>
    public static PaintedSprite Disc(int size, float softness)
    {
        var c = new Vector2(size * 0.5f);
        float radius = (size * 0.5f) - 1f;
        // Dividing the distance to the rim by softness flattens the edge: 2 pixels inside gives 2
        // at softness 1 but 0.5 at softness 4, so the fade gets wider. Softness must be above
        // zero, since zero yields infinities and a negative value swaps inside and outside.
        var canvas = new IconCanvas(size, size).Fill(p => (radius - Vector2.Distance(p, c)) / softness, Color.white);
        return PanelArt.Done(canvas, Vector4.Zero);
    }

    /// <summary>The video camera, centred on <paramref name="centre"/> and scaled from its 128-pixel drawing.</summary>
    private static Shape VideoShape(Vector2 centre, float scale)
    {
        // Maps a point of the 128-pixel drawing, taken from its middle, to the wanted place: with
        // centre 64 and scale 0.52, x 120 becomes 64 + 56 * 0.52 = 93.1. It scales positions only,
        // so the corner radius below is multiplied separately.
        Vector2 At(float x, float y) => centre + (new Vector2(x - 64f, y - 64f) * scale);
        var body = Shapes.RoundedRect(At(8f, 28f), At(86f, 100f), 18f * scale);
        // Starts at x 80, inside the body that ends at 86, so the union has no seam.
        var lens = Shapes.Convex(At(80f, 64f), At(120f, 36f), At(120f, 92f));
        var play = Shapes.Convex(At(36f, 46f), At(62f, 64f), At(36f, 82f));
        return Shapes.Subtract(Shapes.Union(body, lens), play);
    }
}
