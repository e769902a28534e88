using System.Security.Cryptography;
using System.Runtime.InteropServices;

namespace Isleway.Content.Tests;

/// <summary>Measurements of a clip's samples that say how it will sound.</summary>
internal static class ClipMeasures
{
    public static float Peak(ReadOnlySpan<float> samples)
    {
        float peak = 0f;
        foreach (float s in samples)
        {
            peak = MathF.Max(peak, MathF.Abs(s));
        }

        return peak;
    }

    /// <summary>The largest level within the first (or last) <paramref name="seconds"/>.</summary>
    public static float EdgePeak(AudioClip clip, float seconds, bool atEnd)
    {
        var samples = clip.GetData();
        int count = Math.Min(samples.Length, (int)(seconds * clip.frequency));
        return Peak(atEnd ? samples[^count..] : samples[..count]);
    }

    /// <summary>
    /// The root-mean-square frequency (the square root of the second moment of the power spectrum),
    /// read from the ratio of the slope's energy to the signal's: a bright sound scores high, a dull one low.
    /// </summary>
    public static float RmsFrequency(AudioClip clip)
    {
        var samples = clip.GetData();
        double signal = 0, slope = 0;
        for (int i = 1; i < samples.Length; i++)
        {
            double d = samples[i] - samples[i - 1];
            signal += samples[i] * (double)samples[i];
            slope += d * d;
        }

        // A first difference is 2 sin(pi f / fs) times the signal at f; invert that.
        double ratio = Math.Sqrt(slope / signal) / 2.0;
        return (float)(Math.Asin(Math.Min(1.0, ratio)) * clip.frequency / Math.PI);
    }

    public static string Hash(AudioClip clip) =>
        Convert.ToHexString(SHA256.HashData(MemoryMarshal.AsBytes(clip.GetData())));
}
