using System.Globalization;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KxFramework.Core;

/// <summary>
/// A named set of string-keyed maps, one per value kind, with the caller's default for every absent
/// key. A group with storage on reads its integer, boolean, float and string maps from its own folder
/// under the persistent data folder when it is created, and writes them only on <see cref="Dump"/>.
/// </summary>
public class DataGroup
{
    // Named literals keep NaN and the infinities storable instead of failing the whole dump.
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly char[] InvalidNameChars = Path.GetInvalidFileNameChars();

    /// <summary>Object values (engine assets, data assets); shared with every reader, never stored.</summary>
    public readonly Dictionary<string, object?> objData = new();

    /// <summary>Groups are made by <see cref="DataManager.CreateGroup"/>, which vets the names of stored ones.</summary>
    internal DataGroup(string _name, bool _isDump)
    {
        name = _name;
        isDump = _isDump;
    }

    public Dictionary<string, int> intData { get; private set; } = new();

    public Dictionary<string, bool> boolData { get; private set; } = new();

    public Dictionary<string, float> floatData { get; private set; } = new();

    public Dictionary<string, string?> stringData { get; private set; } = new();

    /// <summary>The group's name, also the name of its folder.</summary>
    public string name { get; }

    /// <summary>The folder of the stored files; set only for a group with storage on.</summary>
    public string? path { get; private set; }

    /// <summary>Storage on.</summary>
    public bool isDump { get; }

    /// <summary>
    /// Whether a name can be a folder of its own directly under the persistent data folder: anything that
    /// could lead elsewhere (a separator, "..", or a name that is the data folder itself) is refused.
    /// </summary>
    internal static bool IsFolderName(string _name) =>
        _name.Length > 0
        && _name != "."
        && !_name.Contains("..", StringComparison.Ordinal)
        && _name.IndexOf('/') < 0
        && _name.IndexOf('\\') < 0
        && _name.IndexOfAny(InvalidNameChars) < 0;

    public void Init()
    {
        if (isDump)
        {
            path = string.Format(CultureInfo.InvariantCulture, "{0}/{1}/", Application.persistentDataPath, name);
            if (FileHandle.instance.IsExistDirectory(path))
            {
                Read();
                return;
            }

            FileHandle.instance.CreateDirectory(path);
        }

        CreateData();
    }

    public void CreateData()
    {
        intData = new Dictionary<string, int>();
        boolData = new Dictionary<string, bool>();
        stringData = new Dictionary<string, string?>();
        floatData = new Dictionary<string, float>();
    }

    public void SetInt(string key, int _data) => intData[key] = _data;

    public void SetBool(string key, bool _data) => boolData[key] = _data;

    public void SetFloat(string key, float _data) => floatData[key] = _data;

    public void SetString(string key, string? _data) => stringData[key] = _data;

    public void SetObject(string key, object? _data) => objData[key] = _data;

    public int GetInt(string key, int _default) => intData.TryGetValue(key, out var value) ? value : _default;

    public bool GetBool(string key, bool _default) => boolData.TryGetValue(key, out var value) ? value : _default;

    public float GetFloat(string key, float _default) => floatData.TryGetValue(key, out var value) ? value : _default;

    public string? GetString(string key, string? _default) => stringData.TryGetValue(key, out var value) ? value : _default;

    public object? GetObject(string key, object? _default) => objData.TryGetValue(key, out var value) ? value : _default;

    /// <summary>Removes the key from every kind's map.</summary>
    public void Remove(string _key)
    {
        intData.Remove(_key);
        boolData.Remove(_key);
        floatData.Remove(_key);
        stringData.Remove(_key);
        objData.Remove(_key);
    }

    public void Clear()
    {
        intData.Clear();
        boolData.Clear();
        floatData.Clear();
        stringData.Clear();
        objData.Clear();
    }

    /// <summary>Replaces the four stored maps with the files' contents; a missing or bad file gives an empty map.</summary>
    public void Read()
    {
        if (!isDump || path is null)
        {
            return;
        }

        intData = ReadMap<int>("intData");
        boolData = ReadMap<bool>("boolData");
        floatData = ReadMap<float>("floatData");
        stringData = ReadMap<string?>("stringData");
    }

    /// <summary>Writes the four stored maps, each as the whole content of its file.</summary>
    public void Dump()
    {
        if (!isDump || path is null)
        {
            return;
        }

        WriteMap("intData", intData);
        WriteMap("boolData", boolData);
        WriteMap("floatData", floatData);
        WriteMap("stringData", stringData);
    }

    private Dictionary<string, T> ReadMap<T>(string fileName)
    {
        string text = FileHandle.instance.ReadAllString(path + "/" + fileName);
        if (text.Length == 0)
        {
            return new Dictionary<string, T>();
        }

        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, T>>(text, JsonOptions) ?? new Dictionary<string, T>();
        }
        catch (JsonException)
        {
            return new Dictionary<string, T>();
        }
    }

    private void WriteMap<T>(string fileName, Dictionary<string, T> map) =>
        FileHandle.instance.WriteText(path + "/" + fileName, JsonSerializer.Serialize(map, JsonOptions));
}
