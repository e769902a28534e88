/*
 * Checks that an absent pointer counts as over nothing, even though its position still holds a
 * value. A backdrop the size of the design space would log any false hit. One test never feeds a
 * pointer in; the other moves it on, takes it away and brings it back.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class PointerOnScreenTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _log = new();
    private readonly Canvas _canvas = Ui.Canvas();

    public PointerOnScreenTests()
    {
        // Covers the bottom-left corner, where a pointer that never came would be taken to stand.
        Ui.Image(_canvas, "Backdrop", 0f, 0f, 1080f, 1920f).With<PointerRecorder>().Log = _log;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void WithNoPointerOnTheScreenNothingIsHitOrLookedFor()
    {
        _world.Frames(5);

        Assert.False(Engine.Input.pointerOnScreen);
        Assert.False(EventSystem.IsPointerOverUI());
        Assert.Empty(_log);
        // Without a pointer no raycast is needed, so the drawing order is never built either.
        Assert.Equal(0, CanvasGraphics.Rebuilds);
    }

    [Fact]
    public void APointerThatLeavesLeavesWhatItWasOverAndComesBackWithItsNextMove()
    {
        InputFeed.PointerMove(new Vector2(500f, 500f));
        _world.Step();
        Assert.True(Engine.Input.pointerOnScreen);
        Assert.True(EventSystem.IsPointerOverUI());

        InputFeed.PointerLeave();
        _world.Frames(2);
        Assert.False(Engine.Input.pointerOnScreen);
        Assert.False(EventSystem.IsPointerOverUI());
        // The last position remains after leaving, so only pointerOnScreen tells that the pointer
        // is gone.
        Assert.Equal(new Vector2(500f, 500f), Engine.Input.mousePosition);

        InputFeed.PointerMove(new Vector2(500f, 500f));
        _world.Step();
        Assert.True(EventSystem.IsPointerOverUI());
        Assert.Equal(["Backdrop:enter", "Backdrop:exit", "Backdrop:enter"], _log);
    }
}
