/*
 * Wraps a SilentAudioBackend so that tests can check the commands the engine sends while playback
 * still runs on silent timing. Commands on an existing voice go through Record, which notes them
 * in Calls and then forwards them. Frame times go to Updates instead, so stepping the engine
 * doesn't bury the commands in Calls. Reads of position, finish state and voice count pass through
 * unrecorded.
 */
namespace Isleway.Engine.Tests.Audio;

/// <summary>Stands in for a device backend: keeps the silent timing and records what the engine asked for.</summary>
internal sealed class RecordingAudioBackend : IAudioBackend
{
    private readonly SilentAudioBackend _inner = new();

    public List<string> Calls { get; } = new();

    public List<float> Updates { get; } = new();

    public int VoiceCount => _inner.VoiceCount;

    public int CreateVoice(AudioSource source, AudioClip clip)
    {
        // Noted before the inner backend hands out a voice number, so this entry carries the
        // source and clip names instead.
        Calls.Add("Create " + source.name + " " + clip.name);
        return _inner.CreateVoice(source, clip);
    }

    public void ReleaseVoice(int voice) => Record("Release", voice, () => _inner.ReleaseVoice(voice));

    public void Start(int voice) => Record("Start", voice, () => _inner.Start(voice));

    public void Pause(int voice) => Record("Pause", voice, () => _inner.Pause(voice));

    public void Resume(int voice) => Record("Resume", voice, () => _inner.Resume(voice));

    public void Stop(int voice) => Record("Stop", voice, () => _inner.Stop(voice));

    public void SetVolume(int voice, float volume) => Record("Volume " + volume, voice, () => _inner.SetVolume(voice, volume));

    public void SetPitch(int voice, float pitch) => Record("Pitch " + pitch, voice, () => _inner.SetPitch(voice, pitch));

    public void SetMute(int voice, bool mute) => Record("Mute " + mute, voice, () => _inner.SetMute(voice, mute));

    public void SetLoop(int voice, bool loop) => Record("Loop " + loop, voice, () => _inner.SetLoop(voice, loop));

    public float GetPosition(int voice) => _inner.GetPosition(voice);

    public bool IsFinished(int voice) => _inner.IsFinished(voice);

    public void SetListener(float volume, bool paused)
    {
        Calls.Add("Listener " + volume + " " + paused);
        _inner.SetListener(volume, paused);
    }

    public void Update(float deltaTime)
    {
        Updates.Add(deltaTime);
        _inner.Update(deltaTime);
    }

    private void Record(string call, int voice, Action action)
    {
        // The entry goes in first, so it remains even if the forwarded call throws. SetVolume(2,
        // 0.5f) gives "Volume 0.5 #2", with the decimal sign of the current culture.
        Calls.Add(call + " #" + voice);
        action();
    }
}
