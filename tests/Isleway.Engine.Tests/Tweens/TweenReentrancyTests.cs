/*
 * Covers callbacks that kill, complete or create tweens while the engine is in the middle of
 * updating them. The rules checked are that a killed tween does nothing more, that completion
 * happens once however calls nest, and that a tween made inside a callback first advances on the
 * following step. Several tests take one long step, so that much of a tween's life falls within a
 * single update.
 */
namespace Isleway.Engine.Tests.Tweens;

public sealed class TweenReentrancyTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void CallbackKillingItsOwnSequenceStopsItAndItsNewSequenceWaitsForTheNextFrame()
    {
        var node = new GameObject("n").transform;
        // Declared before the sequence is built because its callback captures both; the callback
        // runs only in a later step, when first already holds its handle.
        Sequence first = default, second = default;
        float xWhenCalled = -1f;
        int completed = 0, killed = 0, ranAfter = 0;
        first = TweenEngine.Sequence()
            .Append(node.DOMoveX(1f, 0.02f))
            .AppendCallback(() =>
            {
                xWhenCalled = node.position.X;
                first.Kill();
                second = TweenEngine.Sequence().Append(node.DOMoveY(5f, 1f).SetEase(Ease.Linear));
            })
            .Append(node.DOMoveX(9f, 0.02f))
            .AppendCallback(() => ranAfter++)
            .OnComplete(() => completed++)
            .OnKill(() => killed++);

        // The whole sequence lasts 0.04 s, so this single step would carry it through the second
        // move and callback if the kill did not stop it.
        _world.Step(0.1f);

        // The first move is brought exactly to its end before the callback runs, even though the
        // step goes far beyond it.
        Assert.Equal(1f, xWhenCalled);
        Assert.Equal(new Vector3(1f, 0f, 0f), node.position);
        Assert.Equal((0, 0, 1), (ranAfter, completed, killed));
        Assert.False(first.IsActive());
        Assert.True(second.IsActive());
        // The new sequence gets none of the step's unused time. The next 0.1 s then takes y to 5 *
        // 0.1 = 0.5.
        Assert.Equal(0f, second.Elapsed);

        _world.Step(0.1f);
        Assert.Equal(0.1f, second.Elapsed, 5);
        Assert.Equal(0.5f, node.position.Y, 4);
        Assert.Equal(1f, node.position.X);
    }

    [Fact]
    public void KillAllFromACallbackSparesOnlyTheTweensMadeAfterIt()
    {
        float a = 0f, b = 0f, c = 0f;
        Tween made = default;
        int killedByCallback = 0;
        TweenEngine.To(() => a, v => a = v, 1f, 0.01f).OnComplete(() =>
        {
            killedByCallback = TweenEngine.KillAll();
            made = TweenEngine.To(() => c, v => c = v, 1f, 0.5f).SetEase(Ease.Linear);
        });
        TweenEngine.To(() => b, v => b = v, 1f, 0.5f);

        _world.Step(0.05f);

        // The tween whose OnComplete is running still counts as active, so the total is 2.
        Assert.Equal(2, killedByCallback);
        Assert.Equal(1f, a);
        // The second tween is killed before its first update in this step, so its value was never
        // written.
        Assert.Equal(0f, b);
        Assert.Equal(0f, c);
        Assert.Equal(1, TweenEngine.ActiveCount);
        _world.Step(0.05f);
        Assert.Equal(0.1f, c, 5);
        Assert.True(made.IsActive());
    }

    [Fact]
    public void CompletingEverythingFromInsideASequenceFinishesItExactlyOnce()
    {
        var node = new GameObject("n").transform;
        var seen = new List<string>();
        int completed = 0, killed = 0;
        TweenEngine.Sequence()
            .Append(node.DOMoveX(1f, 0.5f))
            .AppendCallback(() =>
            {
                seen.Add("first");
                // Called from inside the sequence that it completes. The rest must play out once:
                // x jumps to 2 and the second callback runs, whose own KillAll must not set off
                // either callback or the completion again.
                TweenEngine.KillAll(complete: true);
            })
            .Append(node.DOMoveX(2f, 0.5f))
            .AppendCallback(() =>
            {
                seen.Add("second@" + node.position.X.ToString(System.Globalization.CultureInfo.InvariantCulture));
                TweenEngine.KillAll(complete: true);
            })
            .OnComplete(() => completed++)
            .OnKill(() => killed++);

        // The sequence lasts 1 s, so reaching the second callback within 0.6 s shows that the
        // first KillAll finished it early.
        _world.RunFor(0.6f);

        Assert.Equal(new[] { "first", "second@2" }, seen);
        Assert.Equal((1, 1), (completed, killed));
        Assert.Equal(0, TweenEngine.ActiveCount);
        _world.AssertNoErrors();
    }

    [Fact]
    public void TweenKillingItselfInItsOwnUpdateShowsNothingMore()
    {
        float value = 0f;
        int updates = 0, completed = 0;
        Tween self = default;
        self = TweenEngine.To(() => value, v => value = v, 1f, 1f).SetEase(Ease.Linear)
            .OnUpdate(() =>
            {
                // The third update is at 0.3 s. Killing there must keep the value at 0.3, and the
                // Complete that follows must find nothing to finish, or the value would jump to 1.
                if (++updates == 3)
                {
                    self.Kill();
                    self.Complete();
                }
            })
            .OnComplete(() => completed++);

        _world.Frames(10, 0.1f);

        Assert.Equal(3, updates);
        Assert.Equal(0.3f, value, 5);
        Assert.Equal(0, completed);
    }
}
