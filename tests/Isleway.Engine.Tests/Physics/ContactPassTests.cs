/*
 * Checks which contact calls the engine sends when colliders start, keep or stop overlapping, and
 * how many pairs ContactPass still holds afterwards. Tests build objects with Box and Sphere,
 * which attach a listener through Listen, then step the world and compare the text that Rec finds
 * on each object. Changes made between steps show up in the next step's calls, so the order of
 * moving, clearing a recorder and stepping decides what a test sees. xUnit constructs the class
 * anew for each test case, which gives each its own TestWorld.
 */
namespace Isleway.Engine.Tests.Physics;

public sealed class ContactPassTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AContactEntersStaysAndExitsOnBothObjectsAsTheMoverPassesThrough()
    {
        var gate = Box("Gate", Vector3.Zero, trigger: true, size: new Vector3(2f, 1f, 1f));
        var ball = Sphere("Ball", new Vector3(-3f, 0f, 0f));
        // Six units in 0.6 seconds with linear easing make one unit per 0.1 second step; another
        // ease would shift the steps on which contact begins and ends.
        ball.transform.DOMoveX(3f, 0.6f).SetEase(Ease.Linear);

        var heardPerStep = new List<string>();
        for (int i = 0; i < 7; i++)
        {
            _world.Step(0.1f);
            heardPerStep.Add(Rec(gate).Joined());
            // Clearing after each step leaves one pass per list entry. The ball's recorder is not
            // cleared, so it holds the whole sequence for the check below.
            Rec(gate).Clear();
        }

        // The ball (radius 0.5) is at x -2, -1, 0, 1, 2, 3, 3 after each step; the gate spans -1 to 1.
        Assert.Equal(new[] { "", "TriggerEnter:Ball", "TriggerStay:Ball", "TriggerStay:Ball", "TriggerExit:Ball", "", "" }, heardPerStep);
        Assert.Equal("TriggerEnter:Gate TriggerStay:Gate TriggerStay:Gate TriggerExit:Gate", Rec(ball).Joined());
        // An ended contact must also leave the pair store, not just fall silent.
        Assert.Equal(0, ContactPass.PairCount);
    }

    /// <summary>
    /// Neither object moves, so the stays come from the overlap itself and not from motion. Four
    /// frames give one enter and three stays, because the entering frame sends no stay of its own.
    /// </summary>
    [Fact]
    public void ATriggerContactStaysEveryFrameWhileTheTwoOverlap()
    {
        var zone = Box("Zone", Vector3.Zero, trigger: true, size: new Vector3(4f, 1f, 1f));
        Sphere("Ball", Vector3.Zero);

        _world.Frames(4);

        Assert.Equal("TriggerEnter:Ball TriggerStay:Ball TriggerStay:Ball TriggerStay:Ball", Rec(zone).Joined());
    }

    /// <summary>
    /// Neither box is a trigger, so the collision calls are used. The wall ends at x 0.5 and the
    /// cart begins at 0.8 - 0.5 = 0.3, which puts the contact point in the middle of the shared
    /// span, at 0.4.
    /// </summary>
    [Fact]
    public void TwoSolidCollidersCollideAndEachSideIsToldAboutTheOther()
    {
        var wall = Box("Wall", Vector3.Zero);
        var cart = Box("Cart", new Vector3(0.8f, 0f, 0f));

        _world.Frames(2);

        Assert.Equal("CollisionEnter:Cart CollisionStay:Cart@0.4", Rec(wall).Joined());
        Assert.Equal("CollisionEnter:Wall CollisionStay:Wall@0.4", Rec(cart).Joined());
        // The collision handed to one side describes the other side: the wall's recorder holds the
        // cart's collider and transform.
        Assert.Same(cart.GetComponent<Collider>(), Rec(wall).LastCollision!.collider);
        Assert.Same(cart.transform, Rec(wall).LastCollision!.transform);
        Assert.Equal(new Vector3(0.4f, 0f, 0f), Rec(wall).LastContactPoint);
    }

    /// <summary>
    /// A deactivated or destroyed zone hears nothing, since its recorder goes with it; when just
    /// its collider is disabled or destroyed, the recorder lives on and hears the exit. Switching
    /// off and on between passes goes unnoticed, so the contact carries on with a stay.
    /// </summary>
    public static TheoryData<string, string, string> EndingsOfAContact => new()
    {
        // How the trigger's side ends the contact, then what the ball and the trigger hear in the next
        // pass. A destroy takes effect at the end of its frame, so that frame's pass still sees the contact.
        { "move apart", "TriggerExit:Zone", "TriggerExit:Ball" },
        { "disable the collider", "TriggerExit:Zone", "TriggerExit:Ball" },
        { "deactivate the object", "TriggerExit:Zone", "" },
        { "destroy the object", "TriggerExit:Zone", "" },
        { "destroy the collider", "TriggerExit:Zone", "TriggerExit:Ball" },
        { "switch the collider off and on", "TriggerStay:Zone", "TriggerStay:Ball" },
    };

    [Theory]
    [MemberData(nameof(EndingsOfAContact))]
    public void WhatEnteredExitsTheNextFrameToTheSideThatCanStillHearIt(string how, string ballHears, string zoneHears)
    {
        var zone = Box("Zone", Vector3.Zero, trigger: true);
        var ball = Sphere("Ball", Vector3.Zero);
        // Taken before the contact ends, because the zone's recorder must stay readable after the
        // zone itself is destroyed.
        var zoneRec = Rec(zone);
        var ballRec = Rec(ball);
        _world.Step();

        var collider = zone.GetComponent<Collider>()!;
        switch (how)
        {
            case "move apart":
                zone.transform.position = new Vector3(5f, 0f, 0f);
                break;
            case "disable the collider":
                collider.enabled = false;
                break;
            case "deactivate the object":
                zone.SetActive(false);
                break;
            case "destroy the object":
                Object.Destroy(zone);
                // Lets the destroy take effect. This frame's pass still reports a stay, which the
                // clearing below discards, so the next step shows the exit alone.
                _world.Step();
                break;
            case "destroy the collider":
                Object.Destroy(collider);
                _world.Step();
                break;
            // Handles "switch the collider off and on"; a misspelt case name would land here too.
            default:
                collider.enabled = false;
                collider.enabled = true;
                break;
        }

        // Drops the enter, and any stay from a destroy step, so that the comparison covers a
        // single pass.
        zoneRec.Clear();
        ballRec.Clear();
        _world.Step();

        Assert.Equal(ballHears, ballRec.Joined());
        Assert.Equal(zoneHears, zoneRec.Joined());
        _world.Step();
        // After a further pass the ended contacts must hold no pair, while the collider switched
        // back on keeps its one.
        bool stillTouching = how == "switch the collider off and on";
        Assert.Equal(stillTouching ? 1 : 0, ContactPass.PairCount);
    }

    /// <summary>
    /// Several rows tell real shape tests from bounds tests. Spheres 0.75 apart on two axes have
    /// overlapping bounds, yet their centres are about 1.06 apart, more than the radii's sum of 1.
    /// The sphere at (0.9, 0.9) is about 0.57 from the box's corner (0.5, 0.5), beyond its radius
    /// of 0.5. The last row puts the sphere first, so both argument orders are covered.
    /// </summary>
    public static TheoryData<string, Vector3, string, Vector3, bool> Overlaps => new()
    {
        { "box", Vector3.Zero, "box", new Vector3(1f, 0f, 0f), false },
        { "box", Vector3.Zero, "box", new Vector3(0.99f, 0f, 0f), true },
        { "box", Vector3.Zero, "box", new Vector3(0.5f, 0.99f, -0.5f), true },
        { "box", Vector3.Zero, "box", new Vector3(0.5f, 0f, 1.2f), false },
        { "sphere", Vector3.Zero, "sphere", new Vector3(0.99f, 0f, 0f), true },
        { "sphere", Vector3.Zero, "sphere", new Vector3(0.75f, 0.75f, 0f), false },
        { "sphere", Vector3.Zero, "sphere", Vector3.Zero, true },
        { "box", Vector3.Zero, "sphere", new Vector3(0.99f, 0f, 0f), true },
        { "box", Vector3.Zero, "sphere", new Vector3(0.9f, 0.9f, 0f), false },
        { "sphere", new Vector3(0.2f, 0.2f, 0.2f), "box", Vector3.Zero, true },
    };

    /// <summary>Unit boxes and spheres of radius 0.5: tiles laid one unit apart must not touch, and a sphere by a box's corner is tested as a sphere.</summary>
    [Theory]
    [MemberData(nameof(Overlaps))]
    public void ShapesTouchOnlyWhenTheyShareVolume(string shapeA, Vector3 at, string shapeB, Vector3 other, bool touch)
    {
        var a = shapeA == "box" ? Box("A", at) : Sphere("A", at);
        var b = shapeB == "box" ? Box("B", other) : Sphere("B", other);

        _world.Step();

        // Both shapes are solid and one pass has run, so a contact shows as exactly one entry, the
        // enter, on both sides.
        Assert.Equal(touch, Rec(a).Heard.Count == 1);
        Assert.Equal(touch, Rec(b).Heard.Count == 1);
    }

    /// <summary>
    /// Expected centre and size for a 1 by 2 by 3 box placed at local x 5. A parent scale of 2
    /// doubles both offset and size; a quarter turn about y swaps the x and z sizes, giving 3 by 2
    /// by 1.
    /// </summary>
    public static TheoryData<string, Vector3, Vector3> PlacedBounds => new()
    {
        { "plain", new Vector3(5f, 0f, 0f), new Vector3(1f, 2f, 3f) },
        { "scaled parent", new Vector3(10f, 0f, 0f), new Vector3(2f, 4f, 6f) },
        { "turned a quarter about y", new Vector3(5f, 0f, 0f), new Vector3(3f, 2f, 1f) },
        { "scaled, turned parent", new Vector3(10f, 0f, 0f), new Vector3(6f, 4f, 2f) },
    };

    [Theory]
    [MemberData(nameof(PlacedBounds))]
    public void BoundsFollowTheObjectsWorldPlacement(string placement, Vector3 center, Vector3 size)
    {
        var parent = new GameObject("Parent").transform;
        var box = new GameObject("Box").AddComponent<BoxCollider>();
        box.size = new Vector3(1f, 2f, 3f);
        // Passing false keeps the local placement, so the offset set next is measured in the
        // parent's space and grows with its scale.
        box.transform.SetParent(parent, false);
        box.transform.localPosition = new Vector3(5f, 0f, 0f);
        // The row's name selects the setup by substring, so "scaled, turned parent" runs both
        // branches. Renaming a row can silently change what it tests.
        if (placement.Contains("scaled", StringComparison.Ordinal))
        {
            parent.localScale = new Vector3(2f, 2f, 2f);
        }

        if (placement.Contains("turned", StringComparison.Ordinal))
        {
            // The box turns about its own origin, not the parent's, so its centre stays on the x
            // axis.
            box.transform.localEulerAngles = new Vector3(0f, 90f, 0f);
        }

        // Read without a step: the bounds must follow the transforms at once, not wait for a
        // contact pass.
        var bounds = box.bounds;

        Assert.True(Vector3.Distance(center, bounds.center) < 1e-4f, placement + ": centre " + bounds.center);
        Assert.True(Vector3.Distance(size, bounds.size) < 1e-4f, placement + ": size " + bounds.size);
    }

    /// <summary>
    /// Exit and enter fall in the same pass, and the order matters to a handler that tracks which
    /// zone it is in: an enter sent first would be undone by the exit of the old zone.
    /// </summary>
    [Fact]
    public void AMoverThatJumpsFromOneTriggerIntoAnotherHearsTheExitBeforeTheEnter()
    {
        Box("Left", Vector3.Zero, trigger: true);
        Box("Right", new Vector3(3f, 0f, 0f), trigger: true);
        var ball = Sphere("Ball", Vector3.Zero);
        _world.Step();

        ball.transform.position = new Vector3(3f, 0f, 0f);
        _world.Step();

        Assert.Equal("TriggerEnter:Left TriggerExit:Left TriggerEnter:Right", Rec(ball).Joined());
    }

    /// <summary>
    /// Disabling the collider inside the enter handler must not cut the first pass short: the ball
    /// still hears its enter. The second pass sends both exits, and the last two frames add
    /// nothing.
    /// </summary>
    [Fact]
    public void AHandlerThatSwitchesOffItsOwnColliderOnEntryFiresOnceAndTheOtherSideHearsTheExit()
    {
        var once = Box("Once", Vector3.Zero, trigger: true);
        var collider = once.GetComponent<Collider>()!;
        Rec(once).OnEnter = _ => collider.enabled = false;
        var ball = Sphere("Ball", Vector3.Zero);

        _world.Frames(4);

        Assert.Equal("TriggerEnter:Ball TriggerExit:Ball", Rec(once).Joined());
        Assert.Equal("TriggerEnter:Once TriggerExit:Once", Rec(ball).Joined());
        Assert.Equal(0, ContactPass.PairCount);
        _world.AssertNoErrors();
    }

    /// <summary>
    /// The zone carries four recorders: the one from Box, then a failing, a disabled and a last
    /// one. The last was added after the failing one, so its entry shows that the exception was
    /// caught per handler and logged.
    /// </summary>
    [Fact]
    public void OnlyEnabledBehavioursHearAndAFailingHandlerDoesNotStopTheOthers()
    {
        var zone = Box("Zone", Vector3.Zero, trigger: true);
        var failing = zone.AddComponent<ContactRecorder>();
        failing.OnEnter = _ => throw new InvalidOperationException("boom");
        var quiet = zone.AddComponent<ContactRecorder>();
        quiet.enabled = false;
        var last = zone.AddComponent<ContactRecorder>();
        Sphere("Ball", Vector3.Zero);

        _world.Step();

        Assert.Equal("TriggerEnter:Ball", last.Joined());
        Assert.Empty(quiet.Heard);
        Assert.True(_world.Log.Contains(LogLevel.Error, "boom"));
    }

    [Fact]
    public void AnInactiveObjectsColliderTakesNoPartUntilItIsShown()
    {
        var zone = Box("Zone", Vector3.Zero, trigger: true);
        // Hidden before the first step, so no contact has formed and no exit is due.
        zone.SetActive(false);
        var ball = Sphere("Ball", Vector3.Zero);

        _world.Frames(2);
        Assert.Empty(Rec(ball).Heard);

        zone.SetActive(true);
        _world.Step();
        Assert.Equal("TriggerEnter:Zone", Rec(ball).Joined());
    }

    /// <summary>
    /// Expects the crate's contact before the avatar's, which is the order in which the two are
    /// created. The spheres also overlap each other, but that collision never reaches the zone's
    /// recorder.
    /// </summary>
    [Fact]
    public void TheTagOfTheOtherObjectIsThereForAFilter()
    {
        var zone = Box("Zone", Vector3.Zero, trigger: true);
        var tags = new List<bool>();
        Rec(zone).OnEnter = other => tags.Add(other.CompareTag("Player"));
        Sphere("Crate", new Vector3(0f, 0f, 0f));
        Sphere("Avatar", new Vector3(0.2f, 0f, 0f)).tag = "Player";

        _world.Step();

        Assert.Equal(new[] { false, true }, tags);
    }

    /// <summary>
    /// Counting listeners replace the recorders here, because building strings would itself
    /// allocate.
    /// </summary>
    [Fact]
    public void WarmContactPassesAllocateNothing()
    {
        // A field of still triggers and movers that keep entering and leaving them.
        for (int i = 0; i < 150; i++)
        {
            // Lays 15 columns by 10 rows one unit apart; the integer division i / 15 picks the
            // row. Tiles 0.6 wide leave gaps, so a mover keeps leaving one and entering another.
            Box("Tile" + i, new Vector3(i % 15, 0f, i / 15), trigger: true, size: new Vector3(0.6f, 1f, 0.6f), counting: true);
        }

        for (int i = 0; i < 50; i++)
        {
            var mover = Sphere("Mover" + i, new Vector3(0f, 0f, i % 10), counting: true);
            // The yoyo loop never ends, so contacts go on changing during measurement; the
            // durations run from 0.5 to 0.9 seconds.
            mover.transform.DOMoveX(14f, 0.5f + (i % 5 * 0.1f)).SetEase(Ease.Linear).SetLoops(-1, LoopType.Yoyo);
        }

        // Warm-up: buffers grow and code is compiled here, before the first reading is taken.
        _world.Frames(120);
        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Frames(120);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // Looked up after the second reading, so the search and the message text below are not
        // measured. The counts include the warm-up and show that contacts really did change.
        var counter = GameObject.Find("Mover3")!.GetComponent<ContactCounter>()!;
        Assert.True(counter.Enters > 10 && counter.Stays > counter.Enters, counter.Enters + " enters, " + counter.Stays + " stays");
        // Allows for one contact still open when the run stops.
        Assert.InRange(counter.Exits, counter.Enters - 1, counter.Enters);
    }

    /// <summary>
    /// Works for objects built without counting; the others carry a ContactCounter instead, and the
    /// null-forgiving mark would hide the missing recorder until its first use.
    /// </summary>
    private static ContactRecorder Rec(GameObject go) => go.GetComponent<ContactRecorder>()!;

    /// <summary>
    /// A null size means a unit cube, since Vector3.One is no compile-time constant and cannot be
    /// the default value.
    /// </summary>
    private static GameObject Box(string name, Vector3 at, bool trigger = false, Vector3? size = null, bool counting = false)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        var box = go.AddComponent<BoxCollider>();
        box.isTrigger = trigger;
        box.size = size ?? Vector3.One;
        Listen(go, counting);
        return go;
    }

    /// <summary>
    /// Leaves the collider at its default size, which the expected results take to be a radius of
    /// 0.5.
    /// </summary>
    private static GameObject Sphere(string name, Vector3 at, bool counting = false)
    {
        var go = new GameObject(name);
        go.transform.position = at;
        go.AddComponent<SphereCollider>();
        Listen(go, counting);
        return go;
    }

    private static void Listen(GameObject go, bool counting)
    {
        if (counting)
        {
            go.AddComponent<ContactCounter>();
        }
        else
        {
            go.AddComponent<ContactRecorder>();
        }
    }
}
