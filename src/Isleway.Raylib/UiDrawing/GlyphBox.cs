namespace Isleway.Raylib;

/// <summary>
/// An atlas glyph's quad against its pen (on the baseline, y up), in the units of the layout that placed
/// the pen, and its texture coordinates. The quad reaches one texel past the bitmap on each side, into
/// the atlas's empty gutter, so filtering fades the edge instead of cutting it.
/// </summary>
internal readonly record struct GlyphBox(float Left, float Right, float Top, float Bottom, float U0, float U1, float V0, float V1)
{
    public static GlyphBox Of(Vector2 pen, in AtlasGlyph glyph, float unitsPerTexel, float atlasSize)
    {
        float k = unitsPerTexel;
        float texel = 1f / atlasSize;
        return new GlyphBox(
            pen.X + ((glyph.OffsetX - 1) * k),
            pen.X + ((glyph.OffsetX + glyph.Width + 1) * k),
            pen.Y + ((glyph.Top + 1) * k),
            pen.Y + ((glyph.Top - glyph.Height - 1) * k),
            (glyph.X - 1) * texel,
            (glyph.X + glyph.Width + 1) * texel,
            (glyph.Y - 1) * texel,
            (glyph.Y + glyph.Height + 1) * texel);
    }
}
