/*
 * Plugs a RaylibAudioBackend into AudioSystem, steps the engine frame by frame and pulls the
 * backend's queue by hand on the same thread. The clips hold one constant value, so the level
 * heard shows the gain applied and the number of non-zero frames shows the length played. The test
 * world is built before each test and disposed after it, and a backend is plugged in before the
 * sources it should play are started.
 */
using static System.FormattableString;

namespace Isleway.Raylib.Tests.Audio;

/// <summary>The device backend without a device: the test pulls its queue the way the device thread does.</summary>
public sealed class RaylibAudioBackendTests : IDisposable
{
    private const int Rate = RaylibAudioBackend.SampleRate;

    // One 60 Hz frame is exactly 800 frames of sound. The device starts once 50 ms are queued, so,
    // pulling a frame's worth after each frame, it hears two periods of silence and then everything
    // 1600 frames late.
    private const int FramesPerStep = Rate / 60;
    /// <summary>
    /// 50 ms is 2400 frames, which the queue first holds at the third step; the third pull begins
    /// at frame 2 x 800 = 1600.
    /// </summary>
    private const int Delay = 1600;

    private readonly TestWorld _world = new();
    /// <summary>
    /// Two floats to a frame, left then right. One buffer serves each pull, so its content must be
    /// copied before the next.
    /// </summary>
    private readonly float[] _period = new float[FramesPerStep * 2];

    public void Dispose() => _world.Dispose();

    [Fact]
    public void VoicesKeepExactlyTheSilentBackendsLifecycle()
    {
        var silent = PlayScript();
        // Both runs must start from the same engine state for their traces to be comparable, and
        // the device is plugged in only after the reset.
        EngineRuntime.Reset();
        var device = new RaylibAudioBackend();
        AudioSystem.UseBackend(device);

        var heard = PlayScript();

        Assert.Equal(silent, heard);
        // Nothing pulls during the script, so sound left in the queue proves that the device
        // backend did the work in the second run.
        Assert.True(device.Queue.QueuedFrames > 0);
    }

    /// <summary>
    /// The clip is 0.1 s of 0.5, or 4800 frames at pitch 1. The level is 0.5 x volume x listener
    /// volume, so two halves give 0.125, and the length is 4800 / pitch.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 1f, false, 0.5f, 4800)]
    [InlineData(0.5f, 0.5f, 1f, false, 0.125f, 4800)]
    [InlineData(1f, 1f, 2f, false, 0.5f, 2400)]
    [InlineData(1f, 1f, 0.5f, false, 0.5f, 9600)]
    [InlineData(1f, 1f, 1f, true, 0f, 0)]
    public void TheDeviceHearsTheClipAtItsVolumeAndForItsPitchedLength(float volume, float listener, float pitch, bool mute, float level, int frames)
    {
        var device = PlugIn();
        var source = NewSource(Constant(0.1f, 0.5f));
        source.volume = volume;
        source.pitch = pitch;
        source.mute = mute;
        AudioListener.volume = listener;
        source.Play();

        // 30 steps are 24000 frames. The longest case ends at 1600 + 9600 = 11200, so the silence
        // after the clip is checked as well.
        var heard = StepAndListen(device, 30);

        for (int f = 0; f < heard.Count / 2; f++)
        {
            float expected = f >= Delay && f < Delay + frames ? level : 0f;
            // Exact comparison works because 0.5 and 0.125 have exact float values.
            Assert.True(heard[2 * f] == expected && heard[(2 * f) + 1] == expected, Invariant($"Frame {f} heard {heard[2 * f]}, {heard[(2 * f) + 1]}; expected {expected}."));
        }
    }

    [Fact]
    public void LoudVoicesAreClampedAndAListenerPauseIsHeardAsSilence()
    {
        var device = PlugIn();
        var source = NewSource(Constant(1f, 0.8f));
        source.loop = true;
        source.Play();
        // The two voices add up to 1.6, which has to come out as 1.
        source.PlayOneShot(Constant(1f, 0.8f));

        var playing = StepAndListen(device, 10);
        AudioListener.pause = true;
        var paused = StepAndListen(device, 10);
        AudioListener.pause = false;
        var resumed = StepAndListen(device, 10);

        // Each check skips 1600 frames, two floats each. At the start they are silence; later they
        // are what was still queued when the pause changed, as 2400 - 800 frames remain after each
        // pull.
        Assert.All(playing.Skip(2 * Delay), s => Assert.Equal(1f, s));

        // What was queued before the pause is still heard; after it, silence.
        Assert.All(paused.Skip(2 * Delay), s => Assert.Equal(0f, s));
        Assert.All(resumed.Skip(2 * Delay), s => Assert.Equal(1f, s));
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void PlayingAndFeedingTheDeviceAllocateNothingOnceWarm()
    {
        var device = PlugIn();
        var loopClip = Constant(1f, 0.01f);
        var shotClip = Constant(0.05f, 0.01f);
        var sources = new AudioSource[20];
        for (int i = 0; i < sources.Length; i++)
        {
            sources[i] = NewSource(loopClip);
            sources[i].loop = true;
            sources[i].Play();
        }

        // What is allocated only on first use is allocated here, ahead of the measurement.
        RunFrames(device, sources, shotClip, 120);
        // The counter covers the current thread only, which is enough because RunFrames both steps
        // and pulls on it.
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(device, sources, shotClip, 300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(0, device.Queue.Underruns);
    }

    private static RaylibAudioBackend PlugIn()
    {
        var device = new RaylibAudioBackend();
        AudioSystem.UseBackend(device);
        return device;
    }

    private static AudioClip Constant(float seconds, float value)
    {
        // One channel at the backend's own rate, so at pitch 1 each sample of the clip becomes one
        // frame heard.
        var samples = new float[(int)(seconds * Rate)];
        Array.Fill(samples, value);
        return new AudioClip("constant", samples, 1, Rate);
    }

    private static AudioSource NewSource(AudioClip? clip)
    {
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.clip = clip;
        return source;
    }

    /// <summary>Pause, resume, loop, a listener pause, a restart and one-shots, traced frame by frame.</summary>
    private List<string> PlayScript()
    {
        var main = NewSource(Constant(1f, 0.1f));
        var shots = NewSource(null);
        // At double pitch the 1 s clip takes 30 steps instead of 60.
        main.pitch = 2f;
        var trace = new List<string>();
        for (int frame = 0; frame < 150; frame++)
        {
            switch (frame)
            {
                case 0:
                    main.Play();
                    shots.PlayOneShot(Constant(0.25f, 0.1f));
                    break;
                case 10:
                    main.Pause();
                    break;
                case 20:
                    main.UnPause();
                    break;
                case 25:
                    main.loop = true;
                    break;
                case 60:
                    // Apart from the pause at frames 10 to 19, the voice has played 50 steps: one
                    // pass of 30 and 20 of the next. With looping off it has 10 left, and the
                    // listener pause falls within them.
                    main.loop = false;
                    AudioListener.pause = true;
                    break;
                case 70:
                    AudioListener.pause = false;
                    break;
                case 100:
                    main.Stop();
                    main.Play();
                    shots.PlayOneShot(Constant(0.25f, 0.1f));
                    // The one-shot is paused before any step has advanced it, so its whole length
                    // remains for frame 110.
                    shots.Pause();
                    break;
                case 110:
                    shots.UnPause();
                    break;
            }

            _world.Step();
            // The round-trip format keeps every digit that matters, so even a tiny difference in
            // playing time makes the traces differ.
            trace.Add(Invariant($"{frame}: {main.isPlaying} {main.time:R} {shots.isPlaying}"));
        }

        return trace;
    }

    private List<float> StepAndListen(RaylibAudioBackend device, int steps)
    {
        var heard = new List<float>();
        for (int i = 0; i < steps; i++)
        {
            _world.Step();
            device.Queue.Pull(_period);
            heard.AddRange(_period);
        }

        return heard;
    }

    private void RunFrames(RaylibAudioBackend device, AudioSource[] sources, AudioClip shotClip, int count)
    {
        for (int f = 0; f < count; f++)
        {
            // The sources take turns, each getting a shot every 20 steps. A shot of 0.05 s lasts 3
            // steps, so shots on neighbouring sources overlap. Nothing is collected here, since a
            // growing list would itself allocate.
            sources[f % sources.Length].PlayOneShot(shotClip, 0.5f);
            EngineLoop.Step(TestWorld.Frame);
            device.Queue.Pull(_period);
        }
    }
}
