namespace Isleway.Engine;

/// <summary>
/// A TrueType font asset: the file's bytes for the host to rasterise, and the metrics to measure text
/// headless. Sizes are em sizes in design pixels, as <see cref="Text.fontSize"/> gives them. Advances
/// are the glyphs' own, without kerning, which is how the host places glyphs too. A character the font
/// has no glyph for takes no room.
/// </summary>
public sealed class Font : Object
{
    /// <summary>The font a text uses when it has none of its own: whatever content registers here.</summary>
    public const string DefaultPath = "Fonts/Default";

    private readonly byte[] _data;
    private readonly FontFile _file;

    /// <summary>Reads a font from the bytes of a TrueType file; bad or cut-short bytes throw, naming the problem.</summary>
    public Font(string name, byte[] data)
    {
        ArgumentNullException.ThrowIfNull(data);
        this.name = name;
        _data = (byte[])data.Clone();
        _file = FontFile.Parse(name, _data);
    }

    /// <summary>Font units per em.</summary>
    public int unitsPerEm => _file.UnitsPerEm;

    /// <summary>Height above the baseline, in font units.</summary>
    public int ascent => _file.Ascent;

    /// <summary>Depth below the baseline, in font units; negative.</summary>
    public int descent => _file.Descent;

    /// <summary>Extra space between lines, in font units.</summary>
    public int lineGap => _file.LineGap;

    public int glyphCount => _file.Advances.Length;

    /// <summary>The TrueType file, for the host to rasterise.</summary>
    public ReadOnlySpan<byte> GetData() => _data;

    /// <summary>The font that texts without a font of their own use, or null when content registered none.</summary>
    public static Font? GetDefault() => Resources.Load<Font>(DefaultPath);

    public bool HasCharacter(char c) => _file.Map.GlyphOf(c) != 0;

    public bool HasCharacter(int codePoint) => _file.Map.GlyphOf(codePoint) != 0;

    /// <summary>How far the pen moves past a character at an em size, in pixels; 0 without a glyph.</summary>
    public float GetCharacterAdvance(char c, int size) => GetCharacterAdvance((int)c, size);

    public float GetCharacterAdvance(int codePoint, int size)
    {
        int glyph = _file.Map.GlyphOf(codePoint);
        return glyph == 0 ? 0f : _file.Advances[glyph] * Scale(size);
    }

    /// <summary>The width of the characters set on one line: the sum of their advances.</summary>
    public float MeasureWidth(ReadOnlySpan<char> text, int size)
    {
        int units = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int codePoint = ReadCodePoint(text, ref i);
            int glyph = _file.Map.GlyphOf(codePoint);
            if (glyph != 0)
            {
                units += _file.Advances[glyph];
            }
        }

        return units * Scale(size);
    }

    public float GetAscent(int size) => _file.Ascent * Scale(size);

    /// <summary>Depth below the baseline at an em size, in pixels; negative.</summary>
    public float GetDescent(int size) => _file.Descent * Scale(size);

    /// <summary>Baseline to baseline: ascent, descent and line gap.</summary>
    public float GetLineHeight(int size) => (_file.Ascent - _file.Descent + _file.LineGap) * Scale(size);

    /// <summary>
    /// The pixel height to ask of a rasteriser that scales a font by its ascent-to-descent height rather
    /// than by its em, so that its glyphs come out at this em size.
    /// </summary>
    public float GetRasterHeight(int size) => (_file.Ascent - _file.Descent) * Scale(size);

    /// <summary>The code point at <paramref name="i"/>; a surrogate pair is read whole and <paramref name="i"/> moved onto its second half.</summary>
    internal static int ReadCodePoint(ReadOnlySpan<char> text, ref int i)
    {
        char c = text[i];
        if (char.IsHighSurrogate(c) && i + 1 < text.Length && char.IsLowSurrogate(text[i + 1]))
        {
            i++;
            return char.ConvertToUtf32(c, text[i]);
        }

        return c;
    }

    /// <summary>A font never changes, so its copy shares the file's bytes and metrics.</summary>
    internal override Object CopyAsset() => CloneMembers();

    private float Scale(int size) => Math.Max(0, size) / (float)_file.UnitsPerEm;
}
