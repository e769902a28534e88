namespace Isleway.Engine.Tests.Storage;

/// <summary>Preferences written by another process: one killed at random moments, one still running.</summary>
public sealed class PreferencesProcessTests : IDisposable
{
    // Each round starts a process (about 0.1 s); the rounds land kills all over the save loop.
    private const int Rounds = 25;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AWriterKilledAtRandomMomentsAlwaysLeavesOneWholeSave()
    {
        int seed = StorageGenerations.KillSeed();
        var random = new System.Random(seed);
        int lastLoaded = 0;
        for (int round = 0; round < Rounds; round++)
        {
            string context = "Kill seed " + seed + " (set ISLEWAY_KILL_SEED to repeat), round " + round;
            using var writer = StorageWriterProcess.Start("prefs", _world.DataFolder, out int found);
            Thread.Sleep(random.Next(0, 15));
            writer.Kill();

            int loaded = LoadAsANewProcess();
            string? fault = WholenessFault(loaded, found);
            if (fault is null && Directory.GetFiles(_world.DataFolder, "*.tmp").Length > 0)
            {
                fault = "the copy that holds the folder left a temporary file behind";
            }

            if (fault is not null || _world.Log.Entries.Count > 0)
            {
                Assert.Fail(context + ": " + (fault ?? "the load logged \"" + _world.Log.Entries[0].Message + "\"") + ".\nWriter output:\n" + writer.Output);
            }

            lastLoaded = loaded;
        }

        // Most kills must have landed after saves began, or the rounds showed nothing.
        Assert.True(lastLoaded > Rounds, "Kill seed " + seed + ": only " + lastLoaded + " generations were saved in " + Rounds + " rounds.");
    }

    [Fact]
    public void ASecondCopyBesideARunningWriterSaysSoAndCannotDamageItsSaves()
    {
        using var writer = StorageWriterProcess.Start("prefs", _world.DataFolder, out int found);
        Thread.Sleep(20);

        Assert.True(Preferences.GetInt(StorageGenerations.Key, 0) >= found);
        Assert.Contains("in use by another running copy of Isleway", Assert.Single(_world.Log.Entries).Message);
        Preferences.SetInt(StorageGenerations.Key, -1);
        Assert.False(Preferences.Save());
        Assert.Equal(LogLevel.Error, _world.Log.Entries[1].Level);

        writer.Kill();
        Assert.Null(WholenessFault(LoadAsANewProcess(), found));
    }

    /// <summary>Loads the store as a new process would, after letting go of the folder this one held.</summary>
    private int LoadAsANewProcess()
    {
        Preferences.ResetState();
        DataFolderLock.ResetState();
        _world.Log.Clear();
        int generation = Preferences.GetInt(StorageGenerations.Key, 0);
        // The next writer must find the folder free, as it would after this process quit.
        DataFolderLock.ResetState();
        return generation;
    }

    /// <summary>Why the loaded store is not one whole generation no older than the writer found, or null.</summary>
    private static string? WholenessFault(int generation, int found)
    {
        if (generation < found)
        {
            return "generation " + generation + " loaded, older than the " + found + " the writer started from";
        }

        if (generation == 0)
        {
            return Preferences.HasKey(StorageGenerations.TextKey) ? "values without a generation" : null;
        }

        for (int i = 0; i < StorageGenerations.Count; i++)
        {
            if (Preferences.GetInt(StorageGenerations.NumberedKey(i), -1) != generation)
            {
                return "generation " + generation + " mixed with " + Preferences.GetInt(StorageGenerations.NumberedKey(i), -1) + " at key " + i;
            }
        }

        if (Preferences.GetFloat(StorageGenerations.FloatKey, -1f) != generation
            || Preferences.GetString(StorageGenerations.TextKey, string.Empty) != StorageGenerations.Text(generation))
        {
            return "generation " + generation + " with a float or text of another";
        }

        return null;
    }
}
