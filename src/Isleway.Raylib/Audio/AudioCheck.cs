using Isleway.Engine;
using static System.FormattableString;

namespace Isleway.Raylib;

/// <summary>
/// <c>--audio-check</c>: plays a known tone through the same device backend the window uses, without
/// a window, so that a person, a script or a test recording the device can tell sound gets out. The
/// clip is played at a pitch and a volume other than 1, so a recording also shows that both reach
/// the device: it holds <see cref="HeardHz"/> for <see cref="HeardSeconds"/> at <see cref="HeardAmplitude"/>.
/// </summary>
public sealed class AudioCheck
{
    public const int ClipSampleRate = 48000;
    public const float ClipHz = 440f;
    public const float ClipSeconds = 1f;
    public const float ClipAmplitude = 0.8f;
    public const float Volume = 0.5f;
    public const float Pitch = 1.5f;

    public const float HeardHz = ClipHz * Pitch;
    public const float HeardSeconds = ClipSeconds / Pitch;
    public const float HeardAmplitude = ClipAmplitude * Volume;

    private const double FrameSeconds = 1.0 / 60.0;
    private const double DeviceTimeoutSeconds = 5.0;

    // Ramps at the clip's ends, so the tone starts and stops without a click.
    private const float FadeSeconds = 0.005f;

    // What the device must take after the tone before it closes: the tone is then surely through.
    private const double TailSeconds = 0.25;

    private readonly RaylibAudioBackend _device;
    private readonly StopwatchClock _clock = new();
    private double _previousFrame;

    private AudioCheck(RaylibAudioBackend device)
    {
        _device = device;
        EngineLoop.UseClock(_clock);
        _previousFrame = _clock.Now;
    }

    /// <summary>Runs the check and returns the process exit code.</summary>
    public static int Run()
    {
        RaylibLog.Install();
        var device = HostAudio.Start();
        if (device is null)
        {
            Debug.Log("Audio check: nothing played.");
            return ExitCodes.NoSoundDevice;
        }

        try
        {
            return new AudioCheck(device).PlayTone();
        }
        finally
        {
            device.Dispose();
        }
    }

    /// <summary>The tone as the clip holds it, before pitch and volume.</summary>
    private static AudioClip CreateClip()
    {
        int count = (int)(ClipSeconds * ClipSampleRate);
        int fade = (int)(FadeSeconds * ClipSampleRate);
        var samples = new float[count];
        for (int i = 0; i < count; i++)
        {
            float envelope = Math.Min(1f, Math.Min(i, count - 1 - i) / (float)fade);
            samples[i] = ClipAmplitude * envelope * MathF.Sin(2f * MathF.PI * ClipHz * i / ClipSampleRate);
        }

        return new AudioClip("Audio check tone", samples, 1, ClipSampleRate);
    }

    private int PlayTone()
    {
        var queue = _device.Queue;

        // A device may sit on a long buffer before it first asks for sound; the tone waits for it.
        if (!StepUntilRequested(queue.RequestedFrames + 1))
        {
            Debug.LogError(Invariant($"Audio check: the sound device asked for no sound within {DeviceTimeoutSeconds} s."));
            return ExitCodes.Failure;
        }

        var source = new GameObject("Audio check").AddComponent<AudioSource>();
        source.clip = CreateClip();
        source.volume = Volume;
        source.pitch = Pitch;
        int underrunsBefore = queue.Underruns;
        source.Play();
        double timeout = _clock.Now + HeardSeconds + DeviceTimeoutSeconds;
        while (source.isPlaying && _clock.Now < timeout)
        {
            Step();
        }

        if (source.isPlaying)
        {
            Debug.LogError("Audio check: the tone did not end on time.");
            return ExitCodes.Failure;
        }

        if (!StepUntilRequested(queue.RequestedFrames + queue.QueuedFrames + (long)(TailSeconds * RaylibAudioBackend.SampleRate)))
        {
            Debug.LogError(Invariant($"Audio check: the sound device stopped asking for sound for {DeviceTimeoutSeconds} s."));
            return ExitCodes.Failure;
        }

        Debug.Log(Invariant($"Audio check: played a {HeardHz:0} Hz tone for {HeardSeconds:0.00} s on the sound device ({queue.Underruns - underrunsBefore} underruns)."));
        return ExitCodes.Success;
    }

    private bool StepUntilRequested(long frames)
    {
        var queue = _device.Queue;
        double timeout = _clock.Now + DeviceTimeoutSeconds;
        while (queue.RequestedFrames < frames && _clock.Now < timeout)
        {
            Step();
        }

        return queue.RequestedFrames >= frames;
    }

    private void Step()
    {
        Thread.Sleep(TimeSpan.FromSeconds(FrameSeconds));
        double now = _clock.Now;
        EngineLoop.Step((float)(now - _previousFrame));
        _previousFrame = now;
    }
}
