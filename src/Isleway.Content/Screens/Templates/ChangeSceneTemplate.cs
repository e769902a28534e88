/*
 * Wraps the scene-change screen's layout in a prefab's build function. ScreenShell.Create supplies
 * the root and canvas group, the parts are added from back to front, and ScreenShell.Animate then
 * adds the fades, which need that group. The bar's result goes into the screen's fill, linking the
 * layout to the screen class.
 */
using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Parts;
using KxFramework.Core;

namespace Isleway.Content.Screens.Templates;

/// <summary>
/// The scene change: a lagoon-blue screen with a turning light behind a floating island, a line saying
/// where the player is headed, and the bar.
/// </summary>
internal static class ChangeSceneTemplate
{
    public static readonly string Path = UIManager.ScreenPath<UIChangeScene>();

    public static Prefab Create() => new(nameof(UIChangeScene), () =>
    {
        var screen = ScreenShell.Create<UIChangeScene>(out var root);
        ScreenParts.Backdrop(root, ScreenArt.Lagoon, Color.white);
        LoadingTemplate.Clouds(root);
        // Shares the island's centre and is added before it, so it shows behind; 18 degrees a
        // second is a full turn in 20 seconds.
        ScreenParts.Sunburst("Light", root, new Vector2(0f, 260f), 1200f, new Color(1f, 1f, 0.85f, 0.4f), 18f);
        var island = ScreenParts.Icon("Island", root, new Vector2(0f, 260f), 480f, ScreenArt.BigIsland);
        // Sway takes the island's current position as its starting point, so the island must be
        // placed first.
        Drift.Sway(island.rectTransform, new Vector2(0f, 22f), 1.3f);
        ScreenParts.Label("Caption", root, new Vector2(0f, -110f), new Vector2(1000f, 110f), "Sailing to the next island", 70, Color.white);
        ScreenParts.Label("Wait", root, new Vector2(0f, -520f), new Vector2(900f, 80f), "Loading…", 52, Color.FromBytes(255, 246, 200));
        screen.fill = BarPart.Build("Bar", root, new Vector2(0f, -620f), new Vector2(780f, 76f), ScreenColors.Mint, ScreenColors.Track, withPercent: true);
        ScreenShell.Animate(screen, ScreenMotion.Fade);
        return root.gameObject;
    });
}
