/*
 * Checks how level text is read into lands, cells, events and bridges. ReadOne covers the tests
 * that need a single land, while those about bridges and endings pass a second one, Layouts.Last,
 * and read the result themselves. Cells are addressed as x then z, both in the text's keys and in
 * the indexer, and z counts up from the last row written.
 */
using System.Numerics;

namespace Isleway.Content.Tests.Levels;

public sealed class LayoutModelTests
{
    [Fact]
    public void RowsAreWrittenFarRowFirstAndCellsComeInTheGamesTileOrder()
    {
        var land = ReadOne("{ 'rows': ['>^_#E', 'o.S-.', 'v<@*.'], 'cells': { '3,0': { 'kind': 'Block_Move' } } }");

        Assert.Equal((5, 3), (land.Width, land.Depth));
        // The last row written is z 0 and comes first. In this land of width 5 the id is z times 5
        // plus x, so the S at x 2, z 1 has id 7.
        Assert.Equal("v<@*.o.S-.>^_#E", new string(land.Cells.Select(c => c.Symbol).ToArray()));
        Assert.Equal(Enumerable.Range(0, 15), land.Cells.Select(c => c.Id));
        Assert.Equal(new GridPoint(2, 0), land.Entry!.At);
        Assert.Equal(
            new[]
            {
                Map_Unit_Type.Block_Turn, Map_Unit_Type.Block_Turn, Map_Unit_Type.Block_Move, Map_Unit_Type.Block_Move, Map_Unit_Type.Block_Move,
                Map_Unit_Type.Block_None, Map_Unit_Type.Block_Move, Map_Unit_Type.Block_Stop, Map_Unit_Type.Stick_Line, Map_Unit_Type.Block_Move,
                Map_Unit_Type.Block_Turn, Map_Unit_Type.Block_Turn, Map_Unit_Type.None, Map_Unit_Type.Block, Map_Unit_Type.Block_Exit,
            },
            land.Cells.Select(c => c.Kind));
        // The cell at 3,0 is written as a star and also given a kind. The kind sets what the tile
        // is, and the star still makes it an event tile.
        Assert.True(land[3, 0].IsEventTile);
        Assert.Equal("Land0", land.Name);
    }

    [Theory]
    [InlineData('>', 0, 1)]
    [InlineData('<', 0, -1)]
    [InlineData('^', 1, 1)]
    [InlineData('v', 1, -1)]
    public void AnArrowsCharacterGivesItsNewMove(char arrow, int axis, int dir)
    {
        var land = ReadOne("{ 'rows': ['" + arrow + "@E'] }");

        // Axis 0 is x and axis 1 is z, and the direction is the sign along it, so an upward arrow
        // points toward higher z, the rows written earlier.
        Assert.Equal((axis, dir), (land[0, 0].TurnAxis, land[0, 0].TurnDir));
    }

    /// <summary>Arriving along x a corner leaves toward its open z side; arriving along z toward its open x side.</summary>
    [Theory]
    [InlineData("+x+z", 1, 1)]
    [InlineData("+x-z", -1, 1)]
    [InlineData("-x+z", 1, -1)]
    [InlineData("-x-z", -1, -1)]
    public void ACornersOpenSidesGiveTheGamesOutDirections(string open, int axisXOutDir, int axisZOutDir)
    {
        var land = ReadOne("{ 'rows': ['CL@E'], 'cells': { '0,0': { 'open': '" + open + "' }, '1,0': { 'open': '" + open + "' } } }");

        // The outcomes are crossed: with +x-z open, arriving along x leaves toward -z, giving -1,
        // and arriving along z leaves toward +x, giving 1. Both corner characters, C and L, must
        // agree.
        Assert.All(new[] { land[0, 0], land[1, 0] }, c => Assert.Equal((axisXOutDir, axisZOutDir), (c.AxisXOutDir, c.AxisZOutDir)));
    }

    [Theory]
    [InlineData(3, 0, -1f)]
    [InlineData(3, 2, 1f)]
    [InlineData(4, 0, -1.5f)]
    [InlineData(4, 3, 1.5f)]
    public void TilesStandCentredOnTheLandsRootAlongX(int width, int x, float localX)
    {
        var land = ReadOne("{ 'rows': ['" + new string('.', width - 1) + "E', '" + new string('.', width - 1) + "@'] }");

        // Local x is the cell's x minus half of the width less one, so in a land 4 wide the cell
        // at 3 stands at 3 - 1.5 = 1.5. Depth is not centred: row 1 stands at z 1.
        Assert.Equal(new Vector3(localX, 0f, 1f), land.LocalPosition(new GridPoint(x, 1)));
    }

    [Fact]
    public void TeleportersEventsAndExitsCarryTheirSettings()
    {
        var result = Layouts.Read(Layouts.Of(
            "{ 'rows': ['TE#', '*.T', '.@.'], 'teleports': [['0,2', '2,1']], 'cells': {"
                + " '1,2': { 'bridge': '+z3', 'count': 4, 'event': { 'action': 'HugPartner', 'man': 'Handsome', 'girl': 'Fat' } },"
                + " '0,1': { 'event': { 'action': 'BridgeShow' } } } }",
            Layouts.Last));
        var land = result.Layout!.Lands[0];

        // One entry in the teleports list links both ends, so each cell must name the other as its
        // pair.
        Assert.Equal(new GridPoint(2, 1), land[0, 2].Pair);
        Assert.Equal(new GridPoint(0, 2), land[2, 1].Pair);
        var exit = land[1, 2];
        Assert.Equal(4, exit.Count);
        Assert.Equal(new LevelEvent(LevelEventAction.HugPartner, "Handsome", "Fat"), exit.Event);
        // A land follows this one, so its exit does not lead to the ending. The exit of the second
        // and last land does, and it has no bridge.
        Assert.False(exit.LeadsToEnding);
        Assert.Equal(new LevelEvent(LevelEventAction.BridgeShow, null, null), land[0, 1].Event);
        Assert.True(result.Layout.Lands[1][0, 1].LeadsToEnding);
        Assert.Null(result.Layout.Lands[1][0, 1].Bridge);
    }

    [Fact]
    public void ABridgeIsRunsOfOneUnitNodesFromItsExitWithTheNextLandOneUnitPastTheLast()
    {
        var result = Layouts.Read(Layouts.Of(
            "{ 'rows': ['#E#', '...', '.@.'], 'cells': { '1,2': { 'bridge': '+z2 -x1 +z1', 'event': { 'action': 'BridgeShow' } } } }",
            Layouts.Last));
        var bridge = result.Layout!.Lands[0][1, 2].Bridge!;

        Assert.Equal("+z2 -x1 +z1", bridge.ToString());
        // The runs of 2, 1 and 1 units give four nodes, each target one unit on from the one
        // before, measured from the exit.
        Assert.Equal(
            new[] { new Vector3(0f, 0f, 1f), new Vector3(0f, 0f, 2f), new Vector3(-1f, 0f, 2f), new Vector3(-1f, 0f, 3f) },
            bridge.Nodes.Select(n => n.Target));
        // A node stands halfway between its start and its target. The third runs from x 0 to x -1
        // at z 2, so its middle is at x -0.5.
        Assert.Equal(new Vector3(0f, 0f, 0.5f), bridge.Nodes[0].Position);
        Assert.Equal(new Vector3(-0.5f, 0f, 2f), bridge.Nodes[2].Position);
        Assert.Equal(-Vector3.UnitX, bridge.Nodes[2].Forward);
        // One more unit in the direction of the last run: from z 3 to z 4.
        Assert.Equal(new Vector3(-1f, 0f, 4f), bridge.ConnectPoint);
        // The path keeps only the start, the end of each run and the connecting point, so the node
        // at z 1 in the middle of the first run does not appear.
        Assert.Equal(
            new[] { Vector3.Zero, new Vector3(0f, 0f, 2f), new Vector3(-1f, 0f, 2f), new Vector3(-1f, 0f, 3f), new Vector3(-1f, 0f, 4f) },
            bridge.PathPoints);
    }

    private static LevelLand ReadOne(string land)
    {
        var result = Layouts.Read(Layouts.Of(land));
        // Layout is null when the text could not be read. Throwing with the reader's own
        // description shows what was wrong with the text, where a null reference would not.
        var lands = result.Layout?.Lands ?? throw new Xunit.Sdk.XunitException(Layouts.Describe(result));
        return lands[0];
    }
}
