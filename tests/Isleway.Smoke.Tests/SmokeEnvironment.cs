using Isleway.Raylib;

namespace Isleway.Smoke.Tests;

/// <summary>Whether these tests can open a window here, and whether they must.</summary>
internal static class SmokeEnvironment
{
    public const string RequireDisplayVariable = "ISLEWAY_REQUIRE_DISPLAY";

    /// <summary>CI sets this, so that a missing display fails the run instead of skipping the window test.</summary>
    public static bool DisplayRequired => Environment.GetEnvironmentVariable(RequireDisplayVariable) == "1";

    public static bool HasDisplay(out string problem) => DisplayProbe.TryFindDisplay(out problem);

    /// <summary>Where the screenshots kept for a person to look at go: ISLEWAY_SCREENSHOTS when it is set, else "screenshots" beside these tests; made when missing.</summary>
    public static string ScreenshotsFolder()
    {
        string folder = Environment.GetEnvironmentVariable("ISLEWAY_SCREENSHOTS") is { Length: > 0 } chosen ? chosen : Path.Combine(AppContext.BaseDirectory, "screenshots");
        Directory.CreateDirectory(folder);
        return folder;
    }
}
