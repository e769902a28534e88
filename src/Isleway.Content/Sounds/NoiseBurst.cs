namespace Isleway.Content.Sounds;

/// <summary>Adds a short burst of seeded noise, limited to a band and dying away: the snap of a tick, the body of a thud.</summary>
internal static class NoiseBurst
{
    public static void Add(SoundBuffer buffer, uint seed, float lowCutHz, float highCutHz, float decay, float gain)
    {
        var samples = buffer.Samples;
        var noise = new SeededNoise(seed);
        var high = default(OnePoleHighPass);
        var lowA = default(OnePoleLowPass);
        var lowB = default(OnePoleLowPass);
        for (int i = 0; i < samples.Length; i++)
        {
            float y = high.Process(noise.Next(), lowCutHz);
            y = lowB.Process(lowA.Process(y, highCutHz), highCutHz);
            samples[i] += gain * MathF.Exp(-SoundBuffer.TimeOf(i) / decay) * y;
        }
    }
}
