/*
 * Turns catalogue text into checked values, or into an InvalidDataException that says where the
 * mistake is. A parser opens the text, then walks down from the root, handing each read the parent
 * element, the field name and the parent's dotted path. The typed reads share one lookup for
 * missing fields and one wording for wrong values.
 */
using System.Globalization;
using System.Text.Json;

namespace Isleway.Content.Catalogue;

/// <summary>
/// Reads the fields of a catalogue file, each read naming the file and the field's place in it when the
/// value is missing or of the wrong kind, so a bad edit says exactly what to fix.
/// </summary>
internal readonly struct CatalogueJson
{
    private readonly string _file;

    public CatalogueJson(string file)
    {
        _file = file;
    }

    /// <summary>
    /// The caller disposes the returned document, and only after the last read, since its elements
    /// point into it. Comments and trailing commas are accepted.
    /// </summary>
    public JsonDocument Open(string text)
    {
        try
        {
            return JsonDocument.Parse(text, new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true });
        }
        catch (JsonException e)
        {
            throw new InvalidDataException(_file + ": not readable JSON (line " + (e.LineNumber + 1) + "): " + e.Message, e);
        }
    }

    public JsonElement Object(JsonElement parent, string name, string at)
    {
        var value = Field(parent, name, at);
        return value.ValueKind == JsonValueKind.Object ? value : throw Fail(Join(at, name), "an object", value);
    }

    public JsonElement Array(JsonElement parent, string name, string at)
    {
        var value = Field(parent, name, at);
        return value.ValueKind == JsonValueKind.Array ? value : throw Fail(Join(at, name), "a list", value);
    }

    public string Text(JsonElement parent, string name, string at)
    {
        var value = Field(parent, name, at);
        return value.ValueKind == JsonValueKind.String && value.GetString()!.Length > 0 ? value.GetString()! : throw Fail(Join(at, name), "a text that is not empty", value);
    }

    public int Number(JsonElement parent, string name, string at, int min, int max)
    {
        var value = Field(parent, name, at);
        // The kind is tested first because TryGetInt32 throws on anything but a number; it returns
        // false for 1.5 or a value beyond int. Both bounds are inclusive.
        if (value.ValueKind != JsonValueKind.Number || !value.TryGetInt32(out int number) || number < min || number > max)
        {
            string range = max == int.MaxValue
                ? "a whole number of " + min.ToString(CultureInfo.InvariantCulture) + " or more"
                : "a whole number from " + min.ToString(CultureInfo.InvariantCulture) + " to " + max.ToString(CultureInfo.InvariantCulture);
            throw Fail(Join(at, name), range, value);
        }

        return number;
    }

    public InvalidDataException Problem(string at, string problem) => new(_file + ": " + at + ": " + problem);

    /// <summary>
    /// At the root the path is empty, so the name stands alone without a leading dot.
    /// </summary>
    private static string Join(string at, string name) => at.Length == 0 ? name : at + "." + name;

    /// <summary>
    /// The parent must already be an object: TryGetProperty throws InvalidOperationException on
    /// other kinds.
    /// </summary>
    private JsonElement Field(JsonElement parent, string name, string at) =>
        parent.TryGetProperty(name, out var value) ? value : throw Problem(Join(at, name), "missing.");

    private InvalidDataException Fail(string at, string expected, JsonElement value) =>
        Problem(at, "expected " + expected + ", got " + value.GetRawText() + ".");
}
