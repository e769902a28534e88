namespace Isleway.Content.Sounds;

internal static partial class SoundRecipes
{
    private static readonly float[] ArpeggioHz = { 523.25f, 659.25f, 783.99f, 1046.5f };
    private static readonly float[] ChordHz = { 1046.5f, 1318.51f, 1567.98f };

    /// <summary>A very short, crisp click for buttons.</summary>
    public static AudioClip Click()
    {
        var buffer = new SoundBuffer(0.05f);
        Pluck.Add(buffer, new PluckNote(0f, 1800f, 1800f, 0f, 0.007f, 1f, 0.2f, 0.001f));
        NoiseBurst.Add(buffer, 0xC11Cu, 2500f, 15000f, 0.002f, 0.5f);
        return buffer.ToClip("Click", 0.001f, 0.008f);
    }

    /// <summary>A soft blip that falls away, for a screen closing.</summary>
    public static AudioClip UiClose()
    {
        var buffer = new SoundBuffer(0.14f);
        Pluck.Add(buffer, new PluckNote(0f, 880f, 520f, 0.09f, 0.05f, 1f, 0.15f, 0.006f));
        return buffer.ToClip("UI_Close", 0.002f, 0.015f);
    }

    /// <summary>A happy arpeggio up a C major chord, landing on the chord an octave up, for the reward.</summary>
    public static AudioClip Win()
    {
        var buffer = new SoundBuffer(1.4f);
        for (int i = 0; i < ArpeggioHz.Length; i++)
        {
            float hz = ArpeggioHz[i];
            Pluck.Add(buffer, new PluckNote(i * 0.11f, hz, hz, 0f, 0.16f, 0.7f, 0.5f, 0.004f));
        }

        for (int i = 0; i < ChordHz.Length; i++)
        {
            float hz = ChordHz[i];
            Pluck.Add(buffer, new PluckNote(0.46f, hz, hz, 0f, 0.38f, 0.4f, 0.35f, 0.006f));
        }

        Pluck.Add(buffer, new PluckNote(0.46f, 2093f, 2093f, 0f, 0.25f, 0.12f, 0f, 0.01f));
        return buffer.ToClip("Win", 0.002f, 0.08f);
    }
}
