/*
 * Tests the message bus, which hands an event to the listeners registered for its type, in order
 * and within the Post call. Event records come from a pool: Post takes one, fills it, runs the
 * listeners, then clears it and queues it for reuse unless a listener retained it. GetRefPool
 * reports how many records are out and how many are queued, and tests compare its text. Listeners
 * made by Log append their names to the shared list _calls, which PostAndRecord empties, fills by
 * one post and joins into a string.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class NotificationBusTests : IDisposable
{
    private const NotifyType Type = NotifyType.Msg_GameCmd;

    private readonly TestWorld _world = new();
    private readonly List<string> _calls = new();

    public NotificationBusTests()
    {
        // Creates the bus; Post throws until this has run.
        NotifacitionManager.getInstance();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachOverloadFillsItsOwnFieldsAndLeavesTheRestCleared()
    {
        var seen = new List<Seen>();
        var sender = new object();
        var obj = new GameObject("payload");
        foreach (NotifyType type in new[] { NotifyType.Msg_Camera, NotifyType.Msg_Resouce_Load })
        {
            // The fields are copied into a Seen while the listener runs, because the record is
            // cleared and reused after the dispatch. A kept reference would show empty or later
            // values.
            NotifacitionManager.AddObserver(type, e => seen.Add(new Seen(e.Type, e.Cmd, e.Sender, e.GameObj, e.ParamsInt, e.ParamsFloat, e.ParamsString, e.retainNum)));
        }

        NotifacitionManager.Post(NotifyType.Msg_Camera, sender);
        NotifacitionManager.Post(NotifyType.Msg_Camera, "c");
        // Typed as Object, the argument fills GameObj; the plain object in the first post fills
        // Sender.
        NotifacitionManager.Post(NotifyType.Msg_Resouce_Load, (Object)obj);
        NotifacitionManager.Post(NotifyType.Msg_Resouce_Load, "c", obj);
        NotifacitionManager.Post(NotifyType.Msg_Camera, sender, "c");
        NotifacitionManager.Post(NotifyType.Msg_Camera, sender, "c", 7);
        NotifacitionManager.Post(NotifyType.Msg_Camera, sender, "c", 0.5f);
        NotifacitionManager.Post(NotifyType.Msg_Camera, sender, "c", 7, 0.5f);
        NotifacitionManager.Post(NotifyType.Msg_Camera, sender, "c", 7, 0.5f, obj);
        NotifacitionManager.Post(NotifyType.Msg_Camera, sender, "c", 7, 0.5f, "s");

        var camera = NotifyType.Msg_Camera;
        // The last column is 1 in each row, because the bus itself holds the record during the
        // dispatch.
        Assert.Equal(
            new[]
            {
                new Seen(camera, null, sender, null, 0, 0f, null, 1),
                new Seen(camera, "c", null, null, 0, 0f, null, 1),
                new Seen(NotifyType.Msg_Resouce_Load, null, null, obj, 0, 0f, null, 1),
                new Seen(NotifyType.Msg_Resouce_Load, "c", null, obj, 0, 0f, null, 1),
                new Seen(camera, "c", sender, null, 0, 0f, null, 1),
                new Seen(camera, "c", sender, null, 7, 0f, null, 1),
                new Seen(camera, "c", sender, null, 0, 0.5f, null, 1),
                new Seen(camera, "c", sender, null, 7, 0.5f, null, 1),
                new Seen(camera, "c", sender, obj, 7, 0.5f, null, 1),
                new Seen(camera, "c", sender, null, 7, 0.5f, "s", 1),
            },
            seen);
    }

    [Fact]
    public void RecordsAreReusedClearedAndCountedBackIntoThePool()
    {
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_Camera;
        evt.Cmd = "nobody listens";
        NotifacitionManager.Post(evt);

        // The post clears and queues the record even though nobody listens, so a caller must not
        // rely on a record after posting it.
        Assert.Equal(NotifyType.Msg_None, evt.Type);
        Assert.Null(evt.Cmd);
        Assert.Equal(0, evt.retainNum);
        Assert.Equal("Ref Count:0  Queue Count:1", NotifacitionManager.GetRefPool());

        NotifyEvent? second = null;
        NotifacitionManager.AddObserver(Type, e => second = e);
        NotifacitionManager.Post(Type, "next");
        // The pool held one record, so this post reuses it instead of allocating another.
        Assert.Same(evt, second);
        Assert.Equal("Ref Count:0  Queue Count:1", NotifacitionManager.GetRefPool());
    }

    [Fact]
    public void ARetainedRecordStaysOutUntilItsHolderGivesItBack()
    {
        NotifyEvent? kept = null;
        // Retain adds a hold to that of the bus, so the record is not cleared when the dispatch
        // ends and its Cmd stays readable.
        NotifacitionManager.AddObserver(Type, e => kept = e.Retain());

        NotifacitionManager.Post(Type, "keep");
        Assert.Equal("keep", kept!.Cmd);
        Assert.Equal("Ref Count:1  Queue Count:0", NotifacitionManager.GetRefPool());

        // Giving a record back takes two steps: Release drops the hold and answers true here, and
        // FreeEvent then puts the record into the queue.
        Assert.True(kept.Release());
        NotifacitionManager.FreeEvent(kept);
        Assert.Equal("Ref Count:0  Queue Count:1", NotifacitionManager.GetRefPool());
    }

    [Fact]
    public void ListenersRunInRegistrationOrderAndRemovalTakesTheLastEqualOne()
    {
        EventListenerDelegate a = Log("a");
        EventListenerDelegate b = Log("b");
        NotifacitionManager.AddObserver(Type, a);
        NotifacitionManager.AddObserver(Type, b);
        NotifacitionManager.AddObserver(Type, a);

        Assert.Equal("a b a", PostAndRecord());

        // The list a b a loses its last a and becomes a b; removing the first one would leave b a.
        NotifacitionManager.RemoveObserver(Type, a);
        Assert.Equal("a b", PostAndRecord());

        // Removing a listener that was not added, or one registered under another type, leaves the
        // list as it is and logs nothing.
        NotifacitionManager.RemoveObserver(Type, Log("never registered"));
        NotifacitionManager.RemoveObserver(NotifyType.Msg_Camera, a);
        Assert.Equal("a b", PostAndRecord());

        NotifacitionManager.RemoveObserver(Type, a);
        NotifacitionManager.RemoveObserver(Type, b);
        Assert.Equal("", PostAndRecord());
        Assert.Empty(_world.Log.Entries);
    }

    [Fact]
    public void ListenersAreIdentifiedByTargetAndMethod()
    {
        var first = new Counter();
        var second = new Counter();
        NotifacitionManager.AddObserver(Type, first.OnEvent);
        NotifacitionManager.AddObserver(Type, second.OnEvent);

        // Each use of first.OnEvent makes a new delegate, so removal relies on delegate equality,
        // which compares target and method. The same method on another target stays registered.
        NotifacitionManager.RemoveObserver(Type, first.OnEvent);
        NotifacitionManager.Post(Type, "x");

        Assert.Equal((0, 1), (first.Count, second.Count));
    }

    [Fact]
    public void ChangesMadeDuringADispatchTakeEffectFromTheNextPost()
    {
        EventListenerDelegate late = Log("late");
        EventListenerDelegate victim = Log("victim");
        NotifacitionManager.AddObserver(Type, e =>
        {
            _calls.Add("changer");
            NotifacitionManager.RemoveObserver(Type, victim);
            NotifacitionManager.AddObserver(Type, late);
        });
        NotifacitionManager.AddObserver(Type, victim);

        Assert.Equal("changer victim", PostAndRecord());
        // The first post still reached victim and not late. The second finds victim gone and late
        // registered once; the further late that changer adds during it would run from the third
        // post on.
        Assert.Equal("changer late", PostAndRecord());
    }

    [Fact]
    public void ANestedPostFinishesBeforeTheOuterDispatchGoesOn()
    {
        NotifyEvent? outer = null;
        NotifyEvent? inner = null;
        NotifacitionManager.AddObserver(Type, e =>
        {
            _calls.Add("first:" + e.Cmd);
            // Just the outer message posts again; without this check the listener would call
            // itself without end.
            if (e.Cmd == "outer")
            {
                outer = e;
                NotifacitionManager.Post(Type, "inner");
            }
            else
            {
                inner = e;
            }
        });
        NotifacitionManager.AddObserver(Type, e => _calls.Add("second:" + e.Cmd));

        Assert.Equal("first:outer first:inner second:inner second:outer", PostAndRecord("outer"));
        // The outer record is still out of the pool when the inner one is taken, so the two cannot
        // be the same.
        Assert.NotSame(outer, inner);
    }

    [Fact]
    public void AListenerErrorStopsThePostAndSurfacesWrapped()
    {
        var boom = new InvalidOperationException("boom");
        NotifacitionManager.AddObserver(Type, Log("before"));
        NotifacitionManager.AddObserver(Type, _ => throw boom);
        NotifacitionManager.AddObserver(Type, Log("after"));

        // The wrapper keeps the thrown error as InnerException, and its message joins the type
        // name, the error text and the stack trace. The listener after the failing one does not
        // run.
        var error = Assert.ThrowsAny<Exception>(() => PostAndRecord());

        Assert.Same(boom, error.InnerException);
        Assert.Equal("Error dispatching eventMsg_GameCmd: boom " + boom.StackTrace, error.Message);
        Assert.Equal(new[] { "before" }, _calls);
        Assert.Equal("Ref Count:1  Queue Count:0", NotifacitionManager.GetRefPool());
    }

    /// <summary>
    /// A null listener is reported on the log and not thrown, and the listener registered before
    /// keeps working.
    /// </summary>
    [Fact]
    public void MissingListenersAreReportedAndChangeNothing()
    {
        NotifacitionManager.AddObserver(Type, Log("kept"));

        NotifacitionManager.AddObserver(Type, null!);
        NotifacitionManager.RemoveObserver(Type, null!);

        Assert.Equal(
            new[] { new LogEntry(LogLevel.Error, "registerObserver: listener不能为空"), new LogEntry(LogLevel.Error, "removeObserver: listener不能为空") },
            _world.Log.Entries);
        Assert.Equal("kept", PostAndRecord());
    }

    [Fact]
    public void ClearObserverRemovesEveryType()
    {
        NotifacitionManager.AddObserver(Type, Log("game"));
        NotifacitionManager.AddObserver(NotifyType.Msg_Camera, Log("camera"));

        NotifacitionManager.instance!.ClearObserver();
        NotifacitionManager.Post(Type, "x");
        NotifacitionManager.Post(NotifyType.Msg_Camera, "x");

        Assert.Empty(_calls);
    }

    [Fact]
    public void RecordTextAndCloneCarryThePayload()
    {
        var evt = new NotifyEvent { Type = Type, Cmd = "c", Sender = 1.5f, ParamsInt = 3, ParamsFloat = 2f, ParamsString = "s", retainNum = 2 };
        using var culture = new CommaDecimalCulture();

        // The clone takes over the payload but starts with retainNum 0, so holds on the source do
        // not count for it.
        var clone = evt.Clone();

        // The text carries the type and the sender, with the number in invariant form and a
        // missing sender as null.
        Assert.Equal("Msg_GameCmd [ 1.5 ] ", evt.ToString());
        Assert.Equal("Msg_Camera [ null ] ", new NotifyEvent { Type = NotifyType.Msg_Camera }.ToString());
        Assert.Equal((Type, "c", (object?)1.5f, 3, 2f, "s", 0), (clone.Type, clone.Cmd, clone.Sender, clone.ParamsInt, clone.ParamsFloat, clone.ParamsString, clone.retainNum));
    }

    [Fact]
    public void UsingTheBusBeforeItExistsIsAClearError()
    {
        EngineRuntime.Reset();

        var error = Assert.Throws<InvalidOperationException>(() => NotifacitionManager.Post(Type, "x"));
        Assert.Contains("getInstance()", error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void PostsAllocateNothingOnceWarm()
    {
        var first = new Counter();
        var second = new Counter();
        NotifacitionManager.AddObserver(Type, first.OnEvent);
        NotifacitionManager.AddObserver(Type, second.OnEvent);
        var sender = new object();
        // Warm-up: the first posts create the pooled record and whatever else is allocated on
        // first use, which would spoil the count below.
        for (int i = 0; i < 100; i++)
        {
            NotifacitionManager.Post(Type, sender, "warm", i, 0.5f);
        }

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            NotifacitionManager.Post(Type, sender, "GameStart", i, 0.5f);
        }

        // Taken before the assertions, which may allocate themselves. The sender, listeners and
        // strings exist before the measured loop, so what is counted is the cost of Post and the
        // dispatch.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Equal((1100, 1100), (first.Count, second.Count));
    }

    /// <summary>
    /// Each call returns a delegate with its own captured name, so two calls with the same name are
    /// not equal; a test that removes a listener has to keep the one it added.
    /// </summary>
    private EventListenerDelegate Log(string name) => _ => _calls.Add(name);

    /// <summary>Posts once and answers the listener calls it caused, in order.</summary>
    private string PostAndRecord(string cmd = "x")
    {
        // If the post throws, the names recorded up to then stay in _calls for the test to read.
        _calls.Clear();
        NotifacitionManager.Post(Type, cmd);
        return string.Join(' ', _calls);
    }

    /// <summary>
    /// A record compares by value, so the expected and seen lists can be matched row by row.
    /// </summary>
    private sealed record Seen(NotifyType Type, string? Cmd, object? Sender, Object? GameObj, int ParamsInt, float ParamsFloat, string? ParamsString, int Retain);

    /// <summary>
    /// Counts without allocating, which the allocation test needs, and gives each instance a
    /// listener of its own.
    /// </summary>
    private sealed class Counter
    {
        public int Count { get; private set; }

        public void OnEvent(NotifyEvent evt) => Count++;
    }
}
