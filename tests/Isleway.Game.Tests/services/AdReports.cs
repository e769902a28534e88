using Kx.Sdk.Helper;

namespace Isleway.Game.Tests.Services;

/// <summary>Records the reports an advert callback receives, in order.</summary>
internal sealed class AdReports
{
    public List<AdStatus> Statuses { get; } = new();

    public List<AdType> Types { get; } = new();

    public void Record(AdType type, AdStatus status)
    {
        Types.Add(type);
        Statuses.Add(status);
    }
}
