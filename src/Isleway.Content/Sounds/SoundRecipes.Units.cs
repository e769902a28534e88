namespace Isleway.Content.Sounds;

internal static partial class SoundRecipes
{
    /// <summary>A bright pluck that rises, with a second one a fifth above close behind: played at a rising pitch per unit.</summary>
    public static AudioClip UnitCollect()
    {
        var buffer = new SoundBuffer(0.18f);
        Pluck.Add(buffer, new PluckNote(0f, 880f, 1320f, 0.05f, 0.05f, 1f, 0.55f, 0.003f));
        Pluck.Add(buffer, new PluckNote(0.035f, 1320f, 1760f, 0.03f, 0.04f, 0.45f, 0.4f, 0.002f));
        NoiseBurst.Add(buffer, 0xC011EC7u, 5000f, 16000f, 0.004f, 0.25f);
        return buffer.ToClip("Unit_Collect", 0.001f, 0.012f);
    }

    /// <summary>A soft low thud: a sine dropping in pitch over a puff of dull noise.</summary>
    public static AudioClip UnitUse()
    {
        var buffer = new SoundBuffer(0.16f);
        Pluck.Add(buffer, new PluckNote(0f, 170f, 62f, 0.07f, 0.045f, 1f, 0.1f, 0.002f));
        NoiseBurst.Add(buffer, 0x7400Du, 40f, 350f, 0.025f, 2.5f);
        return buffer.ToClip("Unit_Use", 0.001f, 0.02f);
    }
}
