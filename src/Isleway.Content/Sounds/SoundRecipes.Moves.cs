namespace Isleway.Content.Sounds;

internal static partial class SoundRecipes
{
    /// <summary>A quick rising whoosh as the move bends round a corner.</summary>
    public static AudioClip PropConner() => Whooshes("Prop_Conner", 0.24f, new WhooshShape(101u, 500f, 2400f, 1.6f, 0.35f, 1f));

    /// <summary>A falling whoosh with a lower layer beneath it, for a turn tile.</summary>
    public static AudioClip PropTurn()
    {
        var buffer = new SoundBuffer(0.30f);
        Whoosh.Add(buffer, new WhooshShape(202u, 2600f, 700f, 1.8f, 0.4f, 1f));
        Whoosh.Add(buffer, new WhooshShape(203u, 1300f, 350f, 1.5f, 0.5f, 0.6f));
        return buffer.ToClip("Prop_Turn", 0.004f, 0.02f);
    }

    /// <summary>A short, dull swish: the swipe went nowhere worth collecting.</summary>
    public static AudioClip SwipeNone() => Whooshes("Swipe_None", 0.20f, new WhooshShape(303u, 350f, 900f, 1.5f, 0.5f, 1f));

    /// <summary>A long whoosh sweeping up; its twin for the right-hand exit sweeps down.</summary>
    public static AudioClip ExitLeft() => Whooshes("Exit_Left", 0.42f, new WhooshShape(707u, 300f, 1800f, 2f, 0.55f, 1f));

    public static AudioClip ExitRight() => Whooshes("Exit_Right", 0.46f, new WhooshShape(808u, 1800f, 300f, 2f, 0.45f, 1f));

    private static AudioClip Whooshes(string name, float seconds, WhooshShape shape)
    {
        var buffer = new SoundBuffer(seconds);
        Whoosh.Add(buffer, shape);
        return buffer.ToClip(name, 0.004f, 0.02f);
    }
}
