/*
 * Exercises coroutines run by a Host behaviour: when they start, what they can wait for, and what
 * ends them. Most tests start a small iterator, step the world a set number of frames and inspect
 * a list or flag that the iterator changed. Counter marks one number per resumption, and Wait runs
 * a callback once its instruction has finished. Failures are expected in the world's log rather
 * than as exceptions from the calls.
 */
using System.Collections;

namespace Isleway.Engine.Tests.Frame;

public sealed class CoroutineTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Host _host;

    public CoroutineTests()
    {
        // xUnit creates a new instance of the class per test case, so the host and its routines
        // are not carried over.
        _host = new GameObject("host").AddComponent<Host>();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void RunsToFirstYieldAtOnceThenOncePerFrame()
    {
        var marks = new List<int>();
        _host.StartCoroutine(Counter(marks, 3));
        // The 0 is added inside StartCoroutine itself, before any frame has been stepped.
        Assert.Equal(new[] { 0 }, marks);

        _world.Step();
        _world.Step();
        Assert.Equal(new[] { 0, 1, 2 }, marks);
    }

    /// <summary>
    /// At normal speed 0.5 s ends on frame 30, so a frame lasts 1/60 s. Doubled time halves that to
    /// 15, and with time stopped the callback never runs within the 60 frames, leaving -1.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 30)]
    [InlineData(0f, 0.5f, -1)]
    [InlineData(2f, 0.5f, 15)]
    public void WaitForSecondsFollowsScaledTime(float timeScale, float seconds, int expectedFrame)
    {
        Time.timeScale = timeScale;
        int resumedAt = -1;
        _host.StartCoroutine(Wait(new WaitForSeconds(seconds), () => resumedAt = Time.frameCount));

        _world.Frames(60);

        Assert.Equal(expectedFrame, resumedAt);
    }

    [Fact]
    public void WaitForSecondsRealtimeIgnoresTimeScale()
    {
        Time.timeScale = 0f;
        bool resumed = false;
        _host.StartCoroutine(Wait(new WaitForSecondsRealtime(0.25f), () => resumed = true));

        // After 0.2 s the wait of 0.25 s is still running; the next 0.1 s brings the total to 0.3
        // s, though scaled time has not moved.
        _world.RunFor(0.2f);
        Assert.False(resumed);
        _world.RunFor(0.1f);
        Assert.True(resumed);
    }

    [Fact]
    public void WaitForEndOfFrameResumesAfterLateUpdateOfTheSameFrame()
    {
        var order = new List<string>();
        _host.Order = order;
        _host.StartCoroutine(Wait(new WaitForEndOfFrame(), () => order.Add("end of frame " + Time.frameCount)));

        _world.Step();

        Assert.Equal(new[] { "update 1", "late 1", "end of frame 1" }, order);
    }

    [Fact]
    public void WaitUntilPollsEachFrame()
    {
        bool open = false;
        bool resumed = false;
        _host.StartCoroutine(Wait(new WaitUntil(() => open), () => resumed = true));
        _world.Frames(3);
        Assert.False(resumed);

        open = true;
        _world.Step();
        Assert.True(resumed);
    }

    [Fact]
    public void WaitsOnAnAssetLoadAndOnAnotherCoroutine()
    {
        Resources.Register("Data/Notes", new TextAsset("Notes", "hello"));
        var request = Resources.LoadAsync("Data/Notes");
        string? seen = null;
        // The asset is read inside the callback, after the wait, because the request is not done
        // when the routine starts.
        var loader = _host.StartCoroutine(Wait(request, () => seen = ((TextAsset)request.asset!).text));
        bool after = false;
        _host.StartCoroutine(Wait(loader, () => after = true));

        Assert.False(request.isDone);
        // One step has to finish the load, resume the loader and then resume the routine waiting
        // on the loader.
        _world.Step();

        Assert.Equal("hello", seen);
        Assert.True(after);
    }

    [Fact]
    public void NestedRoutinesRunInside()
    {
        var marks = new List<int>();
        _host.StartCoroutine(Outer(marks));
        _world.Frames(5);
        // Outer marks -1 at once, then waits while Counter adds 0, 1 and 2. The 99 shows that it
        // resumes after the inner routine has ended.
        Assert.Equal(new[] { -1, 0, 1, 2, 99 }, marks);
    }

    [Fact]
    public void DeactivationAndDestroyStopRoutinesButDisablingDoesNot()
    {
        var marks = new List<int>();
        _host.StartCoroutine(Counter(marks, 100));
        _host.enabled = false;
        _world.Step();
        // One mark from the start and one from the step, taken while the host was disabled.
        Assert.Equal(2, marks.Count);

        _host.gameObject.SetActive(false);
        _world.Step();
        _host.gameObject.SetActive(true);
        _world.Step();
        // Deactivating ended the routine for good: activating the object again does not bring it
        // back, so the count stays at 2.
        Assert.Equal(2, marks.Count);

        var again = new List<int>();
        _host.StartCoroutine(Counter(again, 100));
        Object.Destroy(_host.gameObject);
        _world.Frames(3);
        // Three frames add just one mark to the first. Destroy therefore lets the routine run once
        // more in the coming frame before it takes effect.
        Assert.Equal(2, again.Count);
    }

    [Fact]
    public void StopCoroutineEndsOnlyThatRoutine()
    {
        var a = new List<int>();
        var b = new List<int>();
        var first = _host.StartCoroutine(Counter(a, 100));
        _host.StartCoroutine(Counter(b, 100));

        _host.StopCoroutine(first);
        _world.Frames(2);

        // The stopped routine keeps the mark from its start, while the other adds two more in two
        // frames, making 3.
        Assert.Single(a);
        Assert.Equal(3, b.Count);
    }

    [Fact]
    public void StartingOnAnInactiveObjectIsReported()
    {
        _host.gameObject.SetActive(false);
        var marks = new List<int>();
        _host.StartCoroutine(Counter(marks, 3));
        // The refused routine does not even run to its first yield.
        Assert.Empty(marks);
        Assert.True(_world.Log.Contains(LogLevel.Error, "inactive"));
    }

    [Fact]
    public void AnExceptionEndsTheRoutineAndIsLogged()
    {
        _host.StartCoroutine(Failing());
        _world.Frames(2);
        Assert.True(_world.Log.Contains(LogLevel.Error, "routine failed"));
    }

    private static IEnumerator Counter(List<int> marks, int count)
    {
        for (int i = 0; i < count; i++)
        {
            marks.Add(i);
            yield return null;
        }
    }

    /// <summary>
    /// Takes an object so that the same helper can yield a wait instruction, a load request or
    /// another coroutine. The callback runs right after resumption, so what it records is the
    /// moment the wait ended.
    /// </summary>
    private static IEnumerator Wait(object instruction, Action then)
    {
        yield return instruction;
        then();
    }

    private static IEnumerator Outer(List<int> marks)
    {
        marks.Add(-1);
        yield return null;
        yield return Counter(marks, 3);
        marks.Add(99);
    }

    private static IEnumerator Failing()
    {
        // Yielding first moves the exception into a later frame, away from the StartCoroutine
        // call.
        yield return null;
        throw new InvalidOperationException("routine failed");
    }

    private sealed class Host : Behaviour
    {
        public List<string>? Order { get; set; }

        protected override void Update() => Order?.Add("update " + Time.frameCount);

        protected override void LateUpdate() => Order?.Add("late " + Time.frameCount);
    }
}
