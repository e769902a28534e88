/*
 * Filters noise through a moving band and adds it to the buffer, so whooshes can be layered. The
 * sweep and swell are stretched over the buffer's whole length, so a longer buffer gives a slower
 * whoosh.
 */
namespace Isleway.Content.Sounds;

/// <summary>Adds a whoosh: seeded noise through a sweeping band of one-pole filters (three low-pass, two high-pass, so the top end stays soft).</summary>
internal static class Whoosh
{
    public static void Add(SoundBuffer buffer, WhooshShape shape)
    {
        var samples = buffer.Samples;
        var noise = new SeededNoise(shape.Seed);
        var lowA = default(OnePoleLowPass);
        var lowB = default(OnePoleLowPass);
        var lowC = default(OnePoleLowPass);
        var highA = default(OnePoleHighPass);
        var highB = default(OnePoleHighPass);
        float ratio = shape.ToHz / shape.FromHz;
        // At least 1, so a one-sample buffer does not divide zero by zero.
        float last = Math.Max(1, samples.Length - 1);
        for (int i = 0; i < samples.Length; i++)
        {
            float x = i / last;
            // Equal times cover equal pitch ratios: 500 to 2400 Hz passes about 1095 Hz halfway,
            // where a width of 1.6 sets cutoffs near 685 and 1753 Hz.
            float centre = shape.FromHz * MathF.Pow(ratio, x);
            float y = noise.Next();
            y = lowA.Process(y, centre * shape.Width);
            y = lowB.Process(y, centre * shape.Width);
            y = lowC.Process(y, centre * shape.Width);
            y = highA.Process(y, centre / shape.Width);
            y = highB.Process(y, centre / shape.Width);
            samples[i] += shape.Gain * Swell(x, shape.PeakAt) * y;
        }
    }

    private static float Swell(float x, float peakAt)
    {
        // Needs peakAt below 1, or the last sample becomes 0/0.
        float u = x < peakAt ? x / peakAt : (1f - x) / (1f - peakAt);
        return u * u * (3f - (2f * u));
    }
}
