using Isleway.Content.Levels.Solving;

namespace Isleway.Content.Tests.Levels.Solving;

public sealed class LevelExplorerTests
{
    [Fact]
    public void AStateFromWhichTheEndingCannotBeReachedIsATrapAndTheFirstIsTold()
    {
        // Only the first swipe up reaches the exit: once off the middle column, nothing stops the avatar there again.
        var level = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['#E#', '...', '.@.'] }] }");

        var report = LevelExplorer.Explore(level);

        // Only the start and the entry tile swiped into the wall below (collected, then re-entered) can still go up.
        Assert.Equal(report.States - 2, report.Traps);
        Assert.Equal("after the swipes +x the avatar is on land 0 at 2,0 carrying 2, and no swipes lead to the ending from there", report.FirstTrap);
    }

    [Fact]
    public void ALevelEveryStateOfWhichCanStillFinishHasNoTrap()
    {
        var level = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['..E', '...', '.@.'] }] }");

        var report = LevelExplorer.Explore(level);

        Assert.Equal((0, 0, null, null), (report.Traps, report.LoopingSwipes, report.FirstTrap, report.FirstLoop));
        Assert.True(report.States > 1);
    }

    [Fact]
    public void ASwipeThatCirclesForEverIsFoundWithTheSwipesThatLeadToIt()
    {
        var level = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['E...', '>..<', '@..#'] }] }");

        var report = LevelExplorer.Explore(level);

        Assert.True(report.LoopingSwipes > 0);
        Assert.Equal("the swipes +z send the avatar round in a circle for ever", report.FirstLoop);
    }

    [Fact]
    public void ALevelTooOpenToExploreIsRefusedWithItsFile()
    {
        var level = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['.....E', '......', '......', '......', '......', '..@...'] }] }");

        var error = Assert.Throws<InvalidOperationException>(() => LevelExplorer.Explore(level, 10));

        Assert.StartsWith("Test.json: more than 10 reachable states", error.Message, StringComparison.Ordinal);
    }
}
