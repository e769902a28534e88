/// <summary>
/// The process-wide game state: static fields that every part of the game reads directly. It lives as
/// long as the process; a reset (for tests) restores the start-up values.
/// </summary>
public class GameDefine
{
    /// <summary>Money a rewarded video grants in the character shop and the style shop.</summary>
    public const int Ad_Reward_Money = 3000;

    /// <summary>How many scene styles there are: the length of <see cref="StyleData"/>.</summary>
    public const int StyleLen = 6;

    /// <summary>Unlock percentage added after each completed level.</summary>
    public const int RoleUnlockPer = 10;

    /// <summary>Unlock percentage added by each rewarded video on the unlock screen.</summary>
    public const int RoleUnlockPerAd = 20;

    /// <summary>Height of a land that waits below the play area.</summary>
    public const float LandHideY = -12f;

    /// <summary>Ownership of each female character by <see cref="RoleGirlType"/> value: 1 owned; empty until the stored progress is read.</summary>
    public static int[] RoleGirlData = [];

    /// <summary>Ownership of each male character by <see cref="RoleManType"/> value: 1 owned; empty until the stored progress is read.</summary>
    public static int[] RoleManData = [];

    /// <summary>Ownership of each scene style by style id: 1 owned; empty until the stored progress is read.</summary>
    public static int[] StyleData = [];

    /// <summary>The last level whose start was recorded as progress.</summary>
    public static int level_progress = -1;

    /// <summary>The current level, counted from 0 (the number of levels completed).</summary>
    public static int level;

    public static int money;

    /// <summary>Sex of the chosen character: 1 male, 0 female.</summary>
    public static int SexId = 1;

    /// <summary>The chosen character within that sex.</summary>
    public static int RoleId;

    /// <summary>Colour scheme of scene style 0, set at each level-scene start; not stored.</summary>
    public static int ColorId = 1;

    /// <summary>The chosen scene style, 0 to 5.</summary>
    public static int StyleId;

    /// <summary>Index into the unlock order of the character now being unlocked.</summary>
    public static int UnlockRoleIndex;

    /// <summary>Unlock percentage reached by that character.</summary>
    public static int UnlockRolePrercent;

    static GameDefine()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            RoleGirlData = [];
            RoleManData = [];
            StyleData = [];
            level_progress = -1;
            level = 0;
            money = 0;
            SexId = 1;
            RoleId = 0;
            ColorId = 1;
            StyleId = 0;
            UnlockRoleIndex = 0;
            UnlockRolePrercent = 0;
        });
    }
}
