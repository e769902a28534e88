/*
 * Checks the unlock screen, where each opening adds 10 points towards the offered character, a
 * video adds 20, and 100 makes it ready to claim. GameDefine.UnlockRoleIndex picks the entry in
 * the unlock list and UnlockRolePrercent holds its progress; the tests expect both in the store as
 * well. OpenResult goes through UIRoleResult.Open, which returns false when nothing is left to
 * offer. Leave closes the screen and clears up after it, so that a test can open the next one in
 * the same world.
 */
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

public sealed class RoleResultTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScreenRig _rig;

    public RoleResultTests()
    {
        _rig = ScreenRig.Start(_world, withCharacters: true);
    }

    public void Dispose() => _world.Dispose();

    /// <summary>The first entries of the shipped unlock order.</summary>
    private static RoleUnlockDataNode Entry(int index) => ((RoleUnlockData)DataManager.instance!.Default.GetObject("RoleUnlockData", null)!).roleUnlockData[index];

    [Fact]
    public void TenLevelsBringTheFirstCharacterToOneHundredSavingEachStepAndTheEleventhOffersTheNext()
    {
        var first = Entry(0);
        for (int level = 1; level <= 10; level++)
        {
            var screen = OpenResult(settle: false);
            // Read before the bar has run, so it still shows the level before: the third opening
            // starts at 0.2 and settles at 0.3.
            Assert.Equal((level - 1) / 10f, screen.progressBar_Fill!.percent, 3);
            _world.RunFor(BarSettled);

            Assert.Equal(level * 10, GameDefine.UnlockRolePrercent);
            Assert.Equal(level * 10, StoreTools.GetInt("UnlockRolePrercent", -1));
            Assert.Equal(level / 10f, screen.progressBar_Fill.percent, 3);
            // At 100 there is nothing left to add, so the button's label turns into the claim.
            Assert.Equal(level < 10 ? "+20%" : "Claim", screen.adNumber!.text);
            Assert.Same(screen.current, UIObjectRender.I!.RenderSpace!.GetChild(0).GetComponent<RoleController>());
            Leave(screen);
        }

        // Reaching 100 does not give the character away; it stays unowned because nobody tapped
        // the claim. The eleventh opening therefore moves on to entry 1 and starts it at 10.
        Assert.False(GameHelper.isOwn(first.SexId, first.RoleId));
        var next = OpenResult();
        Assert.Equal(1, GameDefine.UnlockRoleIndex);
        Assert.Equal(10, GameDefine.UnlockRolePrercent);
        Assert.Same(Entry(1), next.dataNode);
        Assert.Equal(1, StoreTools.GetInt("UnlockRoleIndex", -1));
    }

    /// <summary>
    /// Opening adds 10 before the video adds 20. So 70 becomes 80 and then 100, which grants; 90 is
    /// already at 100 when the button is tapped; 60 ends at 90 and grants nothing.
    /// </summary>
    [Theory]
    [InlineData(70, true)]
    [InlineData(90, true)]
    [InlineData(60, false)]
    public void AVideoAddsTwentyAndGrantsAndEquipsTheCharacterWhenItReachesOneHundred(int before, bool granted)
    {
        GameDefine.UnlockRolePrercent = before;
        var entry = Entry(0);
        var screen = OpenResult();

        _rig.Tap(Video(screen));
        _world.RunFor(2f);

        Assert.False(Video(screen).gameObject.activeSelf);
        Assert.Equal(granted, GameHelper.isOwn(entry.SexId, entry.RoleId));
        if (granted)
        {
            // A grant resets the percentage to 0, moves the index on by one and equips the new
            // character.
            Assert.Equal((0, 1, entry.SexId, entry.RoleId), (GameDefine.UnlockRolePrercent, GameDefine.UnlockRoleIndex, GameDefine.SexId, GameDefine.RoleId));
            // The bar stays full although the stored percentage is already back at 0.
            Assert.Equal(1f, screen.progressBar_Fill!.percent);
            Assert.Equal(1f, screen.lightEffect!.color.a);
            Assert.Contains(ScreenRig.CustomEvents(), line => line.Contains("\"Role\"", StringComparison.Ordinal) && line.Contains("Get_Role_" + entry.SexId + "_" + entry.RoleId, StringComparison.Ordinal) && line.Contains("VideoResult", StringComparison.Ordinal));
        }
        else
        {
            Assert.Equal(90, GameDefine.UnlockRolePrercent);
            Assert.Equal(0.9f, screen.progressBar_Fill!.percent, 3);
            Assert.True(screen.lightEffect!.color.a < 1f);
        }

        Assert.Equal(GameDefine.UnlockRolePrercent, StoreTools.GetInt("UnlockRolePrercent", -1));
        Assert.Equal(GameDefine.UnlockRoleIndex, StoreTools.GetInt("UnlockRoleIndex", -1));
    }

    /// <summary>
    /// Entries 0 and 1 are owned, so the index moves to 2, and the 40 points go with it and become
    /// 50 on opening.
    /// </summary>
    [Fact]
    public void OwnedEntriesArePassedByAndThePercentageCarriesOnToTheNextUnownedOne()
    {
        GameHelper.SetOwn(Entry(0).SexId, Entry(0).RoleId, 1);
        GameHelper.SetOwn(Entry(1).SexId, Entry(1).RoleId, 1);
        GameDefine.UnlockRolePrercent = 40;

        var screen = OpenResult();

        Assert.Equal(2, GameDefine.UnlockRoleIndex);
        Assert.Same(Entry(2), screen.dataNode);
        Assert.Equal(50, GameDefine.UnlockRolePrercent);
        Assert.Equal(2, StoreTools.GetInt("UnlockRoleIndex", -1));
    }

    /// <summary>
    /// Unclaimed, the hundred passes over entry 0, and entry 1 is skipped as owned, so entry 2 is
    /// offered. If entry 0 was bought instead, entry 1 is offered and not passed over as well. In
    /// both cases the hundred is used up and the count restarts at 0 + 10.
    /// </summary>
    [Theory]
    [InlineData(false, 2, 10)]
    [InlineData(true, 1, 10)]
    public void AnUnclaimedHundredPassesOverOnlyTheEntryThatEarnedItAndACarriedOneOffersTheNextEntry(bool earnedEntryBought, int offered, int shown)
    {
        // Entry 0 reached 100 and was never claimed; entry 1 waits behind it.
        GameDefine.UnlockRolePrercent = 100;
        if (earnedEntryBought)
        {
            GameHelper.SetOwn(Entry(0).SexId, Entry(0).RoleId, 1);
        }
        else
        {
            GameHelper.SetOwn(Entry(1).SexId, Entry(1).RoleId, 1);
        }

        var screen = OpenResult();

        Assert.Equal(offered, GameDefine.UnlockRoleIndex);
        Assert.Same(Entry(offered), screen.dataNode);
        Assert.Equal(shown, GameDefine.UnlockRolePrercent);
    }

    [Fact]
    public void AListFullyOwnedOffersNothingAndClosingTheScreenAlwaysLeadsToTheSceneChange()
    {
        var screen = OpenResult();
        Leave(screen, closeChange: false);
        Assert.NotNull(_rig.Find<UIChangeScene>());
        Assert.Contains(SoundPack.UI_Close, _rig.Sounds);
        // The character model has to leave the preview space when the screen closes.
        Assert.Empty(UIObjectRender.I!.RenderSpace!.GetComponentsInChildren<RoleController>());
        _rig.Screens.Clear();

        Array.Fill(GameDefine.RoleManData, 1);
        Array.Fill(GameDefine.RoleGirlData, 1);
        Assert.False(UIRoleResult.Open());
        // An index as high as 99 must get the same plain refusal, not an exception.
        GameDefine.UnlockRoleIndex = 99;
        Assert.False(UIRoleResult.Open());
    }

    /// <summary>The opening animation and the bar's run after it.</summary>
    private const float BarSettled = 1f;

    /// <summary>
    /// Needs at least one unowned entry, otherwise Open returns false and the assertion stops the
    /// test. Without settling, the caller gets the screen before the bar has run.
    /// </summary>
    private UIRoleResult OpenResult(bool settle = true)
    {
        Assert.True(UIRoleResult.Open());
        _world.RunUntil(() => _rig.Find<UIRoleResult>() is not null, 2f);
        if (settle)
        {
            _world.RunFor(BarSettled);
        }

        return _rig.Find<UIRoleResult>()!;
    }

    /// <summary>Next, then the scene change closed as the next level closes it.</summary>
    private void Leave(UIRoleResult screen, bool closeChange = true)
    {
        _rig.Tap(ScreenRig.Child<Button>(screen, "Btn_Next"));
        _world.RunFor(ScreenRig.Animation);
        Assert.False(screen);
        if (closeChange)
        {
            _rig.Screens.Clear();
            // Clearing cuts the scene change short, so the models still in use are handed back to
            // their pool here, ready for the next opening.
            PoolManager.instance!.DontDestoryPool.RecycleUsing(true);
        }
    }

    private static Button Video(UIRoleResult screen) => ScreenRig.Child<Button>(screen, "Btn_Video");
}
