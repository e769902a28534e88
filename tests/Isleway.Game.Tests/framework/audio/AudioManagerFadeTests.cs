/*
 * Exercises how AudioManager pauses, resumes, stops, mutes and changes volume over time. Each test
 * starts the framework through AudioTestRig, plays generated tones and steps frames of 1/60 s, so
 * a 0.5 s fade spans 30 frames at normal time scale. Checks fall shortly before and after a fade's
 * expected end, because both the state on the way and the final one matter. GetPlayingNode finds a
 * node by its handle while the node is in use; a freed node returns to the idle cache for later
 * sounds.
 */
using KxFramework.Core;
using static Isleway.Game.Tests.Framework.AudioTestRig;

namespace Isleway.Game.Tests.Framework;

public sealed class AudioManagerFadeTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void APausedNodeStaysInUsePastItsClipAndResumeContinuesIt()
    {
        var audio = Start();
        int handle = audio.PlaySound2D(Clip(1f), false, 1f);
        _world.Frames(30);

        audio.Pause(handle, 0f);
        _world.RunFor(3f);
        var node = audio.GetPlayingNode(handle)!;
        Assert.True(node.isPause);
        Assert.False(node.player.isPlaying);

        // 30 frames before the pause and 30 after it make up the 1 s clip. The three paused
        // seconds do not count, and the node is freed one frame later.
        audio.Resume(handle, 0f);
        _world.Frames(30);
        Assert.Same(node, audio.GetPlayingNode(handle));
        _world.Step();
        Assert.Empty(audio.usingNodes);
    }

    [Theory]
    [InlineData(1f, 30)]
    [InlineData(0.5f, 60)]
    public void StopAllFadesEverySoundOutOnScaledTimeThenFreesIt(float timeScale, int fadeFrames)
    {
        var audio = Start();
        for (int i = 0; i < 3; i++)
        {
            audio.PlaySound2D(Clip(3f), false, 1f);
        }

        // Copied because usingNodes is emptied by the stop, while the volumes are still to be read
        // afterwards.
        var nodes = audio.usingNodes.ToArray();
        Time.timeScale = timeScale;
        audio.StopAll(0.5f);

        // Half-way through, the quadratic ease-out has covered three quarters of the way.
        _world.Frames(fadeFrames / 2);
        Assert.All(nodes, n => Assert.Equal(0.25f, n.player.volume, 2));
        // Brings the count to 29 of 30 frames, or 59 of 60 at half speed: the last frame at which
        // the sound must still be heard.
        _world.Frames(fadeFrames / 2 - 1);
        Assert.All(nodes, n => Assert.True(n.player.isPlaying && n.player.volume > 0f));

        _world.Frames(2);
        Assert.Empty(audio.usingNodes);
        Assert.Equal(3, audio.GetCacheCount());
        Assert.All(nodes, n => Assert.Equal(0f, n.player.volume));
    }

    [Fact]
    public void APauseFadeEndsPausedAtSilenceAndAResumeFadeRisesBeforeItUnpauses()
    {
        var audio = Start();
        audio.volume = 0.8f;
        int handle = audio.PlaySound2D(Clip(3f), false, 1f);
        var node = audio.GetPlayingNode(handle)!;

        audio.Pause(handle, 0.5f);
        _world.Frames(29);
        Assert.False(node.isPause);
        _world.Frames(2);
        Assert.True(node.isPause);
        Assert.Equal(0f, node.player.volume);
        Assert.Same(node, audio.GetPlayingNode(handle));

        // The source stays paused while the volume climbs, and the end of the fade unpauses it at
        // the manager's volume of 0.8, not at 1.
        audio.Resume(handle, 0.5f);
        _world.Frames(15);
        Assert.True(node.isPause);
        Assert.False(node.player.isPlaying);
        Assert.InRange(node.player.volume, 0.1f, 0.7f);
        _world.Frames(16);
        Assert.False(node.isPause);
        Assert.True(node.player.isPlaying);
        Assert.Equal(0.8f, node.player.volume);
    }

    [Fact]
    public void SwitchingMutedFadesSoundsOutAndBackInAndGatesNewPlays()
    {
        var audio = Start();
        int handle = audio.PlaySound2D(Clip(3f), false, 1f);
        var source = audio.GetPlayingNode(handle)!.player;

        // The source's mute flag goes on only once the fade has reached silence and comes off only
        // once the volume is back, so neither change is heard as a cut. Each fade takes more than
        // 9 frames and at most 19.
        audio.muted = true;
        _world.Frames(9);
        Assert.InRange(source.volume, 0.01f, 0.99f);
        Assert.False(source.mute);
        _world.Frames(10);
        Assert.True(source.mute);
        Assert.Equal(0f, source.volume);
        Assert.True(source.isPlaying);
        Assert.Equal(-1, audio.PlaySound2D(Clip(1f), false, 1f));

        audio.muted = false;
        _world.Frames(9);
        Assert.True(source.mute);
        Assert.InRange(source.volume, 0.01f, 0.99f);
        _world.Frames(10);
        Assert.False(source.mute);
        Assert.Equal(1f, source.volume);
        Assert.NotEqual(-1, audio.PlaySound2D(Clip(1f), false, 1f));
    }

    [Fact]
    public void VolumeAppliesAtOnceToSoundsInUseAndToLaterPlays()
    {
        var audio = Start();
        int first = audio.PlaySound2D(Clip(1f), false, 1f);
        int second = audio.PlaySound2D(Clip(1f), false, 1f);

        audio.volume = 0.4f;
        int third = audio.PlaySound2D(Clip(1f), false, 1f);
        audio.volume = float.NaN;

        Assert.Equal(0.4f, audio.volume);
        Assert.All(new[] { first, second, third }, h => Assert.Equal(0.4f, audio.GetPlayingNode(h)!.player.volume));
        Assert.True(_world.Log.Contains(LogLevel.Error, "AudioManager.volume must be a number, got NaN; it stays 0.4."));
    }

    [Fact]
    public void AFadeLeftRunningWhenItsSoundEndsDoesNotReachTheNodesNextSound()
    {
        var audio = Start();
        int handle = audio.PlaySound2D(Clip(0.25f), false, 1f);
        audio.Pause(handle, 1f);
        // The 0.25 s clip ends with most of the 1 s pause fade still to run. The further second
        // below goes past that fade's planned end, so a fade still tied to the node would have
        // paused the new sound.
        _world.RunFor(0.3f);
        Assert.Empty(audio.usingNodes);

        Assert.Equal(handle, audio.PlaySound2D(Clip(2f), false, 1f));
        _world.RunFor(1f);
        var node = audio.GetPlayingNode(handle)!;
        Assert.False(node.isPause);
        Assert.True(node.player.isPlaying);
        Assert.Equal(1f, node.player.volume);
    }
}
