namespace Isleway.Engine;

/// <summary>
/// The one shared, seedable random source of the engine and the game (xoshiro128**). A reset seeds it
/// with a fixed value, so a test run draws the same numbers every time.
/// </summary>
public static class Random
{
    public const int DefaultSeed = 20261227;

    private static uint _s0, _s1, _s2, _s3;

    static Random() => InitState(DefaultSeed);

    internal static void ResetState() => InitState(DefaultSeed);

    public static void InitState(int seed)
    {
        ulong x = (ulong)(uint)seed;
        _s0 = Next32(ref x);
        _s1 = Next32(ref x);
        _s2 = Next32(ref x);
        _s3 = Next32(ref x);
    }

    /// <summary>A float in [0, 1].</summary>
    public static float value => (NextUInt() >> 8) * (1f / 16777215f);

    /// <summary>A float in [min, max].</summary>
    public static float Range(float min, float max) => min + ((max - min) * value);

    /// <summary>An int in [min, max); min when the range is empty.</summary>
    public static int Range(int min, int max)
    {
        if (max <= min)
        {
            return min;
        }

        ulong span = (ulong)((long)max - min);
        return (int)(min + (long)(NextUInt() % span));
    }

    public static Vector2 insideUnitCircle
    {
        get
        {
            float angle = value * MathF.PI * 2f;
            float radius = MathF.Sqrt(value);
            return new Vector2(MathF.Cos(angle) * radius, MathF.Sin(angle) * radius);
        }
    }

    public static Vector3 onUnitSphere
    {
        get
        {
            float z = Range(-1f, 1f);
            float angle = value * MathF.PI * 2f;
            float r = MathF.Sqrt(1f - (z * z));
            return new Vector3(MathF.Cos(angle) * r, MathF.Sin(angle) * r, z);
        }
    }

    public static Vector3 insideUnitSphere => onUnitSphere * MathF.Cbrt(value);

    private static uint NextUInt()
    {
        uint result = RotateLeft(_s1 * 5, 7) * 9;
        uint t = _s1 << 9;
        _s2 ^= _s0;
        _s3 ^= _s1;
        _s1 ^= _s2;
        _s0 ^= _s3;
        _s2 ^= t;
        _s3 = RotateLeft(_s3, 11);
        return result;
    }

    private static uint RotateLeft(uint x, int k) => (x << k) | (x >> (32 - k));

    private static uint Next32(ref ulong x)
    {
        // splitmix64 spreads a small seed over the whole state.
        ulong z = x += 0x9E3779B97F4A7C15ul;
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9ul;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBul;
        return (uint)((z ^ (z >> 31)) >> 16);
    }
}
