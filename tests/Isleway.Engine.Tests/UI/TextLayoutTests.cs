/*
 * Checks line breaking, alignment, preferred size and glyph positions of a Text in a fixed 300 by
 * 200 rectangle with a real font at size 40. The constructor builds the shared label, and each
 * test changes its text or overflow settings and then reads lines, glyphs and runs back. The
 * expected numbers rest on a line height of 50 with the baseline 10 above the line's bottom.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class TextLayoutTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Font _font = Ui.LoadFont();
    private readonly Text _text;

    public TextLayoutTests()
    {
        // 300 x 200, pivot at the bottom left: element space runs 0..300 by 0..200.
        _text = Ui.Node(Ui.Canvas(), "Label", 0f, 0f, 300f, 200f).AddComponent<Text>();
        _text.font = _font;
        _text.fontSize = 40;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("short", HorizontalWrapMode.Wrap, "short")]
    [InlineData("one two three four", HorizontalWrapMode.Wrap, "one two three|four")]
    [InlineData("one two three four", HorizontalWrapMode.Overflow, "one two three four")]
    [InlineData("first\nsecond", HorizontalWrapMode.Overflow, "first|second")]
    [InlineData("WWWWWWWWWWWWW", HorizontalWrapMode.Wrap, "WWWWWWW|WWWWWW")]
    [InlineData("<color=red>one two</color> three four", HorizontalWrapMode.Wrap, "one two three|four")]
    public void LinesBreakAtSpacesToFitTheWidth(string source, HorizontalWrapMode wrap, string lines)
    {
        _text.text = source;
        _text.horizontalOverflow = wrap;

        var shown = new List<string>();
        for (int i = 0; i < _text.lineCount; i++)
        {
            var line = _text.GetLine(i);
            shown.Add(_text.displayText.Substring(line.start, line.length));
            // Overflow lines may be wider than the rectangle, so only wrapped ones are measured;
            // the extra 0.01 absorbs float rounding.
            Assert.True(wrap == HorizontalWrapMode.Overflow || line.width <= 300.01f, "line " + i + " is " + line.width + " wide");
        }

        Assert.Equal(lines, string.Join("|", shown));
    }

    [Theory]
    [InlineData(TextAnchor.UpperLeft, 0f, 160f)]
    [InlineData(TextAnchor.MiddleCenter, 0.5f, 85f)]
    [InlineData(TextAnchor.LowerRight, 1f, 10f)]
    public void AlignmentPlacesLinesInTheRectangle(TextAnchor alignment, float across, float baseline)
    {
        _text.text = "Hi";
        _text.alignment = alignment;
        float width = _font.MeasureWidth("Hi", 40);

        var line = _text.GetLine(0);

        // The leftover width is shared out by "across": 0 puts it all on the right, 0.5 splits it,
        // 1 puts it all on the left.
        Assert.Equal((300f - width) * across, line.x, 3);
        // Middle: (200 - 50) / 2 = 75 below the line, plus 10, gives 85. Upper: 200 - 50 + 10 =
        // 160.
        Assert.Equal(baseline, line.baseline, 3);
        Assert.Equal(new Vector2(line.x, line.baseline), _text.GetGlyph(0).position);
        Assert.Equal(line.x + _font.GetCharacterAdvance('H', 40), _text.GetGlyph(1).position.X, 3);
    }

    [Fact]
    public void PreferredSizesAndGlyphRunsFollowTheText()
    {
        _text.text = "ab <color=red>cd</color>\nlonger line here";

        Assert.Equal(_font.MeasureWidth("longer line here", 40), _text.preferredWidth, 3);
        // The width above ignores wrapping, but the height counts it: the second source line
        // breaks in two, making three lines.
        Assert.Equal(3 * 50f, _text.preferredHeight, 3);
        // Glyphs are counted without tags but with the space, so "ab c" puts 'c' at index 3.
        int red = _text.GetGlyph(3).run;
        Assert.True(_text.GetRun(red).hasColor);
        Assert.Equal('c', (char)_text.GetGlyph(3).codePoint);
        Assert.False(_text.GetRun(_text.GetGlyph(0).run).hasColor);

        _text.verticalOverflow = VerticalWrapMode.Truncate;
        _text.rectTransform.sizeDelta = new Vector2(300f, 120f);
        // Two lines need 100 of the 120 units; a third would need 150 and is dropped.
        Assert.Equal(2, _text.lineCount);
    }
}
