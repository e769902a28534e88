/*
 * Turns the raw bytes of a font into a FontFile, which other code can only obtain through Parse
 * because the constructor is private. Parse views the whole array as one FontTable, has FindTable
 * cut a bounds-checked view for each table by its tag, and checks the header values before the
 * reads that rely on them. It then fills the advances and hands the 'cmap' view to
 * CharacterMap.Read. Checks that fail here or in FontTable throw the exception built by Fail, so a
 * partly read font is not returned.
 */
namespace Isleway.Engine;

/// <summary>
/// Reads the few parts of a TrueType (or OpenType) file that measuring text needs: the em size, the
/// vertical metrics, the advance of every glyph and the map from characters to glyphs. Outlines are the
/// window host's business; nothing here needs a native library.
/// </summary>
internal sealed class FontFile
{
    private FontFile(int unitsPerEm, int ascent, int descent, int lineGap, ushort[] advances, CharacterMap map)
    {
        UnitsPerEm = unitsPerEm;
        Ascent = ascent;
        Descent = descent;
        LineGap = lineGap;
        Advances = advances;
        Map = map;
    }

    public int UnitsPerEm { get; }

    public int Ascent { get; }

    public int Descent { get; }

    public int LineGap { get; }

    /// <summary>The advance of each glyph, in font units.</summary>
    public ushort[] Advances { get; }

    public CharacterMap Map { get; }

    /// <summary>
    /// Returns the exception instead of throwing it, so callers write "throw Fail(...)" and the
    /// compiler knows the path ends there. FontTable.Fail also builds its errors here.
    /// </summary>
    public static InvalidDataException Fail(string font, string problem) =>
        new("Font '" + font + "' cannot be read: " + problem + ".");

    public static FontFile Parse(string font, byte[] data)
    {
        var file = new FontTable(data, 0, data.Length, "table directory", font);
        if (data.Length < 12)
        {
            throw Fail(font, "the file is " + data.Length + " bytes long, too short for a font");
        }

        uint version = file.U32(0);
        if (version == 0x74746366)
        {
            throw Fail(font, "it is a font collection; only single fonts are supported");
        }

        if (version != 0x00010000 && version != 0x74727565 && version != 0x4F54544F)
        {
            throw Fail(font, "it is not a TrueType or OpenType font (it starts with 0x" + version.ToString("X8", System.Globalization.CultureInfo.InvariantCulture) + ")");
        }

        var head = FindTable(data, file, font, "head");
        var hhea = FindTable(data, file, font, "hhea");
        var maxp = FindTable(data, file, font, "maxp");
        var hmtx = FindTable(data, file, font, "hmtx");
        var cmap = FindTable(data, file, font, "cmap");

        if (head.U32(12) != 0x5F0F3CF5)
        {
            throw Fail(font, "the 'head' table has a wrong magic number");
        }

        int unitsPerEm = head.U16(18);
        if (unitsPerEm < 16 || unitsPerEm > 16384)
        {
            throw Fail(font, "the em size is " + unitsPerEm + " units, outside 16 to 16384");
        }

        int glyphCount = maxp.U16(4);
        int metricCount = hhea.U16(34);
        // A metric count of zero would make the index below -1, and so a negative offset.
        if (glyphCount == 0 || metricCount == 0 || metricCount > glyphCount)
        {
            throw Fail(font, "it declares " + glyphCount + " glyphs and " + metricCount + " horizontal metrics");
        }

        // Each metric takes 4 bytes, the advance in the first two. With 5 glyphs and 3 metrics,
        // glyphs 3 and 4 both read offset 8.
        hmtx.Require(0, metricCount * 4L);
        var advances = new ushort[glyphCount];
        for (int g = 0; g < glyphCount; g++)
        {
            // Glyphs past the last metric share its advance.
            advances[g] = hmtx.U16(Math.Min(g, metricCount - 1) * 4);
        }

        var map = CharacterMap.Read(cmap, glyphCount);
        // These are signed, as a descent is usually negative.
        return new FontFile(unitsPerEm, hhea.S16(4), hhea.S16(6), hhea.S16(8), advances, map);
    }

    /// <summary>
    /// The first record with a matching tag wins. The tag needs at least four characters.
    /// </summary>
    private static FontTable FindTable(byte[] data, FontTable file, string font, string tag)
    {
        int count = file.U16(4);
        file.Require(12, count * 16L);
        // Packed big-endian to match U32: "head" becomes 0x68656164.
        uint wanted = (uint)((tag[0] << 24) | (tag[1] << 16) | (tag[2] << 8) | tag[3]);
        for (int i = 0; i < count; i++)
        {
            int record = 12 + (i * 16);
            if (file.U32(record) != wanted)
            {
                continue;
            }

            // Kept as long so that the sum of two 32-bit values cannot wrap past the check; once
            // it passes, both fit an int.
            long offset = file.U32(record + 8);
            long length = file.U32(record + 12);
            if (offset + length > data.Length)
            {
                throw Fail(font, "the '" + tag + "' table runs past the end of the file, which is cut short");
            }

            return new FontTable(data, (int)offset, (int)length, "'" + tag + "' table", font);
        }

        throw Fail(font, "the required '" + tag + "' table is missing");
    }
}
