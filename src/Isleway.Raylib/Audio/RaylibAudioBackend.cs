using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// Plays the engine's audio on the sound device. Every voice is kept by a <see cref="SilentAudioBackend"/>,
/// so starts, ends, loops, pauses and positions are frame-exact and the same as headless; each frame
/// the sound that frame covers is mixed at <see cref="SampleRate"/> and queued for the device, which
/// pulls it on its own thread through one raylib audio stream.
/// </summary>
public sealed class RaylibAudioBackend : IAudioBackend, IDisposable
{
    public const int SampleRate = 48000;
    public const int Channels = 2;

    // Enough queued sound to ride out an uneven frame or two, and a bound on how far sound may lag.
    private const double CushionSeconds = 0.05;
    private const double MaxLatencySeconds = 0.15;

    private readonly SilentAudioBackend _voices = new();
    private readonly SampleQueue _queue;
    private RaylibAudioStream? _stream;

    internal RaylibAudioBackend()
    {
        int cushion = (int)(CushionSeconds * SampleRate);
        int maxLatency = (int)(MaxLatencySeconds * SampleRate);

        // Room for the latency bound plus the longest frame the engine lets through.
        int capacity = maxLatency + (int)Math.Ceiling(Time.MaximumDeltaTime * (double)SampleRate) + 1;
        _queue = new SampleQueue(Channels, capacity, cushion, maxLatency);
        _voices.StartMixing(SampleRate, Channels);
    }

    /// <summary>What the device has been sent; read by the audio check and by tests standing in for the device.</summary>
    internal SampleQueue Queue => _queue;

    /// <summary>The default sound device through raylib, or null when there is none.</summary>
    public static RaylibAudioBackend? TryOpen()
    {
        var backend = new RaylibAudioBackend();
        backend._stream = RaylibAudioStream.TryOpen(backend._queue, SampleRate);
        return backend._stream is null ? null : backend;
    }

    /// <summary>Closes the device. Voices keep their timing afterwards, silently.</summary>
    public void Dispose()
    {
        _stream?.Dispose();
        _stream = null;
    }

    public int CreateVoice(AudioSource source, AudioClip clip) => _voices.CreateVoice(source, clip);

    public void ReleaseVoice(int voice) => _voices.ReleaseVoice(voice);

    public void Start(int voice) => _voices.Start(voice);

    public void Pause(int voice) => _voices.Pause(voice);

    public void Resume(int voice) => _voices.Resume(voice);

    public void Stop(int voice) => _voices.Stop(voice);

    public void SetVolume(int voice, float volume) => _voices.SetVolume(voice, volume);

    public void SetPitch(int voice, float pitch) => _voices.SetPitch(voice, pitch);

    public void SetMute(int voice, bool mute) => _voices.SetMute(voice, mute);

    public void SetLoop(int voice, bool loop) => _voices.SetLoop(voice, loop);

    public float GetPosition(int voice) => _voices.GetPosition(voice);

    public bool IsFinished(int voice) => _voices.IsFinished(voice);

    public void SetListener(float volume, bool paused) => _voices.SetListener(volume, paused);

    public void Update(float deltaTime)
    {
        _voices.Update(deltaTime);

        // Silence is queued too: the device's clock must keep running between sounds.
        _queue.Push(_voices.LastMix);
    }
}
