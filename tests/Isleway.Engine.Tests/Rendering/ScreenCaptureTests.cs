/*
 * Checks the screenshot queue between game code, which adds paths, and the window, which takes
 * them one at a time from the front. A refused path is logged and never queued.
 */
namespace Isleway.Engine.Tests.Rendering;

/// <summary>Screenshots the game asks the window for: queued in order, a bad path refused by name.</summary>
public sealed class ScreenCaptureTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void RequestsWaitInOrderUntilTheWindowTakesThemAndAResetDropsThem()
    {
        ScreenCapture.CaptureScreenshot("first.png");
        // The upper-case ending is accepted, so the extension check ignores case.
        ScreenCapture.CaptureScreenshot("second.PNG");

        Assert.True(ScreenCapture.TryTakeRequest(out string path));
        Assert.Equal("first.png", path);
        Assert.Equal(1, ScreenCapture.pendingCount);

        // The second request is still waiting here, so the reset has something to drop.
        EngineRuntime.Reset();
        Assert.False(ScreenCapture.TryTakeRequest(out _));
    }

    [Theory]
    [InlineData("")]
    [InlineData("shot.bmp")]
    public void APathThatIsNotAPngIsRefusedWithAnError(string path)
    {
        ScreenCapture.CaptureScreenshot(path);

        Assert.Equal(0, ScreenCapture.pendingCount);
        Assert.True(_world.Log.Contains(LogLevel.Error, "ending in .png"));
    }
}
