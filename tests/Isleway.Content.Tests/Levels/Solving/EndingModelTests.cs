/*
 * Checks the arithmetic with which the solver's EndingModel foresees the ending of a level: the
 * units a plan is expected to bring, the number of steps in use, and the house where those units
 * run out. Small layouts are turned into models by ModelRuns, and the expected values are written
 * as sums that show the rule term by term. One test builds the real ending scene and compares its
 * sizes with the default model, so the two cannot drift apart unnoticed.
 */
using Isleway.Content.Characters;
using Isleway.Content.Characters.Clips;
using Isleway.Content.Ending;
using Isleway.Content.Levels.Solving;
using Kx.Game;

namespace Isleway.Content.Tests.Levels.Solving;

public sealed class EndingModelTests
{
    private static readonly EndingModel TwoMarkers = new(2, 40);

    /// <summary>A land 5 wide and 7 deep: 30 blocks (the entry among them), an exit, two open gaps and two walls.</summary>
    private const string CountedLand = "{ 'format': 1, 'lands': [{ 'rows': ['E.#..', '.....', '..-..', '.....', '..-..', '.....', '#.@..'] }] }";

    /// <summary>
    /// The estimate is 30 + 1 - 2 - 3 = 26, where 3 is half the width of 5, rounded down, plus one.
    /// The steps follow as 26 / 3 + 1 = 9 in whole numbers.
    /// </summary>
    [Fact]
    public void ALandsEstimateCountsItsBlocksAndExitLessItsGapsAndHalfItsWidthAndSetsTheSteps()
    {
        var level = ModelRuns.Model(CountedLand);

        Assert.Equal(30 + 1 - 2 - ((5 / 2) + 1), EndingModel.PlannedUnits(level));
        Assert.Equal((26 / 3) + 1, TwoMarkers.StepsInUse(level));
    }

    /// <summary>
    /// For bridges of 10 and 20 the way is 10 + 0.45 * 10 = 14.5, expected as 14; for 3 and 8 it is
    /// 5.25, expected as 5. Swapping left and right changes nothing. At a cost of 14 the total is
    /// -7, so estimates may go below zero.
    /// </summary>
    [Theory]
    [InlineData("+z10", "+z20", 14)]
    [InlineData("+z20", "+z10", 14)]
    [InlineData("+z4", "+z4", 4)]
    [InlineData("+z3", "+z8", 5)]
    public void TwoExitsCostFortyFivePercentOfTheWayFromTheCheaperBridgeToTheDearer(string left, string right, int cost)
    {
        var level = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['E#E', '...', '.@.'], 'cells': { '0,2': { 'bridge': '" + left
            + "', 'event': { 'action': 'BridgeShow' } }, '2,2': { 'bridge': '" + right + "' } } }, { 'rows': ['E', '@'] }] }");

        // First land: 6 blocks and 2 exits less 3 / 2 + 1; last land: 2 less 1 / 2 + 1, and its exit has no bridge yet.
        Assert.Equal((8 - 2 - cost) + (2 - 1), EndingModel.PlannedUnits(level));
    }

    [Fact]
    public void OneExitCostsItsBridgeAndThreeCostNothing()
    {
        var one = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['#E#', '.@.'], 'cells': { '1,1': { 'bridge': '+z6', 'event': { 'action': 'BridgeShow' } } } }, { 'rows': ['E', '@'] }] }");
        var three = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['E#E#E', '..@..'], 'cells': { '0,1': { 'bridge': '+z6', 'event': { 'action': 'BridgeShow' } }, '2,1': { 'bridge': '+z6' }, '4,1': { 'bridge': '+z6' } } }, { 'rows': ['E', '@'] }] }");

        Assert.Equal((4 - 2 - 6) + 1, EndingModel.PlannedUnits(one));
        Assert.Equal((8 - 3 - 0) + 1, EndingModel.PlannedUnits(three));
    }

    /// <summary>
    /// The land of gaps comes to 1 + 1 - 8 - 3 = -9, which would give fewer than one step without
    /// the lower limit. CountedLand asks for 9 steps and is cut to the 5 built.
    /// </summary>
    [Fact]
    public void StepsInUseAreAtLeastOneAndAtMostTheStepsBuilt()
    {
        var gaps = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['E----', '----@'] }] }");

        Assert.Equal(1, TwoMarkers.StepsInUse(gaps));
        Assert.Equal(5, new EndingModel(2, 5).StepsInUse(ModelRuns.Model(CountedLand)));
    }

    /// <summary>
    /// Two markers make three houses, the last being the big one. With only two steps the first
    /// house gets none, but the final step still belongs to the big house.
    /// </summary>
    [Fact]
    public void MarkersSplitTheStepsAmongTheHousesAndTheLastStepLeadsToTheBigHouse()
    {
        Assert.Equal(new[] { 0, 0, 0, 1, 1, 1, 1, 1, 1, 1, 2 }, Enumerable.Range(0, 11).Select(s => TwoMarkers.HouseOfStep(11, s)));
        Assert.Equal(new[] { 1, 2 }, Enumerable.Range(0, 2).Select(s => TwoMarkers.HouseOfStep(2, s)));
        Assert.Equal(new[] { 0, 0, 1 }, Enumerable.Range(0, 3).Select(s => new EndingModel(1, 40).HouseOfStep(3, s)));
    }

    /// <summary>The solver plans on the ending the level scene builds: its markers, its steps and the units a step takes.</summary>
    [Fact]
    public void TheDefaultModelIsTheEndingTheLevelSceneBuilds()
    {
        using var world = new TestWorld();
        RoleClips.Register();
        CharacterPrefabs.Register();
        var camera = new GameObject("Level Camera").AddComponent<VirtualCamera>();
        var ending = Object.Instantiate(new Prefab("Ending", () => EndingScene.Build(camera).gameObject)).GetComponent<Map_Ending>()!;
        world.Step();

        Assert.Equal(EndingModel.Default.Markers, ending.prop.Length);
        Assert.Equal(EndingModel.Default.Markers + 1, ending.houses.Length);
        Assert.IsType<Map_Ending_House_Big>(ending.houses[EndingModel.Default.Markers]);
        Assert.Equal(EndingModel.Default.StepsBuilt, ending.steps.Length);
        Assert.Equal(EndingModel.UnitsPerStep, ending.stepCount);
    }

    /// <summary>
    /// At three units a step, 8 units end on step 2 and 9 on step 3, where the second house begins.
    /// 30 units reach step 10, the last of eleven, and 90 stay there.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(8, 0)]
    [InlineData(9, 1)]
    [InlineData(29, 1)]
    [InlineData(30, 2)]
    [InlineData(90, 2)]
    public void TheHouseIsTheOneOfTheStepWhereTheUnitsRunOut(int units, int house)
    {
        Assert.Equal(house, TwoMarkers.HouseReached(11, units));
    }
}
