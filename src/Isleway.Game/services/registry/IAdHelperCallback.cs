namespace Kx.Sdk.Helper;

/// <summary>The receiver of an advert adapter's reports: the advert service.</summary>
public interface IAdHelperCallback
{
    void RewardedVideo(AdType type, AdStatus status);

    void Interstitial(AdType type, AdStatus status);

    void Banner(AdType type, AdStatus status);
}
