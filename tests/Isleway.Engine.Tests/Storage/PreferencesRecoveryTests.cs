/*
 * Checks what Preferences does when its files are damaged or missing, or when a save fails
 * partway. A save writes a temporary file and then replaces the main file, whose earlier content
 * becomes the backup; a load tries the main file, then the backup, then falls back to defaults.
 * The tests damage the files directly and call ResetState, which drops the loaded values so that
 * the next read comes from disk. The log shows which file was refused and why.
 */
using System.Security.Cryptography;
using System.Text;

namespace Isleway.Engine.Tests.Storage;

public sealed class PreferencesRecoveryTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private string MainPath => Path.Combine(_world.DataFolder, Preferences.FileName);

    /// <summary>
    /// These suffixes must match the ones the store uses, because the tests read and plant files
    /// under them.
    /// </summary>
    private string BackupPath => MainPath + ".bak";

    private string TempPath => MainPath + ".tmp";

    private string CorruptPath => MainPath + ".corrupt";

    /// <summary>
    /// Pairs a kind of damage that Corrupt knows with a fragment of the warning it must cause. The
    /// last kind has no case of its own and reaches the default branch, so a new row needs its own
    /// case there.
    /// </summary>
    public static TheoryData<string, string> Corruptions => new()
    {
        { "empty", "empty" },
        { "cut in the header", "no header line" },
        { "cut in the payload", "truncated" },
        { "changed payload byte", "checksum mismatch" },
        { "random bytes", "header" },
        { "bytes appended", "stray bytes" },
        { "future version", "unknown version 2" },
        { "bad entry under a valid checksum", "malformed entry on line 3" },
    };

    [Theory]
    [MemberData(nameof(Corruptions))]
    public void ADamagedFileFallsBackToTheBackupThenToDefaults(string corruption, string reason)
    {
        SaveLevelTwiceLeavingABackup();
        File.WriteAllBytes(MainPath, Corrupt(corruption, File.ReadAllBytes(MainPath)));
        Preferences.ResetState();

        // The main file held 2 and the backup 1, so reading 1 proves that the backup was used.
        Assert.Equal(1, Preferences.GetInt("Level"));
        var warning = Assert.Single(_world.Log.Entries, e => e.Level == LogLevel.Warning);
        // The trailing space stops the backup's path, which begins with the main path, from
        // matching.
        Assert.Contains(MainPath + " ", warning.Message);
        Assert.Contains(reason, warning.Message);

        File.WriteAllBytes(BackupPath, Corrupt(corruption, File.ReadAllBytes(BackupPath)));
        _world.Log.Clear();
        Preferences.ResetState();

        Assert.Equal(-1, Preferences.GetInt("Level", -1));
        // One warning for each file; the backup's comes second because the main file is tried
        // first.
        Assert.Equal(2, _world.Log.Count(LogLevel.Warning));
        Assert.Contains(BackupPath, _world.Log.Entries[1].Message);
        Assert.Contains(reason, _world.Log.Entries[1].Message);
        _world.AssertNoErrors();
    }

    [Fact]
    public void ADamagedFileIsMovedAsideBeforeAnySaveAndOnlyTheLastOneIsKept()
    {
        SaveLevelTwiceLeavingABackup();
        byte[] firstDamage = Corrupt("cut in the payload", File.ReadAllBytes(MainPath));
        File.WriteAllBytes(MainPath, firstDamage);
        Preferences.ResetState();

        // This read triggers the load, and the load itself moves the damaged file aside, before a
        // save could overwrite the evidence.
        Assert.Equal(1, Preferences.GetInt("Level"));
        Assert.Contains("it was moved to " + CorruptPath, Assert.Single(_world.Log.Entries).Message);
        Assert.Equal(firstDamage, File.ReadAllBytes(CorruptPath));
        // The save recreates the main file from the recovered values and must leave the set-aside
        // copy untouched.
        Assert.True(Preferences.Save());
        Assert.Equal(firstDamage, File.ReadAllBytes(CorruptPath));

        // Both files damaged: each goes to a name of its own, and the newer main damage replaces the older.
        byte[] secondDamage = Corrupt("changed payload byte", File.ReadAllBytes(MainPath));
        byte[] backupDamage = Corrupt("empty", File.ReadAllBytes(BackupPath));
        File.WriteAllBytes(MainPath, secondDamage);
        File.WriteAllBytes(BackupPath, backupDamage);
        _world.Log.Clear();
        Preferences.ResetState();

        Assert.Equal(-1, Preferences.GetInt("Level", -1));
        Assert.Equal(secondDamage, File.ReadAllBytes(CorruptPath));
        Assert.Equal(backupDamage, File.ReadAllBytes(BackupPath + ".corrupt"));
        Assert.Contains("it was moved to " + BackupPath + ".corrupt", _world.Log.Entries[1].Message);
        // The damaged files were moved, not copied, and nothing has been saved since to recreate
        // them.
        Assert.False(File.Exists(MainPath) || File.Exists(BackupPath));
        _world.AssertNoErrors();
    }

    [Fact]
    public void RepairingFromTheBackupKeepsTheBackupSound()
    {
        SaveLevelTwiceLeavingABackup();
        byte[] backup = File.ReadAllBytes(BackupPath);
        File.WriteAllBytes(MainPath, Corrupt("changed payload byte", File.ReadAllBytes(MainPath)));
        Preferences.ResetState();

        Assert.Equal(1, Preferences.GetInt("Level"));
        Assert.True(Preferences.Save());
        // A normal save turns the previous main file into the backup. Here that file was damaged,
        // so rotating it would destroy the one sound copy; the backup must stay the same to the
        // byte.
        Assert.Equal(backup, File.ReadAllBytes(BackupPath));

        _world.Log.Clear();
        Preferences.ResetState();
        Assert.Equal(1, Preferences.GetInt("Level"));
        // A load without log entries shows that the repaired main file was read, not the backup.
        Assert.Empty(_world.Log.Entries);
    }

    [Fact]
    public void AMissingMainFileFallsBackToTheBackup()
    {
        SaveLevelTwiceLeavingABackup();
        File.Delete(MainPath);
        Preferences.ResetState();

        Assert.Equal(1, Preferences.GetInt("Level"));
        // With a backup present, a missing main file counts as a fault to report, not as a first
        // start.
        Assert.Contains(MainPath + " is unusable (it is missing)", Assert.Single(_world.Log.Entries).Message);
    }

    [Fact]
    public void ACrashBetweenWriteAndRenameKeepsTheLastGoodSave()
    {
        Preferences.SetString("Name", "old");
        Preferences.Save();
        Preferences.SetString("Name", "new");
        byte[]? leftover = null;
        // The hook runs when the temporary file is written but has not yet replaced the main file.
        // It copies the bytes before throwing because a failed save deletes the temporary file.
        PreferencesFile.BeforeReplace = temp =>
        {
            leftover = File.ReadAllBytes(temp);
            throw new IOException("simulated power cut");
        };
        Assert.False(Preferences.Save());

        // What a real crash leaves behind: the flushed temporary file beside the old main file.
        File.WriteAllBytes(TempPath, leftover!);
        _world.Log.Clear();
        Preferences.ResetState();

        Assert.Equal("old", Preferences.GetString("Name"));
        // A leftover temporary file is neither loaded nor reported as damage.
        Assert.Empty(_world.Log.Entries);
        Preferences.SetString("Name", "newer");
        Assert.True(Preferences.Save());
        // The next save succeeds despite the leftover and leaves no temporary file behind.
        Assert.False(File.Exists(TempPath));
        Preferences.ResetState();
        Assert.Equal("newer", Preferences.GetString("Name"));
    }

    [Fact]
    public void AFailingDiskLogsAnErrorAndLeavesFilesAndValuesAlone()
    {
        SaveLevelTwiceLeavingABackup();
        byte[] main = File.ReadAllBytes(MainPath);
        byte[] backup = File.ReadAllBytes(BackupPath);
        Preferences.SetInt("Level", 3);
        PreferencesFile.BeforeReplace = _ => throw new IOException("No space left on device");

        Assert.False(Preferences.Save());
        var error = Assert.Single(_world.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains(MainPath, error.Message);
        Assert.Contains("No space left on device", error.Message);
        Assert.Equal(main, File.ReadAllBytes(MainPath));
        Assert.Equal(backup, File.ReadAllBytes(BackupPath));
        // A failed save cleans up after itself, unlike a crash, which leaves the temporary file in
        // place.
        Assert.False(File.Exists(TempPath));
        // The failure does not roll back the value in memory.
        Assert.Equal(3, Preferences.GetInt("Level"));

        // The change is still pending, so the next save once the disk recovers writes it.
        PreferencesFile.BeforeReplace = null;
        Assert.True(Preferences.Save());
        Preferences.ResetState();
        Assert.Equal(3, Preferences.GetInt("Level"));
    }

    [Fact]
    public void SavingWhereNoFolderCanBeMadeLogsAnErrorAndReturnsFalse()
    {
        // A plain file stands where a parent folder is needed, so creating the folder must fail.
        string blocker = Path.Combine(_world.DataFolder, "a file, not a folder");
        File.WriteAllText(blocker, "");
        Application.UseDataFolder(Path.Combine(blocker, "Isleway"));
        Preferences.SetInt("Level", 4);

        Assert.False(Preferences.Save());
        var error = Assert.Single(_world.Log.Entries, e => e.Level == LogLevel.Error);
        Assert.Contains(Path.Combine(blocker, "Isleway", Preferences.FileName), error.Message);
        Assert.Equal(4, Preferences.GetInt("Level"));
    }

    /// <summary>
    /// Leaves Level 2 in the main file and Level 1 in the backup, so a test can tell from the value
    /// which file was loaded. Two saves are needed because the first has no earlier file to keep as
    /// a backup.
    /// </summary>
    private static void SaveLevelTwiceLeavingABackup()
    {
        Preferences.SetInt("Level", 1);
        Preferences.SetString("Name", "Isla");
        Assert.True(Preferences.Save());
        Preferences.SetInt("Level", 2);
        Assert.True(Preferences.Save());
    }

    /// <summary>
    /// Returns a damaged version of a sound file and leaves the input array unchanged.
    /// </summary>
    private static byte[] Corrupt(string corruption, byte[] good)
    {
        // The header is a single line, so the payload begins after the first line break.
        int payloadStart = Array.IndexOf(good, (byte)'\n') + 1;
        byte[] payload = good[payloadStart..];
        switch (corruption)
        {
            case "empty":
                return Array.Empty<byte>();
            case "cut in the header":
                // Half of the header has no line break in it, so no header line can be found.
                return good[..(payloadStart / 2)];
            case "cut in the payload":
                // The header still promises the full length, which is how the cut is noticed.
                return good[..(payloadStart + (payload.Length / 2))];
            case "changed payload byte":
                byte[] changed = (byte[])good.Clone();
                // Flips one bit but keeps the length, so the length check passes and the checksum
                // does not.
                changed[payloadStart + 2] ^= 0x01;
                return changed;
            case "random bytes":
                byte[] noise = new byte[good.Length];
                // The fixed seed gives the same noise on each run.
                new System.Random(1234).NextBytes(noise);
                return noise;
            case "bytes appended":
                // The header still gives the old payload length, so the nine added bytes lie
                // beyond it.
                return [.. good, .. "\0\0garbage"u8];
            case "future version":
                // Length and checksum are correct, which leaves the version as the sole reason to
                // refuse the file.
                return Wrap(payload, version: 2);
            default:
                return Wrap([.. payload, .. "x\tLevel\t9\n"u8], version: 1);
        }
    }

    // Builds a file by the documented layout, for damage that a checksum cannot see.
    private static byte[] Wrap(byte[] payload, int version)
    {
        // The length and the hash cover the payload alone, not the header, and the hash is written
        // in lower-case hex.
        string header = "ISLEWAYPREFS " + version + " " + payload.Length + " " + Convert.ToHexStringLower(SHA256.HashData(payload)) + "\n";
        return [.. Encoding.ASCII.GetBytes(header), .. payload];
    }
}
