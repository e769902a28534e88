namespace Isleway.Content.Demo;

/// <summary>The template of the demonstration's screen: a card across the lower middle of the screen.</summary>
public static class DemoWelcomeTemplate
{
    public const string Path = "UI/" + nameof(UIDemoWelcome);

    public static Prefab Create() => new(nameof(UIDemoWelcome), () =>
    {
        var go = new GameObject(nameof(UIDemoWelcome), rectTransform: true);
        ((RectTransform)go.transform).FillParent();
        go.AddComponent<UIDemoWelcome>();

        var card = Node("Card", go.transform, new Vector2(0f, -400f), new Vector2(900f, 250f));
        var image = card.gameObject.AddComponent<Image>();
        image.color = new Color(1f, 0.97f, 0.9f, 0.95f);
        image.raycastTarget = false;
        Label(card, new Vector2(0f, 45f), "A screen, opened by the screen manager", 46, DemoPalette.Night with { a = 1f });
        Label(card, new Vector2(0f, -45f), "and a toast from the toast manager below", 40, new Color(0.85f, 0.35f, 0.2f, 1f));
        return go;
    });

    private static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)new GameObject(name, rectTransform: true).transform;
        rect.SetParent(parent, false);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return rect;
    }

    private static void Label(Transform parent, Vector2 position, string text, int fontSize, Color color)
    {
        var label = Node("Label", parent, position, new Vector2(860f, 80f)).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
        label.raycastTarget = false;
    }
}
