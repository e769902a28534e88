namespace Isleway.Content.Sounds;

/// <summary>
/// White noise from its own seeded generator (PCG32). The engine's shared random source is never
/// touched, so whatever else draws random numbers, a sound made from a seed is the same on every run.
/// </summary>
internal struct SeededNoise
{
    private const ulong Multiplier = 6364136223846793005UL;
    private const ulong Increment = 1442695040888963407UL;

    private ulong _state;

    public SeededNoise(uint seed)
    {
        _state = 0UL;
        NextBits();
        _state += seed;
        NextBits();
    }

    /// <summary>A sample in -1..1.</summary>
    public float Next() => (NextBits() >> 8) * (2f / (1 << 24)) - 1f;

    private uint NextBits()
    {
        ulong old = _state;
        _state = unchecked((old * Multiplier) + Increment);
        uint xorShifted = (uint)(((old >> 18) ^ old) >> 27);
        int rotation = (int)(old >> 59);
        return (xorShifted >> rotation) | (xorShifted << ((-rotation) & 31));
    }
}
