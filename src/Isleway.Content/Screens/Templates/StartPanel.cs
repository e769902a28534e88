using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Parts;
using Kx.Lerp;

namespace Isleway.Content.Screens.Templates;

/// <summary>
/// The level scene's start panel, for the level scene to place on its canvas: a full-screen tap area
/// with a hand swiping across a faint trail, "Swipe to start", the settings and no-adverts buttons
/// below the level's top bar, the character and style shops in the bottom corners (clear of the
/// level's direction buttons), and the hidden debug button in the top left corner.
/// </summary>
public static class StartPanel
{
    private const float SwipeHalf = 230f;

    /// <summary>Builds the panel under <paramref name="canvas"/> and returns it.</summary>
    public static UI_GameStartInfo Build(Transform canvas)
    {
        using var scope = BuildScope.Begin();
        var root = Node.Ui(nameof(UI_GameStartInfo), canvas).Fill();
        root.Picture(null, Color.clear);
        var panel = root.Add<UI_GameStartInfo>();
        panel.animation = Hint(root.transform);

        var prompt = Node.Ui("Prompt", root.transform).Rect(new Vector2(0f, -410f), new Vector2(900f, 110f)).transform;
        ScreenParts.Headline("Text", prompt, Vector2.Zero, new Vector2(900f, 110f), "Swipe to start", 76, ScreenColors.Navy);
        ScreenParts.Pulse(prompt, 0.05f, 0.8f);

        Corner(panel, root.transform, "Btn_Setting", new Vector2(-440f, 650f), ScreenColors.Blue, ScreenArt.Gear, Color.white);
        Corner(panel, root.transform, "Btn_NoAds", new Vector2(440f, 650f), Color.white, ScreenArt.NoAds, Color.white);
        // The shop buttons stand clear of the bottom strip, where the banner advert shows from the third level on.
        Shop(panel, root.transform, "Btn_Role", new Vector2(-395f, -700f), ScreenColors.Orange, ScreenArt.Shirt, "Skins");
        Shop(panel, root.transform, "Btn_Scene", new Vector2(395f, -700f), ScreenColors.Purple, ScreenArt.Island, "Islands");

        // No look and no sound: only someone who knows where it is finds it.
        var debug = Node.Ui("Btn_Debug", root.transform).Rect(new Vector2(-495f, 930f), new Vector2(90f, 60f));
        debug.Picture(null, Color.clear);
        Bind(panel, debug.Add<Button>());
        return panel;
    }

    /// <summary>The hand hint: a finger sliding along a trail, both turned together by the panel each cycle.</summary>
    private static KxLerpAnimation Hint(Transform root)
    {
        var hint = Node.Ui("Hint", root).Rect(new Vector2(0f, -190f), new Vector2(SwipeHalf * 2f, 200f));
        var trail = ScreenParts.Panel("Trail", hint.transform, Vector2.Zero, new Vector2((SwipeHalf * 2f) + 40f, 26f), new Color(1f, 1f, 1f, 0.45f), ScreenArt.Pill);
        trail.raycastTarget = false;
        ScreenParts.Icon("Trail End", hint.transform, new Vector2(SwipeHalf + 20f, 0f), 64f, ScreenArt.Sparkle, new Color(1f, 1f, 1f, 0.8f));

        var finger = Node.Ui("Finger", hint.transform).Rect(new Vector2(-SwipeHalf, 0f), Vector2.Zero);
        var upright = Node.Ui("Upright", finger.transform).With<KeepUpright>().transform;
        ScreenParts.Icon("Hand", upright, new Vector2(18f, -70f), 170f, ScreenArt.Hand);

        var animation = hint.Add<KxLerpAnimation>();
        animation.time = 1.1f;
        animation.loop = -1;
        animation.curve = Curves.EaseInOut();
        var slide = finger.Add<KxLerpRectTransform>();
        slide.type = KxLerpTransformType.AnchoredPosition;
        slide.moveData = [new Vector2(-SwipeHalf, 0f), new Vector2(SwipeHalf, 0f)];
        animation.AddNode(slide);
        return animation;
    }

    private static void Corner(UI_GameStartInfo panel, Transform root, string name, Vector2 position, Color color, string icon, Color iconColor)
    {
        var button = ScreenParts.Candy(name, root, position, new Vector2(140f, 140f), color);
        ScreenParts.Icon("Icon", ScreenParts.Content(button), Vector2.Zero, 92f, icon, iconColor);
        Bind(panel, button);
    }

    private static void Shop(UI_GameStartInfo panel, Transform root, string name, Vector2 position, Color color, string icon, string caption)
    {
        var button = ScreenParts.Candy(name, root, position, new Vector2(250f, 210f), color);
        var content = ScreenParts.Content(button);
        ScreenParts.Icon("Icon", content, new Vector2(0f, 24f), 120f, icon);
        ScreenParts.Label("Caption", content, new Vector2(0f, -60f), new Vector2(240f, 64f), caption, 48, Color.white);
        Bind(panel, button);
    }

    private static void Bind(UI_GameStartInfo panel, Button button)
    {
        var pressed = button.gameObject;
        button.onClick.AddListener(() => panel.OnButtonClik(pressed));
    }
}
