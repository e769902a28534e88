namespace Kx.Sdk.Helper;

/// <summary>What an advert adapter reports about an advert.</summary>
public enum AdStatus
{
    /// <summary>The advert is on screen.</summary>
    Playing = 0,

    /// <summary>An advert failed to load.</summary>
    Fail = 1,

    /// <summary>An advert has loaded and can be shown.</summary>
    Ready = 2,

    /// <summary>The rewarded video earned its reward.</summary>
    Reward = 3,

    /// <summary>The advert was closed.</summary>
    Close = 4,

    /// <summary>The advert failed to show.</summary>
    PlayFail = 5,

    /// <summary>Named for the analytics mappings; no adapter reports it.</summary>
    Loaded = 6,

    /// <summary>Named for the analytics mappings; no adapter reports it.</summary>
    Click = 7,
}
