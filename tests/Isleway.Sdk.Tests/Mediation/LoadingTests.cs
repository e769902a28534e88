/*
 * Follows the mediation SDK from its start to a filled advert. MediationRig writes down the
 * events, MediationSimulator sets latency, failures and network name, and the TestWorld's frames
 * let the delays pass. The constructor only subscribes and leaves starting to each test, since two
 * of them check what happens before or during the start.
 */
using Isleway.Sdk.Mediation;

namespace Isleway.Sdk.Tests.Mediation;

public sealed class LoadingTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly MediationRig _sdk;

    public LoadingTests() => _sdk = new MediationRig(_world);

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheSdkStartsAfterItsDelayAndAWrongKeyIsWarnedOfWithoutBeingShown()
    {
        MediationSdk.SetSdkKey("secret-but-short");
        bool started = false;
        MediationSdk.OnSdkInitializedEvent += configuration => started = configuration.IsSuccessfullyInitialized;

        MediationSdk.InitializeSdk();
        // The repeated call must not warn again; the Assert.Single below allows one warning in
        // all.
        MediationSdk.InitializeSdk();
        Assert.False(started);
        _world.RunFor(0.1f);

        Assert.True(started);
        Assert.True(MediationSdk.IsInitialized);
        var warning = Assert.Single(_world.Log.Entries, e => e.Level == LogLevel.Warning);
        // The warning gives the key's length, 16 for "secret-but-short", in place of its text.
        Assert.Contains("it has 16", warning.Message, StringComparison.Ordinal);
        Assert.DoesNotContain("secret", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void LoadsTakeTheirLatencyFailAsScriptedAndFillFromTheNamedNetwork()
    {
        MediationSdk.LoadInterstitial(MediationRig.Interstitial);
        _world.Step();
        _sdk.Start();
        MediationSimulator.LoadSeconds = 1f;
        MediationSimulator.FailLoads(AdFormat.Interstitial, 2);
        MediationSimulator.NetworkName = "NetB";

        MediationSdk.LoadInterstitial(MediationRig.Interstitial);
        // Asking again while the unit is loading starts no second load: this pair yields a single
        // NoFill in the list below.
        MediationSdk.LoadInterstitial(MediationRig.Interstitial);
        Assert.Equal(AdUnitState.Loading, MediationSdk.FindAdUnit(AdFormat.Interstitial, MediationRig.Interstitial)!.State);
        // At 0.9 s the 1 s load is still pending; the next 0.2 s takes it to 1.1 s and the first
        // scripted failure arrives.
        _world.RunFor(0.9f);
        Assert.Equal(["interstitial load failed: NotInitialized"], _sdk.Events);
        _world.RunFor(0.2f);
        MediationSdk.LoadInterstitial(MediationRig.Interstitial);
        _world.RunFor(1.1f);
        MediationSdk.LoadInterstitial(MediationRig.Interstitial);
        _world.RunFor(1.1f);

        Assert.Equal(
            ["interstitial load failed: NotInitialized", "interstitial load failed: NoFill", "interstitial load failed: NoFill", "interstitial loaded from NetB"],
            _sdk.Events);
        Assert.True(MediationSdk.IsInterstitialReady(MediationRig.Interstitial));
        // The same id asked for as a rewarded advert is not ready, so readiness belongs to format
        // and id together.
        Assert.False(MediationSdk.IsRewardedAdReady(MediationRig.Interstitial));
    }

    [Fact]
    public void ACallToldToFailThrowsBeforeDoingAnything()
    {
        _sdk.Start();
        MediationSimulator.Faults.FailOn(nameof(MediationSdk.LoadRewardedAd));

        Assert.Throws<SimulatedSdkException>(() => MediationSdk.LoadRewardedAd(MediationRig.Rewarded));

        // The fault strikes before the ad unit is created and before the call is recorded, so
        // neither trace may exist.
        Assert.Null(MediationSdk.FindAdUnit(AdFormat.Rewarded, MediationRig.Rewarded));
        Assert.DoesNotContain(MediationSimulator.Calls, c => c.Name == nameof(MediationSdk.LoadRewardedAd));
    }
}
