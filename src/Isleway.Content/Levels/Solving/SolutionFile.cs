using System.Globalization;
using System.Text;
using System.Text.Json;

namespace Isleway.Content.Levels.Solving;

/// <summary>
/// The stored solutions, one JSON file beside the layouts: per level its swipes in order, each with
/// where the model says it leaves the avatar, so that a replay through the game can tell the first
/// swipe that went elsewhere. A swipe is <c>{ "axis": 1, "dir": 1, "land": 0, "at": "2,3", "units": 4 }</c>:
/// axis 0 is x and 1 is z, dir +1 or -1, and the avatar then rests on that land's tile carrying that
/// many units, every move the swipe set off included (turns, teleports, a bridge crossing and the
/// slide onto the next land). The last swipe has <c>"ending": true</c> in place of <c>"at"</c>, with
/// the units it brings into the ending. One swipe per line, so a changed solution diffs by its swipes.
/// </summary>
public static class SolutionFile
{
    public const int Format = 1;

    public static string Write(IReadOnlyList<(string Level, LevelSolution Solution)> levels)
    {
        ArgumentNullException.ThrowIfNull(levels);
        var text = new StringBuilder();
        text.Append("{\n  \"format\": ").Append(Format).Append(",\n  \"levels\": {\n");
        for (int i = 0; i < levels.Count; i++)
        {
            var (name, solution) = levels[i];
            text.Append("    \"").Append(name).Append("\": {\n");
            text.Append("      \"house\": ").Append(Number(solution.House)).Append(",\n");
            text.Append("      \"units\": ").Append(Number(solution.UnitsAtEnding)).Append(",\n");
            text.Append("      \"spent\": ").Append(Number(solution.UnitsSpent)).Append(",\n");
            text.Append("      \"swipes\": [\n");
            for (int s = 0; s < solution.Swipes.Count; s++)
            {
                var swipe = solution.Swipes[s];
                text.Append("        { \"axis\": ").Append(Number(swipe.Swipe.Axis))
                    .Append(", \"dir\": ").Append(Number(swipe.Swipe.Dir))
                    .Append(", \"land\": ").Append(Number(swipe.Land));
                text.Append(swipe.At is { } at ? ", \"at\": \"" + at + "\"" : ", \"ending\": true");
                text.Append(", \"units\": ").Append(Number(swipe.Units)).Append(" }");
                text.Append(s < solution.Swipes.Count - 1 ? ",\n" : "\n");
            }

            text.Append("      ]\n    }").Append(i < levels.Count - 1 ? ",\n" : "\n");
        }

        text.Append("  }\n}\n");
        return text.ToString();
    }

    /// <summary>Reads a file <see cref="Write"/> made; a file of another shape is an <see cref="InvalidDataException"/> naming what is wrong.</summary>
    public static IReadOnlyDictionary<string, LevelSolution> Read(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        try
        {
            using var document = JsonDocument.Parse(json);
            var root = document.RootElement;
            if (root.GetProperty("format").GetInt32() != Format)
            {
                throw new InvalidDataException("the solutions are written in format " + root.GetProperty("format").GetRawText() + "; this reads format " + Format);
            }

            var levels = new Dictionary<string, LevelSolution>(StringComparer.Ordinal);
            foreach (var level in root.GetProperty("levels").EnumerateObject())
            {
                levels.Add(level.Name, ReadLevel(level.Name, level.Value));
            }

            return levels;
        }
        catch (Exception e) when (e is JsonException or KeyNotFoundException or InvalidOperationException or FormatException)
        {
            throw new InvalidDataException("the solutions file cannot be read: " + e.Message, e);
        }
    }

    private static LevelSolution ReadLevel(string name, JsonElement level)
    {
        var swipes = new List<SolvedSwipe>();
        foreach (var swipe in level.GetProperty("swipes").EnumerateArray())
        {
            var move = new Swipe(swipe.GetProperty("axis").GetInt32(), swipe.GetProperty("dir").GetInt32());
            if (move.Axis is not (0 or 1) || move.Dir is not (1 or -1))
            {
                throw new InvalidDataException(name + ", swipe " + (swipes.Count + 1) + ": the axis is 0 or 1 and the direction 1 or -1");
            }

            GridPoint? at = null;
            if (swipe.TryGetProperty("at", out var cell))
            {
                at = GridPoint.TryParse(cell.GetString(), out var point)
                    ? point
                    : throw new InvalidDataException(name + ", swipe " + (swipes.Count + 1) + ": \"at\" is a cell \"x,z\"");
            }

            swipes.Add(new SolvedSwipe(move, swipe.GetProperty("land").GetInt32(), at, swipe.GetProperty("units").GetInt32()));
        }

        return new LevelSolution(swipes, level.GetProperty("units").GetInt32(), level.GetProperty("spent").GetInt32(), level.GetProperty("house").GetInt32());
    }

    private static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);
}
