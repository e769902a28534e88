using Isleway.Sdk.Analytics;

namespace Isleway.Sdk.Tests.Analytics;

public sealed class StandInTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachCallIsOneJsonLineWithNumbersAndFlagsKeptAsSuch()
    {
        // 1L << 40 is 1099511627776, too big for an int, so a long that was narrowed on the way
        // would show. 1.5f is exact in binary and therefore prints without stray digits.
        MissionsSdk.OnEvent("Mixed", new Dictionary<string, object> { ["text"] = "a \"quoted\" word", ["int"] = 3, ["float"] = 1.5f, ["flag"] = true, ["long"] = 1L << 40 });
        SocialSdk.LogAppEvent("Plain", null, null);

        Assert.Equal(
            ["{\"call\":\"OnEvent\",\"event\":\"Mixed\",\"parameters\":{\"text\":\"a \\u0022quoted\\u0022 word\",\"int\":3,\"float\":1.5,\"flag\":true,\"long\":1099511627776}}"],
            File.ReadAllLines(MissionsSdk.LogPath));
        Assert.Equal(["{\"call\":\"LogAppEvent\",\"event\":\"Plain\",\"valueToSum\":null,\"parameters\":null}"], File.ReadAllLines(SocialSdk.LogPath));
        Assert.Equal(Path.Combine(_world.DataFolder, "analytics", "missions.jsonl"), MissionsSdk.LogPath);
    }

    [Fact]
    public void AStandInToldToFailThrowsAndRecordsNothingUntilItIsCleared()
    {
        GameServiceSdk.Faults.FailOn(nameof(GameServiceSdk.NewDesignEvent));
        MissionsSdk.Faults.FailEveryCall = true;

        Assert.Throws<SimulatedSdkException>(() => GameServiceSdk.NewDesignEvent("Role", 1f));
        Assert.Throws<SimulatedSdkException>(() => MissionsSdk.OnMissionBegin("Level_0000"));
        // A call that FailOn did not name still works, so the single line read below shows both
        // that the fault is selective and that the failed call left no record.
        GameServiceSdk.Initialize();

        Assert.Equal(["{\"call\":\"Initialize\"}"], File.ReadAllLines(GameServiceSdk.LogPath));
        Assert.False(File.Exists(MissionsSdk.LogPath));
        GameServiceSdk.Faults.Clear();
        GameServiceSdk.NewDesignEvent("Role", 1f);
        Assert.Equal(2, File.ReadAllLines(GameServiceSdk.LogPath).Length);
    }

    [Fact]
    public void ALogThatCannotBeWrittenIsWarnedOfOnceAndNeverFailsTheCaller()
    {
        // A file already holding the folder's name keeps the log folder from being created, so
        // both calls below fail to write.
        File.WriteAllText(Path.Combine(_world.DataFolder, "analytics"), "a file where the folder should be");

        SocialSdk.ActivateApp();
        SocialSdk.ActivateApp();

        var warning = Assert.Single(_world.Log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("The social analytics stand-in cannot write " + SocialSdk.LogPath, warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void ADataFolderHeldByAnotherRunningCopyIsLeftAlone()
    {
        // FileShare.None holds the lock file open as another running copy would. The SDK calls
        // have to stay inside this block, while the lock is held.
        using (new FileStream(DataFolderLock.LockPath(_world.DataFolder), FileMode.OpenOrCreate, FileAccess.ReadWrite, FileShare.None))
        {
            GameServiceSdk.Initialize();
            GameServiceSdk.NewDesignEvent("Role", 1f);
        }

        Assert.False(Directory.Exists(Path.Combine(_world.DataFolder, "analytics")));
        var warning = Assert.Single(_world.Log.Entries, e => e.Level == LogLevel.Warning);
        Assert.Contains("in use by another running copy of Isleway", warning.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void TheSocialSdkFinishesStartingOnALaterFrameAndTheMissionsKeyIsMasked()
    {
        bool completed = false;
        SocialSdk.Init(() => completed = SocialSdk.IsInitialized);
        MissionsSdk.Init("0123456789ABCDEF0123456789ABCDEF", "1.0.0");
        // Init returns before its callback has run; the callback needs the frames that RunFor
        // plays.
        Assert.False(completed);

        _world.RunFor(0.1f);

        Assert.True(completed);
        // Of the 32-character key only the last four, CDEF, reach the log.
        Assert.Equal(["{\"call\":\"Init\",\"appKey\":\"****************************CDEF\",\"channel\":\"1.0.0\"}"], File.ReadAllLines(MissionsSdk.LogPath));
        _world.AssertNoErrors();
        Assert.Equal(0, _world.Log.Count(LogLevel.Warning));
    }
}
