/*
 * Checks the style shop: buying with money, trying a style for one level, picking one and earning
 * money from a video. Owning and picking are separate: a purchase changes the money and the
 * ownership, while the pick becomes GameDefine.StyleId only when the shop closes, and only if the
 * style is owned and differs from the current one. That change is also what opens the scene change
 * for a reload. The constructor sets the money after the rig has started, because the rig loads
 * the stored progress.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

public sealed class SceneSelectTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScreenRig _rig;

    public SceneSelectTests()
    {
        _rig = ScreenRig.Start(_world);
        GameDefine.money = 2000;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void BuyingAStyleOwnsItAndSavesWithoutSelectingItAndTooLittleMoneyOrAnOwnedStyleChangesNothing()
    {
        var shop = _rig.Open<UISceneSelect>();
        var candy = shop.select_Items[1];
        Assert.Equal("Candy Bay", candy.title!.text);
        // The selection marker is moved under the picked item, so its parent tells which one is
        // selected.
        Assert.Same(shop.select_Items[0].transform, shop.select!.parent);

        _rig.Tap(ScreenRig.Child<Button>(candy, "Btn_Money"));
        // Candy Bay costs 1500, which leaves 500 of the 2000, too little for the item tried next.
        Assert.Equal((500, true), (GameDefine.money, GameHelper.isStyleOwn(1)));
        Assert.Equal(500, StoreTools.GetInt("Money", -1));
        Assert.False(candy.Lock!.activeSelf);
        Assert.Equal(0, shop.StyleId);

        _rig.Tap(ScreenRig.Child<Button>(shop.select_Items[3], "Btn_Money"));
        _world.RunFor(0.2f);
        Assert.Equal((500, false), (GameDefine.money, GameHelper.isStyleOwn(3)));
        Assert.Equal("Lack Of Noney", UITostaManager.instance!.canvas!.GetComponentInChildren<UIToast>()!.text!.text);

        // With plenty of money the price cannot be what refuses, so an unchanged sum shows that an
        // owned style is not charged twice.
        GameDefine.money = 9000;
        candy.OnMoneyBuy();
        Assert.Equal(9000, GameDefine.money);

        shop.Close();
        _world.RunFor(ScreenRig.Animation);
        Assert.Equal(0, GameDefine.StyleId);
        Assert.Null(_rig.Find<UIChangeScene>());
    }

    /// <summary>
    /// Style 2 is not owned, style 0 is owned but already in use, and style 1 is both owned and
    /// new, so only the last reloads.
    /// </summary>
    [Theory]
    [InlineData(2, false, false)]
    [InlineData(0, true, false)]
    [InlineData(1, true, true)]
    public void ClosingAppliesASelectedOwnedNewStyleAndReloadsOnlyThen(int selected, bool owned, bool reloads)
    {
        GameHelper.SetStyleOwn(selected, owned ? 1 : 0);
        var shop = _rig.Open<UISceneSelect>();

        _rig.Tap(shop.select_Items[selected]);
        Assert.Same(shop.select_Items[selected].transform, shop.select!.parent);
        shop.Close();
        _world.RunFor(0.1f);

        Assert.Equal(reloads, _rig.Find<UIChangeScene>() is not null);
        Assert.Equal(reloads ? selected : 0, GameDefine.StyleId);
        // The default of -1 shows that nothing was written to the store when the style did not
        // change.
        Assert.Equal(reloads ? selected : -1, StoreTools.GetInt("StyleId", -1));
    }

    [Fact]
    public void TryingAStyleForOneLevelClosesTheShopAndReloadsWithoutChangingTheStoredStyle()
    {
        var shop = _rig.Open<UISceneSelect>();

        _rig.Tap(ScreenRig.Child<Button>(shop.select_Items[4], "Btn_Try"));
        _world.RunFor(1.5f);

        // The trial is kept under its own key in the Default group, so the chosen style and the
        // ownership stay as they were.
        Assert.Equal(4, DataManager.instance!.Default.GetInt("StyleTry", -1));
        Assert.Null(_rig.Find<UISceneSelect>());
        Assert.NotNull(_rig.Find<UIChangeScene>());
        Assert.Equal(0, GameDefine.StyleId);
        Assert.False(GameHelper.isStyleOwn(4));
    }

    [Fact]
    public void TheMoneyVideoGivesThreeThousandAndTheDisplayFollows()
    {
        var shop = _rig.Open<UISceneSelect>();

        _rig.Tap(ScreenRig.Child<Button>(shop, "Btn_MoneyAd"));
        _world.RunFor(1.5f);

        // The video adds 3000 to the starting 2000, and the shop's display and the store must
        // agree with the sum.
        Assert.Equal(5000, GameDefine.money);
        Assert.Equal("5000", ScreenRig.Child<Text>(shop, "Money").text);
        Assert.Equal(5000, StoreTools.GetInt("Money", -1));
    }
}
