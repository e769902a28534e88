using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// A sound as PCM samples: mono or stereo, interleaved, at a fixed sample rate. The samples are
/// copied in and never change, so a backend may upload them once.
/// </summary>
public sealed class AudioClip : Object
{
    private readonly float[] _data;

    /// <summary>A clip from float samples, nominally in -1..1, interleaved left/right when stereo.</summary>
    public AudioClip(string name, ReadOnlySpan<float> samples, int channels, int frequency)
    {
        Validate(name, samples.Length, channels, frequency);
        for (int i = 0; i < samples.Length; i++)
        {
            if (!float.IsFinite(samples[i]))
            {
                throw new ArgumentException(Describe(name, Invariant($"sample {i} is not a finite number ({samples[i]}).")), nameof(samples));
            }
        }

        this.name = name;
        this.channels = channels;
        this.frequency = frequency;
        _data = samples.ToArray();
    }

    /// <summary>A clip from 16-bit samples, interleaved left/right when stereo.</summary>
    public AudioClip(string name, ReadOnlySpan<short> samples, int channels, int frequency)
    {
        Validate(name, samples.Length, channels, frequency);
        this.name = name;
        this.channels = channels;
        this.frequency = frequency;
        _data = new float[samples.Length];
        for (int i = 0; i < samples.Length; i++)
        {
            _data[i] = samples[i] / 32768f;
        }
    }

    /// <summary>1 for mono, 2 for stereo.</summary>
    public int channels { get; }

    /// <summary>The sample rate in Hz.</summary>
    public int frequency { get; }

    /// <summary>The length in samples per channel.</summary>
    public int samples => _data.Length / channels;

    /// <summary>The length in seconds.</summary>
    public float length => samples / (float)frequency;

    internal float[] Data => _data;

    internal override Object CopyAsset() => new AudioClip(name, _data, channels, frequency);

    /// <summary>Every sample as float, interleaved by channel.</summary>
    public ReadOnlySpan<float> GetData() => _data;

    private static void Validate(string name, int sampleCount, int channels, int frequency)
    {
        ArgumentNullException.ThrowIfNull(name);
        if (channels is not (1 or 2))
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, Describe(name, Invariant($"channels must be 1 (mono) or 2 (stereo), got {channels}.")));
        }

        if (frequency <= 0)
        {
            throw new ArgumentOutOfRangeException(nameof(frequency), frequency, Describe(name, Invariant($"the sample rate must be above 0 Hz, got {frequency}.")));
        }

        if (sampleCount == 0)
        {
            throw new ArgumentException(Describe(name, "there are no samples."), "samples");
        }

        if (sampleCount % channels != 0)
        {
            throw new ArgumentException(Describe(name, Invariant($"{sampleCount} samples do not divide into {channels} channels.")), "samples");
        }
    }

    private static string Describe(string name, string problem) => "AudioClip '" + name + "': " + problem;
}
