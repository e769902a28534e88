namespace Isleway.Engine;

/// <summary>
/// What actually plays the audio sources: the silent backend everywhere, a sound device in the window.
/// A source asks for one voice per sound it plays (its own clip, and each one-shot) and drives it
/// through these calls; once a frame the engine calls <see cref="Update"/> and then polls the voices.
/// Voice ids are the backend's own and are never used after their release. Main thread only.
/// </summary>
public interface IAudioBackend
{
    /// <summary>
    /// A new voice of <paramref name="clip"/> for <paramref name="source"/>, not yet playing. The source
    /// is given so that a device can read its position and spatial blend.
    /// </summary>
    int CreateVoice(AudioSource source, AudioClip clip);

    /// <summary>Silences the voice at once and frees it.</summary>
    void ReleaseVoice(int voice);

    /// <summary>Plays the voice from the start of its clip, whatever it was doing.</summary>
    void Start(int voice);

    void Pause(int voice);

    /// <summary>Continues a paused voice from where it was paused; does nothing otherwise.</summary>
    void Resume(int voice);

    /// <summary>Stops the voice and rewinds it; it stays allocated and can be started again.</summary>
    void Stop(int voice);

    /// <summary>The voice's own volume, 0..1, before the listener volume.</summary>
    void SetVolume(int voice, float volume);

    /// <summary>The playback speed: 1 is normal, 0 holds the voice where it is.</summary>
    void SetPitch(int voice, float pitch);

    /// <summary>A muted voice keeps its time but is not heard.</summary>
    void SetMute(int voice, bool mute);

    void SetLoop(int voice, bool loop);

    /// <summary>Seconds into the clip.</summary>
    float GetPosition(int voice);

    /// <summary>
    /// True while the voice is neither playing nor paused: before its first start, after a stop, and
    /// once it has reached the end of a clip that does not loop.
    /// </summary>
    bool IsFinished(int voice);

    /// <summary>The global volume (0..1) that scales every voice, and a pause of all of them.</summary>
    void SetListener(float volume, bool paused);

    /// <summary>Once a frame, with the unscaled frame time, before the engine polls the voices.</summary>
    void Update(float deltaTime);
}
