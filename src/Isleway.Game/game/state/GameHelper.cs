using System.Globalization;

/// <summary>The game state's helpers: stored progress, ownership, level names and analytics relays.</summary>
public static class GameHelper
{
    /// <summary>The level as decimal text, left-padded with "0" to at least four characters: 12 gives "0012".</summary>
    public static string LevelFormat(int _level) => _level.ToString(CultureInfo.InvariantCulture).PadLeft(4, '0');
}
