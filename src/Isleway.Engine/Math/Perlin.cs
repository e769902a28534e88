/*
 * Blends the gradients of the four corners around a point into one smooth value. The table is
 * built once, then only read, so equal inputs give equal results. The pattern repeats every 256
 * units on both axes, and whole-number coordinates give exactly 0.5.
 */
namespace Isleway.Engine;

/// <summary>Classic gradient noise over a fixed permutation table.</summary>
internal static class Perlin
{
    /// <summary>
    /// Holds 512 entries because the largest index below is 255 + 255 + 1 = 511.
    /// </summary>
    private static readonly byte[] Permutation = BuildPermutation();

    public static float Noise(float x, float y)
    {
        // The mask also wraps negatives: cell -1 becomes 255.
        int xi = (int)MathF.Floor(x) & 255;
        int yi = (int)MathF.Floor(y) & 255;
        float xf = x - MathF.Floor(x);
        float yf = y - MathF.Floor(y);
        float u = Fade(xf);
        float v = Fade(yf);

        int aa = Permutation[Permutation[xi] + yi];
        int ab = Permutation[Permutation[xi] + yi + 1];
        int ba = Permutation[Permutation[xi + 1] + yi];
        int bb = Permutation[Permutation[xi + 1] + yi + 1];

        // Each corner receives the offset from itself to the point, hence the - 1 on the far
        // sides.
        float x1 = Lerp(Grad(aa, xf, yf), Grad(ba, xf - 1f, yf), u);
        float x2 = Lerp(Grad(ab, xf, yf - 1f), Grad(bb, xf - 1f, yf - 1f), u);
        float n = Lerp(x1, x2, v);

        // The raw value lies in about [-0.71, 0.71]; map it to about [0, 1].
        return Math.Clamp((n * 0.7071f) + 0.5f, 0f, 1f);
    }

    /// <summary>
    /// Flat at 0 and 1, so neighbouring cells join without creases.
    /// </summary>
    private static float Fade(float t) => t * t * t * ((t * ((t * 6f) - 15f)) + 10f);

    private static float Lerp(float a, float b, float t) => a + (t * (b - a));

    private static float Grad(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    private static byte[] BuildPermutation()
    {
        // A fixed shuffle, so noise is the same on every run and machine.
        var table = new byte[512];
        var values = new byte[256];
        for (int i = 0; i < 256; i++)
        {
            values[i] = (byte)i;
        }

        // Must not be zero, or the shifts below would yield zero forever. Another value changes
        // all noise.
        uint state = 0x9E3779B9u;
        for (int i = 255; i > 0; i--)
        {
            state ^= state << 13;
            state ^= state >> 17;
            state ^= state << 5;
            // Swapping within 0..i keeps each byte value present exactly once.
            int j = (int)(state % (uint)(i + 1));
            (values[i], values[j]) = (values[j], values[i]);
        }

        for (int i = 0; i < 512; i++)
        {
            table[i] = values[i & 255];
        }

        return table;
    }
}
