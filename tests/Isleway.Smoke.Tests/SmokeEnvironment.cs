using Isleway.Raylib;

namespace Isleway.Smoke.Tests;

/// <summary>Whether these tests can open a window here, and whether they must.</summary>
internal static class SmokeEnvironment
{
    public const string RequireDisplayVariable = "ISLEWAY_REQUIRE_DISPLAY";

    /// <summary>CI sets this, so that a missing display fails the run instead of skipping the window test.</summary>
    public static bool DisplayRequired => Environment.GetEnvironmentVariable(RequireDisplayVariable) == "1";

    public static bool HasDisplay(out string problem) => DisplayProbe.TryFindDisplay(out problem);
}
