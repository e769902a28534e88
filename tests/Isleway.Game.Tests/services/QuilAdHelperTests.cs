/*
 * Checks the rules that QuilAdHelper puts on top of the advert service: from which level adverts
 * appear, the 45 s cool-down kept in AdTime, the one-off block at the fourth level, and when the
 * caller's callback runs. The constructor starts a host with adverts loaded, initialises the
 * helper and scripts a viewer who watches for one second. Tests set the level, make a request and
 * step the world, then look at the callback count, MediationSdk.CurrentShow, the log and the
 * analytics lines. Levels count from zero, so level 3 is the fourth.
 */
using System.Globalization;
using Isleway.Sdk.Mediation;
using Kx.Sdk.Helper;
using KxFramework.Core;

namespace Isleway.Game.Tests.Services;

public sealed class QuilAdHelperTests : IDisposable
{
    /// <summary>
    /// Log line written when the fourth level's block refuses a request. It is compared as a whole,
    /// colour tag included, so a change to the message has to be made here too.
    /// </summary>
    private const string Blocked = "<color=#00ff00>[Info] : 被禁用了哦</color>";

    private readonly TestWorld _world = new();
    /// <summary>
    /// How often the caller's callback has run. xUnit creates a new instance for each test, so it
    /// starts at zero.
    /// </summary>
    private int _callbacks;

    /// <summary>
    /// Init follows the loaded host, and the analytics logs are cleared last so that tests see only
    /// their own lines.
    /// </summary>
    public QuilAdHelperTests()
    {
        ServicesRig.StartLoaded(_world);
        QuilAdHelper.Init();
        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 1f, Ending = AdEnding.HiddenWithoutReward };
        AnalyticsLog.Clear();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void BelowTheFourthLevelReachedAnInterstitialRequestCallsBackAtOnceAndShowsNothing()
    {
        SetLevel(level: 2, progress: 2);

        QuilAdHelper.ShowInterstitial(Callback, "OnGameWin");

        // A refused interstitial still calls back, and does so inside the call, so a caller can
        // carry on with its next step whether or not an advert was shown.
        Assert.Equal(1, _callbacks);
        Assert.Null(MediationSdk.CurrentShow);
        Assert.Empty(AnalyticsLog.Lines(AnalyticsLog.Missions));
    }

    [Fact]
    public void AnInterstitialIsShownReportedAndCallsBackOnceWhenItClosesIgnoringTheReloadsReady()
    {
        SetLevel(level: 5, progress: 5);

        float shownAt = Time.realtimeSinceStartup;
        QuilAdHelper.ShowInterstitial(Callback, "OnGameWin");
        Assert.Equal(0, _callbacks);
        Assert.Equal("OnGameWin", MediationSdk.CurrentShow!.Info.Placement);
        // Two seconds cover the one second of watching and the reload after it, so the reload's
        // Ready has arrived by the time the callbacks are counted.
        _world.RunFor(2f);

        Assert.Equal(1, _callbacks);
        Assert.True(SdkHelper.Ad!.IsInterstitialReady());
        // The cool-down runs from the close, not from the request: AdTime is about 1 s after
        // shownAt, with 0.05 s allowed for steps.
        Assert.InRange(QuilAdHelper.AdTime - shownAt, 1f, 1.05f);
        Assert.Equal(
            [
                "{\"call\":\"OnEvent\",\"event\":\"Interstitial_Start\",\"parameters\":{\"Lv\":\"0005\",\"Placement\":\"OnGameWin\"}}",
                "{\"call\":\"OnEvent\",\"event\":\"Interstitial_End\",\"parameters\":{\"Lv\":\"0005\",\"Placement\":\"OnGameWin\"}}",
            ],
            AnalyticsLog.Lines(AnalyticsLog.Missions));
        Assert.Equal(
            [
                "{\"call\":\"NewAdEvent\",\"action\":\"Show\",\"type\":\"Interstitial\",\"network\":\"SimNetwork\",\"placement\":\"OnGameWin\"}",
                "{\"call\":\"NewAdEvent\",\"action\":\"Undefined\",\"type\":\"Interstitial\",\"network\":\"SimNetwork\",\"placement\":\"OnGameWin\"}",
            ],
            AnalyticsLog.Lines(AnalyticsLog.GameService));
    }

    [Fact]
    public void AnInterstitialWhoseHiddenEventComesTwiceCallsBackAndReportsItsEndOnce()
    {
        SetLevel(level: 5, progress: 5);
        // Hidden is sent twice. The second one must neither run the callback again nor add another
        // end event.
        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 1f, Ending = AdEnding.HiddenWithoutReward, Repeats = AdEvent.Hidden };

        QuilAdHelper.ShowInterstitial(Callback, "OnGameWin");
        _world.RunFor(2f);

        Assert.Equal(1, _callbacks);
        Assert.Single(AnalyticsLog.Lines(AnalyticsLog.Missions), line => line.Contains("Interstitial_End", StringComparison.Ordinal));
    }

    [Fact]
    public void WithinFortyFiveSecondsOfTheLastAdvertAnInterstitialWaitsWithItsRemainingTimeLoggedAndCallsBack()
    {
        SetLevel(level: 5, progress: 5);
        bool closed = false;
        QuilAdHelper.ShowInterstitial(() => closed = true, "OnGameWin");
        _world.RunUntil(() => closed, 2f);
        float closedAt = QuilAdHelper.AdTime;
        // Goes to within a second of the cool-down's end: with steps of 0.1 s the request comes
        // just after 44 s, leaving a little under 1 s.
        _world.RunUntil(() => Time.realtimeSinceStartup - closedAt >= 44f, 50f, 0.1f);

        QuilAdHelper.ShowInterstitial(Callback, "EnterLand");

        // Repeats the helper's own sum to get the same digits. This works because no step runs
        // between the request and this line, so the clock reads the same in both.
        string remaining = (closedAt + 45f - Time.realtimeSinceStartup).ToString(CultureInfo.InvariantCulture);
        Assert.Equal("<color=#00ff00>[Info] : 还没到CD哦 剩余: " + remaining + "</color>", _world.Log.Entries[^1].Message);
        Assert.InRange(float.Parse(remaining, CultureInfo.InvariantCulture), 0.8f, 1f);
        Assert.Equal(1, _callbacks);
        Assert.Null(MediationSdk.CurrentShow);

        // Once 45 s have passed since the close, the same request goes through.
        _world.RunUntil(() => Time.realtimeSinceStartup - closedAt >= 45f, 2f, 0.1f);
        QuilAdHelper.ShowInterstitial(Callback, "EnterLand");
        Assert.NotNull(MediationSdk.CurrentShow);
    }

    [Fact]
    public void AtTheFourthLevelTheFirstRequestAfterTheLevelStartIsRefusedOnceAndOneThirtyFiveSecondsLaterIsShown()
    {
        SetLevel(level: 3, progress: 3);
        // At level 3 a level start does two things: it sets AdTime to ten seconds ago and clears
        // CanShowInterstitial.
        QuilAdHelper.CleanAdTime();

        QuilAdHelper.ShowInterstitial(Callback, "EnterLand");
        // Only 10 s of the cool-down have passed, yet the block's message is logged and not the
        // remaining time, so the block is checked first. Refusing sets the flag again, which is
        // why it works only once.
        Assert.Equal(Blocked, _world.Log.Entries[^1].Message);
        Assert.Equal(1, _callbacks);
        Assert.True(QuilAdHelper.CanShowInterstitial);

        // The 10 s credited at the level start and these 35.1 s make 45.1 s, just past the
        // cool-down.
        _world.RunFor(35.1f, 0.1f);
        QuilAdHelper.ShowInterstitial(Callback, "EnterLand");
        Assert.NotNull(MediationSdk.CurrentShow);
        Assert.Equal(1, _world.Log.Entries.Count(e => e.Message == Blocked));
    }

    [Fact]
    public void OnceTheLevelHasMovedOnTheFourthLevelsBlockIsNotConsulted()
    {
        SetLevel(level: 3, progress: 3);
        QuilAdHelper.CleanAdTime();
        _world.RunFor(36f, 0.1f);
        // Only level moves on, while level_progress stays at 3. The 36 s before this, plus the 10
        // s credited, have already ended the cool-down.
        GameDefine.level = 4;

        QuilAdHelper.ShowInterstitial(Callback, "OnGameWin");

        Assert.NotNull(MediationSdk.CurrentShow);
        // The flag is still cleared from the level start, so the advert was shown without the flag
        // being looked at or set.
        Assert.False(QuilAdHelper.CanShowInterstitial);
        Assert.DoesNotContain(_world.Log.Entries, e => e.Message == Blocked);
    }

    [Theory]
    [InlineData(0, true)]
    [InlineData(3, true)]
    [InlineData(4, false)]
    [InlineData(9, false)]
    public void ALevelStartRestartsTheCoolDownTenSecondsAgoOnlyAtTheFirstFourLevels(int level, bool restarts)
    {
        // Moves the clock well past 22 s, so that ten seconds ago cannot be mistaken for the
        // marker value 12 set next.
        _world.RunFor(60f, 0.1f);
        QuilAdHelper.AdTime = 12f;
        SetLevel(level, level);

        QuilAdHelper.CleanAdTime();

        Assert.Equal(restarts ? Time.realtimeSinceStartup - 10f : 12f, QuilAdHelper.AdTime);
        // Of the levels tried, only level 3 leaves the flag cleared. Levels 0 to 2 restart the
        // cool-down without blocking.
        Assert.Equal(level != 3, QuilAdHelper.CanShowInterstitial);
    }

    [Theory]
    [InlineData(2, false)]
    [InlineData(3, true)]
    [InlineData(7, true)]
    public void TheBannerIsRequestedFromTheFourthLevelOn(int level, bool shown)
    {
        SetLevel(level, level);

        QuilAdHelper.ShowBanner();

        Assert.Equal(shown, MediationSdk.FindAdUnit(AdFormat.Banner, SdkSettings.Current.BannerAdUnitId)!.IsOnScreen);
    }

    [Fact]
    public void ARewardedRequestWithNothingReadyShowsTheLoadingToastAndNeverCallsBack()
    {
        // Without a viewer the advert stays open until the test closes it. The show goes straight
        // to the advert service, which uses up the loaded advert without QuilAdHelper taking part.
        MediationSimulator.Viewer = null;
        SdkHelper.Ad!.ShowRewardVideo(null);
        MediationSdk.CurrentShow!.Close(withReward: false);
        Assert.False(QuilAdHelper.IsRewardVideo());

        QuilAdHelper.ShowRewardVideo(Callback, "Win_Money");
        _world.RunFor(0.2f);
        Assert.Equal("Ads Is Loading", Assert.Single(UITostaManager.instance!.canvas!.GetComponentsInChildren<UIToast>()).text!.text);
        _world.RunFor(3f);

        // Unlike a refused interstitial, a rewarded request that cannot be met stays silent, so a
        // caller must not wait for the callback.
        Assert.Equal(0, _callbacks);
        Assert.Empty(AnalyticsLog.Lines(AnalyticsLog.Missions));
    }

    [Fact]
    public void ARewardedVideoClosedBeforeItsRewardCallsNothingBackAndKeepsTheCoolDown()
    {
        // At this level an interstitial would be refused. Rewarded videos are not held back by
        // level.
        SetLevel(level: 1, progress: 1);

        QuilAdHelper.ShowRewardVideo(Callback, "UI_Role_Buy");
        _world.RunFor(2f);

        Assert.Equal(0, _callbacks);
        // AdTime has not moved and lies more than 45 s in the past, so a video closed early does
        // not delay the next interstitial.
        Assert.Equal(-999f, QuilAdHelper.AdTime);
    }

    [Fact]
    public void ARewardedVideoThatEarnsItsRewardCallsBackOnceAfterTheRewardReachedAnalytics()
    {
        SetLevel(level: 1, progress: 1);
        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 1f, Ending = AdEnding.HiddenThenReward, Repeats = AdEvent.RewardReceived };
        string[]? missionsAtCallback = null;
        float shownAt = Time.realtimeSinceStartup;

        // Copies the missions log at the moment of the callback. Finding both lines in it proves
        // that the reward was reported before the caller was told.
        QuilAdHelper.ShowRewardVideo(() => missionsAtCallback = AnalyticsLog.Lines(AnalyticsLog.Missions), "Win_Money");
        _world.RunFor(2f);

        Assert.Equal(
            [
                "{\"call\":\"OnEvent\",\"event\":\"RewardVideo_Start\",\"parameters\":{\"Lv\":\"0001\",\"Placement\":\"Win_Money\"}}",
                "{\"call\":\"OnEvent\",\"event\":\"RewardVideo_End\",\"parameters\":{\"Lv\":\"0001\",\"Placement\":\"Win_Money\"}}",
            ],
            missionsAtCallback!);
        // Still two lines after the whole run: neither the close that came before the reward nor
        // the repeated reward adds an end event of its own.
        Assert.Equal(2, AnalyticsLog.Lines(AnalyticsLog.Missions).Length);
        Assert.InRange(QuilAdHelper.AdTime - shownAt, 1f, 1.05f);
        Assert.True(QuilAdHelper.IsRewardVideo());
    }

    [Fact]
    public void AnInterstitialThatFailsToShowCallsBackOnceWithoutACloseEvent()
    {
        SetLevel(level: 6, progress: 6);
        MediationSimulator.FailNextDisplay(AdFormat.Interstitial);

        QuilAdHelper.ShowInterstitial(Callback, "OnGameWin");
        _world.RunFor(1f);

        Assert.Equal(1, _callbacks);
        // The start event is there although the advert never appeared, and no end event follows
        // it.
        Assert.Equal(["Interstitial_Start"], AnalyticsLog.Lines(AnalyticsLog.Missions).Select(EventName));
    }

    /// <summary>
    /// Sets both static level values the advert rules depend on. The tests keep them equal, except
    /// where one later moves level on by itself.
    /// </summary>
    private static void SetLevel(int level, int progress)
    {
        GameDefine.level = level;
        GameDefine.level_progress = progress;
    }

    private static string EventName(string line) => System.Text.Json.Nodes.JsonNode.Parse(line)!["event"]!.GetValue<string>();

    private void Callback() => _callbacks++;
}
