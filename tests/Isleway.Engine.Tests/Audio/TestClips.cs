namespace Isleway.Engine.Tests.Audio;

internal static class TestClips
{
    /// <summary>A mono clip whose every sample is <paramref name="value"/>.</summary>
    public static AudioClip Constant(float seconds, float value = 0.5f, int frequency = 1000)
    {
        var samples = new float[(int)MathF.Round(seconds * frequency)];
        Array.Fill(samples, value);
        return new AudioClip("constant", samples, 1, frequency);
    }

    /// <summary>A one-second mono clip whose sample i is i / frequency, so any misplaced sample shows.</summary>
    public static AudioClip Ramp(int frequency)
    {
        var samples = new float[frequency];
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] = i / (float)frequency;
        }

        return new AudioClip("ramp", samples, 1, frequency);
    }

    public static AudioSource NewSource(AudioClip? clip = null)
    {
        var source = new GameObject("Speaker").AddComponent<AudioSource>();
        source.clip = clip;
        return source;
    }

    public static SilentAudioBackend Silent => (SilentAudioBackend)AudioSystem.Backend;
}
