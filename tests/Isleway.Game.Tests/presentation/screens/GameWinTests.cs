/*
 * Drives the win screen in a simulated world, from the multiplier sweep and the reward video to
 * the coin flight and the hand-over to the next screen. The constructor gives each test its own
 * world and rig at level 2 with 1000 money. OpenWin stores the level's money and opens the screen,
 * FreezeAt pins the pointer where the payout must be known, and the tests then move time on with
 * the world's Step, RunFor and RunUntil. The expected sums rest on shared static state such as
 * GameDefine.money, so it has to be set before the step that reads it.
 */
using Isleway.Sdk.Mediation;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation.Screens;

public sealed class GameWinTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ScreenRig _rig;

    public GameWinTests()
    {
        _rig = ScreenRig.Start(_world);

        // Below the fourth level no interstitial comes between the tests and the screen.
        GameDefine.level = 2;
        GameDefine.level_progress = 2;
        GameDefine.money = 1000;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Each zone starts at its lower edge: 0.159 still pays double, so 120 gives 240, while 0.16
    /// already pays triple and gives 360. The fivefold zone begins by 0.385 and has ended by 0.616.
    /// </summary>
    [Theory]
    [InlineData(0f, 2)]
    [InlineData(0.159f, 2)]
    [InlineData(0.16f, 3)]
    [InlineData(0.3f, 3)]
    [InlineData(0.385f, 5)]
    [InlineData(0.5f, 5)]
    [InlineData(0.616f, 3)]
    [InlineData(0.839f, 2)]
    [InlineData(1f, 2)]
    public void ThePayoutFollowsTheZoneUnderThePointerAndASharedEdgeTakesTheLaterZone(float pointer, int multiplier)
    {
        var screen = OpenWin(levelMoney: 120);

        screen.mutiBar!.Lerp(pointer, false, false);
        _world.Step();

        Assert.Equal(120 * multiplier, screen.adMoney!.number);
    }

    [Fact]
    public void AGrantedRewardPaysTheMultipliedMoneyAndTheCoinsFlyItIntoTheDisplayToTheExactAmount()
    {
        var screen = OpenWin(levelMoney: 120);
        Assert.Equal("Level 2", screen.level!.text);
        // OpenWin set this key to 120; reading 0 here shows that opening the screen uses the
        // amount up, so a later opening cannot show it again.
        Assert.Equal(0, DataManager.instance!.Default.GetInt("LevelMoney", 0));
        FreezeAt(screen, 0.5f);
        Assert.Equal(600, screen.adMoney!.number);

        _rig.Tap(Reward(screen));
        Assert.False(Reward(screen).interactable);
        // The video starts a moment after the tap: none is showing after 0.7 seconds, and one is
        // by 0.9.
        _world.RunFor(0.7f);
        Assert.Null(MediationSdk.CurrentShow);
        _world.RunFor(0.2f);
        Assert.Equal("Win_Money", MediationSdk.CurrentShow!.Info.Placement);

        // Only the extra over the level's own money is added: 600 - 120 = 480, which takes 1000 to
        // 1480.
        _world.RunUntil(() => GameDefine.money == 1480, 3f);
        Assert.Equal(1480, StoreTools.GetInt("Money", 0));
        Assert.Equal(600, screen.levelMoney!.number);
        // The money is granted and stored in one go, while the display still reads 1000 because no
        // coin has landed yet.
        Assert.Equal(1000, screen.moneyBar!.number);

        _world.RunUntil(() => screen.effectNum == screen.effects.Length, 3f);
        Assert.Equal(1480, screen.moneyBar.number);
        Assert.Equal(1f, screen.AdPlayed!.color.a);
        Assert.False(screen.mutiBar!.gameObject.activeSelf);
        Assert.False(Reward(screen).gameObject.activeSelf);
        _world.AssertNoErrors();
    }

    /// <summary>
    /// With no level money the extra is 0 and the display must stay at 1000 throughout. With 70 at
    /// pointer 0.2 the payout is 210, so the coins share 140.
    /// </summary>
    [Theory]
    [InlineData(0, 0.5f)]
    [InlineData(70, 0.2f)]
    public void EachCoinAddsItsTruncatedShareAndTheLastLandingShowsTheExactMoney(int levelMoney, float pointer)
    {
        var screen = OpenWin(levelMoney);
        FreezeAt(screen, pointer);
        int extra = screen.adMoney!.number - levelMoney;
        int coins = screen.effects.Length;
        Assert.True(coins > 1 && (levelMoney == 0 || extra % coins != 0), "the case needs a share that does not divide evenly");

        _rig.Tap(Reward(screen));
        // The limit of 600 frames turns a flight that never finishes into a failed assertion below
        // instead of an endless loop.
        for (int frames = 0; screen.effectNum < coins && frames < 600; frames++)
        {
            _world.Step();
            if (screen.effectNum < coins)
            {
                // Integer division drops the remainder. If there were 12 coins for 140, each would
                // add 11, the eleventh would show 1121, and the last would jump to 1140. That jump
                // is why the last landing is left out of this check.
                Assert.Equal(1000 + (screen.effectNum * (extra / coins)), screen.moneyBar!.number);
            }
        }

        Assert.Equal(coins, screen.effectNum);
        Assert.Equal(1000 + extra, GameDefine.money);
        Assert.Equal(GameDefine.money, screen.moneyBar!.number);
    }

    [Fact]
    public void WithoutCoinsToFlyTheRewardStillEndsOnTheExactMoney()
    {
        var screen = OpenWin(levelMoney: 100);
        // With an empty array there is no last landing to set the exact figure, so FlyToMoneyBar
        // has to finish the display itself.
        screen.effects = [];
        GameDefine.money = 1500;

        screen.FlyToMoneyBar(500);

        Assert.Equal(1500, screen.moneyBar!.number);
        Assert.Equal(1f, screen.AdPlayed!.color.a);
    }

    [Fact]
    public void WithNoVideoReadyTheRewardButtonDoesNothingAndThePointerKeepsSweeping()
    {
        // The rewarded loads must fail from the moment the host starts, so the constructor's world
        // is replaced. The class disposes the old world again at the end, so its Dispose has to
        // bear a second call.
        _world.Dispose();
        using var world = new TestWorld();
        var rig = ScreenRig.Start(world, rewardedReady: false);
        DataManager.instance!.Default.SetInt("LevelMoney", 120);
        var screen = rig.Open<UIGameWin>();
        int before = screen.adMoney!.number;

        rig.Tap(Reward(screen));
        world.RunFor(1.5f);

        Assert.Equal(1, screen.mutiBar!.status);
        Assert.True(Reward(screen).interactable);
        Assert.NotEqual(before, screen.adMoney.number);
        Assert.DoesNotContain(MediationSimulator.Calls, c => c.Name == "ShowRewardedAd");
    }

    [Fact]
    public void TheNextButtonComesThreeSecondsAfterOpeningAndClosingHandsOverToTheUnlockScreen()
    {
        var screen = OpenWin(levelMoney: 50);
        var next = Next(screen);
        // This tap comes about half a second after opening, too early for the button, so the same
        // screen must still be there.
        _rig.Tap(next);
        Assert.Same(screen, _rig.Find<UIGameWin>());

        _world.RunFor(3.3f);
        Assert.Equal(1f, screen.nextButton!.percent);
        _rig.Tap(next);
        Assert.Null(_rig.Find<UIGameWin>());
        Assert.Contains(SoundPack.UI_Close, _rig.Sounds);

        _world.RunUntil(() => _rig.Find<UIRoleResult>() is not null, 2f);
        // A destroyed object converts to false, so this checks that the screen itself is gone and
        // not merely off the list.
        Assert.False(screen);
        Assert.Null(_rig.Find<UIChangeScene>());
    }

    [Fact]
    public void WithEveryCharacterOwnedClosingGoesStraightToTheSceneChange()
    {
        // With every character owned the unlock screen has nothing to offer, which leaves the
        // scene change as the next step.
        Array.Fill(GameDefine.RoleManData, 1);
        Array.Fill(GameDefine.RoleGirlData, 1);
        var screen = OpenWin(levelMoney: 50);

        screen.Close();
        _world.RunUntil(() => _rig.Find<UIChangeScene>() is not null, 2f);

        Assert.Null(_rig.Find<UIRoleResult>());
    }

    [Fact]
    public void TheHandOverRunsEvenWhenATweenCompletedOnTheWayFails()
    {
        var screen = OpenWin(levelMoney: 50);
        float dummy = 0f;
        // The tween would last ten seconds but the test waits two at most, so its callback can run
        // only because closing completes running tweens. The exception must end up in the log
        // without stopping the hand-over.
        TweenEngine.To(() => dummy, v => dummy = v, 1f, 10f).OnComplete(() => throw new InvalidOperationException("a broken tween"));

        screen.Close();
        _world.RunUntil(() => _rig.Find<UIRoleResult>() is not null, 2f);

        Assert.Contains(_world.Log.Entries, e => e.Level == LogLevel.Error && e.Message.Contains("a broken tween", StringComparison.Ordinal));
        Assert.False(screen);
    }

    [Fact]
    public void LeavingWhileTheRewardIsPendingShowsNoVideoAndCoinsStillFlyingLandOnNothing()
    {
        var pending = OpenWin(levelMoney: 80);
        _rig.Tap(Reward(pending));
        // Closing falls inside the short delay between the tap and the video, so the pending show
        // has to be dropped.
        pending.Close();
        _world.RunFor(1.5f);
        Assert.DoesNotContain(MediationSimulator.Calls, c => c.Name == "ShowRewardedAd");

        CloseTheUnlockScreen();
        var flying = OpenWin(levelMoney: 80);
        _rig.Tap(Reward(flying));
        // Money above 1000 means the reward is granted while its coins are still on their way.
        _world.RunUntil(() => GameDefine.money > 1000, 3f);
        flying.Close();
        _world.RunUntil(() => _rig.Find<UIRoleResult>() is not null, 2f);

        Assert.False(flying);
        // The sweep is not frozen here; the tap at a fixed time after opening meets the fivefold
        // zone, so the extra is 400 - 80 = 320. The abandoned first reward adds nothing.
        Assert.Equal(1000 + (80 * 4), GameDefine.money);
        _world.AssertNoErrors();
    }

    [Fact]
    public void AtTheFourthLevelTheEndOfTheOpeningAsksForAnInterstitialAtTheWinPlacement()
    {
        GameDefine.level = 5;
        GameDefine.level_progress = 5;

        OpenWin(levelMoney: 10);

        Assert.Equal("OnGameWin", MediationSdk.CurrentShow!.Info.Placement);
    }

    private UIGameWin OpenWin(int levelMoney)
    {
        // The amount has to be stored before opening, because the screen takes it while it opens.
        DataManager.instance!.Default.SetInt("LevelMoney", levelMoney);
        return _rig.Open<UIGameWin>();
    }

    /// <summary>Stops the sweep with the pointer at <paramref name="pointer"/> and the payout read there, as a player's tap would.</summary>
    private void FreezeAt(UIGameWin screen, float pointer)
    {
        screen.mutiBar!.Lerp(pointer, false, false);
        _world.Step();
        // Stopping comes after the step, so that a frame has run with the pointer at its new place
        // and the payout matches it.
        screen.mutiBar.Stop();
    }

    private void CloseTheUnlockScreen()
    {
        _world.RunUntil(() => _rig.Find<UIRoleResult>() is not null, 2f);
        _world.RunFor(ScreenRig.Animation);
        _rig.Find<UIRoleResult>()!.Close();
        _world.RunFor(ScreenRig.Animation);
        // Closing the unlock screen brings up the scene change; clearing it leaves the list empty
        // for the next win screen.
        _rig.Screens.Clear();
    }

    private static Button Reward(UIGameWin screen) => ScreenRig.Child<Button>(screen, "Btn_Reward");

    private static Button Next(UIGameWin screen) => ScreenRig.Child<Button>(screen, "Btn_Next");
}
