/*
 * Checks the typed layer over the engine's key-value preferences: the form in which each kind of
 * value is stored, and what a read gives when the key is absent or its content does not parse.
 * Several tests write through StoreTools and read through Preferences, or the reverse, to pin the
 * stored form apart from the round trip. An absent key gives the fallback, or null for an array;
 * unreadable text gives the same plus one warning naming the key.
 */
namespace Isleway.Game.Tests.Framework;

public sealed class StoreToolsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// A null means that the key is not written, and only then does the fallback count. A stored 0,
    /// 2 or -1 reads as false even with a fallback of true, so the rule is equality with 1 and not
    /// non-zero.
    /// </summary>
    [Theory]
    [InlineData(null, true, true)]
    [InlineData(null, false, false)]
    [InlineData(1, false, true)]
    [InlineData(0, true, false)]
    [InlineData(2, true, false)]
    [InlineData(-1, true, false)]
    public void ABooleanIsTrueOnlyForAStoredOne(int? stored, bool fallback, bool expected)
    {
        if (stored is { } value)
        {
            StoreTools.SetInt("SoundSetting", value);
        }

        Assert.Equal(expected, StoreTools.GetBool("SoundSetting", fallback));
    }

    [Fact]
    public void BooleansAreStoredAsTheIntegersOneAndZero()
    {
        StoreTools.SetBool("ShakeSetting", true);
        // The fallback -1 is neither stored form, so a missing key could not pass for true or
        // false.
        Assert.Equal(1, Preferences.GetInt("ShakeSetting", -1));

        StoreTools.SetBool("ShakeSetting", false);
        Assert.Equal(0, Preferences.GetInt("ShakeSetting", -1));
        Assert.False(StoreTools.GetBool("ShakeSetting", true));
    }

    [Theory]
    [InlineData(new[] { 3, 0, 12 }, "3,0,12")]
    [InlineData(new[] { 7 }, "7")]
    [InlineData(new[] { -3, 5 }, "-3,5")]
    public void AnIntegerArrayIsStoredAsItsDecimalValuesJoinedByCommas(int[] values, string text)
    {
        using var culture = new CommaDecimalCulture();
        StoreTools.SetIntArray("RoleManData", values);

        Assert.Equal(text, Preferences.GetString("RoleManData", "absent"));
        Assert.Equal(values, StoreTools.GetIntArray("RoleManData"));
    }

    /// <summary>
    /// "1,,1" splits into "1", "" and "1", and the empty piece becomes 0; the trailing comma of
    /// "4,5," yields a third, empty piece. Text that is empty as a whole is treated like a key that
    /// was not written and gives null, with no log entry.
    /// </summary>
    [Theory]
    [InlineData("1,,1", new[] { 1, 0, 1 })]
    [InlineData("4,5,", new[] { 4, 5, 0 })]
    [InlineData(" 7 ", new[] { 7 })]
    [InlineData("", null)]
    public void StoredArrayTextReadsEmptyPiecesAsZeroAndTheEmptyTextAsNoArray(string stored, int[]? expected)
    {
        Preferences.SetString("StyleData", stored);

        Assert.Equal(expected, StoreTools.GetIntArray("StyleData"));
        Assert.Null(StoreTools.GetIntArray("NeverWritten"));
        Assert.Empty(_world.Log.Entries);
    }

    [Theory]
    [InlineData(-5L, "-5")]
    [InlineData(long.MaxValue, "9223372036854775807")]
    [InlineData(long.MinValue, "-9223372036854775808")]
    public void ALongIsStoredAsInvariantDecimalText(long value, string text)
    {
        using var culture = new CommaDecimalCulture();
        StoreTools.SetLong("Stamp", value);

        Assert.Equal(text, Preferences.GetString("Stamp", "absent"));
        Assert.Equal(value, StoreTools.GetLong("Stamp", 0));
        Assert.Equal(7, StoreTools.GetLong("NeverWritten", 7));
    }

    /// <summary>
    /// The 20 digits exceed the largest long, 9223372036854775807, and must read as the default
    /// instead of wrapping. Unlike for arrays, empty text counts as unreadable here and brings a
    /// warning.
    /// </summary>
    [Theory]
    [InlineData("12x")]
    [InlineData("99999999999999999999")]
    [InlineData("")]
    [InlineData("~5")]
    public void UnreadableStoredLongTextReadsAsTheDefaultWithAWarningNamingTheKey(string stored)
    {
        using var culture = new CommaDecimalCulture();
        Preferences.SetString("Stamp", stored);

        Assert.Equal(7, StoreTools.GetLong("Stamp", 7));
        var warning = Assert.Single(_world.Log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("\"Stamp\"", warning.Message, StringComparison.Ordinal);
    }

    /// <summary>
    /// One bad piece spoils the whole array: "1,x,0" gives null and not a partial result. The value
    /// 99999999999 is a number but lies above the int limit of 2147483647.
    /// </summary>
    [Theory]
    [InlineData("1,x,0")]
    [InlineData("1.5")]
    [InlineData("1,99999999999")]
    public void UnreadableStoredArrayTextReadsAsNoArrayWithAWarningNamingTheKey(string stored)
    {
        Preferences.SetString("RoleGirlData", stored);

        Assert.Null(StoreTools.GetIntArray("RoleGirlData"));
        var warning = Assert.Single(_world.Log.Entries);
        Assert.Equal(LogLevel.Warning, warning.Level);
        Assert.Contains("\"RoleGirlData\"", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void AnEmptyArrayIsRefusedAndTheStoredValueIsKept()
    {
        StoreTools.SetIntArray("StyleData", new[] { 1, 0 });

        // The old array is still there after the exception, so the refusal leaves the store
        // untouched; callers have to pass at least one element.
        Assert.Throws<IndexOutOfRangeException>(() => StoreTools.SetIntArray("StyleData", []));
        Assert.Equal(new[] { 1, 0 }, StoreTools.GetIntArray("StyleData"));
    }

    [Fact]
    public void PlainValuesPassThroughAndDeleteAndCleanRemoveKeysOfEveryKind()
    {
        StoreTools.SetInt("Level", 4);
        StoreTools.SetFloat("Volume", 0.5f);
        StoreTools.SetString("Name", "isle");
        StoreTools.SetLong("Stamp", 9);
        Assert.Equal((4, 0.5f, "isle"), (StoreTools.GetInt("Level", 0), StoreTools.GetFloat("Volume", 0f), StoreTools.GetString("Name", "")));

        StoreTools.Delete("Level");
        Assert.Equal(-1, StoreTools.GetInt("Level", -1));
        Assert.True(Preferences.HasKey("Volume"));

        StoreTools.Clean();
        Assert.False(Preferences.HasKey("Volume") || Preferences.HasKey("Name") || Preferences.HasKey("Stamp"));
    }

    [Fact]
    public void StoredFormsSurviveASaveAndAFreshRead()
    {
        StoreTools.SetIntArray("RoleManData", new[] { 1, 0, 0 });
        StoreTools.SetBool("ShakeSetting", true);
        StoreTools.SetLong("Stamp", -42);
        Assert.True(Preferences.Save());

        // The reset drops the values in memory, so the reads below depend on what Save put on disk
        // and on pointing the engine at the same folder again.
        EngineRuntime.Reset();
        Application.UseDataFolder(_world.DataFolder);

        Assert.Equal(new[] { 1, 0, 0 }, StoreTools.GetIntArray("RoleManData"));
        Assert.True(StoreTools.GetBool("ShakeSetting", false));
        Assert.Equal(-42, StoreTools.GetLong("Stamp", 0));
    }
}
