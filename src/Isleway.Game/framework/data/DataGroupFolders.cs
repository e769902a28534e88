using System.Text;

namespace KxFramework.Core;

/// <summary>
/// Where a stored group keeps its dumps, and how a dump replaces the last one whole. The group's
/// folder always holds one whole dump. A dump writes its files into the sibling folder
/// "&lt;name&gt;.writing" and flushes them to the disk; then the group's folder is renamed to
/// "&lt;name&gt;.previous" (replacing the one before) and the new folder takes the group's name. A kill
/// at any moment therefore leaves the group's folder with the last whole dump, or, between the two
/// renames, no group folder but the previous dump beside it, which the next start puts back. A
/// leftover ".writing" folder is never read; the next dump replaces it.
/// </summary>
internal sealed class DataGroupFolders
{
    public const string WritingSuffix = ".writing";
    public const string PreviousSuffix = ".previous";

    private static readonly Encoding Utf8 = new UTF8Encoding(encoderShouldEmitUTF8Identifier: false);

    public DataGroupFolders(string dataFolder, string name)
    {
        DataFolder = dataFolder;
        Current = Path.Combine(dataFolder, name);
        Writing = Current + WritingSuffix;
        Previous = Current + PreviousSuffix;
    }

    public string DataFolder { get; }

    /// <summary>The group's own folder: the last whole dump.</summary>
    public string Current { get; }

    /// <summary>The dump being written; never read.</summary>
    public string Writing { get; }

    /// <summary>The dump before the current one.</summary>
    public string Previous { get; }

    /// <summary>Whether a dump was cut off between its two renames: only the previous dump is left.</summary>
    public bool OnlyPreviousLeft => !Directory.Exists(Current) && Directory.Exists(Previous);

    /// <summary>Puts the previous dump back as the group's folder. Throws the IO error.</summary>
    public void RestorePrevious() => Directory.Move(Previous, Current);

    /// <summary>
    /// Replaces the current dump with <paramref name="files"/> (name and content of each), whole or not
    /// at all. Throws the IO error, with the last whole dump still in the group's folder, or, if the
    /// final rename itself fails, back there as far as the disk allows.
    /// </summary>
    public void Replace(IReadOnlyList<KeyValuePair<string, string>> files)
    {
        if (Directory.Exists(Writing))
        {
            Directory.Delete(Writing, recursive: true);
        }

        Directory.CreateDirectory(Writing);
        foreach (var file in files)
        {
            WriteFlushed(Path.Combine(Writing, file.Key), file.Value);
        }

        bool hadCurrent = Directory.Exists(Current);
        if (hadCurrent)
        {
            if (Directory.Exists(Previous))
            {
                Directory.Delete(Previous, recursive: true);
            }

            Directory.Move(Current, Previous);
        }

        try
        {
            Directory.Move(Writing, Current);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            if (hadCurrent && !Directory.Exists(Current))
            {
                TryRestorePrevious();
            }

            throw;
        }
    }

    private static void WriteFlushed(string path, string text)
    {
        using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write, FileShare.None);
        stream.Write(Utf8.GetBytes(text));
        stream.Flush(flushToDisk: true);
    }

    private void TryRestorePrevious()
    {
        try
        {
            RestorePrevious();
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            // The previous dump stays beside the missing folder, and the next start puts it back.
        }
    }
}
