/*
 * Compares the order CanvasGraphics keeps with one collected anew, and checks that a pointer at
 * rest still hears of changes beneath it. The constructor builds two overlapping canvases whose
 * elements are later looked up by name. Apply makes one named change to that tree, after which the
 * comparison checks both the sequence of graphics and the topmost hit at fixed points. The
 * remaining tests count rebuilds over frames that only move or recolour, and move the pointer once
 * before altering what lies under it.
 */
namespace Isleway.Engine.Tests.UI;

/// <summary>
/// The drawing order the engine keeps between frames, which the host draws and the pointer hits, against
/// a fresh walk of the tree after each kind of change, and the pointer pass that skips its raycast while
/// nothing under a still pointer changes.
/// </summary>
public sealed class KeptDrawOrderTests : IDisposable
{
    /// <summary>
    /// In the starting tree these points meet, in turn, Corner twice, Panel Child, Square, Badge
    /// and nothing, so a wrong order shows up as a wrong hit.
    /// </summary>
    private static readonly Vector2[] Probes =
    {
        new(10f, 10f), new(60f, 60f), new(150f, 150f), new(250f, 50f), new(350f, 350f), new(500f, 500f),
    };

    /// <summary>
    /// Field initialisers run from top to bottom, so the world exists before the canvases are made
    /// in it.
    /// </summary>
    private readonly TestWorld _world = new();
    private readonly Canvas _back = Ui.Canvas("Back", sortingOrder: 0);
    private readonly Canvas _front = Ui.Canvas("Front", sortingOrder: 1);
    private readonly List<string> _log = new();

    public KeptDrawOrderTests()
    {
        var panel = Ui.Image(_back, "Panel", 0f, 0f, 400f, 400f);
        Ui.Image(panel, "Panel Child", 100f, 100f, 100f, 100f);
        Ui.Image(_back, "Square", 200f, 0f, 100f, 100f);
        Ui.Image(_back, "Corner", 0f, 0f, 80f, 80f);
        // Holder has no graphic of its own; it puts a plain node between the canvas and Badge.
        var holder = Ui.Node(_front, "Holder", 300f, 300f, 100f, 100f);
        Ui.Image(holder.transform, "Badge", 0f, 0f, 100f, 100f);
        // It is drawn over the point 10, 10 but takes no pointer, so the hit there must pass
        // through to Corner.
        Ui.Image(_front, "Plain Under Front", 0f, 0f, 20f, 20f).raycastTarget = false;
    }

    public void Dispose() => _world.Dispose();

    public static TheoryData<string> Changes() => new()
    {
        "a graphic added",
        "a graphic destroyed",
        "a branch destroyed",
        "a sibling moved first",
        "a sibling moved last",
        "a graphic disabled",
        "a graphic enabled again",
        "a branch deactivated",
        "a graphic moved to the other canvas",
        "a branch moved to the other canvas keeping its world place",
        "a graphic moved out of every canvas",
        "the canvases swapped by sorting order",
        "a canvas disabled",
        "a canvas nested in the other",
        "a graphic added on an object that has one",
    };

    [Theory]
    [MemberData(nameof(Changes))]
    public void AfterAChangeTheKeptOrderDrawsAndHitsAsAFreshWalkDoes(string change)
    {
        // Comparing before the change makes the kept order exist first, so the change has
        // something to make out of date.
        AssertKeptOrderMatchesAFreshWalk();

        Apply(change);

        // Looked at before any frame has run, so the kept order must be right at once and not only
        // after the next step.
        AssertKeptOrderMatchesAFreshWalk();
        _world.Step();
        AssertKeptOrderMatchesAFreshWalk();
    }

    [Fact]
    public void FramesThatChangeNothingKeepTheOrder()
    {
        // The first move and three frames let everything settle before the rebuild count is taken.
        Find("Square").rectTransform.anchoredPosition = new Vector2(210f, 0f);
        _world.Frames(3);
        int rebuilds = CanvasGraphics.Rebuilds;

        for (int i = 0; i < 30; i++)
        {
            // Moving, recolouring and refilling are not changes of order.
            Find("Square").rectTransform.anchoredPosition = new Vector2(200f + i, 0f);
            Find("Badge").color = new Color(1f, i / 30f, 0f, 1f);
            _world.Step();
        }

        Assert.Equal(rebuilds, CanvasGraphics.Rebuilds);
        // Panel, Panel Child, Square, Corner, Badge and Plain Under Front make six; a graphic that
        // takes no pointer is still drawn and counted.
        Assert.Equal(6, CanvasGraphics.DrawnCount);
    }

    [Theory]
    [InlineData("it moves under the pointer")]
    [InlineData("it grows under the pointer")]
    [InlineData("its parent moves it under the pointer, twice")]
    [InlineData("it starts taking the pointer")]
    [InlineData("a canvas group stops letting the pointer through")]
    [InlineData("it is made under the pointer")]
    public void AStillPointerNoticesWhatComesUnderIt(string how)
    {
        var at = new Vector2(700f, 700f);
        // A plain node between the canvas and the element: its moves reach the element only through it.
        var holder = new GameObject("Mover Holder");
        holder.transform.SetParent(_front.transform, false);
        holder.transform.position = new Vector3(600f, 600f, 0f);
        // It covers 600 to 650 on both axes, short of the pointer at 700. An offset of 90 makes
        // that 690 to 740, which contains it.
        var mover = Ui.Image(holder.transform, "Mover", 0f, 0f, 50f, 50f);
        mover.With<PointerRecorder>().Log = _log;
        var group = holder.AddComponent<CanvasGroup>();
        // These three cases start with the element already in place but unable to take the
        // pointer, or switched off, so that only the later change can bring it in.
        switch (how)
        {
            case "it starts taking the pointer":
                mover.rectTransform.anchoredPosition = new Vector2(90f, 90f);
                mover.raycastTarget = false;
                break;
            case "a canvas group stops letting the pointer through":
                mover.rectTransform.anchoredPosition = new Vector2(90f, 90f);
                group.blocksRaycasts = false;
                break;
            case "it is made under the pointer":
                mover.gameObject.SetActive(false);
                break;
        }

        InputFeed.PointerMove(at);
        _world.Frames(3);
        // The pointer has now rested for a few frames and its answer has settled; an event here
        // would mean the setup already put a target under it.
        Assert.Empty(_log);

        switch (how)
        {
            case "it moves under the pointer":
                mover.rectTransform.anchoredPosition = new Vector2(90f, 90f);
                break;
            case "it grows under the pointer":
                // Growing to 200 makes it cover 600 to 800 without moving its corner.
                mover.rectTransform.sizeDelta = new Vector2(200f, 200f);
                break;
            case "its parent moves it under the pointer, twice":
                // The first move is not looked at before the second, so the node is still awaiting its refresh.
                holder.transform.localPosition += new Vector3(30f, 30f, 0f);
                // Together the moves add 90, and neither is enough alone: 30 reaches only to 680,
                // and 60 would reach only to 710 from 660.
                holder.transform.localPosition += new Vector3(60f, 60f, 0f);
                break;
            case "it starts taking the pointer":
                mover.raycastTarget = true;
                break;
            case "a canvas group stops letting the pointer through":
                group.blocksRaycasts = true;
                break;
            default:
                // Moved while inactive and only then activated, so it appears in its final place.
                mover.rectTransform.anchoredPosition = new Vector2(90f, 90f);
                mover.gameObject.SetActive(true);
                break;
        }

        // No new pointer move is fed in, so the enter event has to come from the change alone,
        // within a single frame.
        _world.Step();

        Assert.Equal(["Mover:enter"], _log);
        Assert.True(EventSystem.IsPointerOverUI());
    }

    private void Apply(string change)
    {
        switch (change)
        {
            case "a graphic added":
                Ui.Image(Find("Panel"), "New", 120f, 120f, 60f, 60f);
                break;
            case "a graphic destroyed":
                Object.Destroy(Find("Panel Child").gameObject);
                break;
            case "a branch destroyed":
                Object.DestroyImmediate(Find("Panel").gameObject);
                break;
            case "a sibling moved first":
                // Corner was drawn last on its canvas; now Panel covers it, and the hit at 60, 60
                // changes from Corner to Panel.
                Find("Corner").transform.SetAsFirstSibling();
                break;
            case "a sibling moved last":
                // Panel and its child now come after Square and Corner, so Panel takes the hit at
                // 250, 50.
                Find("Panel").transform.SetAsLastSibling();
                break;
            case "a graphic disabled":
                Find("Square").enabled = false;
                break;
            case "a graphic enabled again":
                Find("Square").enabled = false;
                // Reading the count has the order looked at while Square is off, so enabling it is
                // a change of its own and does not just cancel the disabling.
                _ = CanvasGraphics.DrawnCount;
                Find("Square").enabled = true;
                break;
            case "a branch deactivated":
                Find("Panel").gameObject.SetActive(false);
                break;
            case "a graphic moved to the other canvas":
                Find("Corner").transform.SetParent(_front.transform, false);
                break;
            case "a branch moved to the other canvas keeping its world place":
                // The whole branch changes canvas and is drawn after Badge, while its place on
                // screen stays, so Panel takes the hit at 350, 350.
                Find("Panel").transform.SetParent(Find("Badge").transform, true);
                break;
            case "a graphic moved out of every canvas":
                Find("Badge").transform.SetParent(null, true);
                break;
            case "the canvases swapped by sorting order":
                // 5 puts the back canvas above the front one, which has 1.
                _back.sortingOrder = 5;
                break;
            case "a canvas disabled":
                _front.enabled = false;
                break;
            case "a canvas nested in the other":
                _front.transform.SetParent(Find("Panel").transform, false);
                break;
            default:
                // Square then carries two graphics under one name, which the names alone could not
                // tell apart.
                Find("Square").gameObject.AddComponent<RawImage>();
                break;
        }
    }

    private static Graphic Find(string name)
    {
        var found = GameObject.Find(name);
        Assert.NotNull(found);
        // Only names of objects that carry a Graphic may be passed; for others, such as Holder,
        // this would return null.
        return found.GetComponent<Graphic>()!;
    }

    private static void AssertKeptOrderMatchesAFreshWalk()
    {
        var fresh = new List<Graphic>();
        CanvasGraphics.CollectAll(new List<Canvas>(), fresh);
        var kept = new List<Graphic>();
        for (int i = 0; i < CanvasGraphics.DrawnCount; i++)
        {
            kept.Add(CanvasGraphics.GetDrawn(i));
        }

        Assert.Equal(Names(fresh), Names(kept));
        foreach (var probe in Probes)
        {
            Graphic? top = null;
            // Walks back from the last drawn graphic and stops at the first that is hit, which is
            // the topmost. Where nothing is hit, top stays null and the raycast must report null
            // too.
            for (int i = fresh.Count - 1; i >= 0 && top is null; i--)
            {
                top = fresh[i].IsRaycastHit(probe) ? fresh[i] : null;
            }

            Assert.Same(top, EventSystem.RaycastTop(probe).graphic);
        }
    }

    /// <summary>
    /// The type is added to the name so that an Image and a RawImage on the same object compare as
    /// different entries.
    /// </summary>
    private static List<string> Names(List<Graphic> graphics) => graphics.ConvertAll(g => g.name + "/" + g.GetType().Name);
}
