/*
 * Pins down how SceneEvent treats its listener list while it is being invoked, when a method is
 * registered twice, and when a listener throws. Each test registers delegates that write to a
 * local log or counter, invokes the event, and checks what ran and how many listeners remain.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class SceneEventTests
{
    [Fact]
    public void ListenersRunInOrderAndChangesDuringAnInvokeWaitOrVanish()
    {
        var e = new SceneEvent();
        var log = new List<string>();
        Action second = () => log.Add("second");
        Action late = () => log.Add("late");
        e.AddListener(() =>
        {
            log.Add("first");
            // A listener removed mid-invoke is skipped at once, while one added mid-invoke waits
            // for the next.
            e.RemoveListener(second);
            e.AddListener(late);
        });
        e.AddListener(second);
        e.AddListener(() => log.Add("third"));

        e.Invoke();
        Assert.Equal(["first", "third"], log);
        Assert.Equal(3, e.listenerCount);

        log.Clear();
        e.Invoke();
        // The first listener adds "late" again on this pass, yet it is heard once because the new
        // registration waits.
        Assert.Equal(["first", "third", "late"], log);
    }

    [Fact]
    public void RemovingAMethodRemovesEveryRegistrationOfIt()
    {
        var e = new SceneEvent<int>();
        var counter = new Counter();
        e.AddListener(counter.Add);
        e.AddListener(counter.Add);
        e.AddListener(v => counter.Total += v * 100);

        e.Invoke(2);
        // This builds a new delegate, so removal has to match by target and method, not by
        // reference.
        e.RemoveListener(counter.Add);
        e.Invoke(1);

        Assert.Equal(2 + 2 + 200 + 100, counter.Total);
        Assert.Equal(1, e.listenerCount);
        e.RemoveAllListeners();
        Assert.Equal(0, e.listenerCount);
        Assert.Throws<ArgumentNullException>(() => e.AddListener(null!));
    }

    [Fact]
    public void AThrowingListenerEndsTheInvokeAndLeavesTheEventUsable()
    {
        var e = new SceneEvent();
        int calls = 0;
        e.AddListener(() => throw new InvalidOperationException("boom"));
        e.AddListener(() => calls++);

        Assert.Throws<InvalidOperationException>(e.Invoke);
        Assert.Equal(0, calls);

        e.RemoveAllListeners();
        e.AddListener(() => calls++);
        e.Invoke();
        Assert.Equal(1, calls);
    }

    private sealed class Counter
    {
        public int Total { get; set; }

        public void Add(int value) => Total += value;
    }
}
