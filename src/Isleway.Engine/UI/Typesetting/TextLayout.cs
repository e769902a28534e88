/*
 * Turns display text into lines and positioned glyphs, refilling the same lists on each Build.
 * Build measures the text without wrapping, breaks it into lines, records the full height, drops
 * lines that do not fit if asked, then places the rest. That order matters: the preferred height
 * covers dropped lines too, while placement needs the final line count and each line's width.
 * Lines and glyphs refer to the display text by index, and each glyph also holds an index into the
 * runs list.
 */
namespace Isleway.Engine;

/// <summary>
/// Breaks a text's display characters into lines and places each glyph, for one set of inputs. The text
/// keeps one of these and rebuilds it only when an input changes.
/// </summary>
internal sealed class TextLayout
{
    /// <summary>
    /// Tolerance for float rounding, so text that exactly fits the width does not wrap and a line
    /// that exactly fits the height is not dropped.
    /// </summary>
    private const float Slack = 0.001f;

    public List<TextLine> Lines { get; } = new();

    public List<TextGlyph> Glyphs { get; } = new();

    public float PreferredWidth { get; private set; }

    public float PreferredHeight { get; private set; }

    public void Build(string display, List<RichTextRun> runs, Font? font, int size, float lineSpacing, Rect area, TextAnchor alignment, HorizontalWrapMode horizontal, VerticalWrapMode vertical)
    {
        Lines.Clear();
        Glyphs.Clear();
        PreferredWidth = 0f;
        PreferredHeight = 0f;
        if (font is null || display.Length == 0)
        {
            return;
        }

        float lineHeight = font.GetLineHeight(size) * lineSpacing;
        // An infinite limit keeps the width test in BreakLines from succeeding, leaving only '\n'
        // to end a line.
        float limit = horizontal == HorizontalWrapMode.Wrap ? area.width : float.PositiveInfinity;
        PreferredWidth = WidestHardLine(display, font, size);
        BreakLines(display, font, size, limit);
        PreferredHeight = Lines.Count * lineHeight;

        if (vertical == VerticalWrapMode.Truncate && lineHeight > 0f)
        {
            // With a height of 100 and lines of 40, two lines stay. A negative height gives a
            // negative count, which is raised to 0 below.
            int fits = (int)MathF.Floor((area.height + Slack) / lineHeight);
            if (Lines.Count > fits)
            {
                Lines.RemoveRange(Math.Max(0, fits), Lines.Count - Math.Max(0, fits));
            }
        }

        Place(display, runs, font, size, lineHeight, area, alignment);
    }

    private static float WidestHardLine(string display, Font font, int size)
    {
        float widest = 0f;
        int start = 0;
        // Start may equal the length after a final '\n'; that last empty line is measured and the
        // loop then ends.
        while (start <= display.Length)
        {
            int end = display.IndexOf('\n', start);
            if (end < 0)
            {
                end = display.Length;
            }

            widest = MathF.Max(widest, font.MeasureWidth(display.AsSpan(start, end - start), size));
            start = end + 1;
        }

        return widest;
    }

    /// <summary>
    /// Fills each line as far as it will go. The value of breakAt is the index just after the
    /// latest space on the current line, or -1 when there is none.
    /// </summary>
    private void BreakLines(string display, Font font, int size, float limit)
    {
        int lineStart = 0;
        int breakAt = -1;
        float width = 0f;
        for (int i = 0; i < display.Length; i++)
        {
            char c = display[i];
            if (c == '\n')
            {
                AddLine(display, font, size, lineStart, i);
                lineStart = i + 1;
                breakAt = -1;
                width = 0f;
                continue;
            }

            // ReadCodePoint takes i by reference and may move it, so the character's starting
            // index is kept here.
            int first = i;
            float advance = font.GetCharacterAdvance(Font.ReadCodePoint(display, ref i), size);
            bool space = char.IsWhiteSpace(c);
            // Spaces do not cause a break and may hang past the limit. Requiring a character
            // already on the line stops a very narrow area from producing endless empty lines.
            if (!space && first > lineStart && width + advance > limit + Slack)
            {
                // Break after the last space on the line, or before this character inside a long word.
                int next = breakAt > lineStart ? breakAt : first;
                AddLine(display, font, size, lineStart, next);
                lineStart = next;
                breakAt = -1;
                // Characters after the break move to the new line and are measured again. With a
                // limit of 50 and characters 10 wide, "abc defg" breaks when 'e' arrives: "abc" is
                // stored and the new line starts with "d", width 10.
                width = font.MeasureWidth(display.AsSpan(lineStart, first - lineStart), size);
            }

            if (space)
            {
                breakAt = i + 1;
            }

            width += advance;
        }

        // Also runs after a final '\n', which therefore adds an empty last line.
        AddLine(display, font, size, lineStart, display.Length);
    }

    private void AddLine(string display, Font font, int size, int start, int end)
    {
        // Trailing spaces are left out of the width, so they do not shift centred or right-aligned
        // lines.
        while (end > start && char.IsWhiteSpace(display[end - 1]))
        {
            end--;
        }

        float width = font.MeasureWidth(display.AsSpan(start, end - start), size);
        Lines.Add(new TextLine(start, end - start, 0f, 0f, width));
    }

    private void Place(string display, List<RichTextRun> runs, Font font, int size, float lineHeight, Rect area, TextAnchor alignment)
    {
        // The alignment's number is read as row * 3 + column, so 4 means middle row, centre
        // column.
        int column = (int)alignment % 3;
        int row = (int)alignment / 3;
        float block = Lines.Count * lineHeight;
        // The top edge of the whole block, with y up. For the middle row, an area from 0 to 100
        // and a block of 40 give 70, leaving 30 above and below.
        float top = row switch
        {
            0 => area.y + area.height,
            1 => area.y + ((area.height + block) * 0.5f),
            _ => area.y + block,
        };
        float ascent = font.GetAscent(size);

        int run = 0;
        for (int l = 0; l < Lines.Count; l++)
        {
            var line = Lines[l];
            float x = column switch
            {
                0 => area.x,
                1 => area.x + ((area.width - line.width) * 0.5f),
                _ => area.x + area.width - line.width,
            };
            float baseline = top - ascent - (l * lineHeight);
            Lines[l] = line with { x = x, baseline = baseline };

            int end = line.start + line.length;
            for (int i = line.start; i < end; i++)
            {
                int index = i;
                int codePoint = Font.ReadCodePoint(display, ref i);
                // Character indexes only rise from line to line, so run carries on without a
                // reset. It stops at the last run to stay a valid index.
                while (run < runs.Count - 1 && index >= runs[run].start + runs[run].length)
                {
                    run++;
                }

                // A character the font lacks adds no glyph and does not move the pen.
                if (!font.HasCharacter(codePoint))
                {
                    continue;
                }

                float advance = font.GetCharacterAdvance(codePoint, size);
                Glyphs.Add(new TextGlyph(codePoint, index, new Vector2(x, baseline), advance, run));
                x += advance;
            }
        }
    }
}
