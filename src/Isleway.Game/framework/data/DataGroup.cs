using System.Globalization;
using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace KxFramework.Core;

/// <summary>
/// A named set of string-keyed maps, one per value kind, with the caller's default for every absent
/// key. A group with storage on reads its integer, boolean, float and string maps from its own folder
/// under the persistent data folder when it is created, and writes them only on <see cref="Dump"/>,
/// which replaces all four files at once or none of them (see <see cref="DataGroupFolders"/>).
/// </summary>
public class DataGroup
{
    // Named literals keep NaN and the infinities storable instead of failing the whole dump.
    private static readonly JsonSerializerOptions JsonOptions = new()
    {
        NumberHandling = JsonNumberHandling.AllowNamedFloatingPointLiterals,
    };

    private static readonly char[] InvalidNameChars = Path.GetInvalidFileNameChars();

    /// <summary>The longest name of a stored group, in UTF-8 bytes: most file systems allow 255 in a name, and the group's longest sibling folder must fit too.</summary>
    internal static readonly int MaxNameBytes = 255 - DataGroupFolders.PreviousSuffix.Length;

    private DataGroupFolders? folders;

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
    /// could lead elsewhere (a separator, "..", or a name that is the data folder itself) is refused, and
    /// so are names too long for a folder with its dump siblings and names that are another group's
    /// sibling.
    /// </summary>
    internal static bool IsFolderName(string _name) =>
        _name.Length > 0
        && _name != "."
        && !_name.Contains("..", StringComparison.Ordinal)
        && _name.IndexOf('/') < 0
        && _name.IndexOf('\\') < 0
        && _name.IndexOfAny(InvalidNameChars) < 0
        && Encoding.UTF8.GetByteCount(_name) <= MaxNameBytes
        && !_name.EndsWith(DataGroupFolders.WritingSuffix, StringComparison.Ordinal)
        && !_name.EndsWith(DataGroupFolders.PreviousSuffix, StringComparison.Ordinal);

    /// <summary>Sets the group up; for a stored group, reads its folder. Throws the IO error of a folder that cannot be made.</summary>
    public void Init()
    {
        if (isDump)
        {
            path = string.Format(CultureInfo.InvariantCulture, "{0}/{1}/", Application.persistentDataPath, name);
            folders = new DataGroupFolders(Application.persistentDataPath, name);
            if (folders.OnlyPreviousLeft)
            {
                RestorePreviousDump(folders);
            }

            if (FileHandle.instance.IsExistDirectory(path) || folders.OnlyPreviousLeft)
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

    /// <summary>
    /// Replaces the four stored maps with the files' contents. A missing file gives an empty map; a file
    /// that does not parse gives an empty map and a warning naming it.
    /// </summary>
    public void Read()
    {
        if (!isDump || path is null || folders is null)
        {
            return;
        }

        // The previous dump is read in place only while another running copy keeps it from being put back.
        string folder = folders.OnlyPreviousLeft ? folders.Previous + "/" : path;
        intData = ReadMap<int>(folder, "intData", "integers");
        boolData = ReadMap<bool>(folder, "boolData", "booleans");
        floatData = ReadMap<float>(folder, "floatData", "floats");
        stringData = ReadMap<string?>(folder, "stringData", "strings");
    }

    /// <summary>
    /// Writes the four stored maps as one dump that replaces the last one whole: a kill at any moment
    /// leaves the last whole dump or the one before it, never a mix. A failure is logged as an error,
    /// and the files on disk keep the last whole dump.
    /// </summary>
    public void Dump()
    {
        if (!isDump || path is null || folders is null)
        {
            return;
        }

        try
        {
            if (DataFolderLock.Claim(folders.DataFolder) == DataFolderClaim.HeldElsewhere)
            {
                KxDebug.Error("DataGroup.Dump: the group \"" + name + "\" was not written: " + DataFolderLock.DescribeHeldElsewhere(folders.DataFolder) + ".");
                return;
            }

            folders.Replace(
            [
                new("intData", JsonSerializer.Serialize(intData, JsonOptions)),
                new("boolData", JsonSerializer.Serialize(boolData, JsonOptions)),
                new("floatData", JsonSerializer.Serialize(floatData, JsonOptions)),
                new("stringData", JsonSerializer.Serialize(stringData, JsonOptions)),
            ]);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KxDebug.Error("DataGroup.Dump: the group \"" + name + "\" could not be written to " + folders.Current + " (" + e.Message + "); its files keep the last whole dump.");
        }
    }

    private Dictionary<string, T> ReadMap<T>(string folder, string fileName, string kind)
    {
        string file = folder + "/" + fileName;
        if (!FileHandle.instance.isExistFile(file))
        {
            return new Dictionary<string, T>();
        }

        string problem;
        try
        {
            var map = JsonSerializer.Deserialize<Dictionary<string, T>>(FileHandle.instance.ReadAllString(file), JsonOptions);
            if (map is not null)
            {
                return map;
            }

            problem = "it holds null";
        }
        catch (JsonException e)
        {
            problem = e.Message;
        }

        KxDebug.Warnning("DataGroup \"" + name + "\": " + Path.GetFullPath(file) + " is not a JSON object of " + kind + " (" + problem + "); its map starts empty.");
        return new Dictionary<string, T>();
    }

    /// <summary>
    /// A dump was cut off between its two renames: the previous dump is the last whole one, and goes
    /// back in place, unless another running copy holds the data folder.
    /// </summary>
    private void RestorePreviousDump(DataGroupFolders groupFolders)
    {
        if (DataFolderLock.Claim(groupFolders.DataFolder) == DataFolderClaim.HeldElsewhere)
        {
            KxDebug.Warnning("DataGroup \"" + name + "\": the last dump did not finish; reading the previous one in " + groupFolders.Previous + ", left in place since " + DataFolderLock.DescribeHeldElsewhere(groupFolders.DataFolder) + ".");
            return;
        }

        try
        {
            groupFolders.RestorePrevious();
            KxDebug.Warnning("DataGroup \"" + name + "\": the last dump did not finish; the previous one was put back from " + groupFolders.Previous + ".");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            KxDebug.Warnning("DataGroup \"" + name + "\": the last dump did not finish; reading the previous one in " + groupFolders.Previous + ", which could not be put back (" + e.Message + ").");
        }
    }
}
