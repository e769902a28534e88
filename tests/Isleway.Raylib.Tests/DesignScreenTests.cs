/*
 * Checks that DesignScreen.Keep returns false and logs nothing while the screen has the design
 * size, and that otherwise it restores that size, lays the canvases out for it and returns true.
 */
namespace Isleway.Raylib.Tests;

public sealed class DesignScreenTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void LeavesTheDesignSizeAloneAndSaysNothing()
    {
        Assert.False(DesignScreen.Keep());

        Assert.Equal(Canvas.DesignSize, Screen.size);
        Assert.Empty(_world.Log.Entries);
    }

    [Fact]
    public void PutsAChangedScreenBackAndLaysTheCanvasesOutForIt()
    {
        var canvas = new GameObject("Canvas", true).AddComponent<Canvas>();
        canvas.gameObject.AddComponent<CanvasScaler>();
        Screen.SetSize(800, 600);

        Assert.True(DesignScreen.Keep());

        Assert.Equal(Canvas.DesignSize, Screen.size);
        Assert.Equal(Canvas.DesignSize, canvas.rectTransform.rect.size);
        Assert.Equal(1f, canvas.scaleFactor);
        // The warning names the size that was found, not the one put back.
        Assert.True(_world.Log.Contains(LogLevel.Warning, "800 x 600"));
    }
}
