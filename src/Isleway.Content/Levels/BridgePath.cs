using System.Globalization;

namespace Isleway.Content.Levels;

/// <summary>Reads a bridge's path: runs like "+z4 -x2 +z3", each a sign, an axis and a number of nodes.</summary>
internal static class BridgePath
{
    public const string Example = "\"+z4\" or \"+z2 -x3 +z2\"";

    /// <summary>The runs, or null with the reason when a run cannot be read. No runs at all is a bridge without nodes, left to the checks.</summary>
    public static List<BridgeRun>? Parse(string text, out string? fault)
    {
        var runs = new List<BridgeRun>();
        var tokens = text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        for (int i = 0; i < tokens.Length; i++)
        {
            string token = tokens[i];
            if (token.Length < 3
                || (token[0] != '+' && token[0] != '-')
                || (token[1] != 'x' && token[1] != 'z')
                || !int.TryParse(token.AsSpan(2), NumberStyles.None, CultureInfo.InvariantCulture, out int length))
            {
                fault = "the run \"" + token + "\" is not a sign, an axis and a number of nodes (" + Example + ")";
                return null;
            }

            if (length == 0)
            {
                fault = "the run \"" + token + "\" has no nodes; every run has at least one";
                return null;
            }

            runs.Add(new BridgeRun(token[1] == 'x' ? 0 : 1, token[0] == '+' ? 1 : -1, length));
        }

        fault = null;
        return runs;
    }
}
