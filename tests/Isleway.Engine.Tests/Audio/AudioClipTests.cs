/*
 * Checks that a clip derives its length and sample count from the raw data and refuses data it
 * could not play. Good clips can also be loaded by path, and bad ones must name the clip and the
 * reason.
 */
namespace Isleway.Engine.Tests.Audio;

public sealed class AudioClipTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ClipsDescribeTheirSamplesAndLoadByPath()
    {
        var stereo = new AudioClip("stereo", new float[2000], 2, 2000);
        var pcm16 = new AudioClip("pcm16", new short[] { 32767, -32768, 16384 }, 1, 3);

        // The 2000 values are interleaved over 2 channels, giving 1000 samples per channel, and
        // 1000 / 2000 Hz is 0.5 seconds.
        Assert.Equal((2, 2000, 1000, 0.5f), (stereo.channels, stereo.frequency, stereo.samples, stereo.length));
        // Dividing by 32768 maps -32768 to exactly -1 and leaves 32767 just below 1.
        Assert.Equal(new[] { 32767 / 32768f, -1f, 0.5f }, pcm16.GetData().ToArray());
        Assert.Equal(1f, pcm16.length);

        Resources.Register("Sound/stereo", stereo);
        Assert.Same(stereo, Resources.Load<AudioClip>("Sound/stereo"));
    }

    [Theory]
    [InlineData("rate0", "the sample rate must be above 0 Hz, got 0")]
    [InlineData("rateNegative", "the sample rate must be above 0 Hz, got -44100")]
    [InlineData("channels3", "channels must be 1 (mono) or 2 (stereo), got 3")]
    [InlineData("empty", "there are no samples")]
    [InlineData("oddStereo", "3 samples do not divide into 2 channels")]
    [InlineData("nan", "sample 1 is not a finite number (NaN)")]
    public void BadSampleDataIsRefusedWithTheReason(string input, string reason)
    {
        // The constructor is wrapped in a delegate so that it throws inside the assertion; "nan"
        // takes the default arm.
        Func<AudioClip> make = input switch
        {
            "rate0" => () => new AudioClip("bad", new float[10], 1, 0),
            "rateNegative" => () => new AudioClip("bad", new short[10], 1, -44100),
            "channels3" => () => new AudioClip("bad", new float[9], 3, 1000),
            "empty" => () => new AudioClip("bad", Array.Empty<float>(), 1, 1000),
            "oddStereo" => () => new AudioClip("bad", new float[3], 2, 1000),
            _ => () => new AudioClip("bad", new[] { 0f, float.NaN }, 1, 1000),
        };

        var error = Assert.ThrowsAny<ArgumentException>(make);
        // Contains is used because ArgumentException may append the parameter name to its message.
        Assert.Contains("AudioClip 'bad': " + reason, error.Message);
    }
}
