/*
 * Drives the mediation adapter through SdkHelper.Ad against a scripted SDK and checks load
 * retries, show reports, the banner and network names. A test first sets what MediationSimulator
 * should do, then starts the host, then steps TestWorld so that loads, displays and retries can
 * happen. Results are read from three places: the statuses in _reports, the SDK calls with their
 * game times, and the log. Scripted load failures have to be set before the load they are meant
 * for.
 */
using Isleway.Sdk.Mediation;
using Kx.Sdk.Helper;

namespace Isleway.Game.Tests.Services;

public sealed class AdHelper_MediationTests : IDisposable
{
    /// <summary>
    /// Step length in seconds for the long waits. Retry times are only as exact as this step, so
    /// the checks on them allow three steps, 0.3 s, of lateness.
    /// </summary>
    private const float Tick = 0.1f;

    private readonly TestWorld _world = new();
    private readonly AdReports _reports = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void SevenInterstitialLoadFailuresRetryAfterTwoToSixtyFourSecondsOfScaledTimeAndASuccessResetsTheCount()
    {
        MediationSimulator.FailLoads(AdFormat.Interstitial, 7);
        // Loads answer without delay, so the gap between two load calls is almost wholly the retry
        // wait.
        MediationSimulator.LoadSeconds = 0f;
        ServicesRig.StartHost();
        SdkHelper.Ad!.InterstitialCallback = _reports.Record;

        // The seven waits add up to 2 + 4 + 8 + 16 + 32 + 64 + 64 = 190 s, which fits into the 200
        // s limit.
        _world.RunUntil(() => SdkHelper.Ad.IsInterstitialReady(), 200f, Tick);

        var loads = LoadTimes(nameof(MediationSdk.LoadInterstitial));
        Assert.Equal(8, loads.Count);
        // The wait doubles with each failure in a row, 2 to the power of the count, and the
        // exponent stops at 6: the sixth and the seventh failure both wait 64 s.
        float[] waits = [2f, 4f, 8f, 16f, 32f, 64f, 64f];
        for (int i = 0; i < waits.Length; i++)
        {
            // Load i is the failed one and load i + 1 its retry, so eight loads give seven gaps. A
            // retry may come late by a few steps but not early.
            Assert.InRange(loads[i + 1] - loads[i], waits[i], waits[i] + (3 * Tick));
        }

        Assert.Equal(0, ServicesRig.Adapter.interstitialRetryAttempt);
        Assert.Equal([.. Enumerable.Repeat(AdStatus.Fail, 7), AdStatus.Ready], _reports.Statuses);
        Assert.True(_world.Log.Contains(LogLevel.Info, "Interstitial failed to load with error code: NoFill"));
        Assert.True(_world.Log.Contains(LogLevel.Info, "Interstitial failed to load with error info: SimNetwork: no fill"));

        // After the reset, a failure of the reload that follows a show waits 2 s again.
        MediationSimulator.FailLoads(AdFormat.Interstitial, 1);
        // Runs for 0.5 s, less than the 2 s retry wait, so the failed reload is still waiting for
        // its retry when this returns.
        CloseAnInterstitial();
        _world.RunUntil(() => SdkHelper.Ad.IsInterstitialReady(), 10f, Tick);
        var later = LoadTimes(nameof(MediationSdk.LoadInterstitial));
        // The last two loads are the failed reload and its retry. A count that had not been reset
        // would make this gap 64 s.
        Assert.InRange(later[^1] - later[^2], 2f, 2f + (3 * Tick));
    }

    [Fact]
    public void RewardedLoadFailuresAreRetriedButNotReportedAndRetriesWaitWhileTimeStandsStill()
    {
        MediationSimulator.FailLoads(AdFormat.Rewarded, 1);
        MediationSimulator.LoadSeconds = 0f;
        ServicesRig.StartHost();
        SdkHelper.Ad!.RewardCallback = _reports.Record;
        _world.RunUntil(() => ServicesRig.Adapter.rewardedRetryAttempt == 1, 5f, Tick);

        // Retries are timed in scaled time, so ten seconds of stepping at scale 0 must not bring
        // the second load any nearer.
        Time.timeScale = 0f;
        _world.RunFor(10f, Tick);
        Assert.Single(LoadTimes(nameof(MediationSdk.LoadRewardedAd)));
        Assert.False(SdkHelper.Ad.IsRewardReady());

        Time.timeScale = 2f;
        // At scale 2, stepping 1.3 s passes 2.6 s of game time, just enough for the 2 s wait and
        // the load.
        _world.RunFor(1.3f, Tick);
        Assert.True(SdkHelper.Ad.IsRewardReady());
        // Ready is the only status: unlike an interstitial's, a rewarded load failure leaves its
        // trace in the log and the retry count, not in the callback.
        Assert.Equal([AdStatus.Ready], _reports.Statuses);
        Assert.True(_world.Log.Contains(LogLevel.Info, "Rewarded ad failed to load with error code: NoFill"));
    }

    /// <summary>
    /// Each row gives the order of the viewer's events, an event that is sent twice, and the
    /// statuses expected. Reward and Close follow the order of the events. A repeated
    /// RewardReceived adds nothing, while a repeated Hidden adds a second Close but no second
    /// Reward, so a caller has to expect Close more than once. The last Ready comes from the
    /// reload.
    /// </summary>
    [Theory]
    [InlineData(AdEnding.RewardThenHidden, AdEvent.None, new[] { AdStatus.Playing, AdStatus.Reward, AdStatus.Close, AdStatus.Ready })]
    [InlineData(AdEnding.HiddenThenReward, AdEvent.None, new[] { AdStatus.Playing, AdStatus.Close, AdStatus.Reward, AdStatus.Ready })]
    [InlineData(AdEnding.HiddenWithoutReward, AdEvent.None, new[] { AdStatus.Playing, AdStatus.Close, AdStatus.Ready })]
    [InlineData(AdEnding.RewardThenHidden, AdEvent.RewardReceived, new[] { AdStatus.Playing, AdStatus.Reward, AdStatus.Close, AdStatus.Ready })]
    [InlineData(AdEnding.HiddenThenReward, AdEvent.RewardReceived, new[] { AdStatus.Playing, AdStatus.Close, AdStatus.Reward, AdStatus.Ready })]
    [InlineData(AdEnding.RewardThenHidden, AdEvent.Hidden, new[] { AdStatus.Playing, AdStatus.Reward, AdStatus.Close, AdStatus.Close, AdStatus.Ready })]
    public void ARewardedVideoReportsItsRewardOnceAtTheSecondOfItsRewardAndHiddenEvents(AdEnding ending, AdEvent repeated, AdStatus[] expected)
    {
        ServicesRig.StartLoaded(_world);
        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 0.5f, Ending = ending, Repeats = repeated };

        SdkHelper.Ad!.ShowRewardVideo(_reports.Record);
        _world.RunFor(1.5f);

        Assert.Equal(expected, _reports.Statuses);
        Assert.All(_reports.Types, t => Assert.Equal(AdType.RewardVideo, t));
        Assert.True(_world.Log.Contains(LogLevel.Info, "Rewarded ad dismissed"));
        Assert.Equal(ending != AdEnding.HiddenWithoutReward, _world.Log.Contains(LogLevel.Info, "Rewarded ad received reward"));
    }

    [Fact]
    public void ReportsArriveInLaterFramesNeverInsideTheShowCall()
    {
        ServicesRig.StartLoaded(_world);

        SdkHelper.Ad!.ShowInterstitial(_reports.Record);
        // The advert counts as used up as soon as the call returns, but the callback has heard
        // nothing until a frame has passed.
        Assert.Empty(_reports.Statuses);
        Assert.False(SdkHelper.Ad.IsInterstitialReady());

        _world.Step();
        Assert.Equal([AdStatus.Playing], _reports.Statuses);
    }

    [Fact]
    public void ShowsWithNothingReadyOrThatFailToDisplayReportPlayFailAndAFailedDisplayReloadsAtOnce()
    {
        ServicesRig.StartLoaded(_world);
        var adapter = ServicesRig.Adapter;
        SdkHelper.Ad!.RewardCallback = _reports.Record;
        // A marker value: a show that finds an advert sets callTimes to 0, and one that finds none
        // leaves the 5 alone.
        adapter.callTimes = 5;
        MediationSimulator.FailNextDisplay(AdFormat.Rewarded);

        SdkHelper.Ad.ShowRewardVideo(_reports.Record);
        Assert.Equal(0, adapter.callTimes);
        _world.Step();
        Assert.Equal([AdStatus.PlayFail], _reports.Statuses);
        Assert.True(_world.Log.Contains(LogLevel.Info, "Rewarded ad failed to display with error code: DisplayFailed"));
        // One load from the start and one from the failed display, made within the same single
        // step and so without a retry wait.
        Assert.Equal(2, LoadTimes(nameof(MediationSdk.LoadRewardedAd)).Count);

        adapter.callTimes = 5;
        SdkHelper.Ad.ShowRewardVideo(_reports.Record);
        // The reload has not finished, so this request finds nothing ready. Its PlayFail comes
        // inside the call, with no step in between.
        Assert.Equal([AdStatus.PlayFail, AdStatus.PlayFail], _reports.Statuses);
        Assert.Equal(5, adapter.callTimes);
        Assert.Equal(1, Count(nameof(MediationSdk.ShowRewardedAd)));
    }

    [Fact]
    public void TheBannerIsShownAndHiddenOnlyOnChangesAtTheBottomOnWhite()
    {
        ServicesRig.StartLoaded(_world);
        var ad = SdkHelper.Ad!;

        // Hiding a banner that is not showing must not reach the SDK, and neither must the second
        // of two shows in a row.
        ad.HideBanner();
        ad.ShowBanner();
        ad.ShowBanner();

        Assert.Equal(0, Count(nameof(MediationSdk.HideBanner)));
        Assert.Equal(1, Count(nameof(MediationSdk.ShowBanner)));
        var banner = AdOverlay.Views!;
        Assert.True(banner.BannerShowing);
        Assert.False(banner.BannerAtTop);
        Assert.Equal(Color.white, banner.BannerColor);

        ad.HideBanner();
        Assert.False(banner.BannerShowing);
        Assert.Equal(1, Count(nameof(MediationSdk.HideBanner)));
    }

    [Fact]
    public void TheNetworkNameIsTheDefaultUntilAnAdvertLoadsAndAlwaysForTheBanner()
    {
        MediationSimulator.NetworkName = "NetA";
        ServicesRig.StartHost();
        var ad = SdkHelper.Ad!;
        // Asked before any load has finished, when there is no network to name yet.
        Assert.Equal("LocalMediation", ad.GetSdkName(AdType.Interstitial));
        Assert.Equal("LocalMediation", ad.GetSdkName(AdType.RewardVideo));

        _world.RunUntil(() => ad.IsInterstitialReady() && ad.IsRewardReady(), 5f);

        Assert.Equal("NetA", ad.GetSdkName(AdType.Interstitial));
        Assert.Equal("NetA", ad.GetSdkName(AdType.RewardVideo));
        Assert.Equal("LocalMediation", ad.GetSdkName(AdType.Banner));
    }

    /// <summary>
    /// Shows an interstitial and runs past its 0.2 s of watching, so that it closes and its reload
    /// begins. An advert must be ready beforehand. Its reports are added to _reports, so check
    /// earlier statuses before calling this.
    /// </summary>
    private void CloseAnInterstitial()
    {
        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 0.2f, Ending = AdEnding.HiddenWithoutReward };
        SdkHelper.Ad!.ShowInterstitial(_reports.Record);
        _world.RunFor(0.5f, Tick);
        MediationSimulator.Viewer = null;
    }

    /// <summary>
    /// Game times of the calls with this name, in the order they were made. The retry tests
    /// subtract neighbours, so that order matters.
    /// </summary>
    private static List<float> LoadTimes(string call) =>
        MediationSimulator.Calls.Where(c => c.Name == call).Select(c => c.GameTime).ToList();

    private static int Count(string call) => MediationSimulator.Calls.Count(c => c.Name == call);
}
