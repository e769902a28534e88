using System.Globalization;
using System.Text;

namespace Isleway.Content.Levels.Solving;

/// <summary>
/// The table of the shipped levels in the layouts' README, written between two marker lines so the
/// rest of the page is the author's. The level table tool writes it and a test checks it is current.
/// </summary>
public static class LevelTable
{
    public const string StartMarker = "<!-- level table: written by tools/Isleway.LevelTable, not by hand -->";
    public const string EndMarker = "<!-- end of level table -->";

    public static string Markdown(IReadOnlyList<LevelFacts> rows)
    {
        ArgumentNullException.ThrowIfNull(rows);
        var text = new StringBuilder();
        text.Append("| level | lands | tiles | kinds | events | units | needed | slack | swipes | house |\n");
        text.Append("|---|---:|---:|---|---|---:|---:|---:|---:|---|\n");
        for (int i = 0; i < rows.Count; i++)
        {
            var row = rows[i];
            text.Append("| ").Append(row.Level)
                .Append(" | ").Append(Number(row.Lands))
                .Append(" | ").Append(Number(row.Tiles))
                .Append(" | `").Append(row.Kinds).Append('`')
                .Append(" | ").Append(row.Events.Length == 0 ? "-" : row.Events)
                .Append(" | ").Append(Number(row.UnitsAvailable))
                .Append(" | ").Append(Number(row.UnitsNeeded))
                .Append(" | ").Append(Number(row.Slack))
                .Append(" | ").Append(Number(row.Swipes))
                .Append(" | ").Append(row.BigHouse ? "big" : "small " + Number(row.House + 1))
                .Append(" |\n");
        }

        return text.ToString();
    }

    /// <summary>The page with the text between the markers replaced by <paramref name="table"/>; the page must hold both markers, in order.</summary>
    public static string Replace(string page, string table)
    {
        ArgumentNullException.ThrowIfNull(page);
        ArgumentNullException.ThrowIfNull(table);
        int start = page.IndexOf(StartMarker, StringComparison.Ordinal);
        int end = page.IndexOf(EndMarker, StringComparison.Ordinal);
        if (start < 0 || end < start)
        {
            throw new InvalidDataException("the page has no place for the level table: it needs the line \"" + StartMarker + "\" and, after it, \"" + EndMarker + "\"");
        }

        int from = start + StartMarker.Length;
        return page[..from] + "\n\n" + table + "\n" + page[end..];
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
