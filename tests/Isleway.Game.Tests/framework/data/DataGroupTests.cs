/*
 * Checks the data manager's groups: named sets of separate int, bool, float, string and object
 * maps that live in memory and, for a stored group, can be dumped to JSON files. The constructor
 * points the engine at a subfolder, starts logging and creates the manager, which brings a group
 * "Default" without files. Tests work on Default, or create a group "Save", dump it, remove it and
 * create it again to load the files. File contents are compared as exact text, so a change in
 * number format or key order shows up here.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class DataGroupTests : IDisposable
{
    private const string Key = "LevelMoney";

    private readonly TestWorld _world = new();
    private readonly DataManager _manager;
    private readonly string _dataPath;

    public DataGroupTests()
    {
        // One level below the test's own folder, so a group name that climbs out still lands where the
        // test can see it.
        _dataPath = Path.Combine(_world.DataFolder, "data");
        // Must precede the creation of stored groups, whose folders are made under this path.
        Application.UseDataFolder(_dataPath);
        FrameworkRoot.StartWithLogging();
        _manager = new GameObject("DataManager").AddComponent<DataManager>();
        DataManager.instance = _manager;
        _manager.Create();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void DefaultKeepsEachKindApartAndRemoveTakesTheKeyOutOfAll()
    {
        var data = _manager.Default;
        var asset = new object();
        Assert.Same(data, _manager.GetGroup("Default"));
        Assert.Equal(0, data.GetInt(Key, 0));

        data.SetInt(Key, 100);
        data.SetInt(Key, 120);
        data.SetBool(Key, true);
        data.SetFloat(Key, 1.5f);
        data.SetString(Key, "s");
        data.SetObject(Key, asset);
        Assert.Equal((120, true, 1.5f, "s"), (data.GetInt(Key, 0), data.GetBool(Key, false), data.GetFloat(Key, 0f), data.GetString(Key, null)));
        Assert.Same(asset, data.GetObject(Key, null));

        data.Remove(Key);
        // Each fallback differs from the value stored before, which tells a removed key from a
        // kept one. The second read with 8 shows that the earlier fallback of 7 was not stored.
        Assert.Equal((7, false, 2f, "d", (object?)null), (data.GetInt(Key, 7), data.GetBool(Key, false), data.GetFloat(Key, 2f), data.GetString(Key, "d"), data.GetObject(Key, null)));
        Assert.Equal(8, data.GetInt(Key, 8));
    }

    [Fact]
    public void ClearEmptiesEveryMap()
    {
        var data = _manager.Default;
        data.SetInt("a", 1);
        data.SetBool("b", true);
        data.SetFloat("c", 1f);
        data.SetString("d", "x");
        data.SetObject("e", new object());

        data.Clear();

        Assert.Equal(0, data.intData.Count + data.boolData.Count + data.floatData.Count + data.stringData.Count + data.objData.Count);
    }

    [Fact]
    public void ATakenNameGivesNothingAndTheInMemoryDefaultNeverTouchesDisk()
    {
        _manager.Default.SetInt(Key, 5);

        Assert.Null(_manager.CreateGroup("Default", true));
        // Both calls do nothing on a group kept in memory: Dump creates no folder, and Read leaves
        // the value 5 in place.
        _manager.Default.Dump();
        _manager.Default.Read();

        Assert.Same(_manager.Default, _manager.GetGroup("Default"));
        Assert.Equal(5, _manager.Default.GetInt(Key, 0));
        Assert.False(_manager.Default.isDump);
        Assert.False(Directory.Exists(_dataPath));
    }

    [Fact]
    public void ANewStoredGroupCreatesItsFolderAndDumpsEmptyObjects()
    {
        var group = _manager.CreateGroup("Save", true)!;

        Assert.True(Directory.Exists(Path.Combine(_dataPath, "Save")));
        Assert.Empty(group.intData);

        group.Dump();
        foreach (string file in new[] { "intData", "boolData", "floatData", "stringData" })
        {
            Assert.Equal("{}", ReadStored("Save", file));
        }
    }

    [Fact]
    public void AStoredGroupRoundTripsThroughCompactInvariantJson()
    {
        // Under a culture with a decimal comma, culture-bound formatting would write 0,1 and break
        // the JSON.
        using var culture = new CommaDecimalCulture();
        var group = _manager.CreateGroup("Save", true)!;
        group.SetInt("level", -3);
        group.SetBool("sound", true);
        group.SetFloat("volume", 0.1f);
        group.SetFloat("big", -1.5e20f);
        group.SetFloat("odd", float.NaN);
        group.SetString("name", "Zoë \"小岛\"");
        group.SetObject("asset", new object());

        group.Dump();
        _manager.RemoveGroup("Save");
        Assert.Null(_manager.GetGroup("Save"));
        var again = _manager.CreateGroup("Save", true)!;

        Assert.Equal("{\"level\":-3}", ReadStored("Save", "intData"));
        Assert.Equal("{\"sound\":true}", ReadStored("Save", "boolData"));
        // JSON has no literal for NaN, so it is written as a string and has to be turned back into
        // a float on reading.
        Assert.Equal("{\"volume\":0.1,\"big\":-1.5E+20,\"odd\":\"NaN\"}", ReadStored("Save", "floatData"));
        Assert.Equal((-3, true, 0.1f, -1.5e20f, "Zoë \"小岛\""), (again.GetInt("level", 0), again.GetBool("sound", false), again.GetFloat("volume", 0f), again.GetFloat("big", 0f), again.GetString("name", null)));
        Assert.True(float.IsNaN(again.GetFloat("odd", 0f)));
        // Objects are left out of the dump, so "asset" is gone after reloading.
        Assert.Empty(again.objData);
    }

    /// <summary>
    /// Each text fails to be a JSON object of integers: no JSON at all, the wrong kind of JSON, a
    /// fraction, or a number in quotes. The int map then starts empty, while boolData beside it
    /// still loads.
    /// </summary>
    [Theory]
    [InlineData("")]
    [InlineData("not json")]
    [InlineData("null")]
    [InlineData("[1,2]")]
    [InlineData("{\"a\":1.5}")]
    [InlineData("{\"a\":\"1\"}")]
    public void ABadFileEmptiesOnlyItsOwnMap(string intText)
    {
        string folder = Path.Combine(_dataPath, "Save");
        Directory.CreateDirectory(folder);
        File.WriteAllText(Path.Combine(folder, "intData"), intText);
        File.WriteAllText(Path.Combine(folder, "boolData"), "{\"on\":true}");

        var group = _manager.CreateGroup("Save", true)!;

        Assert.Empty(group.intData);
        Assert.True(group.GetBool("on", false));
        Assert.Empty(group.floatData);
    }

    /// <summary>
    /// A stored group's name becomes a folder name, so separators of either kind and the dot names
    /// are refused.
    /// </summary>
    [Theory]
    [InlineData("../escape")]
    [InlineData("a/b")]
    [InlineData("a\\b")]
    [InlineData("x/../y")]
    [InlineData("..")]
    [InlineData(".")]
    [InlineData("")]
    public void AStoredGroupNamedLikeAPathIsRefusedBeforeAnyFileWork(string name)
    {
        Assert.Null(_manager.CreateGroup(name, true));

        Assert.Null(_manager.GetGroup(name));
        var report = Assert.Single(_world.Log.Entries).Message;
        Assert.StartsWith("<color=#ff0000>[Error] : DataManager.CreateGroup", report, StringComparison.Ordinal);
        Assert.Contains("\"" + name + "\"", report, StringComparison.Ordinal);
        // Searches from the parent of the data path, where "../escape" would land, and finds
        // nothing at all: a refused name does not even create the data folder.
        Assert.Empty(Directory.GetFileSystemEntries(_world.DataFolder, "*", SearchOption.AllDirectories));

        // Kept in memory only, the same name is harmless.
        Assert.NotNull(_manager.CreateGroup(name, false));
    }

    private string ReadStored(string group, string file) => File.ReadAllText(Path.Combine(_dataPath, group, file));
}
