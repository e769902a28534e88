namespace Isleway.Content.Levels;

/// <summary>The names of the game's character kinds, as event settings name them.</summary>
internal static class CharacterNames
{
    public static readonly string[] Man = ["Beggar", "Handsome", "Manager", "Normal01", "Normal02", "Nude", "Worker", "BearHead", "PigHead"];

    public static readonly string[] Girl = ["Beggar", "Farmer", "Fat", "Lady", "Nude", "Queen", "Worker", "BearHead", "PigHead"];
}
