/*
 * Checks glyph coverage, advances, widths and refusal of malformed data in Font, and the default
 * font that Text falls back to. The measuring tests share one font loaded through Ui.LoadFont and
 * compare its answers with design units scaled by size over 1000. The refusal cases come from
 * BadFonts, which clones the good bytes and damages one spot, using two small big-endian readers
 * to find it.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class FontTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Font _font = Ui.LoadFont();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheShippedFontCoversPrintableAscii()
    {
        for (char c = ' '; c <= '~'; c++)
        {
            Assert.True(_font.HasCharacter(c), "no glyph for '" + c + "'");
            Assert.True(_font.GetCharacterAdvance(c, 40) > 0f, "no advance for '" + c + "'");
        }

        // U+4E07 stands for a character the font lacks; it must measure as zero wide instead of
        // throwing.
        Assert.False(_font.HasCharacter('\u4E07'));
        Assert.Equal(0f, _font.GetCharacterAdvance('\u4E07', 40));
    }

    [Theory]
    [InlineData('A', 639)]
    [InlineData(' ', 280)]
    [InlineData('W', 943)]
    [InlineData('i', 236)]
    public void AdvancesAreTheFontsOwnScaledToTheEmSize(char c, int units)
    {
        Assert.Equal(1000, _font.unitsPerEm);
        Assert.Equal(units, _font.GetCharacterAdvance(c, 1000), 3);
        // 0.04 is 40 / 1000, so 'A' with 639 units is 25.56 wide at size 40.
        Assert.Equal(units * 0.04f, _font.GetCharacterAdvance(c, 40), 3);
    }

    [Fact]
    public void WidthsAddUpAndGrowWithTheSize()
    {
        float small = _font.MeasureWidth("Hello", 20);
        float large = _font.MeasureWidth("Hello", 40);

        // 2453 is the sum of the advances of "Hello" in thousandths of an em, giving 49.06 at size
        // 20.
        Assert.Equal(2453f * 0.02f, small, 3);
        Assert.Equal(2f * small, large, 3);
        Assert.Equal(_font.MeasureWidth("Hel", 40) + _font.MeasureWidth("lo", 40), large, 3);
        Assert.Equal(large, _font.MeasureWidth("Hel\u4E07lo", 40), 3);
        Assert.Equal(50f, _font.GetLineHeight(40), 3);
    }

    public static TheoryData<string, byte[], string> BadFonts()
    {
        var bytes = Ui.FontBytes;
        var renamedHead = (byte[])bytes.Clone();
        int directory = FindTableRecord(renamedHead, "head");
        // Changing one letter of the tag hides the table from a lookup by name while its data
        // stays intact.
        renamedHead[directory] = (byte)'x';
        var badMagic = (byte[])bytes.Clone();
        // A directory record keeps its table's offset 8 bytes in, and the magic number starts 12
        // bytes into 'head'.
        int head = ReadU32(badMagic, FindTableRecord(badMagic, "head") + 8);
        badMagic[head + 12] = 0;
        return new TheoryData<string, byte[], string>
        {
            { "empty", [], "too short" },
            { "text", "this is not a font at all"u8.ToArray(), "not a TrueType" },
            { "cut short", bytes[..4096], "cut short" },
            { "no head", renamedHead, "'head' table is missing" },
            { "bad magic", badMagic, "magic" },
        };
    }

    [Theory]
    [MemberData(nameof(BadFonts))]
    public void BadBytesAreRefusedWithTheProblemNamed(string name, byte[] data, string problem)
    {
        var error = Assert.Throws<InvalidDataException>(() => new Font(name, data));

        Assert.Contains("'" + name + "'", error.Message);
        Assert.Contains(problem, error.Message);
    }

    [Fact]
    public void TextsWithoutAFontUseTheRegisteredDefault()
    {
        var text = Ui.Canvas().With<Text>();
        Assert.Null(text.font);
        Assert.Equal(0, text.glyphCount);

        // Registered only after the null checks, so the same Text is seen first without a font and
        // then picking up the default.
        Resources.Register(Font.DefaultPath, _font);
        text.text = "Hi";

        Assert.Same(_font, text.font);
        Assert.Equal(2, text.glyphCount);
    }

    private static int FindTableRecord(byte[] data, string tag)
    {
        int count = (data[4] << 8) | data[5];
        for (int i = 0; i < count; i++)
        {
            // Records of 16 bytes follow a 12-byte header, so record 2 starts at byte 44.
            int record = 12 + (i * 16);
            if (data[record] == tag[0] && data[record + 1] == tag[1] && data[record + 2] == tag[2] && data[record + 3] == tag[3])
            {
                return record;
            }
        }

        throw new InvalidOperationException("no " + tag);
    }

    /// <summary>
    /// Reads the most significant byte first, as TrueType stores its numbers.
    /// </summary>
    private static int ReadU32(byte[] data, int at) => (data[at] << 24) | (data[at + 1] << 16) | (data[at + 2] << 8) | data[at + 3];
}
