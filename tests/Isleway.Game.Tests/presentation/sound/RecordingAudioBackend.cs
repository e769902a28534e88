/*
 * Wraps SilentAudioBackend so that tests can see what was played. Voice numbers come from the
 * inner backend; a dictionary keeps the clip, pitch and loop flag last set for each, and Start
 * copies them into Starts. CreateVoice has to come before Start, SetPitch or SetLoop for a voice,
 * since their dictionary lookups throw on an unknown number.
 */
namespace Isleway.Game.Tests.Presentation;

/// <summary>
/// The silent backend, noting every voice that starts: which clip, at what pitch, looped or not, and
/// at what real time. Everything else passes straight through, so sounds keep their real lifecycle.
/// </summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly SilentAudioBackend _inner = new();
    private readonly Dictionary<int, Voice> _voices = new();

    public List<Started> Starts { get; } = new();

    public static RecordingAudioBackend Install()
    {
        var backend = new RecordingAudioBackend();
        AudioSystem.UseBackend(backend);
        return backend;
    }

    public int CreateVoice(AudioSource source, AudioClip clip)
    {
        int voice = _inner.CreateVoice(source, clip);
        // A voice counts as pitch 1 and not looped until a setter says otherwise, so a play that
        // sets neither is recorded that way.
        _voices[voice] = new Voice(clip, 1f, false);
        return voice;
    }

    public void ReleaseVoice(int voice)
    {
        _voices.Remove(voice);
        _inner.ReleaseVoice(voice);
    }

    public void Start(int voice)
    {
        var v = _voices[voice];
        // The entry is a copy, so a pitch or loop change after the start does not alter it.
        Starts.Add(new Started(v.Clip, v.Pitch, v.Loop, Time.realtimeSinceStartup));
        _inner.Start(voice);
    }

    public void Pause(int voice) => _inner.Pause(voice);

    public void Resume(int voice) => _inner.Resume(voice);

    public void Stop(int voice) => _inner.Stop(voice);

    public void SetVolume(int voice, float volume) => _inner.SetVolume(voice, volume);

    public void SetPitch(int voice, float pitch)
    {
        // Voice is a value type: the changed copy must be stored back or the new pitch would be
        // lost.
        _voices[voice] = _voices[voice] with { Pitch = pitch };
        _inner.SetPitch(voice, pitch);
    }

    public void SetMute(int voice, bool mute) => _inner.SetMute(voice, mute);

    public void SetLoop(int voice, bool loop)
    {
        _voices[voice] = _voices[voice] with { Loop = loop };
        _inner.SetLoop(voice, loop);
    }

    public float GetPosition(int voice) => _inner.GetPosition(voice);

    public bool IsFinished(int voice) => _inner.IsFinished(voice);

    public void SetListener(float volume, bool paused) => _inner.SetListener(volume, paused);

    public void Update(float deltaTime) => _inner.Update(deltaTime);

    /// <summary>
    /// Being a struct, an entry costs no allocation when added while the list has spare capacity.
    /// </summary>
    public readonly record struct Started(AudioClip Clip, float Pitch, bool Loop, float RealTime);

    private readonly record struct Voice(AudioClip Clip, float Pitch, bool Loop);
}
