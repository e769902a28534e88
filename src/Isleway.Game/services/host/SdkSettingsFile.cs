using System.Text.Json;
using Isleway.Sdk.Analytics;
using Isleway.Sdk.Mediation;

namespace Kx.Sdk.Helper;

/// <summary>
/// Reads the deployment settings: a JSON object of text values. The file shipped beside the executable
/// comes first, then the user's file, whose keys override it one by one; a user's file is optional.
/// Outside input is read defensively: a missing shipped file, a file that is not a JSON object, a value
/// of the wrong shape and an unknown key each give a warning naming the file and the key, and the
/// value before it stays. Keys are never echoed into the log.
/// </summary>
public static class SdkSettingsFile
{
    /// <summary>Larger than any settings file; a bigger one is not read.</summary>
    public const int MaxBytes = 64 * 1024;

    private static readonly JsonDocumentOptions Options = new() { AllowTrailingCommas = true, CommentHandling = JsonCommentHandling.Skip };

    public static SdkSettings Read(string shippedPath, string userPath)
    {
        var settings = new SdkSettings();
        if (File.Exists(shippedPath))
        {
            settings = Apply(settings, shippedPath);
        }
        else
        {
            Debug.LogWarning("No settings file at " + shippedPath + ": the advert and analytics keys stay empty.");
        }

        return File.Exists(userPath) ? Apply(settings, userPath) : settings;
    }

    /// <summary>The settings with the valid values of one file laid over them.</summary>
    public static SdkSettings Apply(SdkSettings settings, string path)
    {
        string text;
        try
        {
            if (new FileInfo(path).Length > MaxBytes)
            {
                Warn(path, "is larger than " + MaxBytes + " bytes, so it is not read");
                return settings;
            }

            text = File.ReadAllText(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Warn(path, "cannot be read (" + e.Message + ")");
            return settings;
        }

        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(text, Options);
        }
        catch (JsonException e)
        {
            Warn(path, "is not valid JSON (" + e.Message + ")");
            return settings;
        }

        using (document)
        {
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                Warn(path, "must hold one JSON object of settings, not " + document.RootElement.ValueKind);
                return settings;
            }

            foreach (var property in document.RootElement.EnumerateObject())
            {
                settings = ApplyKey(settings, path, property);
            }
        }

        return settings;
    }

    private static SdkSettings ApplyKey(SdkSettings settings, string path, JsonProperty property)
    {
        string key = property.Name;
        if (property.Value.ValueKind != JsonValueKind.String)
        {
            Warn(path, KeyText(key) + " must be a text, not " + property.Value.ValueKind + "; it is ignored");
            return settings;
        }

        string value = property.Value.GetString()!;
        switch (key)
        {
            case "advertAdapter":
                if (value == "mediation" || value == "empty")
                {
                    return settings with { AdvertAdapter = value == "empty" ? AdvertAdapterKind.Empty : AdvertAdapterKind.Mediation };
                }

                return Refuse(settings, path, key, "must be \"mediation\" or \"empty\", got " + Shown(value));
            case "mediationSdkKey":
                return MediationFormats.IsSdkKey(value)
                    ? settings with { MediationSdkKey = value }
                    : Refuse(settings, path, key, "must be " + MediationFormats.SdkKeyLength + " characters of the URL-safe base64 alphabet, got a text of " + value.Length);
            case "interstitialAdUnitId":
                return IsAdUnit(value) ? settings with { InterstitialAdUnitId = value } : RefuseAdUnit(settings, path, key, value);
            case "rewardedAdUnitId":
                return IsAdUnit(value) ? settings with { RewardedAdUnitId = value } : RefuseAdUnit(settings, path, key, value);
            case "bannerAdUnitId":
                return IsAdUnit(value) ? settings with { BannerAdUnitId = value } : RefuseAdUnit(settings, path, key, value);
            case "mediumRectangleAdUnitId":
                return IsName(value) ? settings with { MediumRectangleAdUnitId = value } : RefuseName(settings, path, key);
            case "defaultNetworkName":
                return IsName(value) ? settings with { DefaultNetworkName = value } : RefuseName(settings, path, key);
            case "missionsAppKey":
                return MissionsSdk.IsAppKey(value)
                    ? settings with { MissionsAppKey = value }
                    : Refuse(settings, path, key, "must be " + MissionsSdk.AppKeyLength + " uppercase hexadecimal digits, got a text of " + value.Length + " characters");
            default:
                Warn(path, "has the unknown key " + KeyText(key) + "; it is ignored");
                return settings;
        }
    }

    private const int ShownLength = 32;

    private static bool IsAdUnit(string value) => MediationFormats.IsAdUnitId(value);

    /// <summary>A short one-line name: not empty, at most 64 characters, no control characters.</summary>
    private static bool IsName(string value)
    {
        if (value.Length == 0 || value.Length > 64)
        {
            return false;
        }

        foreach (char c in value)
        {
            if (char.IsControl(c))
            {
                return false;
            }
        }

        return true;
    }

    private static SdkSettings RefuseAdUnit(SdkSettings settings, string path, string key, string value) =>
        Refuse(settings, path, key, "must be " + MediationFormats.AdUnitIdLength + " lowercase hexadecimal digits, got " + Shown(value));

    private static SdkSettings RefuseName(SdkSettings settings, string path, string key) =>
        Refuse(settings, path, key, "must be a one-line text of 1 to 64 characters");

    private static SdkSettings Refuse(SdkSettings settings, string path, string key, string problem)
    {
        Warn(path, KeyText(key) + " " + problem + "; the value before it stays");
        return settings;
    }

    private static string KeyText(string key) => "\"" + key + "\"";

    /// <summary>
    /// A refused value as the warning may show it: a short one-line text is quoted, so a typo is easy to
    /// find; anything longer (a key pasted into the wrong line, say) or with control characters is only
    /// measured, so no secret and no forged log line reaches the log.
    /// </summary>
    private static string Shown(string value) =>
        value.Length <= ShownLength && IsName(value) ? "\"" + value + "\"" : "a text of " + value.Length + " characters";

    private static void Warn(string path, string problem) => Debug.LogWarning("Settings file " + path + " " + problem + ".");
}
