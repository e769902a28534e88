namespace Kx.Sdk.Helper;

/// <summary>An advert adapter: it shows adverts of one advert SDK (or none) and reports their results.</summary>
public interface IAdCommpent
{
    /// <summary>Receives every result of a show.</summary>
    IAdHelperCallback? adHelperCallback { get; set; }

    void Init();

    bool IsRewardReady();

    bool IsInterstitialReady();

    void ShowBanner();

    void HideBanner();

    /// <summary>Shows one interstitial; the results arrive as reports. The placement names the moment, for the SDK's own records.</summary>
    void ShowInterstitial(string? adPlace = null);

    /// <summary>Shows one rewarded video; the results arrive as reports.</summary>
    void ShowRewardVideo(string? adPlace = null);

    /// <summary>The advert network that serves this kind, for analytics.</summary>
    string GetSdkName(AdType adType);
}
