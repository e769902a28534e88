/*
 * Checks how a root canvas fits the screen, with and without a CanvasScaler. The scale factor
 * turns screen pixels into canvas units, so the canvas rect is the screen size divided by it,
 * while the canvas in world space still spans the screen in pixels. The tests change the screen
 * size, the scaler or the parent, and read the results without stepping a frame.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class CanvasScalerTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Match 0 scales by width: 1200 / 1080 = 1.111, and the height becomes 1920 / 1.111 = 1728.
    /// Match 1 scales by height: 2340 / 1920 = 1.21875, and the width becomes 1080 / 1.21875 =
    /// 886.15. In the last row both ratios are 0.5, so the blend is too.
    /// </summary>
    [Theory]
    [InlineData(1200, 1920, 0f, 1.1111111f, 1080f, 1728f)]
    [InlineData(1200, 1920, 1f, 1f, 1200f, 1920f)]
    [InlineData(1080, 2340, 0f, 1f, 1080f, 2340f)]
    [InlineData(1080, 2340, 1f, 1.21875f, 886.1539f, 1920f)]
    [InlineData(540, 960, 0.5f, 0.5f, 1080f, 1920f)]
    public void ScalesAgainstTheReferenceResolution(int screenWidth, int screenHeight, float match, float scale, float width, float height)
    {
        Screen.SetSize(screenWidth, screenHeight);
        var canvas = Ui.Canvas();
        var scaler = canvas.With<CanvasScaler>();
        scaler.referenceResolution = new Vector2(1080f, 1920f);
        scaler.matchWidthOrHeight = match;

        Assert.Equal(scale, canvas.scaleFactor, 4);
        Assert.Equal(width, canvas.rectTransform.rect.width, 2);
        Assert.Equal(height, canvas.rectTransform.rect.height, 2);

        // However it is scaled, the canvas covers the screen in world units that are pixels.
        Span<Vector3> corners = stackalloc Vector3[4];
        canvas.rectTransform.GetWorldCorners(corners);
        AssertNear(Vector3.Zero, corners[0]);
        AssertNear(new Vector3(screenWidth, screenHeight, 0f), corners[2]);
    }

    [Fact]
    public void CanvasesFollowLaterScreenChangesAndKeepPinnedChildrenPinned()
    {
        var canvas = Ui.Canvas();
        canvas.With<CanvasScaler>().matchWidthOrHeight = 1f;
        var banner = (RectTransform)new GameObject("Banner", rectTransform: true).transform;
        banner.SetParent(canvas.transform, false);
        banner.SetAnchors(new Vector2(0.5f, 1f), new Vector2(0.5f, 1f));
        banner.pivot = new Vector2(0.5f, 1f);
        banner.sizeDelta = new Vector2(400f, 100f);
        banner.anchoredPosition = new Vector2(0f, -50f);

        // Resized after the banner is placed, so its layout has to follow the canvas without being
        // set again.
        Screen.SetSize(1200, 1920);

        Assert.Equal(1200f, canvas.rectTransform.rect.width, 3);
        Assert.Equal(new Vector2(0f, -50f), banner.anchoredPosition);
        // The banner hangs from the middle of the top edge: x = 1200 / 2 = 600 and y = 1920 - 50 =
        // 1870.
        AssertNear(new Vector3(600f, 1870f, 0f), banner.position);
    }

    [Fact]
    public void RemovingTheScalerReturnsToOnePixelPerUnit()
    {
        Screen.SetSize(540, 960);
        var canvas = Ui.Canvas();
        var scaler = canvas.With<CanvasScaler>();
        Assert.Equal(0.5f, canvas.scaleFactor, 4);

        // Destroyed at once because no frame runs before the checks.
        Object.DestroyImmediate(scaler);

        Assert.Equal(1f, canvas.scaleFactor, 4);
        Assert.Equal(new Vector2(540f, 960f), canvas.rectTransform.rect.size);
    }

    [Fact]
    public void ARootCanvasUnderAPlainObjectStillCoversTheScreen()
    {
        var root = new GameObject("Framework");
        // An offset parent would shift an ordinary child, but the canvas must stay centred on the
        // 1080 by 1920 screen.
        root.transform.position = new Vector3(100f, 50f, 3f);
        var go = new GameObject("UI", rectTransform: true);
        go.transform.SetParent(root.transform, false);
        var canvas = go.AddComponent<Canvas>();

        AssertNear(new Vector3(540f, 960f, 0f), canvas.transform.position);
        Assert.Throws<ArgumentOutOfRangeException>(() => Screen.SetSize(0, 100));
    }

    /// <summary>
    /// Allows a hundredth of a pixel, since scaling leaves rounding errors in world positions.
    /// </summary>
    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 0.01f, "expected " + expected + ", got " + actual);
}
