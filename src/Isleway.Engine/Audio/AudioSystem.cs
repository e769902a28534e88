namespace Isleway.Engine;

/// <summary>
/// The audio backend in use and the sources that hold its voices. Headless, and until a host plugs in
/// a device, audio runs on the <see cref="SilentAudioBackend"/>, which keeps the same timing.
/// </summary>
public static class AudioSystem
{
    public const string SilentFallbackMessage = "No sound device; audio runs silent.";

    private static readonly List<AudioSource> Sources = new(64);
    private static IAudioBackend _backend = new SilentAudioBackend();
    private static bool _fallbackReported;

    public static IAudioBackend Backend => _backend;

    /// <summary>
    /// Plays audio through <paramref name="backend"/> from now on. Voices belong to the backend that
    /// made them, so whatever was playing stops; the host plugs its device in before the game starts.
    /// </summary>
    public static void UseBackend(IAudioBackend backend)
    {
        ArgumentNullException.ThrowIfNull(backend);
        if (ReferenceEquals(backend, _backend))
        {
            return;
        }

        for (int i = 0; i < Sources.Count; i++)
        {
            Sources[i].ReleaseVoices(_backend);
            Sources[i].Tracked = false;
        }

        Sources.Clear();
        _backend = backend;
        ApplyListener();
    }

    /// <summary>
    /// For a host that found no sound device: audio goes on silently with the same timing, and the log
    /// says so once.
    /// </summary>
    public static void UseSilentFallback()
    {
        if (_backend is not SilentAudioBackend)
        {
            UseBackend(new SilentAudioBackend());
        }

        if (!_fallbackReported)
        {
            _fallbackReported = true;
            Debug.LogWarning(SilentFallbackMessage);
        }
    }

    /// <summary>Once a frame, on unscaled time: the game's time scale does not slow sound.</summary>
    internal static void Tick(float unscaledDeltaTime)
    {
        _backend.Update(unscaledDeltaTime);
        int kept = 0;
        for (int i = 0; i < Sources.Count; i++)
        {
            var source = Sources[i];
            if (source.PollVoices(_backend))
            {
                Sources[kept++] = source;
            }
            else
            {
                source.Tracked = false;
            }
        }

        Sources.RemoveRange(kept, Sources.Count - kept);
    }

    /// <summary>Called when a source takes its first voice; it is polled every frame until it holds none.</summary>
    internal static void Track(AudioSource source)
    {
        if (!source.Tracked)
        {
            source.Tracked = true;
            Sources.Add(source);
        }
    }

    internal static void ApplyListener() => _backend.SetListener(AudioListener.volume, AudioListener.pause);

    internal static void ResetState()
    {
        // The world's sources are gone with the world; their voices go with the old backend.
        Sources.Clear();
        _fallbackReported = false;
        AudioListener.ResetState();
        _backend = new SilentAudioBackend();
        ApplyListener();
    }
}
