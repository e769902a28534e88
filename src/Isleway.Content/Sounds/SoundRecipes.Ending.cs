/*
 * Builds the ending's four sounds by layering plucked notes, and noise for the coins, into a fresh
 * buffer that ToClip fades and normalises. Because of that last step, the gains here only set the
 * balance within one sound, not its final loudness.
 */
namespace Isleway.Content.Sounds;

internal static partial class SoundRecipes
{
    private static readonly float[] FanfareHz = { 392f, 523.25f, 659.25f, 783.99f, 1046.5f };
    private static readonly float[] ShowHz = { 659.25f, 783.99f, 987.77f, 1318.51f };

    /// <summary>Coins tumbling into the house: a shower of bright clinks, thinning out over a second.</summary>
    public static AudioClip EndingPour()
    {
        var buffer = new SoundBuffer(1.3f);
        var rng = new SeededNoise(0xC01A5u);
        for (int i = 0; i < 22; i++)
        {
            // Next gives -1..1, rescaled here to a delay of 0 to 30 ms. That is less than the 45
            // ms spacing, so clinks stay in order, and the last starts by 0.975 s, inside the
            // buffer.
            float at = (i * 0.045f) + (((rng.Next() + 1f) * 0.5f) * 0.03f);
            // Shares the generator with the timing, so adding or reordering draws changes every
            // later clink.
            float hz = 2200f + (((rng.Next() + 1f) * 0.5f) * 1800f);
            Pluck.Add(buffer, new PluckNote(at, hz, hz * 1.02f, 0.01f, 0.05f, 0.45f - (i * 0.012f), 0.7f, 0.001f));
        }

        NoiseBurst.Add(buffer, 0x5A11Du, 3000f, 12000f, 0.3f, 0.12f);
        return buffer.ToClip("Ending_Pour", 0.001f, 0.1f);
    }

    /// <summary>A rising fanfare as the avatar goes in.</summary>
    public static AudioClip EndingFanfare()
    {
        var buffer = new SoundBuffer(1.2f);
        for (int i = 0; i < FanfareHz.Length; i++)
        {
            float hz = FanfareHz[i];
            // The last note, at 0.36 s, decays over 0.4 s instead of 0.12 s, so the fanfare ends
            // on a held tone.
            Pluck.Add(buffer, new PluckNote(i * 0.09f, hz, hz, 0f, i == FanfareHz.Length - 1 ? 0.4f : 0.12f, 0.6f, 0.6f, 0.004f));
            // A quieter, shorter layer a fifth above thickens each note.
            Pluck.Add(buffer, new PluckNote(i * 0.09f, hz * 1.5f, hz * 1.5f, 0f, 0.1f, 0.2f, 0.3f, 0.004f));
        }

        return buffer.ToClip("Ending_Fanfare", 0.002f, 0.08f);
    }

    /// <summary>A sparkling upward chime as the destination chooser appears.</summary>
    public static AudioClip EndingShowSelect()
    {
        var buffer = new SoundBuffer(0.8f);
        for (int i = 0; i < ShowHz.Length; i++)
        {
            float hz = ShowHz[i];
            Pluck.Add(buffer, new PluckNote(i * 0.07f, hz, hz, 0f, 0.2f, 0.5f, 0.8f, 0.002f));
        }

        return buffer.ToClip("Ending_ShowSelect", 0.001f, 0.06f);
    }

    /// <summary>A bright two-note "ding-dong" as a destination is picked.</summary>
    public static AudioClip EndingOverSelect()
    {
        var buffer = new SoundBuffer(0.7f);
        Pluck.Add(buffer, new PluckNote(0f, 1318.51f, 1318.51f, 0f, 0.18f, 0.7f, 0.6f, 0.002f));
        // Enters while the first note still rings at roughly 46% of its level, so the two overlap.
        Pluck.Add(buffer, new PluckNote(0.14f, 1046.5f, 1046.5f, 0f, 0.3f, 0.6f, 0.5f, 0.002f));
        return buffer.ToClip("Ending_OverSelect", 0.001f, 0.06f);
    }
}
