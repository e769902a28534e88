namespace Isleway.Engine;

/// <summary>
/// The key/value store of ints, floats and strings that survives restarts, kept in
/// <see cref="FileName"/> in <see cref="Application.persistentDataPath"/> (format: see
/// <see cref="PreferencesCodec"/>; save safety: see <see cref="PreferencesFile"/>). Values live in
/// memory. The file is read at the first access and written only by <see cref="Save"/>, which the
/// game calls at the points it names and the host calls on quit; nothing saves by itself, so a
/// frame never touches the disk. Only the copy of the game that holds the data folder
/// (<see cref="DataFolderLock"/>) saves; a second copy started on the same folder reads the store,
/// says so, and refuses every save. Main thread only.
/// </summary>
public static class Preferences
{
    public const string FileName = "preferences.dat";

    private static Dictionary<string, PreferenceValue> _values = new(StringComparer.Ordinal);
    private static string _filePath = string.Empty;
    private static bool _loaded;
    private static bool _dirty;
    private static bool _mainFileIsSound;

    public static void SetInt(string key, int value) => Set(key, PreferenceValue.Of(value));

    public static void SetFloat(string key, float value) => Set(key, PreferenceValue.Of(value));

    public static void SetString(string key, string value)
    {
        ArgumentNullException.ThrowIfNull(value);
        Set(key, PreferenceValue.Of(value));
    }

    /// <summary>The stored int, or <paramref name="defaultValue"/> when the key is absent or holds another kind.</summary>
    public static int GetInt(string key, int defaultValue = 0) =>
        TryGet(key, PreferenceKind.Int, out PreferenceValue value) ? value.Int : defaultValue;

    /// <summary>The stored float, or <paramref name="defaultValue"/> when the key is absent or holds another kind.</summary>
    public static float GetFloat(string key, float defaultValue = 0f) =>
        TryGet(key, PreferenceKind.Float, out PreferenceValue value) ? value.Float : defaultValue;

    /// <summary>The stored string, or <paramref name="defaultValue"/> when the key is absent or holds another kind.</summary>
    public static string GetString(string key, string defaultValue = "") =>
        TryGet(key, PreferenceKind.String, out PreferenceValue value) ? value.Text : defaultValue;

    /// <summary>Whether the key holds a value of any kind.</summary>
    public static bool HasKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        return _values.ContainsKey(key);
    }

    public static void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        if (_values.Remove(key))
        {
            _dirty = true;
        }
    }

    public static void DeleteAll()
    {
        EnsureLoaded();
        if (_values.Count > 0)
        {
            _values.Clear();
            _dirty = true;
        }
    }

    /// <summary>
    /// Writes the store when something changed since the last save. A failure is logged as an
    /// error and answered with false; the values stay in memory, the files on disk stay as they
    /// were, and the next save tries again. A copy of the game that found the data folder held by
    /// another fails every save this way.
    /// </summary>
    public static bool Save()
    {
        EnsureLoaded();
        if (!_dirty)
        {
            return true;
        }

        try
        {
            string folder = Path.GetDirectoryName(_filePath)!;
            Directory.CreateDirectory(folder);
            if (DataFolderLock.Claim(folder) == DataFolderClaim.HeldElsewhere)
            {
                Debug.LogError("Preferences were not saved to " + _filePath + ": " + DataFolderLock.DescribeHeldElsewhere(folder) + ".");
                return false;
            }

            PreferencesFile.Write(_filePath, PreferencesCodec.Encode(_values), keepBackup: _mainFileIsSound);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            Debug.LogError("Preferences could not be saved to " + _filePath + ": " + e.Message);
            return false;
        }

        _dirty = false;
        _mainFileIsSound = true;
        return true;
    }

    /// <summary>Forgets everything in memory, unsaved changes included, without writing; the next access reads the file again.</summary>
    internal static void ResetState()
    {
        _values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
        _filePath = string.Empty;
        _loaded = false;
        _dirty = false;
        _mainFileIsSound = false;
        PreferencesFile.BeforeReplace = null;
    }

    private static void Set(string key, PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        if (_values.TryGetValue(key, out PreferenceValue old) && old.IsSameAs(value))
        {
            return;
        }

        _values[key] = value;
        _dirty = true;
    }

    private static bool TryGet(string key, PreferenceKind kind, out PreferenceValue value)
    {
        ArgumentNullException.ThrowIfNull(key);
        EnsureLoaded();
        return _values.TryGetValue(key, out value) && value.Kind == kind;
    }

    private static void EnsureLoaded()
    {
        if (_loaded)
        {
            return;
        }

        // The path is fixed at load so that a save always goes back where its values came from.
        string folder = Application.persistentDataPath;
        _filePath = Path.Combine(folder, FileName);
        DataFolderClaim claim = DataFolderLock.Claim(folder);
        if (claim == DataFolderClaim.HeldElsewhere)
        {
            Debug.LogWarning("Preferences are read from " + _filePath + " but will not be saved: " + DataFolderLock.DescribeHeldElsewhere(folder) + ".");
        }
        else if (claim == DataFolderClaim.Held)
        {
            PreferencesFile.RemoveLeftovers(_filePath);
        }

        PreferencesLoad load = PreferencesFile.Load(_filePath, keepDamaged: claim != DataFolderClaim.HeldElsewhere);
        _values = load.Values;
        _loaded = true;
        // Values rescued from the backup are written back at the next save, which repairs the main file.
        _dirty = load.Source == PreferencesSource.Backup;
        _mainFileIsSound = load.Source == PreferencesSource.Main;
    }
}
