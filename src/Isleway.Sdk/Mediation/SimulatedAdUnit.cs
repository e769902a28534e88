namespace Isleway.Sdk.Mediation;

/// <summary>
/// One ad unit as the simulated SDK keeps it: a full-screen unit's load state and the network of its
/// loaded advert, or a banner's or medium rectangle's place, colour and visibility.
/// </summary>
public sealed class SimulatedAdUnit
{
    internal SimulatedAdUnit(AdFormat format, string adUnitId)
    {
        Format = format;
        AdUnitId = adUnitId;
    }

    public AdFormat Format { get; }

    public string AdUnitId { get; }

    public AdUnitState State { get; internal set; }

    /// <summary>The network of the advert loaded now, or null.</summary>
    public string? NetworkName { get; internal set; }

    /// <summary>A banner or medium rectangle has been created (shown or not).</summary>
    public bool Created { get; internal set; }

    /// <summary>A banner or medium rectangle is asked to be on screen; one shown before it was created appears once it is.</summary>
    public bool Visible { get; internal set; }

    public AdViewPosition Position { get; internal set; } = AdViewPosition.BottomCenter;

    public Color BackgroundColor { get; internal set; } = Color.white;

    public bool IsOnScreen => Created && Visible;
}
