/*
 * Checks that 200 mixed tweens run without allocating managed memory once they have warmed up.
 * Looping moves, value tweens and sequences run beside short scales that restart themselves, and
 * the thread's allocation counter is read before and after 300 steps.
 */
namespace Isleway.Engine.Tests.Tweens;

public sealed class TweenAllocationTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TwoHundredRunningTweensAllocateNothingOnceWarm()
    {
        var values = new float[50];
        for (int i = 0; i < 100; i++)
        {
            var node = new GameObject("mover").transform;
            // Durations run from 0.5 to 1.1 s, so the loops do not all turn round on the same
            // frame.
            node.DOMove(new Vector3(i, 1f, 0f), 0.5f + (i % 7 * 0.1f)).SetLoops(-1, LoopType.Yoyo);
        }

        for (int i = 0; i < values.Length; i++)
        {
            // A copy for each pass, because lambdas capturing i itself would share one variable
            // that ends at 50, outside the array.
            int slot = i;
            TweenEngine.To(() => values[slot], v => values[slot] = v, 1f, 0.3f).SetLoops(-1).SetUpdate(i % 2 == 0);
        }

        int callbacks = 0;
        Action count = () => callbacks++;
        for (int i = 0; i < 25; i++)
        {
            var node = new GameObject("dancer").transform;
            TweenEngine.Sequence()
                .Append(node.DOLocalMoveY(1f, 0.2f))
                .AppendCallback(count)
                .Join(node.DORotate(new Vector3(0f, 90f, 0f), 0.3f))
                .Append(node.DOShakePosition(0.4f))
                .SetLoops(-1, i % 2 == 0 ? LoopType.Restart : LoopType.Yoyo);
        }

        // Short tweens that remake themselves when they end, so the pools are exercised too.
        for (int i = 0; i < 25; i++)
        {
            var node = new GameObject("blinker").transform;
            // Assigned first because the lambda below captures the variable it is stored in.
            Action restart = null!;
            restart = () => node.DOScale(node.localScale.X > 1f ? 1f : 2f, 0.1f).OnComplete(restart);
            restart();
        }

        // 100 + 50 + 25 + 25: a sequence counts once and its children not at all.
        Assert.Equal(200, TweenEngine.ActiveCount);
        _world.Frames(120);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 300; i++)
        {
            EngineLoop.Step(TestWorld.Frame);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal(200, TweenEngine.ActiveCount);
        // One pass gives at most 25 callbacks, so more proves that sequences looped.
        Assert.True(callbacks > 25);
        _world.AssertNoErrors();
    }
}
