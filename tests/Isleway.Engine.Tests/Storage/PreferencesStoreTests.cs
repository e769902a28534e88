/*
 * Checks the Preferences store through its public calls: which values survive a restart, and when
 * a save touches the disk. Preferences is static, so ResetState plays the part of a restart: it
 * drops what is in memory, and the next read has to come from the file in the data folder. A test
 * of stored data therefore sets, saves, resets and then reads, in that order. Each test runs on a
 * new instance with its own TestWorld, which Dispose tears down.
 */
namespace Isleway.Engine.Tests.Storage;

public sealed class PreferencesStoreTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    private string MainPath => Path.Combine(_world.DataFolder, Preferences.FileName);

    [Fact]
    public void EveryKindRoundTripsExactlyAcrossARestart()
    {
        // The data folder does not exist yet: the first save has to make it.
        string folder = Path.Combine(_world.DataFolder, "not", "yet");
        Application.UseDataFolder(folder);
        int[] ints = { int.MinValue, -1, 0, 42, int.MaxValue };
        float[] floats = { -0f, float.Epsilon, 1f / 3f, -123.456f, float.MaxValue, float.NegativeInfinity };
        // The loops below use each text as both key and value, so the empty string has to work as
        // a key too. Unpaired surrogates have no valid UTF-8 form, and a default encoder would
        // replace them, so they show whether text is kept exactly.
        string[] texts =
        {
            "", "plain", "two\nlines\r\nand a tab\t", "back\\slash \\n not an escape", "島 ☀ 🏝 é",
            "\u0000\u001f\u007f\u0085", "lone \ud800 surrogate \udc00", "ISLEWAYPREFS 1 0 x\n",
        };
        for (int i = 0; i < ints.Length; i++)
        {
            Preferences.SetInt("int " + i, ints[i]);
        }

        for (int i = 0; i < floats.Length; i++)
        {
            Preferences.SetFloat("float\n" + i, floats[i]);
        }

        for (int i = 0; i < texts.Length; i++)
        {
            // Keys carry the same awkward text as values.
            Preferences.SetString(texts[i], texts[i]);
        }

        Assert.True(Preferences.Save());
        Preferences.ResetState();

        for (int i = 0; i < ints.Length; i++)
        {
            // The fallback 7 is not among the stored numbers, so a lost key cannot pass for a
            // correct read.
            Assert.Equal(ints[i], Preferences.GetInt("int " + i, 7));
        }

        for (int i = 0; i < floats.Length; i++)
        {
            // Compared by bits because -0f equals 0f in an ordinary comparison, which would hide a
            // lost sign.
            Assert.Equal(BitConverter.SingleToInt32Bits(floats[i]), BitConverter.SingleToInt32Bits(Preferences.GetFloat("float\n" + i, 7f)));
        }

        for (int i = 0; i < texts.Length; i++)
        {
            Assert.Equal(texts[i], Preferences.GetString(texts[i], "default"));
        }

        Assert.True(File.Exists(Path.Combine(folder, Preferences.FileName)));
        _world.AssertNoErrors();
        Assert.Equal(0, _world.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void AReadOfAnotherKindGivesTheDefault()
    {
        Preferences.SetInt("k", 5);
        Assert.Equal(2.5f, Preferences.GetFloat("k", 2.5f));
        Assert.Equal("d", Preferences.GetString("k", "d"));
        Assert.Equal(5, Preferences.GetInt("k"));

        // A key holds one value of one kind, so this replaces the int. The text "5" is not parsed
        // as a number: GetInt falls back to 7, while HasKey is true whatever the kind.
        Preferences.SetString("k", "5");
        Assert.Equal(7, Preferences.GetInt("k", 7));
        Assert.True(Preferences.HasKey("k"));
        Assert.Equal(0, Preferences.GetInt("absent"));
        Assert.Equal("", Preferences.GetString("absent"));
    }

    [Fact]
    public void NullKeysAndValuesAreRefusedByName()
    {
        Action<string>[] uses =
        {
            k => Preferences.SetInt(k, 1), k => Preferences.GetInt(k), k => Preferences.SetFloat(k, 1f),
            k => Preferences.GetFloat(k), k => Preferences.SetString(k, "v"), k => Preferences.GetString(k),
            k => Preferences.HasKey(k), k => Preferences.DeleteKey(k),
        };
        foreach (var use in uses)
        {
            // ParamName is checked as well, so an exception thrown deeper down for some other
            // argument would fail the test.
            Assert.Equal("key", Assert.Throws<ArgumentNullException>(() => use(null!)).ParamName);
        }

        Assert.Equal("value", Assert.Throws<ArgumentNullException>(() => Preferences.SetString("k", null!)).ParamName);
        Assert.False(Preferences.HasKey("k"));
    }

    [Fact]
    public void DeletionsPersistOnceSaved()
    {
        Preferences.SetInt("a", 1);
        Preferences.SetFloat("b", 2f);
        Preferences.SetString("c", "3");
        // Saved before the deletion so that "b" is already in the file. Otherwise the test would
        // only show that an unsaved value can be dropped.
        Preferences.Save();
        Preferences.DeleteKey("b");
        Assert.True(Preferences.Save());
        Preferences.ResetState();

        Assert.True(Preferences.HasKey("a"));
        Assert.False(Preferences.HasKey("b"));
        Assert.Equal("3", Preferences.GetString("c"));

        // The store has just been reloaded, so this has to clear values that came from the file
        // and not from this session.
        Preferences.DeleteAll();
        Assert.True(Preferences.Save());
        Preferences.ResetState();
        Assert.False(Preferences.HasKey("a"));
        Assert.False(Preferences.HasKey("c"));
    }

    [Fact]
    public void SaveWritesOnlyWhenSomethingChanged()
    {
        int writes = 0;
        // The hook runs once for each write of the file, which makes it a write counter.
        PreferencesFile.BeforeReplace = _ => writes++;
        Assert.True(Preferences.Save());
        // With nothing set, Save reports success but creates no file.
        Assert.False(File.Exists(MainPath));

        Preferences.SetInt("a", 1);
        Preferences.Save();
        Assert.Equal(1, writes);

        Assert.True(Preferences.Save());
        // Setting the value already held and deleting a missing key both leave the store
        // unchanged, so the count stays at 1.
        Preferences.SetInt("a", 1);
        Preferences.DeleteKey("absent");
        Preferences.Save();
        Assert.Equal(1, writes);

        // The number is the same but the kind is not, and that counts as a change.
        Preferences.SetFloat("a", 1f);
        Preferences.Save();
        Assert.Equal(2, writes);

        Preferences.ResetState();
        // Set again so that the count does not depend on the hook outliving the reset. Loading the
        // file must not mark the store as changed, so the save below writes nothing.
        PreferencesFile.BeforeReplace = _ => writes++;
        Assert.Equal(1f, Preferences.GetFloat("a"));
        Preferences.Save();
        Assert.Equal(2, writes);
    }

    [Fact]
    public void ResetStateDropsUnsavedChangesWithoutWriting()
    {
        Preferences.SetInt("a", 1);
        Preferences.ResetState();
        Assert.False(File.Exists(MainPath));
        Assert.False(Preferences.HasKey("a"));

        Preferences.SetInt("a", 1);
        Preferences.Save();
        // Now the file holds 1 and memory holds 2. The reset must bring back the 1, where the
        // first half had no file to return to.
        Preferences.SetInt("a", 2);
        Preferences.ResetState();
        Assert.Equal(1, Preferences.GetInt("a"));
    }
}
