/*
 * Holds the shipped levels, their stored solutions and the README table to what the model and the
 * solver produce now. The tests read one shared fixture, which has solved each level and loaded
 * the stored solutions before they run. Stored swipes are replayed and compared step by step, then
 * the written files are compared as text. Further tests explore the states a player can reach,
 * follow bridge shows along the solutions, and count how widely tiles, events, houses and ending
 * steps are used.
 */
using System.Reflection;
using Isleway.Content.Levels.Solving;

namespace Isleway.Content.Tests.Levels.Solving;

/// <summary>
/// xUnit creates this class anew for each test case but passes in the same fixture, so the costly
/// solving is not repeated; tests must leave its levels unchanged.
/// </summary>
[Collection(ShippedLevelsCollection.Name)]
public sealed class ShippedLevelTests(ShippedLevelsFixture levels)
{
    [Fact]
    public void The51LayoutsShipUnderTheFileNamesAndPathsTheGameLoads()
    {
        Assert.Equal(("Level001", "Level/Level001"), (ShippedLevels.FileName(1), ShippedLevels.Path(1)));
        Assert.Equal("Level/Level051", ShippedLevels.Path(51));
        // NumberOf answers 0 for a path that is no shipped level: one past the last number, or a
        // file name without its folder.
        Assert.Equal((51, 0, 0), (ShippedLevels.NumberOf("Level/Level051"), ShippedLevels.NumberOf("Level/Level052"), ShippedLevels.NumberOf("Level001")));
        Assert.All(Enumerable.Range(1, ShippedLevels.Count), n => Assert.Contains(ShippedLevels.FileName(n), LevelLayoutFiles.Names));
        Assert.Throws<ArgumentOutOfRangeException>(() => ShippedLevels.FileName(0));
        Assert.Throws<ArgumentOutOfRangeException>(() => ShippedLevels.FileName(52));
    }

    [Theory]
    [MemberData(nameof(ShippedLevelsFixture.Numbers), MemberType = typeof(ShippedLevelsFixture))]
    public void TheStoredSolutionPlaysThroughTheModelAsStoredAndIsTheOneTheSolverFinds(int number)
    {
        var level = levels.Level(number);
        Assert.True(levels.Stored.TryGetValue(level.Name, out var stored), level.Name + " has no stored solution; run the level table tool");
        var swipes = stored!.Swipes.Select(s => s.Swipe).ToArray();

        var played = SolutionPlayer.Play(level.Model, swipes, EndingModel.Default);

        // Going swipe by swipe makes the failure name the first place where model and file part,
        // before the totals are compared.
        for (int i = 0; i < swipes.Length; i++)
        {
            Assert.True(played.Swipes[i] == stored.Swipes[i], level.Name + ", swipe " + (i + 1) + " (" + swipes[i] + "): the model leaves the avatar "
                + Where(played.Swipes[i]) + ", the stored solution says " + Where(stored.Swipes[i]));
        }

        Assert.Equal((stored.UnitsAtEnding, stored.UnitsSpent, stored.House), (played.UnitsAtEnding, played.UnitsSpent, played.House));
        // Comparing the written text compares the solutions by content, with each field the file
        // stores, so a different solution of equal length fails too.
        Assert.True(
            SolutionFile.Write([(level.Name, level.Solution)]) == SolutionFile.Write([(level.Name, stored)]),
            level.Name + ": the solver now finds " + string.Join(" ", level.Solution.Swipes.Select(s => s.Swipe)) + "; run the level table tool");
    }

    [Fact]
    public void TheStoredSolutionsAndTheReadmesLevelTableAreWhatTheToolWrites()
    {
        // The build records the folder in the assembly's metadata under this key; Single throws
        // when the entry is missing or appears twice.
        string folder = typeof(ShippedLevelTests).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>().Single(a => a.Key == "LevelsFolder").Value!;
        string readme = File.ReadAllText(Path.Combine(folder, "README.md"));

        string table = LevelTable.Markdown(levels.Solved.Select(l => l.Facts).ToArray());

        Assert.Equal(SolutionFile.Write(levels.Solved.Select(l => (l.Name, l.Solution)).ToArray()), ShippedSolutions.Text());
        // Replacing the table in an up-to-date README changes nothing, so any difference means the
        // table is stale.
        Assert.True(LevelTable.Replace(readme, table) == readme, "The level table in Levels/README.md is out of date; run dotnet run --project tools/Isleway.LevelTable");
    }

    [Theory]
    [MemberData(nameof(ShippedLevelsFixture.Numbers), MemberType = typeof(ShippedLevelsFixture))]
    public void NoSwipesCanTrapThePlayerOrSendTheAvatarRoundForEver(int number)
    {
        var level = levels.Level(number);

        var report = LevelExplorer.Explore(level.Model);

        Assert.True(report.Traps == 0, level.Name + ": " + report.Traps + " of " + report.States + " reachable states are traps; " + report.FirstTrap);
        Assert.True(report.LoopingSwipes == 0, level.Name + ": " + report.FirstLoop);
    }

    /// <summary>Bridges wait below the water until a bridge show raises them; the stored solutions pass one before every crossing.</summary>
    [Theory]
    [MemberData(nameof(ShippedLevelsFixture.Numbers), MemberType = typeof(ShippedLevelsFixture))]
    public void TheStoredSolutionRaisesEveryBridgeItCrosses(int number)
    {
        var level = levels.Level(number);
        var lands = level.Model.Layout.Lands;
        var now = level.Model.Start;
        var arrivals = new List<(int Land, int Tile)>();
        bool raised = false;
        foreach (var solved in level.Solution.Swipes)
        {
            // The list is reused, and must hold only this swipe's arrivals when the loop below
            // walks them in order.
            arrivals.Clear();
            now = level.Model.Apply(now, solved.Swipe, arrivals).State;
            foreach (var (land, tile) in arrivals)
            {
                var cell = lands[land].Cells[tile];
                // The event is read before the bridge, so a tile that carries both a bridge show
                // and a bridge raises its own bridge in time.
                raised |= cell.Event?.Action == LevelEventAction.BridgeShow;
                if (cell.Bridge is not null)
                {
                    Assert.True(raised, level.Name + ": the solution crosses the bridge of land " + land + " at " + cell.At + " before a bridge show raised it");
                    // One show pays for one crossing: show, bridge, bridge fails at the second
                    // bridge.
                    raised = false;
                }
            }
        }
    }

    [Fact]
    public void EveryTileKindAndEveryEventActionIsUsedInAtLeastThreeLevels()
    {
        // Starting from every enum value at 0 makes a kind or action that no level uses appear
        // among the rare ones instead of being absent.
        var kinds = Enum.GetValues<Map_Unit_Type>().ToDictionary(k => k.ToString(), _ => 0);
        var actions = Enum.GetValues<LevelEventAction>().ToDictionary(a => a.ToString(), _ => 0);
        foreach (var level in levels.Solved)
        {
            var cells = level.Model.Layout.Lands.SelectMany(l => l.Cells).ToArray();
            // Distinct counts levels, not tiles: a level with ten arrows of one kind adds 1.
            foreach (var kind in cells.Select(c => c.Kind).Distinct())
            {
                kinds[kind.ToString()]++;
            }

            foreach (var action in cells.Where(c => c.Event is not null).Select(c => c.Event!.Action).Distinct())
            {
                actions[action.ToString()]++;
            }
        }

        var rare = kinds.Concat(actions).Where(p => p.Value < 3).Select(p => p.Key + " (" + p.Value + ")").ToArray();
        Assert.True(rare.Length == 0, "Used in fewer than three levels: " + string.Join(", ", rare));
    }

    [Fact]
    public void EveryHouseIsReachedBySomeLevelAndTheEndingHoldsEveryLevelsSteps()
    {
        var ending = EndingModel.Default;

        var houses = levels.Solved.Select(l => l.Solution.House).Distinct().Order();
        int mostSteps = levels.Solved.Max(l => ending.StepsInUse(l.Model));

        // Houses run from 0 to the number of markers inclusive, so 3 markers would need houses 0,
        // 1, 2 and 3, with no gap.
        Assert.Equal(Enumerable.Range(0, ending.Markers + 1), houses);
        // The comparison is strict, so the longest plan must leave at least one built step over.
        Assert.True(mostSteps < ending.StepsBuilt, "A level plans " + mostSteps + " steps; the ending holds " + ending.StepsBuilt);
    }

    /// <summary>
    /// A swipe with no resting cell went into the ending; otherwise the text reads like "on land 0
    /// at 2,3 carrying 4".
    /// </summary>
    private static string Where(SolvedSwipe swipe) =>
        (swipe.At is { } at ? "on land " + swipe.Land + " at " + at : "in the ending") + " carrying " + swipe.Units;
}
