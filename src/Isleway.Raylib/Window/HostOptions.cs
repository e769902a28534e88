namespace Isleway.Raylib;

/// <summary>What the command line asks of the window and of the game it starts.</summary>
public sealed partial class HostOptions
{
    /// <summary>The directions <c>--moves</c> takes: the names of the level's direction buttons.</summary>
    public static readonly IReadOnlyList<string> MoveNames = ["Forward", "Back", "Left", "Right"];

    /// <summary>The kinds <c>--advert</c> takes.</summary>
    public static readonly IReadOnlyList<string> AdvertKinds = ["interstitial", "rewarded", "banner", "debugger"];

    /// <summary>Frames to run before quitting; 0 runs until the window is closed.</summary>
    public int Frames { get; private set; }

    /// <summary>Full path of the PNG to save the last frame to, or null.</summary>
    public string? ScreenshotPath { get; private set; }

    /// <summary>The scene the launcher moves on to, or null for the usual one; the content checks the name.</summary>
    public string? StartScene { get; private set; }

    /// <summary>The screen to show on its own, or null; the content checks the name.</summary>
    public string? Screen { get; private set; }

    /// <summary>The level to play, 1 and up as the level shows it; 0 when not given.</summary>
    public int Level { get; private set; }

    /// <summary>The shipped layout to play instead of the level's, or null; the content checks the name.</summary>
    public string? Layout { get; private set; }

    /// <summary>The folder (a full path) to save the first level's screenshots into, or null.</summary>
    public string? ShotsFolder { get; private set; }

    /// <summary>Every level plays its stored solution by itself, one level after another.</summary>
    public bool Autoplay { get; private set; }

    /// <summary>The direction buttons to press in the level, in order; empty when not given.</summary>
    public IReadOnlyList<string> Moves { get; private set; } = [];

    public bool ShowHelp { get; private set; }

    /// <summary>The advert kind to open over the demonstration (one of <see cref="AdvertKinds"/>), or null.</summary>
    public string? Advert { get; private set; }

    /// <summary>Every frame steps the game by exactly <see cref="WindowHost.FrameSeconds"/>, and real time follows game time.</summary>
    public bool FixedStep { get; private set; }

    /// <summary>No wait between frames: each starts as soon as the last was shown.</summary>
    public bool Unpaced { get; private set; }

    /// <summary>
    /// For benchmarks: the frame after which game time stands still, so the window draws one moment
    /// over and over and its cost can be set against a loop that draws that moment alone; 0 for none.
    /// </summary>
    public int HoldAt { get; private set; }

    /// <summary>The scene style to dress the Styles scene in, 0 to 5, or null.</summary>
    public int? Style { get; private set; }

    /// <summary>The first style's colour scheme to dress the Styles scene in, 0 to 5, or null.</summary>
    public int? Colors { get; private set; }

    /// <summary>Play the test tone on the sound device instead of opening the window.</summary>
    public bool AudioCheck { get; private set; }

    /// <summary>Reads the arguments; on a mistake, <paramref name="error"/> names the option and what was wrong with it.</summary>
    public static bool TryParse(IReadOnlyList<string> args, out HostOptions options, out string error)
    {
        var read = new HostOptions();
        var given = new HashSet<string>(StringComparer.Ordinal);
        options = new HostOptions();
        error = string.Empty;
        for (int i = 0; i < args.Count; i++)
        {
            string arg = args[i];
            if (!Table.TryGetValue(arg, out var option))
            {
                error = "Unknown option '" + arg + "'.";
                return false;
            }

            // A switch may be repeated harmlessly; a value given twice would leave one of them ignored.
            if (!given.Add(option.Name) && option.TakesValue)
            {
                error = option.Name + " is given more than once.";
                return false;
            }

            // A value that is missing reads as empty, which every option's reader refuses by name.
            string value = string.Empty;
            if (option.TakesValue)
            {
                TryTakeValue(args, ref i, out value);
            }

            if (option.Read(read, value) is { } problem)
            {
                error = problem;
                return false;
            }
        }

        if (FirstClash(read, given) is { } clash)
        {
            error = clash;
            return false;
        }

        options = read;
        return true;
    }

    /// <summary>Whether game time stands still in the frame that follows <paramref name="framesDone"/> frames.</summary>
    public bool HoldsTimeAfter(int framesDone) => HoldAt > 0 && framesDone >= HoldAt;

    /// <summary>The frames the frame report leaves out before it starts timing: the warm-up, after the hold when there is one.</summary>
    internal int UntimedFrames => HoldAt + FrameStats.WarmUpFrames;

    /// <summary>The word after an option, unless the arguments end or the next one is an option itself.</summary>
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
}
