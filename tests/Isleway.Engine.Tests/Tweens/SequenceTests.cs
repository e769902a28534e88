/*
 * Plays tween sequences on simulated frames and checks where legs and callbacks fall on the
 * timeline, how loops, nesting and easing change it, and which edits are refused. A test builds
 * its sequence, advances the world by a counted number of frames and compares the result with a
 * value worked out from the elapsed time. Most legs are linear to keep that sum simple. Building
 * has to be finished before the first frame, because a sequence that has started takes no more
 * legs.
 */
namespace Isleway.Engine.Tests.Tweens;

public sealed class SequenceTests : IDisposable
{
    /// <summary>
    /// An exact binary fraction, so frame times add up without rounding and a leg can end exactly
    /// on a frame: 16 frames are 1 s.
    /// </summary>
    private const float Sixteenth = 1f / 16f;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachLegStartsFromWhereThePreviousLegEnded()
    {
        var node = new GameObject("walker").transform;
        TweenEngine.Sequence()
            .Append(node.DOMove(new Vector3(4f, 0f, 0f), 1f).SetEase(Ease.Linear))
            .Append(node.DOMove(new Vector3(4f, 4f, 0f), 1f).SetEase(Ease.Linear));

        // 24 frames are 1.5 s, halfway through the second leg. Had that leg taken its start when
        // it was built, at the origin, x would be 2 here and not 4.
        _world.Frames(24, Sixteenth);

        Assert.Equal(new Vector3(4f, 2f, 0f), node.position);
    }

    [Fact]
    public void AppendJoinInsertAndIntervalsPlaceLegsOnTheTimeline()
    {
        var node = new GameObject("n").transform;
        var starts = new Dictionary<string, float>();
        Tween Leg(string name, float duration) => node.DOMoveX(1f, duration).OnStart(() => starts[name] = Time.time);
        // Before the last call, a and b start at 0, the interval ends at 1.5, c waits 0.25 and
        // runs from 1.75 to 2.75, and d and e start at 0.25, since Join follows the leg placed
        // last. PrependInterval then moves everything 1 s later, giving a length of 3.75.
        var sequence = TweenEngine.Sequence()
            .Append(Leg("a", 1f))
            .Join(Leg("b", 0.5f))
            .AppendInterval(0.5f)
            .Append(Leg("c", 1f).SetDelay(0.25f))
            .Insert(0.25f, Leg("d", 0.25f))
            .Join(Leg("e", 0.25f))
            .PrependInterval(1f);
        bool done = false;
        sequence.OnComplete(() => done = true);
        Assert.Equal(3.75f, sequence.Duration);

        // 3.75 s is 60 frames, so after 59 the sequence must still be running, and one more
        // completes it.
        _world.Frames(59, Sixteenth);
        Assert.False(done);
        _world.Step(Sixteenth);

        Assert.True(done);
        Assert.Equal(new Dictionary<string, float> { ["a"] = 1f, ["b"] = 1f, ["d"] = 1.25f, ["e"] = 1.25f, ["c"] = 2.75f }, starts);
    }

    [Fact]
    public void OneLongFrameAppliesLegsAndCallbacksInOrder()
    {
        var node = new GameObject("n").transform;
        var seen = new List<string>();
        // Records where the node is at the moment of the call, which shows whether the timeline
        // was posed at that callback's own time.
        void Note(string what) => seen.Add(what + "@" + node.position.X.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture));
        TweenEngine.Sequence()
            .AppendCallback(() => Note("begin"))
            .Append(node.DOMoveX(1f, 0.02f).SetEase(Ease.Linear).OnComplete(() => Note("leg1 done")))
            .AppendCallback(() => Note("after leg1"))
            .Append(node.DOMoveX(2f, 0.04f).SetEase(Ease.Linear).OnStart(() => Note("leg2 start")))
            .InsertCallback(0.04f, () => Note("mid leg2"))
            .AppendCallback(() => Note("end"))
            .OnComplete(() => Note("complete"));

        // One step covers the whole 0.06 s timeline. The second leg runs from 0.02 to 0.06, so the
        // callback at 0.04 must see x = 1.5 and not the final 2.
        _world.Step(0.1f);

        Assert.Equal(new[] { "begin@0", "leg1 done@1", "after leg1@1", "leg2 start@1", "mid leg2@1.5", "end@2", "complete@2" }, seen);
    }

    [Fact]
    public void RestartLoopsReplayFromTheCapturedStart()
    {
        float value = 0f;
        int calls = 0;
        var sequence = TweenEngine.Sequence()
            .Append(TweenEngine.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => calls++)
            .Append(TweenEngine.To(() => value, v => value = v, 3f, 1f).SetEase(Ease.Linear))
            .SetLoops(2);

        // 40 frames are 2.5 s, or 0.5 s into the second pass. The first leg again runs from its
        // captured 0, giving 0.5; starting afresh from the current 3 would give 2.
        _world.Frames(40, Sixteenth);
        Assert.Equal(0.5f, value, 5);
        Assert.Equal(1, calls);

        _world.Frames(24, Sixteenth);
        Assert.Equal(3f, value);
        Assert.Equal(2, calls);
        Assert.False(sequence.IsActive());
    }

    [Fact]
    public void YoyoPlaysTheTimelineBackAndRunsCallbacksOncePerCrossing()
    {
        float value = 0f;
        int atStart = 0, between = 0, atEnd = 0;
        TweenEngine.Sequence()
            .AppendCallback(() => atStart++)
            .Append(TweenEngine.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => between++)
            .Append(TweenEngine.To(() => value, v => value = v, 3f, 1f).SetEase(Ease.Linear))
            .AppendCallback(() => atEnd++)
            .SetLoops(2, LoopType.Yoyo);

        // At 2.5 s the timeline has turned at 2 s and come back to 1.5, where the second leg is
        // halfway from 1 to 3.
        _world.Frames(40, Sixteenth);
        Assert.Equal(2f, value, 5);
        _world.Frames(16, Sixteenth);
        Assert.Equal(0.5f, value, 5);
        _world.Frames(8, Sixteenth);

        Assert.Equal(0f, value);
        // The middle callback is crossed once in each direction, and the first one at the start
        // and again on the return to 0. The last sits on the turning point and runs once.
        Assert.Equal((2, 2, 1), (atStart, between, atEnd));
    }

    [Fact]
    public void NestedSequencePlaysAsOneLeg()
    {
        float a = 0f, b = 0f;
        var inner = TweenEngine.Sequence()
            .Append(TweenEngine.To(() => a, v => a = v, 1f, 0.5f).SetEase(Ease.Linear))
            .Append(TweenEngine.To(() => a, v => a = v, 0f, 0.5f).SetEase(Ease.Linear));
        TweenEngine.Sequence()
            .Append(inner.SetLoops(2))
            .Append(TweenEngine.To(() => b, v => b = v, 1f, 1f).SetEase(Ease.Linear));
        // The inner sequence is driven by the outer one and no longer counts as active by itself.
        Assert.Equal(1, TweenEngine.ActiveCount);

        // The inner sequence lasts 1 s and loops twice, so it fills 2 s. At 1.25 s it is 0.25 s
        // into its second pass, and b does not move until 2 s.
        _world.Frames(20, Sixteenth);
        Assert.Equal(0.5f, a, 5);
        Assert.Equal(0f, b);

        _world.Frames(20, Sixteenth);
        Assert.Equal(0f, a);
        Assert.Equal(0.5f, b, 5);
    }

    [Fact]
    public void SequenceEaseShapesItsWholeTimeline()
    {
        float value = 0f;
        // The sequence's ease bends the time of the whole timeline, and each leg then applies its
        // own linear ease to the bent time.
        TweenEngine.Sequence()
            .Append(TweenEngine.To(() => value, v => value = v, 1f, 0.5f).SetEase(Ease.Linear))
            .Append(TweenEngine.To(() => value, v => value = v, 2f, 0.5f).SetEase(Ease.Linear))
            .SetEase(Ease.InQuad);

        _world.Frames(12, Sixteenth);

        // 0.75 s of 1 s is 0.5625 s into the timeline: an eighth into the second leg.
        Assert.Equal(1.125f, value, 5);
    }

    [Fact]
    public void CompleteRunsTheRestOfTheTimeline()
    {
        var node = new GameObject("n").transform;
        var seen = new List<float>();
        int completed = 0;
        var sequence = TweenEngine.Sequence()
            .Append(node.DOMoveX(1f, 1f))
            .AppendCallback(() => seen.Add(node.position.X))
            .Append(node.DOMoveX(2f, 1f))
            .AppendCallback(() => seen.Add(node.position.X))
            .OnComplete(() => completed++);
        _world.Frames(4, Sixteenth);

        // Called 0.25 s in. The rest is played in order, so each callback sees the end of its own
        // leg, 1 and then 2, and not the final position twice.
        sequence.Complete();

        Assert.Equal(new[] { 1f, 2f }, seen);
        Assert.Equal(1, completed);
        Assert.False(sequence.IsActive());
    }

    [Fact]
    public void InvalidEditsAreRefusedAndLoseNothing()
    {
        var node = new GameObject("n").transform;
        var started = TweenEngine.Sequence().Append(node.DOMoveX(1f, 1f));
        // This frame starts the sequence, which is what makes the append below too late.
        _world.Step();

        var late = node.DOMoveY(1f, 1f);
        started.Append(late);
        var nested = node.DOScale(2f, 1f);
        var other = TweenEngine.Sequence().Append(nested);
        other.Append(other);
        // Appending other is the one valid call in this chain. The refused ones return a sequence
        // that can still be chained on.
        TweenEngine.Sequence().Append(nested).Append(other).AppendInterval(-1f).AppendCallback(null!);
        var endless = node.DOLocalMoveZ(1f, 1f).SetLoops(-1);
        var holder = TweenEngine.Sequence().Append(endless);
        // A tween inside a sequence cannot be killed through its own handle: the call logs a
        // warning and the tween stays active.
        nested.Kill();

        // Six errors for six different reasons, so each bad edit is reported exactly once.
        Assert.Equal(6, _world.Log.Count(LogLevel.Error));
        foreach (var reason in new[] { "once it has started playing", "cannot contain itself", "already belongs to a sequence", "interval must be", "callback is null", "loops forever" })
        {
            Assert.True(_world.Log.Contains(LogLevel.Error, reason), reason);
        }

        Assert.True(late.IsActive());
        Assert.True(nested.IsActive());
        Assert.True(_world.Log.Contains(LogLevel.Warning, "controlled by its sequence"));
        // The endless tween is still taken in, but for a single 1 s pass, which gives the holder a
        // finite length.
        Assert.Equal(1f, holder.Duration);
        _world.RunFor(1.5f);
        // Each axis proves one tween survived: x the sequence that refused a leg, y the refused
        // leg playing by itself, z the endless tween cut to one pass.
        Assert.Equal(new Vector3(1f, 1f, 1f), node.position);
        Assert.False(holder.IsActive());
    }
}
