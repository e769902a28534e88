/*
 * Plays through the character shop: previewing, buying with money or a video, and equipping on
 * close. The constructor starts the screens with characters, records avatar messages in _avatar
 * and sets the money to 1000. Tests open the shop, act on its items by tap or direct call, then
 * compare the shop's preview with the game state, the saved values and the reported events. Item
 * finds an entry by sex and character id.
 */
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

public sealed class GameRoleTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScreenRig _rig;
    /// <summary>
    /// Avatar messages in order of arrival, so [0] is the first one sent and [^1] the latest.
    /// </summary>
    private readonly List<(string? Cmd, int Value)> _avatar = new();

    public GameRoleTests()
    {
        _rig = ScreenRig.Start(_world, withCharacters: true);
        NotifacitionManager.AddObserver(NotifyType.Msg_PlayerAni, e => _avatar.Add((e.Cmd, e.ParamsInt)));
        // Set directly and not saved, so a stored "Money" that reads back as the default -1 means
        // the shop saved nothing.
        GameDefine.money = 1000;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheShopOpensOnThePlayersTabPreviewsThePlayersCharacterAndShowsEveryHead()
    {
        // This test needs real head images, so it swaps the constructor's world for its own and
        // registers the observer again. Dispose later runs on the old world a second time, which
        // TestWorld has to tolerate.
        _world.Dispose();
        using var world = new TestWorld();
        var rig = ScreenRig.Start(world, withCharacters: true, realHeads: true);
        NotifacitionManager.AddObserver(NotifyType.Msg_PlayerAni, e => _avatar.Add((e.Cmd, e.ParamsInt)));
        var shop = rig.Open<UIGameRole>();

        Assert.Equal(1, shop.tabView!.index);
        Assert.Equal(("RecycleRole", 0), _avatar[0]);
        Assert.Same(Item(shop, 1, 0).transform, shop.select!.parent);
        Assert.Same(shop.current, UIObjectRender.I!.RenderSpace!.GetChild(0).GetComponent<RoleController>());
        Assert.Equal(RoleController.PreviewLayer, shop.current!.renderer!.gameObject.layer);
        // Gives the heads time to load before their sprites are read.
        world.RunFor(0.5f);
        foreach (var item in shop.GetComponentsInChildren<UIGameRole_ViewItem>())
        {
            // Turns a sprite name back into its path: "Icon A 1" would become "Role/Icon/A 1" and
            // then "Role/Icon/A_1".
            Assert.Equal(item.dataNode.texPath, item.head!.sprite!.name.Replace("Icon ", "Role/Icon/", StringComparison.Ordinal).Replace(' ', '_'));
            Assert.Equal(GameHelper.isOwn(item.SexId, item.RoleId) ? 1f : 0.5f, item.head.color.a);
        }
    }

    [Fact]
    public void BuyingWithExactlyThePriceLeavesNoMoneyOwnsSavesReportsAndPreviewsWithTheLight()
    {
        var shop = _rig.Open<UIGameRole>();
        var worker = Item(shop, 1, (int)RoleManType.Normal02);
        // Having exactly the price is the boundary: a check for strictly more money would refuse
        // this purchase.
        GameDefine.money = worker.dataNode.price;
        Assert.True(worker.MoneyIco!.activeSelf);

        _rig.Tap(ScreenRig.Child<Button>(worker, "Btn_Money"));

        Assert.Equal(0, GameDefine.money);
        Assert.True(GameHelper.isOwn(1, (int)RoleManType.Normal02));
        // Read with a default of -1, so 0 proves that the empty purse was really saved.
        Assert.Equal(0, StoreTools.GetInt("Money", -1));
        Assert.False(worker.MoneyIco.activeSelf);
        Assert.Equal(1f, worker.head!.color.a);
        Assert.Equal((int)RoleManType.Normal02, shop.RoleId);
        Assert.Equal(1f, shop.lightEffect!.color.a);
        Assert.Same(worker.transform, shop.select!.parent);
        Assert.Equal("0", ScreenRig.Child<Text>(shop, "Money").text);
        Assert.Contains(ScreenRig.CustomEvents(), line => line.Contains("Get_Role_1_4", StringComparison.Ordinal) && line.Contains("MoneyBuy", StringComparison.Ordinal));
        Assert.Contains(SoundPack.Click, _rig.Sounds);
    }

    [Fact]
    public void TooLittleMoneyShowsTheToastAndChangesNothing()
    {
        var shop = _rig.Open<UIGameRole>();
        var manager = Item(shop, 1, (int)RoleManType.Manager);

        _rig.Tap(ScreenRig.Child<Button>(manager, "Btn_Money"));
        _world.RunFor(0.2f);

        Assert.Equal(1000, GameDefine.money);
        Assert.False(GameHelper.isOwn(1, (int)RoleManType.Manager));
        Assert.Equal("Lack Of Noney", UITostaManager.instance!.canvas!.GetComponentInChildren<UIToast>()!.text!.text);
        // The default comes back, so a refused purchase writes nothing to the store.
        Assert.Equal(-1, StoreTools.GetInt("Money", -1));
    }

    [Fact]
    public void AVideoGrantsAVideoCharacterWithoutChargingAndAnOwnedCharacterCannotBeBoughtAgain()
    {
        var shop = _rig.Open<UIGameRole>();
        var bear = Item(shop, 1, (int)RoleManType.BearHead);
        Assert.True(bear.AdIco!.activeSelf);
        Assert.False(bear.MoneyIco!.activeSelf);

        _rig.Tap(ScreenRig.Child<Button>(bear, "Btn_Video"));
        // The reward comes after the video and not with the tap, hence the wait.
        _world.RunFor(1.5f);

        Assert.True(GameHelper.isOwn(1, (int)RoleManType.BearHead));
        Assert.Equal(1000, GameDefine.money);
        Assert.False(bear.AdIco.activeSelf);
        Assert.Contains(ScreenRig.CustomEvents(), line => line.Contains("Get_Role_1_7", StringComparison.Ordinal) && line.Contains("VideoBuy", StringComparison.Ordinal));

        var owned = Item(shop, 1, 0);
        GameDefine.money = 5000;
        // Calling the handlers directly goes round the buttons, so the refusal has to come from
        // the handlers themselves. Money still at 5000 and a single event for the bear show that
        // neither call went through.
        owned.OnMoneyBuy();
        bear.OnVideoBuy();
        _world.RunFor(1.5f);
        Assert.Equal(5000, GameDefine.money);
        Assert.Single(ScreenRig.CustomEvents(), line => line.Contains("Get_Role_1_7", StringComparison.Ordinal));
    }

    [Fact]
    public void ClosingWithAnUnownedPreviewKeepsThePlayersCharacterAndAnOwnedOneIsEquippedAndSaved()
    {
        var shop = _rig.Open<UIGameRole>();
        _rig.Tap(Item(shop, 1, (int)RoleManType.Handsome));
        Assert.Equal((int)RoleManType.Handsome, shop.RoleId);
        Assert.Equal(0f, shop.lightEffect!.color.a);

        // Handsome is previewed but not owned, so closing has to send the avatar back to character
        // 0 instead of equipping the preview.
        shop.Close();
        _world.RunFor(ScreenRig.Animation);
        Assert.Equal((1, 0), (GameDefine.SexId, GameDefine.RoleId));
        Assert.Equal(("ChangeRole", 0), _avatar[^1]);
        Assert.Contains(SoundPack.UI_Close, _rig.Sounds);
        // The preview model must leave the render space with the shop, or reopening would add a
        // second one.
        Assert.Empty(UIObjectRender.I!.RenderSpace!.GetComponentsInChildren<RoleController>());

        GameHelper.SetOwn(0, (int)RoleGirlType.Queen, 1);
        shop = _rig.Open<UIGameRole>();
        _rig.Tap(ScreenRig.Child<Button>(shop, "Btn"));
        _world.Step();
        Assert.Equal(0, shop.tabView!.index);
        _rig.Tap(Item(shop, 0, (int)RoleGirlType.Queen));
        shop.Close();

        // Checked straight after Close with no time passing, so equipping and saving must happen
        // inside the call and not at the end of the closing animation.
        Assert.Equal((0, (int)RoleGirlType.Queen), (GameDefine.SexId, GameDefine.RoleId));
        Assert.False(DataManager.instance!.Default.GetBool("IsMan", true));
        Assert.Equal((0, (int)RoleGirlType.Queen), (StoreTools.GetInt("SexId", -1), StoreTools.GetInt("RoleId", -1)));
        Assert.Equal(("ChangeRole", (int)RoleGirlType.Queen), _avatar[^1]);
    }

    [Fact]
    public void ATapWhileTheShopIsStillOpeningIsHeardButDoesNotPreview()
    {
        // Opened by hand and stepped once after it appears, so the click lands while the opening
        // animation is still running.
        _rig.Screens.OpenUI<UIGameRole>();
        _world.RunUntil(() => _rig.Find<UIGameRole>() is not null, 1f);
        var shop = _rig.Find<UIGameRole>()!;
        _world.Step();

        Item(shop, 1, (int)RoleManType.Worker).OnClick();
        _world.RunFor(ScreenRig.Animation);

        Assert.Equal(0, shop.RoleId);
        // One controller means that the early click did not add a second preview model beside the
        // player's.
        Assert.Single(UIObjectRender.I!.RenderSpace!.GetComponentsInChildren<RoleController>());
        Assert.Contains(SoundPack.Click, _rig.Sounds);
        _world.AssertNoErrors();
    }

    [Fact]
    public void TheFatGirlPosesByHerOwnPoseAndTheMoneyVideoGivesThreeThousand()
    {
        GameHelper.SetOwn(0, (int)RoleGirlType.Fat, 1);
        var shop = _rig.Open<UIGameRole>();

        shop.ChangeRole(0, (int)RoleGirlType.Fat);
        // This character is shown with the pose from her own animation set, whereas the worker
        // below uses the clip shared through the shop's showAni.
        Assert.Same(shop.current!.roleAnimation!.Pose, shop.current.roleAnimation.current!.clip);
        shop.ChangeRole(1, (int)RoleManType.Worker);
        Assert.Same(shop.showAni, shop.current!.roleAnimation!.current!.clip);

        _rig.Tap(ScreenRig.Child<Button>(shop, "Btn_MoneyAd"));
        _world.RunFor(1.5f);
        // The starting 1000 plus 3000 from the video; the label and the store must agree with it.
        Assert.Equal(4000, GameDefine.money);
        Assert.Equal("4000", ScreenRig.Child<Text>(shop, "Money").text);
        Assert.Equal(4000, StoreTools.GetInt("Money", -1));
    }

    private static UIGameRole_ViewItem Item(UIGameRole shop, int sexId, int roleId)
    {
        foreach (var item in shop.GetComponentsInChildren<UIGameRole_ViewItem>())
        {
            if (item.SexId == sexId && item.RoleId == roleId)
            {
                return item;
            }
        }

        // Throws instead of returning null, so a wrong id fails with its numbers and not as a null
        // reference later in the test.
        throw new InvalidOperationException("The shop has no item for sex " + sexId + ", character " + roleId + ".");
    }
}
