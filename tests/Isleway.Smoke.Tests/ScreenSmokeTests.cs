using Xunit.Abstractions;

namespace Isleway.Smoke.Tests;

/// <summary>
/// Each of the game's screens shown on its own in the real window (<c>--screen NAME</c>), its
/// screenshot saved for a person to look at: in ISLEWAY_SCREENSHOTS when it is set, else in the
/// "screenshots" folder beside these tests.
/// </summary>
public sealed class ScreenSmokeTests(ITestOutputHelper output)
{
    private const int WindowsAtOnce = 3;

    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    /// <summary>Each screen with the frames it takes to settle (the win screen's next button comes 3 s after it opens) and what the run reports open.</summary>
    private static readonly (string Screen, int Frames, string Open)[] Screens =
    [
        ("UIGameWin", 250, "UIGameWin"),
        ("UIGameRole", 200, "UIGameRole"),
        ("UIRoleResult", 160, "UIRoleResult"),
        ("UILoading", 120, "UILoading"),
        ("UIChangeScene", 120, "UIChangeScene"),
        ("UISceneSelect", 120, "UISceneSelect"),
        ("UISetting", 100, "UISetting"),
        ("UIGameEnter", 80, "UIGameEnter"),
        ("UI_GameStartInfo", 100, "none"),
    ];

    [DisplayFact]
    public void EveryScreenShowsOnItsOwnFinishedAndIsSavedAsAScreenshot()
    {
        Assert.True(SmokeEnvironment.HasDisplay(out string problem), "A display is required here but none could be had: " + problem);
        string folder = SmokeEnvironment.ScreenshotsFolder();

        // A few windows at a time, each run with a data folder of its own; more at once can bring a
        // virtual display's software GL down.
        using var windows = new SemaphoreSlim(WindowsAtOnce);
        var runs = new Task<AppRun>[Screens.Length];
        for (int i = 0; i < Screens.Length; i++)
        {
            var (screen, frames, _) = Screens[i];
            string shot = Path.Combine(folder, screen + ".png");
            File.Delete(shot);
            string[] args = ["--screen", screen, "--frames", frames.ToString(System.Globalization.CultureInfo.InvariantCulture), "--screenshot", shot];
            runs[i] = Task.Run(() =>
            {
                windows.Wait();
                try
                {
                    var run = IslewayApp.Run(args, Timeout);
                    return run.LostTheDisplay ? IslewayApp.Run(args, Timeout) : run;
                }
                finally
                {
                    windows.Release();
                }
            });
        }

        Task.WaitAll(runs);
        for (int i = 0; i < Screens.Length; i++)
        {
            var (screen, _, open) = Screens[i];
            var run = runs[i].Result;
            Assert.True(run.ExitCode == 0, screen + ": " + run.Describe());
            run.AssertNoErrorLines();
            Assert.Contains("Screens open: " + open + ".", run.Output, StringComparison.Ordinal);

            var image = PngImage.Read(Path.Combine(folder, screen + ".png"));
            Assert.Equal((540, 960), (image.Width, image.Height));
            int colours = image.DistinctColours();
            Assert.True(colours > 400, screen + " looks unfinished: only " + colours + " distinct colours.");
        }

        output.WriteLine("Screenshots of the screens are in " + folder);
    }
}
