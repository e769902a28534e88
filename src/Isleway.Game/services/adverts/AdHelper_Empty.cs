namespace Kx.Sdk.Helper;

/// <summary>
/// The advert adapter that needs no SDK: every advert is always ready and plays at once, its reports
/// arriving inside the show call. A rewarded video always earns its reward and reports no close.
/// </summary>
public class AdHelper_Empty : IAdCommpent
{
    private IAdHelperCallback? _adHelperCallback;

    public IAdHelperCallback? adHelperCallback
    {
        get => _adHelperCallback;
        set => _adHelperCallback = value;
    }

    public void Init()
    {
    }

    public bool IsRewardReady() => true;

    public bool IsInterstitialReady() => true;

    public void ShowBanner()
    {
    }

    public void HideBanner()
    {
    }

    public void ShowInterstitial(string? adPlace = null)
    {
        _adHelperCallback?.Interstitial(AdType.Interstitial, AdStatus.Playing);
        _adHelperCallback?.Interstitial(AdType.Interstitial, AdStatus.Close);
    }

    public void ShowRewardVideo(string? adPlace = null)
    {
        _adHelperCallback?.RewardedVideo(AdType.RewardVideo, AdStatus.Playing);
        _adHelperCallback?.RewardedVideo(AdType.RewardVideo, AdStatus.Reward);
    }

    public string GetSdkName(AdType adType) => "empty";
}
