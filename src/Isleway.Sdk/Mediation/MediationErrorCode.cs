namespace Isleway.Sdk.Mediation;

/// <summary>Why the simulated mediation SDK could not load or show an advert.</summary>
public enum MediationErrorCode
{
    /// <summary>No network had an advert to fill the request.</summary>
    NoFill = 204,

    /// <summary>The SDK was asked for an advert before it had started.</summary>
    NotInitialized = 1,

    /// <summary>A show was asked for while the ad unit had nothing loaded.</summary>
    AdNotReady = 2,

    /// <summary>A show was asked for while another full-screen advert was on screen.</summary>
    AlreadyShowing = 3,

    /// <summary>The network's advert would not play.</summary>
    DisplayFailed = 4,
}
