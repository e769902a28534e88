using System.Globalization;

namespace Isleway.TestKit;

/// <summary>
/// What one generation of the storage writer writes, shared by the writer (which links this file) and
/// the tests that check what it left: every value under <see cref="Key"/> and its numbered keys is the
/// generation's number (as an int, a float, a text, and, in a group, its bits as booleans), so a reader
/// can tell one whole generation from a mix of two.
/// </summary>
public static class StorageGenerations
{
    public const string Key = "Generation";

    /// <summary>Preferences keep every kind in one map, so there each kind has a key of its own.</summary>
    public const string FloatKey = "GenerationFloat";

    public const string TextKey = "GenerationText";

    /// <summary>The data group the writer dumps.</summary>
    public const string Group = "Stress";

    /// <summary>Numbered keys per kind; 16 bits of booleans cover every generation a run reaches.</summary>
    public const int Count = 16;

    /// <summary>The numbered key <paramref name="i"/>.</summary>
    public static string NumberedKey(int i) => Key + i.ToString(CultureInfo.InvariantCulture);

    /// <summary>The generation's text; its length changes from one generation to the next, as real saves do.</summary>
    public static string Text(int generation) =>
        "generation " + generation.ToString(CultureInfo.InvariantCulture) + new string('.', generation % 8 * 64);

    /// <summary>Bit <paramref name="i"/> of the generation, as the group's boolean of key <paramref name="i"/>.</summary>
    public static bool Bit(int generation, int i) => ((generation >> i) & 1) == 1;

    /// <summary>
    /// The seed of a test's random kill moments: ISLEWAY_KILL_SEED when set, to repeat a failed run,
    /// otherwise a new one each run. Tests print it with every failure.
    /// </summary>
    public static int KillSeed() =>
        int.TryParse(Environment.GetEnvironmentVariable("ISLEWAY_KILL_SEED"), NumberStyles.Integer, CultureInfo.InvariantCulture, out int seed)
            ? seed
            : System.Random.Shared.Next();
}
