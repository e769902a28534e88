using Kx.Game;

namespace Isleway.Content.Sounds;

/// <summary>
/// The game's sounds, registered under "Sound/" and the sound's name; each is synthesised the first
/// time it is loaded. A scene's sound player takes <see cref="LoadSoundPack"/> as its clip list.
/// </summary>
public static class GameSounds
{
    /// <summary>The jingle the win screen plays when the video reward is granted.</summary>
    public const string WinPath = Folder + "Win";

    /// <summary>The ending's sounds: coins pouring into a house, the fanfare as the avatar goes in, and the destination chooser's appearing and picked chimes.</summary>
    public const string EndingPourPath = Folder + "Ending_Pour";

    public const string EndingFanfarePath = Folder + "Ending_Fanfare";

    public const string EndingShowSelectPath = Folder + "Ending_ShowSelect";

    public const string EndingOverSelectPath = Folder + "Ending_OverSelect";

    private const string Folder = "Sound/";

    private static readonly string[] PackPaths = BuildPackPaths();

    /// <summary>The path of each <see cref="SoundPack"/> sound, indexed by its value.</summary>
    public static IReadOnlyList<string> SoundPackPaths => PackPaths;

    public static void Register()
    {
        var ids = Enum.GetValues<SoundPack>();
        for (int i = 0; i < ids.Length; i++)
        {
            Register(PackPaths[(int)ids[i]], SoundRecipes.For(ids[i]));
        }

        Register(WinPath, SoundRecipes.Win);
        Register(EndingPourPath, SoundRecipes.EndingPour);
        Register(EndingFanfarePath, SoundRecipes.EndingFanfare);
        Register(EndingShowSelectPath, SoundRecipes.EndingShowSelect);
        Register(EndingOverSelectPath, SoundRecipes.EndingOverSelect);
    }

    private static void Register(string path, Func<AudioClip> recipe) => Resources.Register(path, SynthesisedSamples.Clip(path, recipe));

    /// <summary>A clip list for a sound player, one clip per <see cref="SoundPack"/> value; null where nothing is registered.</summary>
    public static AudioClip?[] LoadSoundPack()
    {
        var clips = new AudioClip?[PackPaths.Length];
        for (int i = 0; i < clips.Length; i++)
        {
            clips[i] = Resources.Load<AudioClip>(PackPaths[i]);
        }

        return clips;
    }

    private static string[] BuildPackPaths()
    {
        var ids = Enum.GetValues<SoundPack>();
        var paths = new string[ids.Length];
        for (int i = 0; i < ids.Length; i++)
        {
            paths[(int)ids[i]] = Folder + ids[i].ToString();
        }

        return paths;
    }
}
