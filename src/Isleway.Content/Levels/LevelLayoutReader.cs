using System.Text.Json;

namespace Isleway.Content.Levels;

/// <summary>
/// Reads a layout file (the format is described in this folder's README) and checks it. Every problem
/// is reported, with the file, the land and the cell, and the layout is given only when none of them is
/// an error. Nothing in the file can make reading throw.
/// </summary>
public static class LevelLayoutReader
{
    /// <summary>The version of the format this reader reads.</summary>
    public const int Format = 1;

    private static readonly string[] RootSettings = ["format", "lands"];

    /// <summary>Plain JSON, so any tool reads the files; no layout nests deeper than a few levels.</summary>
    private static readonly JsonDocumentOptions Options = new() { MaxDepth = 16 };

    public static LayoutReadResult Read(string file, string json)
    {
        ArgumentNullException.ThrowIfNull(file);
        ArgumentNullException.ThrowIfNull(json);
        var problems = new LayoutProblems(file);
        JsonDocument document;
        try
        {
            document = JsonDocument.Parse(json, Options);
        }
        catch (JsonException e)
        {
            problems.Error(LayoutPlace.File, "the file is not valid JSON: " + e.Message);
            return new LayoutReadResult(null, problems.All);
        }

        LevelLand?[]? lands;
        using (document)
        {
            lands = ReadLands(document.RootElement, problems);
        }

        if (lands is null)
        {
            return new LayoutReadResult(null, problems.All);
        }

        LevelLayoutValidator.Check(lands, problems);
        return new LayoutReadResult(problems.HasErrors ? null : new LevelLayout(file, lands!), problems.All);
    }

    /// <summary>The lands as written; a land that could not be read at all is null, and the others are still read and checked.</summary>
    private static LevelLand?[]? ReadLands(JsonElement root, LayoutProblems problems)
    {
        var properties = JsonFields.Properties(root, "the layout", RootSettings, problems, LayoutPlace.File);
        if (properties is null)
        {
            return null;
        }

        if (!properties.TryGetValue("format", out var format))
        {
            problems.Error(LayoutPlace.File, "the layout needs \"format\": " + JsonFields.Number(Format));
        }
        else if (format.ValueKind != JsonValueKind.Number || !format.TryGetInt32(out int version) || version != Format)
        {
            problems.Error(LayoutPlace.File, "the layout is written in format " + format.GetRawText() + "; this game reads format " + JsonFields.Number(Format));
            return null;
        }

        if (!properties.TryGetValue("lands", out var lands) || lands.ValueKind != JsonValueKind.Array || lands.GetArrayLength() == 0)
        {
            problems.Error(LayoutPlace.File, "the layout needs \"lands\": a list of at least one land, in crossing order");
            return null;
        }

        int count = lands.GetArrayLength();
        var read = new LevelLand?[count];
        for (int i = 0; i < count; i++)
        {
            read[i] = LandReader.Read(lands[i], i, i == count - 1, problems);
        }

        return read;
    }
}
