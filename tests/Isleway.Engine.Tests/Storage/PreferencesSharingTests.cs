namespace Isleway.Engine.Tests.Storage;

public sealed class PreferencesSharingTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private string MainPath => Path.Combine(_world.DataFolder, Preferences.FileName);

    [Fact]
    public void ASecondCopyOnAHeldFolderReadsSaysSoAndNeverWrites()
    {
        Preferences.SetInt("Level", 1);
        Assert.True(Preferences.Save());
        byte[] saved = File.ReadAllBytes(MainPath);
        StartAsANewProcess();

        // The first copy, still running, holds the folder's lock.
        using (new FileStream(DataFolderLock.LockPath(_world.DataFolder), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            Assert.Equal(1, Preferences.GetInt("Level"));
            var warning = Assert.Single(_world.Log.Entries);
            Assert.Equal(LogLevel.Warning, warning.Level);
            Assert.Contains("in use by another running copy of Isleway", warning.Message);
            Assert.Contains(DataFolderLock.LockPath(_world.DataFolder), warning.Message);

            Preferences.SetInt("Level", 9);
            Assert.False(Preferences.Save());
            Assert.Contains("Preferences were not saved to " + MainPath, _world.Log.Entries[1].Message);
        }

        // Its values predate the first copy's later saves, so it keeps out even once that copy quits.
        Assert.False(Preferences.Save());
        Assert.Equal(saved, File.ReadAllBytes(MainPath));
        Assert.Equal(new[] { DataFolderLock.FileName, Preferences.FileName }, FileNames());
        Assert.Equal(9, Preferences.GetInt("Level"));
    }

    [Fact]
    public void EachProcessWritesItsOwnTemporaryFileAndTheHolderClearsOthersLeftovers()
    {
        string? written = null;
        PreferencesFile.BeforeReplace = temp => written = temp;
        Preferences.SetInt("Level", 1);
        Assert.True(Preferences.Save());
        Assert.Equal(MainPath + "." + Environment.ProcessId + ".tmp", written);

        // What killed writers leave behind, under the old shared name and under their own.
        File.WriteAllText(MainPath + ".tmp", "half");
        File.WriteAllText(MainPath + ".4242.tmp", "half");
        StartAsANewProcess();

        Assert.Equal(1, Preferences.GetInt("Level"));
        Assert.Equal(new[] { DataFolderLock.FileName, Preferences.FileName }, FileNames());
        Assert.Empty(_world.Log.Entries);
    }

    [Fact]
    public void TheFirstSaveMakesTheFolderAndTakesItsLock()
    {
        // Before the first save there is no folder, and so nothing to hold.
        string folder = Path.Combine(_world.DataFolder, "later");
        Application.UseDataFolder(folder);
        Assert.Equal(DataFolderClaim.Unavailable, DataFolderLock.Claim(folder));

        Preferences.SetInt("Level", 2);
        Assert.True(Preferences.Save());
        Assert.Equal(DataFolderClaim.Held, DataFolderLock.Claim(folder));
        _world.AssertNoErrors();
    }

    /// <summary>Forgets the store and lets go of the folder, as a process that quits does.</summary>
    private static void StartAsANewProcess()
    {
        Preferences.ResetState();
        DataFolderLock.ResetState();
    }

    private string[] FileNames()
    {
        var names = Directory.GetFiles(_world.DataFolder).Select(Path.GetFileName).ToArray();
        Array.Sort(names, StringComparer.Ordinal);
        return names!;
    }
}
