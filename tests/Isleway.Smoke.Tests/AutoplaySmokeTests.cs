/*
 * Starts the built executable with --autoplay through IslewayApp.Run and judges each run from
 * outside, by exit code, log lines and saved PNGs. The refusal cases need no display. The window
 * test starts one process per entry of Levels side by side, waits for them together and then
 * checks them in level order. Levels, folders and runs share one index.
 */
using System.Globalization;
using Xunit.Abstractions;

namespace Isleway.Smoke.Tests;

/// <summary>
/// The game playing itself in its window (<c>--autoplay</c>) at levels from the start, the middle and
/// the end of the ramp of lands, each watched up to its first bridge; the mid-play screenshots are kept
/// for a person to look at, as autoplay-level20.png and so on, where the screens' screenshots go.
/// </summary>
public sealed class AutoplaySmokeTests(ITestOutputHelper output)
{
    /// <summary>
    /// Applies to one process, which IslewayApp.Run kills when it is exceeded. A repeated run gets
    /// the full time again, so a level can take up to 240 s.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    /// <summary>Two, three and four lands; each comes onto its first bridge within about 380 frames of the start.</summary>
    private static readonly int[] Levels = [20, 33, 49];

    private static readonly string[] Moments = ["start.png", "bridge.png"];

    /// <summary>
    /// Has to stay above the frame at which the slowest level reaches its bridge; about 380 leaves
    /// some 100 to spare.
    /// </summary>
    private const int Frames = 480;

    [Theory]
    [InlineData("--autoplay --scene Demo", "--autoplay plays the levels, so it goes to the level scene Vq_Level02, not to 'Demo'.")]
    [InlineData("--autoplay --style 2", "--autoplay plays the levels, so it goes to the level scene Vq_Level02, not to 'Styles'.")]
    [InlineData("--autoplay --layout Fixture_Props", "--autoplay swipes a layout's stored solution, and the layout 'Fixture_Props' has none")]
    public void AutoplayWithoutALevelToSwipeIsRefusedBeforeAnyWindowOpens(string commandLine, string message)
    {
        var run = IslewayApp.Run(commandLine.Split(' '), Timeout);

        Assert.True(run.ExitCode == 1, run.Describe());
        Assert.Contains(message, run.Errors, StringComparison.Ordinal);
    }

    [DisplayFact]
    public void PlaysLevelsOfTheWholeRampByThemselvesOntoTheirBridges()
    {
        // DisplayFact lets the body run without a display when one is required, and this is where
        // that case fails with its reason.
        Assert.True(SmokeEnvironment.HasDisplay(out string problem), "A display is required here but none could be had: " + problem);
        string kept = SmokeEnvironment.ScreenshotsFolder();
        var folders = new string[Levels.Length];
        var runs = new Task<AppRun>[Levels.Length];
        try
        {
            for (int i = 0; i < Levels.Length; i++)
            {
                // Recorded in folders before the process starts, so the finally block finds it
                // whatever fails later.
                string shots = folders[i] = Directory.CreateTempSubdirectory("isleway-smoke-autoplay-").FullName;
                string[] args =
                [
                    "--level", Levels[i].ToString(CultureInfo.InvariantCulture), "--autoplay", "--shots", shots,
                    "--fixed-step", "--unpaced", "--frames", Frames.ToString(CultureInfo.InvariantCulture),
                ];
                // IslewayApp.Run blocks, hence a task for each level. A run that lost its display
                // is repeated once with the same arguments, and the second result stands.
                runs[i] = Task.Run(() =>
                {
                    var run = IslewayApp.Run(args, Timeout);
                    return run.LostTheDisplay ? IslewayApp.Run(args, Timeout) : run;
                });
            }

            // Waits for the remaining tasks even when one has failed, so no folder is deleted
            // under a process still writing to it.
            Task.WaitAll(runs);
            for (int i = 0; i < Levels.Length; i++)
            {
                var run = runs[i].Result;
                string level = "Level " + Levels[i] + ": ";
                Assert.True(run.ExitCode == 0, level + run.Describe());
                run.AssertNoErrorLines();
                // The layout name is padded to three digits: level 20 must log "Autoplay: level 20
                // plays Level020".
                Assert.Contains("Autoplay: level " + Levels[i] + " plays Level" + Levels[i].ToString("000", CultureInfo.InvariantCulture), run.Output, StringComparison.Ordinal);
                foreach (string moment in Moments)
                {
                    string path = Path.Combine(folders[i], moment);
                    Assert.True(File.Exists(path), level + "no screenshot " + moment + " was saved.\n" + run.Describe());
                    int colours = PngImage.Read(path).DistinctColours();
                    Assert.True(colours > 400, level + "the screenshot " + moment + " looks blank: only " + colours + " distinct colours.");
                }

                File.Copy(Path.Combine(folders[i], "bridge.png"), Path.Combine(kept, "autoplay-level" + Levels[i] + ".png"), overwrite: true);
            }

            output.WriteLine("Screenshots of the levels playing themselves are in " + kept);
        }
        finally
        {
            foreach (string folder in folders)
            {
                // An entry is still null when an exception came before its folder was made.
                if (folder is not null)
                {
                    Directory.Delete(folder, recursive: true);
                }
            }
        }
    }
}
