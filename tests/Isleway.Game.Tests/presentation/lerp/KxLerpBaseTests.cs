/*
 * Checks the behaviour that interpolation targets share, using a probe that records the mapped
 * percent it is handed. Lerp takes a percent, a flag marking a call that comes from a group, and a
 * flag that lets events fire; CleanExec re-arms events that have fired. Listeners add their label
 * to _fired, so one assertion covers both order and count. The tween tests get their time from
 * stepping _world.
 */
using Kx.Lerp;

namespace Isleway.Game.Tests.Presentation.Lerp;

public sealed class KxLerpBaseTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _fired = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EventsFireOnceInListOrderWhenReachedAndAgainOnlyAfterARearm()
    {
        var probe = LerpRig.Component<PercentProbe>();
        Event(probe, "late", 0.6f);
        Event(probe, "early", 0.3f);

        probe.Lerp(0.1f, false, true);
        Assert.Empty(_fired);

        // At 0.7 both events are due, and "late" fires first because it was added first, not
        // because of its progress. Falling back to 0.2 does not re-arm them, so 0.9 adds nothing.
        probe.Lerp(0.7f, false, true);
        probe.Lerp(0.2f, false, true);
        probe.Lerp(0.9f, false, true);
        Assert.Equal(["late", "early"], _fired);

        probe.CleanExec(false);
        // Both events are armed again here, but 0.35 reaches 0.3 and not 0.6, so "early" alone
        // repeats.
        probe.Lerp(0.35f, false, true);
        Assert.Equal(["late", "early", "early"], _fired);
    }

    [Theory]
    [InlineData(false, false, 2)]
    [InlineData(true, false, 1)]
    [InlineData(true, true, 2)]
    public void OnceOnlyEventsResistAPlainRearmButNotAForcedOne(bool isOnceEvent, bool force, int fires)
    {
        var probe = LerpRig.Component<PercentProbe>(p => p.isOnceEvent = isOnceEvent);
        Event(probe, "hit", 0.5f);

        probe.Lerp(1f, false, true);
        probe.CleanExec(force);
        probe.Lerp(1f, false, true);

        Assert.Equal(fires, _fired.Count);
    }

    [Fact]
    public void ACallWithoutEventsMovesTheTargetButFiresNothingAndAnActionMayAddAnEventThatIsCheckedAtOnce()
    {
        var probe = LerpRig.Component<PercentProbe>();
        var first = Event(probe, "first", 0.5f);
        // The listener grows eventData while Lerp is going through it. The new event at 0.2 is
        // already passed at 1, so it has to fire within that same call.
        first.mEvent.AddListener(() => Event(probe, "added", 0.2f));

        probe.Lerp(1f, false, false);
        Assert.Empty(_fired);
        Assert.Equal(1f, probe.Last);

        probe.Lerp(1f, false, true);
        Assert.Equal(["first", "added"], _fired);
    }

    [Fact]
    public void TheCurveMapsWhatTheTargetGetsWhileThePercentAndEventsKeepTheRawValue()
    {
        var probe = LerpRig.Component<PercentProbe>(p =>
        {
            p.isCurve = true;
            // A constant curve separates the two values: the target gets 0.9 while the raw 0.25
            // stays below the event at 0.5. Checking events against the mapped value would fire
            // it.
            p.curve = AnimationCurve.Constant(0f, 1f, 0.9f);
        });
        Event(probe, "half", 0.5f);

        probe.Lerp(0.25f, false, true);

        Assert.Equal(0.9f, probe.Last);
        Assert.Equal(0.25f, probe.percent);
        Assert.Empty(_fired);
    }

    [Fact]
    public void ALockedComponentIgnoresItsGroupButFollowsDirectCalls()
    {
        var probe = LerpRig.Component<PercentProbe>(p => p.lockByGroup = true);
        // Progress 0 is reached by any percent from 0 up, so silence after the group call can come
        // only from the lock.
        Event(probe, "hit", 0f);

        probe.Lerp(0.8f, true, true);
        Assert.Empty(probe.seen);
        Assert.Equal(0f, probe.percent);
        Assert.Empty(_fired);

        probe.Lerp(0.3f, false, true);
        Assert.Equal(0.3f, probe.Last);
        Assert.Equal(["hit"], _fired);
    }

    [Fact]
    public void AnimationToTweensThePercentToItsEndAndFiresOnlyTheEventsOnTheWay()
    {
        var probe = LerpRig.Component<PercentProbe>();
        Event(probe, "half", 0.5f);
        Event(probe, "beyond", 0.6f);

        var tween = probe.AnimationTo(0.5f, 1f);
        // Runs half a second past the tween's end. The event lying exactly on the end value, 0.5,
        // must still fire.
        _world.RunFor(1.5f, LerpRig.Frame);

        Assert.False(tween.IsActive());
        Assert.Equal(0.5f, probe.percent);
        Assert.Equal(["half"], _fired);
    }

    [Fact]
    public void DestroyingTheComponentEndsItsTweenQuietly()
    {
        var probe = LerpRig.Component<PercentProbe>();
        var tween = probe.AnimationTo(1f);
        _world.Frames(4, LerpRig.Frame);
        int seen = probe.seen.Count;

        Object.Destroy(probe.gameObject);
        _world.Frames(30, LerpRig.Frame);

        Assert.False(tween.IsActive());
        // One more sample is tolerated after Destroy; a tween that kept running would add many
        // over 30 frames.
        Assert.InRange(probe.seen.Count, seen, seen + 1);
        _world.AssertNoErrors();
    }

    private KxLerpEvent Event(KxLerpBase lerp, string label, float progress)
    {
        var e = new KxLerpEvent { progress = progress };
        e.mEvent.AddListener(() => _fired.Add(label));
        lerp.eventData.Add(e);
        return e;
    }
}
