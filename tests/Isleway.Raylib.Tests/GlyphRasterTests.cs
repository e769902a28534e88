/*
 * Checks how GlyphRaster picks the pixel height at which a font is rasterised. HeightFor turns a
 * wanted height in window pixels into a clamped whole number, exact to the pixel for small sizes
 * and stepped for large ones. UnitsPerTexel then gives the scale that brings the chosen raster
 * back to the font size.
 */
namespace Isleway.Raylib.Tests;

public sealed class GlyphRasterTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(22.4f, 22)]
    [InlineData(22.6f, 23)]
    [InlineData(64f, 64)]
    [InlineData(1f, GlyphRaster.MinHeight)]
    [InlineData(-5f, GlyphRaster.MinHeight)]
    [InlineData(float.NaN, GlyphRaster.MinHeight)]
    [InlineData(5000f, GlyphRaster.MaxHeight)]
    [InlineData(float.PositiveInfinity, GlyphRaster.MaxHeight)]
    public void SmallSizesRoundToWholePixelsAndEveryRequestIsClamped(float windowPixels, int expected)
    {
        Assert.Equal(expected, GlyphRaster.HeightFor(windowPixels));
    }

    [Fact]
    public void LargeSizesComeInFewStepsCloseToTheRequest()
    {
        int previous = 0;
        int sizes = 0;
        for (float wanted = 65f; wanted <= 300f; wanted += 0.25f)
        {
            int height = GlyphRaster.HeightFor(wanted);
            // Within half a step (1.1%) and half a pixel of rounding.
            Assert.True(MathF.Abs(height - wanted) <= (wanted * 0.011f) + 0.5f, wanted + " px gave " + height + ".");
            // A larger request must never give a smaller raster, or growing text would jump back.
            Assert.True(height >= previous);
            // Counts each change of height; previous starts at 0, so the first height counts too.
            sizes += height == previous ? 0 : 1;
            previous = height;
        }

        // Just over two octaves at 1/32 octave a step: a text that grows smoothly uses about 70 sizes, not 235.
        Assert.InRange(sizes, 60, 80);
    }

    [Theory]
    [InlineData(44, 0.5f)]
    [InlineData(150, 0.5f)]
    [InlineData(84, 1.05f)]
    [InlineData(50, 1f)]
    [InlineData(30, 2.3f)]
    public void ATexelOfTheChosenRasterCoversAboutOneWindowPixel(int fontSize, float windowPixelsPerUnit)
    {
        var font = new Font("Quicksand-Bold", File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fonts", "Quicksand-Bold.ttf")));

        int raster = GlyphRaster.HeightFor(font.GetRasterHeight(fontSize) * windowPixelsPerUnit);
        // Texels to element units, then units to window pixels: a result near 1 means the raster
        // is neither stretched nor shrunk noticeably.
        float texelInPixels = GlyphRaster.UnitsPerTexel(font, fontSize, raster) * windowPixelsPerUnit;

        Assert.InRange(texelInPixels, 0.98f, 1.02f);
    }
}
