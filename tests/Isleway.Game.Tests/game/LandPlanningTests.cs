/*
 * Swipes the avatar over small lands and checks where each move stops, which units it collects,
 * and the sounds, trail and shake that go with it. Swipe plays a move through to its end, whereas
 * Drag only starts one, so tests that look at a move under way use Drag and then Settle. Axis 0
 * runs along x and axis 1 along z, with dir giving the sign. Most tests walk the basic fixture
 * from its entry tile at (3, 0); the others replace the rig with a layout of their own. The last
 * tests read the land's numbering, collect count and zoom without moving at all.
 */
using Kx.Game;

namespace Isleway.Game.Tests.Level;

/// <summary>Moves on the basic fixture, made by swipes: where they stop, what they count and collect.</summary>
public sealed class LandPlanningTests : IDisposable
{
    /// <summary>
    /// Not readonly, because some tests dispose this rig and play another layout; Dispose then
    /// releases whichever rig is current.
    /// </summary>
    private LevelRig _rig = LevelRig.Play("Fixture_Basic");

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A walk over the basic land: stops on the stop tile (no shake), at the grid's edge, in front of a
    /// wall, over the exit that leads nowhere yet, and a swipe into the edge that goes nowhere.
    /// </summary>
    [Fact]
    public void ARouteStopsWhereTheTilesSay()
    {
        // Each step starts where the one before ended, so the order matters and Units is a running
        // total. The first step takes the entry tile and three more, making 4. The seventh, down
        // to (6, 0), crosses three tiles and collects only the lower three, 13 + 3 = 16. The
        // eighth crosses six but finds (3, 0) already taken, so it adds 5 and reaches 21.
        var route = new (int Axis, int Dir, int X, int Z, int Units, bool Shakes)[]
        {
            (1, 1, 3, 3, 4, false),
            (0, 1, 6, 3, 7, true),
            (1, 1, 6, 5, 9, true),
            (0, -1, 2, 5, 13, true),
            (1, -1, 2, 5, 13, true),
            (0, 1, 6, 5, 13, true),
            (1, -1, 6, 0, 16, true),
            (0, -1, 0, 0, 21, true),
            (1, 1, 0, 5, 26, true),
            (1, 1, 0, 5, 26, true),
        };

        for (int i = 0; i < route.Length; i++)
        {
            var step = route[i];
            float shakeBefore = _rig.Player.ShakeDelay;
            _rig.Swipe(step.Axis, step.Dir);
            _rig.World.RunFor(0.25f);

            Assert.True((step.X, step.Z) == _rig.At, "step " + i + ": the avatar is at " + _rig.At);
            Assert.True(step.Units == _rig.Player.unitCount, "step " + i + ": " + _rig.Player.unitCount + " units");
            // A changed ShakeDelay is the sign of a shake, which is why its value is saved before
            // every swipe.
            Assert.True(step.Shakes == (_rig.Player.ShakeDelay != shakeBefore), "step " + i + ": shake " + !step.Shakes);
            Assert.Equal(_rig.Player.collectList.Count, _rig.Player.unitCount);
            Assert.Equal(1, _rig.Player.status);
        }

        Assert.Contains(_rig.World.Log.Entries, e => e.Message.Contains("leads nowhere", StringComparison.Ordinal));
    }

    /// <summary>From a tile, a swipe ends in front of a hole or a wall, and slides over an empty tile.</summary>
    [Theory]
    [InlineData(3, 4, 0, 1, 4, 4)]
    [InlineData(6, 4, 0, -1, 6, 4)]
    [InlineData(0, 2, 0, 1, 4, 2)]
    [InlineData(4, 5, 1, -1, 4, 0)]
    public void HolesAndWallsStopAMoveInFrontOfThem(int x, int z, int axis, int dir, int endX, int endZ)
    {
        // Put sets the avatar on the tile directly, so each case stands alone and needs no route
        // to reach its start.
        _rig.Put(x, z);

        _rig.Swipe(axis, dir);

        Assert.Equal((endX, endZ), _rig.At);
        Assert.Equal(_rig.Tile(endX, endZ).basePosition, _rig.Player.transform.position);
    }

    [Fact]
    public void ASwipeIntoTheEdgeExaminesOnlyTheStartTileAndBounces()
    {
        _rig.Swipe(0, -1);
        Assert.Equal((0, 0), _rig.At);
        // Lets the shake of the first arrival pass, so that the change checked below can only come
        // from the second swipe.
        _rig.World.RunFor(0.3f);
        float shakeBefore = _rig.Player.ShakeDelay;
        _rig.Bus.Clear();

        _rig.Swipe(0, -1);

        Assert.Empty(_rig.Player.unitsPath);
        Assert.Equal((0, 0), _rig.At);
        Assert.Equal(1, _rig.Player.status);
        Assert.NotEqual(shakeBefore, _rig.Player.ShakeDelay);
        Assert.Empty(_rig.Bus.Sounds());
    }

    [Fact]
    public void AMoveOverCollectedTilesPlaysTheEmptySwipeAndNoTrail()
    {
        _rig.Swipe(1, 1);
        _rig.Bus.Clear();

        // Drag without Settle leaves the avatar sliding, with status 2, so the trail and the sound
        // are checked before the move ends.
        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, -120f));

        Assert.Equal(2, _rig.Player.status);
        Assert.False(_rig.Player.moneyTrail!.isPlaying);
        Assert.Equal([(SoundPack.Swipe_None, 1f)], _rig.Bus.Sounds());
        _rig.Settle();
        Assert.Equal((3, 0), _rig.At);
        Assert.Equal(4, _rig.Player.unitCount);
    }

    /// <summary>
    /// The pitch rises by 0.08 for each unit collected and starts again at 1 with the next swipe:
    /// four units end at 1 + 3 * 0.08 = 1.24, and the three after them at 1.16.
    /// </summary>
    [Fact]
    public void EachPlanRaisesTheCollectPitchFromOneAndShowsTheTrail()
    {
        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 120f));
        Assert.True(_rig.Player.moneyTrail!.isPlaying);
        _rig.Settle();
        var first = _rig.Bus.Sounds().FindAll(s => s.Sound == SoundPack.Unit_Collect);
        _rig.Bus.Clear();

        _rig.Swipe(0, 1);

        var second = _rig.Bus.Sounds().FindAll(s => s.Sound == SoundPack.Unit_Collect);
        Assert.Equal([1f, 1.08f, 1.16f, 1.24f], first.ConvertAll(s => MathF.Round(s.Pitch, 2)));
        Assert.Equal([1f, 1.08f, 1.16f], second.ConvertAll(s => MathF.Round(s.Pitch, 2)));
        Assert.False(_rig.Player.moneyTrail.isPlaying);
    }

    /// <summary>
    /// The wall keeps the avatar on the entry tile, yet the first swipe still collects that tile.
    /// The second finds it taken and plays the empty-swipe sound, unlike a swipe into the edge from
    /// an ordinary tile, which is silent.
    /// </summary>
    [Fact]
    public void EverySwipeFromTheEntryTileEntersItAgain()
    {
        _rig.Dispose();
        _rig = LevelRig.PlayLayout("{ 'format': 1, 'lands': [ { 'name': 'A', 'rows': ['E#', '@#'] } ] }");

        _rig.Swipe(0, 1);
        Assert.Equal(1, _rig.Player.unitCount);
        Assert.Single(_rig.Bus.Sounds(), s => s.Sound == SoundPack.Unit_Collect);
        _rig.World.RunFor(0.3f);
        _rig.Bus.Clear();

        _rig.Swipe(0, 1);

        Assert.Equal(1, _rig.Player.unitCount);
        Assert.Equal([(SoundPack.Swipe_None, 1f)], _rig.Bus.Sounds());
    }

    [Fact]
    public void TheLandNumbersNamesAndCountsItsTiles()
    {
        var land = _rig.Land;

        Assert.Equal((7, 6), (land.rowNum, land.colNum));
        Assert.Equal("Basic03_2", _rig.Tile(3, 2).name);
        // The id is x + z * rowNum, where rowNum is the number of tiles along x: 3 + 2 * 7 = 17.
        Assert.Equal(3 + (2 * 7), _rig.Tile(3, 2).id);
        // Integer division gives 7 / 2 = 3, so 4 is taken off and 33 remain.
        Assert.Equal(37 - ((7 / 2) + 1), land.CollectCount);
        Assert.Same(_rig.Tile(3, 0), land.enter);
        Assert.Single(land.map_UnitExits);
        Assert.Equal(new Vector3(0f, 0f, 3f), land.GetCenter());
    }

    /// <summary>The example of a land 5 wide and 7 deep: 30 blocks, an exit, two gaps, two walls.</summary>
    [Fact]
    public void CollectCountSubtractsHalfTheWidthAndOne()
    {
        _rig.Dispose();
        _rig = LevelRig.PlayLayout("{ 'format': 1, 'lands': [ { 'name': 'A', 'rows': ['E.#..', '..-..', '.....', '.#...', '...-.', '.....', '..@..'] } ] }");

        // The 35 cells hold 29 '.' tiles beside the entry tile, the exit, two gaps and two walls.
        // Half of 5 rounds down to 2, and 29 - (2 + 1) = 26.
        Assert.Equal(26, _rig.Land.CollectCount);
    }

    /// <summary>
    /// The cases fit (width - 9) / 6 held between 0 and 1: a width of 12 gives 3 / 6 = 0.5, while 5
    /// stays at 0 and 17 at 1.
    /// </summary>
    [Theory]
    [InlineData(5, 0f)]
    [InlineData(9, 0f)]
    [InlineData(12, 0.5f)]
    [InlineData(15, 1f)]
    [InlineData(17, 1f)]
    public void TheZoomFollowsTheWidth(int width, float zoom)
    {
        _rig.Dispose();
        string far = "E" + new string('.', width - 1);
        string near = "@" + new string('.', width - 1);
        _rig = LevelRig.PlayLayout("{ 'format': 1, 'lands': [ { 'name': 'A', 'rows': ['" + far + "', '" + near + "'] } ] }");

        Assert.Equal(zoom, _rig.Land.GetZoomScale(), 3);
    }
}
