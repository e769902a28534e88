namespace Isleway.Sdk.Mediation;

/// <summary>
/// What a scripted viewer does with every full-screen advert from now on: watches it for a while of
/// real time, perhaps taps it half-way, and ends it one way; the SDK may be scripted to send one of the
/// show's events twice, as a faulty network adapter does.
/// </summary>
public sealed class AdViewerScript
{
    /// <summary>Real seconds from the show to its ending.</summary>
    public float WatchSeconds { get; init; } = 1f;

    public AdEnding Ending { get; init; } = AdEnding.RewardThenHidden;

    /// <summary>Taps the advert half-way through, which sends the clicked event.</summary>
    public bool Clicks { get; init; }

    /// <summary>An event of the show that the SDK sends twice.</summary>
    public AdEvent Repeats { get; init; } = AdEvent.None;
}
