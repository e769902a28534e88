namespace Isleway.Smoke.Tests.Audio;

/// <summary>
/// A test that needs a PulseAudio server to play into and record from. Without one it is skipped,
/// unless ISLEWAY_REQUIRE_AUDIO=1 says a server must be there; then it runs and fails.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class PulseAudioFactAttribute : FactAttribute
{
    public PulseAudioFactAttribute()
    {
        if (!PulseAudio.Required && !PulseAudio.IsReachable(out string problem))
        {
            Skip = "No PulseAudio server (" + problem + "). Set " + PulseAudio.RequireVariable + "=1 to fail instead of skipping.";
        }
    }
}
