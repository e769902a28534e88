/*
 * Checks UIStatusImage, which picks a sprite from its status array by index and can resize itself
 * to that sprite. StatusImage builds a 10 by 10 image that already shows a sprite and a tint, so a
 * test can tell what a call changed and what it left alone.
 */
using Kx;

namespace Isleway.Game.Tests.Presentation.Widgets;

public sealed class UIStatusImageTests : IDisposable
{
    /// <summary>
    /// The alpha of 0.5 is neither of the two results, so both showing (1) and hiding (0) are
    /// visible changes.
    /// </summary>
    private static readonly Color Tint = new(0.2f, 0.4f, 0.6f, 0.5f);

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The array holds Locked, null and Owned. Status 1 hits the null entry, while 3, 5 and -1 fall
    /// outside; these cases set only the alpha to 0.
    /// </summary>
    [Theory]
    [InlineData(0, "Locked", 1f)]
    [InlineData(2, "Owned", 1f)]
    [InlineData(1, "Shown", 0f)]
    [InlineData(3, "Shown", 0f)]
    [InlineData(5, "Shown", 0f)]
    [InlineData(-1, "Shown", 0f)]
    public void AStatusWithASpriteShowsItAndAnyOtherHidesTheImageKeepingItsSpriteAndTint(int status, string sprite, float alpha)
    {
        var image = StatusImage(isAjustSprite: false, useConentSize: false);

        image.SetStatus(status);

        Assert.Equal(sprite, image.sprite!.name);
        Assert.Equal(new Color(Tint.r, Tint.g, Tint.b, alpha), image.color);
        Assert.Equal(new Vector2(10f, 10f), image.rectTransform.rect.size);
    }

    /// <summary>
    /// The size follows the 64 by 32 sprite only when isAjustSprite is set and useConentSize is
    /// not.
    /// </summary>
    [Theory]
    [InlineData(true, false, 64f, 32f)]
    [InlineData(true, true, 10f, 10f)]
    [InlineData(false, false, 10f, 10f)]
    public void AnAdjustingImageTakesTheSpritesSizeUnlessItKeepsItsOwn(bool isAjustSprite, bool useConentSize, float width, float height)
    {
        var image = StatusImage(isAjustSprite, useConentSize);

        image.SetStatus(0);

        Assert.Equal("Locked", image.sprite!.name);
        Assert.Equal(new Vector2(width, height), image.rectTransform.rect.size);
    }

    [Fact]
    public void SettingNoSpriteKeepsTheSize()
    {
        var image = StatusImage(isAjustSprite: true, useConentSize: false);

        // Adjusting is on, but without a sprite there is no size to take, so 10 by 10 stays.
        image.SetSprite(null);

        Assert.Null(image.sprite);
        Assert.Equal(new Vector2(10f, 10f), image.rectTransform.rect.size);
    }

    private static UIStatusImage StatusImage(bool isAjustSprite, bool useConentSize)
    {
        using var scope = BuildScope.Begin();
        var node = WidgetRig.Node(WidgetRig.Canvas(), "Mark", Vector2.Zero, new Vector2(10f, 10f));
        var image = node.gameObject.AddComponent<UIStatusImage>();
        image.status = [WidgetRig.Sprite("Locked", 64, 32), null, WidgetRig.Sprite("Owned", 8, 8)];
        image.isAjustSprite = isAjustSprite;
        image.useConentSize = useConentSize;
        image.sprite = WidgetRig.Sprite("Shown", 4, 4);
        image.color = Tint;
        return image;
    }
}
