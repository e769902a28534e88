namespace Isleway.Content.Sounds;

internal static partial class SoundRecipes
{
    private const float ShimmerSeconds = 0.55f;
    private const float ShimmerReleaseAt = 0.3f;

    private static readonly float[] ShimmerHz = { 1568f, 1975.53f, 2349.32f, 3135.96f };
    private static readonly float[] ShimmerTremoloHz = { 13f, 17f, 11f, 19f };
    private static readonly float[] ShimmerGain = { 1f, 0.8f, 0.7f, 0.45f };

    /// <summary>A short woody tick with a snap of noise on top, for a stop tile.</summary>
    public static AudioClip PropStop()
    {
        var buffer = new SoundBuffer(0.09f);
        Pluck.Add(buffer, new PluckNote(0f, 2400f, 2400f, 0f, 0.012f, 1f, 0.3f, 0.001f));
        Pluck.Add(buffer, new PluckNote(0f, 900f, 900f, 0f, 0.02f, 0.4f, 0f, 0.001f));
        NoiseBurst.Add(buffer, 0x5709u, 3000f, 12000f, 0.003f, 0.6f);
        return buffer.ToClip("Prop_Stop", 0.001f, 0.01f);
    }

    /// <summary>
    /// A shimmer for the teleporter: a high G major chord whose notes tremble at different rates and
    /// drift slightly upwards, with a sparkle of airy noise.
    /// </summary>
    public static AudioClip PropTranfer()
    {
        var buffer = new SoundBuffer(ShimmerSeconds);
        var samples = buffer.Samples;
        var envelope = new Adsr(0.06f, 0.2f, 0.55f, 0.25f);
        for (int partial = 0; partial < ShimmerHz.Length; partial++)
        {
            var tone = new Oscillator(partial * 0.31);
            var tremolo = new Oscillator(partial * 0.17);
            for (int i = 0; i < samples.Length; i++)
            {
                float t = SoundBuffer.TimeOf(i);
                float drift = 1f + (0.03f * t / ShimmerSeconds);
                float trembling = 0.6f + (0.4f * tremolo.Sine(ShimmerTremoloHz[partial]));
                samples[i] += ShimmerGain[partial] * envelope.LevelAt(t, ShimmerReleaseAt) * trembling * tone.Sine(ShimmerHz[partial] * drift);
            }
        }

        var sparkle = new SoundBuffer(ShimmerSeconds);
        NoiseBurst.Add(sparkle, 0x7E1Eu, 6000f, 18000f, 0.2f, 0.6f);
        for (int i = 0; i < samples.Length; i++)
        {
            samples[i] += envelope.LevelAt(SoundBuffer.TimeOf(i), ShimmerReleaseAt) * sparkle.Samples[i];
        }

        return buffer.ToClip("Prop_Tranfer", 0.002f, 0.03f);
    }
}
