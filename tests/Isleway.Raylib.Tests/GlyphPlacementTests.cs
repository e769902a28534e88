/*
 * Checks where GlyphPlacement.Quad puts a glyph's corners in the window and which atlas texels
 * they sample. Both tests place a text element in a TestWorld, pass its ToWindow transform to Quad
 * and compare the corners with points sent through ThroughWorld. One covers snapping to whole
 * pixels, the other exact placement on a turned element.
 */
using static Isleway.Raylib.Tests.UiElements;
using RlColor = Raylib_cs.Color;

namespace Isleway.Raylib.Tests;

public sealed class GlyphPlacementTests : IDisposable
{
    private const float AtlasSize = 1024f;

    // A bitmap of 6 x 12 texels at (100, 40) in the atlas, starting 2 texels right of the pen and 9 above the baseline.
    private static readonly AtlasGlyph Glyph = new(100, 40, 6, 12, 2, 9);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(540, 960, 2f)]
    [InlineData(1080, 1920, 1f)]
    [InlineData(1080, 1920, 0.5f)]
    public void AnUnturnedGlyphCoversItsBitmapPlusAGutterTexelWithItsCornerOnAWholePixel(int windowWidth, int windowHeight, float unitsPerTexel)
    {
        var box = new Letterbox(windowWidth, windowHeight);
        var text = Add<Text>(Canvas(), new Vector2(300.3f, 700.7f), new Vector2(400f, 100f));
        var pen = new Vector2(-150.37f, 10.21f);
        var toWindow = ToWindow(text, box);

        var quad = GlyphPlacement.Quad(pen, Glyph, unitsPerTexel, toWindow, snapToPixels: true, AtlasSize, default, 3);

        float k = unitsPerTexel;
        // The bitmap's own top left corner, without the gutter: 2 texels right of the pen and 9
        // above it, in element units.
        var bitmapCorner = ThroughWorld(text, pen + new Vector2(2f * k, 9f * k), box);
        var snapped = new Vector2(MathF.Round(bitmapCorner.X), MathF.Round(bitmapCorner.Y));
        float texelInPixels = k * box.ScaleY;
        // Window y runs down, so the gutter texel moves the top left corner by minus one texel on
        // both axes. Only the bitmap's corner is on a whole pixel; the quad's need not be.
        AssertClose(snapped + new Vector2(-texelInPixels, -texelInPixels), quad.P3);
        // Measured from the snapped corner, the far edges are 6 + 1 texels right and 12 + 1 texels
        // down.
        AssertClose(snapped + new Vector2(7f * texelInPixels, 13f * texelInPixels), quad.P1);
        // Rounding moves each axis by at most half a pixel, so the corner moves by at most the
        // square root of 0.5, about 0.707.
        Assert.True(Vector2.Distance(snapped, bitmapCorner) <= 0.71f);
    }

    [Fact]
    public void ATurnedGlyphFollowsTheElementExactlyAndSamplesItsBitmapUpright()
    {
        var box = new Letterbox(540, 960);
        var text = Add<Text>(Canvas(), new Vector2(500f, 900f), new Vector2(400f, 100f), 30f, 1.5f, 1.5f);
        var pen = new Vector2(-20f, -5f);
        var color = new RlColor((byte)1, (byte)2, (byte)3, (byte)4);

        var quad = GlyphPlacement.Quad(pen, Glyph, 0.5f, ToWindow(text, box), snapToPixels: false, AtlasSize, color, 3);

        // Element-space corners: left = pen + (2 - 1) x 0.5, right = pen + (2 + 6 + 1) x 0.5, top = pen + (9 + 1) x 0.5, bottom = pen + (9 - 12 - 1) x 0.5.
        AssertClose(ThroughWorld(text, pen + new Vector2(0.5f, -2f), box), quad.P0);
        AssertClose(ThroughWorld(text, pen + new Vector2(4.5f, -2f), box), quad.P1);
        AssertClose(ThroughWorld(text, pen + new Vector2(4.5f, 5f), box), quad.P2);
        AssertClose(ThroughWorld(text, pen + new Vector2(0.5f, 5f), box), quad.P3);

        // The atlas's rows run down, so the top of the quad takes the bitmap's first row.
        AssertClose(new Vector2(99f, 39f) / AtlasSize, quad.T3, 1e-6f);
        // The bitmap plus its gutter ends at column 100 + 6 + 1 and row 40 + 12 + 1.
        AssertClose(new Vector2(107f, 53f) / AtlasSize, quad.T1, 1e-6f);
        Assert.Equal((color, 3u), (quad.Color, quad.Texture));
    }
}
