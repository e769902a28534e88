/*
 * Drives the contact relays with real colliders in a running test world and checks what each one
 * sends on: scene events, notifications, or calls to a receiver or target object. Relay builds a
 * box with the component under test and Visitor builds a sphere, both at the origin, so they
 * overlap as soon as frames run. Tests configure the relay before advancing frames, and move the
 * visitor away and back to make a second contact.
 */
using Isleway.Game.Tests.Level;
using KxFramework.Core;

namespace Isleway.Game.Tests.Relays;

/// <summary>The trigger relays turning contacts into callbacks, messages and notifications.</summary>
public sealed class RelayTests : IDisposable
{
    private readonly TestWorld _world = new();

    public RelayTests()
    {
        // Called for its effect alone, so that the notification manager exists before a test posts
        // or observes.
        NotifacitionManager.getInstance();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// An empty filter lets every tag through, as the first row shows; otherwise the visitor's tag
    /// has to equal the filter.
    /// </summary>
    [Theory]
    [InlineData("", "Player", 1)]
    [InlineData("Player", "Player", 1)]
    [InlineData("Player", "Enemy", 0)]
    public void AnEventTriggerFiresForItsTagOnly(string filter, string tag, int calls)
    {
        int called = 0;
        var relay = Relay<ItemEventTrigger>(isTrigger: true);
        relay.tagFilter = filter;
        relay.eventArr = [Event(() => called++)];

        Visitor(tag);
        _world.Frames(3);

        Assert.Equal(calls, called);
    }

    [Fact]
    public void AOnceTriggerSwitchesItsColliderOffAndAHidingOneHidesItsObject()
    {
        int called = 0;
        var relay = Relay<ItemEventTrigger>(isTrigger: true);
        relay.eventArr = [Event(() => called++)];
        relay.isOnce = true;
        relay.isHideAfterTrigger = true;

        var visitor = Visitor("Player");
        _world.Frames(2);
        visitor.transform.position = new Vector3(10f, 0f, 0f);
        _world.Frames(2);
        // The trigger hid its object, so it is shown again by hand. Without this the second visit
        // would prove only that a hidden object gets no contacts, not that the collider was
        // switched off.
        relay.gameObject.SetActive(true);
        visitor.transform.position = Vector3.Zero;
        _world.Frames(2);

        Assert.Equal(1, called);
        Assert.False(relay.collider!.enabled);
    }

    /// <summary>Staying 0.9 s fires nothing, 1.0 s fires once, and only the next entry fires again.</summary>
    [Fact]
    public void AStayTriggerFiresOncePerEntryAfterItsStayTime()
    {
        int called = 0;
        var relay = Relay<ItemStayEventTrigger>(isTrigger: true);
        relay.eventArr = [Event(() => called++)];
        var visitor = Visitor("Player");

        // The stay time falls between the checks: 0.9 s is too short, 1.1 s in total has fired
        // once, and two more seconds inside add nothing.
        _world.RunFor(0.9f);
        Assert.Equal(0, called);
        _world.RunFor(0.2f);
        Assert.Equal(1, called);
        _world.RunFor(2f);
        Assert.Equal(1, called);

        visitor.transform.position = new Vector3(10f, 0f, 0f);
        // The world needs frames with the visitor outside, or the return would count as the same
        // stay and not as a new entry.
        _world.Frames(2);
        visitor.transform.position = Vector3.Zero;
        _world.RunFor(1.1f);
        Assert.Equal(2, called);
    }

    [Fact]
    public void AStayTriggerIgnoresAnotherTagHoweverLongItStays()
    {
        int called = 0;
        var relay = Relay<ItemStayEventTrigger>(isTrigger: true);
        relay.tagFilter = "Player";
        relay.eventArr = [Event(() => called++)];
        Visitor("Enemy");

        _world.RunFor(3f);

        Assert.Equal(0, called);
    }

    [Fact]
    public void AMessageTriggerPostsItsCommandSentByItself()
    {
        // The log and the observer are in place before the visitor exists, so the first post
        // cannot be missed.
        var bus = new BusLog(NotifyType.Msg_GameUiCmd);
        object? sender = null;
        NotifacitionManager.AddObserver(NotifyType.Msg_GameUiCmd, e => sender = e.Sender);
        var relay = Relay<ItemMsgTrigger>(isTrigger: true);
        relay.type = NotifyType.Msg_GameUiCmd;
        relay._cmd = "Green";
        relay.isOnce = true;

        Visitor("Untagged");
        _world.Frames(3);

        Assert.Equal(1, bus.Count("Green"));
        Assert.Same(relay, sender);
        // For this relay, once-only shows as a collider switched off, unlike the collision poster
        // in the next test.
        Assert.False(relay.collider!.enabled);
    }

    /// <summary>A once-only collision poster posts on the first collision only, though its collider stays on.</summary>
    [Fact]
    public void AMessageColliderPostsOnceWithItsColliderStillOn()
    {
        var bus = new BusLog(NotifyType.Msg_GameCmd);
        object? sender = null;
        NotifacitionManager.AddObserver(NotifyType.Msg_GameCmd, e => sender = e.Sender);
        // Both colliders are solid here, because a trigger on either side would give trigger
        // contacts instead of a collision.
        var relay = Relay<ItemMsgCollider>(isTrigger: false);
        relay.type = NotifyType.Msg_GameCmd;
        relay._cmd = "Hit";
        relay.isOnce = true;

        var visitor = Visitor("Untagged", isTrigger: false);
        _world.Frames(2);
        visitor.transform.position = new Vector3(10f, 0f, 0f);
        _world.Frames(2);
        visitor.transform.position = Vector3.Zero;
        _world.Frames(2);

        Assert.Equal(1, bus.Count("Hit"));
        // The notification's sender is the collision itself, while the trigger version sends the
        // relay, so an observer cannot treat the two alike.
        Assert.IsType<Collision>(sender);
        // With the collider still on, the second collision does take place, and the single "Hit"
        // comes from the relay holding back.
        Assert.True(relay.GetComponent<Collider>()!.enabled);
    }

    [Fact]
    public void ForwardersHandTheContactsOn()
    {
        var receiver = new Receiver();
        var trigger = Relay<TriggerEvent>(isTrigger: true);
        trigger.reciver = receiver;
        var solid = new GameObject("Solid");
        // Five units up keeps the solid box clear of the visitor's starting place, so the visitor
        // meets the trigger first and the box only after it is moved.
        solid.transform.position = new Vector3(0f, 5f, 0f);
        solid.AddComponent<BoxCollider>();
        var collider = solid.AddComponent<ColliderEvent>();
        collider.reciver = receiver;

        var visitor = Visitor("Player");
        _world.Frames(2);
        visitor.transform.position = new Vector3(0f, 5f, 0f);
        visitor.GetComponent<Collider>()!.isTrigger = false;
        _world.Frames(2);

        // Moving up to the solid box is also what leaves the trigger and gives the "exit". Only
        // the first three entries are compared, while the collision list has to match completely.
        Assert.Equal(["enter", "stay", "exit"], receiver.Triggers.GetRange(0, 3));
        Assert.Equal(["enter", "stay"], receiver.Collisions);
        Assert.Same(solid, receiver.Sender);
    }

    /// <summary>The sender passes its contacts to another object as that object's own; a target that handles none is no error.</summary>
    [Fact]
    public void TheSenderPassesContactsToItsTarget()
    {
        var target = new GameObject("Target");
        var listener = target.AddComponent<ContactListener>();
        var relay = Relay<TriggerEventSender>(isTrigger: true);
        relay.target = target;
        var silent = Relay<TriggerEventSender>(isTrigger: true);
        silent.target = new GameObject("Nobody");
        // Twenty units away, so that each visitor touches one relay only.
        silent.transform.position = new Vector3(20f, 0f, 0f);

        Visitor("Player");
        // Created at the origin and moved before any frame runs, so the listening target never
        // sees this visitor and its entry count stays at 1.
        Visitor("Player").transform.position = silent.transform.position;
        _world.Frames(3);

        Assert.Equal(1, listener.Entered);
        // How many stays arrive depends on the frames run, so only a lower bound is checked.
        Assert.True(listener.Stayed >= 1);
        _world.AssertNoErrors();
    }

    private static SceneEvent Event(Action call)
    {
        var e = new SceneEvent();
        e.AddListener(call);
        return e;
    }

    /// <summary>
    /// Builds a box at the origin with the relay on it. The collider is added before the relay, so
    /// it is already there when the relay looks for one. The build scope closes as the method
    /// returns, which means callers set the relay's fields after that.
    /// </summary>
    private static T Relay<T>(bool isTrigger) where T : Behaviour, new()
    {
        using var scope = BuildScope.Begin();
        var go = new GameObject(typeof(T).Name);
        go.AddComponent<BoxCollider>().isTrigger = isTrigger;
        return go.AddComponent<T>();
    }

    /// <summary>
    /// Makes a sphere at the origin, solid unless asked otherwise. A solid visitor still gives
    /// trigger contacts with a trigger relay, since one trigger of the pair is enough.
    /// </summary>
    private static GameObject Visitor(string tag, bool isTrigger = false)
    {
        var go = new GameObject("Visitor") { tag = tag };
        go.AddComponent<SphereCollider>().isTrigger = isTrigger;
        return go;
    }

    /// <summary>
    /// Stands at the far end of both forwarders and notes each call by name in the order of
    /// arrival, with trigger and collision calls in separate lists.
    /// </summary>
    private sealed class Receiver : ITriggerReciver, IColliderEventReciver
    {
        public List<string> Triggers { get; } = new();

        public List<string> Collisions { get; } = new();

        /// <summary>
        /// Set on collision enter only; it stays null if nothing but trigger contacts arrive.
        /// </summary>
        public GameObject? Sender { get; private set; }

        public void IOnTriggerEnter(Collider other) => Triggers.Add("enter");

        public void IOnTriggerStay(Collider other) => Triggers.Add("stay");

        public void IOnTriggerExit(Collider other) => Triggers.Add("exit");

        public void IOnCollisionEnter(Collision other, GameObject sender)
        {
            Collisions.Add("enter");
            Sender = sender;
        }

        public void IOnCollisionStay(Collision other, GameObject sender) => Collisions.Add("stay");

        public void IOnCollisionExit(Collision other, GameObject sender) => Collisions.Add("exit");
    }
}
