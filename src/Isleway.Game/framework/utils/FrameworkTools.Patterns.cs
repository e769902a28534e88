using System.Globalization;
using System.Text.RegularExpressions;

namespace KxFramework.Core;

public static partial class FrameworkTools
{
    /// <summary>
    /// Reads the "(x, y, z)" form in which 3D vectors print: the text between the first "(" and the
    /// first ")" after it, cut at ",". A text without such a pair or with fewer than three parts raises
    /// an index error; a part that is no number, a parse error.
    /// </summary>
    public static Vector3 stringToVector3(string _text)
    {
        ArgumentNullException.ThrowIfNull(_text);
        int open = _text.IndexOf('(', StringComparison.Ordinal);
        int close = open < 0 ? -1 : _text.IndexOf(')', open + 1);
        if (close < 0)
        {
            throw new IndexOutOfRangeException("stringToVector3: \"" + _text + "\" holds no \"(\" followed by \")\".");
        }

        var parts = _text.Substring(open + 1, close - open - 1).Split(',');
        if (parts.Length < 3)
        {
            throw new IndexOutOfRangeException("stringToVector3: \"" + _text + "\" has fewer than three numbers inside its brackets.");
        }

        return new Vector3(ParseFloat(parts[0]), ParseFloat(parts[1]), ParseFloat(parts[2]));
    }

    /// <summary>
    /// Per line, the text between the last "(" that has a ")" after it and the last ")"; a line
    /// without such a pair comes back unchanged.
    /// </summary>
    public static string GetStringInBrackets(string _in) => InBrackets().Replace(_in, "$2");

    /// <summary>
    /// The shortest text, across line ends, that follows a match of the pattern fragment
    /// <paramref name="s"/> and ends where a match of <paramref name="e"/> begins; the empty text when
    /// nothing matches. The fragments are regular-expression text, inserted as they are.
    /// </summary>
    public static string GetValue(string str, string s, string e)
    {
        var match = Regex.Match(str, "(?<=(" + s + "))[.\\s\\S]*?(?=(" + e + "))", RegexOptions.Multiline | RegexOptions.Singleline);
        return match.Success ? match.Value : string.Empty;
    }

    private static float ParseFloat(string part) => float.Parse(part, NumberStyles.Float, CultureInfo.InvariantCulture);

    [GeneratedRegex(@"(.*\()(.*)(\).*)")]
    private static partial Regex InBrackets();
}
