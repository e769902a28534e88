/*
 * Checks the implicit Color32 to Color conversion, which divides each channel by 255: 51 becomes
 * 51 / 255 = 0.2, and alpha scales likewise.
 */
namespace Isleway.Engine.Tests.Math;

public sealed class Color32Tests
{
    [Theory]
    [InlineData(255, 0, 0, 255, 1f, 0f, 0f, 1f)]
    [InlineData(0, 51, 255, 0, 0f, 0.2f, 1f, 0f)]
    public void AnEightBitColourBecomesAFloatColourByChannelOver255(byte r, byte g, byte b, byte a, float fr, float fg, float fb, float fa)
    {
        Color c = new Color32(r, g, b, a);

        Assert.Equal(new Color(fr, fg, fb, fa), c);
    }
}
