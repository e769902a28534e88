/*
 * Turns a font's character map table into a lookup from code point to glyph index. Read scores the
 * subtables on offer, slices out the best and passes it to the reader for its format, which feeds
 * a Builder; the constructor then sorts the Builder's runs into arrays that GlyphOf searches.
 * Malformed order or ranges throw while reading, whereas glyph numbers outside the font are
 * dropped, so the finished map yields only indices below the glyph count. Nothing changes after
 * construction.
 */
namespace Isleway.Engine;

/// <summary>
/// Characters to glyphs, as sorted runs of consecutive characters mapped to consecutive glyphs. Both
/// subtable formats a font may carry (4 for the basic plane, 12 for all of Unicode) end up in this one
/// shape, so a lookup is one binary search.
/// </summary>
internal sealed class CharacterMap
{
    /// <summary>
    /// Three parallel arrays: entry i of each describes one run, with both ends inclusive and the
    /// glyph belonging to its first character.
    /// </summary>
    private readonly int[] _firsts;
    private readonly int[] _lasts;
    private readonly int[] _glyphs;

    private CharacterMap(List<Run> runs)
    {
        // Format 12 groups aren't checked for order as they are read, and the binary search needs
        // ascending starts.
        runs.Sort(static (a, b) => a.First.CompareTo(b.First));
        _firsts = new int[runs.Count];
        _lasts = new int[runs.Count];
        _glyphs = new int[runs.Count];
        for (int i = 0; i < runs.Count; i++)
        {
            _firsts[i] = runs[i].First;
            _lasts[i] = runs[i].Last;
            _glyphs[i] = runs[i].Glyph;
        }
    }

    /// <summary>The glyph of a character, or 0 (the missing-glyph box) when the font has none.</summary>
    public int GlyphOf(int codePoint)
    {
        int low = 0;
        // An empty map makes this -1, so the loop is skipped and the answer is 0.
        int high = _firsts.Length - 1;
        while (low <= high)
        {
            int mid = (low + high) >> 1;
            if (codePoint < _firsts[mid])
            {
                high = mid - 1;
            }
            else if (codePoint > _lasts[mid])
            {
                low = mid + 1;
            }
            else
            {
                // For a run 65 to 90 starting at glyph 36, character 67 gives 36 + (67 - 65) = 38.
                return _glyphs[mid] + (codePoint - _firsts[mid]);
            }
        }

        return 0;
    }

    public static CharacterMap Read(FontTable cmap, int glyphCount)
    {
        int count = cmap.U16(2);
        cmap.Require(4, count * 8L);
        long best = -1;
        int bestScore = 0;
        for (int i = 0; i < count; i++)
        {
            int record = 4 + (i * 8);
            int platform = cmap.U16(record);
            int encoding = cmap.U16(record + 2);
            long offset = cmap.U32(record + 4);
            // A record pointing too near the end to hold even a format number is passed over
            // rather than failing the font, since another record may serve.
            if (offset + 2 > cmap.Length)
            {
                continue;
            }

            int score = Score(platform, encoding, cmap.U16((int)offset));
            // Strictly greater, so the first of equally scored subtables wins and one scoring 0 is
            // never chosen.
            if (score > bestScore)
            {
                bestScore = score;
                best = offset;
            }
        }

        if (best < 0)
        {
            throw cmap.Fail("it has no Unicode character map of format 4 or 12");
        }

        // Offsets inside a subtable count from its own start, hence the slice.
        var table = cmap.Slice(best, "character map");
        var builder = new Builder(glyphCount);
        // Score admits only formats 4 and 12, so the other branch can only be 4.
        if (table.U16(0) == 12)
        {
            ReadFormat12(table, builder);
        }
        else
        {
            ReadFormat4(table, builder);
        }

        return new CharacterMap(builder.Runs);
    }

    /// <summary>Full-Unicode maps beat basic-plane ones; Windows Unicode and Unicode platforms only.</summary>
    private static int Score(int platform, int encoding, int format)
    {
        bool unicode = platform == 0 || (platform == 3 && (encoding == 1 || encoding == 10));
        if (!unicode)
        {
            return 0;
        }

        return format switch
        {
            12 => 2,
            4 => 1,
            _ => 0,
        };
    }

    private static void ReadFormat4(FontTable table, Builder builder)
    {
        // The field holds twice the segment count. Four arrays of two-byte entries follow, with
        // two spare bytes after the first: for 2 segments, ends lie at 14, starts at 20, deltas at
        // 24 and range offsets at 28.
        int segments = table.U16(6) / 2;
        int ends = 14;
        int starts = ends + (segments * 2) + 2;
        int deltas = starts + (segments * 2);
        int rangeOffsets = deltas + (segments * 2);
        table.Require(rangeOffsets, segments * 2L);
        int previousLast = -1;
        for (int s = 0; s < segments; s++)
        {
            int first = table.U16(starts + (s * 2));
            int last = table.U16(ends + (s * 2));
            int delta = table.U16(deltas + (s * 2));
            int rangeOffset = table.U16(rangeOffsets + (s * 2));
            // Segments must ascend without overlap because Builder.Add joins a character only to
            // the newest run. Starting previousLast at -1 lets the first segment begin at
            // character 0.
            if (first > last || first <= previousLast)
            {
                throw table.Fail("character map segment " + s + " (" + first + " to " + last + ") is out of order");
            }

            previousLast = last;

            // The closing segment maps no real character. Any segment after it would fail the
            // order check above.
            if (first == 0xFFFF)
            {
                continue;
            }

            for (int c = first; c <= last; c++)
            {
                int glyph;
                if (rangeOffset == 0)
                {
                    // Wraps at 65536, which lets an unsigned delta act as a negative one:
                    // character 65 with delta 65507 gives 65572, which wraps to 36.
                    glyph = (c + delta) & 0xFFFF;
                }
                else
                {
                    // The offset counts from the segment's own slot in the offsets array.
                    int at = rangeOffsets + (s * 2) + rangeOffset + ((c - first) * 2);
                    glyph = table.U16(at);
                    // A stored 0 means no glyph and must stay 0; adding the delta would turn it
                    // into some unrelated glyph.
                    if (glyph != 0)
                    {
                        glyph = (glyph + delta) & 0xFFFF;
                    }
                }

                builder.Add(c, glyph);
            }
        }
    }

    private static void ReadFormat12(FontTable table, Builder builder)
    {
        long groups = table.U32(12);
        // Multiplied as long, so a huge group count can't overflow and slip past this check; the
        // int offsets in the loop rely on it.
        table.Require(16, groups * 12);
        for (int i = 0; i < groups; i++)
        {
            int at = 16 + (i * 12);
            uint first = table.U32(at);
            uint last = table.U32(at + 4);
            uint glyph = table.U32(at + 8);
            // The upper bound also keeps the casts to int below lossless. The glyph stays unsigned
            // until AddRange has limited it.
            if (first > last || last > 0x10FFFF)
            {
                throw table.Fail("character map group " + i + " covers " + first + " to " + last);
            }

            builder.AddRange((int)first, (int)last, glyph);
        }
    }

    private readonly record struct Run(int First, int Last, int Glyph);

    /// <summary>Joins character-to-glyph pairs, given in character order, into runs; glyphs the font lacks are dropped.</summary>
    private sealed class Builder(int glyphCount)
    {
        public List<Run> Runs { get; } = new();

        public void Add(int codePoint, int glyph)
        {
            // A dropped character leaves a gap, so the next one starts a new run.
            if (glyph <= 0 || glyph >= glyphCount)
            {
                return;
            }

            if (Runs.Count > 0)
            {
                var last = Runs[^1];
                // Both the character and its glyph must continue the run. With 65 to 66 at glyph
                // 36, character 67 with glyph 38 extends it, while 67 with glyph 50 starts
                // another.
                if (last.Last + 1 == codePoint && last.Glyph + (codePoint - last.First) == glyph)
                {
                    Runs[^1] = last with { Last = codePoint };
                    return;
                }
            }

            Runs.Add(new Run(codePoint, codePoint, glyph));
        }

        /// <summary>A run of consecutive glyphs, cut where the glyphs run out.</summary>
        public void AddRange(int first, int last, uint glyph)
        {
            if (glyph == 0)
            {
                // Glyph 0 is the missing-glyph box: the first character maps to nothing.
                if (first == last)
                {
                    return;
                }

                // Character and glyph advance together to keep the pairing: 32 to 40 from glyph 0
                // becomes 33 to 40 from glyph 1.
                first++;
                glyph = 1;
            }

            // Past this point the glyph fits an int and the run holds at least one character.
            if (glyph >= glyphCount)
            {
                return;
            }

            // With 100 glyphs, characters 200 to 300 from glyph 90 are cut at 200 + (99 - 90) =
            // 209, the character that gets the last glyph.
            long lastCovered = first + ((long)glyphCount - 1 - glyph);
            Runs.Add(new Run(first, (int)Math.Min(last, lastCovered), (int)glyph));
        }
    }
}
