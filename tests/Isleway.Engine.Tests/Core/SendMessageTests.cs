/*
 * Checks how a message sent by name reaches the behaviours on a game object: who hears it, which
 * overload answers, and what happens when nothing can. Each test builds objects in the shared
 * TestWorld, sends a message, then reads what the nested behaviours recorded or what the world
 * logged. Those behaviours differ in the shape of their receiving method, being private,
 * inherited, absent, throwing, overloaded or protected. Disposing the world closes the test.
 */
namespace Isleway.Engine.Tests.Core;

public sealed class SendMessageTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EveryEnabledBehaviourWithTheMethodHearsItPrivateAndInheritedOnesIncluded()
    {
        var go = new GameObject("Target");
        var plain = go.AddComponent<Listener>();
        var derived = go.AddComponent<DerivedListener>();
        // A second Listener on the same object shows that being switched off is judged per
        // behaviour: plain hears the message while this one does not.
        var off = go.AddComponent<Listener>();
        off.enabled = false;
        // Silent has no Hear method, so the empty log at the end also proves that a behaviour
        // without the method is passed over quietly.
        go.AddComponent<Silent>();

        go.SendMessage("Hear", "hello");

        Assert.Equal(new[] { "Hear:hello" }, plain.Heard);
        Assert.Equal(new[] { "Hear:hello" }, derived.Heard);
        Assert.Empty(off.Heard);
        _world.AssertNoErrors();
        Assert.Empty(_world.Log.Entries);
    }

    /// <summary>
    /// Null picks the string overload because an int cannot hold it. A float or a vector fits
    /// neither one-parameter method, so the value is dropped and Take() runs.
    /// </summary>
    public static TheoryData<object?, string> Arguments => new()
    {
        { "text", "Take(string):text" },
        { 7, "Take(int):7" },
        { null, "Take(string):null" },
        { 2.5f, "Take()" },
        { new Vector3(1f, 2f, 3f), "Take()" },
    };

    /// <summary>The method whose one parameter takes the value is called, else the parameterless one.</summary>
    [Theory]
    [MemberData(nameof(Arguments))]
    public void TheOverloadThatTakesTheValueIsChosen(object? value, string expected)
    {
        var listener = new GameObject("Target").AddComponent<Overloads>();

        listener.SendMessage("Take", value);

        Assert.Equal(new[] { expected }, listener.Heard);
    }

    [Fact]
    public void NothingAnsweringAndAnInactiveObjectAreNoError()
    {
        var go = new GameObject("Target");
        var listener = go.AddComponent<Listener>();

        // The first send fails to find a method on an active object, the second finds one on an
        // inactive object. Neither may log anything.
        go.SendMessage("NoSuchMethod", 3);
        go.SetActive(false);
        go.SendMessage("Hear", "late");

        Assert.Empty(listener.Heard);
        Assert.Empty(_world.Log.Entries);
    }

    [Fact]
    public void AFailingReceiverIsLoggedAndTheNextStillHears()
    {
        var go = new GameObject("Target");
        // Failing is added before the Listener so that its exception comes first and would cut off
        // the later receiver if it escaped the send.
        go.AddComponent<Failing>();
        var after = go.AddComponent<Listener>();

        go.SendMessage("Hear", "x");

        Assert.Equal(new[] { "Hear:x" }, after.Heard);
        Assert.True(_world.Log.Contains(LogLevel.Error, "cannot hear"));
    }

    [Fact]
    public void AContactHookCanBeReachedByItsNameAsIfTheContactWereItsOwn()
    {
        var target = new GameObject("Target").AddComponent<TriggerListener>();
        var other = new GameObject("Other").AddComponent<BoxCollider>();

        // The hook is a protected override, yet sending its name with a collider runs it directly,
        // with no physics contact taking place.
        target.gameObject.SendMessage("OnTriggerEnter", other);

        Assert.Same(other, target.Entered);
    }

    [Fact]
    public void RepeatedSendsAllocateNothing()
    {
        var go = new GameObject("Target");
        go.AddComponent<Counter>();
        go.AddComponent<Counter>();
        string payload = "tick";
        // This send lies outside the measured span, so anything allocated by a first lookup is not
        // counted. The payload is a string, which needs no boxing when passed along.
        go.SendMessage("Tally", payload);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 1000; i++)
        {
            go.SendMessage("Tally", payload);
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
        // One send before the measurement and 1000 within it make 1001, which proves the measured
        // sends really arrived.
        Assert.Equal(1001, go.GetComponent<Counter>()!.Count);
    }

    public class Listener : Behaviour
    {
        public List<string> Heard { get; } = new();

        /// <summary>
        /// Private on purpose for the test: the send has to find it on Listener and also through
        /// DerivedListener, where it is a private member of the base class.
        /// </summary>
        private void Hear(string what) => Heard.Add("Hear:" + what);
    }

    public sealed class DerivedListener : Listener
    {
    }

    public sealed class Silent : Behaviour
    {
    }

    public sealed class Failing : Behaviour
    {
        public void Hear(string what) => throw new InvalidOperationException("Failing cannot hear " + what);
    }

    public sealed class Counter : Behaviour
    {
        public int Count { get; private set; }

        public void Tally(string _) => Count++;
    }

    public sealed class Overloads : Behaviour
    {
        public List<string> Heard { get; } = new();

        public void Take() => Heard.Add("Take()");

        public void Take(string? text) => Heard.Add("Take(string):" + (text ?? "null"));

        public void Take(int number) => Heard.Add("Take(int):" + number);
    }

    public sealed class TriggerListener : Behaviour
    {
        public Collider? Entered { get; private set; }

        protected override void OnTriggerEnter(Collider other) => Entered = other;
    }
}
