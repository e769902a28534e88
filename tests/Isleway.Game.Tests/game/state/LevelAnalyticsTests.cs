/*
 * Checks the analytics calls GameHelper makes when a level begins, completes or is entered for the
 * first time. The constructor starts the services host with an empty adapter, and the tests
 * compare the exact JSON lines left in AnalyticsLog, including their order.
 */
using Isleway.Game.Tests.Services;

namespace Isleway.Game.Tests.Game;

public sealed class LevelAnalyticsTests : IDisposable
{
    private readonly TestWorld _world = new();

    public LevelAnalyticsTests()
    {
        ServicesRig.StartHost(ServicesRig.EmptyAdapter);
        _world.RunFor(0.5f);
        // Clears whatever starting the host has logged, since the tests compare whole lists.
        AnalyticsLog.Clear();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheLevelIsReportedByItsNameFromLevelZero()
    {
        GameHelper.OnLevelBegin();
        GameDefine.level = 1;
        GameHelper.OnLevelComplete();

        Assert.Equal(
            ["{\"call\":\"OnMissionBegin\",\"mission\":\"Level_0000\"}", "{\"call\":\"OnMissionCompleted\",\"mission\":\"Level_0001\"}"],
            AnalyticsLog.Lines(AnalyticsLog.Missions));
    }

    /// <summary>
    /// With level 3, a recorded progress of 2 makes this a first entry, and a progress of 3 means
    /// it was reported before.
    /// </summary>
    [Theory]
    [InlineData(2, true)]
    [InlineData(3, false)]
    public void TheFirstEntryOfALevelIsReportedOnceAndRecorded(int progress, bool first)
    {
        GameDefine.level = 3;
        GameDefine.level_progress = progress;

        GameHelper.OnCustomLevelBegin();

        var expected = new List<string> { "{\"call\":\"OnEvent\",\"event\":\"Level_Begin\",\"parameters\":{\"Level\":\"0003\"}}" };
        if (first)
        {
            expected.Add("{\"call\":\"OnEvent\",\"event\":\"Once_Level_Enter\",\"parameters\":{\"Level\":\"0003\"}}");
        }

        Assert.Equal(expected, AnalyticsLog.Lines(AnalyticsLog.Missions));
        Assert.Equal(3, GameDefine.level_progress);
        // The key is written only on a first entry; a repeated one leaves the store untouched.
        Assert.Equal(first, Preferences.HasKey("Level_Progress"));
    }
}
