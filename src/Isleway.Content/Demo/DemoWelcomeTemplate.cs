namespace Isleway.Content.Demo;

/// <summary>
/// The template of the demonstration's screen: a card under the title, over the sky, with two lines
/// on the left and, on the right, the preview stage's islander standing on a soft spot.
/// </summary>
public static class DemoWelcomeTemplate
{
    public const string Path = "UI/" + nameof(UIDemoWelcome);

    private const float PreviewSize = 250f;

    public static Prefab Create() => new(nameof(UIDemoWelcome), () =>
    {
        var go = new GameObject(nameof(UIDemoWelcome), rectTransform: true);
        ((RectTransform)go.transform).FillParent();
        go.AddComponent<UIDemoWelcome>();

        var card = Node("Card", go.transform, new Vector2(0f, 355f), new Vector2(920f, 240f));
        var image = card.gameObject.AddComponent<Image>();
        image.color = DemoPalette.Cream;
        image.raycastTarget = false;
        Label(card, new Vector2(-120f, 60f), "A screen, opened by", 42, DemoPalette.Navy);
        Label(card, new Vector2(-120f, 0f), "the screen manager,", 42, DemoPalette.Navy);
        Label(card, new Vector2(-120f, -62f), "and toasts below", 36, DemoPalette.Button);
        Preview(card);
        return go;
    });

    private static void Preview(Transform card)
    {
        var spot = Node("Preview Spot", card, new Vector2(320f, -70f), new Vector2(230f, 70f)).gameObject.AddComponent<Image>();
        spot.sprite = DemoDiscSprite.Create();
        spot.color = DemoPalette.Track;
        spot.raycastTarget = false;

        var picture = Node("Preview", card, new Vector2(320f, 0f), new Vector2(PreviewSize, PreviewSize)).gameObject.AddComponent<RawImage>();
        picture.texture = Resources.Load<RenderTexture>(DemoPreviewStage.TexturePath);
        picture.raycastTarget = false;
    }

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
        var label = Node("Label", parent, position, new Vector2(600f, 64f)).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
        label.raycastTarget = false;
    }
}
