/// <summary>
/// The process-wide game state: static fields that every part of the game reads directly. It lives as
/// long as the process; a reset (for tests) restores the start-up values.
/// </summary>
public class GameDefine
{
    /// <summary>The last level whose start was recorded as progress.</summary>
    public static int level_progress = -1;

    /// <summary>The current level, counted from 0 (the number of levels completed).</summary>
    public static int level;

    static GameDefine()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            level_progress = -1;
            level = 0;
        });
    }
}
