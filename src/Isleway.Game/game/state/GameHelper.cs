using System.Globalization;
using KxFramework.Core;

/// <summary>
/// The game state's helpers: reading and saving the stored progress and settings, ownership, money and
/// level names, the analytics relays, pooled characters and effects, and the level scene.
/// </summary>
public static partial class GameHelper
{
    /// <summary>The level scene.</summary>
    public const string LevelScene = "Vq_Level02";

    private static readonly int RoleCount = Enum.GetValues<RoleManType>().Length;
    private static readonly int GirlCount = Enum.GetValues<RoleGirlType>().Length;

    /// <summary>The fields <see cref="SavePlayerData"/> writes, in the order it writes them.</summary>
    public static IReadOnlyList<StoredField> PlayerData { get; } =
    [
        StoredField.Int("Level", static () => GameDefine.level),
        StoredField.Int("Money", static () => GameDefine.money),
        StoredField.Int("RoleId", static () => GameDefine.RoleId),
        StoredField.Int("SexId", static () => GameDefine.SexId),
        StoredField.Int("StyleId", static () => GameDefine.StyleId),
        StoredField.IntArray("RoleGirlData", static () => GameDefine.RoleGirlData),
        StoredField.IntArray("RoleManData", static () => GameDefine.RoleManData),
        StoredField.IntArray("StyleData", static () => GameDefine.StyleData),
        StoredField.Int("UnlockRoleIndex", static () => GameDefine.UnlockRoleIndex),
        StoredField.Int("UnlockRolePrercent", static () => GameDefine.UnlockRolePrercent),
    ];

    /// <summary>
    /// Reads the stored progress and settings into <see cref="GameDefine"/>, once, at boot. Male
    /// character 0 and style 0 become owned before any stored number is read. The store is outside
    /// input: an unreadable value counts as absent and an id outside its range is brought into it, each
    /// with a warning, so a damaged store never stops the boot.
    /// </summary>
    public static void InitData()
    {
        CreateChildData(ref GameDefine.RoleGirlData, "RoleGirlData", GirlCount);
        CreateChildData(ref GameDefine.RoleManData, "RoleManData", RoleCount);
        CreateChildData(ref GameDefine.StyleData, "StyleData", GameDefine.StyleLen);
        SetOwn(GameDefine.SexId, GameDefine.RoleId, 1);
        SetStyleOwn(GameDefine.StyleId, 1);

        GameDefine.level = AtLeastZero("Level", ReadInt("Level", GameDefine.level));
        GameDefine.money = ReadInt("Money", GameDefine.money);
        GameDefine.RoleId = InRange("RoleId", ReadInt("RoleId", GameDefine.RoleId), 0, RoleCount - 1, 0);
        GameDefine.SexId = InRange("SexId", ReadInt("SexId", GameDefine.SexId), 0, 1, 1);
        GameDefine.StyleId = InRange("StyleId", ReadInt("StyleId", GameDefine.StyleId), 0, GameDefine.StyleLen - 1, 0);
        GameDefine.UnlockRoleIndex = AtLeastZero("UnlockRoleIndex", ReadInt("UnlockRoleIndex", GameDefine.UnlockRoleIndex));
        GameDefine.UnlockRolePrercent = AtLeastZero("UnlockRolePrercent", ReadInt("UnlockRolePrercent", GameDefine.UnlockRolePrercent));
        GameDefine.level_progress = ReadInt("Level_Progress", GameDefine.level_progress);
        ReadGameSetting();
    }

    /// <summary>
    /// Reads the int array stored under <paramref name="_key"/> into <paramref name="data"/>: nothing
    /// stored (or nothing readable) gives <paramref name="len"/> zeros, a shorter array is lengthened with
    /// zeros, a longer one is used whole.
    /// </summary>
    public static void CreateChildData(ref int[] data, string _key, int len)
    {
        var stored = StoreTools.GetIntArray(_key);
        if (stored is null)
        {
            data = new int[len];
            return;
        }

        if (stored.Length < len)
        {
            Array.Resize(ref stored, len);
        }

        data = stored;
    }

    /// <summary>
    /// Writes the progress, field by field in <see cref="PlayerData"/> order, and the store to disk; called
    /// after every change of progress, so a purchase or a reward survives the game being killed. Before the
    /// stored progress has been read there is nothing of the player's to write, and writing the start-up
    /// values would wipe what is stored, so that save is refused with an error.
    /// </summary>
    public static void SavePlayerData()
    {
        if (GameDefine.RoleManData.Length == 0 || GameDefine.RoleGirlData.Length == 0 || GameDefine.StyleData.Length == 0)
        {
            Debug.LogError("GameHelper.SavePlayerData: the stored progress has not been read yet (GameHelper.InitData); nothing is saved, so it stays as stored.");
            return;
        }

        for (int i = 0; i < PlayerData.Count; i++)
        {
            PlayerData[i].Write();
        }

        Preferences.Save();
    }

    /// <summary>Records the current level as the last one started, when it is not already.</summary>
    public static void CheckLevelProgress()
    {
        if (GameDefine.level_progress != GameDefine.level)
        {
            GameDefine.level_progress = GameDefine.level;
            StoreTools.SetInt("Level_Progress", GameDefine.level_progress);
            Preferences.Save();
        }
    }

    /// <summary>Sound muting (default off, with the audio manager's own fade) and vibration (default on) from the store.</summary>
    public static void ReadGameSetting()
    {
        if (AudioManager.instance)
        {
            AudioManager.instance!.muted = StoreTools.GetBool("SoundSetting", false);
        }

        if (VibrationController.instance)
        {
            VibrationController.instance!.vibrate = StoreTools.GetBool("ShakeSetting", true);
        }
    }

    /// <summary>Stores the two settings and writes the store to disk.</summary>
    public static void SaveGameSetting()
    {
        if (AudioManager.instance)
        {
            StoreTools.SetBool("SoundSetting", AudioManager.instance!.muted);
        }

        if (VibrationController.instance)
        {
            StoreTools.SetBool("ShakeSetting", VibrationController.instance!.vibrate);
        }

        Preferences.Save();
    }

    /// <summary>The stored int, or <paramref name="current"/> when nothing readable is stored under the key.</summary>
    private static int ReadInt(string key, int current)
    {
        // No stored int is int.MinValue, so that value tells "absent or another kind" apart.
        int stored = StoreTools.GetInt(key, int.MinValue);
        if (stored != int.MinValue)
        {
            return stored;
        }

        if (Preferences.HasKey(key))
        {
            Warn(key, "is not a whole number", current);
        }

        return current;
    }

    private static int InRange(string key, int value, int min, int max, int fallback)
    {
        if (value >= min && value <= max)
        {
            return value;
        }

        Warn(key, Invariant(value) + " is outside " + Invariant(min) + " to " + Invariant(max), fallback);
        return fallback;
    }

    private static int AtLeastZero(string key, int value)
    {
        if (value >= 0)
        {
            return value;
        }

        Warn(key, Invariant(value) + " is below 0", 0);
        return 0;
    }

    private static void Warn(string key, string problem, int used) =>
        Debug.LogWarning("GameHelper: the stored \"" + key + "\" " + problem + "; it reads as " + Invariant(used) + ".");

    private static string Invariant(int value) => value.ToString(CultureInfo.InvariantCulture);
}
