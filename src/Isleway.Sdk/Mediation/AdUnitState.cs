namespace Isleway.Sdk.Mediation;

/// <summary>Where a full-screen ad unit stands: nothing loaded, loading, loaded and ready, or on screen.</summary>
public enum AdUnitState
{
    Idle,
    Loading,
    Ready,
    Showing,
}
