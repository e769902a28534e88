/*
 * Checks the conversions between hex text and colours in both directions, and the small helpers
 * that build a colour or change its alpha. Expected values are whole bytes for parsing and exact
 * text for writing.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework.Utils;

public sealed class ColorToolsTests
{
    /// <summary>
    /// Accepts 3, 4, 6, 7 or 8 digits in either case with at most one leading #. Short digits are
    /// doubled, so 8 becomes 88, or 136. A seventh digit is ignored and alpha stays 255. Other
    /// lengths, stray characters and a trailing newline give white.
    /// </summary>
    [Theory]
    [InlineData("#FF8000", 255, 128, 0, 255)]
    [InlineData("ff800080", 255, 128, 0, 128)]
    [InlineData("#FF80001", 255, 128, 0, 255)]
    [InlineData("#F80", 255, 136, 0, 255)]
    [InlineData("f808", 255, 136, 0, 136)]
    [InlineData("#12ab34CD", 18, 171, 52, 205)]
    [InlineData("#GG0000", 255, 255, 255, 255)]
    [InlineData("0xF80", 255, 255, 255, 255)]
    [InlineData("#FF800", 255, 255, 255, 255)]
    [InlineData("##FF8000", 255, 255, 255, 255)]
    [InlineData("#FF8000\n", 255, 255, 255, 255)]
    [InlineData("#F8", 255, 255, 255, 255)]
    [InlineData("", 255, 255, 255, 255)]
    [InlineData("#FF8000FF0", 255, 255, 255, 255)]
    public void HexToColorReadsFullAndShortFormsAndAnswersOtherTextWithOpaqueWhite(string hex, byte r, byte g, byte b, byte a)
    {
        Assert.Equal(new Color32(r, g, b, a), ColorTools.HexToColor(hex));
    }

    [Fact]
    public void HexToColorOfNoTextIsAMissingObjectError()
    {
        Assert.Throws<ArgumentNullException>(() => ColorTools.HexToColor(null!));
    }

    /// <summary>
    /// Each channel is clamped to 0..1 and scaled by 255: 0.5 gives 127.5, which rounds to 128, or
    /// 80. NaN is written as 00.
    /// </summary>
    [Theory]
    [InlineData(1f, 0.5f, 0f, 1f, "#FF8000FF")]
    [InlineData(0f, 0f, 0f, 0f, "#00000000")]
    [InlineData(0.0706f, 0.6706f, 0.2039f, 0.8039f, "#12AB34CD")]
    [InlineData(2f, -1f, float.NaN, 1.5f, "#FF0000FF")]
    public void ColorToHexWritesEightUppercaseDigitsRoundedHalfToEvenInAnyCulture(float r, float g, float b, float a, string expected)
    {
        using var culture = new CommaDecimalCulture();

        Assert.Equal(expected, ColorTools.ColorToHex(new Color(r, g, b, a)));
    }

    [Fact]
    public void HexTextSurvivesARoundTrip()
    {
        Assert.Equal("#12AB34CD", ColorTools.ColorToHex(ColorTools.HexToColor("#12AB34CD")));
    }

    [Fact]
    public void CreateColorAndSetAlphaWorkOnFloatColours()
    {
        // Channels are divided by 255, so 130 becomes about 0.51; SetAlpha replaces alpha and
        // keeps the other three.
        Assert.Equal(new Color(1f, 130f / 255f, 0f, 1f), ColorTools.CreateColor(255, 130, 0, 255));
        Assert.Equal(new Color(0.1f, 0.2f, 0.3f, 0.25f), ColorTools.SetAlpha(new Color(0.1f, 0.2f, 0.3f, 1f), 0.25f));
    }
}
