using Isleway.Content.Levels.Solving;

namespace Isleway.Content.Tests.Levels.Solving;

/// <summary>
/// The model against the game's rules, case by case: what a swipe plans, where it stops, what each
/// tile does on arrival, and how units are counted, spent and carried over a bridge.
/// </summary>
public sealed class LevelModelTests
{
    public static TheoryData<string, string, string, string> Cases() => new()
    {
        // The first swipe includes the entry tile; a swipe from an edge tile toward its edge plans nothing.
        { "the entry tile is collected, an edge swipe bounces", "{ 'rows': ['E..', '...', '.@.'] }", "-x -x", "rest 0 0,0 2 / bounce" },
        { "every swipe from the entry tile re-enters it", "{ 'rows': ['#E', '@.'] }", "-x -x -z", "rest 0 0,0 1 / rest 0 0,0 1 / rest 0 0,0 1" },
        { "an empty entry tile gives nothing", "{ 'rows': ['E', '.', '@'], 'cells': { '0,0': { 'kind': 'None' } } }", "+z", "end 2" },

        // An exit stops the move in front of it until the units carried on arrival, its own block included, reach its count.
        { "the exit's own block counts toward its price", "{ 'rows': ['E', '.', '.', '@'], 'cells': { '0,3': { 'count': 4 } } }", "+z", "end 4" },
        { "an exit one unit short stops the move before it", "{ 'rows': ['E', '.', '.', '@'], 'cells': { '0,3': { 'count': 5 } } }", "+z -z +z", "rest 0 0,2 3 / rest 0 0,0 3 / rest 0 0,2 3" },
        { "an event tile gives a unit the plan does not count", EventTileLayout, "+z -z +z", "rest 0 0,2 3 / rest 0 0,0 3 / end 4" },
        { "a passable exit ends the move on it", "{ 'rows': ['.', 'E', '@'] }", "+z", "end 2" },

        // Gaps take the top unit; the last unit stops the move there and a new one is planned with nothing carried.
        { "a gap filled with the last unit plans the move again from the gap", "{ 'rows': ['E', '.', '-', '@'] }", "+z", "end 2 spent 1" },
        { "a gap that cannot be filled stops the move before it", "{ 'rows': ['E', '-', '-', '@'] }", "+z", "rest 0 0,1 0 spent 1" },
        { "a corner gap filled with the last unit keeps the avatar", "{ 'rows': ['E..', '...', 'L@.'], 'cells': { '0,0': { 'open': '+x+z' } } }", "-x", "rest 0 0,0 0 spent 1" },
        { "a filled corner gap turns from its own tile", "{ 'rows': ['E..', '...', 'L.@'], 'cells': { '0,0': { 'open': '+x+z' } } }", "-x", "end 3 spent 1" },

        // Corners, arrows, stop tiles and teleporters take the avatar on themselves.
        { "a corner met along x leaves toward its open z side", "{ 'rows': ['E..', '...', 'C@.'], 'cells': { '0,0': { 'open': '+x+z' } } }", "-x", "end 4" },
        { "a corner that turns toward the edge keeps the avatar", "{ 'rows': ['E..', '...', 'C@.'], 'cells': { '0,0': { 'open': '+x-z' } } }", "-x -x", "rest 0 0,0 2 / bounce" },
        { "a corner met along z leaves toward its open x side", "{ 'rows': ['C.E', '...', '@..'], 'cells': { '0,2': { 'open': '+x-z' } } }", "+z", "end 5" },
        { "an arrow's turn is met by a corner along its own axis", "{ 'rows': ['C.E', '...', '^@.'], 'cells': { '0,2': { 'open': '+x-z' } } }", "-x", "end 6" },
        { "a stop tile ends the move on it", "{ 'rows': ['E', '.', 'S', '.', '@'] }", "+z +z", "rest 0 0,2 3 / end 5" },
        { "a teleporter sends the avatar to its partner and is never collected", "{ 'rows': ['E.T', '...', 'T@.'], 'teleports': [['0,0', '2,2']] }", "-x -x", "rest 0 2,2 1 / end 3" },
        { "arrows facing each other send the avatar round for ever", "{ 'rows': ['E...', '>..<', '@...'] }", "+z", "loop" },

        // A bridge lays one carried unit per node; on the next land the avatar slides forward by itself.
        { "a crossing lays a unit per node and slides onto the next land", TwoLands, "+z", "rest 1 0,1 2 spent 3" },
    };

    private const string EventTileLayout =
        "{ 'rows': ['E', '*', '.', '@'], 'cells': { '0,3': { 'count': 4 }, '0,2': { 'event': { 'action': 'ChangeRole', 'man': 'Worker', 'girl': 'Lady' } } } }";

    private const string TwoLands =
        "{ 'format': 1, 'lands': [ { 'rows': ['E', '.', '@'], 'cells': { '0,2': { 'bridge': '+z3', 'event': { 'action': 'BridgeShow' } } } }, { 'rows': ['#E', '..', '@.'] } ] }";

    [Theory]
    [MemberData(nameof(Cases))]
    public void ASwipePlaysAsTheGamesRulesSay(string rule, string layout, string swipes, string expected)
    {
        var level = ModelRuns.Model(layout.StartsWith("{ 'format'", StringComparison.Ordinal) ? layout : "{ 'format': 1, 'lands': [" + layout + "] }");

        Assert.True(expected == ModelRuns.Play(level, swipes), rule + ": expected " + expected + ", got " + ModelRuns.Play(level, swipes));
    }

    [Fact]
    public void ABounceHandsBackTheStateItWasGivenAndTheEndingReportsTheUnitsBrought()
    {
        var level = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['.E', '.@'] }] }");
        var corner = level.Apply(level.Start, new Swipe(0, -1)).State;

        var bounce = level.Apply(corner, new Swipe(0, -1));
        var end = level.Apply(level.Start, new Swipe(1, 1));

        Assert.Equal((SwipeEnd.Bounced, corner, 0), (bounce.End, bounce.State, bounce.Spent));
        Assert.Equal((SwipeEnd.Ended, 2, 0), (end.End, end.State.Units, end.Spent));
    }

    [Fact]
    public void ALandWithMoreChangeableTilesThanTheModelHoldsIsRefusedByName()
    {
        string row = new('.', 12);
        var rows = Enumerable.Repeat("'" + row + "'", 10).Prepend("'E" + row[1..] + "'").Append("'@" + row[1..] + "'");

        var error = Assert.Throws<ArgumentException>(() => ModelRuns.Model("{ 'format': 1, 'lands': [{ 'name': 'Wide', 'rows': [" + string.Join(", ", rows) + "] }] }"));

        Assert.StartsWith("Land \"Wide\" has 144 tiles that can be collected or filled; the model holds at most 128.", error.Message, StringComparison.Ordinal);
    }
}
