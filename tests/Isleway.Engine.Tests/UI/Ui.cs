/*
 * Shared helpers that build canvases, positioned nodes and images for the UI tests. Node does the
 * placement, Image adds a graphic to such a node, and With chains further components onto the same
 * object.
 */
namespace Isleway.Engine.Tests.UI;

/// <summary>Builds UI objects placed by their bottom-left corner in canvas units.</summary>
internal static class Ui
{
    private static byte[]? _fontBytes;

    /// <summary>
    /// Read from disk on first use and then kept; callers get the same array, so they must not
    /// write to it.
    /// </summary>
    public static byte[] FontBytes => _fontBytes ??= File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fonts", "Quicksand-Bold.ttf"));

    public static Font LoadFont() => new("Quicksand-Bold", FontBytes);

    public static Canvas Canvas(string name = "Canvas", int sortingOrder = 0)
    {
        var canvas = new GameObject(name, rectTransform: true).AddComponent<Canvas>();
        canvas.sortingOrder = sortingOrder;
        return canvas;
    }

    public static GameObject Node(Component parent, string name, float x, float y, float width, float height)
    {
        var go = new GameObject(name, rectTransform: true);
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent.transform, false);
        // With anchors and pivot all at zero, anchoredPosition is the offset from the parent's
        // bottom-left corner to this node's.
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.pivot = Vector2.Zero;
        rt.sizeDelta = new Vector2(width, height);
        rt.anchoredPosition = new Vector2(x, y);
        return go;
    }

    public static Image Image(Component parent, string name, float x, float y, float width, float height) =>
        Node(parent, name, x, y, width, height).AddComponent<Image>();

    public static T With<T>(this Component on) where T : Component, new() => on.gameObject.AddComponent<T>();
}
