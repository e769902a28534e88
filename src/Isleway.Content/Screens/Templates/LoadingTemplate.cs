/*
 * Builds the node tree of the loading screen inside the delegate given to Prefab. The parts go
 * straight onto the root from back to front: sky, clouds, light, tiles, then the texts and the
 * bar. The bar's fill is the one part handed to UILoading; the clouds and tiles move by themselves
 * through Drift.Sway once they are built.
 */
using Isleway.Content.Screens.Art;
using Isleway.Content.Screens.Parts;
using KxFramework.Core;

namespace Isleway.Content.Screens.Templates;

/// <summary>
/// The loading screen: the game's sky with drifting clouds, a little pyramid of tiles under a turning
/// light, the title, and the loading bar with its percentage.
/// </summary>
internal static class LoadingTemplate
{
    public static readonly string Path = UIManager.ScreenPath<UILoading>();

    /// <summary>
    /// One colour for each tile of the pyramid, 3 + 2 + 1 = 6, taken in building order from the
    /// bottom left up to the top.
    /// </summary>
    private static readonly Color[] TileColors =
    [
        Color.FromBytes(255, 112, 112), Color.FromBytes(255, 200, 60), Color.FromBytes(90, 220, 150),
        Color.FromBytes(90, 170, 255), Color.FromBytes(176, 134, 255), Color.FromBytes(255, 150, 70),
    ];

    public static Prefab Create() => new(nameof(UILoading), () =>
    {
        var screen = ScreenShell.Create<UILoading>(out var root);
        ScreenParts.Backdrop(root, ScreenArt.Sky, Color.white);
        Clouds(root);
        // Shares its centre, (0, 330), with the pyramid below; move the two together.
        ScreenParts.Sunburst("Light", root, new Vector2(0f, 330f), 1100f, new Color(1f, 1f, 1f, 0.45f), 14f);
        TilePyramid(root, new Vector2(0f, 330f));
        ScreenParts.Headline("Title", root, new Vector2(0f, 20f), new Vector2(1000f, 200f), "Isleway", 172, ScreenColors.Navy);
        ScreenParts.Label("Tagline", root, new Vector2(0f, -128f), new Vector2(1000f, 80f), "Stack tiles, cross bridges!", 54, Color.FromBytes(255, 246, 200));
        ScreenParts.Label("Caption", root, new Vector2(0f, -520f), new Vector2(900f, 80f), "Loading…", 52, Color.white);
        screen.fill = BarPart.Build("Bar", root, new Vector2(0f, -620f), new Vector2(780f, 76f), ScreenColors.Gold, ScreenColors.Track, withPercent: true);
        ScreenParts.Plain("Tip", root, new Vector2(0f, -820f), new Vector2(960f, 70f), "Tip: a swipe collects every tile on its way", 38, new Color(1f, 1f, 1f, 0.85f));
        // No content rect is passed here, as the parts hang directly on the root.
        ScreenShell.Animate(screen, ScreenMotion.Fade);
        return root.gameObject;
    });

    /// <summary>Three clouds that drift slowly back and forth across the sky.</summary>
    public static void Clouds(Transform root)
    {
        Cloud(root, new Vector2(-330f, 760f), 330f, 60f);
        // The negative drift sends this cloud the opposite way to the other two, so the sky does
        // not slide as one piece.
        Cloud(root, new Vector2(360f, 620f), 260f, -50f);
        Cloud(root, new Vector2(-280f, -330f), 280f, 40f);
    }

    private static void Cloud(Transform root, Vector2 position, float width, float drift)
    {
        var cloud = ScreenParts.Icon("Cloud", root, position, width, ScreenArt.Cloud, new Color(1f, 1f, 1f, 0.9f));
        Drift.Sway(cloud.rectTransform, new Vector2(drift, 0f), 6f);
    }

    private static void TilePyramid(Transform root, Vector2 centre)
    {
        const float size = 150f;
        int colour = 0;
        // Rows go from the bottom up, with one tile fewer each time, and every row is drawn over
        // the one below it.
        for (int row = 0; row < 3; row++)
        {
            int count = 3 - row;
            for (int i = 0; i < count; i++)
            {
                // Centres the row: three tiles stand at -136, 0 and 136, two at -68 and 68, and
                // one at 0. The step is 14 less than the tile's size, so neighbours overlap
                // slightly.
                float x = (i - ((count - 1) * 0.5f)) * (size - 14f);
                var at = centre + new Vector2(x, (row * (size - 40f)) - 90f);
                // The colour index moves on after each tile, and the remainder keeps it within the
                // array if more tiles are added.
                var tile = ScreenParts.Icon("Tile", root, at, size, ScreenArt.Tile, TileColors[colour++ % TileColors.Length]);
                // The index has already been raised here, so the last argument runs from 0.97 for
                // the first tile to 1.32 for the sixth. As each tile gets its own value, they
                // drift out of step.
                Drift.Sway(tile.rectTransform, new Vector2(0f, 10f), 0.9f + (colour * 0.07f));
            }
        }
    }
}
