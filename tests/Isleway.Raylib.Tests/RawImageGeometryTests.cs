/*
 * Checks the quad that a RawImage turns into: its corners in the window, its texture coordinates
 * and its premultiplied colour. Most tests place an element on a canvas with UiElements, then go
 * through Single, which appends to the shared quad list and returns the only entry. The last two
 * test ColorBytes and UiQuadList on their own.
 */
using static Isleway.Raylib.Tests.UiElements;
using RlColor = Raylib_cs.Color;

namespace Isleway.Raylib.Tests;

public sealed class RawImageGeometryTests : IDisposable
{
    private const uint TargetTexture = 11;
    /// <summary>
    /// Exactly half the design size, so it scales by 0.5 and leaves no bars.
    /// </summary>
    private static readonly Letterbox Box = new(540, 960);

    private readonly TestWorld _world = new();
    /// <summary>
    /// Must be empty when Single is called. xUnit creates a new instance of the class for each test
    /// case, so nothing carries over between them.
    /// </summary>
    private readonly UiQuadList _quads = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ARenderTargetShowsUprightAcrossTheTurnedRectangle()
    {
        var image = Add<RawImage>(Canvas(), new Vector2(300f, 700f), new Vector2(200f, 100f), 30f, 1.5f, 1f);
        image.texture = new RenderTexture("stage", 64, 64);

        var quad = Single(image);

        // A render target's first row is the bottom of its picture, so the element's bottom edge samples
        // v = 0 and its top v = 1: the other way up from a sprite.
        AssertClose(ThroughWorld(image, new Vector2(-100f, -50f), Box), quad.P0);
        AssertClose(ThroughWorld(image, new Vector2(100f, 50f), Box), quad.P2);
        // Corners run bottom-left, bottom-right, top-right, top-left.
        Assert.Equal(new[] { new Vector2(0f, 0f), new Vector2(1f, 0f), new Vector2(1f, 1f), new Vector2(0f, 1f) }, new[] { quad.T0, quad.T1, quad.T2, quad.T3 });
        Assert.Equal((TargetTexture, true), (quad.Texture, quad.Premultiplied));
    }

    /// <summary>
    /// The far corner is the start plus the size, so x = 1 with width -1 runs u from 1 to 0 and
    /// mirrors the picture.
    /// </summary>
    [Theory]
    [InlineData(0.25f, 0.5f, 0.5f, 0.25f, 0.25f, 0.5f, 0.75f, 0.75f)]
    [InlineData(1f, 0f, -1f, 1f, 1f, 0f, 0f, 1f)]
    public void TheUvRectanglePicksThePartShownAndCanMirrorIt(float x, float y, float width, float height, float u0, float v0, float u2, float v2)
    {
        var image = Add<RawImage>(Canvas(), new Vector2(300f, 700f), new Vector2(100f, 100f));
        image.uvRect = new Rect(x, y, width, height);

        var quad = Single(image);

        AssertClose(new Vector2(u0, v0), quad.T0);
        AssertClose(new Vector2(u2, v2), quad.T2);
    }

    [Fact]
    public void TheTintIsPremultipliedLikeThePictureAndFadesWithItsGroup()
    {
        var canvas = Canvas();
        canvas.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;
        var image = Add<RawImage>(canvas, new Vector2(300f, 700f), new Vector2(100f, 100f));
        image.color = new Color(1f, 0.5f, 0f, 1f);

        // The group halves alpha to 0.5 and the colour is multiplied by it: red 0.5 * 255 = 127.5
        // gives 128, green 0.5 * 0.5 * 255 = 63.75 gives 64.
        Assert.Equal(new RlColor((byte)128, (byte)64, (byte)0, (byte)128), Single(image).Color);

        image.color = new Color(1f, 1f, 1f, 0f);
        // Single left its quad in the list; without clearing, the count could not show that a
        // fully transparent image adds none.
        _quads.Clear();
        RawImageGeometry.Append(image, ToWindow(image, Box), TargetTexture, _quads);
        Assert.Equal(0, _quads.Count);
    }

    /// <summary>
    /// Alpha 2 counts as 1, so white stays 255. An alpha that is not a number becomes 0 and takes
    /// the colour with it, while a bad red only loses its own channel.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0.2f, 0.5f, 128, 64, 26, 128)]
    [InlineData(1f, 1f, 1f, 2f, 255, 255, 255, 255)]
    [InlineData(1f, 1f, 1f, float.NaN, 0, 0, 0, 0)]
    [InlineData(float.NaN, -1f, 3f, 1f, 0, 0, 255, 255)]
    public void PremultipliedColourClampsFirstAndTreatsNotANumberAsNothing(float r, float g, float b, float a, int br, int bg, int bb, int ba)
    {
        Assert.Equal(new RlColor((byte)br, (byte)bg, (byte)bb, (byte)ba), ColorBytes.Premultiplied(new Color(r, g, b, a)));
    }

    [Fact]
    public void APremultipliedQuadStartsABatchOfItsOwnSinceItBlendsDifferently()
    {
        var list = new UiQuadList();
        list.Add(new UiQuad { Texture = 4 });
        list.Add(new UiQuad { Texture = 4, Premultiplied = true });
        list.Add(new UiQuad { Texture = 4, Premultiplied = true });
        list.Add(new UiQuad { Texture = 4 });

        // The texture is the same throughout, so only the change of the flag, on and off again,
        // splits the run into three.
        Assert.Equal(3, list.BatchCount);
    }

    /// <summary>
    /// Expects exactly one quad in total, so a second call in the same test needs the list cleared
    /// first.
    /// </summary>
    private UiQuad Single(RawImage image)
    {
        RawImageGeometry.Append(image, ToWindow(image, Box), TargetTexture, _quads);
        Assert.Equal(1, _quads.Count);
        return _quads[0];
    }
}
