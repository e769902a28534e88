/*
 * Boots a game at a level with the banner, waits until the banner shows, and compares its top edge
 * with the bottom edge of the buttons found in the active scene. Both edges come from world
 * corners, so rects under different parents can be compared directly.
 */
using Isleway.Sdk.Mediation;

namespace Isleway.Game.Tests.Level;

/// <summary>From the third level the banner advert lies along the bottom of the screen: no button of the level may lie under it.</summary>
public sealed class BannerClearanceTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheStartPanelsAndTheHudsButtonsStandAboveTheBanner()
    {
        GameCycleRig.Boot(_world, level: 3);
        _world.RunUntil(() => Object.FindObjectOfType<AdViewsPanel>() is { BannerShowing: true }, 10f);
        var panel = Object.FindObjectOfType<AdViewsPanel>()!;
        float bannerTop = Top(Named(panel, "Banner"));

        // Gathered after the banner is up, from the scene's root objects down.
        var buttons = new List<Button>();
        foreach (var root in SceneManager.GetActiveScene().GetRootGameObjects())
        {
            buttons.AddRange(root.GetComponentsInChildren<Button>());
        }

        // Without these two checks the loop below would pass on an empty or partial list.
        Assert.Contains(buttons, b => b.name == "Back");
        Assert.Contains(buttons, b => b.name == "Btn_Role");
        foreach (var button in buttons)
        {
            float bottom = Bottom((RectTransform)button.transform);
            Assert.True(bottom >= bannerTop, "The button '" + button.name + "' reaches down to " + bottom + ", under the banner's top at " + bannerTop + ".");
        }
    }

    private static RectTransform Named(Component root, string name)
    {
        foreach (var rect in root.GetComponentsInChildren<RectTransform>(includeInactive: true))
        {
            if (rect.name == name)
            {
                return rect;
            }
        }

        // Throws rather than returning null, so a renamed banner fails with a clear message.
        throw new InvalidOperationException("No '" + name + "' under " + root.name + ".");
    }

    private static float Top(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        // World corners run clockwise from the bottom left, so index 1 is the top left and index
        // 0, used by Bottom, the bottom left.
        return corners[1].Y;
    }

    private static float Bottom(RectTransform rect)
    {
        Span<Vector3> corners = stackalloc Vector3[4];
        rect.GetWorldCorners(corners);
        return corners[0].Y;
    }
}
