namespace Isleway.Raylib.Tests;

public sealed class FrameStatsTests
{
    /// <summary>A held benchmark run times only the frames after its own warm-up: the slow frames before it stay out of the figure.</summary>
    [Fact]
    public void LeavesTheFramesBeforeALaterWarmUpOutOfTheTiming()
    {
        var stats = new FrameStats(warmUpFrames: 5);
        for (int i = 0; i < 5; i++)
        {
            stats.BeginFrame();
            stats.EndFrame(1.0);
        }

        for (int i = 0; i < 4; i++)
        {
            stats.BeginFrame();
            stats.EndFrame(0.002);
        }

        Assert.Contains("9 frames, 2.00 ms a frame after warm-up (worst 2.00 ms", stats.Summary(), StringComparison.Ordinal);
    }
}
