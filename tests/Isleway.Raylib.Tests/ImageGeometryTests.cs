/*
 * Checks the quads that ImageGeometry.Append makes for simple, filled and sliced images: their
 * window corners, texture coordinates, colour and number. Each test sets up an Image in a
 * TestWorld and appends it to the shared quad list, mostly through the Append and Single helpers.
 * Expected corners are written in element space, with the origin in the middle and y up, and sent
 * through ThroughWorld. The last test checks that repeated frames allocate no memory.
 */
using static Isleway.Raylib.Tests.UiElements;
using RlColor = Raylib_cs.Color;

namespace Isleway.Raylib.Tests;

public sealed class ImageGeometryTests : IDisposable
{
    private const uint SpriteTexture = 7;
    /// <summary>
    /// Four different channel values, so that swapped channels would show.
    /// </summary>
    private static readonly RlColor Tint = new((byte)10, (byte)20, (byte)30, (byte)40);
    private static readonly Letterbox Box = new(540, 960);

    private readonly TestWorld _world = new();
    /// <summary>
    /// Append only adds to this list, so a test that appends twice sees both results unless it
    /// clears the list between them.
    /// </summary>
    private readonly UiQuadList _quads = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ASimpleSpriteCoversItsTurnedRectangleRightSideUp()
    {
        var image = Add<Image>(Canvas(), new Vector2(400f, 900f), new Vector2(200f, 100f), 25f, 1.5f, -1f);
        image.sprite = Sprite(8, 4);

        var quad = Single(image);

        // Bottom left, bottom right, top right, top left of the element; a sprite's top row is raylib's v = 0.
        AssertClose(ThroughWorld(image, new Vector2(-100f, -50f), Box), quad.P0);
        AssertClose(ThroughWorld(image, new Vector2(100f, -50f), Box), quad.P1);
        AssertClose(ThroughWorld(image, new Vector2(100f, 50f), Box), quad.P2);
        AssertClose(ThroughWorld(image, new Vector2(-100f, 50f), Box), quad.P3);
        Assert.Equal(new[] { new Vector2(0f, 1f), new Vector2(1f, 1f), new Vector2(1f, 0f), new Vector2(0f, 0f) }, new[] { quad.T0, quad.T1, quad.T2, quad.T3 });
        Assert.Equal((Tint, SpriteTexture), (quad.Color, quad.Texture));
    }

    /// <summary>
    /// Origin 0 fills from the left or the bottom, and 1 from the right or the top. In the second
    /// row a quarter of the 200 wide rectangle is 50 units, so it runs from x = 50 to 100 and
    /// samples u from 0.75 to 1: the sprite is cut off, not squeezed.
    /// </summary>
    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, -100f, -50f, -50f, 50f, 0f, 1f, 0.25f, 0f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 50f, -50f, 100f, 50f, 0.75f, 1f, 1f, 0f)]
    [InlineData(FillMethod.Vertical, 0, 0.5f, -100f, -50f, 100f, 0f, 0f, 1f, 1f, 0.5f)]
    [InlineData(FillMethod.Vertical, 1, 0.5f, -100f, 0f, 100f, 50f, 0f, 0.5f, 1f, 0f)]
    public void ALinearFillShowsTheRightPartOfTheRectangleAndOfTheSprite(
        FillMethod method, int origin, float amount, float left, float bottom, float right, float top, float u0, float t0, float u1, float t1)
    {
        var image = Add<Image>(Canvas(), new Vector2(400f, 900f), new Vector2(200f, 100f));
        image.sprite = Sprite(8, 4);
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;

        var quad = Single(image);

        AssertClose(ThroughWorld(image, new Vector2(left, bottom), Box), quad.P0);
        AssertClose(ThroughWorld(image, new Vector2(right, top), Box), quad.P2);
        AssertClose(new Vector2(u0, t0), quad.T0);
        AssertClose(new Vector2(u1, t1), quad.T2);
    }

    /// <summary>
    /// A sliced sprite is a grid of 3 x 3 quads, and leaving out the centre takes away one.
    /// </summary>
    [Theory]
    [InlineData(true, 9)]
    [InlineData(false, 8)]
    public void ASlicedSpriteKeepsItsCornersAtTheirPixelSize(bool fillCenter, int quads)
    {
        var image = Add<Image>(Canvas(), new Vector2(400f, 900f), new Vector2(300f, 120f));
        image.sprite = Sprite(30, 30, new Vector4(10f));
        image.type = ImageType.Sliced;
        image.fillCenter = fillCenter;

        Append(image);

        Assert.Equal(quads, _quads.Count);
        // The first quad is the bottom left corner. The border of 10 stays 10 units wide although
        // the sprite is stretched from 30 to 300, and it samples 10 / 30 of the texture: u from 0
        // to 1/3 and, as v runs down, v from 1 to 2/3.
        var corner = _quads[0];
        AssertClose(ThroughWorld(image, new Vector2(-150f, -60f), Box), corner.P0);
        AssertClose(ThroughWorld(image, new Vector2(-140f, -50f), Box), corner.P2);
        AssertClose(new Vector2(0f, 1f), corner.T0);
        AssertClose(new Vector2(1f / 3f, 2f / 3f), corner.T2);
    }

    [Theory]
    [InlineData(FillMethod.Radial360, 2, 0.125f)]
    [InlineData(FillMethod.Radial360, 2, 0.5f)]
    [InlineData(FillMethod.Radial360, 0, 0.875f)]
    [InlineData(FillMethod.Radial360, 1, 1f)]
    [InlineData(FillMethod.Radial180, 0, 0.5f)]
    [InlineData(FillMethod.Radial90, 3, 1f)]
    public void ARadialFillIsAFanCoveringItsShareOfTheRectangle(FillMethod method, int origin, float amount)
    {
        var image = Add<Image>(Canvas(), new Vector2(400f, 900f), new Vector2(200f, 200f), 15f);
        image.type = ImageType.Filled;
        image.fillMethod = method;
        image.fillOrigin = origin;
        image.fillAmount = amount;

        Append(image);

        float area = 0f;
        for (int i = 0; i < _quads.Count; i++)
        {
            var q = _quads[i];
            // Each piece of the fan is a triangle stored as a quad whose last two corners
            // coincide, which is why the area below needs only three points.
            Assert.Equal(q.P2, q.P3);
            // The sign of the cross product depends on the winding, so only its size is added. The
            // pieces must not overlap, or the sum would be too large.
            area += MathF.Abs(Cross(q.P1 - q.P0, q.P2 - q.P0)) * 0.5f;
        }

        // Shares of a square swept from its middle (or an edge, or a corner) in eighths are exact.
        float windowArea = 200f * Box.ScaleX * 200f * Box.ScaleY;
        // Turning the element does not change its area, so the 15 degrees need no term here.
        Assert.Equal(amount * windowArea, area, windowArea * 1e-4f);
    }

    [Fact]
    public void AnEmptyFillMakesNoQuads()
    {
        var image = Add<Image>(Canvas(), new Vector2(400f, 900f), new Vector2(200f, 200f));
        image.type = ImageType.Filled;
        image.fillAmount = 0f;

        foreach (var method in new[] { FillMethod.Horizontal, FillMethod.Vertical, FillMethod.Radial90, FillMethod.Radial180, FillMethod.Radial360 })
        {
            image.fillMethod = method;
            Append(image);
        }

        // The list is never cleared in the loop, so one count at the end covers all five methods.
        Assert.Equal(0, _quads.Count);
    }

    [Fact]
    public void ASolidImageSamplesOnlyTheWhiteTexel()
    {
        var image = Add<Image>(Canvas(), new Vector2(400f, 900f), new Vector2(200f, 200f));
        image.type = ImageType.Filled;
        image.fillAmount = 0.6f;
        var white = new Vector2(0.002f, 0.002f);

        // Called directly because the Append helper maps the whole sprite, and this test needs the
        // solid mapping.
        ImageGeometry.Append(image, ToWindow(image, Box), UvMapping.Solid(white), 1, Tint, _quads);

        // With several quads the loop also checks the corners that a partial fill computes, not
        // just those of a full rectangle.
        Assert.True(_quads.Count > 1);
        for (int i = 0; i < _quads.Count; i++)
        {
            var q = _quads[i];
            Assert.Equal(new[] { white, white, white, white }, new[] { q.T0, q.T1, q.T2, q.T3 });
        }
    }

    [Fact]
    public void MakingAWarmFramesQuadsAllocatesNothing()
    {
        var canvas = Canvas();
        var images = new Image[12];
        for (int i = 0; i < images.Length; i++)
        {
            images[i] = Add<Image>(canvas, new Vector2(100f + (i * 70f), 900f), new Vector2(60f, 60f), i * 20f);
            images[i].sprite = Sprite(30, 30, new Vector4(10f));
            // The remainders 0 to 2 and 0 to 4 give the twelve images twelve different pairs of
            // type and fill method.
            images[i].type = (ImageType)(i % 3);
            images[i].fillMethod = (FillMethod)(i % 5);
            images[i].fillAmount = 0.3f;
        }

        // The first frame is not measured: it may grow the quad list and set up whatever is made
        // on first use.
        Frame(images);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int f = 0; f < 10; f++)
        {
            Frame(images);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Clears the list first, so that each pass needs the same room as the warm-up and the list
    /// does not grow over the ten frames.
    /// </summary>
    private void Frame(Image[] images)
    {
        _quads.Clear();
        for (int i = 0; i < images.Length; i++)
        {
            Append(images[i]);
        }
    }

    private void Append(Image image) => ImageGeometry.Append(image, ToWindow(image, Box), UvMapping.WholeSprite, SpriteTexture, Tint, _quads);

    /// <summary>
    /// Needs an empty list, so it works for one image in a test.
    /// </summary>
    private UiQuad Single(Image image)
    {
        Append(image);
        Assert.Equal(1, _quads.Count);
        return _quads[0];
    }

    /// <summary>
    /// Twice the signed area of the triangle spanned by a and b.
    /// </summary>
    private static float Cross(Vector2 a, Vector2 b) => (a.X * b.Y) - (a.Y * b.X);
}
