/*
 * Checks the width and height FrameworkTools reports for a text, using a real font file. The
 * expected widths follow from the glyph advances: sum of advances * font size / 1000.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class FrameworkToolsTextMetricsTests : IDisposable
{
    /// <summary>
    /// Read once and shared by the tests; each test builds its own Font from the bytes.
    /// </summary>
    private static readonly byte[] FontBytes = File.ReadAllBytes(Path.Combine(AppContext.BaseDirectory, "Fonts", "Quicksand-Bold.ttf"));

    private readonly TestWorld _world = new();
    private readonly Text _text = new GameObject("Label", rectTransform: true).AddComponent<Text>();

    public void Dispose() => _world.Dispose();

    // The shipped font's advances, in its 1000 units per em: 'A' 639, 'W' 943, ' ' 280, 'i' 236.
    [Theory]
    [InlineData("", 40, 0f)]
    [InlineData("A", 40, 25.56f)]
    [InlineData("AW i", 50, 104.9f)]
    [InlineData("A\u4E07W", 100, 158.2f)]
    public void TheLengthAddsTheAdvancesAtTheTextsSizeAndMissingGlyphsAddNothing(string message, int size, float length)
    {
        _text.font = new Font("Quicksand-Bold", FontBytes);
        _text.fontSize = size;

        // "AW i" at 50 gives (639 + 943 + 280 + 236) * 50 / 1000 = 104.9. The height is just the
        // font size, even for empty text.
        Assert.Equal(length, FrameworkTools.CalculateLengthOfText(message, _text), 3);
        Assert.Equal(size, FrameworkTools.CalculateHeightOfText(message, _text));
    }

    [Fact]
    public void ATextWithoutAFontIsMeasuredInTheDefaultOneAndWithoutAnyFontTheErrorSaysSo()
    {
        // The failing call must come before the registration, which makes the same call succeed
        // with 639 * 10 / 1000 = 6.39.
        _text.fontSize = 10;
        var error = Assert.Throws<InvalidOperationException>(() => FrameworkTools.CalculateLengthOfText("A", _text));
        Assert.Contains("no default font is registered", error.Message, StringComparison.Ordinal);

        Resources.Register(Font.DefaultPath, new Font("Quicksand-Bold", FontBytes));
        Assert.Equal(6.39f, FrameworkTools.CalculateLengthOfText("A", _text), 3);
    }
}
