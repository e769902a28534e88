/*
 * Checks where a tween stands at a given time: under eases and curves, time scale, delays, loops,
 * and durations that are zero or invalid. Each test runs a known number of frames and compares the
 * value with one worked out by hand, mostly for one-second tweens with a linear ease, where value
 * and elapsed fraction are equal.
 */
namespace Isleway.Engine.Tests.Tweens;

public sealed class TweenTimingTests : IDisposable
{
    // A power of two, so that frame times add up exactly.
    private const float Sixteenth = 1f / 16f;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// With no ease set, the halfway point is 0.75, the value of a quadratic ease-out: 1 - 0.5 *
    /// 0.5. InQuad gives 0.5 * 0.5 = 0.25.
    /// </summary>
    [Theory]
    [InlineData(null, 0.75f)]
    [InlineData(Ease.Linear, 0.5f)]
    [InlineData(Ease.InQuad, 0.25f)]
    [InlineData(Ease.OutBounce, 0.765625f)]
    public void OneSecondMoveIsAtTheEasedPointHalfway(Ease? ease, float expected)
    {
        var node = new GameObject("mover").transform;
        var tween = node.DOMove(new Vector3(10f, 0f, 0f), 1f);
        if (ease is { } e)
        {
            tween.SetEase(e);
        }

        _world.Frames(30);
        Assert.Equal(10f * expected, node.position.X, 3);
        Assert.Equal(0.5f, tween.Elapsed, 4);
        Assert.Equal(1f, tween.Duration);

        _world.Frames(30);
        Assert.Equal(new Vector3(10f, 0f, 0f), node.position);
        Assert.False(tween.IsActive());
        _world.AssertNoErrors();
    }

    [Fact]
    public void CurveAndChangedDefaultEaseShapeProgress()
    {
        float curved = 0f, linear = 0f;
        var curve = new AnimationCurve(new Keyframe(0f, 0f), new Keyframe(0.5f, 0.9f), new Keyframe(1f, 1f));
        TweenEngine.To(() => curved, v => curved = v, 1f, 1f).SetEase(curve);
        // Only the tween without an ease of its own follows this; the one above already has its
        // curve, whose middle key puts it at 0.9.
        TweenEngine.DefaultEase = Ease.Linear;
        TweenEngine.To(() => linear, v => linear = v, 1f, 1f);

        _world.Frames(8, Sixteenth);

        Assert.Equal(0.9f, curved, 5);
        Assert.Equal(0.5f, linear, 5);
    }

    [Fact]
    public void ScaledTweensStandStillAtTimeScaleZeroWhileUnscaledOnesPlay()
    {
        float scaled = 0f, unscaled = 0f;
        TweenEngine.To(() => scaled, v => scaled = v, 1f, 1f).SetEase(Ease.Linear);
        TweenEngine.To(() => unscaled, v => unscaled = v, 1f, 1f).SetEase(Ease.Linear).SetUpdate(true);
        Time.timeScale = 0f;

        _world.Frames(8, Sixteenth);

        Assert.Equal(0f, scaled);
        Assert.Equal(0.5f, unscaled, 5);

        // Four frames are 0.25 s of real time. At double speed the scaled tween gains 0.5, and the
        // unscaled one goes from 0.5 to 0.75.
        Time.timeScale = 2f;
        _world.Frames(4, Sixteenth);
        Assert.Equal(0.5f, scaled, 5);
        Assert.Equal(0.75f, unscaled, 5);
    }

    [Fact]
    public void DelayedTweenStartsFromTheValueAtItsStart()
    {
        float value = 0f;
        int starts = 0;
        TweenEngine.To(() => value, v => value = v, 10f, 1f).SetEase(Ease.Linear).SetDelay(0.5f).OnStart(() => starts++);

        _world.Frames(4, Sixteenth);
        Assert.Equal(0, starts);
        // Changed after 0.25 s of the 0.5 s delay. The start value must be read when the delay
        // ends, so halfway through the tween stands at 2 + (10 - 2) * 0.5 = 6; a value read at
        // creation would give 5.
        value = 2f;

        _world.Frames(12, Sixteenth);
        Assert.Equal(1, starts);
        Assert.Equal(6f, value, 4);
    }

    /// <summary>
    /// Odd Yoyo passes run forward and even ones back, so two loops end at 0 and three at 1. For
    /// the endless rows, 10.25 s is a quarter into the eleventh pass, forward, giving 0.25, and
    /// 11.25 s a quarter into the twelfth, backward, giving 0.75.
    /// </summary>
    [Theory]
    [InlineData(LoopType.Restart, 3, 1.5f, 0.5f, true)]
    [InlineData(LoopType.Restart, 3, 2.25f, 0.25f, true)]
    [InlineData(LoopType.Restart, 3, 3f, 1f, false)]
    [InlineData(LoopType.Yoyo, 2, 1.75f, 0.25f, true)]
    [InlineData(LoopType.Yoyo, 2, 2f, 0f, false)]
    [InlineData(LoopType.Yoyo, 3, 3f, 1f, false)]
    [InlineData(LoopType.Yoyo, -1, 10.25f, 0.25f, true)]
    [InlineData(LoopType.Yoyo, -1, 11.25f, 0.75f, true)]
    public void LoopsRepeatOrPlayBack(LoopType loopType, int loops, float seconds, float expected, bool stillActive)
    {
        float value = 0f;
        int completions = 0;
        var tween = TweenEngine.To(() => value, v => value = v, 1f, 1f)
            .SetEase(Ease.Linear).SetLoops(loops, loopType).OnComplete(() => completions++);

        // Each time is a multiple of 1/16 s, so the cast cuts nothing off: 2.25 s is 36 frames.
        _world.Frames((int)(seconds / Sixteenth), Sixteenth);

        Assert.Equal(expected, value, 5);
        Assert.Equal(stillActive, tween.IsActive());
        Assert.Equal(stillActive ? 0 : 1, completions);
    }

    /// <summary>
    /// Zero and negative durations are accepted quietly as instant, while NaN acts the same but
    /// logs an error.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(-1f, false)]
    [InlineData(float.NaN, true)]
    public void NoDurationCompletesAtTheFirstUpdate(float duration, bool reportsBadDuration)
    {
        var node = new GameObject("snap").transform;
        int completions = 0;
        var tween = node.DOMove(new Vector3(3f, 0f, 0f), duration).OnComplete(() => completions++);
        // Even an instant tween leaves the node alone until the first update.
        Assert.Equal(Vector3.Zero, node.position);

        _world.Step();

        Assert.Equal(new Vector3(3f, 0f, 0f), node.position);
        Assert.Equal(1, completions);
        Assert.False(tween.IsActive());
        Assert.Equal(reportsBadDuration, _world.Log.Contains(LogLevel.Error, "duration must be a finite number"));
    }
}
