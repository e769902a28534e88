/*
 * Checks the actual samples that the silent backend mixes, and that mixing allocates nothing once
 * warmed up. The constructor starts mixing in mono at a low rate, and one test restarts it in
 * stereo. Each step then fills LastMix, which the tests compare with values worked out from the
 * clip, volumes and pitch.
 */
using static Isleway.Engine.Tests.Audio.TestClips;

namespace Isleway.Engine.Tests.Audio;

public sealed class AudioMixTests : IDisposable
{
    private const int Rate = 3200;
    /// <summary>
    /// A power of two is exact in binary, so repeated steps add no rounding drift to the sample
    /// position.
    /// </summary>
    private const float Frame = 1f / 64f; // exactly 50 output samples at the mix rate

    private readonly TestWorld _world = new();

    public AudioMixTests() => Silent.StartMixing(Rate, 1);

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(1f, 1f, 1f, false, 1f)]
    [InlineData(0.5f, 1f, 1f, false, 0.5f)]
    [InlineData(0.5f, 0.5f, 1f, false, 0.25f)]
    [InlineData(1f, 1f, 2f, false, 1f)]
    [InlineData(1f, 1f, 1f, true, 0f)]
    public void TheMixCarriesTheClipsSamplesAtTheHeardVolume(float volume, float listener, float pitch, bool mute, float gain)
    {
        var source = NewSource(Ramp(Rate));
        source.volume = volume;
        source.pitch = pitch;
        source.mute = mute;
        AudioListener.volume = listener;
        source.Play();

        for (int frame = 0; frame < 2; frame++)
        {
            _world.Step(Frame);
            var mix = Silent.LastMix;
            Assert.Equal(50, mix.Length);
            for (int i = 0; i < mix.Length; i++)
            {
                // Pitch sets how fast the clip is read: in frame 1 at i = 10 and pitch 2, the
                // sample is (50 + 10) * 2 = 120, worth 120 / 3200 = 0.0375.
                int sample = (int)((frame * 50 + i) * pitch);
                Assert.Equal(sample / (float)Rate * gain, mix[i], 6);
            }
        }

        // The muted case reaches this too, so mute silences the output while the position still
        // advances.
        Assert.Equal(2 * Frame * pitch, source.time, 5);
    }

    [Fact]
    public void VoicesSumAndStereoKeepsItsSides()
    {
        Silent.StartMixing(Rate, 2);
        var stereo = new float[2 * Rate];
        for (int i = 0; i < Rate; i++)
        {
            (stereo[2 * i], stereo[(2 * i) + 1]) = (0.2f, 0.6f);
        }

        var source = NewSource(new AudioClip("stereo", stereo, 2, Rate));
        source.Play();
        source.PlayOneShot(Constant(0.5f, 0.1f, Rate), 0.5f);
        _world.Step(Frame);

        var mix = Silent.LastMix;
        Assert.Equal(100, mix.Length);
        for (int i = 0; i < mix.Length; i += 2)
        {
            // The mono one-shot adds 0.1 * 0.5 = 0.05 to both sides, turning 0.2 into 0.25 and 0.6
            // into 0.65.
            Assert.Equal(0.25f, mix[i], 6);
            Assert.Equal(0.65f, mix[i + 1], 6);
        }

        AudioListener.pause = true;
        _world.Step(Frame);
        // While the listener is paused the mix is zeros, not the previous frame's samples.
        Assert.All(Silent.LastMix.ToArray(), s => Assert.Equal(0f, s));
    }

    [Fact]
    public void FiftyPlayingSourcesTickWithoutAllocating()
    {
        var loopClip = Constant(1f, 0.1f, Rate);
        var shotClip = Constant(0.1f, 0.1f, Rate);
        var sources = new AudioSource[50];
        for (int i = 0; i < sources.Length; i++)
        {
            sources[i] = NewSource(loopClip);
            sources[i].loop = true;
            sources[i].Play();
        }

        void RunFrames(int count)
        {
            for (int f = 0; f < count; f++)
            {
                var source = sources[f % sources.Length];
                source.PlayOneShot(shotClip, 0.5f);
                // Volume alternates between 0.5 and 1, so changes to a playing source are part of
                // the measured work.
                source.volume = 0.5f + (0.5f * (f % 2));
                EngineLoop.Step(TestWorld.Frame);
            }
        }

        // These uncounted frames let buffers grow and first-call costs pass before the measurement
        // starts.
        RunFrames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        RunFrames(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.All(sources, s => Assert.True(s.isPlaying));
    }
}
