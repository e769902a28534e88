/*
 * Feeds raw pointer and key events through InputFeed and reads them back through Engine.Input
 * after a world step. The events go in before the step that makes them readable, so a test must
 * call Step before it asserts.
 */
namespace Isleway.Engine.Tests.Input;

public sealed class InputTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Both edges fall in one frame, so down and up read true while held reads false; the position
    /// is that of the last event, and the next step clears the edges.
    /// </summary>
    [Fact]
    public void PressAndReleaseBetweenFramesBothCount()
    {
        InputFeed.PointerDown(new Vector2(100f, 200f));
        InputFeed.PointerUp(new Vector2(110f, 205f));
        _world.Step();

        Assert.True(Engine.Input.GetMouseButtonDown(0));
        Assert.True(Engine.Input.GetMouseButtonUp(0));
        Assert.False(Engine.Input.GetMouseButton(0));
        Assert.Equal(new Vector2(110f, 205f), Engine.Input.mousePosition);

        _world.Step();
        Assert.False(Engine.Input.GetMouseButtonDown(0));
        Assert.False(Engine.Input.GetMouseButtonUp(0));
    }

    [Fact]
    public void HeldKeysReportDownOnlyOnTheFirstFrame()
    {
        InputFeed.KeyDown(KeyCode.Space);
        _world.Step();
        Assert.True(Engine.Input.GetKeyDown(KeyCode.Space) && Engine.Input.GetKey(KeyCode.Space) && Engine.Input.anyKeyDown);

        _world.Step();
        Assert.False(Engine.Input.GetKeyDown(KeyCode.Space));
        Assert.True(Engine.Input.GetKey(KeyCode.Space));

        InputFeed.KeyUp(KeyCode.Space);
        _world.Step();
        Assert.True(Engine.Input.GetKeyUp(KeyCode.Space));
        // A number cast to KeyCode must read as not held instead of throwing.
        Assert.False(Engine.Input.GetKey((KeyCode)9999));
    }
}
