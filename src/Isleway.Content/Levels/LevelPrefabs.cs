using System.Globalization;

namespace Isleway.Content.Levels;

/// <summary>
/// Registers the level layouts under the paths the game loads them by, "Level/Level001" to
/// "Level/Level051". Each path is a prefab whose layout file is read and checked the first time it is
/// loaded. A layout with errors logs every problem and plays the first level's layout instead, so a bad
/// file never leaves the player without a level. Levels whose own file does not ship yet play the
/// fixture layouts in turn.
/// </summary>
public static class LevelPrefabs
{
    public const int LevelCount = 51;

    private const string PathPrefix = "Level/";

    private static readonly string[] Fixtures = ["Fixture_Basic", "Fixture_Props", "Fixture_Gaps", "Fixture_Events"];

    /// <summary>The path of a level's layout, as the game names it: "Level/Level" and (level mod 51) + 1 in three digits.</summary>
    public static string PathOfLevel(int level) => PathPrefix + FileOf(((level % LevelCount) + LevelCount) % LevelCount + 1);

    /// <summary>The layout file a level number (1 to 51) plays.</summary>
    public static string LayoutNameOf(int number)
    {
        string own = FileOf(number);
        return Contains(LevelLayoutFiles.Names, own) ? own : Fixtures[(number - 1) % Fixtures.Length];
    }

    public static void Register()
    {
        for (int number = 1; number <= LevelCount; number++)
        {
            string file = FileOf(number);
            string layout = LayoutNameOf(number);
            Resources.Register(PathPrefix + file, () => Make(file, layout));
        }
    }

    /// <summary>The prefab of a shipped layout by its file name, read and checked now; bad layouts fall back as the level paths do.</summary>
    public static Prefab Make(string name, string layoutName)
    {
        var read = LevelLayoutFiles.Read(layoutName);
        Report(read);
        var layout = read.Layout;
        if (layout is null)
        {
            string fallback = LayoutNameOf(1);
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

    private static string FileOf(int number) => "Level" + number.ToString("D3", CultureInfo.InvariantCulture);

    private static bool Contains(IReadOnlyList<string> names, string name)
    {
        for (int i = 0; i < names.Count; i++)
        {
            if (string.Equals(names[i], name, StringComparison.Ordinal))
            {
                return true;
            }
        }

        return false;
    }
}
