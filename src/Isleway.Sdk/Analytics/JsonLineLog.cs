using System.Globalization;
using System.Text.Json.Nodes;

namespace Isleway.Sdk.Analytics;

/// <summary>
/// The record an analytics stand-in keeps of what it was sent: one compact JSON object per call,
/// appended as a line to analytics/{service}.jsonl in the data folder. A file that cannot be written,
/// or a data folder that another running copy of the game holds, is reported once as a warning and the
/// game goes on, as a real SDK never fails its caller over its own storage.
/// </summary>
internal sealed class JsonLineLog
{
    private readonly string _service;
    private bool _warned;

    public JsonLineLog(string service)
    {
        _service = service;
        EngineRuntime.RegisterReset(() => _warned = false);
    }

    public string FilePath => Path.Combine(Application.persistentDataPath, "analytics", _service + ".jsonl");

    public void Write(JsonObject line)
    {
        string dataFolder = Application.persistentDataPath;
        string path = FilePath;
        try
        {
            if (DataFolderLock.Claim(dataFolder) == DataFolderClaim.HeldElsewhere)
            {
                WarnOnce(DataFolderLock.DescribeHeldElsewhere(dataFolder));
                return;
            }

            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            File.AppendAllText(path, line.ToJsonString() + "\n");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            WarnOnce(e.Message);
        }
    }

    private void WarnOnce(string problem)
    {
        if (!_warned)
        {
            _warned = true;
            Debug.LogWarning("The " + _service + " analytics stand-in cannot write " + FilePath + ": " + problem);
        }
    }

    /// <summary>A parameter map as JSON, keys in the order given; numbers and flags stay numbers and flags.</summary>
    public static JsonObject? Parameters(IEnumerable<KeyValuePair<string, object>>? parameters)
    {
        if (parameters is null)
        {
            return null;
        }

        var json = new JsonObject();
        foreach (var (key, value) in parameters)
        {
            json[key] = Value(value);
        }

        return json;
    }

    private static JsonNode? Value(object? value) => value switch
    {
        null => null,
        string s => JsonValue.Create(s),
        bool b => JsonValue.Create(b),
        int i => JsonValue.Create(i),
        long l => JsonValue.Create(l),
        float f => JsonValue.Create(f),
        double d => JsonValue.Create(d),
        IFormattable f => JsonValue.Create(f.ToString(null, CultureInfo.InvariantCulture)),
        _ => JsonValue.Create(value.ToString()),
    };
}
