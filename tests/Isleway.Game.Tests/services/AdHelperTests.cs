/*
 * Checks the advert service reached through SdkHelper.Ad, first on the adapter that needs no SDK
 * and then on the simulated mediation SDK. Each test starts a host through ServicesRig, hands
 * Record methods of AdReports to the show calls and compares the recorded order of statuses.
 * MediationSimulator.Calls tells whether a request got as far as the SDK.
 */
using Isleway.Sdk.Mediation;
using Kx.Sdk.Helper;

namespace Isleway.Game.Tests.Services;

public sealed class AdHelperTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheSdkFreeAdapterPlaysEveryAdvertInsideTheShowCallAndAlwaysGrants()
    {
        ServicesRig.StartHost(ServicesRig.EmptyAdapter);
        var ad = SdkHelper.Ad!;
        var interstitial = new AdReports();
        var rewarded = new AdReports();

        ad.ShowInterstitial(interstitial.Record);
        ad.ShowRewardVideo(rewarded.Record);

        Assert.IsType<AdHelper_Empty>(ad.adHelper);
        Assert.Equal([AdStatus.Playing, AdStatus.Close], interstitial.Statuses);
        Assert.All(interstitial.Types, t => Assert.Equal(AdType.Interstitial, t));
        Assert.Equal([AdStatus.Playing, AdStatus.Reward], rewarded.Statuses);
        Assert.All(rewarded.Types, t => Assert.Equal(AdType.RewardVideo, t));
        Assert.All(Enum.GetValues<AdType>(), t => Assert.Equal("empty", ad.GetSdkName(t)));
        Assert.True(ad.IsInterstitialReady());
        Assert.True(ad.IsRewardReady());
        // Nothing reached the mediation SDK, so the statuses above came from the adapter alone,
        // before each show call returned.
        Assert.Empty(MediationSimulator.Calls);
    }

    [Fact]
    public void AnInterstitialRequestWithNoneReadyIsDroppedAndLaterReportsReachThePreviousShowsCallback()
    {
        ServicesRig.StartLoaded(_world);
        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 0.2f, Ending = AdEnding.HiddenWithoutReward };
        var first = new AdReports();
        var second = new AdReports();

        SdkHelper.Ad!.ShowInterstitial(first.Record);
        // Stops as soon as Close arrives, while the reload that follows it is still under way, so
        // the second request finds nothing ready.
        _world.RunUntil(() => first.Statuses.Contains(AdStatus.Close), 2f);
        SdkHelper.Ad.ShowInterstitial(second.Record);
        _world.RunFor(1f);

        Assert.Empty(second.Statuses);
        // The reload's Ready lands after the second request yet goes to the first callback,
        // because a dropped request does not replace the stored one.
        Assert.Equal([AdStatus.Playing, AdStatus.Close, AdStatus.Ready], first.Statuses);
        Assert.Equal(1, MediationSimulator.Calls.Count(c => c.Name == nameof(MediationSdk.ShowInterstitial)));
    }
}
