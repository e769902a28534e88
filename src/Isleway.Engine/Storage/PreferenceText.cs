using System.Globalization;
using System.Text;

namespace Isleway.Engine;

/// <summary>
/// Escapes keys and string values so that a line of the preferences file holds exactly one entry,
/// whatever the text: the backslash, tab, line feed and carriage return get short escapes, other
/// control characters and unpaired surrogates (which UTF-8 cannot carry) become \uXXXX, and
/// everything else is written as itself.
/// </summary>
internal static class PreferenceText
{
    public static void AppendEscaped(StringBuilder builder, string text)
    {
        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            switch (c)
            {
                case '\\':
                    builder.Append("\\\\");
                    break;
                case '\t':
                    builder.Append("\\t");
                    break;
                case '\n':
                    builder.Append("\\n");
                    break;
                case '\r':
                    builder.Append("\\r");
                    break;
                default:
                    if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
                    {
                        builder.Append(c).Append(text[i + 1]);
                        i++;
                    }
                    else if (char.IsSurrogate(c) || char.IsControl(c))
                    {
                        builder.Append("\\u").Append(((int)c).ToString("x4", CultureInfo.InvariantCulture));
                    }
                    else
                    {
                        builder.Append(c);
                    }

                    break;
            }
        }
    }

    /// <summary>Undoes <see cref="AppendEscaped"/>; false for anything it would never have written.</summary>
    public static bool TryUnescape(ReadOnlySpan<char> escaped, out string text)
    {
        text = string.Empty;
        var builder = new StringBuilder(escaped.Length);
        for (int i = 0; i < escaped.Length; i++)
        {
            char c = escaped[i];
            if (c is '\t' or '\n' or '\r')
            {
                return false;
            }

            if (c != '\\')
            {
                builder.Append(c);
                continue;
            }

            if (++i == escaped.Length)
            {
                return false;
            }

            switch (escaped[i])
            {
                case '\\':
                    builder.Append('\\');
                    break;
                case 't':
                    builder.Append('\t');
                    break;
                case 'n':
                    builder.Append('\n');
                    break;
                case 'r':
                    builder.Append('\r');
                    break;
                case 'u':
                    if (i + 4 >= escaped.Length
                        || !ushort.TryParse(escaped.Slice(i + 1, 4), NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out ushort code))
                    {
                        return false;
                    }

                    builder.Append((char)code);
                    i += 4;
                    break;
                default:
                    return false;
            }
        }

        text = builder.ToString();
        return true;
    }
}
