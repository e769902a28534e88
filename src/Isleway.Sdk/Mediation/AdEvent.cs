namespace Isleway.Sdk.Mediation;

/// <summary>The events of a full-screen show, for scripting one that the SDK sends twice.</summary>
public enum AdEvent
{
    None,
    Displayed,
    Clicked,
    RewardReceived,
    Hidden,
}
