namespace Isleway.Content.Tests.Levels;

/// <summary>Small layouts written with single quotes, for tests that break one thing in an otherwise sound file.</summary>
internal static class Layouts
{
    /// <summary>A land that leads on over a three-node bridge raised by its own exit.</summary>
    public const string First = "{ 'name': 'A', 'rows': ['#E#', '...', '.@.'], 'cells': { '1,2': { 'bridge': '+z3', 'event': { 'action': 'BridgeShow' } } } }";

    /// <summary>A last land whose exit leads to the ending.</summary>
    public const string Last = "{ 'name': 'B', 'rows': ['E', '@'] }";

    public static string Of(params string[] lands) => Json("{ 'format': 1, 'lands': [" + string.Join(", ", lands) + "] }");

    public static string Json(string singleQuoted) => singleQuoted.Replace('\'', '"');

    public static LayoutReadResult Read(string json) => LevelLayoutReader.Read("Test.json", json);

    public static string Describe(LayoutReadResult result) =>
        result.Problems.Count == 0 ? "(no problems)" : string.Join("\n", result.Problems);
}
