/*
 * Checks the solver against a plain enumeration of swipes and against two small hand-made layouts.
 * For a handful of shipped levels, BestByBruteForce plays every sequence of a given length through
 * the same model that the solver is given. The other tests cover a level with no way to its exit
 * and one where some swipes never come to rest.
 */
using Isleway.Content.Levels.Solving;

namespace Isleway.Content.Tests.Levels.Solving;

public sealed class LevelSolverTests
{
    /// <summary>
    /// Against every sequence of swipes up to the solution's length: none shorter finishes,
    /// and none of the same length brings more units into the ending.
    /// </summary>
    [Theory]
    [InlineData(2)]
    [InlineData(3)]
    [InlineData(4)]
    [InlineData(7)]
    [InlineData(13)]
    [InlineData(19)]
    [InlineData(22)]
    public void TheSolutionIsAsShortAsAnyAndBringsTheMostUnitsOfThoseAsShort(int number)
    {
        var level = LevelModel.From(ShippedLevels.Read(number).Layout!);
        var solution = LevelSolver.Solve(level, EndingModel.Default).Solution!;
        int length = solution.Swipes.Count;

        for (int shorter = 1; shorter < length; shorter++)
        {
            Assert.Null(BestByBruteForce(level, shorter));
        }

        Assert.Equal(solution.UnitsAtEnding, BestByBruteForce(level, length));
    }

    [Fact]
    public void ALevelThatCannotBeFinishedHasNoSolution()
    {
        // The swipe up carries one unit for two gaps, and once off the middle column the avatar
        // slides past it, so the exit stays out of reach.
        var level = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['#E#', '#-#', '#-#', '.@.'] }] }");

        var report = LevelSolver.Solve(level, EndingModel.Default);

        Assert.Null(report.Solution);
        Assert.True(report.StatesVisited > 1);
    }

    [Fact]
    public void SwipesThatCircleForEverAreCountedAndNeverUsed()
    {
        var level = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['E...', '>..<', '@..#'] }] }");

        var report = LevelSolver.Solve(level, EndingModel.Default);

        Assert.True(report.LoopingSwipes > 0);
        Assert.Equal("+x +z -x", string.Join(" ", report.Solution!.Swipes.Select(s => s.Swipe)));
    }

    private static int? BestByBruteForce(LevelModel level, int length)
    {
        int? best = null;
        // Each swipe takes two bits of the code, the first swipe the lowest: code 6 (binary 0110)
        // plays Swipe.All[2], then Swipe.All[1]. The count is 4 to the power of length, which fits
        // an int up to length 15.
        int sequences = 1 << (2 * length);
        for (int code = 0; code < sequences; code++)
        {
            var now = level.Start;
            for (int i = 0; i < length; i++)
            {
                var result = level.Apply(now, Swipe.All[(code >> (2 * i)) & 3]);
                if (result.End == SwipeEnd.Ended)
                {
                    // An ending before the last swipe belongs to a shorter length, so it is
                    // dropped here. The -1 lets an ending with no units count.
                    if (i == length - 1 && result.State.Units > (best ?? -1))
                    {
                        best = result.State.Units;
                    }

                    break;
                }

                if (result.End != SwipeEnd.Rested)
                {
                    break;
                }

                now = result.State;
            }
        }

        return best;
    }
}
