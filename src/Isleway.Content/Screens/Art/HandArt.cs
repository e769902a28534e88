/*
 * Paints the pointing hand from simple shapes in pixel coordinates, with y growing downwards. The
 * parts are merged first and then painted from back to front, so the outline runs round the whole
 * hand and not round each finger.
 */
namespace Isleway.Content.Screens.Art;

/// <summary>The start panel's pointing hand: a white glove with a dark outline and a blue cuff.</summary>
internal static class HandArt
{
    public static PaintedSprite Hand()
    {
        const int width = 160;
        const int height = 176;
        var finger = Shapes.Capsule(new Vector2(64f, 22f), new Vector2(64f, 92f), 30f);
        var palm = Shapes.RoundedRect(new Vector2(44f, 74f), new Vector2(130f, 146f), 26f);
        // Each knuckle starts a little lower than the one before, and the creases below sit where
        // neighbouring fingers meet.
        var knuckles = Shapes.Union(
            Shapes.Capsule(new Vector2(88f, 82f), new Vector2(88f, 96f), 26f),
            Shapes.Capsule(new Vector2(110f, 88f), new Vector2(110f, 100f), 24f),
            Shapes.Capsule(new Vector2(128f, 96f), new Vector2(128f, 106f), 20f));
        var thumb = Shapes.Capsule(new Vector2(52f, 118f), new Vector2(28f, 96f), 26f);
        var glove = Shapes.Union(finger, palm, knuckles, thumb);
        var cuff = Shapes.RoundedRect(new Vector2(50f, 138f), new Vector2(128f, 170f), 10f);
        var creases = Shapes.Union(
            Shapes.Capsule(new Vector2(78f, 94f), new Vector2(78f, 104f), 3f),
            Shapes.Capsule(new Vector2(100f, 100f), new Vector2(100f, 110f), 3f),
            Shapes.Capsule(new Vector2(119f, 106f), new Vector2(119f, 114f), 3f));
        var outline = Color.FromBytes(40, 44, 96);
        // The outline is the merged shape grown by 6, so it must be painted first. The cuff ends
        // at 170, and 170 + 6 just fills the height of 176.
        var canvas = new IconCanvas(width, height)
            .Fill(Shapes.Grow(Shapes.Union(glove, cuff), 6f), outline)
            .FillVertical(glove, Color.white, Color.FromBytes(230, 236, 250), 20f, 146f)
            .Fill(creases, Color.FromBytes(170, 180, 210))
            .Fill(cuff, ScreenColors.Blue);
        return PanelArt.Done(canvas, Vector4.Zero);
    }
}
