/*
 * Checks how canvas groups act on what lies beneath them in the hierarchy: fading graphics,
 * letting the pointer through and disabling buttons. The groups sit on a canvas or panel and the
 * effects are read from child images and buttons, so each result depends on the settings being
 * passed down.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class CanvasGroupTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Two groups at 0.5 multiply to 0.25. An inner group that ignores its parents counts alone, a
    /// disabled one drops out, and out-of-range alphas of 2 and -1 give 0, not -2.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, false, true, 1f)]
    [InlineData(0.5f, 0.5f, false, true, 0.25f)]
    [InlineData(0.5f, 0.4f, true, true, 0.4f)]
    [InlineData(0.5f, 0.4f, false, false, 0.5f)]
    [InlineData(2f, -1f, false, true, 0f)]
    public void AlphaIsTheProductOfTheLiveGroups(float outer, float inner, bool innerIgnoresParents, bool innerEnabled, float expected)
    {
        var canvas = Ui.Canvas();
        var panel = Ui.Node(canvas, "Panel", 0f, 0f, 500f, 500f);
        var outerGroup = canvas.With<CanvasGroup>();
        outerGroup.alpha = outer;
        var innerGroup = panel.AddComponent<CanvasGroup>();
        innerGroup.alpha = inner;
        innerGroup.ignoreParentGroups = innerIgnoresParents;
        innerGroup.enabled = innerEnabled;
        var image = Ui.Image(panel.transform, "Icon", 0f, 0f, 10f, 10f);
        image.color = new Color(1f, 0f, 0f, 0.5f);

        Assert.Equal(expected, image.groupAlpha, 5);
        // The image's own alpha of 0.5 is multiplied in as well, only for drawing.
        Assert.Equal(expected * 0.5f, image.GetDrawColor().a, 5);
    }

    [Fact]
    public void AGroupThatDoesNotBlockRaycastsLetsThePointerThroughToWhatLiesBelow()
    {
        var canvas = Ui.Canvas();
        var below = Ui.Image(canvas, "Below", 0f, 0f, 200f, 200f);
        var overlay = Ui.Node(canvas, "Overlay", 0f, 0f, 200f, 200f);
        var group = overlay.AddComponent<CanvasGroup>();
        var top = Ui.Image(overlay.transform, "Top", 0f, 0f, 200f, 200f);

        Assert.Same(top, EventSystem.RaycastTop(new Vector2(50f, 50f)).graphic);

        // Set on the parent, so the child image on top must stop catching the pointer and the hit
        // falls to the image below.
        group.blocksRaycasts = false;
        Assert.Same(below, EventSystem.RaycastTop(new Vector2(50f, 50f)).graphic);
    }

    [Fact]
    public void ANonInteractableGroupDisablesTheButtonsInside()
    {
        var canvas = Ui.Canvas();
        var group = canvas.With<CanvasGroup>();
        var button = Ui.Image(canvas, "Button", 0f, 0f, 100f, 100f).With<Button>();
        int clicks = 0;
        button.onClick.AddListener(() => clicks++);

        group.interactable = false;
        _world.Click(new Vector2(50f, 50f));
        Assert.Equal(0, clicks);
        Assert.Equal(SelectionState.Disabled, button.currentSelectionState);
        // The disabled look must reach the graphic too, not only the button's state.
        Assert.Equal(ColorBlock.defaultColorBlock.disabledColor, button.targetGraphic!.tint);

        // The listener was never removed, so the same button must work again at once.
        group.interactable = true;
        _world.Click(new Vector2(50f, 50f));
        Assert.Equal(1, clicks);
    }
}
