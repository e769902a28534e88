/*
 * Tests the gate between game code and the engine's input, which hides mouse buttons while closed
 * but lets keys through. Opening it while a button is held sets the markers isOpenDown and
 * isOpenHold, so that the held button can be reported as a fresh press. Tests feed pointer and key
 * events to InputFeed, then step the world to make them current before they ask the gate.
 */
namespace Isleway.Game.Tests.Framework;

public sealed class KxInputManagerTests : IDisposable
{
    private static readonly Vector2 At = new(540f, 960f);

    private readonly TestWorld _world = new();
    private readonly KxInputManager _gate;

    public KxInputManagerTests()
    {
        // No gate may be left over from an earlier test, or Init would return that one with its
        // state.
        Assert.Null(KxInputManager.I);
        _gate = KxInputManager.Init();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void InitMakesOneOpenGateThatAResetClears()
    {
        Assert.Same(_gate, KxInputManager.Init());
        Assert.Same(_gate, KxInputManager.I);
        Assert.True(_gate.isActive);

        EngineRuntime.Reset();
        Assert.Null(KxInputManager.I);
    }

    [Fact]
    public void AClosedGateHidesTheButtonsButNotTheKeys()
    {
        _gate.DeActive();
        InputFeed.PointerDown(At);
        InputFeed.KeyDown(KeyCode.Space);
        _world.Step();

        Assert.False(_gate.GetMouseButtonDown(0));
        Assert.False(_gate.GetMouseButton(0));
        Assert.True(_gate.GetKeyDown(KeyCode.Space) && _gate.GetKey(KeyCode.Space));

        InputFeed.PointerUp(At);
        InputFeed.KeyUp(KeyCode.Space);
        _world.Step();
        Assert.False(_gate.GetMouseButtonUp(0));
        Assert.True(_gate.GetKeyUp(KeyCode.Space));
    }

    [Fact]
    public void APressHeldWhileClosedIsReportedOnceAsFreshWhenTheGateOpens()
    {
        _gate.DeActive();
        InputFeed.PointerDown(At);
        // Two frames let the engine's own press frame pass, so the fresh press reported below has
        // to come from the gate's markers.
        _world.Frames(2);

        _gate.Active();
        Assert.Equal((2, 2), (_gate.isOpenDown, _gate.isOpenHold));
        Assert.True(_gate.GetMouseButtonDown(0));
        // The first query used the press up, with no frame between the two calls, while the hold
        // query keeps answering true.
        Assert.False(_gate.GetMouseButtonDown(0));
        Assert.True(_gate.GetMouseButton(0));
        Assert.True(_gate.GetMouseButton(0));

        InputFeed.PointerUp(At);
        _world.Step();
        Assert.True(_gate.GetMouseButtonUp(0));
    }

    [Fact]
    public void AReleaseQueryEndsTheFreshPressMarkers()
    {
        _gate.DeActive();
        InputFeed.PointerDown(At);
        _world.Step();
        _gate.Active();

        // The button is still down, so the answer is false, yet asking clears both markers.
        Assert.False(_gate.GetMouseButtonUp(0));
        Assert.Equal((0, 0), (_gate.isOpenDown, _gate.isOpenHold));
        // After a single step this is still the frame of the press, so the engine itself answers
        // true; one step later it no longer does.
        Assert.True(_gate.GetMouseButtonDown(0));

        _world.Step();
        Assert.False(_gate.GetMouseButtonDown(0));
    }

    [Fact]
    public void AnOpenGateWithNoButtonDownAnswersLikeTheEngine()
    {
        _gate.DeActive();
        _gate.Active();
        Assert.Equal((0, 0), (_gate.isOpenDown, _gate.isOpenHold));

        InputFeed.PointerDown(At);
        _world.Step();
        Assert.Equal((true, true), (_gate.GetMouseButtonDown(0), _gate.GetMouseButton(0)));
        Assert.Equal(At, KxInputManager.mousePosition);

        _world.Step();
        Assert.Equal((false, true), (_gate.GetMouseButtonDown(0), _gate.GetMouseButton(0)));
        Assert.False(_gate.GetMouseButtonDown(1));
    }
}
