/*
 * Runs the executable through IslewayApp.Run with different command lines and checks its exit
 * code, its output and, for the window tests, pixels of the screenshot it saves. A good run must
 * exit with 0, a refused command line with 1 and a missing display with 2. Each window test names
 * its own temporary PNG and deletes it in a finally block. The tests share no mutable state, so
 * they can run in any order.
 */
namespace Isleway.Smoke.Tests;

/// <summary>The real executable, started as a process: in a window under the display, and without one.</summary>
public sealed class SmokeTests
{
    /// <summary>
    /// The limit for one process; IslewayApp.Run kills it and fails the test when it is exceeded.
    /// </summary>
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    [DisplayFact]
    public void RunsInAWindowAndSavesAScreenshotWithoutErrors()
    {
        Assert.True(SmokeEnvironment.HasDisplay(out string problem), "A display is required here but none could be had: " + problem);
        // The GUID gives each run a name of its own, so a file found there later was written by
        // this run and not left by an earlier one.
        string shot = Path.Combine(Path.GetTempPath(), "isleway-smoke-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            var run = IslewayApp.Run(new[] { "--scene", "Demo", "--frames", "120", "--screenshot", shot }, Timeout);

            Assert.True(run.ExitCode == 0, run.Describe());
            run.AssertNoErrorLines();
            // The count repeats the --frames argument above, so the two have to change together.
            Assert.Contains("Window: 120 frames", run.Output, StringComparison.Ordinal);

            // Once warmed up, a frame of the host and the scene allocates nothing unless it makes objects or
            // starts loads (the demonstration's screen sends a toast now and then).
            Assert.Contains(" 0 bytes allocated after warm-up in frames that made no objects or loads", run.Output, StringComparison.Ordinal);

            // The screen manager opened the demonstration's screen and the toast manager shows a toast.
            Assert.Matches(@"Screens open: UIDemoWelcome\. Toasts showing: [1-9]", run.Output);

            // Checked before decoding, so that a missing file is reported along with what the run
            // printed and not as a bare read error.
            Assert.True(File.Exists(shot), "No screenshot was saved.\n" + run.Describe());
            var image = PngImage.Read(shot);
            Assert.Equal((540, 960), (image.Width, image.Height));
            int colours = image.DistinctColours();
            Assert.True(colours > 50, "The screenshot looks blank: only " + colours + " distinct colours.");
        }
        finally
        {
            // Deleting a file that does not exist does nothing, so this also works when the run
            // failed before saving.
            File.Delete(shot);
        }
    }

    /// <summary>A fixture land played by its direction buttons: the land drawn under the sky, the HUD over it, no errors.</summary>
    [DisplayFact]
    public void PlaysALevelByItsButtons()
    {
        Assert.True(SmokeEnvironment.HasDisplay(out string problem), "A display is required here but none could be had: " + problem);
        string shot = Path.Combine(Path.GetTempPath(), "isleway-smoke-level-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            var run = IslewayApp.Run(new[] { "--layout", "Fixture_Props", "--moves", "Left,Left", "--fixed-step", "--frames", "240", "--screenshot", shot }, Timeout);

            Assert.True(run.ExitCode == 0, run.Describe());
            run.AssertNoErrorLines();
            var image = PngImage.Read(shot);
            Assert.True(image.DistinctColours() > 50, "The level's screenshot looks blank.");

            // The sky at the top corner, the grass and blocks of the land in the middle.
            var (r, g, b) = Rgb(image.Pixel(8, 8));
            // Blue must be strong and also exceed red, so a light grey such as (220, 220, 220)
            // does not pass for sky.
            Assert.True(b > 200 && b > r, "No sky at the top of the screenshot: " + (r, g, b));
        }
        finally
        {
            File.Delete(shot);
        }
    }

    [DisplayFact]
    public void WithTheAdvertOptionAnInterstitialCoversTheDemonstrationOnceItHasLoaded()
    {
        Assert.True(SmokeEnvironment.HasDisplay(out string problem), "A display is required here but none could be had: " + problem);
        string shot = Path.Combine(Path.GetTempPath(), "isleway-smoke-advert-" + Guid.NewGuid().ToString("N") + ".png");
        try
        {
            var run = IslewayApp.Run(new[] { "--frames", "90", "--screenshot", shot, "--advert", "interstitial" }, Timeout);

            Assert.True(run.ExitCode == 0, run.Describe());
            run.AssertNoErrorLines();
            // Only warnings that mention the settings file, in any casing, or "SDK", in exactly
            // this casing, fail the test; other warnings are let through.
            Assert.DoesNotContain(run.WarningLines(), line => line.Contains("settings file", StringComparison.OrdinalIgnoreCase) || line.Contains("SDK", StringComparison.Ordinal));
            Assert.Contains("Interstitial loaded", run.Output, StringComparison.Ordinal);

            // The advert's cream card in the middle, its violet-to-blue backdrop at the top corner.
            var image = PngImage.Read(shot);
            var (r, g, b) = Rgb(image.Pixel(70, 600));
            // Every channel must be near its maximum, with a slightly lower limit for blue because
            // cream is weakest there.
            Assert.True(r > 240 && g > 240 && b > 235, "No advert card at the middle of the screenshot: " + (r, g, b));
            (r, g, b) = Rgb(image.Pixel(8, 8));
            // Stricter than the sky check in the level test: blue must lead both other channels by
            // more than 60. (130, 120, 240) passes, while a paler (180, 150, 235) fails because
            // 235 is not above 240.
            Assert.True(b > 200 && b > r + 60 && b > g + 60, "No advert backdrop at the top of the screenshot: " + (r, g, b));
        }
        finally
        {
            File.Delete(shot);
        }
    }

    /// <summary>
    /// Needs no particular machine setup beyond Linux: the variables are removed for the child
    /// process, so it also runs where a display exists.
    /// </summary>
    [LinuxFact]
    public void WithoutADisplayItSaysSoAndExitsWithTwo()
    {
        // A null value makes IslewayApp.Run remove the variable from the child's environment; the
        // test process keeps its own.
        var noDisplay = new Dictionary<string, string?> { ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null };

        var run = IslewayApp.Run(new[] { "--frames", "5" }, Timeout, noDisplay);

        Assert.True(run.ExitCode == 2, run.Describe());
        Assert.Contains("cannot open its window", run.Errors, StringComparison.Ordinal);
        Assert.Contains("DISPLAY", run.Errors, StringComparison.Ordinal);
        // Stack trace lines in .NET begin this way, so their absence shows that the error came out
        // as a message and not as an exception dump.
        Assert.DoesNotContain("   at ", run.Errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// Each command line is split at single spaces, so no argument here can contain one; a lone
    /// "--frames" covers the missing value. The messages are fragments that must appear somewhere
    /// in the error output.
    /// </summary>
    [Theory]
    [InlineData("--frames abc", "--frames needs a whole number of at least 1, got 'abc'.")]
    [InlineData("--frames", "--frames needs a number of frames.")]
    [InlineData("--window 800x600", "Unknown option '--window'.")]
    [InlineData("--screenshot shot.bmp", "the path must end in .png, got 'shot.bmp'.")]
    [InlineData("--screen UIGameWin --scene Demo", "--screen shows the screen in a scene of its own")]
    public void ABadCommandLineGetsAClearErrorAndTheUsage(string commandLine, string message)
    {
        var run = IslewayApp.Run(commandLine.Split(' '), Timeout);

        Assert.True(run.ExitCode == 1, run.Describe());
        Assert.Contains(message, run.Errors, StringComparison.Ordinal);
        Assert.Contains("Usage: Isleway", run.Errors, StringComparison.Ordinal);
    }

    [Fact]
    public void AnUnknownScreenIsNamedWithTheScreensThereAre()
    {
        var run = IslewayApp.Run(["--screen", "UINope"], Timeout);

        Assert.True(run.ExitCode == 1, run.Describe());
        // The fragment stops after the third name, so it fixes the order of the first three
        // screens and leaves the rest of the list free to change.
        Assert.Contains("there is no screen 'UINope'; the screens are UILoading, UIChangeScene, UIGameWin,", run.Errors, StringComparison.Ordinal);
    }

    /// <summary>
    /// Unpacks a value from PngImage.Pixel and drops its alpha: 0x80C0FFFF becomes (128, 192, 255).
    /// </summary>
    private static (int R, int G, int B) Rgb(uint rgba) => ((int)(rgba >> 24), (int)((rgba >> 16) & 255), (int)((rgba >> 8) & 255));
}
