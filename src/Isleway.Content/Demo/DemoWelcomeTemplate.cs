namespace Isleway.Content.Demo;

/// <summary>The template of the demonstration's screen: a card under the title, over the sky.</summary>
public static class DemoWelcomeTemplate
{
    public const string Path = "UI/" + nameof(UIDemoWelcome);

    public static Prefab Create() => new(nameof(UIDemoWelcome), () =>
    {
        var go = new GameObject(nameof(UIDemoWelcome), rectTransform: true);
        ((RectTransform)go.transform).FillParent();
        go.AddComponent<UIDemoWelcome>();

        var card = Node("Card", go.transform, new Vector2(0f, 370f), new Vector2(920f, 210f));
        var image = card.gameObject.AddComponent<Image>();
        image.color = DemoPalette.Cream;
        image.raycastTarget = false;
        Label(card, new Vector2(0f, 40f), "A screen, opened by the screen manager", 40, DemoPalette.Navy);
        Label(card, new Vector2(0f, -40f), "and a toast from the toast manager below", 36, DemoPalette.Button);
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
