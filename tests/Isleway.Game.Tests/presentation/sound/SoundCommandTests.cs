/*
 * Follows sound commands from the QuilSoundPlay calls, or from raw notifications, through to the
 * voices that start in the recording backend. It covers immediate, looped, pitched and delayed
 * plays, faulty and unknown commands, and allocation. SoundRig supplies the player and its clips,
 * and most checks compare the recorded start with the clip at the id's index.
 */
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation;

public sealed class SoundCommandTests : IDisposable
{
    private readonly TestWorld _world = new();
    /// <summary>
    /// Field initialisers run in textual order, so the world exists before the rig creates its
    /// objects.
    /// </summary>
    private readonly SoundRig _rig = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("Play", SoundPack.Prop_Stop, 0f, 1f, false)]
    [InlineData("PlayLoop", SoundPack.Prop_Turn, 0f, 1f, true)]
    [InlineData("PlayOnce", SoundPack.Click, 0f, 1f, false)]
    [InlineData("PlayWithPitch", SoundPack.Unit_Use, 1.15f, 1.15f, false)]
    [InlineData("PlayWithPitch", SoundPack.Unit_Collect, 1.95f, 1.95f, false)]
    public void EachCommandPlaysItsClipAtOnceThroughTheAudioManager(string call, SoundPack id, float value, float pitch, bool loop)
    {
        _world.Step();
        switch (call)
        {
            case "Play":
                // The type of the second argument picks the overload: a float is a delay in
                // seconds, a bool says whether to loop.
                QuilSoundPlay.Play(id, value);
                break;
            case "PlayLoop":
                QuilSoundPlay.Play(id, true);
                break;
            case "PlayOnce":
                QuilSoundPlay.Play(id, false);
                break;
            default:
                QuilSoundPlay.PlayWithPitch(id, value);
                break;
        }

        var start = Assert.Single(_rig.Backend.Starts);
        Assert.Same(_rig.Clips[(int)id], start.Clip);
        Assert.Equal(pitch, start.Pitch);
        Assert.Equal(loop, start.Loop);
        Assert.Single(AudioManager.instance!.usingNodes);
        _world.AssertNoErrors();
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    [InlineData(3f)]
    public void ADelayedPlayWaitsRealTimeWhateverTheTimeScale(float timeScale)
    {
        _world.Step();
        // On scaled time a scale of 0 would never reach the delay, and 3 would reach it after
        // about 0.17 s, inside the silent stretch checked below.
        Time.timeScale = timeScale;
        float posted = Time.realtimeSinceStartup;

        QuilSoundPlay.Play(SoundPack.Prop_Tranfer, 0.5f);
        _world.RunFor(0.45f);
        Assert.Empty(_rig.Backend.Starts);
        _world.RunFor(0.1f);

        var start = Assert.Single(_rig.Backend.Starts);
        Assert.Same(_rig.Clips[(int)SoundPack.Prop_Tranfer], start.Clip);
        Assert.Equal(1f, start.Pitch);
        // The play falls on the first frame at or after its due time, so it may be up to one frame
        // late but not early; 0.001 allows for float error.
        Assert.InRange(start.RealTime - posted, 0.5f - 0.001f, 0.5f + TestWorld.Frame + 0.001f);
    }

    /// <summary>Ids the clip list does not cover, and other set-up faults, are reported and play nothing; the poster carries on.</summary>
    [Theory]
    [InlineData("Play", 11, 0f, "outside the clip list")]
    [InlineData("Play", -1, 0f, "outside the clip list")]
    [InlineData("PlayLoop", 99, 0f, "outside the clip list")]
    [InlineData("PlayPitch", 11, 1.2f, "outside the clip list")]
    [InlineData("Play", 12, 0.2f, "outside the clip list")]
    [InlineData("Play", 3, float.NaN, "finite number of seconds")]
    [InlineData("Play", 3, float.PositiveInfinity, "finite number of seconds")]
    [InlineData("Play", 4, 0f, "has no clip for sound 4 (Prop_Tranfer)")]
    public void AFaultySoundCommandIsReportedAndPlaysNothing(string cmd, int id, float value, string reported)
    {
        // Empties one slot for the row with id 4, whose index is in range but has no clip. The
        // other rows do not touch it.
        _rig.Clips[4] = null!;
        _world.Step();

        Post(cmd, id, value);
        // Long enough to pass the 0.2 s delay of one row, so a late start or a second report would
        // show up.
        _world.RunFor(0.3f);

        Assert.Empty(_rig.Backend.Starts);
        Assert.Equal(1, _world.Log.Count(LogLevel.Error));
        Assert.True(_world.Log.Contains(LogLevel.Error, reported), "Expected an error about: " + reported);
    }

    [Fact]
    public void UnknownCommandsAndCommandsAfterThePlayerIsGoneAreIgnored()
    {
        _world.Step();
        Post("Stop", 1, 0f);
        // Command names are matched by case: "play" is as unknown as "Stop".
        Post("play", 1, 0f);
        Object.Destroy(_rig.Player.gameObject);
        // Lets the destruction take effect before the next command is posted.
        _world.Step();
        QuilSoundPlay.Play(SoundPack.Click, 0f);

        Assert.Empty(_rig.Backend.Starts);
        _world.AssertNoErrors();
    }

    [Fact]
    public void CollectSoundsEveryFrameAllocateNothingOnceWarm()
    {
        // The warm-up lets pools and lists grow to their working size before anything is measured.
        PlayEveryFrame(120);
        // Room for the 120 + 300 = 420 recorded starts, so the recorder's own list cannot grow
        // during the measurement. Setting it allocates, so it comes before the first reading.
        _rig.Backend.Starts.Capacity = 1000;

        // This counter covers the current thread only, so work on other threads does not disturb
        // the result.
        long before = GC.GetAllocatedBytesForCurrentThread();
        PlayEveryFrame(300);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>
    /// Posts a raw event, which allows command names that the QuilSoundPlay methods would not send.
    /// </summary>
    private static void Post(string cmd, int id, float value)
    {
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_SoundController;
        evt.Cmd = cmd;
        evt.ParamsInt = id;
        evt.ParamsFloat = value;
        NotifacitionManager.Post(evt);
    }

    private void PlayEveryFrame(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            // The pitch climbs from 1 to 1.95 in steps of 0.05 and starts again every 20 frames.
            QuilSoundPlay.PlayWithPitch(SoundPack.Unit_Collect, 1f + (0.05f * (i % 20)));
            _world.Step();
        }
    }
}
