/*
 * Refuses combinations of options that are each valid alone. TryParse calls FirstClash once the
 * last argument has been read, so the order of options on the command line makes no difference.
 * The checks run top to bottom and the first match supplies the only message.
 */
namespace Isleway.Raylib;

public sealed partial class HostOptions
{
    /// <summary>The options that only a window can use, in the order the usage lists them.</summary>
    internal static readonly string[] WindowOptionNames =
        ["--frames", "--screenshot", "--scene", "--screen", "--level", "--layout", "--moves", "--autoplay", "--shots", "--advert", "--fixed-step", "--unpaced", "--hold-at", "--style", "--colors"];

    /// <summary>The first pair of options that cannot go together, as a message; null when there is none.</summary>
    private static string? FirstClash(HostOptions o, HashSet<string> given)
    {
        // Tests the names in the set, not the option values, so one lookup covers switches and
        // valued options alike; a window option missing from WindowOptionNames would slip through.
        if (o.AudioCheck && WindowOptionNames.Any(given.Contains))
        {
            return "--audio-check opens no window, so it takes none of "
                + string.Join(", ", WindowOptionNames[..^1]) + " and " + WindowOptionNames[^1] + ".";
        }

        // Level 0 can only mean "not given", because the reader refuses anything below 1.
        if (o.Screen is not null && (o.StartScene is not null || o.Advert is not null || o.Level != 0 || o.Layout is not null || o.Moves.Count > 0))
        {
            return "--screen shows the screen in a scene of its own, so it takes none of --scene, --advert, --level, --layout and --moves.";
        }

        if (o.Screen is not null && o.Autoplay)
        {
            return "--screen shows the screen in a scene of its own, so it takes no --autoplay: that plays the levels.";
        }

        if (o.Autoplay && o.Moves.Count > 0)
        {
            return "--autoplay swipes each level's stored solution, so it takes no --moves.";
        }

        if (o.Screen is not null && o.ShotsFolder is not null)
        {
            return "--screen shows the screen in a scene of its own, so it takes no --shots: those are a level's.";
        }

        if (o.Screen is not null && (o.Style is not null || o.Colors is not null))
        {
            return "--screen shows the screen in a scene of its own, so it takes neither --style nor --colors.";
        }

        // With --colors 2, a missing style or --style 0 passes, while --style 3 is refused.
        if (o.Colors is not null && o.Style is not (null or 0))
        {
            return "--colors picks a colour scheme of the first style, so it goes with --style 0 or no --style.";
        }

        return null;
    }
}
