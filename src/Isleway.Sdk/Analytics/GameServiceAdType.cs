namespace Isleway.Sdk.Analytics;

/// <summary>The kind of advert in an advert event of the game-analytics stand-in.</summary>
public enum GameServiceAdType
{
    Undefined,
    Banner,
    Interstitial,
    RewardedVideo,
}
