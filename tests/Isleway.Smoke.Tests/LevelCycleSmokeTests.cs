namespace Isleway.Smoke.Tests;

/// <summary>The game in its window, played by scripted input from the boot to the win screen.</summary>
public sealed class LevelCycleSmokeTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(180);

    private static readonly string[] Moments = ["start.png", "bridge.png", "staircase.png", "win.png"];

    /// <summary>
    /// A two-land level with its stored solution: the boot and the loading screen, a tap on the start
    /// panel, the swipes across both lands and the bridge between, the climb up the staircase into a
    /// house, and the win screen; a screenshot of each moment, none blank, and no error in the log.
    /// </summary>
    [DisplayFact]
    public void BootsIntoALevelAndPlaysItThroughTheEndingToTheWinScreen()
    {
        Assert.True(SmokeEnvironment.HasDisplay(out string problem), "A display is required here but none could be had: " + problem);
        string shots = Directory.CreateTempSubdirectory("isleway-smoke-cycle-").FullName;
        try
        {
            var run = IslewayApp.Run(
                ["--layout", "Level019", "--moves", "Right,Forward,Right,Right", "--shots", shots, "--fixed-step", "--unpaced", "--frames", "1300"],
                Timeout);

            Assert.True(run.ExitCode == 0, run.Describe());
            run.AssertNoErrorLines();
            Assert.Contains("Screens open: UIGameWin.", run.Output, StringComparison.Ordinal);
            foreach (string moment in Moments)
            {
                string path = Path.Combine(shots, moment);
                Assert.True(File.Exists(path), "No screenshot " + moment + " was saved.\n" + run.Describe());
                int colours = PngImage.Read(path).DistinctColours();
                Assert.True(colours > 50, "The screenshot " + moment + " looks blank: only " + colours + " distinct colours.");
            }
        }
        finally
        {
            Directory.Delete(shots, recursive: true);
        }
    }
}
