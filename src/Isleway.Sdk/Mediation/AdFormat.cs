namespace Isleway.Sdk.Mediation;

/// <summary>The kinds of ad unit the simulated mediation SDK serves.</summary>
public enum AdFormat
{
    Interstitial,
    Rewarded,
    Banner,
    MRec,
}
