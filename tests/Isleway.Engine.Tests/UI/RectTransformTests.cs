/*
 * Checks how RectTransform turns anchors, pivot, size and anchored position into rectangles and
 * world corners, and how it takes over from a plain transform. The layout tests put elements under
 * a root canvas of 1080 by 1920 and compare exact numbers. Corner 0 is the bottom left and corner
 * 2 the top right in the arrays that GetWorldCorners fills.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class RectTransformTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void RootCanvasCoversTheDesignSpace()
    {
        var canvas = new GameObject("Canvas", rectTransform: true).AddComponent<Canvas>();
        Span<Vector3> corners = stackalloc Vector3[4];
        canvas.rectTransform.GetWorldCorners(corners);

        Assert.Equal(Vector3.Zero, corners[0]);
        Assert.Equal(new Vector3(1080f, 1920f, 0f), corners[2]);
    }

    [Fact]
    public void AnchoredPositionMeasuresFromTheAnchors()
    {
        var canvas = new GameObject("Canvas", rectTransform: true).AddComponent<Canvas>();
        var panel = (RectTransform)new GameObject("Panel", rectTransform: true).transform;
        panel.SetParent(canvas.transform, false);
        panel.anchorMin = new Vector2(0.5f, 1f);
        panel.anchorMax = new Vector2(0.5f, 1f);
        panel.pivot = new Vector2(0.5f, 1f);
        panel.sizeDelta = new Vector2(400f, 100f);
        // The anchors meet at the top centre, 540, 1920, so the pivot lands at 540, 1870. With the
        // pivot at the top middle, the panel reaches 200 to each side and 100 down: 340 to 740 by
        // 1770 to 1870.
        panel.anchoredPosition = new Vector2(0f, -50f);

        Span<Vector3> corners = stackalloc Vector3[4];
        panel.GetWorldCorners(corners);
        Assert.Equal(new Vector3(340f, 1770f, 0f), corners[0]);
        Assert.Equal(new Vector3(740f, 1870f, 0f), corners[2]);

        // Setting the world position must write back to the anchored one: -50 + 20 = -30.
        panel.position += new Vector3(0f, 20f, 0f);
        Assert.Equal(new Vector2(0f, -30f), panel.anchoredPosition);
    }

    [Fact]
    public void StretchedElementsFollowTheirParent()
    {
        var canvas = new GameObject("Canvas", rectTransform: true).AddComponent<Canvas>();
        var fill = (RectTransform)new GameObject("Fill", rectTransform: true).transform;
        fill.SetParent(canvas.transform, false);
        fill.FillParent();
        // With stretched anchors the size delta is added to the parent's size: 1080 - 40 = 1040
        // and 1920 - 40 = 1880. The rectangle is measured from the centred pivot, hence -520 and
        // -940.
        fill.sizeDelta = new Vector2(-40f, -40f);

        Assert.Equal(new Rect(-520f, -940f, 1040f, 1880f), fill.rect);
    }

    [Fact]
    public void AnElementBuiltAloneKeepsItsAnchoredLayoutWhenPlacedUnderACanvas()
    {
        var screen = (RectTransform)new GameObject("Screen", rectTransform: true).transform;
        screen.FillParent();
        var corner = (RectTransform)new GameObject("Corner", rectTransform: true).transform;
        corner.SetParent(screen, false);
        // Anchor and pivot both sit at the top right, so the anchored position is the gap between
        // the two top right corners.
        corner.SetAnchors(Vector2.One, Vector2.One);
        corner.pivot = Vector2.One;
        corner.sizeDelta = new Vector2(100f, 50f);
        corner.anchoredPosition = new Vector2(-10f, -20f);

        var canvas = new GameObject("Canvas", rectTransform: true).AddComponent<Canvas>();
        // Passing false keeps the anchored values instead of the world place, so the screen
        // stretches to the canvas and the corner follows: 1080 - 10 = 1070 and 1920 - 20 = 1900.
        screen.SetParent(canvas.transform, false);

        Span<Vector3> corners = stackalloc Vector3[4];
        screen.GetWorldCorners(corners);
        Assert.Equal(new Vector3(1080f, 1920f, 0f), corners[2]);
        corner.GetWorldCorners(corners);
        Assert.Equal(new Vector3(1070f, 1900f, 0f), corners[2]);
        Assert.Equal(new Vector2(-10f, -20f), corner.anchoredPosition);
    }

    [Fact]
    public void AddingARectTransformReplacesThePlainOne()
    {
        var parent = new GameObject("parent");
        var go = new GameObject("ui");
        go.transform.SetParent(parent.transform);
        go.transform.localPosition = new Vector3(1f, 2f, 3f);

        // Adding the component swaps the object's transform, so go.transform has to be read again
        // afterwards. Parent, child slot and local position must carry over to the new one.
        var rt = go.AddComponent<RectTransform>();

        Assert.Same(rt, go.transform);
        Assert.Same(parent.transform, rt.parent);
        Assert.Same(rt, parent.transform.GetChild(0));
        Assert.Equal(new Vector3(1f, 2f, 3f), rt.localPosition);
    }
}
