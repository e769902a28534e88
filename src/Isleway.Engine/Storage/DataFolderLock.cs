namespace Isleway.Engine;

/// <summary>
/// Keeps two running copies of the game from writing the same data folder. The first copy to claim a
/// folder holds an exclusive lock on <see cref="FileName"/> in it for the rest of its run; the
/// operating system drops the lock when the process ends, however it ends, so a crash or a kill leaves
/// no stale lock behind. A copy that finds a folder held by another stays out of that folder's files
/// for the rest of its run, even once the other copy has quit: what it holds in memory predates the
/// other copy's saves, and writing it would undo them. Main thread only.
/// </summary>
public static class DataFolderLock
{
    public const string FileName = "isleway.lock";

    private static readonly Dictionary<string, FileStream> Held = new(StringComparer.Ordinal);
    private static readonly HashSet<string> Refused = new(StringComparer.Ordinal);

    /// <summary>
    /// Claims <paramref name="folder"/> for this process, taking its lock on first use. The folder is
    /// not created here: a caller about to write creates it and claims again.
    /// </summary>
    public static DataFolderClaim Claim(string folder)
    {
        ArgumentNullException.ThrowIfNull(folder);
        string key = Path.GetFullPath(folder);
        if (Held.ContainsKey(key))
        {
            return DataFolderClaim.Held;
        }

        if (Refused.Contains(key))
        {
            return DataFolderClaim.HeldElsewhere;
        }

        if (!Directory.Exists(key))
        {
            return DataFolderClaim.Unavailable;
        }

        try
        {
            Held.Add(key, new FileStream(LockPath(key), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None));
            return DataFolderClaim.Held;
        }
        catch (IOException e) when (e.GetType() == typeof(IOException))
        {
            // The plain IO error of a sharing violation: the file is open, exclusively, in another process.
            Refused.Add(key);
            return DataFolderClaim.HeldElsewhere;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            return DataFolderClaim.Unavailable;
        }
    }

    /// <summary>Why a copy that found <paramref name="folder"/> held keeps out of it, for the log.</summary>
    public static string DescribeHeldElsewhere(string folder) =>
        "the data folder " + Path.GetFullPath(folder) + " is in use by another running copy of Isleway, which holds "
        + LockPath(folder) + "; this copy does not write there, so that it cannot overwrite that copy's saves";

    /// <summary>The lock file of <paramref name="folder"/>.</summary>
    public static string LockPath(string folder) => Path.Combine(Path.GetFullPath(folder), FileName);

    /// <summary>Lets go of every folder, as the end of the process would, and forgets every refusal.</summary>
    internal static void ResetState()
    {
        foreach (FileStream stream in Held.Values)
        {
            stream.Dispose();
        }

        Held.Clear();
        Refused.Clear();
    }
}
