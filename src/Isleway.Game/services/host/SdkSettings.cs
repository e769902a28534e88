namespace Kx.Sdk.Helper;

/// <summary>
/// The deployment settings of the outside services: the advert adapter to use, the mediation SDK's key
/// and ad unit identifiers, its default network name and the missions analytics service's app key.
/// They live in a settings file, never in code: the file shipped beside the executable, overridden key
/// by key by one in the user's settings folder (see <see cref="SdkSettingsFile"/>).
/// </summary>
public sealed record SdkSettings
{
    public const string FileName = "sdk-settings.json";

    private static SdkSettings? _current;

    static SdkSettings()
    {
        EngineRuntime.RegisterReset(static () => _current = null);
    }

    public AdvertAdapterKind AdvertAdapter { get; init; } = AdvertAdapterKind.Mediation;

    public string MediationSdkKey { get; init; } = string.Empty;

    public string InterstitialAdUnitId { get; init; } = string.Empty;

    public string RewardedAdUnitId { get; init; } = string.Empty;

    public string BannerAdUnitId { get; init; } = string.Empty;

    public string MediumRectangleAdUnitId { get; init; } = string.Empty;

    /// <summary>The name reported as an advert's network before any advert of its kind has loaded, and always for the banner.</summary>
    public string DefaultNetworkName { get; init; } = "mediation";

    public string MissionsAppKey { get; init; } = string.Empty;

    /// <summary>The settings in force: read from the files on first use; tests may set their own.</summary>
    public static SdkSettings Current
    {
        get => _current ??= SdkSettingsFile.Read(ShippedPath, UserPath);
        set => _current = value;
    }

    /// <summary>The file shipped beside the executable.</summary>
    public static string ShippedPath => Path.Combine(AppContext.BaseDirectory, FileName);

    /// <summary>The user's own file, which overrides the shipped one.</summary>
    public static string UserPath => Path.Combine(Application.configFolder, FileName);
}
