/*
 * Separates marked-up text into shown characters and colour runs in one pass. Parse copies plain
 * characters to a pooled buffer and treats the colours list as a stack: an opening tag pushes, a
 * closing tag pops, and the top colours what follows. TryReadTag decides whether a '<' starts a
 * tag, and EndRun records the stretch before it. Run positions count shown characters, not source
 * characters. The caller supplies both lists, which are cleared first.
 */
using System.Buffers;

namespace Isleway.Engine;

/// <summary>
/// Colour tags in text: &lt;color=#rrggbb&gt;, &lt;color=#rrggbbaa&gt; (also #rgb and #rgba), or a colour name,
/// closed by &lt;/color&gt;. Tags nest; a tag left open colours the rest of the text. Anything that is not a
/// well-formed colour tag, including a closing tag with nothing open, is shown as written.
/// </summary>
internal static class RichText
{
    private const string Open = "color=";
    private const string Close = "/color";

    /// <summary>
    /// Splits <paramref name="source"/> into the text to show and its colour runs. Returns the source itself
    /// when nothing was removed.
    /// </summary>
    public static string Parse(string source, bool rich, List<RichTextRun> runs, List<Color> colours)
    {
        runs.Clear();
        colours.Clear();
        // Without tags to read, one uncoloured run covers the whole text; an empty text gets no
        // run.
        if (!rich || source.IndexOf('<') < 0)
        {
            if (source.Length > 0)
            {
                runs.Add(new RichTextRun(0, source.Length, Color.white, false));
            }

            return source;
        }

        // Tags only take characters out, so the source length is enough. A rented array may be
        // longer than asked, so count marks the end.
        char[] shown = ArrayPool<char>.Shared.Rent(source.Length);
        try
        {
            int count = 0;
            int runStart = 0;
            int i = 0;
            while (i < source.Length)
            {
                // When this fails, the '<' is copied like any other character and the scan resumes
                // just after it.
                if (source[i] == '<' && TryReadTag(source, i, out int end, out bool closing, out var colour) && (!closing || colours.Count > 0))
                {
                    // The run must end before the stack changes, because EndRun takes its colour
                    // from the top. For "a<color=red>b</color>" this gives an uncoloured run (0,
                    // 1), then a red run (1, 1).
                    EndRun(runs, colours, runStart, count);
                    runStart = count;
                    if (closing)
                    {
                        colours.RemoveAt(colours.Count - 1);
                    }
                    else
                    {
                        colours.Add(colour);
                    }

                    i = end + 1;
                    continue;
                }

                shown[count++] = source[i++];
            }

            EndRun(runs, colours, runStart, count);
            return count == source.Length ? source : new string(shown, 0, count);
        }
        finally
        {
            ArrayPool<char>.Shared.Return(shown);
        }
    }

    private static void EndRun(List<RichTextRun> runs, List<Color> colours, int start, int end)
    {
        // Adjacent tags leave nothing between them, so no run of zero length is stored.
        if (end <= start)
        {
            return;
        }

        bool hasColour = colours.Count > 0;
        var colour = hasColour ? colours[^1] : Color.white;
        if (runs.Count > 0)
        {
            var last = runs[^1];
            // Touching runs of the same colour are joined: "a<color=red></color>b" ends as one
            // uncoloured run (0, 2).
            if (last.start + last.length == start && last.hasColor == hasColour && last.color == colour)
            {
                runs[^1] = last with { length = last.length + (end - start) };
                return;
            }
        }

        runs.Add(new RichTextRun(start, end - start, colour, hasColour));
    }

    private static bool TryReadTag(string source, int at, out int end, out bool closing, out Color colour)
    {
        closing = false;
        colour = default;
        // The body stops at the first '>', so in "<b <color=red>" the outer '<' fails and the
        // inner tag is found later.
        end = source.IndexOf('>', at + 1);
        if (end < 0)
        {
            return false;
        }

        var body = source.AsSpan(at + 1, end - at - 1);
        if (body.Equals(Close, StringComparison.OrdinalIgnoreCase))
        {
            closing = true;
            return true;
        }

        if (!body.StartsWith(Open, StringComparison.OrdinalIgnoreCase))
        {
            return false;
        }

        var value = body[Open.Length..];
        // The length check keeps a lone quote from counting as both ends, which would make the
        // slice below throw.
        if (value.Length >= 2 && (value[0] == '"' || value[0] == '\'') && value[^1] == value[0])
        {
            value = value[1..^1];
        }

        return TryParseColour(value, out colour);
    }

    private static bool TryParseColour(ReadOnlySpan<char> value, out Color colour)
    {
        colour = default;
        if (value.Length == 0 || value[0] != '#')
        {
            return NamedColors.TryGet(value, out colour);
        }

        var hex = value[1..];
        Span<byte> channels = stackalloc byte[4];
        // The three- and six-digit forms leave this alpha untouched, so they come out opaque.
        channels[3] = 255;
        switch (hex.Length)
        {
            case 3:
            case 4:
                for (int c = 0; c < hex.Length; c++)
                {
                    int digit = HexDigit(hex[c]);
                    if (digit < 0)
                    {
                        return false;
                    }

                    // Multiplying by 17 doubles the hex digit: 8 becomes 136, which is 0x88, and F
                    // becomes 255.
                    channels[c] = (byte)(digit * 17);
                }

                break;
            case 6:
            case 8:
                for (int c = 0; c < hex.Length / 2; c++)
                {
                    int high = HexDigit(hex[c * 2]);
                    int low = HexDigit(hex[(c * 2) + 1]);
                    if (high < 0 || low < 0)
                    {
                        return false;
                    }

                    channels[c] = (byte)((high << 4) | low);
                }

                break;
            default:
                return false;
        }

        colour = Color.FromBytes(channels[0], channels[1], channels[2], channels[3]);
        return true;
    }

    private static int HexDigit(char c) => c switch
    {
        >= '0' and <= '9' => c - '0',
        >= 'a' and <= 'f' => c - 'a' + 10,
        >= 'A' and <= 'F' => c - 'A' + 10,
        _ => -1,
    };
}
