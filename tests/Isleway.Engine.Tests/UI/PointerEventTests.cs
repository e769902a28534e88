/*
 * Checks which object hears pointer events when targets overlap, nest, hide, turn or vanish during
 * a press. Target gives an image a recorder that writes to the test's shared log, so the order of
 * events across objects can be compared as one list. Simulated clicks, drags and moves feed the
 * input, and the tests then read the log or ask EventSystem directly what lies under a point.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class PointerEventTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _log = new();
    private readonly Canvas _canvas = Ui.Canvas();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void OnlyTheTopmostTargetHearsThePress()
    {
        Target(_canvas, "Back", 0f, 0f, 400f, 400f);
        Target(_canvas, "Front", 100f, 100f, 100f, 100f);

        _world.Click(new Vector2(150f, 150f));
        // Front covers only 100 to 200 on both axes, so this second click misses it and reaches
        // Back.
        _world.Click(new Vector2(350f, 350f));

        Assert.Equal(["Front:down", "Front:up", "Front:click", "Back:down", "Back:up", "Back:click"], Presses());
    }

    [Fact]
    public void CanvasesStackBySortingOrderNotCreationOrder()
    {
        // High is made first, so stacking by creation order would put Low on top and fail the
        // test.
        var high = Ui.Canvas("High", sortingOrder: 5);
        var low = Ui.Canvas("Low", sortingOrder: -1);
        Target(high, "OnHigh", 0f, 0f, 100f, 100f);
        Target(low, "OnLow", 0f, 0f, 100f, 100f);

        _world.Click(new Vector2(50f, 50f));

        Assert.Equal(["OnHigh:down", "OnHigh:up", "OnHigh:click"], Presses());
    }

    [Theory]
    [InlineData("inactive")]
    [InlineData("disabled graphic")]
    [InlineData("not a raycast target")]
    [InlineData("inactive parent")]
    public void HiddenOrNonTargetGraphicsAreNeverHit(string how)
    {
        Target(_canvas, "Back", 0f, 0f, 400f, 400f);
        // Panel has no graphic, so it cannot take the click itself; it exists to be switched off
        // above Front.
        var panel = Ui.Node(_canvas, "Panel", 0f, 0f, 400f, 400f);
        var front = Target(panel.transform, "Front", 0f, 0f, 400f, 400f);
        switch (how)
        {
            case "inactive":
                front.gameObject.SetActive(false);
                break;
            case "disabled graphic":
                front.GetComponent<Image>()!.enabled = false;
                break;
            case "not a raycast target":
                front.GetComponent<Image>()!.raycastTarget = false;
                break;
            default:
                // Front itself stays enabled and active; only its parent is off, and that must be
                // enough to hide it.
                panel.SetActive(false);
                break;
        }

        _world.Click(new Vector2(10f, 10f));

        Assert.Equal(["Back:down", "Back:up", "Back:click"], Presses());
    }

    [Fact]
    public void AClickNeedsTheReleaseOverThePressedObject()
    {
        Target(_canvas, "A", 0f, 0f, 100f, 100f);
        Target(_canvas, "B", 200f, 0f, 100f, 100f);

        // Both drags press on A; the first lets go over B, the second over empty space, which is
        // also where the pointer ends up.
        _world.Drag(new Vector2(50f, 50f), new Vector2(250f, 50f));
        _world.Drag(new Vector2(50f, 50f), new Vector2(500f, 500f));

        // The release goes to what took the press, wherever the pointer is; no click either time.
        Assert.Equal(["A:down", "A:up", "A:down", "A:up"], Presses());
        Assert.False(EventSystem.IsPointerOverUI());
    }

    [Fact]
    public void EventsBubbleToTheNearestHandlerAbove()
    {
        var button = Target(_canvas, "Button", 0f, 0f, 200f, 200f);
        // The label covers the button and is what the raycast finds, but it has no handlers, so
        // the events climb to Button.
        var label = Ui.Node(button, "Label", 0f, 0f, 200f, 200f).AddComponent<Text>();

        _world.Click(new Vector2(20f, 20f));

        Assert.Equal(["Button:down", "Button:up", "Button:click"], Presses());
        Assert.Same(label, EventSystem.RaycastTop(new Vector2(20f, 20f)).graphic);
        Assert.True(EventSystem.IsPointerOverUI());
    }

    [Fact]
    public void TurnedTargetsAreHitWhereTheyShowAndFlattenedOnesNowhere()
    {
        var image = Ui.Image(_canvas, "Turned", 200f, 200f, 100f, 100f);
        image.transform.localEulerAngles = new Vector3(0f, 0f, 90f);

        // Turned a quarter about its bottom-left corner, it now covers x 100..200, y 200..300.
        Assert.Same(image, EventSystem.RaycastTop(new Vector2(150f, 250f)).graphic);
        // This point lay inside the square before the turn, so a test against unrotated bounds
        // would wrongly hit it.
        Assert.Null(EventSystem.RaycastTop(new Vector2(250f, 250f)).graphic);

        // Zero width squashes the element to a line, leaving no area for a point to fall in.
        image.transform.localScale = new Vector3(0f, 1f, 1f);
        Assert.Null(EventSystem.RaycastTop(new Vector2(150f, 250f)).graphic);
    }

    [Fact]
    public void EnterAndExitFollowThePointerAcrossNestedTargets()
    {
        var outer = Target(_canvas, "Outer", 0f, 0f, 400f, 400f);
        Target(outer, "Inner", 0f, 0f, 100f, 100f);

        // Going from Outer onto its child must not log an exit for Outer, because a parent stays
        // entered while the pointer is over something beneath it in the tree.
        foreach (var at in new[] { new Vector2(300f, 300f), new Vector2(50f, 50f), new Vector2(300f, 300f), new Vector2(900f, 900f) })
        {
            InputFeed.PointerMove(at);
            // One frame per position, so that each move is seen before the next replaces it.
            _world.Step();
        }

        Assert.Equal(["Outer:enter", "Inner:enter", "Inner:exit", "Outer:exit"], _log);
    }

    [Fact]
    public void AHandlerDeactivatedByThePressHearsNoMore()
    {
        var target = Target(_canvas, "Gone", 0f, 0f, 100f, 100f);
        // The recorder on the same object still logs the press, but the release and click must not
        // reach it once the object is inactive.
        var hider = target.gameObject.AddComponent<HideOnDown>();

        _world.Click(new Vector2(50f, 50f));

        Assert.Equal(["Gone:down"], Presses());
        Assert.False(hider.gameObject.activeSelf);
    }

    /// <summary>
    /// Returns the recorder, which callers can pass on as the parent of a nested target.
    /// </summary>
    private PointerRecorder Target(Component parent, string name, float x, float y, float w, float h)
    {
        var image = Ui.Image(parent, name, x, y, w, h);
        var recorder = image.With<PointerRecorder>();
        recorder.Log = _log;
        return recorder;
    }

    /// <summary>
    /// Clicking also brings the pointer over its target, so enter and exit are dropped to leave
    /// only the press events, in order.
    /// </summary>
    private List<string> Presses() => _log.FindAll(e => !e.EndsWith(":enter", StringComparison.Ordinal) && !e.EndsWith(":exit", StringComparison.Ordinal));

    public sealed class HideOnDown : Behaviour, IPointerDownHandler
    {
        public void OnPointerDown(PointerEventData eventData) => gameObject.SetActive(false);
    }
}
