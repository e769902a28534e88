namespace Isleway.Sdk.Mediation;

/// <summary>What an advert event tells about the advert: its ad unit, kind, serving network and placement.</summary>
public sealed class AdInfo
{
    public AdInfo(string adUnitIdentifier, AdFormat format, string networkName, string? placement)
    {
        AdUnitIdentifier = adUnitIdentifier;
        Format = format;
        NetworkName = networkName;
        Placement = placement;
    }

    public string AdUnitIdentifier { get; }

    public AdFormat Format { get; }

    /// <summary>The advert network that served it.</summary>
    public string NetworkName { get; }

    /// <summary>The placement the show named, or null.</summary>
    public string? Placement { get; }
}
