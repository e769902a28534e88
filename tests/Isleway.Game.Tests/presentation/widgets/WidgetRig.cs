namespace Isleway.Game.Tests.Presentation.Widgets;

/// <summary>Builds widgets on a root canvas as a template would: every field set before they wake.</summary>
internal static class WidgetRig
{
    public static readonly Vector2 ButtonSize = new(200f, 100f);

    public static RectTransform Canvas()
    {
        var go = new GameObject("Canvas", rectTransform: true);
        go.AddComponent<Canvas>();
        return (RectTransform)go.transform;
    }

    /// <summary>A rectangle of <paramref name="size"/> whose bottom-left corner sits at <paramref name="corner"/> in its parent.</summary>
    public static RectTransform Node(Transform parent, string name, Vector2 corner, Vector2 size)
    {
        var go = new GameObject(name, rectTransform: true);
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.pivot = Vector2.Zero;
        rt.sizeDelta = size;
        rt.anchoredPosition = corner;
        return rt;
    }

    /// <summary>A pressable button: an image to hit and the button on it.</summary>
    public static Button Button(Transform parent, string name, Vector2 corner)
    {
        var node = Node(parent, name, corner, ButtonSize);
        node.gameObject.AddComponent<Image>();
        return node.gameObject.AddComponent<Button>();
    }

    public static Vector2 CentreOf(Button button) => button.transform.position.AsVector2() + (ButtonSize / 2f);

    public static Sprite Sprite(string name, int width, int height) => new(name, width, height, new byte[width * height * 4]);

    private static Vector2 AsVector2(this Vector3 v) => new(v.X, v.Y);
}
