using KxFramework.Core;

namespace Isleway.Content.Launcher;

/// <summary>The toast: a rounded-looking dark pill with white text, faded as one through its canvas group.</summary>
public static class ToastTemplate
{
    public const string Path = "FrameworkRes/Toast/Toast";

    private static readonly Color Pill = new(0.11f, 0.16f, 0.27f, 0.92f);

    public static Prefab Create() => new("Toast", () =>
    {
        var go = new GameObject("Toast", rectTransform: true);
        ((RectTransform)go.transform).sizeDelta = new Vector2(820f, 130f);
        var toast = go.AddComponent<UIToast>();
        toast.group = go.AddComponent<CanvasGroup>();
        go.AddComponent<Image>().color = Pill;

        var label = new GameObject("Text", rectTransform: true);
        label.transform.SetParent(go.transform, false);
        var rect = (RectTransform)label.transform;
        rect.FillParent();
        rect.sizeDelta = new Vector2(-60f, 0f);
        var text = label.AddComponent<Text>();
        text.fontSize = 48;
        text.color = Color.white;
        text.alignment = TextAnchor.MiddleCenter;
        text.raycastTarget = false;
        toast.text = text;
        return go;
    });
}
