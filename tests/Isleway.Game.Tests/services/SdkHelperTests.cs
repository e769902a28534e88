/*
 * Starts the SDK host through ServicesRig and checks which services SdkHelper then offers, how
 * pauses, resumes and repeated builds act on them, and what is left when an adapter throws while
 * starting. Faults, delays and the application version are set before the host starts, because
 * starting it is what reads them. The test world is then stepped, and the outcome is read from
 * SdkHelper's static members, the analytics log files and the world's error log. xUnit creates the
 * class anew for each test, so every test has its own TestWorld, disposed at its end.
 */
using Isleway.Sdk.Analytics;
using Isleway.Sdk.Mediation;
using Kx.Sdk.Helper;
using KxFramework.Core;

namespace Isleway.Game.Tests.Services;

public sealed class SdkHelperTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void BeforeTheHostEveryServiceIsMissingAndAfterItTheChannelIsTheVersion()
    {
        Assert.Null(SdkHelper.instance);
        Assert.Null(SdkHelper.Analysis);
        Assert.Null(SdkHelper.Ad);
        Assert.Null(SdkHelper.Iap);
        Assert.Null(SdkHelper.ChannelData);
        Application.version = "2.7.1";

        var host = ServicesRig.StartHost();

        Assert.Same(host, SdkHelper.instance);
        Assert.Equal("2.7.1", SdkHelper.ChannelData!.channel);
        Assert.NotNull(SdkHelper.Analysis);
        Assert.NotNull(SdkHelper.Ad);
        Assert.NotNull(SdkHelper.Iap);
        Assert.Contains("\"channel\":\"2.7.1\"", AnalyticsLog.Lines(AnalyticsLog.Missions)[0], StringComparison.Ordinal);
        _world.AssertNoErrors();
    }

    [Fact]
    public void RepeatedPausesResumesAndExplicitBuildsMakeOneSetOfServicesAndStartTheSocialSdkOnce()
    {
        var host = ServicesRig.StartHost();
        var analysis = SdkHelper.Analysis;
        var ad = SdkHelper.Ad;

        // The engine's start-up resume, and a second resume before the social SDK has finished starting.
        _world.Step();
        host.OnApplicationPause(false);
        // An explicit build after the host has built its services must keep the same objects,
        // which the Assert.Same checks below compare by reference.
        host.InitHelpers();
        _world.RunFor(0.5f);
        ApplicationPause.Report(true);
        _world.Step();
        ApplicationPause.Report(false);
        _world.Step();

        Assert.Same(analysis, SdkHelper.Analysis);
        Assert.Same(ad, SdkHelper.Ad);
        Assert.Single(host.GetComponents<AdHelper_Mediation>());
        Assert.Equal(["{\"call\":\"Initialize\"}"], AnalyticsLog.Lines(AnalyticsLog.GameService));
        // Two resumes came while the start was pending, yet only one Init is logged.
        Assert.Equal(
            ["{\"call\":\"Init\"}", "{\"call\":\"ActivateApp\"}", "{\"call\":\"ActivateApp\"}"],
            AnalyticsLog.Lines(AnalyticsLog.Social));
        Assert.Equal(1, MediationSimulator.Calls.Count(c => c.Name == nameof(MediationSdk.InitializeSdk)));
        _world.AssertNoErrors();
    }

    [Fact]
    public void AnAnalyticsAdapterThatThrowsWhileStartingLeavesTheOtherServicesBuiltAndWorking()
    {
        GameServiceSdk.Faults.FailOn(nameof(GameServiceSdk.Initialize));

        ServicesRig.StartHost();
        _world.RunUntil(() => SdkHelper.Ad!.IsInterstitialReady(), 5f);

        Assert.NotNull(SdkHelper.Iap);
        Assert.True(_world.Log.Contains(LogLevel.Error, "AnalysisHelper: the AnalysisHelper_GameService adapter failed to start"));
        // Missions lines still appear, so one failing analytics adapter does not stop the others.
        Assert.Equal(2, AnalyticsLog.Lines(AnalyticsLog.Missions).Length);
        Assert.Equal(1, _world.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void AnAdvertAdapterThatThrowsWhileStartingIsDroppedAndThePolicySeesNoAdvertReady()
    {
        MediationSimulator.Faults.FailOn(nameof(MediationSdk.InitializeSdk));
        GameDefine.level = 6;
        GameDefine.level_progress = 6;
        QuilAdHelper.Init();

        var host = ServicesRig.StartHost();
        _world.RunFor(1f);
        int interstitialCallbacks = 0;
        int rewardCallbacks = 0;
        QuilAdHelper.ShowInterstitial(() => interstitialCallbacks++, "OnGameWin");
        QuilAdHelper.ShowRewardVideo(() => rewardCallbacks++, "Win_Money");
        QuilAdHelper.ShowBanner();
        _world.RunFor(0.5f);

        Assert.NotNull(SdkHelper.Ad);
        Assert.Null(SdkHelper.Ad!.adHelper);
        Assert.Empty(host.GetComponents<AdHelper_Mediation>());
        Assert.True(_world.Log.Contains(LogLevel.Error, "the AdHelper_Mediation advert adapter failed to start"));
        // With no advert to show, the interstitial's callback still runs once so the caller can go
        // on, while the reward callback stays silent: no advert watched, no reward.
        Assert.Equal(1, interstitialCallbacks);
        Assert.Equal(0, rewardCallbacks);
        // Assert.Single allows one toast for all three show calls.
        Assert.Equal("Ads Is Loading", Assert.Single(UITostaManager.instance!.canvas!.GetComponentsInChildren<UIToast>()).text!.text);
        Assert.False(QuilAdHelper.IsRewardVideo());
    }

    [Fact]
    public void APauseWhileTheSocialStartIsPendingMakesTheNextResumeAskAgain()
    {
        // A one-second start is still pending when the pause comes a frame later; the 1.5 seconds
        // run afterwards outlast both starts, giving two Init and two ActivateApp lines.
        SocialSdk.InitSeconds = 1f;
        var host = ServicesRig.StartHost(ServicesRig.EmptyAdapter);
        _world.Step();

        host.OnApplicationPause(true);
        host.OnApplicationPause(false);
        _world.RunFor(1.5f);

        Assert.Equal(
            ["{\"call\":\"Init\"}", "{\"call\":\"Init\"}", "{\"call\":\"ActivateApp\"}", "{\"call\":\"ActivateApp\"}"],
            AnalyticsLog.Lines(AnalyticsLog.Social));
    }
}
