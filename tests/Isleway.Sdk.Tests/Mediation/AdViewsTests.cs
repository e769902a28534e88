/*
 * Covers the adverts that share the screen with the game, banner and MRec, and the mediation
 * debugger's listing. The tests call MediationSdk and then look at the views that AdOverlay
 * exposes, which stay null until something has been created. The SDK is started only where the
 * listing needs it.
 */
using Isleway.Sdk.Mediation;

namespace Isleway.Sdk.Tests.Mediation;

public sealed class AdViewsTests : IDisposable
{
    private const string Banner = "00000000000000c3";
    private const string MRec = "PLACEHOLDER";

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ABannerShownBeforeItWasCreatedAppearsOnceItIsInItsColourAndPlace()
    {
        // The request is remembered although there is nothing to show yet: CreateBanner below
        // makes the banner visible with no second ShowBanner.
        MediationSdk.ShowBanner(Banner);
        Assert.Null(AdOverlay.Views);

        MediationSdk.CreateBanner(Banner, AdViewPosition.TopCenter);
        MediationSdk.SetBannerBackgroundColor(Banner, Color.yellow);

        var views = AdOverlay.Views!;
        Assert.True(views.BannerShowing);
        Assert.True(views.BannerAtTop);
        Assert.Equal(Color.yellow, views.BannerColor);
        Assert.False(views.MRecShowing);

        MediationSdk.HideBanner(Banner);
        MediationSdk.CreateMRec(MRec, AdViewPosition.BottomCenter);
        MediationSdk.ShowMRec(MRec);
        Assert.False(views.BannerShowing);
        Assert.True(views.MRecShowing);
    }

    [Fact]
    public void TheDebuggerListsEveryAdUnitAndFollowsTheirStatesUntilClosed()
    {
        MediationSdk.SetSdkKey(MediationRig.Key);
        MediationSdk.InitializeSdk();
        _world.RunFor(0.1f);
        MediationSdk.LoadInterstitial(MediationRig.Interstitial);
        MediationSdk.CreateBanner(Banner, AdViewPosition.BottomCenter);

        MediationSdk.ShowMediationDebugger();
        var debugger = AdOverlay.Debugger!;
        Assert.True(debugger.IsOpen);
        // The 86 characters are the 9 of the key's prefix plus 77 zeros. The banner is listed as
        // hidden because it was created but not shown.
        Assert.Equal(
            "SDK: started\nSDK key: 86 characters, well formed\nFilling network: SimNetwork\n\nInterstitial  00000000000000a1\n      loading\nBanner  00000000000000c3\n      hidden\n",
            debugger.Listing.text);

        // Half a second is enough for the load to finish, and the open listing picks up the new
        // state without being reopened.
        _world.RunFor(0.5f);
        Assert.Contains("Interstitial  00000000000000a1\n      ready, from SimNetwork", debugger.Listing.text, StringComparison.Ordinal);

        _world.Click(MediationRig.CentreOf(debugger.CloseButton));
        Assert.False(debugger.IsOpen);
    }
}
