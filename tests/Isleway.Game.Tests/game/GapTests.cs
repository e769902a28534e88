namespace Isleway.Game.Tests.Level;

/// <summary>Gaps on lines and at corners: which unit fills them, and what the last unit does.</summary>
public sealed class GapTests : IDisposable
{
    private LevelRig _rig = LevelRig.Play("Fixture_Gaps");

    public void Dispose() => _rig.Dispose();

    /// <summary>
    /// A corner gap up the left column, then a row of line gaps, blocks and a corner gap: every gap
    /// takes the top unit (the one collected last), and each corner gap turns the avatar. The row
    /// counts -2, so it plays no empty-swipe sound.
    /// </summary>
    [Fact]
    public void GapsTakeTheTopUnitsAndCornerGapsTurn()
    {
        _rig.Swipe(0, -1);
        Assert.Equal((0, 0), _rig.At);
        _rig.Bus.Clear();

        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 120f), 3);
        _rig.Settle();

        Assert.Same(_rig.Tile(0, 2), UnitAt(0, 3));
        Assert.Same(_rig.Tile(0, 1), UnitAt(1, 3));
        Assert.Same(_rig.Tile(0, 0), UnitAt(2, 3));
        Assert.Same(_rig.Tile(3, 3), UnitAt(4, 3));
        Assert.Same(_rig.Tile(5, 3), UnitAt(6, 3));
        Assert.Equal((6, 3), _rig.At);

        // The last corner gap turned the avatar up, into the wall: it bounced and stays.
        Assert.Equal((1, 1), (_rig.Player.current_axis, _rig.Player.current_dir));
        Assert.Equal([_rig.Tile(3, 0), _rig.Tile(2, 0), _rig.Tile(1, 0)], _rig.Player.collectList);
        Assert.Equal(5, _rig.Bus.Count("MoneyTip", -1));
        Assert.DoesNotContain(_rig.Bus.Sounds(), s => s.Sound == Kx.Game.SoundPack.Swipe_None);
        Assert.Equal(1, _rig.Player.status);
    }

    [Fact]
    public void AFilledGapIsCrossedLikeATileAndCountsNothing()
    {
        _rig.Swipe(0, -1);
        _rig.Swipe(1, 1);
        _rig.Put(3, 3);

        Assert.True(_rig.Land.GetUnitPath(_rig.Player.unitsPath, _rig.Player.unitId, 0, -1, _rig.Player, out int count, out _));
        Assert.Equal(0, count);
        Assert.Equal([_rig.Tile(2, 3), _rig.Tile(1, 3), _rig.Tile(0, 3)], _rig.Player.unitsPath);
        Assert.Equal(0, Map_Land.GetCollectNumber(_rig.Tile(2, 3)));
    }

    /// <summary>The last unit into a line gap ends the move there with a shake; a new one goes on from the gap with nothing carried.</summary>
    [Fact]
    public void TheLastUnitIntoALineGapStartsAnEmptyMoveFromTheGap()
    {
        Play("['E.....', '@.--.#']");
        float shakeBefore = _rig.Player.ShakeDelay;

        _rig.Swipe(0, 1);

        Assert.Equal((4, 0), _rig.At);
        Assert.Equal(1, _rig.Player.unitCount);
        Assert.True(_rig.Tile(2, 0).isCollect && _rig.Tile(3, 0).isCollect);
        Assert.NotEqual(shakeBefore, _rig.Player.ShakeDelay);
        Assert.Contains(_rig.World.Log.Entries, e => e.Message == "StopMove ");
    }

    [Fact]
    public void AGapThatCannotBeFilledEndsThePathBeforeIt()
    {
        Play("['E...', '@--.']");

        _rig.Swipe(0, 1);

        Assert.Equal((1, 0), _rig.At);
        Assert.Equal(0, _rig.Player.unitCount);
        Assert.True(_rig.Tile(1, 0).isCollect);
        Assert.False(_rig.Tile(2, 0).isCollect);
        Assert.Equal(1, _rig.Player.status);
    }

    [Fact]
    public void TheLastUnitIntoACornerGapKeepsTheAvatarThere()
    {
        Play("['E.', '@L']", "'1,0': { 'open': '-x+z' }");

        _rig.Swipe(0, 1);

        Assert.Equal((1, 0), _rig.At);
        Assert.Equal((0, 1), (_rig.Player.current_axis, _rig.Player.current_dir));
        Assert.Equal(0, _rig.Player.unitCount);
        Assert.True(_rig.Tile(1, 0).isCollect);
        Assert.Equal(1, _rig.Player.status);
    }

    /// <summary>
    /// A corner gap in the middle of a longer plan turns the avatar from the corner itself, and the
    /// tiles the old plan held beyond it are not collected by a move that no longer goes there.
    /// </summary>
    [Fact]
    public void ACornerGapMidPlanTurnsFromItselfAndDropsTheRestOfThePlan()
    {
        Play("['E...', '@.L.']", "'2,0': { 'open': '-x+z' }");

        _rig.Swipe(0, 1);

        Assert.Equal((2, 1), _rig.At);
        Assert.False(_rig.Tile(3, 0).isCollect);
        Assert.Equal(2, _rig.Player.unitCount);
        Assert.Equal(_rig.Tile(2, 1).basePosition, _rig.Player.transform.position);
    }

    private Map_Unit? UnitAt(int x, int z)
    {
        var at = _rig.Tile(x, z).basePosition;
        foreach (var unit in _rig.Land.GetComponentsInChildren<Map_Unit>())
        {
            if (unit.isCollect && unit.transform.parent == _rig.Land.transform && unit != _rig.Tile(x, z) && Vector3.Distance(unit.transform.position, at) < 0.01f)
            {
                return unit;
            }
        }

        return null;
    }

    private void Play(string rows, string cells = "")
    {
        _rig.Dispose();
        _rig = LevelRig.PlayLayout("{ 'format': 1, 'lands': [ { 'name': 'A', 'rows': " + rows + ", 'cells': { " + cells + " } } ] }");
    }
}
