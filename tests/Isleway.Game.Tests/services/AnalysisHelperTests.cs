/*
 * Checks how one report to AnalysisHelper is passed on to three analytics services, each with its
 * own event names and parameters. The constructor starts a host on the SDK-free advert adapter,
 * lets it settle and clears the logs. Each test then calls the helper and compares whole JSON
 * lines read back through AnalyticsLog, so a changed property order or number format fails as
 * well. The order of the adapters matters, because an exception in one stops the report from
 * reaching those after it.
 */
using Isleway.Sdk.Analytics;
using Kx.Sdk.Helper;

namespace Isleway.Game.Tests.Services;

public sealed class AnalysisHelperTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly AnalysisHelper _analysis;

    /// <summary>
    /// The logs are cleared last, after half a second of running, so that lines written during the
    /// start do not count in a test.
    /// </summary>
    public AnalysisHelperTests()
    {
        ServicesRig.StartHost(ServicesRig.EmptyAdapter);
        _world.RunFor(0.5f);
        _analysis = SdkHelper.Analysis!;
        AnalyticsLog.Clear();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheServiceHoldsTheSocialGameAndMissionsAdaptersInThatOrder()
    {
        // The position in this list is the order in which a report is passed on, which the test
        // with the throwing adapter depends on.
        Assert.Collection(
            _analysis.analyses,
            a => Assert.IsType<AnalysisHelper_Social>(a),
            a => Assert.IsType<AnalysisHelper_GameService>(a),
            a => Assert.IsType<AnalysisHelper_Missions>(a));
    }

    [Fact]
    public void AnInterstitialShowReachesTheGameServiceAndTheMissionsServiceButNotTheSocialOne()
    {
        _analysis.OnAdEvent(AdType.Interstitial, AdStatus.Playing, "OnGameWin", "NetX", "0003");

        // The social adapter leaves advert events out altogether.
        Assert.Empty(AnalyticsLog.Lines(AnalyticsLog.Social));
        // The game service gets the network but not the level, while the missions service below
        // gets the level as Lv but not the network.
        Assert.Equal(
            ["{\"call\":\"NewAdEvent\",\"action\":\"Show\",\"type\":\"Interstitial\",\"network\":\"NetX\",\"placement\":\"OnGameWin\"}"],
            AnalyticsLog.Lines(AnalyticsLog.GameService));
        Assert.Equal(
            ["{\"call\":\"OnEvent\",\"event\":\"Interstitial_Start\",\"parameters\":{\"Lv\":\"0003\",\"Placement\":\"OnGameWin\"}}"],
            AnalyticsLog.Lines(AnalyticsLog.Missions));
    }

    /// <summary>
    /// The columns after the status are the game service's type and action, then the missions
    /// event. The game service has words for Playing, PlayFail, Loaded and Click, and the other
    /// statuses here become Undefined. The missions name is the type's own name plus Start for
    /// Playing, End for Reward or Close, and Undefine otherwise. The value 9 belongs to no named
    /// member, so it prints as its number and gives 9_Undefine.
    /// </summary>
    [Theory]
    [InlineData(AdType.Banner, AdStatus.Playing, "Banner", "Show", "Banner_Start")]
    [InlineData(AdType.Interstitial, AdStatus.Fail, "Interstitial", "Undefined", "Interstitial_Undefine")]
    [InlineData(AdType.Interstitial, AdStatus.Ready, "Interstitial", "Undefined", "Interstitial_Undefine")]
    [InlineData(AdType.RewardVideo, AdStatus.Reward, "RewardedVideo", "Undefined", "RewardVideo_End")]
    [InlineData(AdType.Interstitial, AdStatus.Close, "Interstitial", "Undefined", "Interstitial_End")]
    [InlineData(AdType.RewardVideo, AdStatus.PlayFail, "RewardedVideo", "FailedShow", "RewardVideo_Undefine")]
    [InlineData(AdType.RewardVideo, AdStatus.Loaded, "RewardedVideo", "Loaded", "RewardVideo_Undefine")]
    [InlineData(AdType.Banner, AdStatus.Click, "Banner", "Clicked", "Banner_Undefine")]
    [InlineData((AdType)9, (AdStatus)9, "Undefined", "Undefined", "9_Undefine")]
    public void AdvertEventsAreMappedToEachServicesOwnWords(AdType type, AdStatus status, string gameType, string gameAction, string missionsEvent)
    {
        _analysis.OnAdEvent(type, status, "Win_Money", "NetX", "0012");

        Assert.Equal(
            "{\"call\":\"NewAdEvent\",\"action\":\"" + gameAction + "\",\"type\":\"" + gameType + "\",\"network\":\"NetX\",\"placement\":\"Win_Money\"}",
            Assert.Single(AnalyticsLog.Lines(AnalyticsLog.GameService)));
        Assert.Equal(
            "{\"call\":\"OnEvent\",\"event\":\"" + missionsEvent + "\",\"parameters\":{\"Lv\":\"0012\",\"Placement\":\"Win_Money\"}}",
            Assert.Single(AnalyticsLog.Lines(AnalyticsLog.Missions)));
    }

    [Fact]
    public void ACustomEventWithOneParameterReachesEachServiceInItsOwnForm()
    {
        _analysis.OnEvent("Role", "Get_Role_1_3", "MoneyBuy");

        // The parameter's key and value travel to the social and missions services. The game
        // service gets the bare event name with the value 1.
        Assert.Equal(
            ["{\"call\":\"LogAppEvent\",\"event\":\"Role\",\"valueToSum\":1,\"parameters\":{\"Get_Role_1_3\":\"MoneyBuy\"}}"],
            AnalyticsLog.Lines(AnalyticsLog.Social));
        Assert.Equal(["{\"call\":\"NewDesignEvent\",\"event\":\"Role\",\"value\":1}"], AnalyticsLog.Lines(AnalyticsLog.GameService));
        Assert.Equal(
            ["{\"call\":\"OnEvent\",\"event\":\"Role\",\"parameters\":{\"Get_Role_1_3\":\"MoneyBuy\"}}"],
            AnalyticsLog.Lines(AnalyticsLog.Missions));
    }

    [Fact]
    public void LevelEventsCarryTheStatusAndAFailsReasonGoesToTheSocialAndMissionsServicesOnly()
    {
        _analysis.OnLevelBegin("Level_0002");
        _analysis.OnLevelComplete("Level_0002");
        _analysis.OnLevelFail("Level_0003", "Fail");
        // Takes a number rather than a level name, and adds a line to the social and missions logs
        // only.
        _analysis.PlayLevel(4);

        Assert.Equal(
            [
                "{\"call\":\"LogAppEvent\",\"event\":\"social_achieved_level\",\"valueToSum\":1,\"parameters\":{\"social_level\":\"Level_0002\",\"status\":\"begin\"}}",
                "{\"call\":\"LogAppEvent\",\"event\":\"social_achieved_level\",\"valueToSum\":1,\"parameters\":{\"social_level\":\"Level_0002\",\"status\":\"complete\"}}",
                "{\"call\":\"LogAppEvent\",\"event\":\"social_achieved_level\",\"valueToSum\":1,\"parameters\":{\"social_level\":\"Level_0003\",\"status\":\"fail\",\"reason\":\"Fail\"}}",
                "{\"call\":\"LogAppEvent\",\"event\":\"player_level\",\"valueToSum\":1,\"parameters\":{\"player_level\":4}}",
            ],
            AnalyticsLog.Lines(AnalyticsLog.Social));
        // Three lines for four calls, since PlayLevel adds none here. Only the two endings carry a
        // score, and the fail reason is left out.
        Assert.Equal(
            [
                "{\"call\":\"NewProgressionEvent\",\"status\":\"Start\",\"progression\":\"Level_0002\"}",
                "{\"call\":\"NewProgressionEvent\",\"status\":\"Complete\",\"progression\":\"Level_0002\",\"score\":1}",
                "{\"call\":\"NewProgressionEvent\",\"status\":\"Fail\",\"progression\":\"Level_0003\",\"score\":1}",
            ],
            AnalyticsLog.Lines(AnalyticsLog.GameService));
        // The begin, complete and fail calls each map to a mission call of their own, with the
        // reason passed as the cause. PlayLevel sets the account's level instead.
        Assert.Equal(
            [
                "{\"call\":\"OnMissionBegin\",\"mission\":\"Level_0002\"}",
                "{\"call\":\"OnMissionCompleted\",\"mission\":\"Level_0002\"}",
                "{\"call\":\"OnMissionFailed\",\"mission\":\"Level_0003\",\"cause\":\"Fail\"}",
                "{\"call\":\"SetLevel\",\"account\":\"stand-in-device\",\"level\":4}",
            ],
            AnalyticsLog.Lines(AnalyticsLog.Missions));
    }

    [Fact]
    public void AnAdapterThatThrowsCutsOffOnlyTheAdaptersAfterItForThatOneReport()
    {
        // Only this SDK method throws. The custom event further down goes through NewDesignEvent
        // and so is not touched by the fault.
        GameServiceSdk.Faults.FailOn(nameof(GameServiceSdk.NewProgressionEvent));

        // The social adapter has already written its line when the game service throws, and the
        // missions adapter is then skipped. The exception does not come out of this call.
        _analysis.OnLevelBegin("Level_0007");
        Assert.Single(AnalyticsLog.Lines(AnalyticsLog.Social));
        Assert.Empty(AnalyticsLog.Lines(AnalyticsLog.GameService));
        Assert.Empty(AnalyticsLog.Lines(AnalyticsLog.Missions));

        _analysis.OnEvent("Role", "Get_Role_0_2", "VideoBuy");
        // Two lines, one from the interrupted report and one from this one, which reaches all
        // three services again.
        Assert.Equal(2, AnalyticsLog.Lines(AnalyticsLog.Social).Length);
        Assert.Single(AnalyticsLog.Lines(AnalyticsLog.GameService));
        Assert.Single(AnalyticsLog.Lines(AnalyticsLog.Missions));
        // The caught exception must not have been logged as an error either.
        _world.AssertNoErrors();
    }
}
