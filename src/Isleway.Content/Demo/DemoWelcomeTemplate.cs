using KxFramework.Core;

namespace Isleway.Content.Demo;

/// <summary>
/// The template of the demonstration's screen: a card under the title, over the sky, with two lines
/// on the left and, on the right, the preview stage's islander standing on a soft spot.
/// </summary>
public static class DemoWelcomeTemplate
{
    public static readonly string Path = UIManager.ScreenPath<UIDemoWelcome>();

    private const float PreviewSize = 250f;

    private static readonly Vector2 LineSize = new(600f, 64f);

    public static Prefab Create() => new(nameof(UIDemoWelcome), () =>
    {
        var screen = Node.Ui(nameof(UIDemoWelcome)).Fill().With<UIDemoWelcome>();

        var card = Node.Ui("Card", screen.transform).Rect(new Vector2(0f, 355f), new Vector2(920f, 240f));
        card.Picture(null, DemoPalette.Cream).ClickThrough();
        Line(card, new Vector2(-120f, 60f), "A screen, opened by", 42, DemoPalette.Navy);
        Line(card, new Vector2(-120f, 0f), "the screen manager,", 42, DemoPalette.Navy);
        Line(card, new Vector2(-120f, -62f), "and toasts below", 36, DemoPalette.Button);
        Preview(card.transform);
        return screen.gameObject;
    });

    private static void Preview(Transform card)
    {
        Node.Ui("Preview Spot", card).Rect(new Vector2(320f, -70f), new Vector2(230f, 70f))
            .Picture(DemoDiscSprite.Create(), DemoPalette.Track).ClickThrough();

        var picture = Node.Ui("Preview", card).Rect(new Vector2(320f, 0f), new Vector2(PreviewSize, PreviewSize)).Add<RawImage>().ClickThrough();
        picture.texture = Resources.Load<RenderTexture>(DemoPreviewStage.TexturePath);
    }

    private static void Line(Node card, Vector2 position, string text, int fontSize, Color color) =>
        Node.Ui("Label", card.transform).Rect(position, LineSize).Label(text, fontSize, color).ClickThrough();
}
