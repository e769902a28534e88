/*
 * Covers the ways a tween ends other than by running out: killed or completed through its handle,
 * killed by target or all together, dropped with its destroyed object, or stopped by an exception
 * in user code. Each test counts the completion and kill callbacks beside the animated values,
 * since a tween may stop at the right value and still report its end wrongly. Checks of
 * TweenEngine.ActiveCount show that nothing is left running.
 */
namespace Isleway.Engine.Tests.Tweens;

public sealed class TweenControlTests : IDisposable
{
    private const float Sixteenth = 1f / 16f;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Eight frames bring the linear tween to 0.5. A plain kill leaves the value there without
    /// completing, while a completing kill jumps to 1 and runs OnComplete; OnKill runs once either
    /// way.
    /// </summary>
    [Theory]
    [InlineData(false, 0.5f, 0)]
    [InlineData(true, 1f, 1)]
    public void KillStopsWhereItIsOrCompletesFirst(bool complete, float expected, int completions)
    {
        float value = 0f;
        int completed = 0, killed = 0;
        var tween = TweenEngine.To(() => value, v => value = v, 1f, 1f)
            .SetEase(Ease.Linear).OnComplete(() => completed++).OnKill(() => killed++);
        _world.Frames(8, Sixteenth);

        tween.Kill(complete);
        // More frames after the kill, so a tween that was still being updated would move the value
        // on.
        _world.Frames(8, Sixteenth);

        Assert.Equal(expected, value, 5);
        Assert.Equal(completions, completed);
        Assert.Equal(1, killed);
        Assert.False(tween.IsActive());
        Assert.Equal(0, TweenEngine.ActiveCount);
    }

    [Fact]
    public void CompletingAnEndlessYoyoLandsOnTheEndValue()
    {
        float value = 0f;
        int completed = 0;
        var tween = TweenEngine.To(() => value, v => value = v, 1f, 1f)
            .SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo).OnComplete(() => completed++);
        // 24 frames are 1.5 s, which is halfway through the second pass, with the value on its way
        // back to 0. An endless tween has no last pass to decide where it lands, and completing it
        // must give 1.
        _world.Frames(24, Sixteenth);
        Assert.Equal(0.5f, value, 5);

        tween.Complete();

        Assert.Equal(1f, value);
        Assert.Equal(1, completed);
        Assert.False(tween.IsActive());
    }

    [Fact]
    public void HandlesGoInertWhenTheirTweenEndsEvenAfterTheObjectIsReused()
    {
        float first = 0f, second = 0f;
        var old = TweenEngine.To(() => first, v => first = v, 1f, 0.1f);
        // Eight frames outlast the 0.1 s tween, so its object is back in the pool before the next
        // one is made.
        _world.Frames(8);
        Assert.False(old.IsActive());

        // The pool holds one float tween, so this one reuses the object behind the old handle.
        int completed = 0;
        var fresh = TweenEngine.To(() => second, v => second = v, 1f, 1f).OnComplete(() => completed++);
        old.Kill(complete: true);
        old.Complete();
        // Were these calls to reach the new tween, the delay and loops would keep it from ending
        // within the one second below, and the extra callback would add 100 to the count.
        old.SetDelay(5f).SetLoops(3).OnComplete(() => completed += 100);

        Assert.True(fresh.IsActive());
        _world.RunFor(1f);
        Assert.Equal(1f, second);
        Assert.Equal(1, completed);

        // A default handle belongs to no tween: calls through it do nothing, its duration reads 0,
        // and a default sequence accepts an append without becoming active.
        var none = default(Tween);
        Assert.False(none.SetEase(Ease.InQuad).IsActive());
        none.Kill();
        Assert.Equal(0f, none.Duration);
        Assert.False(default(Sequence).Append(none).IsActive());
        _world.AssertNoErrors();
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void KillAllEndsEveryTweenAndSequence(bool complete)
    {
        var a = new GameObject("a").transform;
        float value = 0f;
        int completed = 0;
        a.DOMove(new Vector3(4f, 0f, 0f), 1f).OnComplete(() => completed++);
        TweenEngine.To(() => value, v => value = v, 1f, 1f).SetLoops(-1).OnComplete(() => completed++);
        TweenEngine.Sequence().Append(a.DOScale(2f, 1f)).AppendCallback(() => completed++).OnComplete(() => completed++);
        _world.Frames(6);

        // Three, because the scale belongs to its sequence and is not counted by itself.
        Assert.Equal(3, TweenEngine.KillAll(complete));

        Assert.Equal(0, TweenEngine.ActiveCount);
        // Completing gives 4: one OnComplete for each of the three, plus the callback appended
        // inside the sequence, which must still run on the way to the end.
        Assert.Equal(complete ? 4 : 0, completed);
        Assert.Equal(complete, a.position == new Vector3(4f, 0f, 0f));
        Assert.Equal(complete, a.localScale == new Vector3(2f));
        Assert.Equal(complete, value == 1f);
    }

    [Fact]
    public void KillByTargetLeavesOtherTargetsRunning()
    {
        var a = new GameObject("a").transform;
        var b = new GameObject("b").transform;
        a.DOMoveX(5f, 1f);
        a.DOScale(3f, 1f);
        // The sequence moves b but is tagged with a, so killing a's tweens must take it too. That
        // makes three with a's move and scale, and b's y stays 0 while its separate x move goes
        // on.
        TweenEngine.Sequence().Append(b.DOMoveY(1f, 1f)).SetTarget(a);
        var other = b.DOMoveX(5f, 1f);

        Assert.Equal(3, TweenEngine.Kill(a));

        Assert.Equal(1, TweenEngine.ActiveCount);
        Assert.True(other.IsActive());
        _world.RunFor(1f);
        Assert.Equal(new Vector3(5f, 0f, 0f), b.position);
        Assert.Equal(Vector3.One, a.localScale);
    }

    [Fact]
    public void TweensOfDestroyedObjectsAreDroppedQuietly()
    {
        var doomed = new GameObject("doomed");
        var survivor = new GameObject("survivor").transform;
        var image = new GameObject("image", true).AddComponent<Image>();
        float value = 0f;
        int completed = 0, killed = 0, reached = 0;
        doomed.transform.DOMove(Vector3.One, 1f).OnComplete(() => completed++).OnKill(() => killed++);
        // The getter and setter touch only a local, so SetTarget is the sole link that ties this
        // tween's life to the image.
        TweenEngine.To(() => value, v => value = v, 1f, 1f).SetTarget(image).OnComplete(() => completed++);
        image.DOFade(0f, 1f).OnComplete(() => completed++);
        var sequence = TweenEngine.Sequence()
            .Append(doomed.transform.DOScale(2f, 0.5f).OnComplete(() => completed++))
            .Join(survivor.DOMoveX(2f, 0.5f))
            .AppendCallback(() => reached++);
        _world.Frames(6);

        Object.Destroy(doomed);
        Object.Destroy(image.gameObject);
        _world.Step();
        _world.RunFor(1f);

        // No completion callback may run for a tween whose object is gone, yet OnKill still runs
        // once for the move. The sequence outlives its lost child: the survivor reaches 2 and the
        // appended callback runs.
        Assert.Equal(0, completed);
        Assert.Equal(1, killed);
        Assert.Equal(1, reached);
        Assert.Equal(2f, survivor.position.X);
        Assert.False(sequence.IsActive());
        Assert.Equal(0, TweenEngine.ActiveCount);
        _world.AssertNoErrors();
    }

    [Fact]
    public void FailingUserCodeIsLoggedAndSparesTheOtherTweens()
    {
        float a = 0f, b = 0f;
        int completed = 0;
        // A throwing start hook costs only the hook, and its tween still runs to 1 and completes.
        TweenEngine.To(() => a, v => a = v, 1f, 0.5f)
            .OnStart(() => throw new InvalidOperationException("start hook failed"))
            .OnComplete(() => completed++);
        var broken = TweenEngine.To(() => 0f, _ => throw new InvalidOperationException("setter failed"), 1f, 0.5f);
        TweenEngine.To(() => b, v => b = v, 1f, 0.5f).OnComplete(() => completed++);

        _world.RunFor(1f);

        Assert.Equal(1f, a);
        Assert.Equal(1f, b);
        Assert.Equal(2, completed);
        Assert.False(broken.IsActive());
        // One error for each failure. The setter's is logged once, not on each frame, as its tween
        // is dropped at the first failed write.
        Assert.Equal(2, _world.Log.Count(LogLevel.Error));
        Assert.True(_world.Log.Contains(LogLevel.Error, "start hook failed"));
        Assert.True(_world.Log.Contains(LogLevel.Error, "setter failed"));
    }
}
