namespace Isleway.Raylib;

/// <summary>
/// An RGBA image with every smaller level below it down to 1 x 1, each the box filter of the one above,
/// laid one after another as raylib uploads them. Made here because the software rasteriser builds its
/// first mipmap on the GPU only after compiling a shader for it, which costs tens of milliseconds on the
/// first frame that shows a sprite. The caller owns the memory, so a sprite first shown in a steady
/// frame need not allocate any.
/// </summary>
internal static class MipChain
{
    private const int Channels = 4;

    /// <summary>How many levels a <paramref name="width"/> x <paramref name="height"/> image has, itself included.</summary>
    public static int LevelCount(int width, int height)
    {
        int levels = 1;
        for (int size = Math.Max(width, height); size > 1; size /= 2)
        {
            levels++;
        }

        return levels;
    }

    /// <summary>The bytes the whole chain of a <paramref name="width"/> x <paramref name="height"/> image takes.</summary>
    public static int ByteCount(int width, int height)
    {
        int total = 0;
        for (int w = width, h = height, level = LevelCount(width, height); level > 0; level--, w = Math.Max(1, w / 2), h = Math.Max(1, h / 2))
        {
            total += w * h * Channels;
        }

        return total;
    }

    /// <summary>Writes the whole chain into <paramref name="chain"/>, level 0 (a copy of <paramref name="pixels"/>) first.</summary>
    public static void Build(ReadOnlySpan<byte> pixels, int width, int height, Span<byte> chain)
    {
        if (width < 1 || height < 1 || pixels.Length != width * height * Channels)
        {
            throw new ArgumentException("The pixels are not " + width + " x " + height + " RGBA.", nameof(pixels));
        }

        if (chain.Length != ByteCount(width, height))
        {
            throw new ArgumentException("A " + width + " x " + height + " chain takes " + ByteCount(width, height) + " bytes.", nameof(chain));
        }

        pixels.CopyTo(chain);
        int from = 0;
        int to = width * height * Channels;
        int sw = width;
        int sh = height;
        while (sw > 1 || sh > 1)
        {
            int dw = Math.Max(1, sw / 2);
            int dh = Math.Max(1, sh / 2);
            Halve(chain, from, sw, sh, to, dw, dh);
            from = to;
            to += dw * dh * Channels;
            sw = dw;
            sh = dh;
        }
    }

    /// <summary>Each texel of the smaller level averages the two by two texels it covers (one texel wide on a side of size 1).</summary>
    private static void Halve(Span<byte> chain, int from, int sw, int sh, int to, int dw, int dh)
    {
        for (int y = 0; y < dh; y++)
        {
            int y0 = Math.Min(y * 2, sh - 1);
            int y1 = Math.Min((y * 2) + 1, sh - 1);
            for (int x = 0; x < dw; x++)
            {
                int x0 = Math.Min(x * 2, sw - 1);
                int x1 = Math.Min((x * 2) + 1, sw - 1);
                int a = from + (((y0 * sw) + x0) * Channels);
                int b = from + (((y0 * sw) + x1) * Channels);
                int c = from + (((y1 * sw) + x0) * Channels);
                int d = from + (((y1 * sw) + x1) * Channels);
                int o = to + (((y * dw) + x) * Channels);
                for (int k = 0; k < Channels; k++)
                {
                    chain[o + k] = (byte)((chain[a + k] + chain[b + k] + chain[c + k] + chain[d + k] + 2) / 4);
                }
            }
        }
    }
}
