namespace Isleway.Content.Levels.Solving;

/// <summary>The solutions stored beside the shipped layouts (Levels/Solutions.json), by layout name ("Level001").</summary>
public static class ShippedSolutions
{
    /// <summary>The name the file ships under inside this assembly.</summary>
    public const string Resource = "LevelSolutions/Solutions.json";

    /// <summary>The file's text as shipped.</summary>
    public static string Text()
    {
        using var stream = typeof(ShippedSolutions).Assembly.GetManifestResourceStream(Resource)
            ?? throw new InvalidOperationException("The stored solutions '" + Resource + "' are missing from " + typeof(ShippedSolutions).Assembly.GetName().Name + ".");
        using var reader = new StreamReader(stream);
        return reader.ReadToEnd();
    }

    public static IReadOnlyDictionary<string, LevelSolution> Load() => SolutionFile.Read(Text());
}
