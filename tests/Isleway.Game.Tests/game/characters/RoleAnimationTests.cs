/*
 * Runs a RoleRig's animation through simulated frames and checks which clip is current, how long a
 * request says it needs and when callbacks fire. Play returns a time for a request it carries out
 * and 0 for one that is held back or ignored. A test asks for a kind, steps the world and then
 * reads the rig, since fades, clip ends and queued kinds only advance with frames. Expected times
 * come from the clip lengths in RoleRig, so they follow when those change.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Game;

public sealed class RoleAnimationTests : IDisposable
{
    /// <summary>
    /// The step used for timing. A change can only be seen on a multiple of it, so time checks need
    /// some slack around a clip's end.
    /// </summary>
    private const float Dt = 0.05f;

    private readonly TestWorld _world = new();

    public RoleAnimationTests()
    {
        Framework.FrameworkRoot.StartWithLogging();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The expected time is the clip's length plus 0.1 s, or just 0.1 s for a kind without a clip.
    /// HugId picks the hug's clip, and 2 has none.
    /// </summary>
    public static TheoryData<PlayerAniType, int, string?, float> Kinds => new()
    {
        { PlayerAniType.Stand, 0, "Idle", RoleRig.IdleLength + 0.1f },
        { PlayerAniType.Walk, 0, "Walk", RoleRig.WalkLength + 0.1f },
        { PlayerAniType.Hug, 0, "Hug", 1.1f },
        { PlayerAniType.Hug, 1, "HugDeep", 1.1f },
        { PlayerAniType.Hug, 2, null, 0.1f },
        { PlayerAniType.Run, 0, null, 0.1f },
        { PlayerAniType.Death, 0, null, 0.1f },
        { PlayerAniType.ShowPose, 0, null, 0.1f },
    };

    [Theory]
    [MemberData(nameof(Kinds))]
    public void AKindPlaysItsClipAndReturnsTheTimeItNeeds(PlayerAniType kind, int hugId, string? clip, float seconds)
    {
        var rig = new RoleRig();
        rig.animation.HugId = hugId;

        float time = rig.animation.Play(kind);

        Assert.Equal(seconds, time, 0.0001f);
        Assert.Equal(clip, rig.Current);
        // Without a clip there is no current state, not even the idle that ran before, and Stop
        // has to cope with that.
        if (clip is null)
        {
            rig.animation.Stop();
            Assert.Null(rig.animation.current);
        }
    }

    [Fact]
    public void AModelStandsFromTheStartAndCrossFadesIntoTheNextKind()
    {
        var rig = new RoleRig();
        Assert.Equal("Idle", rig.Current);
        _world.RunFor(0.5f, Dt);
        float idleArm = rig.arm.localEulerAngles.X;

        rig.animation.Play(PlayerAniType.Jump);
        _world.Step(Dt);

        // Half way through the 0.1 s fade: between the idle pose and the jump's own pose at 0.05 s.
        float jumpArm = 40f * Dt / RoleRig.JumpLength;
        // The margin of 0.5 on both sides rules out either pose on its own. It needs the two poses
        // to differ by more than 1 degree, or the range turns inside out.
        float arm = rig.arm.localEulerAngles.X;
        Assert.True(rig.animation.clipPlayer!.isFading);
        Assert.InRange(arm, MathF.Min(idleArm, jumpArm) + 0.5f, MathF.Max(idleArm, jumpArm) - 0.5f);

        // Two more steps make 0.15 s, past the fade's 0.1 s, so the arm must now follow the jump
        // alone.
        _world.Step(Dt);
        _world.Step(Dt);
        Assert.False(rig.animation.clipPlayer.isFading);
        Assert.Equal(40f * 3 * Dt / RoleRig.JumpLength, rig.arm.localEulerAngles.X, 0.05f);
    }

    [Fact]
    public void PlayingTheSameKindAgainStartsItOverAndItsCallbackRunsWhenItEnds()
    {
        var rig = new RoleRig();
        int ended = 0;
        rig.animation.Play(PlayerAniType.Jump);
        _world.RunFor(0.2f, Dt);

        // The jump has already run 0.2 s. Had it carried on, it would end within the next 0.25 s,
        // so a count still at 0 then proves the restart. The last second checks that the callback
        // does not repeat.
        rig.animation.Play(PlayerAniType.Jump, () => ended++);
        Assert.Equal(0f, rig.animation.current!.normalizedTime);

        _world.RunFor(0.25f, Dt);
        Assert.Equal(0, ended);
        _world.RunFor(0.1f, Dt);
        Assert.Equal(1, ended);
        _world.RunFor(1f, Dt);
        Assert.Equal(1, ended);
    }

    [Fact]
    public void APlayAndWaitHoldsRequestsAndThenPlaysThemInOrderEachAfterThePreviousEnds()
    {
        var rig = new RoleRig();
        rig.animation.PlayWait(PlayerAniType.Dance);

        // Behind a PlayWait, Play only appends to watingAni and returns 0, as the request has no
        // running time yet.
        Assert.Equal(0f, rig.animation.Play(PlayerAniType.Walk));
        Assert.Equal(0f, rig.animation.Play(PlayerAniType.Stand));
        Assert.Equal(0f, rig.animation.Play(PlayerAniType.Jump));
        Assert.Equal(new[] { PlayerAniType.Walk, PlayerAniType.Stand, PlayerAniType.Jump }, rig.animation.watingAni);
        Assert.True(rig.animation.lockPlay);

        var seen = new List<(string Clip, float At)>();
        for (float t = 0f; t < 3f; t += Dt)
        {
            _world.Step(Dt);
            // Notes only changes of clip. The loop's t is the time before the step, hence t + Dt.
            if (seen.Count == 0 || seen[^1].Clip != rig.Current)
            {
                seen.Add((rig.Current!, t + Dt));
            }
        }

        // The looping walk still ends its turn after one whole pass; the jump, last, stays.
        Assert.Equal(new[] { "Dance", "Walk", "Idle", "Jump" }, seen.Select(s => s.Clip));
        Assert.Equal(RoleRig.DanceLength, seen[1].At, 2 * Dt);
        Assert.Equal(RoleRig.DanceLength + RoleRig.WalkLength, seen[2].At, 2 * Dt);
        Assert.Equal(RoleRig.DanceLength + RoleRig.WalkLength + RoleRig.IdleLength, seen[3].At, 2 * Dt);
        Assert.False(rig.animation.lockPlay);
        Assert.Empty(rig.animation.watingAni);
    }

    [Fact]
    public void TheAnimationLockIgnoresEveryKindAndQueue()
    {
        var rig = new RoleRig();
        rig.animation.lockAnimaion = true;

        Assert.Equal(0f, rig.animation.Play(PlayerAniType.Jump));
        rig.animation.PlayQueue([PlayerAniType.Walk, PlayerAniType.Dance]);
        _world.RunFor(1f, Dt);

        Assert.Equal("Idle", rig.Current);
        // This overload takes the clip itself and gets past lockAnimaion, which stops only
        // requests made by kind.
        Assert.Equal(RoleRig.DanceLength + 0.1f, rig.animation.Play(rig.animation.Dance));
        Assert.Equal("Dance", rig.Current);
    }

    [Fact]
    public void ACallbackNeedsACurrentState()
    {
        var rig = new RoleRig();
        // Kick has no clip here and so leaves no current state: the callback is dropped with a log
        // entry. The final count of 1 shows that it was not kept for the jump.
        rig.animation.Play(PlayerAniType.Kick);
        int called = 0;

        rig.animation.AddCallback(0.5f, () => called++);

        Assert.True(_world.Log.Contains(LogLevel.Info, "没有State"));
        rig.animation.Play(PlayerAniType.Jump);
        // The 0.5 is a fraction of the clip, not seconds: the callback has fired after only 0.2 s.
        rig.animation.AddCallback(0.5f, () => called++);
        _world.RunFor(0.2f, Dt);
        Assert.Equal(1, called);
    }

    [Fact]
    public void AQueueGoingFromClipToClipAllocatesNothingOnceWarm()
    {
        var rig = new RoleRig();
        rig.animation.PlayQueue([PlayerAniType.Walk, PlayerAniType.Stand, PlayerAniType.Walk, PlayerAniType.Stand]);
        // The frames before the measurement let first-time allocations happen. Walk before and
        // Idle after prove that a change of clip falls inside the measured frames.
        _world.Frames(90);
        Assert.Equal("Walk", rig.Current);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Frames(80);

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        Assert.Equal("Idle", rig.Current);
    }
}
