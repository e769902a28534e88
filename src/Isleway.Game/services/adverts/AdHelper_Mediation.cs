using Isleway.Sdk.Mediation;

namespace Kx.Sdk.Helper;

/// <summary>
/// The advert adapter over the advert mediation SDK, a component on the SDK host's object. It keeps one
/// interstitial and one rewarded video loaded, reloading after every show and retrying failed loads
/// after 2, 4, 8, 16, 32 and then 64 seconds of scaled time (so retries wait while the game's time
/// stands still); it shows the banner at the bottom on request; and it reports a rewarded video's
/// reward once per show, when both the reward and the hidden event of that show have arrived.
/// </summary>
public partial class AdHelper_Mediation : Behaviour, IAdCommpent
{
    private IAdHelperCallback? _adHelperCallback;
    private SdkSettings _settings = new();

    /// <summary>The medium rectangle is showing.</summary>
    public bool isMRecShowing;

    /// <summary>The banner is showing.</summary>
    public bool isBannerShow;

    /// <summary>Failed interstitial loads since the last one that succeeded.</summary>
    public int interstitialRetryAttempt;

    /// <summary>The same for rewarded videos.</summary>
    public int rewardedRetryAttempt;

    /// <summary>Reward confirmations (reward received, hidden) since the latest rewarded show.</summary>
    public int callTimes;

    /// <summary>The network of the latest loaded or shown interstitial.</summary>
    public string interstitialSdk = string.Empty;

    /// <summary>The same for rewarded videos.</summary>
    public string rewardSdk = string.Empty;

    public int touchTimes;

    public IAdHelperCallback? adHelperCallback
    {
        get => _adHelperCallback;
        set => _adHelperCallback = value;
    }

    /// <summary>Gives the SDK its key and starts it; the ad units load once it reports that it is ready.</summary>
    public void Init()
    {
        _settings = SdkSettings.Current;
        Log("AdHelper_Mediation: starting the mediation SDK");
        interstitialSdk = _settings.DefaultNetworkName;
        rewardSdk = _settings.DefaultNetworkName;
        MediationSdk.OnSdkInitializedEvent += OnSdkInitialized;
        MediationSdk.SetSdkKey(_settings.MediationSdkKey);
        MediationSdk.InitializeSdk();
    }

    public bool IsRewardReady() => MediationSdk.IsRewardedAdReady(_settings.RewardedAdUnitId);

    public bool IsInterstitialReady() => MediationSdk.IsInterstitialReady(_settings.InterstitialAdUnitId);

    public void ShowBanner()
    {
        if (isBannerShow)
        {
            return;
        }

        isBannerShow = true;
        MediationSdk.ShowBanner(_settings.BannerAdUnitId);
    }

    public void HideBanner()
    {
        if (!isBannerShow)
        {
            return;
        }

        isBannerShow = false;
        MediationSdk.HideBanner(_settings.BannerAdUnitId);
    }

    public void ShowInterstitial(string? adPlace = null)
    {
        if (MediationSdk.IsInterstitialReady(_settings.InterstitialAdUnitId))
        {
            MediationSdk.ShowInterstitial(_settings.InterstitialAdUnitId, adPlace);
            return;
        }

        _adHelperCallback?.Interstitial(AdType.Interstitial, AdStatus.PlayFail);
    }

    public void ShowRewardVideo(string? adPlace = null)
    {
        if (!MediationSdk.IsRewardedAdReady(_settings.RewardedAdUnitId))
        {
            _adHelperCallback?.RewardedVideo(AdType.RewardVideo, AdStatus.PlayFail);
            return;
        }

        callTimes = 0;
        MediationSdk.ShowRewardedAd(_settings.RewardedAdUnitId, adPlace);
        Log("Rewarded ad show requested");
    }

    public string GetSdkName(AdType adType) => adType switch
    {
        AdType.Interstitial => interstitialSdk,
        AdType.RewardVideo => rewardSdk,
        _ => _settings.DefaultNetworkName,
    };

    /// <summary>Every line of this adapter goes to the engine's plain log.</summary>
    public void Log(string _text) => Debug.Log(_text);

    /// <summary>Called by name, through the engine's delayed invocation, for retries.</summary>
    public void LoadInterstitial() => MediationSdk.LoadInterstitial(_settings.InterstitialAdUnitId);

    /// <summary>Called by name, through the engine's delayed invocation, for retries.</summary>
    public void LoadRewardedAd() => MediationSdk.LoadRewardedAd(_settings.RewardedAdUnitId);

    /// <summary>A medium rectangle at the bottom centre, for the placeholder ad unit; nothing in the game calls it.</summary>
    public void InitializeMRecAds() => MediationSdk.CreateMRec(_settings.MediumRectangleAdUnitId, AdViewPosition.BottomCenter);

    public void ToggleMRecVisibility()
    {
        if (!isMRecShowing)
        {
            MediationSdk.ShowMRec(_settings.MediumRectangleAdUnitId);
        }
        else
        {
            MediationSdk.HideMRec(_settings.MediumRectangleAdUnitId);
        }

        isMRecShowing = !isMRecShowing;
    }

    protected override void OnDestroy() => Unsubscribe();

    /// <summary>The wait before retry number <paramref name="attempt"/>: 2, 4, 8, 16, 32, then 64 seconds.</summary>
    private static float RetryDelay(int attempt) => MathF.Pow(2f, Math.Min(6, attempt));
}
