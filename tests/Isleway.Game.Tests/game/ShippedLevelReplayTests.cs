using Isleway.Content.Levels;
using Isleway.Content.Levels.Solving;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// Every shipped level's stored solution, played by swipes through the real game: after each swipe the
/// avatar rests where the rules model says, carrying what it says, and the last swipe brings the units
/// it says onto the exit that leads to the ending.
/// </summary>
public sealed class ShippedLevelReplayTests
{
    private static readonly IReadOnlyDictionary<string, LevelSolution> Solutions = ShippedSolutions.Load();

    public static TheoryData<int> Levels()
    {
        var data = new TheoryData<int>();
        for (int number = 1; number <= ShippedLevels.Count; number++)
        {
            data.Add(number);
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Levels))]
    public void TheStoredSolutionPlaysThroughTheGame(int number)
    {
        string name = ShippedLevels.FileName(number);
        var solution = Solutions[name];
        using var rig = LevelRig.Play(name);
        for (int i = 0; i < solution.Swipes.Count; i++)
        {
            var step = solution.Swipes[i];
            rig.Swipe(step.Swipe.Axis, step.Swipe.Dir, 15f);

            string where = name + " swipe " + i + " " + step.Swipe;
            var land = rig.Config.map_Lands[step.Land];
            Assert.True(ReferenceEquals(land, rig.Player.model), where + ": the avatar is on land " + rig.Config.map_Lands.IndexOf((Map_Land)rig.Player.model!) + ", not " + step.Land);
            var expected = step.At is { } at ? land.map_Units[at.X + (at.Z * land.rowNum)] : land.map_UnitExits[0];
            var tile = land.map_Units[rig.Player.unitId];
            Assert.True(ReferenceEquals(expected, tile), where + ": the avatar rests at " + tile.x + "," + tile.z + ", not " + expected.x + "," + expected.z);
            Assert.True(step.Units == rig.Player.unitCount, where + ": it carries " + rig.Player.unitCount + ", not " + step.Units);
        }

        rig.World.AssertNoErrors();
    }
}
