namespace Isleway.Game.Tests.Services;

/// <summary>The lines an analytics stand-in has written to its log file in this test's data folder.</summary>
internal static class AnalyticsLog
{
    public const string Social = "social";
    public const string GameService = "game-service";
    public const string Missions = "missions";

    public static string[] Lines(string service)
    {
        string path = Path.Combine(Application.persistentDataPath, "analytics", service + ".jsonl");
        return File.Exists(path) ? File.ReadAllLines(path) : [];
    }

    /// <summary>Forgets what was written so far, so a test looks only at what follows.</summary>
    public static void Clear()
    {
        string folder = Path.Combine(Application.persistentDataPath, "analytics");
        if (Directory.Exists(folder))
        {
            Directory.Delete(folder, recursive: true);
        }
    }
}
