namespace Isleway.Smoke.Tests;

/// <summary>
/// A test that needs a display. Without one it is skipped, unless ISLEWAY_REQUIRE_DISPLAY=1 says a
/// display must be there; then it runs and fails.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class DisplayFactAttribute : FactAttribute
{
    public DisplayFactAttribute()
    {
        if (!SmokeEnvironment.DisplayRequired && !SmokeEnvironment.HasDisplay(out string problem))
        {
            Skip = "No display (" + problem + "). Set " + SmokeEnvironment.RequireDisplayVariable + "=1 to fail instead of skipping.";
        }
    }
}
