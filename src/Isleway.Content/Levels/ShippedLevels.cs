using System.Globalization;

namespace Isleway.Content.Levels;

/// <summary>
/// The game's 51 level layouts, Levels/Level001.json to Levels/Level051.json, by number from 1 and by the
/// path the level controller loads each from ("Level/Level001"). The level prefab registered at each path
/// builds the map from <see cref="Read(int)"/>.
/// </summary>
public static class ShippedLevels
{
    /// <summary>Layouts in the cycle; level numbers past the last start again at the first.</summary>
    public const int Count = 51;

    private const string PathPrefix = "Level/";

    /// <summary>The layout file's name: "Level001" for number 1.</summary>
    public static string FileName(int number)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(number, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(number, Count);
        return "Level" + number.ToString("000", CultureInfo.InvariantCulture);
    }

    /// <summary>The resource path the game loads layout <paramref name="number"/> by: "Level/Level001".</summary>
    public static string Path(int number) => PathPrefix + FileName(number);

    /// <summary>The number of the layout at a resource path, or 0 when the path names none of them.</summary>
    public static int NumberOf(string path)
    {
        ArgumentNullException.ThrowIfNull(path);
        for (int number = 1; number <= Count; number++)
        {
            if (string.Equals(path, Path(number), StringComparison.Ordinal))
            {
                return number;
            }
        }

        return 0;
    }

    /// <summary>Reads and checks layout <paramref name="number"/>, from 1 to <see cref="Count"/>.</summary>
    public static LayoutReadResult Read(int number) => LevelLayoutFiles.Read(FileName(number));
}
