using System.Text.Json.Nodes;

namespace Isleway.Sdk.Analytics;

/// <summary>
/// Stand-in for a social network's app-event logger: it starts asynchronously (the completion runs on
/// the SDK main thread a moment later), takes app activations and app events with a value to sum and
/// parameters, and records each call in analytics/social.jsonl.
/// </summary>
public static class SocialSdk
{
    private const float DefaultInitSeconds = 0.05f;

    private static readonly JsonLineLog Log = new("social");

    static SocialSdk()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            IsInitialized = false;
            InitSeconds = DefaultInitSeconds;
            Faults.Clear();
        });
    }

    public static StandInFaults Faults { get; } = new("The social SDK stand-in");

    /// <summary>Real seconds a start takes before its completion runs.</summary>
    public static float InitSeconds { get; set; } = DefaultInitSeconds;

    public static bool IsInitialized { get; private set; }

    public static string LogPath => Log.FilePath;

    /// <summary>Starts the SDK; <paramref name="onInitComplete"/> runs on the main thread once it has started.</summary>
    public static void Init(Action? onInitComplete)
    {
        Faults.Check(nameof(Init));
        Log.Write(new JsonObject { ["call"] = nameof(Init) });
        SdkMainThread.PostAfter(InitSeconds, () =>
        {
            IsInitialized = true;
            onInitComplete?.Invoke();
        });
    }

    public static void ActivateApp()
    {
        Faults.Check(nameof(ActivateApp));
        Log.Write(new JsonObject { ["call"] = nameof(ActivateApp) });
    }

    public static void LogAppEvent(string logEvent, float? valueToSum, IEnumerable<KeyValuePair<string, object>>? parameters)
    {
        Faults.Check(nameof(LogAppEvent));
        Log.Write(new JsonObject
        {
            ["call"] = nameof(LogAppEvent),
            ["event"] = logEvent,
            ["valueToSum"] = valueToSum,
            ["parameters"] = JsonLineLog.Parameters(parameters),
        });
    }
}
