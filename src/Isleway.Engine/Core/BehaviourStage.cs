namespace Isleway.Engine;

/// <summary>How far a behaviour has come through its life. A behaviour only ever moves forward through these.</summary>
internal enum BehaviourStage : byte
{
    /// <summary>Made, but not woken: its object has not been active since, or its build scope is still open.</summary>
    Created,

    /// <summary>Awake has been delivered; Start has not.</summary>
    Awoken,

    /// <summary>Start has been delivered; from now on the frame walks update it while it is live.</summary>
    Started,
}
