using Isleway.Engine;
using static System.FormattableString;

namespace Isleway.Raylib;

/// <summary>Plugs the sound device into the engine as the host starts, or the silent fallback where there is none.</summary>
internal static class HostAudio
{
    /// <summary>The device backend now in use, or null when audio runs silent; the caller disposes it at exit.</summary>
    public static RaylibAudioBackend? Start()
    {
        var device = RaylibAudioBackend.TryOpen();
        if (device is null)
        {
            AudioSystem.UseSilentFallback();
            return null;
        }

        AudioSystem.UseBackend(device);
        Debug.Log(Invariant($"Audio: playing on the sound device, {RaylibAudioBackend.SampleRate} Hz stereo."));
        return device;
    }
}
