using System.Globalization;

namespace Isleway.Raylib;

/// <summary>What the command line asks of the window: how long to run and whether to save the last frame.</summary>
public sealed class HostOptions
{
    public const string Usage = """
        Usage: Isleway [--scene NAME | --screen NAME] [--level N] [--layout NAME] [--moves LIST] [--shots DIR] [--frames N] [--screenshot PATH.png]
               [--advert KIND] [--fixed-step] [--unpaced] [--hold-at N] [--style N [--colors N]] | --audio-check
          --scene NAME         go from the launcher to the named scene instead of the usual one
          --screen NAME        show one of the game's screens on its own (UIGameWin, UIGameRole, ...) over
                               a fixed game state kept in a throwaway data folder
          --level N            start at level N (1 and up, as the level shows it) instead of the stored one
          --layout NAME        play the shipped layout NAME (such as Fixture_Props) as the first level
          --moves LIST         in the level, tap the start panel, then press the direction buttons of LIST
                               (Forward, Back, Left, Right, comma-separated) one by one as the avatar
                               becomes ready
          --shots DIR          save screenshots of the first level into the folder DIR: start.png as it
                               starts, bridge.png on the first bridge, staircase.png on the ending's
                               staircase and win.png at the win screen
          --frames N           quit after N frames (N a whole number, at least 1)
          --screenshot PATH    save the last frame drawn as a PNG file before closing
          --advert KIND        open the simulated advert SDK's KIND (interstitial, rewarded, banner or
                               debugger) over the demonstration as soon as it is ready
          --fixed-step         advance the game by exactly 1/60 s a frame, whatever the clock says, so two
                               runs draw the same frames (for comparing screenshots and timings)
          --unpaced            draw frames back to back instead of waiting for the next 1/60 s (for timing)
          --hold-at N          a benchmark hook: from frame N on, game time stands still (time scale 0), so
                               the window keeps drawing the moment of frame N; the frame report then times
                               only the frames from 30 after frame N
          --style N            show scene style N (0 to 5) in the Styles scene, where it goes unless --scene
                               names another
          --colors N           with style 0 (the default), its colour scheme N (0 to 5)
          --audio-check        play a short test tone on the sound device, without a window, and quit
          --help               show this text
        Exit codes: 0 done, 1 bad command line, 2 no display, 3 the run failed (for example the screenshot),
        4 no sound device (--audio-check).
        """;

    /// <summary>The directions <c>--moves</c> takes: the names of the level's direction buttons.</summary>
    public static readonly IReadOnlyList<string> MoveNames = ["Forward", "Back", "Left", "Right"];

    /// <summary>The kinds <c>--advert</c> takes.</summary>
    public static readonly IReadOnlyList<string> AdvertKinds = ["interstitial", "rewarded", "banner", "debugger"];

    /// <summary>Frames to run before quitting; 0 runs until the window is closed.</summary>
    public int Frames { get; private init; }

    /// <summary>Full path of the PNG to save the last frame to, or null.</summary>
    public string? ScreenshotPath { get; private init; }

    /// <summary>The scene the launcher moves on to, or null for the usual one; the content checks the name.</summary>
    public string? StartScene { get; private init; }

    /// <summary>The screen to show on its own, or null; the content checks the name.</summary>
    public string? Screen { get; private init; }

    /// <summary>The level to play, 1 and up as the level shows it; 0 when not given.</summary>
    public int Level { get; private init; }

    /// <summary>The shipped layout to play instead of the level's, or null; the content checks the name.</summary>
    public string? Layout { get; private init; }

    /// <summary>The folder (a full path) to save the first level's screenshots into, or null.</summary>
    public string? ShotsFolder { get; private init; }

    /// <summary>The direction buttons to press in the level, in order; empty when not given.</summary>
    public IReadOnlyList<string> Moves { get; private init; } = [];

    public bool ShowHelp { get; private init; }

    /// <summary>The advert kind to open over the demonstration (one of <see cref="AdvertKinds"/>), or null.</summary>
    public string? Advert { get; private init; }

    /// <summary>Every frame steps the game by exactly <see cref="WindowHost.FrameSeconds"/>, and real time follows game time.</summary>
    public bool FixedStep { get; private init; }

    /// <summary>No wait between frames: each starts as soon as the last was shown.</summary>
    public bool Unpaced { get; private init; }

    /// <summary>
    /// For benchmarks: the frame after which game time stands still, so the window draws one moment
    /// over and over and its cost can be set against a loop that draws that moment alone; 0 for none.
    /// </summary>
    public int HoldAt { get; private init; }

    /// <summary>The scene style to dress the Styles scene in, 0 to 5, or null.</summary>
    public int? Style { get; private init; }

    /// <summary>The first style's colour scheme to dress the Styles scene in, 0 to 5, or null.</summary>
    public int? Colors { get; private init; }

    /// <summary>Play the test tone on the sound device instead of opening the window.</summary>
    public bool AudioCheck { get; private init; }

    /// <summary>Reads the arguments; on a mistake, <paramref name="error"/> names the option and what was wrong with it.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out HostOptions options, out string error)
    {
        int frames = 0;
        string? screenshot = null;
        string? scene = null;
        string? screen = null;
        bool help = false;
        bool audioCheck = false;
        string? advert = null;
        bool fixedStep = false;
        bool unpaced = false;
        int level = 0;
        int holdAt = 0;
        string[]? moves = null;
        string? layout = null;
        string? shots = null;
        int? style = null;
        int? colors = null;
        options = new HostOptions();
        error = string.Empty;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            switch (arg)
            {
                case "--help" or "-h":
                    help = true;
                    break;
                case "--audio-check":
                    audioCheck = true;
                    break;
                case "--fixed-step":
                    fixedStep = true;
                    break;
                case "--unpaced":
                    unpaced = true;
                    break;
                case "--frames":
                    if (frames != 0)
                    {
                        error = "--frames is given more than once.";
                        return false;
                    }

                    if (!TryTakeValue(args, ref i, out string count))
                    {
                        error = "--frames needs a number of frames.";
                        return false;
                    }

                    if (!TryParseFrames(count, out frames))
                    {
                        error = "--frames needs a whole number of at least 1, got '" + count + "'.";
                        return false;
                    }

                    break;
                case "--screenshot":
                    if (screenshot is not null)
                    {
                        error = "--screenshot is given more than once.";
                        return false;
                    }

                    if (!TryTakeValue(args, ref i, out string path))
                    {
                        error = "--screenshot needs the path of a .png file.";
                        return false;
                    }

                    if (!TryCheckScreenshotPath(path, out screenshot, out error))
                    {
                        return false;
                    }

                    break;
                case "--scene":
                    if (scene is not null)
                    {
                        error = "--scene is given more than once.";
                        return false;
                    }

                    if (!TryTakeValue(args, ref i, out scene))
                    {
                        error = "--scene needs the name of a scene.";
                        return false;
                    }

                    break;
                case "--level":
                    if (level != 0)
                    {
                        error = "--level is given more than once.";
                        return false;
                    }

                    if (!TryTakeValue(args, ref i, out string number) || !TryParseFrames(number, out level))
                    {
                        error = "--level needs a level number of at least 1" + (number.Length > 0 ? ", got '" + number + "'." : ".");
                        return false;
                    }

                    break;
                case "--hold-at":
                    if (holdAt != 0)
                    {
                        error = "--hold-at is given more than once.";
                        return false;
                    }

                    if (!TryTakeValue(args, ref i, out string frame) || !TryParseFrames(frame, out holdAt))
                    {
                        error = "--hold-at needs a frame number of at least 1" + (frame.Length > 0 ? ", got '" + frame + "'." : ".");
                        return false;
                    }

                    break;
                case "--layout":
                    if (layout is not null)
                    {
                        error = "--layout is given more than once.";
                        return false;
                    }

                    if (!TryTakeValue(args, ref i, out layout))
                    {
                        error = "--layout needs the name of a layout, such as Fixture_Props.";
                        return false;
                    }

                    break;
                case "--moves":
                    if (moves is not null)
                    {
                        error = "--moves is given more than once.";
                        return false;
                    }

                    if (!TryTakeValue(args, ref i, out string list) || !TryParseMoves(list, out moves, out error))
                    {
                        error = error.Length > 0 ? error : "--moves needs a list of directions, such as Left,Forward.";
                        return false;
                    }

                    break;
                case "--shots":
                    if (shots is not null)
                    {
                        error = "--shots is given more than once.";
                        return false;
                    }

                    if (!TryTakeValue(args, ref i, out string folder) || !TryFullPath(folder, out shots))
                    {
                        error = "--shots needs the path of a folder to save the screenshots in.";
                        return false;
                    }

                    break;
                case "--screen":
                    if (screen is not null)
                    {
                        error = "--screen is given more than once.";
                        return false;
                    }

                    if (!TryTakeValue(args, ref i, out screen))
                    {
                        error = "--screen needs the name of a screen.";
                        return false;
                    }

                    break;
                case "--advert":
                    if (advert is not null)
                    {
                        error = "--advert is given more than once.";
                        return false;
                    }

                    if (!TryTakeValue(args, ref i, out advert) || !AdvertKinds.Contains(advert))
                    {
                        error = "--advert needs one of " + string.Join(", ", AdvertKinds) + (advert is { Length: > 0 } ? ", got '" + advert + "'." : ".");
                        return false;
                    }

                    break;
                case "--style":
                case "--colors":
                    if ((arg == "--style" ? style : colors) is not null)
                    {
                        error = arg + " is given more than once.";
                        return false;
                    }

                    if (!TryTakeValue(args, ref i, out string look) || !TryParseLook(look, out int value))
                    {
                        error = arg + " needs a number from 0 to 5" + (look.Length > 0 ? ", got '" + look + "'." : ".");
                        return false;
                    }

                    if (arg == "--style")
                    {
                        style = value;
                    }
                    else
                    {
                        colors = value;
                    }

                    break;
                default:
                    error = "Unknown option '" + arg + "'.";
                    return false;
            }
        }

        bool windowOptions = frames != 0 || screenshot is not null || scene is not null || screen is not null || advert is not null || fixedStep || unpaced || holdAt != 0 || level != 0 || moves is not null || layout is not null
            || style is not null || colors is not null || shots is not null;
        if (audioCheck && windowOptions)
        {
            error = "--audio-check opens no window, so it takes none of --frames, --screenshot, --scene, --screen, --level, --layout, --moves, --shots, --advert, --fixed-step, --unpaced, --hold-at, --style and --colors.";
            return false;
        }

        if (screen is not null && (scene is not null || advert is not null || level != 0 || layout is not null || moves is not null))
        {
            error = "--screen shows the screen in a scene of its own, so it takes none of --scene, --advert, --level, --layout and --moves.";
            return false;
        }

        if (screen is not null && shots is not null)
        {
            error = "--screen shows the screen in a scene of its own, so it takes no --shots: those are a level's.";
            return false;
        }

        if (screen is not null && (style is not null || colors is not null))
        {
            error = "--screen shows the screen in a scene of its own, so it takes neither --style nor --colors.";
            return false;
        }

        if (colors is not null && style is not (null or 0))
        {
            error = "--colors picks a colour scheme of the first style, so it goes with --style 0 or no --style.";
            return false;
        }

        options = new HostOptions
        {
            Frames = frames,
            ScreenshotPath = screenshot,
            StartScene = scene,
            Screen = screen,
            ShowHelp = help,
            AudioCheck = audioCheck,
            Advert = advert,
            FixedStep = fixedStep,
            Unpaced = unpaced,
            HoldAt = holdAt,
            Level = level,
            Layout = layout,
            Moves = moves ?? [],
            ShotsFolder = shots,
            Style = style,
            Colors = colors,
        };
        return true;
    }

    /// <summary>Whether game time stands still in the frame that follows <paramref name="framesDone"/> frames.</summary>
    public bool HoldsTimeAfter(int framesDone) => HoldAt > 0 && framesDone >= HoldAt;

    /// <summary>The frames the frame report leaves out before it starts timing: the warm-up, after the hold when there is one.</summary>
    internal int UntimedFrames => HoldAt + FrameStats.WarmUpFrames;

    private static bool TryTakeValue(IReadOnlyList<string> args, ref int i, out string value)
    {
        if (i + 1 < args.Count && !args[i + 1].StartsWith("--", StringComparison.Ordinal))
        {
            value = args[++i];
            return true;
        }

        value = string.Empty;
        return false;
    }

    /// <summary>The directions of a comma-separated list, each a direction button's name.</summary>
    private static bool TryParseMoves(string text, out string[]? moves, out string error)
    {
        moves = text.Split(',', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries);
        error = string.Empty;
        foreach (string move in moves)
        {
            if (!MoveNames.Contains(move))
            {
                error = "--moves takes " + string.Join(", ", MoveNames) + ", got '" + move + "'.";
                return false;
            }
        }

        return moves.Length > 0;
    }

    private static bool TryParseLook(string text, out int value) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out value) && value <= 5;

    private static bool TryParseFrames(string text, out int frames) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out frames) && frames >= 1;

    private static bool TryCheckScreenshotPath(string path, out string? fullPath, out string error)
    {
        fullPath = null;
        error = string.Empty;
        if (!path.EndsWith(".png", StringComparison.OrdinalIgnoreCase))
        {
            error = "--screenshot saves PNG files only: the path must end in .png, got '" + path + "'.";
            return false;
        }

        try
        {
            fullPath = Path.GetFullPath(path);
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            error = "--screenshot: '" + path + "' is not a usable path (" + e.Message + ").";
            return false;
        }

        string? folder = Path.GetDirectoryName(fullPath);
        if (folder is not null && !Directory.Exists(folder))
        {
            error = "--screenshot: the folder '" + folder + "' does not exist.";
            return false;
        }

        return true;
    }

    /// <summary>A folder path made full; the folder is made when the first screenshot is saved.</summary>
    private static bool TryFullPath(string path, out string? fullPath)
    {
        fullPath = null;
        try
        {
            fullPath = Path.GetFullPath(path);
            return true;
        }
        catch (Exception e) when (e is ArgumentException or NotSupportedException or PathTooLongException)
        {
            return false;
        }
    }
}
