using Isleway.Game.Tests.Level;

namespace Isleway.Game.Tests.Ending;

/// <summary>
/// The staircase's plan: how many steps a level's lands call for, which house each step leads to,
/// where the markers stand, and what a land's bridges are expected to cost.
/// </summary>
public sealed class EndingPlanTests
{
    public static TheoryData<int, int[]> Plans() => new()
    {
        // 31 units: 31 / 3 + 1 steps; two markers, a third of the way apart.
        { 31, [0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 2] },
        // Too few for a marker each: both collapse onto the first step.
        { 5, [1, 2] },
        // However few (or owed), one step at least.
        { 0, [2] },
        { -10, [2] },
    };

    [Theory]
    [MemberData(nameof(Plans))]
    public void TheLandsSumDecidesTheStepsAndTheirHouses(int units, int[] houses)
    {
        using var rig = LevelRig.Play("Fixture_Basic");
        var ending = LevelRig.BuildEnding();
        rig.Config.map_Lands[0].CollectCount = units;
        ending.GenarateSteps(rig.Config);

        Assert.Equal(houses.Length, ending.stepLen);
        for (int i = 0; i < ending.steps.Length; i++)
        {
            var step = ending.steps[i];
            Assert.Equal(i < houses.Length, step.gameObject.activeSelf);
            if (i < houses.Length)
            {
                Assert.Equal(houses[i], step.propId);
                Assert.Equal(ending.stepCount, step.consumeCount);
            }
        }

        rig.World.AssertNoErrors();
    }

    [Fact]
    public void MarkersStandBesideTheirStepsAndNoMoreStepsAreUsedThanBuilt()
    {
        using var rig = LevelRig.Play("Fixture_Basic");
        var ending = LevelRig.BuildEnding();
        float side = ending.prop[1].position.X;
        rig.Config.map_Lands[0].CollectCount = 31;
        ending.GenarateSteps(rig.Config);

        var marked = ending.steps[3].transform.position;
        Assert.Equal(new Vector3(side, marked.Y, marked.Z), ending.prop[1].position);
        Assert.Equal(ending.steps[0].transform.position.Z, ending.prop[0].position.Z, 3);

        var tall = LevelRig.BuildEnding();
        rig.Config.map_Lands[0].CollectCount = 1000;
        tall.GenarateSteps(rig.Config);
        Assert.Equal(tall.steps.Length, tall.stepLen);
        Assert.Equal(2, tall.steps[^1].propId);
    }

    /// <summary>A land with two exits, bridges of 10 and 20 nodes, and a land to lead to.</summary>
    private const string TwoBridges = """
        { 'format': 1, 'lands': [
          { 'name': 'Two', 'rows': [ 'E.E', '...', '.@.' ],
            'cells': { '0,2': { 'bridge': '+z10' }, '2,2': { 'bridge': '+z20' } } },
          { 'name': 'End', 'rows': [ '.E.', '...', '.@.' ] } ] }
        """;

    [Theory]
    [InlineData(false, false, 14)]
    [InlineData(true, false, 9)]
    [InlineData(true, true, 0)]
    public void TwoExitsCostNearerTheirCheaperBridge(bool firstBridgeMissing, bool secondBridgeMissing, int expected)
    {
        using var rig = LevelRig.PlayLayout(TwoBridges);
        var ending = LevelRig.BuildEnding();
        var land = rig.Config.map_Lands[0];
        if (firstBridgeMissing)
        {
            land.map_UnitExits[0].bridge = null;
        }

        if (secondBridgeMissing)
        {
            land.map_UnitExits[1].bridge = null;
        }

        Assert.Equal(expected, ending.AravgeBridgeCount(land));
    }

    [Fact]
    public void OneExitCostsItsBridgeAndTheLastLandNothing()
    {
        using var rig = LevelRig.Play("Fixture_Events");
        var ending = LevelRig.BuildEnding();
        Assert.Equal(7, ending.AravgeBridgeCount(rig.Config.map_Lands[0]));
        Assert.Equal(0, ending.AravgeBridgeCount(rig.Config.map_Lands[2]));
    }
}
