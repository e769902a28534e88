/*
 * Builds the node tree of the unlock screen inside the delegate given to Prefab. The dimmed
 * backdrop goes on the root and all else on a content node, which alone is passed to the pop
 * animation. The character is not part of this tree: the preview picture shows the texture that
 * PreviewStage's camera draws into. UIRoleResult is given the clip, the light, the bar's fill and
 * the video label, and its OnAd and OnNext answer the two buttons.
 */
using Isleway.Content.Characters.Clips;
using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Parts;
using Kx;
using KxFramework.Core;

namespace Isleway.Content.Screens.Templates;

/// <summary>
/// The unlock screen: the character being unlocked dancing on the preview stage in front of a turning
/// light, its unlock bar, the video button with what one video adds (or "Claim"), and the next button.
/// </summary>
internal static class RoleResultTemplate
{
    public static readonly string Path = UIManager.ScreenPath<UIRoleResult>();

    public static Prefab Create() => new(nameof(UIRoleResult), () =>
    {
        var screen = ScreenShell.Create<UIRoleResult>(out var root);
        ScreenParts.Backdrop(root, null, ScreenColors.Dim);
        var content = Node.Ui("Content", root).Fill().transform;
        screen.showAni = RoleClips.Load(RoleClips.Dance);

        var ribbon = ScreenParts.Ribbon("Ribbon", content, new Vector2(0f, 770f), 780f, ScreenColors.Purple);
        ScreenParts.Label("Title", ribbon, ScreenParts.RibbonTitle, ScreenParts.RibbonTitleSize(780f), "New Character", 68, Color.white);

        // Light, glow and picture are built in this order so that the character ends up in front.
        // The stage camera clears to a transparent colour, which lets the light show around the
        // figure.
        screen.lightEffect = ScreenParts.Sunburst("Light", content, new Vector2(0f, 250f), 1100f, ScreenColors.WithAlpha(ScreenColors.Gold, 0.35f), 0f);
        ScreenParts.Icon("Glow", content, new Vector2(0f, 230f), 620f, ScreenArt.Glow, new Color(1f, 1f, 1f, 0.35f));
        var picture = Node.Ui("Preview", content).Rect(new Vector2(0f, 250f), new Vector2(800f, 800f)).Add<RawImage>().ClickThrough();
        // Must stay the path that PreviewStage uses for its camera, or the picture would show
        // another texture than the one being drawn.
        picture.texture = Resources.Load<RenderTexture>(PreviewStage.TexturePath);

        var card = ScreenParts.Card("Progress Card", content, new Vector2(0f, -330f), new Vector2(860f, 210f), ScreenColors.Cream);
        ScreenParts.Plain("Caption", card, new Vector2(0f, 55f), new Vector2(760f, 60f), "Unlock progress", 46, ScreenColors.Ink);
        screen.progressBar_Fill = BarPart.Build("Bar", card, new Vector2(0f, -30f), new Vector2(740f, 84f), ScreenColors.Green, ScreenColors.WithAlpha(ScreenColors.Navy, 0.16f), withPercent: true);

        // The holder carries the pulse, and the button inside it fills the same 580 by 160 area,
        // so both sizes must change together.
        var pulse = Node.Ui("Video", content).Rect(new Vector2(0f, -570f), new Vector2(580f, 160f)).transform;
        var video = ScreenParts.Candy("Btn_Video", pulse, Vector2.Zero, new Vector2(580f, 160f), ScreenColors.Purple);
        var face = ScreenParts.Content(video);
        ScreenParts.Icon("Video Icon", face, new Vector2(-170f, 0f), 104f, ScreenArt.Video);
        var label = ScreenParts.Label<KxTextNumber>("AdNumber", face, new Vector2(60f, 2f), new Vector2(340f, 120f), 84, Color.white);
        // The format adds the sign and the percent mark around the number, so a value of 20 would
        // read "+20%". The label goes to the screen, which can then change what the button says.
        label.format = "+{0}%";
        // Taken from the shared game constant, so the offer on the button follows that constant
        // when it changes.
        label.number = GameDefine.RoleUnlockPerAd;
        screen.adNumber = label;
        // OnAd takes the pressed button as an argument, so a lambda passes it along.
        video.onClick.AddListener(() => screen.OnAd(video));
        ScreenParts.Pulse(pulse, 0.05f, 0.6f);

        var next = ScreenParts.Candy("Btn_Next", content, new Vector2(0f, -780f), new Vector2(380f, 120f), ScreenColors.Grey);
        ScreenParts.Label("Caption", ScreenParts.Content(next), Vector2.Zero, new Vector2(340f, 100f), "Next", 60, Color.white);
        next.onClick.AddListener(screen.OnNext);

        ScreenShell.Animate(screen, ScreenMotion.Pop, (RectTransform)content);
        return root.gameObject;
    });
}
