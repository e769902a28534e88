/*
 * Checks how a stored data group survives being written, by dumping to a real folder and reading
 * the files back. A dump involves three sibling folders: the group's own, one with the suffix
 * .writing that holds the new files until they are whole, and one with .previous that holds the
 * dump before. Tests store a number under "gen", disturb the folders as a kill, a blocked path or
 * a second running copy would, and use Reopen to see which generation loads. The log is part of
 * the result, so an extra line can fail a test.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class DataGroupStorageTests : IDisposable
{
    private static readonly string[] FileNames = { "intData", "boolData", "floatData", "stringData" };

    private readonly TestWorld _world = new();
    /// <summary>
    /// Not readonly, because RestartEngine swaps in the manager of the new engine.
    /// </summary>
    private DataManager _manager = null!;

    public DataGroupStorageTests() => StartFramework();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The dump suffixes are appended to this string, so those folders lie beside the group's
    /// folder and not inside it.
    /// </summary>
    private string SaveFolder => Path.Combine(_world.DataFolder, "Save");

    [Fact]
    public void ADumpReplacesTheLastOneWholeAndKeepsItAsThePrevious()
    {
        DumpGeneration(1);
        DumpGeneration(2);

        Assert.Equal("{\"gen\":2}", File.ReadAllText(Path.Combine(SaveFolder, "intData")));
        Assert.Equal("{\"gen\":1}", File.ReadAllText(Path.Combine(SaveFolder + ".previous", "intData")));
        Assert.False(Directory.Exists(SaveFolder + ".writing"));
        Assert.Equal(2, Reopen().GetInt("gen", 0));
        _world.AssertNoErrors();
    }

    [Fact]
    public void AKillBetweenTheTwoRenamesGivesBackThePreviousDump()
    {
        DumpGeneration(1);
        DumpGeneration(2);
        // What a kill leaves after the group's folder became the previous one and before the new
        // dump, fully written, took its place.
        Directory.Delete(SaveFolder + ".previous", recursive: true);
        Directory.Move(SaveFolder, SaveFolder + ".previous");
        // Generation 3 is complete on disk but did not take its place, so the group must come back
        // as 2 and not as 3.
        CopyGeneration(3, SaveFolder + ".writing");

        var group = Reopen();

        Assert.Equal(2, group.GetInt("gen", 0));
        Assert.Contains("put back from " + SaveFolder + ".previous", Assert.Single(_world.Log.Entries).Message);
        Assert.True(Directory.Exists(SaveFolder));
        group.SetInt("gen", 4);
        group.Dump();
        Assert.Equal(4, Reopen().GetInt("gen", 0));
        Assert.Equal("{\"gen\":2}", File.ReadAllText(Path.Combine(SaveFolder + ".previous", "intData")));
    }

    /// <summary>
    /// The stray file lacks its closing brace. Opening the group must ignore it without a log line
    /// and load generation 1 from the group's own folder.
    /// </summary>
    [Fact]
    public void AHalfWrittenDumpLeftBehindIsNeverReadAndTheNextDumpReplacesIt()
    {
        DumpGeneration(1);
        Directory.CreateDirectory(SaveFolder + ".writing");
        File.WriteAllText(Path.Combine(SaveFolder + ".writing", "intData"), "{\"gen\":9");

        var group = Reopen();
        Assert.Equal(1, group.GetInt("gen", 0));
        group.SetInt("gen", 2);
        group.Dump();

        Assert.Equal(2, Reopen().GetInt("gen", 0));
        Assert.False(Directory.Exists(SaveFolder + ".writing"));
        Assert.Empty(_world.Log.Entries);
    }

    [Theory]
    [InlineData(".writing")]
    [InlineData(".previous")]
    public void ADumpThatCannotBeWrittenIsLoggedAndTheLastWholeDumpStays(string blockedSibling)
    {
        DumpGeneration(1);
        DumpGeneration(2);
        string blocker = SaveFolder + blockedSibling;
        // Two dumps leave a .previous folder but no .writing folder. An existing folder has to go
        // first, because a file cannot be written at a path that a directory holds.
        if (Directory.Exists(blocker))
        {
            Directory.Delete(blocker, recursive: true);
        }

        File.WriteAllText(blocker, "a file where a folder must go");
        var group = _manager.GetGroup("Save")!;
        group.SetInt("gen", 3);

        group.Dump();

        var error = Assert.Single(_world.Log.Entries).Message;
        Assert.Contains("[Error] : DataGroup.Dump: the group \"Save\" could not be written to " + SaveFolder, error);
        Assert.Equal(2, Reopen().GetInt("gen", 0));
    }

    /// <summary>
    /// The files intData and stringData are absent here, so the single log entry proves that just
    /// the cut-off floatData is reported.
    /// </summary>
    [Fact]
    public void AFileThatDoesNotParseIsAWarningNamingItAndAMissingOneIsSilent()
    {
        Directory.CreateDirectory(SaveFolder);
        File.WriteAllText(Path.Combine(SaveFolder, "floatData"), "{\"volume\":");
        File.WriteAllText(Path.Combine(SaveFolder, "boolData"), "{\"on\":true}");

        var group = _manager.CreateGroup("Save", true)!;

        Assert.True(group.GetBool("on", false));
        Assert.Empty(group.floatData);
        var warning = Assert.Single(_world.Log.Entries).Message;
        Assert.Contains("[Warning] : DataGroup \"Save\": " + Path.Combine(SaveFolder, "floatData") + " is not a JSON object of floats", warning);
        Assert.EndsWith("its map starts empty.</color>", warning, StringComparison.Ordinal);
    }

    [Fact]
    public void AGroupWhoseFolderIsTakenByAFileIsRefusedWithAnError()
    {
        File.WriteAllText(SaveFolder, "not a folder");

        Assert.Null(_manager.CreateGroup("Save", true));

        Assert.Null(_manager.GetGroup("Save"));
        var error = Assert.Single(_world.Log.Entries).Message;
        Assert.Contains("[Error] : DataManager.CreateGroup: the stored group \"Save\" cannot have its folder in " + _world.DataFolder, error);
        Assert.Equal("not a folder", File.ReadAllText(SaveFolder));
    }

    /// <summary>
    /// The longer suffix, .previous, adds 9 bytes: 246 + 9 = 255, the usual limit for one name on
    /// common file systems, while 247 gives 256. The 124 accented letters take 248 bytes in UTF-8
    /// and fail although they are far fewer characters.
    /// </summary>
    [Theory]
    [InlineData(246, true)]
    [InlineData(247, false)]
    [InlineData(124, false)]
    public void AStoredGroupNameMustLeaveRoomForItsDumpFolders(int length, bool accepted)
    {
        // Each 'é' takes two bytes: the limit counts what the file system counts.
        string name = length == 124 ? new string('é', length) : new string('x', length);

        Assert.Equal(accepted, _manager.CreateGroup(name, true) is not null);

        Assert.Equal(accepted ? 0 : 1, _world.Log.Entries.Count(e => e.Message.Contains("[Error] : DataManager.CreateGroup", StringComparison.Ordinal)));
        Assert.Equal(accepted, Directory.Exists(Path.Combine(_world.DataFolder, name)));
    }

    /// <summary>
    /// Such a name would share its folder with a dump folder of "Save", so it is refused even
    /// though no group "Save" exists here.
    /// </summary>
    [Theory]
    [InlineData("Save.writing")]
    [InlineData("Save.previous")]
    public void AStoredGroupCannotBeNamedAfterAnotherGroupsDumpFolder(string name)
    {
        Assert.Null(_manager.CreateGroup(name, true));
        Assert.Contains("\"" + name + "\"; nothing was created", Assert.Single(_world.Log.Entries).Message);
    }

    [Fact]
    public void ASecondCopyOnAHeldFolderNeverDumps()
    {
        DumpGeneration(1);
        string before = File.ReadAllText(Path.Combine(SaveFolder, "intData"));
        RestartEngine();

        // FileShare.None keeps the lock file to this stream until the block ends, as another
        // running copy would. Creating the group still works meanwhile; the dump is what gets
        // refused.
        using (new FileStream(DataFolderLock.LockPath(_world.DataFolder), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            var group = _manager.CreateGroup("Save", true)!;
            group.SetInt("gen", 2);
            group.Dump();
        }

        var error = Assert.Single(_world.Log.Entries).Message;
        Assert.Contains("[Error] : DataGroup.Dump: the group \"Save\" was not written: the data folder " + _world.DataFolder + " is in use by another running copy of Isleway", error);
        Assert.Equal(before, File.ReadAllText(Path.Combine(SaveFolder, "intData")));
        Assert.False(Directory.Exists(SaveFolder + ".writing"));
    }

    /// <summary>
    /// Reuses a live group, since creating one under a name already taken returns null.
    /// </summary>
    private void DumpGeneration(int generation)
    {
        var group = _manager.GetGroup("Save") ?? _manager.CreateGroup("Save", true)!;
        group.SetInt("gen", generation);
        group.Dump();
    }

    private void CopyGeneration(int generation, string folder)
    {
        Directory.CreateDirectory(folder);
        foreach (string file in FileNames)
        {
            File.WriteAllText(Path.Combine(folder, file), file == "intData" ? "{\"gen\":" + generation + "}" : "{}");
        }
    }

    /// <summary>The group as a later run finds it: forgotten, then created again from its files.</summary>
    private DataGroup Reopen()
    {
        // Removing the group frees its name and drops its values in memory, so what the caller
        // reads next comes from disk.
        _manager.RemoveGroup("Save");
        return _manager.CreateGroup("Save", true)!;
    }

    /// <summary>A fresh engine on the same data folder, as a new process has, holding no lock yet.</summary>
    private void RestartEngine()
    {
        EngineRuntime.Reset();
        Application.UseDataFolder(_world.DataFolder);
        // The sink is attached before the framework starts and the log is cleared after, so
        // start-up lines cannot upset the entries a test counts.
        Debug.AddSink(_world.Log);
        StartFramework();
        _world.Log.Clear();
    }

    private void StartFramework()
    {
        FrameworkRoot.StartWithLogging();
        _manager = new GameObject("DataManager").AddComponent<DataManager>();
        DataManager.instance = _manager;
        _manager.Create();
    }
}
