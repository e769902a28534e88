using System.Globalization;

namespace Isleway.Engine;

/// <summary>
/// Keeps the preferences file safe from crashes, failing disks and a second running copy of the game.
/// A save writes the whole file to a temporary file of its own process in the same folder
/// (<c>&lt;file&gt;.&lt;process id&gt;.tmp</c>), flushes it to the disk, and only then renames it over
/// the main file, which becomes <c>&lt;file&gt;.bak</c>. A crash at any point therefore leaves either
/// the old or the new file in place, never half of one, and no writer can rename another's
/// half-written file into place. Leftover temporary files are never read; the copy that holds the data
/// folder removes them. A load falls back from the main file to the backup, and then to an empty store,
/// with a warning for each fallback; a file that fails its check is first moved aside to
/// <c>&lt;its name&gt;.corrupt</c> (the last one kept), so that the next save cannot destroy it.
/// </summary>
internal static class PreferencesFile
{
    public const string TempSuffix = ".tmp";
    public const string BackupSuffix = ".bak";
    public const string CorruptSuffix = ".corrupt";

    /// <summary>
    /// Runs with the temporary file's path once it is flushed and closed, before it replaces the
    /// main file. Tests throw from here to stand for a crash or a disk failing at that moment.
    /// </summary>
    internal static Action<string>? BeforeReplace { get; set; }

    /// <summary>This process's temporary file for <paramref name="path"/>.</summary>
    public static string TempPathFor(string path) =>
        path + "." + Environment.ProcessId.ToString(CultureInfo.InvariantCulture) + TempSuffix;

    /// <summary>
    /// Reads the store. With <paramref name="keepDamaged"/> (the caller holds the data folder) a file
    /// that fails its check is moved aside before anything else can overwrite it.
    /// </summary>
    public static PreferencesLoad Load(string path, bool keepDamaged)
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

        string mainAside = mainExists ? SetAside(path, keepDamaged) : string.Empty;
        if (!backupExists)
        {
            Debug.LogWarning("Preferences file " + path + " is unusable (" + mainFault + ") and there is no backup" + mainAside + "; starting from defaults.");
            return new PreferencesLoad(new Dictionary<string, PreferenceValue>(StringComparer.Ordinal), PreferencesSource.Defaults);
        }

        Debug.LogWarning("Preferences file " + path + " is unusable (" + mainFault + ")" + mainAside + "; loading the backup " + backupPath + ".");
        if (TryRead(backupPath, out var backupValues, out string backupFault))
        {
            return new PreferencesLoad(backupValues, PreferencesSource.Backup);
        }

        Debug.LogWarning("Preferences backup " + backupPath + " is unusable (" + backupFault + ")" + SetAside(backupPath, keepDamaged) + "; starting from defaults.");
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
        string tempPath = TempPathFor(path);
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

    /// <summary>
    /// Removes the temporary files that writers killed mid-save left beside <paramref name="path"/>.
    /// Only the copy that holds the data folder calls this, so no other writer is using them.
    /// </summary>
    public static void RemoveLeftovers(string path)
    {
        string folder = Path.GetDirectoryName(path)!;
        try
        {
            foreach (string leftover in Directory.EnumerateFiles(folder, Path.GetFileName(path) + "*" + TempSuffix))
            {
                TryDelete(leftover);
            }
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // Leftovers are harmless; the next run tries again.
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

    /// <summary>Moves a damaged file to its <see cref="CorruptSuffix"/> name; the words for the warning say where it went.</summary>
    private static string SetAside(string path, bool keepDamaged)
    {
        if (!keepDamaged)
        {
            return string.Empty;
        }

        string corruptPath = path + CorruptSuffix;
        try
        {
            File.Move(path, corruptPath, overwrite: true);
            return "; it was moved to " + corruptPath;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return "; it could not be moved aside to " + corruptPath + " (" + e.Message + ")";
        }
    }

    private static void TryDelete(string path)
    {
        try
        {
            File.Delete(path);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The leftover is harmless: loads never read it and a later run removes it.
        }
    }
}
