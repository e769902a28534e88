/*
 * Checks the geometry Image produces for filled, sliced and aspect-preserving drawing, without
 * drawing anything. The constructor makes one 200 by 100 image of type Filled, and each test sets
 * the properties it needs before asking for shapes. Linear fills come back as one rectangle with
 * its texture rectangle, radial fills as a triangle fan, and sliced images as a grid of
 * rectangles. The last two are written into buffers supplied by the caller.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class ImageFillTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Image _image;

    public ImageFillTests()
    {
        // 200 x 100 with the pivot at the bottom left, so element space runs 0..200 by 0..100.
        _image = Ui.Image(Ui.Canvas(), "Bar", 0f, 0f, 200f, 100f);
        // The fill tests rely on this type; the sliced and aspect tests replace it with their own.
        _image.type = ImageType.Filled;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(FillMethod.Horizontal, 0, 0.25f, 0f, 0f, 50f, 100f, 0f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Horizontal, 1, 0.25f, 150f, 0f, 50f, 100f, 0.75f, 0f, 0.25f, 1f)]
    [InlineData(FillMethod.Vertical, 0, 0.6f, 0f, 0f, 200f, 60f, 0f, 0f, 1f, 0.6f)]
    [InlineData(FillMethod.Vertical, 1, 0.6f, 0f, 40f, 200f, 60f, 0f, 0.4f, 1f, 0.6f)]
    [InlineData(FillMethod.Horizontal, 0, 1.7f, 0f, 0f, 200f, 100f, 0f, 0f, 1f, 1f)]
    [InlineData(FillMethod.Horizontal, 0, -0.5f, 0f, 0f, 0f, 100f, 0f, 0f, 0f, 1f)]
    public void LinearFillsShowASubRectangle(FillMethod method, int origin, float amount, float x, float y, float w, float h, float u, float v, float uw, float vh)
    {
        // Origin 1 fills from the far side: a quarter of 200 is 50, so the strip starts at x 150
        // and its texture at 150 / 200 = 0.75. Amounts of 1.7 and -0.5 must act as 1 and 0.
        _image.fillMethod = method;
        _image.fillOrigin = origin;
        _image.fillAmount = amount;

        Assert.True(_image.GetFilledRect(out var shown, out var uv));
        AssertRect(new Rect(x, y, w, h), shown);
        AssertRect(new Rect(u, v, uw, vh), uv);
        Assert.InRange(_image.fillAmount, 0f, 1f);
    }

    [Theory]
    [InlineData(FillMethod.Radial360, 0, 0.5f, true, 0.5f)]
    [InlineData(FillMethod.Radial360, 2, 0.125f, false, 0.125f)]
    [InlineData(FillMethod.Radial360, 1, 1f, true, 1f)]
    [InlineData(FillMethod.Radial360, 0, 3f, true, 1f)]
    [InlineData(FillMethod.Radial180, 0, 0.5f, true, 0.5f)]
    [InlineData(FillMethod.Radial90, 0, 0.5f, true, 0.5f)]
    [InlineData(FillMethod.Radial90, 3, 1f, false, 1f)]
    public void RadialFillsCoverTheirShareOfTheRectangle(FillMethod method, int origin, float amount, bool clockwise, float share)
    {
        _image.fillMethod = method;
        _image.fillOrigin = origin;
        _image.fillAmount = amount;
        _image.fillClockwise = clockwise;

        // The buffers hold the largest possible fan; only the first count entries are meaningful
        // afterwards.
        Span<Vector2> positions = stackalloc Vector2[Image.MaxFanVertices];
        Span<Vector2> uvs = stackalloc Vector2[Image.MaxFanVertices];
        int count = _image.GetFillFan(positions, uvs);

        // A false result tells the caller that a radial fill is no plain rectangle and needs the
        // fan.
        Assert.False(_image.GetFilledRect(out _, out _));
        // The whole rectangle is 20000 square units, so a share of 0.125 must cover 2500,
        // whichever way the fill turns.
        Assert.Equal(share * 200f * 100f, FanArea(positions[..count]), 1);
        for (int i = 0; i < count; i++)
        {
            // Texture coordinates are the positions' share of the rectangle.
            Assert.Equal(positions[i].X / 200f, uvs[i].X, 4);
            Assert.Equal(positions[i].Y / 100f, uvs[i].Y, 4);
        }
    }

    [Fact]
    public void AHalfTurnClockwiseFromTheBottomFillsTheLeftHalf()
    {
        _image.fillMethod = FillMethod.Radial360;
        _image.fillOrigin = 0;
        _image.fillAmount = 0.5f;
        Span<Vector2> positions = stackalloc Vector2[Image.MaxFanVertices];
        Span<Vector2> uvs = stackalloc Vector2[Image.MaxFanVertices];

        int count = _image.GetFillFan(positions, uvs);

        // A full-circle fan starts at the rectangle's centre, which the other vertices turn about.
        Assert.Equal(new Vector2(100f, 50f), positions[0]);
        for (int i = 0; i < count; i++)
        {
            // The small excess over 100 leaves room for float rounding on the centre line.
            Assert.InRange(positions[i].X, 0f, 100.001f);
        }

        // An empty fill gives no vertices at all, not even the centre.
        _image.fillAmount = 0f;
        Assert.Equal(0, _image.GetFillFan(positions, uvs));
    }

    [Fact]
    public void SlicedImagesKeepTheirBordersAndShrinkThemToFit()
    {
        var sprite = new Sprite("panel", 40, 40, new byte[40 * 40 * 4]) { border = new Vector4(10f, 10f, 10f, 10f) };
        _image.sprite = sprite;
        _image.type = ImageType.Sliced;
        Span<Rect> positions = stackalloc Rect[Image.MaxSlices];
        Span<Rect> uvs = stackalloc Rect[Image.MaxSlices];

        // Nine slices, with index 4 in the middle: 200 - 2 * 10 = 180 wide and 100 - 2 * 10 = 80
        // high. Its texture starts at 10 / 40 = 0.25.
        Assert.Equal(9, _image.GetSlices(positions, uvs));
        AssertRect(new Rect(0f, 0f, 10f, 10f), positions[0]);
        AssertRect(new Rect(10f, 10f, 180f, 80f), positions[4]);
        AssertRect(new Rect(0.25f, 0.25f, 0.5f, 0.5f), uvs[4]);

        // Left and right borders need 20 units but only 10 are there, so each shrinks to 5.
        _image.rectTransform.sizeDelta = new Vector2(10f, 100f);
        _image.GetSlices(positions, uvs);
        Assert.Equal(5f, positions[0].width, 4);
    }

    [Fact]
    public void PreserveAspectFitsTheSpriteAboutThePivot()
    {
        _image.type = ImageType.Simple;
        _image.sprite = new Sprite("square", 8, 8, new byte[8 * 8 * 4]);
        _image.preserveAspect = true;
        _image.rectTransform.pivot = new Vector2(0.5f, 0.5f);

        // The largest square inside 200 by 100 is 100 by 100, and a centred pivot puts its corner
        // at -50, -50.
        AssertRect(new Rect(-50f, -50f, 100f, 100f), _image.GetDrawingRect());
    }

    private static float FanArea(ReadOnlySpan<Vector2> fan)
    {
        float area = 0f;
        // Adds up the triangles formed by vertex 0 and each neighbouring pair, each half a cross
        // product. The absolute value makes both turning directions count as positive, and fewer
        // than three vertices give zero.
        for (int i = 1; i + 1 < fan.Length; i++)
        {
            var a = fan[i] - fan[0];
            var b = fan[i + 1] - fan[0];
            area += MathF.Abs((a.X * b.Y) - (a.Y * b.X)) * 0.5f;
        }

        return area;
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        Assert.Equal(expected.x, actual.x, 3);
        Assert.Equal(expected.y, actual.y, 3);
        Assert.Equal(expected.width, actual.width, 3);
        Assert.Equal(expected.height, actual.height, 3);
    }
}
