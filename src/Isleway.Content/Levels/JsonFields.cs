/*
 * Checks the shape of JSON values for the layout readers and words the complaints. Properties
 * comes first: it turns an object into a dictionary of known settings, which TryString and
 * TryWholeNumber then read by name. A fault is added to the caller's LayoutProblems at the given
 * place instead of being thrown, and the caller gets null or false.
 */
using System.Globalization;
using System.Text.Json;

namespace Isleway.Content.Levels;

/// <summary>Reads the parts of a layout's JSON, reporting anything of the wrong shape where it lies.</summary>
internal static class JsonFields
{
    /// <summary>
    /// The properties of an object, by name. A name the object does not take and a name given twice
    /// are reported, so a misspelt setting never passes silently. Null when it is not an object.
    /// </summary>
    public static Dictionary<string, JsonElement>? Properties(JsonElement element, string what, string[] known, LayoutProblems problems, LayoutPlace place)
    {
        if (element.ValueKind != JsonValueKind.Object)
        {
            problems.Error(place, what + " must be an object { ... }, not " + Describe(element));
            return null;
        }

        var found = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
        foreach (var property in element.EnumerateObject())
        {
            if (Array.IndexOf(known, property.Name) < 0)
            {
                // Reported but not added, so callers see known names alone.
                problems.Error(place, what + " has an unknown setting \"" + property.Name + "\"; " + Takes(known));
            }
            else if (!found.TryAdd(property.Name, property.Value))
            {
                // TryAdd has kept the first value; the later one is dropped.
                problems.Error(place, what + " sets \"" + property.Name + "\" twice");
            }
        }

        return found;
    }

    /// <summary>
    /// False means either absent, which is not reported, or of the wrong type, which is. A caller
    /// that must tell them apart checks ContainsKey, as a required setting does.
    /// </summary>
    public static bool TryString(Dictionary<string, JsonElement> properties, string name, string what, LayoutProblems problems, LayoutPlace place, out string value)
    {
        value = string.Empty;
        if (!properties.TryGetValue(name, out var element))
        {
            return false;
        }

        if (element.ValueKind != JsonValueKind.String)
        {
            problems.Error(place, what + ": \"" + name + "\" must be a text in quotes, not " + Describe(element));
            return false;
        }

        value = element.GetString()!;
        return true;
    }

    public static bool TryWholeNumber(Dictionary<string, JsonElement> properties, string name, string what, LayoutProblems problems, LayoutPlace place, out int value)
    {
        value = 0;
        if (!properties.TryGetValue(name, out var element))
        {
            return false;
        }

        // The kind is tested first because TryGetInt32 throws on anything but a number. It returns
        // false for 1.5 or 3000000000, while -2 converts and is caught by the last test.
        if (element.ValueKind != JsonValueKind.Number || !element.TryGetInt32(out value) || value < 0)
        {
            problems.Error(place, what + ": \"" + name + "\" must be a whole number of at least 0, not " + Describe(element));
            // A negative number has already been written to value, so it is cleared to keep the
            // result 0 on failure.
            value = 0;
            return false;
        }

        return true;
    }

    /// <summary>
    /// Numbers are quoted as written in the JSON, so even one too large for an int shows up
    /// unchanged in the message.
    /// </summary>
    public static string Describe(JsonElement element) => element.ValueKind switch
    {
        JsonValueKind.Object => "an object",
        JsonValueKind.Array => "a list",
        JsonValueKind.String => "the text \"" + element.GetString() + "\"",
        JsonValueKind.Number => "the number " + element.GetRawText(),
        JsonValueKind.True => "true",
        JsonValueKind.False => "false",
        _ => "null",
    };

    /// <summary>
    /// With "kind" and "event" known, this gives: it takes "kind", "event".
    /// </summary>
    public static string Takes(string[] known) =>
        known.Length == 0 ? "it takes none" : "it takes " + string.Join(", ", Quoted(known));

    public static string Number(int value) => value.ToString(CultureInfo.InvariantCulture);

    private static IEnumerable<string> Quoted(string[] names)
    {
        for (int i = 0; i < names.Length; i++)
        {
            yield return "\"" + names[i] + "\"";
        }
    }
}
