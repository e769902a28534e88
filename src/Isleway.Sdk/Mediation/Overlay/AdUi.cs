namespace Isleway.Sdk.Mediation;

/// <summary>The few building steps the overlay's views repeat: canvases, rectangles, panels, labels and pill buttons.</summary>
internal static class AdUi
{
    /// <summary>A root canvas above the game's, kept across scene loads.</summary>
    public static GameObject RootCanvas(string name, int sortingOrder)
    {
        var go = new GameObject(name, rectTransform: true);
        Object.DontDestroyOnLoad(go);
        go.AddComponent<Canvas>().sortingOrder = sortingOrder;
        var scaler = go.AddComponent<CanvasScaler>();
        scaler.referenceResolution = Canvas.DesignSize;
        scaler.matchWidthOrHeight = 0.5f;
        return go;
    }

    public static RectTransform Rect(string name, Transform parent, Vector2 position, Vector2 size) =>
        Node.Ui(name, parent).Rect(position, size).rectTransform;

    public static RectTransform Stretched(string name, Transform parent) => Node.Ui(name, parent).Fill().rectTransform;

    /// <summary>A tinted sprite; a rounded sprite is drawn sliced so its corners keep their radius.</summary>
    public static Image Panel(RectTransform rect, Sprite? sprite, Color color, bool takesPointer = false)
    {
        var image = rect.gameObject.AddComponent<Image>();
        image.sprite = sprite;
        image.color = color;
        image.type = sprite is not null && sprite.border != Vector4.Zero ? ImageType.Sliced : ImageType.Simple;
        image.raycastTarget = takesPointer;
        return image;
    }

    public static Text Label(string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize, Color color, TextAnchor alignment = TextAnchor.MiddleCenter) =>
        Node.Ui(name, parent).Rect(position, size).Label(text, fontSize, color, alignment).ClickThrough();

    /// <summary>A rounded button with a caption, darkening while pressed.</summary>
    public static Button Pill(string name, Transform parent, Vector2 position, Vector2 size, string caption, int fontSize, Color face, Color text, Action onClick)
    {
        var rect = Rect(name, parent, position, size);
        Panel(Rect(name + " Shadow", rect, new Vector2(0f, -8f), size), AdSprites.Pill, AdPalette.Shadow);
        var image = Panel(Stretched(name + " Face", rect), AdSprites.Pill, face, takesPointer: true);
        var button = image.gameObject.AddComponent<Button>();
        button.colors = ColorBlock.defaultColorBlock with { pressedColor = new Color(0.82f, 0.8f, 0.8f) };
        button.onClick.AddListener(onClick);
        Label(name + " Caption", image.transform, new Vector2(0f, 3f), size, caption, fontSize, text);
        return button;
    }
}
