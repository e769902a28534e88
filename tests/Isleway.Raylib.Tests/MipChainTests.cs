/*
 * Checks that a full mip chain is packed into one RGBA buffer, largest level first, with each
 * level halved down to 1 x 1. The tests size the buffer with ByteCount, let Build fill it, then
 * compare its length or slices.
 */
namespace Isleway.Raylib.Tests;

public sealed class MipChainTests
{
    /// <summary>
    /// A side that reaches 1 stays there while the other goes on halving: 96 x 40 follows 96, 48,
    /// 24, 12, 6, 3, 1, which is 7 levels.
    /// </summary>
    [Theory]
    [InlineData(1, 1, 1)]
    [InlineData(2, 1, 2)]
    [InlineData(82, 82, 7)]
    [InlineData(96, 40, 7)]
    [InlineData(256, 256, 9)]
    public void EveryLevelDownToOneTexelIsThere(int width, int height, int levels)
    {
        var chain = Build(new byte[width * height * 4], width, height);

        Assert.Equal(levels, MipChain.LevelCount(width, height));
        int expected = 0;
        for (int w = width, h = height, i = 0; i < levels; i++, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            expected += w * h * 4;
        }

        Assert.Equal(expected, chain.Length);
    }

    [Fact]
    public void EachLevelAveragesTheTwoByTwoTexelsAboveIt()
    {
        // 4 x 2: a white and a black square side by side, the white one half see-through on its bottom row.
        byte[] pixels =
        {
            255, 255, 255, 255, 255, 255, 255, 255, 0, 0, 0, 255, 0, 0, 0, 255,
            255, 255, 255, 128, 255, 255, 255, 128, 0, 0, 0, 255, 0, 0, 0, 255,
        };

        var chain = Build(pixels, 4, 2);

        Assert.Equal(pixels, chain[..32]);
        // Alpha is (255 + 255 + 128 + 128) / 4 = 191.5, stored as 192. The last level averages
        // these stored bytes: (192 + 255) / 2 = 223.5 gives 224.
        Assert.Equal(new byte[] { 255, 255, 255, 192, 0, 0, 0, 255 }, chain[32..40]);
        Assert.Equal(new byte[] { 128, 128, 128, 224 }, chain[40..44]);
    }

    /// <summary>
    /// A 2 x 2 image takes 16 bytes and its chain 16 + 4 = 20.
    /// </summary>
    [Theory]
    [InlineData(10, 20, "2 x 2 RGBA")]
    [InlineData(16, 19, "takes 20 bytes")]
    public void BuffersOfTheWrongSizeAreRefused(int pixelBytes, int chainBytes, string message)
    {
        var error = Assert.Throws<ArgumentException>(() => MipChain.Build(new byte[pixelBytes], 2, 2, new byte[chainBytes]));

        Assert.Contains(message, error.Message, StringComparison.Ordinal);
    }

    private static byte[] Build(byte[] pixels, int width, int height)
    {
        var chain = new byte[MipChain.ByteCount(width, height)];
        MipChain.Build(pixels, width, height, chain);
        return chain;
    }
}
