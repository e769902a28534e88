using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

/// <summary>A stored data group dumped by another process that is killed at random moments.</summary>
public sealed class DataGroupKillTests : IDisposable
{
    // Each round starts a process (about 0.1 s); the rounds land kills all over the dump loop.
    private const int Rounds = 25;

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AWriterKilledAtRandomMomentsAlwaysLeavesOneWholeDump()
    {
        int seed = StorageGenerations.KillSeed();
        var random = new System.Random(seed);
        int lastLoaded = 0;
        for (int round = 0; round < Rounds; round++)
        {
            string context = "Kill seed " + seed + " (set ISLEWAY_KILL_SEED to repeat), round " + round;
            using var writer = StorageWriterProcess.Start("group", _world.DataFolder, out int found);
            Thread.Sleep(random.Next(0, 15));
            writer.Kill();

            string? fault = LoadAsANewProcess(found, out int loaded);
            if (fault is not null)
            {
                Assert.Fail(context + ": " + fault + ".\nWriter output:\n" + writer.Output);
            }

            lastLoaded = loaded;
        }

        // Most kills must have landed after dumps began, or the rounds showed nothing.
        Assert.True(lastLoaded > Rounds, "Kill seed " + seed + ": only " + lastLoaded + " generations were dumped in " + Rounds + " rounds.");
    }

    /// <summary>
    /// Creates the group as a new process would and says why it is not one whole generation no older
    /// than the one the writer started from, or null. Lets go of the folder afterwards, as a process that
    /// quits does, so that the next writer finds it free.
    /// </summary>
    private string? LoadAsANewProcess(int found, out int generation)
    {
        Application.UseDataFolder(_world.DataFolder);
        Debug.AddSink(_world.Log);
        FrameworkRoot.StartWithLogging();
        var manager = new GameObject("DataManager").AddComponent<DataManager>();
        try
        {
            var group = manager.CreateGroup(StorageGenerations.Group, true);
            generation = group?.GetInt(StorageGenerations.Key, 0) ?? -1;
            return group is null ? "the group could not be created" : Fault(group, generation, found) ?? LogFault();
        }
        finally
        {
            EngineRuntime.Reset();
            _world.Log.Clear();
        }
    }

    /// <summary>Only a kill between a dump's two renames may be reported, by putting the previous dump back.</summary>
    private string? LogFault()
    {
        foreach (var entry in _world.Log.Entries)
        {
            if (!entry.Message.Contains("the previous one was put back", StringComparison.Ordinal))
            {
                return "the load logged \"" + entry.Message + "\"";
            }
        }

        return null;
    }

    private static string? Fault(DataGroup group, int generation, int found)
    {
        if (generation < found)
        {
            return "generation " + generation + " loaded, older than the " + found + " the writer started from";
        }

        int expectedCount = generation == 0 ? 0 : StorageGenerations.Count + 1;
        if (group.intData.Count != expectedCount || group.floatData.Count != expectedCount || group.stringData.Count != expectedCount
            || group.boolData.Count != (generation == 0 ? 0 : StorageGenerations.Count))
        {
            return "generation " + generation + " with maps of " + group.intData.Count + ", " + group.boolData.Count + ", " + group.floatData.Count + " and " + group.stringData.Count + " keys";
        }

        foreach (var (key, value) in group.intData)
        {
            if (value != generation || group.GetFloat(key, -1f) != generation || group.GetString(key, null) != StorageGenerations.Text(generation))
            {
                return "generation " + generation + " mixed with another at key " + key;
            }
        }

        for (int i = 0; i < StorageGenerations.Count && generation > 0; i++)
        {
            if (group.GetBool(StorageGenerations.NumberedKey(i), !StorageGenerations.Bit(generation, i)) != StorageGenerations.Bit(generation, i))
            {
                return "generation " + generation + " with the booleans of another";
            }
        }

        return null;
    }
}
