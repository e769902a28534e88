namespace Isleway.Sdk.Analytics;

/// <summary>The social SDK stand-in's predefined app events and parameters.</summary>
public static class SocialAppEvents
{
    /// <summary>The predefined event for a level the player reached.</summary>
    public const string AchievedLevel = "social_achieved_level";

    /// <summary>The predefined parameter naming that level.</summary>
    public const string LevelParameter = "social_level";
}
