namespace Isleway.Content.Levels;

/// <summary>
/// The layout files shipped inside this assembly (Levels/*.json), by name without the extension:
/// "Fixture_Basic" is Levels/Fixture_Basic.json.
/// </summary>
public static class LevelLayoutFiles
{
    private const string Folder = "Levels/";
    private const string Extension = ".json";

    /// <summary>Every shipped layout's name, in ordinal order.</summary>
    public static IReadOnlyList<string> Names { get; } = FindNames();

    /// <summary>Reads and checks a shipped layout; an unknown name gives a result with that one error.</summary>
    public static LayoutReadResult Read(string name)
    {
        string file = Folder + name + Extension;
        using var stream = typeof(LevelLayoutFiles).Assembly.GetManifestResourceStream(file);
        if (stream is null)
        {
            var problem = new LayoutProblem(LayoutSeverity.Error, file, LayoutPlace.File, "no layout of this name ships with the game");
            return new LayoutReadResult(null, [problem]);
        }

        using var reader = new StreamReader(stream);
        return LevelLayoutReader.Read(file, reader.ReadToEnd());
    }

    private static string[] FindNames()
    {
        var names = new List<string>();
        foreach (string resource in typeof(LevelLayoutFiles).Assembly.GetManifestResourceNames())
        {
            if (resource.StartsWith(Folder, StringComparison.Ordinal) && resource.EndsWith(Extension, StringComparison.Ordinal))
            {
                names.Add(resource[Folder.Length..^Extension.Length]);
            }
        }

        names.Sort(StringComparer.Ordinal);
        return names.ToArray();
    }
}
