/*
 * Checks HostOptions.TryParse, which turns the command line into an options object or an error
 * message. Most tests give a good command line and read the properties back, while one large
 * theory gives bad ones and looks for the words that name the fault. No test opens a window or
 * shares state with another, though the screenshot cases depend on which folders exist. A further
 * test keeps the option table, the usage text and the list of window options in step.
 */
namespace Isleway.Raylib.Tests;

public sealed class HostOptionsTests
{
    [Fact]
    public void ReadsFramesAndAScreenshotPath()
    {
        // The temp folder is used because a screenshot's folder has to exist when the line is
        // parsed. The capitals show that the check for .png ignores case.
        string path = Path.Combine(Path.GetTempPath(), "shot.PNG");

        Assert.True(HostOptions.TryParse(new[] { "--screenshot", path, "--frames", "120" }, out var options, out _));

        Assert.Equal(120, options.Frames);
        Assert.Equal(Path.GetFullPath(path), options.ScreenshotPath);
        Assert.False(options.ShowHelp);
    }

    [Fact]
    public void ReadsTheFolderForALevelsScreenshots()
    {
        // Nothing here creates the moments folder, so parsing must accept a folder for shots that
        // does not exist yet, unlike the folder of a screenshot.
        Assert.True(HostOptions.TryParse(new[] { "--shots", "moments", "--moves", "Left" }, out var options, out _));

        Assert.Equal(Path.GetFullPath("moments"), options.ShotsFolder);
        Assert.Equal(["Left"], options.Moves);
    }

    [Fact]
    public void ReadsTheStartScene()
    {
        Assert.True(HostOptions.TryParse(new[] { "--scene", "Demo" }, out var options, out _));

        Assert.Equal("Demo", options.StartScene);
    }

    [Fact]
    public void ReadsTheScreenToShowOnItsOwn()
    {
        Assert.True(HostOptions.TryParse(new[] { "--screen", "UIGameWin", "--frames", "200" }, out var options, out _));

        Assert.Equal("UIGameWin", options.Screen);
        // The screen brings a scene of its own, so no start scene may be filled in for it.
        Assert.Null(options.StartScene);
    }

    [Fact]
    public void ReadsTheTimingSwitches()
    {
        // The switches take no value: --unpaced must leave --frames and its 5 for the next step of
        // the parse.
        Assert.True(HostOptions.TryParse(new[] { "--unpaced", "--frames", "5", "--fixed-step" }, out var options, out _));

        Assert.True(options.FixedStep);
        Assert.True(options.Unpaced);
        Assert.Equal(5, options.Frames);
    }

    [Fact]
    public void NoArgumentsRunUntilTheWindowCloses()
    {
        Assert.True(HostOptions.TryParse(Array.Empty<string>(), out var options, out _));

        // Zero stands for no frame limit. It cannot be typed, since --frames 0 is refused, so it
        // is never mistaken for a request.
        Assert.Equal(0, options.Frames);
        Assert.Null(options.ScreenshotPath);
        Assert.Null(options.StartScene);
        Assert.Null(options.Screen);
        Assert.False(options.AudioCheck);
        Assert.False(options.FixedStep);
        Assert.False(options.Unpaced);
    }

    [Fact]
    public void ReadsTheAdvertToOpen()
    {
        Assert.True(HostOptions.TryParse(new[] { "--advert", "interstitial", "--frames", "150" }, out var options, out _));

        Assert.Equal("interstitial", options.Advert);
        Assert.Equal(150, options.Frames);
    }

    /// <summary>
    /// Null means that the option was not given, which keeps it apart from style 0, a valid choice.
    /// A colour scheme is accepted alone or with style 0; with style 2 it is an error, as the bad
    /// command lines below show.
    /// </summary>
    [Theory]
    [InlineData("--style 3", 3, null)]
    [InlineData("--colors 5", null, 5)]
    [InlineData("--style 0 --colors 2", 0, 2)]
    public void ReadsTheStyleToShow(string line, int? style, int? colors)
    {
        Assert.True(HostOptions.TryParse(line.Split(' '), out var options, out _));

        Assert.Equal(style, options.Style);
        Assert.Equal(colors, options.Colors);
    }

    [Fact]
    public void ReadsTheLevelAndTheMovesToPlay()
    {
        // The moves are a single argument, split at its commas and trimmed, so the space before
        // Forward does not become part of the name.
        Assert.True(HostOptions.TryParse(new[] { "--level", "3", "--layout", "Fixture_Props", "--moves", "Left, Forward,Back" }, out var options, out _));

        Assert.Equal(3, options.Level);
        Assert.Equal("Fixture_Props", options.Layout);
        Assert.Equal(["Left", "Forward", "Back"], options.Moves);
        Assert.Null(options.StartScene);
    }

    [Theory]
    [InlineData("--autoplay", true)]
    [InlineData("--level 26 --autoplay --fixed-step --unpaced --frames 600", true)]
    [InlineData("--layout Level019 --autoplay --shots shots", true)]
    [InlineData("--level 26 --moves Left", false)]
    public void ReadsWhetherTheLevelsPlayThemselves(string line, bool autoplay)
    {
        // The parser's error is the assertion's message, so a row that fails to parse says why.
        Assert.True(HostOptions.TryParse(line.Split(' '), out var options, out string error), error);

        Assert.Equal(autoplay, options.Autoplay);
    }

    [Fact]
    public void HoldsGameTimeFromTheFrameGivenAndTimesOnlyTheHeldFrames()
    {
        Assert.True(HostOptions.TryParse(new[] { "--hold-at", "216", "--frames", "816", "--fixed-step" }, out var options, out _));

        Assert.Equal(216, options.HoldAt);
        // The hold starts once 216 frames have run: after 215 time still moves, and from 216 on it
        // stays held.
        Assert.False(options.HoldsTimeAfter(215));
        Assert.True(options.HoldsTimeAfter(216));
        Assert.True(options.HoldsTimeAfter(700));
        // The warm-up is counted again from the hold, so the frames played to reach the held
        // moment stay out of the timing as well.
        Assert.Equal(216 + FrameStats.WarmUpFrames, options.UntimedFrames);

        Assert.True(HostOptions.TryParse(new[] { "--frames", "5" }, out var unheld, out _));
        // Without --hold-at time is never held, however many frames have run, and only the
        // ordinary warm-up goes untimed.
        Assert.False(unheld.HoldsTimeAfter(1000));
        Assert.Equal(FrameStats.WarmUpFrames, unheld.UntimedFrames);
    }

    [Fact]
    public void TheAudioCheckStandsAlone()
    {
        Assert.True(HostOptions.TryParse(new[] { "--audio-check" }, out var options, out _));

        Assert.True(options.AudioCheck);
        Assert.Equal(0, options.Frames);
    }

    /// <summary>
    /// Each row is an option, the rest of the line and a part of the expected message; a null in
    /// the middle leaves the option as the last argument. Another option in the place of a value
    /// counts as a missing value, so --scene --frames asks for the name, while -5 is read as a
    /// value and quoted back. The row with 99999999999 is a whole number too large for an int, and
    /// must give an error rather than an exception.
    /// </summary>
    [Theory]
    [InlineData("--frames", null, "--frames needs a number")]
    [InlineData("--frames", "abc", "got 'abc'")]
    [InlineData("--frames", "0", "got '0'")]
    [InlineData("--frames", "-5", "got '-5'")]
    [InlineData("--frames", "1.5", "got '1.5'")]
    [InlineData("--frames", "99999999999", "got '99999999999'")]
    [InlineData("--screenshot", null, "--screenshot needs the path")]
    [InlineData("--screenshot", "shot.jpg", "must end in .png, got 'shot.jpg'")]
    [InlineData("--screenshot", "/no/such/folder/shot.png", "the folder '/no/such/folder' does not exist")]
    [InlineData("--scene", null, "--scene needs the name")]
    [InlineData("--scene", "--frames", "--scene needs the name")]
    [InlineData("--audio-check", "--scene Demo", "--audio-check opens no window")]
    [InlineData("--fps", "60", "Unknown option '--fps'")]
    [InlineData("--audio-check", "--frames 5", "--audio-check opens no window")]
    [InlineData("--advert", null, "--advert needs one of interstitial, rewarded, banner, debugger.")]
    [InlineData("--advert", "popup", "--advert needs one of interstitial, rewarded, banner, debugger, got 'popup'.")]
    [InlineData("--advert", "banner --advert debugger", "--advert is given more than once")]
    [InlineData("--screen", null, "--screen needs the name of a screen.")]
    [InlineData("--screen", "UIGameWin --screen UISetting", "--screen is given more than once")]
    [InlineData("--screen", "UIGameWin --scene Demo", "--screen shows the screen in a scene of its own, so it takes none of --scene, --advert, --level, --layout and --moves.")]
    [InlineData("--screen", "UIGameWin --style 2", "--screen shows the screen in a scene of its own, so it takes neither --style nor --colors.")]
    [InlineData("--screen", "UIGameWin --level 3", "--screen shows the screen in a scene of its own")]
    [InlineData("--screen", "UIGameWin --shots shots", "--screen shows the screen in a scene of its own, so it takes no --shots")]
    [InlineData("--shots", null, "--shots needs the path of a folder")]
    [InlineData("--shots", "a --shots b", "--shots is given more than once")]
    [InlineData("--screen", "UIGameWin --advert banner", "--screen shows the screen in a scene of its own")]
    [InlineData("--audio-check", "--screen UIGameWin", "--audio-check opens no window")]
    [InlineData("--audio-check", "--unpaced", "--audio-check opens no window")]
    [InlineData("--level", null, "--level needs a level number of at least 1.")]
    [InlineData("--level", "0", "--level needs a level number of at least 1, got '0'.")]
    [InlineData("--level", "two", "got 'two'")]
    [InlineData("--level", "2 --level 3", "--level is given more than once")]
    [InlineData("--moves", null, "--moves needs a list of directions")]
    [InlineData("--layout", null, "--layout needs the name of a layout")]
    [InlineData("--moves", "Left,Up", "--moves takes Forward, Back, Left, Right, got 'Up'.")]
    [InlineData("--audio-check", "--level 2", "--audio-check opens no window")]
    [InlineData("--hold-at", null, "--hold-at needs a frame number of at least 1.")]
    [InlineData("--hold-at", "0", "--hold-at needs a frame number of at least 1, got '0'.")]
    [InlineData("--hold-at", "2 --hold-at 3", "--hold-at is given more than once")]
    [InlineData("--audio-check", "--hold-at 2", "--audio-check opens no window")]
    [InlineData("--style", null, "--style needs a number from 0 to 5.")]
    [InlineData("--style", "6", "--style needs a number from 0 to 5, got '6'.")]
    [InlineData("--colors", "-1", "--colors needs a number from 0 to 5, got '-1'.")]
    [InlineData("--style", "2 --style 3", "--style is given more than once")]
    [InlineData("--style", "2 --colors 1", "--colors picks a colour scheme of the first style")]
    [InlineData("--audio-check", "--style 1", "--audio-check opens no window")]
    [InlineData("--autoplay", "--moves Left,Forward", "--autoplay swipes each level's stored solution, so it takes no --moves.")]
    [InlineData("--moves", "Left --autoplay", "--autoplay swipes each level's stored solution, so it takes no --moves.")]
    [InlineData("--screen", "UIGameWin --autoplay", "--screen shows the screen in a scene of its own, so it takes no --autoplay")]
    [InlineData("--audio-check", "--autoplay", "--audio-check opens no window")]
    public void NamesWhatIsWrongWithABadCommandLine(string option, string? value, string message)
    {
        // Splitting at spaces lets one row hold several options: --screen with "UIGameWin --scene
        // Demo" becomes four arguments.
        var args = value is null ? new[] { option } : new[] { option }.Concat(value.Split(' ')).ToArray();

        Assert.False(HostOptions.TryParse(args, out _, out string error));

        // Only a part of the message is compared, so a row can leave out wording that it does not
        // test.
        Assert.Contains(message, error, StringComparison.Ordinal);
    }

    [Fact]
    public void AnOptionGivenTwiceIsAnError()
    {
        // Both uses are valid by themselves, so the error can only come from the repeat; the
        // parser must not let the last value win.
        Assert.False(HostOptions.TryParse(new[] { "--frames", "1", "--frames", "2" }, out _, out string error));
        Assert.Contains("more than once", error, StringComparison.Ordinal);

        Assert.False(HostOptions.TryParse(new[] { "--scene", "A", "--scene", "B" }, out _, out error));
        Assert.Contains("--scene is given more than once", error, StringComparison.Ordinal);
    }

    /// <summary>An option added to the table must be in the usage text and, unless it is about the window itself, in the audio check's clash.</summary>
    [Fact]
    public void EveryOptionIsInTheUsageAndEveryWindowOptionClashesWithTheAudioCheck()
    {
        foreach (string name in HostOptions.OptionNames)
        {
            Assert.Contains(name, HostOptions.Usage, StringComparison.Ordinal);
        }

        // Help and the audio check itself are the only options that may be missing from the window
        // list. Both sides are sorted, so the order of the table does not matter, but an option
        // missing from either side fails the test.
        Assert.Equal(
            HostOptions.OptionNames.Except(["--help", "-h", "--audio-check"]).Order(StringComparer.Ordinal),
            HostOptions.WindowOptionNames.Order(StringComparer.Ordinal));
    }

    [Fact]
    public void ASwitchMayBeRepeatedAndTheShortHelpIsTheLongOne()
    {
        // Unlike an option with a value, a repeated switch says the same thing twice and is
        // accepted. The help switch comes first to show that it does not stop the parse:
        // --fixed-step after it is still read.
        Assert.True(HostOptions.TryParse(new[] { "-h", "--fixed-step", "--fixed-step", "--help" }, out var options, out _));

        Assert.True(options.ShowHelp);
        Assert.True(options.FixedStep);
    }
}
