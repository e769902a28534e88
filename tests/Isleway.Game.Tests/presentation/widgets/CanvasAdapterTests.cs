/*
 * Tests how CanvasAdapter sets the CanvasScaler of a canvas below it from the framework root's
 * screenSize, and what it does when there is no canvas. The screen size and the root must be set
 * before the adapter is built, because it adapts once, as its build scope closes.
 */
using Isleway.Game.Tests.Framework;
using Kx;

namespace Isleway.Game.Tests.Presentation.Widgets;

public sealed class CanvasAdapterTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Match is 1 (height) when the screen is wider in proportion than the reference, otherwise 0
    /// (width). 1536 / 2048 = 0.75 exceeds 1080 / 1920 = 0.5625 and gives 1, but against a square
    /// reference 0.75 is below 1 and gives 0. Equal proportions also give 0.
    /// </summary>
    [Theory]
    [InlineData(1080, 2340, 1080f, 1920f, 0f)]
    [InlineData(1536, 2048, 1080f, 1920f, 1f)]
    [InlineData(1200, 1920, 1080f, 1920f, 1f)]
    [InlineData(1080, 1920, 1080f, 1920f, 0f)]
    [InlineData(1536, 2048, 1000f, 1000f, 0f)]
    [InlineData(2000, 1000, 1000f, 1000f, 1f)]
    public void TheFirstCanvasBelowTakesTheRootsScreenSizeAndMatchesTheSideThatKeepsItAllVisible(
        int screenWidth, int screenHeight, float referenceWidth, float referenceHeight, float match)
    {
        Screen.SetSize(screenWidth, screenHeight);
        FrameworkRoot.Start(root => root.screenSize = new Vector2(referenceWidth, referenceHeight));

        CanvasScaler scaler;
        using (BuildScope.Begin())
        {
            var holder = new GameObject("Adapter", rectTransform: true);
            holder.AddComponent<CanvasAdapter>();
            var canvas = WidgetRig.Node(holder.transform, "Canvas", Vector2.Zero, Vector2.One).gameObject;
            canvas.AddComponent<Canvas>();
            scaler = canvas.AddComponent<CanvasScaler>();
            // Starts at a value that no row expects, so a match of 0 or 1 must have come from the
            // adapter.
            scaler.matchWidthOrHeight = 0.5f;
        }

        Assert.Equal(new Vector2(referenceWidth, referenceHeight), scaler.referenceResolution);
        Assert.Equal(match, scaler.matchWidthOrHeight);

        // Made once: a later change of screen leaves the adapted scaler as it was.
        Screen.SetSize(screenHeight, screenWidth);
        _world.Step();
        Assert.Equal(match, scaler.matchWidthOrHeight);
    }

    [Fact]
    public void WithoutACanvasItSaysSoAndDoesNothingElse()
    {
        FrameworkRoot.Start();

        using (BuildScope.Begin())
        {
            new GameObject("Adapter").AddComponent<CanvasAdapter>();
        }

        // A missing canvas is logged as information, not as an error, and nothing is thrown.
        Assert.True(_world.Log.Contains(LogLevel.Info, "no canvas below \"Adapter\""));
    }
}
