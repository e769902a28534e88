using KxFramework.Core;

namespace Isleway.Content.Launcher;

/// <summary>The toast: a rounded-looking dark pill with white text, faded as one through its canvas group.</summary>
public static class ToastTemplate
{
    public const string Path = "FrameworkRes/Toast/Toast";

    private static readonly Color Pill = new(0.11f, 0.16f, 0.27f, 0.92f);

    public static Prefab Create() => new("Toast", () =>
    {
        var pill = Node.Ui("Toast").Rect(Vector2.Zero, new Vector2(820f, 130f));
        var toast = pill.Add<UIToast>();
        toast.group = pill.Add<CanvasGroup>();
        pill.Picture(null, Pill);
        toast.text = Node.Ui("Text", pill.transform).Fill(new Vector2(-60f, 0f)).Label<Text>(48, Color.white).ClickThrough();
        return pill.gameObject;
    });
}
