using System.Globalization;

namespace Kx;

/// <summary>
/// Fills a number widget's composite format with text that is already formatted, in the invariant
/// culture. A format that cannot take the value (none at all, an unbalanced brace, a placeholder with
/// nothing to fill it) is a fault of the widget's set-up: it is reported, naming the widget and the
/// format, and the bare number is shown instead, so the label still says something true.
/// </summary>
internal static class TextNumberFormat
{
    public static string Fill(Component label, string field, string? format, string first)
    {
        if (format is null)
        {
            Report(label, field, "is not set", first);
            return first;
        }

        // The plain format shows the number as it is; no need to make the same text again.
        if (format == "{0}")
        {
            return first;
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, first);
        }
        catch (FormatException e)
        {
            Report(label, field, "\"" + format + "\" cannot show it (" + e.Message + ")", first);
            return first;
        }
    }

    public static string Fill(Component label, string field, string? format, string first, string second)
    {
        string both = first + " " + second;
        if (format is null)
        {
            Report(label, field, "is not set", both);
            return both;
        }

        try
        {
            return string.Format(CultureInfo.InvariantCulture, format, first, second);
        }
        catch (FormatException e)
        {
            Report(label, field, "\"" + format + "\" cannot show them (" + e.Message + ")", both);
            return both;
        }
    }

    private static void Report(Component label, string field, string problem, string shown) =>
        Debug.LogError(label.GetType().Name + " '" + label.name + "': " + field + " " + problem + "; showing \"" + shown + "\" instead.");
}
