namespace Isleway.Sdk.Analytics;

/// <summary>What an advert event of the game-analytics stand-in reports.</summary>
public enum GameServiceAdAction
{
    Undefined,
    Show,
    FailedShow,
    Loaded,
    Clicked,
}
