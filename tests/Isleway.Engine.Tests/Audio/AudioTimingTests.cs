/*
 * Checks when sounds start, pause, loop and end, counted in frames of a sixtieth of a second.
 * Playback follows real time multiplied by pitch, so the game's time scale has no effect. Most
 * tests use a one-second clip, which lasts 60 frames at pitch 1, and check the frame on either
 * side of its end. FrameDriver triggers actions from inside a frame, where the other tests act
 * between frames.
 */
using static Isleway.Engine.Tests.Audio.TestClips;

namespace Isleway.Engine.Tests.Audio;

public sealed class AudioTimingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The frame count is 60 / pitch, for example 30 at pitch 2, and the rows with time scales of 0
    /// and 0.25 expect no difference.
    /// </summary>
    [Theory]
    [InlineData(1f, 1f, 60)]
    [InlineData(2f, 1f, 30)]
    [InlineData(0.5f, 1f, 120)]
    [InlineData(1f, 0f, 60)]
    [InlineData(2f, 0.25f, 30)]
    public void AOneSecondClipEndsAfterItsLengthOverPitchOfRealTime(float pitch, float timeScale, int frames)
    {
        Time.timeScale = timeScale;
        var source = NewSource(Constant(1f));
        source.pitch = pitch;
        source.Play();

        _world.Frames(frames / 2);
        Assert.Equal(0.5f, source.time, 3);
        // Stops one frame short of the end, so that the next step alone must finish the clip.
        _world.Frames(frames / 2 - 1);
        Assert.True(source.isPlaying);
        _world.Step();
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void StartsAndPausesDuringAFrameCountFromTheNextFrame(bool late)
    {
        var source = NewSource(Constant(1f));
        var driver = source.gameObject.AddComponent<FrameDriver>();
        driver.Late = late;
        driver.Actions[5] = s => s.Play();
        driver.Actions[35] = s => s.Pause();
        driver.Actions[50] = s => s.UnPause();

        _world.Frames(64);
        // Play in frame 5 counts from frame 6, and the pause in frame 35 takes effect after it,
        // giving 30 frames. Resuming in frame 50 adds frames 51 to 64, another 14, so 44 in total.
        // Fifteen more make 59, and one further step ends the clip.
        Assert.Equal(44 / 60f, source.time, 4);
        _world.Frames(15);
        Assert.True(source.isPlaying);
        _world.Step();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void ALoopWrapsUntilLoopIsTurnedOff()
    {
        var source = NewSource(Constant(1f));
        source.loop = true;
        source.Play();

        _world.Frames(90);
        Assert.True(source.isPlaying);
        Assert.Equal(0.5f, source.time, 3);

        // Turning loop off lets the current pass finish: 30 frames are left from 0.5 seconds.
        source.loop = false;
        _world.Frames(29);
        Assert.True(source.isPlaying);
        _world.Step();
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void PauseKeepsTheTimeStopRewindsAndPlayRestarts()
    {
        var source = NewSource(Constant(1f));
        source.Play();
        _world.Frames(30);

        source.Pause();
        _world.Frames(120);
        Assert.False(source.isPlaying);
        Assert.Equal(0.5f, source.time, 3);

        source.UnPause();
        _world.Frames(15);
        Assert.True(source.isPlaying);
        Assert.Equal(0.75f, source.time, 3);

        // Play on a source already at 0.75 seconds starts over, so 15 frames later it stands at
        // 0.25 and not at the end.
        source.Play();
        _world.Frames(15);
        Assert.Equal(0.25f, source.time, 3);

        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);
        source.Play();
        _world.Frames(59);
        Assert.True(source.isPlaying);
    }

    [Fact]
    public void TheListenerPauseHoldsEverySource()
    {
        var source = NewSource(Constant(1f));
        source.Play();
        _world.Frames(30);

        AudioListener.pause = true;
        _world.Frames(60);
        // Unlike a pause on the source itself, a listener pause leaves isPlaying true while the
        // time stands still.
        Assert.True(source.isPlaying);
        Assert.Equal(0.5f, source.time, 3);

        AudioListener.pause = false;
        _world.Frames(30);
        Assert.False(source.isPlaying);
    }

    [Fact]
    public void PitchZeroHoldsTheSoundAndBadSettingsAreRefused()
    {
        var source = NewSource(Constant(1f));
        source.pitch = 0f;
        source.Play();
        _world.Frames(120);
        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);

        // Negative or non-finite values are refused with an error and the old setting stays.
        // Finite volumes outside 0 to 1 are clamped instead, as 1.3 becomes 1 below.
        source.pitch = -1f;
        source.pitch = float.PositiveInfinity;
        source.volume = float.NaN;
        Assert.Equal(0f, source.pitch);
        Assert.Equal(1f, source.volume);
        Assert.Equal(3, _world.Log.Count(LogLevel.Error));
        Assert.True(_world.Log.Contains(LogLevel.Error, "AudioSource 'Speaker': pitch must be a finite number of 0 or more, got -1; it stays 0."));

        source.volume = 1.3f;
        Assert.Equal(1f, source.volume);
        source.volume = -0.2f;
        Assert.Equal(0f, source.volume);
    }

    /// <summary>
    /// Runs the action stored under the current frame number. Late decides whether Update or
    /// LateUpdate passes true to Run, so an action fires from just one of them.
    /// </summary>
    private sealed class FrameDriver : Behaviour
    {
        public Dictionary<int, Action<AudioSource>> Actions { get; } = new();

        public bool Late { get; set; }

        protected override void Update() => Run(!Late);

        protected override void LateUpdate() => Run(Late);

        private void Run(bool now)
        {
            if (now && Actions.TryGetValue(Time.frameCount, out var action))
            {
                action(GetComponent<AudioSource>()!);
            }
        }
    }
}
