/*
 * Follows a sound through AudioManager: a play call takes an idle node or makes one and returns
 * its handle, and once the clip has run out the manager frees the node into the idle cache. A
 * result of -1 means that nothing was played. Frames last 1/60 s, so a 1 s clip keeps its node for
 * 60 frames and gives it up on the 61st.
 */
using KxFramework.Core;
using static Isleway.Game.Tests.Framework.AudioTestRig;

namespace Isleway.Game.Tests.Framework;

public sealed class AudioManagerPlayTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// With two idle nodes, the play takes the first and freeing puts it behind the other, so the
    /// next play gets the other node and the one after that gets the first again. With none idle,
    /// the one node made is also the next to be used.
    /// </summary>
    [Theory]
    [InlineData(0, 1, true)]
    [InlineData(2, 2, false)]
    public void AOneSecondSoundIsFreedTheFirstFrameAfterASecondToTheEndOfTheIdleQueue(int idleBefore, int idleAfter, bool sameHandleNext)
    {
        var audio = Start();
        audio.CachePoolNode(idleBefore);

        int handle = audio.PlaySound2D(Clip(1f), false, 1f);
        var node = audio.GetPlayingNode(handle)!;
        Assert.Equal(node.player.gameObject.GetInstanceID(), handle);

        _world.Frames(60);
        Assert.Same(node, audio.GetPlayingNode(handle));
        _world.Step();
        Assert.Empty(audio.usingNodes);
        Assert.Null(audio.GetPlayingNode(handle));
        Assert.Equal(idleAfter, audio.GetCacheCount());

        // The handle names the node: whichever sound the node plays next answers to it.
        int next = audio.PlaySound2D(Clip(1f), false, 1f);
        Assert.Equal(sameHandleNext, next == handle);
        if (!sameHandleNext)
        {
            Assert.Equal(handle, audio.PlaySound2D(Clip(1f), false, 1f));
        }
    }

    /// <summary>
    /// A destroyed clip is still a non-null C# reference, so it is a case apart from null. The idle
    /// count staying at 2 shows that no node was taken out.
    /// </summary>
    [Theory]
    [InlineData("muted")]
    [InlineData("null clip")]
    [InlineData("destroyed clip")]
    public void NothingPlaysWithoutAClipOrWhileMuted(string situation)
    {
        var audio = Start();
        audio.CachePoolNode(2);
        var clip = Clip(1f);
        switch (situation)
        {
            case "muted":
                audio.muted = true;
                break;
            case "destroyed clip":
                Object.Destroy(clip);
                // Destroy is deferred, so the clip counts as destroyed only after a step.
                _world.Step();
                break;
        }

        var played = situation == "null clip" ? null : clip;
        Assert.Equal(-1, audio.PlaySound2D(played, false, 1f));
        Assert.Equal(-1, audio.PlaySoundAtPoint(played, Vector3.One, false));
        Assert.Empty(audio.usingNodes);
        Assert.Equal(2, audio.GetCacheCount());
        _world.AssertNoErrors();
    }

    /// <summary>
    /// Time in use is clip length divided by pitch: 1 s at pitch 2 is 0.5 s, or 30 frames.
    /// </summary>
    [Theory]
    [InlineData(1f, 60)]
    [InlineData(2f, 30)]
    public void PitchSetsHowLongTheNodeStaysInUse(float pitch, int framesInUse)
    {
        var audio = Start();
        int handle = audio.PlaySound2D(Clip(1f), false, pitch);

        _world.Frames(framesInUse);
        Assert.NotNull(audio.GetPlayingNode(handle));
        _world.Step();
        Assert.Null(audio.GetPlayingNode(handle));
    }

    [Fact]
    public void ALoopingSoundRepeatsUntilStopped()
    {
        var audio = Start();
        int handle = audio.PlaySound2D(Clip(0.5f), true, 1f);

        _world.RunFor(2f);
        var node = audio.GetPlayingNode(handle)!;
        Assert.True(node.player.isPlaying);

        audio.Stop(handle, 0f);
        _world.Step();
        Assert.Empty(audio.usingNodes);
    }

    [Fact]
    public void APositionalSoundPlaysThereAndLeavesNoTraceOnTheNodesNextSound()
    {
        var audio = Start();
        var clip = Clip(0.5f);
        int handle = audio.PlaySound2D(clip, false, 2f);
        // At pitch 2 the 0.5 s clip lasts 0.25 s, so the node is idle again by now and the next
        // play reuses it. Were that pitch left on it, the positional sound would end after 15
        // frames instead of 30.
        _world.RunFor(0.5f);

        var at = new Vector3(3f, 0f, -4f);
        Assert.Equal(handle, audio.PlaySoundAtPoint(clip, at, false));
        var source = audio.GetPlayingNode(handle)!.player;
        Assert.Equal(at, source.transform.position);
        Assert.Equal(1f, source.spatialBlend);
        Assert.Same(clip, source.clip);
        Assert.Equal(1f, source.pitch);
        _world.Frames(30);
        Assert.NotNull(audio.GetPlayingNode(handle));
        _world.Step();

        Assert.Equal(handle, audio.PlaySound2D(clip, false, 1f));
        Assert.Equal(0f, source.spatialBlend);
        // A 2D sound leaves source.clip unset, so a clip found here would be the positional one
        // left behind.
        Assert.Null(source.clip);
    }

    /// <summary>
    /// Nodes in use count against the limit: with a limit of 3 and one sound playing, a request for
    /// 5 gives 2 idle nodes and 3 children in all.
    /// </summary>
    [Theory]
    [InlineData(50, 0, 60, 50)]
    [InlineData(3, 0, 5, 3)]
    [InlineData(3, 1, 5, 2)]
    public void TheIdleCacheHoldsNoMoreThanSoundPoolMaxWithTheNodesInUse(int soundPoolMax, int inUse, int requested, int expectedIdle)
    {
        var audio = Start(soundPoolMax);
        for (int i = 0; i < inUse; i++)
        {
            audio.PlaySound2D(Clip(1f), false, 1f);
        }

        audio.CachePoolNode(requested);

        Assert.Equal(soundPoolMax, audio.nodePool!.MaxCount);
        Assert.Equal(expectedIdle, audio.GetCacheCount());
        Assert.Equal(expectedIdle + inUse, audio.transform.childCount);
    }

    [Fact]
    public void UnknownHandlesAndNodesNotInUseAreIgnored()
    {
        var audio = Start();
        int handle = audio.PlaySound2D(Clip(1f), false, 1f);
        var node = audio.GetPlayingNode(handle)!;

        audio.Pause(handle + 1000, 0f);
        audio.Stop(-1, 0f);
        audio.Free(node);
        // The node is no longer in use, so this call must not queue it again, or two later sounds
        // could be given the same node.
        audio.Free(node);

        Assert.False(node.isPause);
        Assert.Equal(1, audio.GetCacheCount());
        Assert.Empty(audio.usingNodes);
    }

    [Fact]
    public void EngineResetForgetsTheManager()
    {
        Start();

        EngineRuntime.Reset();

        Assert.Null(AudioManager.instance);
    }

    [Fact]
    public void PlayingAndFreeingAllocatesNothingOnceWarm()
    {
        var audio = Start();
        var clip = Clip(0.1f);
        // The warm-up fills the pool and lets collections grow before measuring starts. The clip
        // is made beforehand because its sample array allocates.
        PlayEveryFrame(audio, clip, 300);

        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayEveryFrame(audio, clip, 300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // A 0.1 s clip lasts 6 frames, so one play per frame keeps about seven nodes busy; a much
        // larger count would mean that nodes are not being freed.
        Assert.InRange(audio.usingNodes.Count, 1, 8);
    }

    private void PlayEveryFrame(AudioManager audio, AudioClip clip, int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            audio.PlaySound2D(clip, false, 1f);
            _world.Step();
        }
    }
}
