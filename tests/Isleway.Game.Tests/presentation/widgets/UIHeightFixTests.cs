/*
 * Checks that UIHeightFix stretches a panel down to its bottom padding within one world step and
 * never makes it shorter.
 */
using Kx;

namespace Isleway.Game.Tests.Presentation.Widgets;

public sealed class UIHeightFixTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The target is the drop to the padding less the padding's own height of 120: 500 - 120 = 380.
    /// A panel of 400 is already taller and stays, and 50 - 120 is negative, so 100 stays too.
    /// </summary>
    [Theory]
    [InlineData(100f, 500f, 380f)]
    [InlineData(400f, 500f, 400f)]
    [InlineData(100f, 50f, 100f)]
    public void APanelShorterThanTheDistanceToItsPaddingGrowsToItAndNeverShrinks(float height, float paddingBelow, float expected)
    {
        RectTransform panel;
        using (BuildScope.Begin())
        {
            var canvas = WidgetRig.Canvas();
            panel = WidgetRig.Node(canvas, "Panel", new Vector2(100f, 1000f), new Vector2(300f, height));
            var padding = WidgetRig.Node(canvas, "Padding", new Vector2(100f, 1000f - paddingBelow), new Vector2(300f, 120f));
            panel.gameObject.AddComponent<UIHeightFix>().bottomPadding = padding;
        }

        _world.Step();

        Assert.Equal(new Vector2(300f, expected), panel.rect.size);
    }
}
