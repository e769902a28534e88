/*
 * Checks how a Text component turns colour tags in its source into display text and coloured runs.
 * The main theory assigns a string, then compares displayText and a flat listing of the runs that
 * DescribeRuns builds, with Hex and Byte writing each colour. The other tests switch tag handling
 * off and on, and follow how a run's alpha combines with the text's colour and its canvas group.
 */
namespace Isleway.Engine.Tests.UI;

public sealed class RichTextTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Text _text = Ui.Canvas().With<Text>();

    public void Dispose() => _world.Dispose();

    // Runs read as the characters they cover, then their tag colour or "-" for the text's own colour.
    [Theory]
    [InlineData("plain", "plain", "plain -")]
    [InlineData("", "", "")]
    [InlineData("a <color=#ff0000>b</color> c", "a b c", "a  - b #FF0000FF  c -")]
    [InlineData("<color=#00ff0080>half</color>", "half", "half #00FF0080")]
    [InlineData("<color=red>r<color=#0000FF>b</color>r</color>!", "rbr!", "r #FF0000FF b #0000FFFF r #FF0000FF ! -")]
    [InlineData("<COLOR=White>w</Color>", "w", "w #FFFFFFFF")]
    [InlineData("<color=\"orange\">o</color>", "o", "o #FFA500FF")]
    [InlineData("<color=#f00>s</color>", "s", "s #FF0000FF")]
    [InlineData("<color=red>open to the end", "open to the end", "open to the end #FF0000FF")]
    [InlineData("<color=#12345>x</color>", "<color=#12345>x</color>", "<color=#12345>x</color> -")]
    [InlineData("<color=notacolour>x", "<color=notacolour>x", "<color=notacolour>x -")]
    [InlineData("stray </color> tag", "stray </color> tag", "stray </color> tag -")]
    [InlineData("<b>bold</b> 1 < 2", "<b>bold</b> 1 < 2", "<b>bold</b> 1 < 2 -")]
    [InlineData("<color=red", "<color=red", "<color=red -")]
    [InlineData("<color=red></color>x<color=red></color>", "x", "x -")]
    public void ColourTagsBecomeRuns(string source, string display, string runs)
    {
        _text.text = source;

        Assert.Equal(display, _text.displayText);
        Assert.Equal(runs, DescribeRuns(_text));
    }

    [Fact]
    public void TagsShowAsWrittenWhenRichTextIsOffAndReparseWhenTheTextChanges()
    {
        _text.text = "<color=red>x</color>";
        Assert.Equal("x", _text.displayText);

        _text.supportRichText = false;
        Assert.Equal("<color=red>x</color>", _text.displayText);

        _text.supportRichText = true;
        // The text changes along with the flag, so this checks that a new string is parsed, not
        // that the flag alone reparses the old one.
        _text.text = "<color=blue>y</color>";
        Assert.Equal("y #0000FFFF", DescribeRuns(_text));
    }

    [Fact]
    public void RunColoursFadeWithTheTextAndItsGroups()
    {
        _text.text = "a<color=#ff000080>b</color>";
        _text.color = new Color(0f, 0f, 0f, 0.5f);
        _text.gameObject.AddComponent<CanvasGroup>().alpha = 0.5f;

        // Run 0 has no tag, so it draws with the text's alpha 0.5 times the group's 0.5.
        Assert.Equal(0.25f, _text.GetRunDrawColor(0).a, 4);
        var tagged = _text.GetRunDrawColor(1);
        // The tagged run keeps its own red, not the text's black, but both alphas still scale it:
        // 128/255 × 0.25 is about 0.125.
        Assert.Equal(1f, tagged.r, 4);
        Assert.Equal((128f / 255f) * 0.25f, tagged.a, 4);
    }

    private static string DescribeRuns(Text text)
    {
        var parts = new List<string>();
        for (int i = 0; i < text.runCount; i++)
        {
            var run = text.GetRun(i);
            // A run that ends in a space shows two before its colour, as in "a  -".
            parts.Add(text.displayText.Substring(run.start, run.length) + " " + (run.hasColor ? Hex(run.color) : "-"));
        }

        return string.Join(" ", parts);
    }

    private static string Hex(Color c) =>
        "#" + Byte(c.r) + Byte(c.g) + Byte(c.b) + Byte(c.a);

    /// <summary>
    /// Rounding matters because a channel such as 128/255 times 255 may land just below 128, and a
    /// bare cast would cut it to 127.
    /// </summary>
    private static string Byte(float channel) => ((int)MathF.Round(channel * 255f)).ToString("X2", System.Globalization.CultureInfo.InvariantCulture);
}
