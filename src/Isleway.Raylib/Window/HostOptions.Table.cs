/*
 * Maps each option name to a reader that checks the option's text and stores the result in a
 * HostOptions. TryParse looks an argument up here, takes the following word when the option wants
 * a value, and calls the reader, which returns null or the error message to show. Switch, Valued,
 * Named and Look build the entries, so the usual shapes share their checks. Rules between options
 * are left to FirstClash.
 */
using System.Globalization;

namespace Isleway.Raylib;

public sealed partial class HostOptions
{
    /// <summary>Every option the command line takes, by name (<c>-h</c> too, for <c>--help</c>).</summary>
    private static readonly Dictionary<string, HostOption> Table = MakeTable();

    /// <summary>The names of every option, for the tests that hold the usage text and the clash rules to them.</summary>
    internal static IEnumerable<string> OptionNames => Table.Keys;

    /// <summary>
    /// Runs inside the static initialiser of Table. The order of static initialisers across the
    /// parts of a partial class is not defined, so read a static such as AdvertKinds inside a
    /// reader, which runs later, and not directly here.
    /// </summary>
    private static Dictionary<string, HostOption> MakeTable()
    {
        HostOption[] options =
        [
            Switch("--help", static o => o.ShowHelp = true),
            Switch("--audio-check", static o => o.AudioCheck = true),
            Switch("--fixed-step", static o => o.FixedStep = true),
            Switch("--unpaced", static o => o.Unpaced = true),
            Switch("--autoplay", static o => o.Autoplay = true),
            Valued("--frames", static (o, v) =>
            {
                // Tested before parsing so that a missing value gets its own message instead of
                // "got ''".
                if (v.Length == 0)
                {
                    return "--frames needs a number of frames.";
                }

                if (!TryReadCount(v, out int frames))
                {
                    return "--frames needs a whole number of at least 1, got '" + v + "'.";
                }

                o.Frames = frames;
                return null;
            }),
            Valued("--hold-at", static (o, v) =>
            {
                // A missing value fails here too, and Got then leaves out the "got" part.
                if (!TryReadCount(v, out int frame))
                {
                    return "--hold-at needs a frame number of at least 1" + Got(v);
                }

                o.HoldAt = frame;
                return null;
            }),
            Valued("--screenshot", static (o, v) =>
            {
                if (v.Length == 0)
                {
                    return "--screenshot needs the path of a .png file.";
                }

                string? problem = CheckScreenshotPath(v, out string? path);
                // Stored before the outcome is known, which does no harm: on a problem TryParse
                // drops this object and hands back a fresh HostOptions.
                o.ScreenshotPath = path;
                return problem;
            }),
            Named("--scene", "--scene needs the name of a scene.", static (o, v) => o.StartScene = v),
            Named("--screen", "--screen needs the name of a screen.", static (o, v) => o.Screen = v),
            Named("--layout", "--layout needs the name of a layout, such as Fixture_Props.", static (o, v) => o.Layout = v),
            Valued("--level", static (o, v) =>
            {
                if (!TryReadCount(v, out int level))
                {
                    return "--level needs a level number of at least 1" + Got(v);
                }

                o.Level = level;
                return null;
            }),
            Valued("--moves", static (o, v) =>
            {
                if (v.Length == 0)
                {
                    return "--moves needs a list of directions, such as Left,Forward.";
                }

                string? problem = CheckMoves(v, out string[] moves);
                o.Moves = moves;
                return problem;
            }),
            Valued("--shots", static (o, v) =>
            {
                // An empty value also makes TryFullPath return false, so one message serves both a
                // missing and an unusable path.
                if (!TryFullPath(v, out string? folder))
                {
                    return "--shots needs the path of a folder to save the screenshots in.";
                }

                o.ShotsFolder = folder;
                return null;
            }),
            Valued("--advert", static (o, v) =>
            {
                // The match is exact and case-sensitive: "banner" passes, "Banner" does not. An
                // empty value is not in the list, so it is refused as well.
                if (!AdvertKinds.Contains(v))
                {
                    return "--advert needs one of " + string.Join(", ", AdvertKinds) + Got(v);
                }

                o.Advert = v;
                return null;
            }),
            Look("--style", static (o, look) => o.Style = look),
            Look("--colors", static (o, look) => o.Colors = look),
        ];

        var table = new Dictionary<string, HostOption>(StringComparer.Ordinal);
        foreach (var option in options)
        {
            // Add throws on a repeated name, so two entries with the same name fail when the class
            // is initialised instead of one silently replacing the other.
            table.Add(option.Name, option);
        }

        // Both keys share one HostOption whose Name is "--help", so TryParse records either
        // spelling under that name.
        table.Add("-h", table["--help"]);
        return table;
    }

    private static HostOption Switch(string name, Action<HostOptions> turnOn) => new(name, false, (o, _) =>
    {
        turnOn(o);
        return null;
    });

    private static HostOption Valued(string name, Func<HostOptions, string, string?> read) => new(name, true, read);

    /// <summary>
    /// Refuses only an empty value; whether the name exists is not checked at this stage.
    /// </summary>
    private static HostOption Named(string name, string missing, Action<HostOptions, string> store) => new(name, true, (o, v) =>
    {
        if (v.Length == 0)
        {
            return missing;
        }

        store(o, v);
        return null;
    });

    /// <summary>A scene style's or colour scheme's number, 0 to 5.</summary>
    private static HostOption Look(string name, Action<HostOptions, int> store) => new(name, true, (o, v) =>
    {
        // NumberStyles.None admits digits only, so "-1" already fails to parse and just the upper
        // bound needs testing: "5" passes, "6" is refused.
        if (!int.TryParse(v, NumberStyles.None, CultureInfo.InvariantCulture, out int look) || look > 5)
        {
            return name + " needs a number from 0 to 5" + Got(v);
        }

        store(o, look);
        return null;
    });

    /// <summary>The end of a message about a bad value: the value itself, when there was one.</summary>
    private static string Got(string value) => value.Length > 0 ? ", got '" + value + "'." : ".";

    /// <summary>
    /// Signs, spaces and numbers too big for an int fail to parse, and "0" fails the second test.
    /// That keeps 0 free to mean "not given" in Frames, Level and HoldAt.
    /// </summary>
    private static bool TryReadCount(string text, out int count) =>
        int.TryParse(text, NumberStyles.None, CultureInfo.InvariantCulture, out count) && count >= 1;
}
