/*
 * Checks the single 2D matrix that takes an element's own coordinates straight to window pixels.
 * The tests place elements with UiElements, get the matrix from ToWindow and compare it with the
 * longer route through world space and the letterbox, or ask WindowMapping about its rotation and
 * scale.
 */
using static Isleway.Raylib.Tests.UiElements;

namespace Isleway.Raylib.Tests;

public sealed class WindowMappingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(540, 960, 0f, 1f, 1f)]
    [InlineData(1080, 1920, 30f, 2f, 0.5f)]
    [InlineData(900, 600, -75f, 1f, 1f)]
    [InlineData(333, 1777, 180f, -1f, 1.5f)]
    public void AnElementPointLandsWhereTheWorldMatrixAndTheLetterboxPutIt(int windowWidth, int windowHeight, float degrees, float scaleX, float scaleY)
    {
        var box = new Letterbox(windowWidth, windowHeight);
        // A turned and scaled parent makes sure the whole chain of transforms enters the matrix,
        // not just the element's own.
        var parent = Add<CanvasGroup>(Canvas(), new Vector2(300f, 1400f), new Vector2(400f, 400f), 10f, 1.2f, 1.2f);
        var element = Add<Image>(parent.transform, new Vector2(50f, -80f), new Vector2(200f, 100f), degrees, scaleX, scaleY);

        var toWindow = ToWindow(element, box);

        foreach (var local in new[] { Vector2.Zero, new Vector2(-100f, -50f), new Vector2(100f, 50f), new Vector2(37.5f, -12f) })
        {
            AssertClose(ThroughWorld(element, local, box), Vector2.Transform(local, toWindow));
        }
    }

    /// <summary>
    /// Mirroring and a half turn keep local x along the window's x axis, so they still count. A
    /// quarter turn does not, although its edges are parallel to the window's.
    /// </summary>
    [Theory]
    [InlineData(0f, 1f, true)]
    [InlineData(0f, -1f, true)]
    [InlineData(180f, 1f, true)]
    [InlineData(30f, 1f, false)]
    [InlineData(90f, 1f, false)]
    public void OnlyUnturnedElementsCountAsAxisAligned(float degrees, float scaleX, bool aligned)
    {
        var element = Add<Image>(Canvas(), new Vector2(500f, 500f), new Vector2(100f, 100f), degrees, scaleX);

        Assert.Equal(aligned, WindowMapping.IsAxisAligned(ToWindow(element, new Letterbox(540, 960))));
    }

    [Fact]
    public void TheVerticalScaleIsTheLetterboxTimesTheElementsOwnScale()
    {
        var element = Add<Image>(Canvas(), new Vector2(500f, 500f), new Vector2(100f, 100f), 40f, 3f, 1.5f);

        // The letterbox gives 0.5 and the element 1.5, so 0.5 * 1.5 = 0.75. The turn of 40 degrees
        // and the horizontal scale of 3 must not leak in.
        Assert.Equal(0.75f, WindowMapping.VerticalScale(ToWindow(element, new Letterbox(540, 960))), 4);
    }
}
