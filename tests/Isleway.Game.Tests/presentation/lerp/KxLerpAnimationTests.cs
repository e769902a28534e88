/*
 * Tests the component that advances a percent over time and hands it to child lerps, with loops,
 * ping-pong, events, speed curves and pausing. LerpRig.Playing builds the animation with a probe
 * child that records the percents it receives, after applying the settings a test passes in. Tests
 * then step fixed frames of a sixteenth of a second, so a one-second pass takes 16 frames and most
 * expectations can be counted in frames. A status of 1 means running and 0 means stopped or
 * finished.
 */
using Kx.Lerp;

namespace Isleway.Game.Tests.Presentation.Lerp;

public sealed class KxLerpAnimationTests : IDisposable
{
    private const float Frame = LerpRig.Frame;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void CreationStartsAForwardPassAndResetsTheChildrenToZeroWithoutTheirEvents()
    {
        var (animation, probe) = LerpRig.Playing(a => a.loop = 1);
        var fired = LerpRig.FiredFrames(probe, 0f);

        Assert.Equal(1, animation.status);
        Assert.True(animation.isForward);
        // The reset to 0 reaches the child during creation, but its event at 0 is held back until
        // the first real step, so it fires once and not twice.
        Assert.Equal([0f], probe.seen);

        _world.Step(Frame);
        Assert.Equal(0.0625f, probe.Last, 5);
        Assert.Single(fired);
    }

    /// <summary>
    /// Frame 20 is 4 frames into the second pass: 0.25 going forwards, 0.75 going backwards. Loop
    /// counts of 0 and -1 never finish; 200 frames are 12 passes and 8 frames, so 0.5. Frames after
    /// the last pass leave the percent where it ended.
    /// </summary>
    [Theory]
    [InlineData(1, false, 8, 0.5f, 1)]
    [InlineData(1, false, 16, 1f, 0)]
    [InlineData(1, false, 40, 1f, 0)]
    [InlineData(3, true, 16, 1f, 1)]
    [InlineData(3, true, 20, 0.75f, 1)]
    [InlineData(3, true, 32, 0f, 1)]
    [InlineData(3, true, 48, 1f, 0)]
    [InlineData(3, true, 60, 1f, 0)]
    [InlineData(2, false, 20, 0.25f, 1)]
    [InlineData(0, false, 200, 0.5f, 1)]
    [InlineData(-1, true, 200, 0.5f, 1)]
    public void LoopsCountPassesAndPingPongRunsEverySecondPassBackwards(int loop, bool pingPang, int frames, float percent, int status)
    {
        var (animation, probe) = LerpRig.Playing(a =>
        {
            a.loop = loop;
            a.pingPang = pingPang;
        });

        _world.Frames(frames, Frame);

        // Compared exactly, which works because sixteenths have no rounding error in binary.
        Assert.Equal(percent, animation.percent);
        Assert.Equal(percent, probe.Last, 5);
        Assert.Equal(status, animation.status);
    }

    /// <summary>
    /// Forward passes reach 0.5 at frame 8 and every 16 frames after that. A backwards pass begins
    /// near 1, already beyond 0.5, so its event fires on its first frame, 17, and not at frame 24.
    /// </summary>
    [Theory]
    [InlineData(3, false, false, new[] { 8, 24, 40 })]
    [InlineData(3, false, true, new[] { 8 })]
    [InlineData(2, true, false, new[] { 8, 17 })]
    public void OwnEventsFireOncePerPassAtTheirPercent(int loop, bool pingPang, bool isOnceEvent, int[] frames)
    {
        var (animation, _) = LerpRig.Playing(a =>
        {
            a.loop = loop;
            a.pingPang = pingPang;
            a.isOnceEvent = isOnceEvent;
        });
        var fired = LerpRig.FiredFrames(animation, 0.5f);

        _world.Frames(60, Frame);

        Assert.Equal(frames, fired);
    }

    [Fact]
    public void ChildEventsAreNotReArmedBetweenPassesAndTimedEventsSitAtTheirShareOfThePass()
    {
        var (animation, probe) = LerpRig.Playing(a =>
        {
            a.time = 2f;
            a.loop = 2;
        });
        var childFired = LerpRig.FiredFrames(probe, 0.5f);
        var timed = new List<int>();
        // Half a second of a two-second pass is a percent of 0.25. With 32 frames to a pass that
        // is frame 8, and frame 40 in the second pass.
        animation.AddEventByTime(0.5f, () => timed.Add(Time.frameCount));

        _world.Frames(70, Frame);

        // The child's event at 0.5 fires at frame 16 only; the second pass crosses 0.5 again at
        // frame 48 without firing it.
        Assert.Equal([16], childFired);
        Assert.Equal([8, 40], timed);
    }

    [Fact]
    public void WithoutAutoPlayNothingMovesUntilPlayAndStopFreezesUntilPlayResumesTheKeptTime()
    {
        var (animation, probe) = LerpRig.Playing(a => a.autoPlay = false);
        _world.Frames(10, Frame);
        Assert.Equal(0, animation.status);
        Assert.Empty(probe.seen);

        // Two seconds and one pass, so 8 frames make 0.5 / 2 = 0.25.
        animation.Play(2f, 1);
        _world.Frames(8, Frame);
        Assert.Equal(0.25f, animation.percent);

        animation.Stop();
        _world.Frames(8, Frame);
        Assert.Equal(0.25f, animation.percent);

        animation.Play(1);
        // Play sets the child back to 0 although the animation keeps its time, so child and
        // percent disagree until the next step.
        Assert.Equal(0f, probe.Last);
        _world.Step(Frame);
        // The ninth frame of 32: 9 / 32 = 0.28125, which shows that time went on from the stop.
        Assert.Equal(0.28125f, animation.percent);
    }

    [Fact]
    public void ASpeedCurveOfTwoPlaysAOneSecondPassInAboutHalfASecond()
    {
        var (animation, _) = LerpRig.Playing(a =>
        {
            a.loop = 1;
            a.isSpeedCurve = true;
            a.speedCurve = AnimationCurve.Constant(0f, 1f, 2f);
        });

        // One frame at speed 1 and seven at speed 2 make 15 sixteenths, just short of the end; the
        // ninth frame passes it.
        _world.Frames(8, Frame);
        Assert.Equal(1, animation.status);

        // The first frame still runs at the starting speed of 1.
        _world.Step(Frame);
        Assert.Equal(0, animation.status);
        Assert.Equal(2f, animation.speed);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void AStoppedGameClockHoldsThePassUnlessItIgnoresTimeScale(bool ignoreTimeScale, float percent)
    {
        // Set before the animation is created, so even its first frame runs under the stopped
        // clock.
        Time.timeScale = 0f;
        var (animation, probe) = LerpRig.Playing(a => a.ignoreTimeScale = ignoreTimeScale);

        _world.Frames(8, Frame);

        Assert.Equal(percent, animation.percent);
        Assert.Equal(percent, probe.Last, 5);
    }

    /// <summary>
    /// Five frames are five passes at most. A finite loop fires once per pass and finishes, and -1
    /// is still running after five. With ping-pong, three passes end forwards on 1 and two end
    /// backwards on 0.
    /// </summary>
    [Theory]
    [InlineData(0f, 1, false, 1, 0, 1f)]
    [InlineData(-2f, 1, false, 1, 0, 1f)]
    [InlineData(float.NaN, 1, false, 1, 0, 1f)]
    [InlineData(0f, 3, true, 3, 0, 1f)]
    [InlineData(0f, 2, true, 2, 0, 0f)]
    [InlineData(0f, -1, false, 5, 1, 1f)]
    public void WithoutAPositiveDurationEachPassIsOneFrameLandingOnItsEnd(float time, int loop, bool pingPang, int fires, int status, float percent)
    {
        var (animation, probe) = LerpRig.Playing(a =>
        {
            a.time = time;
            a.loop = loop;
            a.pingPang = pingPang;
        });
        int fired = 0;
        // Half a second has no meaningful share of a zero, negative or NaN duration, yet the event
        // must still fire once in each pass.
        animation.AddEventByTime(0.5f, () => fired++);

        _world.Frames(5, Frame);

        Assert.Equal(fires, fired);
        Assert.Equal(status, animation.status);
        Assert.Equal(percent, animation.percent);
        Assert.Equal(0f, animation.tick);
        // Dividing by the duration would give NaN or infinity here; no such value may reach the
        // children.
        Assert.All(probe.seen, v => Assert.True(float.IsFinite(v)));
        _world.AssertNoErrors();
    }
}
