namespace Isleway.Engine;

/// <summary>
/// Keeps the preferences file safe from crashes and failing disks. A save writes the whole file to
/// <c>&lt;file&gt;.tmp</c> in the same folder, flushes it to the disk, and only then renames it over
/// the main file, which becomes <c>&lt;file&gt;.bak</c>. A crash at any point therefore leaves either
/// the old or the new file in place, never half of one; a leftover temporary file is never read,
/// and the next save overwrites it. A load falls back from the main file to the backup, and then to
/// an empty store, with a warning for each fallback.
/// </summary>
internal static class PreferencesFile
{
    public const string TempSuffix = ".tmp";
    public const string BackupSuffix = ".bak";

    /// <summary>
    /// Runs with the temporary file's path once it is flushed and closed, before it replaces the
    /// main file. Tests throw from here to stand for a crash or a disk failing at that moment.
    /// </summary>
    internal static Action<string>? BeforeReplace { get; set; }

    public static PreferencesLoad Load(string path)
    {
        string backupPath = path + BackupSuffix;
        bool mainExists = File.Exists(path);
        bool backupExists = File.Exists(backupPath);
        if (!mainExists && !backupExists)
        {
            return new PreferencesLoad(new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), PreferencesSource.Main);
        }

        string mainFault = "it is missing";
        if (mainExists && TryRead(path, out var values, out mainFault))
        {
            return new PreferencesLoad(values, PreferencesSource.Main);
        }

        if (!backupExists)
        {
            Debug.LogWarning("Preferences file " + path + " is unusable (" + mainFault + ") and there is no backup; starting from defaults.");
            return new PreferencesLoad(new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), PreferencesSource.Defaults);
        }

        Debug.LogWarning("Preferences file " + path + " is unusable (" + mainFault + "); loading the backup " + backupPath + ".");
        if (TryRead(backupPath, out var backupValues, out string backupFault))
        {
            return new PreferencesLoad(backupValues, PreferencesSource.Backup);
        }

        Debug.LogWarning("Preferences backup " + backupPath + " is unusable (" + backupFault + "); starting from defaults.");
        return new PreferencesLoad(new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), PreferencesSource.Defaults);
    }

    /// <summary>
    /// Replaces the file at <paramref name="path"/> with <paramref name="content"/>. With
    /// <paramref name="keepBackup"/> false the current main file is discarded rather than kept, so that
    /// a damaged main file never overwrites a sound backup. Throws the IO error on failure, with
    /// the old files as they were.
    /// </summary>
    public static void Write(string path, byte[] content, bool keepBackup)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        string tempPath = path + TempSuffix;
        try
        {
            using (var stream = new FileStream(tempPath, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                stream.Write(content);
                stream.Flush(flushToDisk: true);
            }

            BeforeReplace?.Invoke(tempPath);
            if (keepBackup && File.Exists(path))
            {
                File.Replace(tempPath, path, path + BackupSuffix, ignoreMetadataErrors: true);
            }
            else
            {
                File.Move(tempPath, path, overwrite: true);
            }
        }
        catch
        {
            TryDelete(tempPath);
            throw;
        }
    }

    private static bool TryRead(string path, out Dictionary<string, PreferenceValue> values, out string fault)
    {
        byte[] bytes;
        try
        {
            bytes = File.ReadAllBytes(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            values = new Dictionary<string, PreferenceValue>(StringComparer.Ordinal);
            fault = "it could not be read: " + e.Message;
            return false;
        }

        return PreferencesCodec.TryDecode(bytes, out values, out fault);
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The leftover is harmless: loads never read it and the next save overwrites it.
        }
    }
}
