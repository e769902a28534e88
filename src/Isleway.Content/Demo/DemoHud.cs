namespace Isleway.Content.Demo;

/// <summary>The demonstration's UI: the title on a translucent panel with a sun badge, and a label at the bottom.</summary>
internal static class DemoHud
{
    public static void Build()
    {
        var canvas = new GameObject("Canvas", true);
        canvas.AddComponent<Canvas>();

        // Centre anchors keep these placements independent of the canvas size at build time.
        var panel = Node("Title Panel", canvas.transform, new Vector2(0f, 700f), new Vector2(880f, 300f));
        panel.gameObject.AddComponent<Image>().color = DemoPalette.Night;
        Label("Title", panel, new Vector2(0f, 35f), new Vector2(840f, 170f), "Isleway", 150, Color.white);
        Label("Subtitle", panel, new Vector2(0f, -90f), new Vector2(840f, 60f), "a tiny island of boxes", 44, DemoPalette.Gold);
        var sun = Node("Sun Badge", panel, new Vector2(410f, 135f), new Vector2(130f, 130f));
        sun.gameObject.AddComponent<Image>().sprite = DemoSunSprite.Create();
        sun.localEulerAngles = new Vector3(0f, 0f, -12f);

        var pill = Node("Footer", canvas.transform, new Vector2(0f, -820f), new Vector2(560f, 110f));
        pill.gameObject.AddComponent<Image>().color = new Color(1f, 1f, 1f, 0.85f);
        Label("Footer Label", pill, Vector2.Zero, new Vector2(540f, 90f), "demo scene", 56, DemoPalette.Night with { a = 1f });
    }

    private static RectTransform Node(string name, Transform parent, Vector2 position, Vector2 size)
    {
        var rect = (RectTransform)new GameObject(name, true).transform;
        rect.SetParent(parent, false);
        rect.sizeDelta = size;
        rect.anchoredPosition = position;
        return rect;
    }

    private static void Label(string name, Transform parent, Vector2 position, Vector2 size, string text, int fontSize, Color color)
    {
        var label = Node(name, parent, position, size).gameObject.AddComponent<Text>();
        label.text = text;
        label.fontSize = fontSize;
        label.color = color;
        label.alignment = TextAnchor.MiddleCenter;
    }
}
