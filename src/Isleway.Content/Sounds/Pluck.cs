/*
 * Mixes one decaying note into a buffer by adding to its samples, so calls can overlap notes in
 * any order. The note rings until the buffer ends, and one starting past the end adds nothing.
 */
namespace Isleway.Content.Sounds;

/// <summary>Adds plucked notes: a sine with an octave and a soft twelfth that fade faster than it, as on a string.</summary>
internal static class Pluck
{
    public static void Add(SoundBuffer buffer, PluckNote note)
    {
        var samples = buffer.Samples;
        int first = (int)(note.Start * SoundBuffer.SampleRate);
        var fundamental = new Oscillator(0.0);
        var octave = new Oscillator(0.25);
        var twelfth = new Oscillator(0.5);
        float ratio = note.ToHz / note.FromHz;
        for (int i = Math.Max(0, first); i < samples.Length; i++)
        {
            float t = SoundBuffer.TimeOf(i - first);
            float glide = note.Glide <= 0f ? 1f : Math.Min(1f, t / note.Glide);
            // Moves by pitch ratio and eases out: halfway through the glide the exponent is
            // already 0.75.
            float hz = note.FromHz * MathF.Pow(ratio, 1f - ((1f - glide) * (1f - glide)));
            float attack = t < note.Attack ? t / note.Attack : 1f;
            float body = attack * MathF.Exp(-t / note.Decay);
            // Multiplied by body below, so the upper partials die three times as fast as the
            // fundamental.
            float upper = note.Brightness * MathF.Exp(-2f * t / note.Decay);
            float wave = fundamental.Sine(hz) + (upper * (octave.Sine(2f * hz) + (0.5f * note.Brightness * twelfth.Triangle(3f * hz))));
            samples[i] += note.Gain * body * wave;
        }
    }
}
