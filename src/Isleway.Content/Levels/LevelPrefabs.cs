namespace Isleway.Content.Levels;

/// <summary>
/// Registers the level layouts under the paths the game loads them by, "Level/Level001" to
/// "Level/Level051". Each path is a prefab whose layout file is read and checked the first time it is
/// loaded. A layout with errors logs every problem and plays the first level's layout instead, so a bad
/// file never leaves the player without a level.
/// </summary>
public static class LevelPrefabs
{
    /// <summary>The path of a level's layout: level 0 plays Level001, and past the last the cycle starts again.</summary>
    public static string PathOfLevel(int level) => ShippedLevels.Path((((level % ShippedLevels.Count) + ShippedLevels.Count) % ShippedLevels.Count) + 1);

    public static void Register()
    {
        for (int number = 1; number <= ShippedLevels.Count; number++)
        {
            string file = ShippedLevels.FileName(number);
            Resources.Register(ShippedLevels.Path(number), () => Make(file, file));
        }
    }

    /// <summary>
    /// The prefab of the shipped layout <paramref name="layoutName"/> (a level or a fixture), named
    /// <paramref name="name"/>, read and checked now; a layout with errors falls back to the first level's.
    /// </summary>
    public static Prefab Make(string name, string layoutName)
    {
        var read = LevelLayoutFiles.Read(layoutName);
        Report(read);
        var layout = read.Layout;
        if (layout is null)
        {
            string fallback = ShippedLevels.FileName(1);
            Debug.LogError("The level layout " + layoutName + " cannot be played; level " + name + " plays " + fallback + " instead.");
            layout = fallback == layoutName ? null : LevelLayoutFiles.Read(fallback).Layout;
        }

        return layout is null
            ? new Prefab(name, () => new GameObject(name))
            : new Prefab(name, () => LevelBuilder.Build(layout, name));
    }

    private static void Report(LayoutReadResult read)
    {
        for (int i = 0; i < read.Problems.Count; i++)
        {
            var problem = read.Problems[i];
            if (problem.Severity == LayoutSeverity.Error)
            {
                Debug.LogError(problem.ToString());
            }
            else
            {
                Debug.LogWarning(problem.ToString());
            }
        }
    }
}
