using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// The size to rasterise a text's glyphs at: the pixel height raylib is asked for (it scales a font by
/// its ascent-to-descent height), chosen so one atlas texel covers about one window pixel where the
/// text is drawn. That keeps glyphs crisp at any letterbox scale and any element scale, and reuses one
/// rasterisation for every text of the same size on screen.
/// </summary>
internal static class GlyphRaster
{
    public const int MinHeight = 4;

    /// <summary>Larger text is drawn by magnifying this size, which bounds the atlas a few huge glyphs can take.</summary>
    public const int MaxHeight = 320;

    /// <summary>Up to here every whole pixel height is its own size; above, sizes come in steps of 1/32 octave (about 2%).</summary>
    private const int ExactUpTo = 64;

    private const float StepsPerOctave = 32f;

    /// <summary>The raster height for glyphs that cover <paramref name="windowPixels"/> pixels from ascent to descent.</summary>
    public static int HeightFor(float windowPixels)
    {
        if (!(windowPixels > ExactUpTo))
        {
            return float.IsNaN(windowPixels) ? MinHeight : Math.Max(MinHeight, (int)MathF.Round(windowPixels));
        }

        float step = MathF.Round(MathF.Log2(windowPixels) * StepsPerOctave) / StepsPerOctave;
        return Math.Min(MaxHeight, (int)MathF.Round(MathF.Pow(2f, step)));
    }

    /// <summary>Element units per atlas texel for a text of <paramref name="fontSize"/> drawn from glyphs rasterised at <paramref name="rasterHeight"/>.</summary>
    public static float UnitsPerTexel(Font font, int fontSize, int rasterHeight) => font.GetRasterHeight(fontSize) / rasterHeight;

    /// <summary>
    /// The ascent in whole texels at a raster height, cut toward zero the way raylib cuts it when it
    /// measures each glyph's offset from the top of the line; subtracting it gives the offset from the baseline.
    /// </summary>
    public static int AscentTexels(Font font, int rasterHeight)
    {
        float scale = rasterHeight / (float)(font.ascent - font.descent);
        return (int)(font.ascent * scale);
    }
}
