namespace Isleway.Content.Sounds;

/// <summary>
/// The mono samples of one sound while it is synthesised. <see cref="ToClip"/> finishes it the same
/// way for every sound: short fades at both ends, so it starts and ends in silence without a click,
/// then the peak normalised to -3 dBFS, so no sound clips and all sit at one loudness.
/// </summary>
internal sealed class SoundBuffer
{
    public const int SampleRate = 44100;

    /// <summary>-3 dBFS.</summary>
    public const float PeakLevel = 0.70794576f;

    public SoundBuffer(float seconds)
    {
        Samples = new float[(int)MathF.Round(seconds * SampleRate)];
    }

    public float[] Samples { get; }

    public static float TimeOf(int sample) => sample / (float)SampleRate;

    public AudioClip ToClip(string name, float fadeIn, float fadeOut)
    {
        var samples = Samples;
        int inCount = Math.Min(samples.Length, (int)(fadeIn * SampleRate));
        for (int i = 0; i < inCount; i++)
        {
            samples[i] *= RaisedCosine(i / (float)inCount);
        }

        int outCount = Math.Min(samples.Length, (int)(fadeOut * SampleRate));
        for (int i = 0; i < outCount; i++)
        {
            samples[samples.Length - 1 - i] *= RaisedCosine(i / (float)outCount);
        }

        float peak = 0f;
        for (int i = 0; i < samples.Length; i++)
        {
            peak = MathF.Max(peak, MathF.Abs(samples[i]));
        }

        if (!(peak > 0f) || !float.IsFinite(peak))
        {
            throw new InvalidOperationException("The sound '" + name + "' came out silent or not a number; its recipe is broken.");
        }

        float gain = PeakLevel / peak;
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] *= gain;
        }

        return new AudioClip(name, samples, 1, SampleRate);
    }

    /// <summary>0 at 0, rising smoothly to 1 at 1.</summary>
    private static float RaisedCosine(float x) => 0.5f - (0.5f * MathF.Cos(MathF.PI * x));
}
