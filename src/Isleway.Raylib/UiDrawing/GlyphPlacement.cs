using RlColor = Raylib_cs.Color;

namespace Isleway.Raylib;

/// <summary>
/// Puts an atlas glyph where the engine's layout placed its pen (element space, on the baseline, y up)
/// and carries it to the window (see <see cref="GlyphBox"/>). On an element that is not turned, the
/// bitmap's corner is moved (by at most half a pixel) onto a whole window pixel, so texels land on
/// pixels and small text stays sharp.
/// </summary>
internal static class GlyphPlacement
{
    public static UiQuad Quad(Vector2 pen, in AtlasGlyph glyph, float unitsPerTexel, in Matrix3x2 toWindow, bool snapToPixels, float atlasSize, RlColor color, uint texture)
    {
        var box = GlyphBox.Of(pen, glyph, unitsPerTexel, atlasSize);
        var shift = Vector2.Zero;
        if (snapToPixels)
        {
            float k = unitsPerTexel;
            var corner = Vector2.Transform(new Vector2(pen.X + (glyph.OffsetX * k), pen.Y + (glyph.Top * k)), toWindow);
            shift = new Vector2(MathF.Round(corner.X), MathF.Round(corner.Y)) - corner;
        }

        return new UiQuad
        {
            P0 = Vector2.Transform(new Vector2(box.Left, box.Bottom), toWindow) + shift,
            P1 = Vector2.Transform(new Vector2(box.Right, box.Bottom), toWindow) + shift,
            P2 = Vector2.Transform(new Vector2(box.Right, box.Top), toWindow) + shift,
            P3 = Vector2.Transform(new Vector2(box.Left, box.Top), toWindow) + shift,
            T0 = new Vector2(box.U0, box.V1),
            T1 = new Vector2(box.U1, box.V1),
            T2 = new Vector2(box.U1, box.V0),
            T3 = new Vector2(box.U0, box.V0),
            Color = color,
            Texture = texture,
        };
    }
}
