using System.Buffers.Binary;

namespace Isleway.Smoke.Tests.Audio;

/// <summary>Recorded sound as float samples per channel, with the measurements the device test makes on a tone.</summary>
internal sealed class StereoRecording
{
    /// <summary>Level is measured over windows this long.</summary>
    public const double WindowSeconds = 0.01;

    private StereoRecording(float[] left, float[] right, int sampleRate)
    {
        Left = left;
        Right = right;
        SampleRate = sampleRate;
    }

    public float[] Left { get; }

    public float[] Right { get; }

    public int SampleRate { get; }

    public double Seconds => Left.Length / (double)SampleRate;

    private int Window => (int)(WindowSeconds * SampleRate);

    public static StereoRecording FromS16(byte[] raw, int sampleRate)
    {
        int frames = raw.Length / 4;
        var left = new float[frames];
        var right = new float[frames];
        for (int f = 0; f < frames; f++)
        {
            left[f] = BinaryPrimitives.ReadInt16LittleEndian(raw.AsSpan(4 * f)) / 32768f;
            right[f] = BinaryPrimitives.ReadInt16LittleEndian(raw.AsSpan((4 * f) + 2)) / 32768f;
        }

        return new StereoRecording(left, right, sampleRate);
    }

    /// <summary>
    /// The samples from the first to the last window whose level (of both channels together) reaches
    /// <paramref name="threshold"/>; empty when none does.
    /// </summary>
    public Range SoundingSpan(double threshold)
    {
        int first = -1, last = -1;
        for (int start = 0; start + Window <= Left.Length; start += Window)
        {
            if ((Rms(Left, start, Window) + Rms(Right, start, Window)) / 2 >= threshold)
            {
                first = first < 0 ? start : first;
                last = start + Window;
            }
        }

        return first < 0 ? 0..0 : first..last;
    }

    /// <summary>The lowest level of any window inside <paramref name="span"/>: a dropout shows as a quiet window.</summary>
    public double QuietestWindow(float[] channel, Range span)
    {
        var (offset, length) = span.GetOffsetAndLength(channel.Length);
        double quietest = double.MaxValue;
        for (int start = offset; start + Window <= offset + length; start += Window)
        {
            quietest = Math.Min(quietest, Rms(channel, start, Window));
        }

        return quietest;
    }

    public static double Rms(float[] channel, Range span)
    {
        var (offset, length) = span.GetOffsetAndLength(channel.Length);
        return Rms(channel, offset, length);
    }

    /// <summary>The frequency, in whole hertz from <paramref name="lowHz"/> to <paramref name="highHz"/>, with the most power in the span.</summary>
    public int DominantHz(float[] channel, Range span, int lowHz, int highHz)
    {
        var (offset, length) = span.GetOffsetAndLength(channel.Length);
        int best = lowHz;
        double bestPower = -1;
        for (int hz = lowHz; hz <= highHz; hz++)
        {
            double power = Goertzel(channel, offset, length, hz);
            if (power > bestPower)
            {
                (best, bestPower) = (hz, power);
            }
        }

        return best;
    }

    private static double Rms(float[] channel, int offset, int length)
    {
        double sum = 0;
        for (int i = offset; i < offset + length; i++)
        {
            sum += channel[i] * (double)channel[i];
        }

        return length == 0 ? 0 : Math.Sqrt(sum / length);
    }

    // The power of one frequency, without a whole transform.
    private double Goertzel(float[] channel, int offset, int length, double hz)
    {
        double coefficient = 2 * Math.Cos(2 * Math.PI * hz / SampleRate);
        double previous = 0, beforePrevious = 0;
        for (int i = offset; i < offset + length; i++)
        {
            double current = channel[i] + (coefficient * previous) - beforePrevious;
            beforePrevious = previous;
            previous = current;
        }

        return (previous * previous) + (beforePrevious * beforePrevious) - (coefficient * previous * beforePrevious);
    }
}
