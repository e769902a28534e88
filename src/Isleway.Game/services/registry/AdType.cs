namespace Kx.Sdk.Helper;

/// <summary>The kinds of advert.</summary>
public enum AdType
{
    Banner = 0,
    Interstitial = 1,
    RewardVideo = 2,
}
