namespace Kx.Sdk.Helper;

/// <summary>The channel the game reports to analytics; the SDK host puts the application's version here before any service starts.</summary>
public class Sdk_ChannelData
{
    public string channel = "Zv";
}
