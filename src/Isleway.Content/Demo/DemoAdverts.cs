using Isleway.Sdk.Mediation;
using Kx.Sdk.Helper;
using KxFramework.Core;

namespace Isleway.Content.Demo;

/// <summary>
/// Tries the advert SDK by hand in the demonstration: I shows an interstitial, R a rewarded video, B
/// shows or hides the banner, D opens the SDK's debugger. <see cref="OpenAtStart"/> (the command line's
/// --advert) opens one by itself as soon as it is ready. These go to the advert service directly: the
/// game's pacing policy would hold every interstitial back until the fourth level.
/// </summary>
public sealed class DemoAdverts : Behaviour
{
    public const string Placement = "Demo";

    private bool _openedAtStart;
    private bool _bannerShown;

    static DemoAdverts()
    {
        EngineRuntime.RegisterReset(static () => OpenAtStart = DemoAdvertKind.None);
    }

    /// <summary>Opened once, as soon as the SDK can show it.</summary>
    public static DemoAdvertKind OpenAtStart { get; set; }

    protected override void Update()
    {
        if (!_openedAtStart && OpenAtStart != DemoAdvertKind.None)
        {
            _openedAtStart = TryOpen(OpenAtStart);
        }

        var kind = Input.GetKeyDown(KeyCode.I) ? DemoAdvertKind.Interstitial
            : Input.GetKeyDown(KeyCode.R) ? DemoAdvertKind.Rewarded
            : Input.GetKeyDown(KeyCode.B) ? DemoAdvertKind.Banner
            : Input.GetKeyDown(KeyCode.D) ? DemoAdvertKind.Debugger
            : DemoAdvertKind.None;
        if (kind != DemoAdvertKind.None && !TryOpen(kind))
        {
            UITostaManager.instance?.ShowToast("Ads Is Loading");
        }
    }

    /// <summary>Opens one; false while the SDK has nothing of that kind ready.</summary>
    private bool TryOpen(DemoAdvertKind kind)
    {
        var ad = SdkHelper.Ad;
        if (ad is null)
        {
            return false;
        }

        switch (kind)
        {
            case DemoAdvertKind.Interstitial when ad.IsInterstitialReady():
                ad.ShowInterstitial(null, Placement);
                return true;
            case DemoAdvertKind.Rewarded when ad.IsRewardReady():
                ad.ShowRewardVideo(OnRewardedVideo, Placement);
                return true;
            case DemoAdvertKind.Banner:
                ToggleBanner(ad);
                return true;
            case DemoAdvertKind.Debugger:
                MediationSdk.ShowMediationDebugger();
                return true;
            default:
                return false;
        }
    }

    private void ToggleBanner(AdHelper ad)
    {
        _bannerShown = !_bannerShown;
        if (_bannerShown)
        {
            ad.ShowBanner();
        }
        else
        {
            ad.HideBanner();
        }
    }

    private static void OnRewardedVideo(AdType type, AdStatus status)
    {
        if (status == AdStatus.Reward)
        {
            UITostaManager.instance?.ShowToast("Reward earned");
        }
    }
}
