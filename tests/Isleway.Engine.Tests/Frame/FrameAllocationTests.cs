/*
 * Measures that a busy scene steps without allocating managed memory on the current thread. The
 * test builds ten roots with a hundred Spinner children apiece, gives some of them a Ticker
 * coroutine or a looping move, and compares the thread's allocation counter across 300 frames.
 */
using System.Collections;

namespace Isleway.Engine.Tests.Frame;

public sealed class FrameAllocationTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AThousandBehavioursAndTwoHundredTweensStepWithoutAllocating()
    {
        for (int r = 0; r < 10; r++)
        {
            var root = new GameObject("root" + r);
            for (int i = 0; i < 100; i++)
            {
                var go = new GameObject("node");
                go.transform.SetParent(root.transform, false);
                var spinner = go.AddComponent<Spinner>();
                // One node in ten gets a coroutine, 100 in total.
                if (i % 10 == 0)
                {
                    spinner.StartCoroutine(Ticker());
                }

                if (i % 5 == 0)
                {
                    // One node in five gets a tween, 200 in total. The -1 makes them loop without
                    // end, so they are still active when counted.
                    go.transform.DOLocalMove(new Vector3(0f, 2f, 0f), 0.7f).SetLoops(-1, LoopType.Yoyo);
                }
            }
        }

        // These frames let first-time allocations happen before the counter is read.
        _world.Frames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Frames(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(200, TweenEngine.ActiveCount);
        Assert.Equal(0, allocated);
        _world.AssertNoErrors();
    }

    private static IEnumerator Ticker()
    {
        // Created once and yielded again on later rounds; a new one per round would itself
        // allocate.
        var wait = new WaitForSeconds(0.1f);
        while (true)
        {
            yield return null;
            yield return wait;
        }
    }

    private sealed class Spinner : Behaviour
    {
        private float _angle;

        protected override void Update()
        {
            _angle += 90f * Time.deltaTime;
            transform.localRotation = Rotation.Euler(0f, _angle, 0f);
        }
    }
}
