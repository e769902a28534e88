namespace Isleway.Sdk.Mediation;

/// <summary>How a scripted viewer ends a full-screen advert.</summary>
public enum AdEnding
{
    /// <summary>Watched to the end: the reward (rewarded adverts only), then the advert is hidden.</summary>
    RewardThenHidden,

    /// <summary>Watched to the end, but the reward arrives after the hidden event, as a server-checked reward may.</summary>
    HiddenThenReward,

    /// <summary>Closed early: hidden, no reward.</summary>
    HiddenWithoutReward,
}
