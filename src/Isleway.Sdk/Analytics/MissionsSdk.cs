using System.Text.Json.Nodes;

namespace Isleway.Sdk.Analytics;

/// <summary>
/// Stand-in for the second analytics service: started with an app key and a channel, with custom
/// events, missions (begun, completed, failed) and an account level; it records each call in
/// analytics/missions.jsonl. The app key is recorded with all but its last four characters masked.
/// </summary>
public static class MissionsSdk
{
    /// <summary>The device identifier the stand-in hands out: one fixed id, as on a single test device.</summary>
    public const string StandInDeviceId = "stand-in-device";

    public const int AppKeyLength = 32;

    private static readonly JsonLineLog Log = new("missions");

    static MissionsSdk()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            IsInitialized = false;
            Faults.Clear();
        });
    }

    public static StandInFaults Faults { get; } = new("The missions-analytics stand-in");

    public static bool IsInitialized { get; private set; }

    public static string DeviceId => StandInDeviceId;

    public static string LogPath => Log.FilePath;

    /// <summary>32 uppercase hexadecimal digits, as the service issues app keys.</summary>
    public static bool IsAppKey(string? text)
    {
        if (text is null || text.Length != AppKeyLength)
        {
            return false;
        }

        foreach (char c in text)
        {
            if (!char.IsAsciiDigit(c) && c is not (>= 'A' and <= 'F'))
            {
                return false;
            }
        }

        return true;
    }

    public static void Init(string appKey, string channelId)
    {
        Faults.Check(nameof(Init));
        if (!IsAppKey(appKey))
        {
            Debug.LogWarning("Missions analytics stand-in: the app key is not " + AppKeyLength + " uppercase hexadecimal digits; a real service would refuse it, the stand-in starts anyway.");
        }

        IsInitialized = true;
        Log.Write(new JsonObject { ["call"] = nameof(Init), ["appKey"] = Mask(appKey), ["channel"] = channelId });
    }

    public static MissionsAccount GetAccount(string accountId)
    {
        Faults.Check(nameof(GetAccount));
        Log.Write(new JsonObject { ["call"] = nameof(GetAccount), ["account"] = accountId });
        return new MissionsAccount(accountId);
    }

    public static void OnEvent(string eventId, IEnumerable<KeyValuePair<string, object>>? parameters)
    {
        Faults.Check(nameof(OnEvent));
        Log.Write(new JsonObject { ["call"] = nameof(OnEvent), ["event"] = eventId, ["parameters"] = JsonLineLog.Parameters(parameters) });
    }

    public static void OnMissionBegin(string missionId)
    {
        Faults.Check(nameof(OnMissionBegin));
        Log.Write(new JsonObject { ["call"] = nameof(OnMissionBegin), ["mission"] = missionId });
    }

    public static void OnMissionCompleted(string missionId)
    {
        Faults.Check(nameof(OnMissionCompleted));
        Log.Write(new JsonObject { ["call"] = nameof(OnMissionCompleted), ["mission"] = missionId });
    }

    public static void OnMissionFailed(string missionId, string cause)
    {
        Faults.Check(nameof(OnMissionFailed));
        Log.Write(new JsonObject { ["call"] = nameof(OnMissionFailed), ["mission"] = missionId, ["cause"] = cause });
    }

    internal static void Record(JsonObject line) => Log.Write(line);

    private static string Mask(string? key)
    {
        if (string.IsNullOrEmpty(key))
        {
            return string.Empty;
        }

        int shown = Math.Min(4, key.Length);
        return new string('*', key.Length - shown) + key[^shown..];
    }
}
