namespace Kx.Sdk.Helper;

/// <summary>Which advert adapter the advert service uses, as the settings file says.</summary>
public enum AdvertAdapterKind
{
    /// <summary>The adapter over the advert mediation SDK.</summary>
    Mediation,

    /// <summary>The SDK-free adapter, which plays every advert at once.</summary>
    Empty,
}
