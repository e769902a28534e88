using RlColor = Raylib_cs.Color;

namespace Isleway.Raylib;

/// <summary>
/// Puts an atlas glyph where the engine's layout placed its pen (element space, on the baseline, y up)
/// and carries it to the window. The quad reaches one texel past the bitmap on each side, into the
/// atlas's empty gutter, so filtering fades the edge instead of cutting it. On an element that is not
/// turned, the bitmap's corner is moved (by at most half a pixel) onto a whole window pixel, so texels
/// land on pixels and small text stays sharp.
/// </summary>
internal static class GlyphPlacement
{
    public static UiQuad Quad(Vector2 pen, in AtlasGlyph glyph, float unitsPerTexel, in Matrix3x2 toWindow, bool snapToPixels, float atlasSize, RlColor color, uint texture)
    {
        float k = unitsPerTexel;
        float left = pen.X + ((glyph.OffsetX - 1) * k);
        float right = pen.X + ((glyph.OffsetX + glyph.Width + 1) * k);
        float top = pen.Y + ((glyph.Top + 1) * k);
        float bottom = pen.Y + ((glyph.Top - glyph.Height - 1) * k);

        var shift = Vector2.Zero;
        if (snapToPixels)
        {
            var corner = Vector2.Transform(new Vector2(pen.X + (glyph.OffsetX * k), pen.Y + (glyph.Top * k)), toWindow);
            shift = new Vector2(MathF.Round(corner.X), MathF.Round(corner.Y)) - corner;
        }

        float texel = 1f / atlasSize;
        float u0 = (glyph.X - 1) * texel;
        float u1 = (glyph.X + glyph.Width + 1) * texel;
        float t0 = (glyph.Y - 1) * texel;
        float t1 = (glyph.Y + glyph.Height + 1) * texel;
        return new UiQuad
        {
            P0 = Vector2.Transform(new Vector2(left, bottom), toWindow) + shift,
            P1 = Vector2.Transform(new Vector2(right, bottom), toWindow) + shift,
            P2 = Vector2.Transform(new Vector2(right, top), toWindow) + shift,
            P3 = Vector2.Transform(new Vector2(left, top), toWindow) + shift,
            T0 = new Vector2(u0, t1),
            T1 = new Vector2(u1, t1),
            T2 = new Vector2(u1, t0),
            T3 = new Vector2(u0, t0),
            Color = color,
            Texture = texture,
        };
    }
}
