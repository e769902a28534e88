namespace Isleway.Sdk.Analytics;

/// <summary>Where a progression event of the game-analytics stand-in stands in the level.</summary>
public enum GameServiceProgression
{
    Start,
    Complete,
    Fail,
}
