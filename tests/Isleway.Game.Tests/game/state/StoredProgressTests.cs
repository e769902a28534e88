/*
 * Covers how the player's progress and settings travel between Preferences and the static
 * GameDefine fields. InitData reads the store, fills gaps and repairs damaged values, and
 * SavePlayerData writes the fields back but refuses to before that read has happened. Most tests
 * therefore put values in the store, call InitData and compare the fields, or change the fields
 * after it and compare the store. The log is checked too, because repairs and refusals are
 * reported there.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Game;

public sealed class StoredProgressTests : IDisposable
{
    private readonly TestWorld _world = new();

    public StoredProgressTests()
    {
        Framework.FrameworkRoot.StartWithLogging();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnEmptyStoreStartsAFreshPlayerWithTheFirstManAndStyleOwned()
    {
        GameHelper.InitData();

        // Sex starts at 1, which is the men's table, to match the one character a new player owns.
        // Level progress starts at -1, so that entering level 0 still counts as new.
        Assert.Equal((0, 0, 1, 0, 0, 0, 0, -1), (GameDefine.level, GameDefine.money, GameDefine.SexId, GameDefine.RoleId, GameDefine.StyleId, GameDefine.UnlockRoleIndex, GameDefine.UnlockRolePrercent, GameDefine.level_progress));
        Assert.Equal(new[] { 1, 0, 0, 0, 0, 0, 0, 0, 0 }, GameDefine.RoleManData);
        Assert.Equal(new int[9], GameDefine.RoleGirlData);
        Assert.Equal(new[] { 1, 0, 0, 0, 0, 0 }, GameDefine.StyleData);
        Assert.False(AudioManager.instance!.muted);
        Assert.True(VibrationController.instance!.vibrate);
        Assert.Equal(0, _world.Log.Count(LogLevel.Warning) + _world.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void TheFirstManAndStyleAreOwnedBeforeTheStoredChoiceIsRead()
    {
        // Three stored entries and a leading 0 test two steps at once: the array grows to nine,
        // and the first man becomes owned whatever was stored.
        Preferences.SetString("RoleManData", "0,1,0");
        // Eight entries are more than the six styles; the extra ones are kept and only the first
        // is forced to 1.
        Preferences.SetString("StyleData", "0,0,2,0,0,0,0,1");
        Preferences.SetInt("SexId", 0);
        Preferences.SetInt("RoleId", 3);
        Preferences.SetInt("StyleId", 2);
        // The two settings run opposite ways: 1 here means muted, while 0 for "ShakeSetting" means
        // vibration is off.
        Preferences.SetInt("SoundSetting", 1);
        Preferences.SetInt("ShakeSetting", 0);

        GameHelper.InitData();

        Assert.Equal(new[] { 1, 1, 0, 0, 0, 0, 0, 0, 0 }, GameDefine.RoleManData);
        Assert.Equal(new[] { 1, 0, 2, 0, 0, 0, 0, 1 }, GameDefine.StyleData);
        Assert.False(GameHelper.isOwn(0, 3));
        Assert.False(GameHelper.isStyleOwn(2));
        Assert.True(AudioManager.instance!.muted);
        Assert.False(VibrationController.instance!.vibrate);
    }

    [Fact]
    public void EverySavePointWritesTheStoreToDiskSoAKilledGameKeepsIt()
    {
        GameHelper.InitData();
        GameDefine.money = 1234;
        GameHelper.SavePlayerData();
        AudioManager.instance!.muted = true;
        GameHelper.SaveGameSetting();

        // What a fresh start of the game reads from the data folder, with nothing kept in memory.
        EngineRuntime.Reset();
        // The same folder is opened again after the reset, so the values below can only come from
        // what was written to disk.
        Application.UseDataFolder(_world.DataFolder);

        Assert.Equal(1234, Preferences.GetInt("Money"));
        Assert.Equal(1, Preferences.GetInt("SoundSetting"));
    }

    /// <summary>
    /// The array is asked for with length 4. "0,1,0" gains a zero and six stored entries stay six,
    /// while a single unreadable entry, as in "1,x,0", discards the whole text and not just that
    /// place.
    /// </summary>
    [Theory]
    [InlineData(null, new[] { 0, 0, 0, 0 })]
    [InlineData("", new[] { 0, 0, 0, 0 })]
    [InlineData("0,1,0", new[] { 0, 1, 0, 0 })]
    [InlineData("1,2,3,4", new[] { 1, 2, 3, 4 })]
    [InlineData("1,0,1,0,1,1", new[] { 1, 0, 1, 0, 1, 1 })]
    [InlineData("1,x,0", new[] { 0, 0, 0, 0 })]
    public void AStoredArrayIsLengthenedWithZerosButNeverCut(string? stored, int[] expected)
    {
        if (stored is not null)
        {
            Preferences.SetString("Owned", stored);
        }

        // Starts with values that occur in no expected result, so anything left over from the old
        // array would show.
        int[] data = [9, 9];
        GameHelper.CreateChildData(ref data, "Owned", 4);

        Assert.Equal(expected, data);
    }

    [Fact]
    public void SavingWritesEachFieldInOrderInItsStoredForm()
    {
        // Needed before the save below, which writes nothing until the stored progress has been
        // read.
        GameHelper.InitData();
        GameDefine.level = 12;
        GameDefine.money = 4321;
        GameDefine.SexId = 0;
        GameDefine.RoleId = 5;
        GameDefine.StyleId = 3;
        GameDefine.UnlockRoleIndex = 4;
        GameDefine.UnlockRolePrercent = 30;
        GameHelper.SetOwn(0, 5, 1);
        GameHelper.SetStyleOwn(3, 1);
        // Changed to show that a save leaves it out: the key must still be missing afterwards, as
        // this field is recorded by CheckLevelProgress.
        GameDefine.level_progress = 11;

        GameHelper.SavePlayerData();

        // Pins both the names and the order of the saved fields. The names are the keys of
        // existing saves, so renaming one would lose the value stored under it.
        Assert.Equal(
            new[] { "Level", "Money", "RoleId", "SexId", "StyleId", "RoleGirlData", "RoleManData", "StyleData", "UnlockRoleIndex", "UnlockRolePrercent" },
            GameHelper.PlayerData.Select(f => f.key));
        Assert.Equal((12, 4321, 5, 0, 3, 4, 30), (Preferences.GetInt("Level"), Preferences.GetInt("Money"), Preferences.GetInt("RoleId"), Preferences.GetInt("SexId"), Preferences.GetInt("StyleId"), Preferences.GetInt("UnlockRoleIndex"), Preferences.GetInt("UnlockRolePrercent")));
        Assert.Equal("0,0,0,0,0,1,0,0,0", Preferences.GetString("RoleGirlData"));
        Assert.Equal("1,0,0,0,0,0,0,0,0", Preferences.GetString("RoleManData"));
        Assert.Equal("1,0,0,1,0,0", Preferences.GetString("StyleData"));
        Assert.False(Preferences.HasKey("Level_Progress"));
        Assert.False(Preferences.HasKey("ColorId"));

        // What was saved is what the next start reads.
        GameDefine.level = 0;
        // The fields are static and would still hold the saved values, so they are cleared to make
        // the second read prove itself.
        GameDefine.money = 0;
        GameDefine.RoleGirlData = [];
        GameHelper.InitData();
        Assert.Equal((12, 4321, 0, 5), (GameDefine.level, GameDefine.money, GameDefine.SexId, GameDefine.RoleId));
        Assert.True(GameHelper.isOwn(0, 5));
    }

    [Fact]
    public void ASaveBeforeTheStoredProgressIsReadWritesNothing()
    {
        // The level in memory is still 0 at this point, so a save that went through would replace
        // the stored 30 with it.
        Preferences.SetInt("Level", 30);

        GameHelper.SavePlayerData();

        Assert.Equal(30, Preferences.GetInt("Level"));
        Assert.False(Preferences.HasKey("Money"));
        Assert.True(_world.Log.Contains(LogLevel.Error, "has not been read yet"));
    }

    /// <summary>
    /// Each row is key, stored value, field to read and expected result. The first eight are
    /// numbers out of range and the last two have the wrong type for their key. A bad sex falls
    /// back to 1, the others to 0.
    /// </summary>
    public static TheoryData<string, object, string, int> Damaged => new()
    {
        { "SexId", 2, "SexId", 1 },
        { "SexId", -1, "SexId", 1 },
        { "RoleId", 9, "RoleId", 0 },
        { "RoleId", -3, "RoleId", 0 },
        { "StyleId", 7, "StyleId", 0 },
        { "Level", -5, "Level", 0 },
        { "UnlockRoleIndex", -1, "UnlockRoleIndex", 0 },
        { "UnlockRolePrercent", -20, "UnlockRolePrercent", 0 },
        { "Level", "twelve", "Level", 0 },
        { "RoleId", 2.5f, "RoleId", 0 },
    };

    [Theory]
    [MemberData(nameof(Damaged))]
    public void ADamagedStoredValueIsReadAsAbsentOrBroughtIntoRangeWithAWarning(string key, object stored, string field, int expected)
    {
        Store(key, stored);

        GameHelper.InitData();

        Assert.Equal(expected, Field(field));
        // The key is looked for with its quotes, so that "Level" is not satisfied by a warning
        // about "Level_Progress".
        Assert.True(_world.Log.Contains(LogLevel.Warning, "\"" + key + "\""), "no warning names " + key);
        // One damaged value must not stop the rest of the start: the first man is still granted.
        Assert.Equal(1, GameDefine.RoleManData[0]);
    }

    /// <summary>
    /// Guards against repairing too much. Role 8 and style 5 are the last valid indexes of nine and
    /// six, and negative money is kept although a negative level is not.
    /// </summary>
    [Fact]
    public void ValuesTheGameWritesItselfAreReadAsStored()
    {
        Preferences.SetInt("SexId", 0);
        Preferences.SetInt("RoleId", 8);
        Preferences.SetInt("StyleId", 5);
        Preferences.SetInt("Level", 250);
        Preferences.SetInt("Money", -40);
        Preferences.SetInt("Level_Progress", 249);
        Preferences.SetString("RoleGirlData", "garbage");

        GameHelper.InitData();

        Assert.Equal((0, 8, 5, 250, -40, 249), (GameDefine.SexId, GameDefine.RoleId, GameDefine.StyleId, GameDefine.level, GameDefine.money, GameDefine.level_progress));
        Assert.Equal(new int[9], GameDefine.RoleGirlData);
        // The single warning is for the unreadable "RoleGirlData", which becomes nine zeros; none
        // of the numbers may add another.
        Assert.Equal(1, _world.Log.Count(LogLevel.Warning));
    }

    /// <summary>
    /// The store is written only if the level differs from the recorded progress. Level 0 against
    /// -1 is the very first start, and it counts as new.
    /// </summary>
    [Theory]
    [InlineData(5, 5, false)]
    [InlineData(5, 4, true)]
    [InlineData(0, -1, true)]
    public void TheLevelStartIsRecordedOnlyWhenItIsNew(int level, int progress, bool written)
    {
        GameDefine.level = level;
        GameDefine.level_progress = progress;

        GameHelper.CheckLevelProgress();

        Assert.Equal(level, GameDefine.level_progress);
        Assert.Equal(written, Preferences.HasKey("Level_Progress"));
    }

    [Fact]
    public void TheSettingsAreSavedFromTheAudioAndVibrationSwitches()
    {
        AudioManager.instance!.muted = true;
        VibrationController.instance!.vibrate = false;

        GameHelper.SaveGameSetting();

        Assert.Equal((1, 0), (Preferences.GetInt("SoundSetting"), Preferences.GetInt("ShakeSetting")));
    }

    /// <summary>
    /// Picks the setter by the value's runtime type and not by the key, which is how a row can
    /// store text or a float under a key that is read as an integer. Anything that is neither int
    /// nor float has to be a string, or the cast throws.
    /// </summary>
    private static void Store(string key, object value)
    {
        switch (value)
        {
            case int i:
                Preferences.SetInt(key, i);
                break;
            case float f:
                Preferences.SetFloat(key, f);
                break;
            default:
                Preferences.SetString(key, (string)value);
                break;
        }
    }

    /// <summary>
    /// Maps a row's field name to the static field. Any name not listed falls through to
    /// UnlockRolePrercent, so a new field in the rows needs its own arm here or the test would
    /// compare the wrong value.
    /// </summary>
    private static int Field(string field) => field switch
    {
        "SexId" => GameDefine.SexId,
        "RoleId" => GameDefine.RoleId,
        "StyleId" => GameDefine.StyleId,
        "Level" => GameDefine.level,
        "UnlockRoleIndex" => GameDefine.UnlockRoleIndex,
        _ => GameDefine.UnlockRolePrercent,
    };
}
