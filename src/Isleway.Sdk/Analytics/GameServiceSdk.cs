/*
 * Each public call takes the same two steps: Faults.Check under the method's own name, then one
 * JSON object handed to the shared JsonLineLog, which appends it as a line. Only Initialize also
 * changes state; the event methods do not consult IsInitialized, so an event sent before it is
 * still recorded. An engine reset clears the flag and the faults but leaves written lines in
 * place.
 */
using System.Text.Json.Nodes;

namespace Isleway.Sdk.Analytics;

/// <summary>
/// Stand-in for an analytics service for games, with design, progression and advert events; it
/// records each call in analytics/game-service.jsonl.
/// </summary>
public static class GameServiceSdk
{
    private static readonly JsonLineLog Log = new("game-service");

    static GameServiceSdk()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            // The log's warn-once flag is not reset here, because JsonLineLog registers its own
            // reset for it.
            IsInitialized = false;
            Faults.Clear();
        });
    }

    public static StandInFaults Faults { get; } = new("The game-analytics stand-in");

    public static bool IsInitialized { get; private set; }

    public static string LogPath => Log.FilePath;

    public static void Initialize()
    {
        // Checked first, so if the check throws, the flag keeps its value and no line is written.
        Faults.Check(nameof(Initialize));
        IsInitialized = true;
        Log.Write(new JsonObject { ["call"] = nameof(Initialize) });
    }

    public static void NewDesignEvent(string eventName, float value)
    {
        Faults.Check(nameof(NewDesignEvent));
        Log.Write(new JsonObject { ["call"] = nameof(NewDesignEvent), ["event"] = eventName, ["value"] = value });
    }

    public static void NewProgressionEvent(GameServiceProgression status, string progression)
    {
        Faults.Check(nameof(NewProgressionEvent));
        Log.Write(new JsonObject { ["call"] = nameof(NewProgressionEvent), ["status"] = status.ToString(), ["progression"] = progression });
    }

    public static void NewProgressionEvent(GameServiceProgression status, string progression, int score)
    {
        // Both overloads check and record the same call name; in the log only the score key tells
        // them apart.
        Faults.Check(nameof(NewProgressionEvent));
        Log.Write(new JsonObject
        {
            ["call"] = nameof(NewProgressionEvent),
            ["status"] = status.ToString(),
            ["progression"] = progression,
            ["score"] = score,
        });
    }

    public static void NewAdEvent(GameServiceAdAction action, GameServiceAdType type, string network, string placement)
    {
        Faults.Check(nameof(NewAdEvent));
        Log.Write(new JsonObject
        {
            ["call"] = nameof(NewAdEvent),
            ["action"] = action.ToString(),
            ["type"] = type.ToString(),
            ["network"] = network,
            ["placement"] = placement,
        });
    }
}
