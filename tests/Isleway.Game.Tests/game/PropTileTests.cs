using Kx.Game;

namespace Isleway.Game.Tests.Level;

/// <summary>Corners, arrows and teleporters, on the props fixture and on small layouts.</summary>
public sealed class PropTileTests : IDisposable
{
    private LevelRig _rig = LevelRig.Play("Fixture_Props");

    public void Dispose() => _rig.Dispose();

    /// <summary>One swipe left: a corner turns the avatar up, an arrow sends it right, a teleporter takes it to its pair.</summary>
    [Fact]
    public void ACornerAnArrowAndATeleporterChainOneSwipe()
    {
        var teleporter = _rig.Tile(3, 2);

        _rig.Swipe(0, -1);

        Assert.Equal((5, 6), _rig.At);
        Assert.Equal(_rig.Tile(5, 6).transform.position, _rig.Player.transform.position);
        Assert.Equal((0, 1), (_rig.Player.current_axis, _rig.Player.current_dir));
        Assert.Equal(8, _rig.Player.unitCount);
        Assert.False(teleporter.isCollect);
        Assert.False(_rig.Tile(5, 6).isCollect);
        Assert.True(_rig.Tile(0, 0).isCollect && _rig.Tile(0, 2).isCollect);
        var sounds = _rig.Bus.Sounds().ConvertAll(s => s.Sound);
        Assert.Equal(2, sounds.FindAll(s => s == SoundPack.Prop_Tranfer).Count);
        Assert.Contains(SoundPack.Prop_Conner, sounds);
        Assert.Contains(SoundPack.Prop_Turn, sounds);
    }

    /// <summary>The props stay on the land when their blocks join the stack, pointing the way they turn.</summary>
    [Fact]
    public void PropsStayOnTheLandPointingTheirWay()
    {
        var corner = (Map_Unit_Corner)_rig.Tile(0, 0);
        var arrow = (Map_Unit_Turn)_rig.Tile(0, 2);
        Assert.True(Vector3.Distance(Vector3.Normalize(new Vector3(1f, 0f, 1f)), corner.prop!.forward) < 1e-4f);
        Assert.True(Vector3.Distance(Vector3.UnitX, arrow.prop!.forward) < 1e-4f);
        Assert.True(Vector3.Distance(-Vector3.UnitZ, ((Map_Unit_Turn)_rig.Tile(0, 4)).prop!.forward) < 1e-4f);

        _rig.Swipe(0, -1);

        Assert.Same(_rig.Land.transform, corner.prop.parent);
        Assert.Same(_rig.Land.transform, arrow.prop.parent);
        Assert.Same(_rig.Player.unitContainer, corner.transform.parent);
        Assert.True(corner.isProp && arrow.isProp);
    }

    [Fact]
    public void ACornerOpenTowardMinusZSendsAMoveAlongXDown()
    {
        _rig.Put(4, 6);

        _rig.Swipe(0, -1);

        Assert.Equal((1, 0), _rig.At);
        Assert.Equal((1, -1), (_rig.Player.current_axis, _rig.Player.current_dir));
    }

    /// <summary>An arrow pointing +z met along x sends the avatar up, and the corner above turns it back onto x.</summary>
    [Fact]
    public void AnArrowThenACornerTurnBackOntoX()
    {
        Play("['EC..', '.^..', '@...']", "'1,2': { 'open': '+x-z' }");
        _rig.Put(0, 1);

        _rig.Swipe(0, 1);

        Assert.Equal((3, 2), _rig.At);
        Assert.Equal((0, 1), (_rig.Player.current_axis, _rig.Player.current_dir));
    }

    [Fact]
    public void ACornerTurningOffTheGridBouncesAndTakesSwipesAgain()
    {
        Play("['E#', '@C']", "'1,0': { 'open': '+x-z' }");

        _rig.Swipe(0, 1);

        Assert.Equal((1, 0), _rig.At);
        Assert.Equal(1, _rig.Player.status);
        Assert.Empty(_rig.Player.unitsPath);
        Assert.Equal(2, _rig.Player.unitCount);
    }

    /// <summary>
    /// With 10 units the stack sinks to -10.5 in 0.393 s, crosses in 0.3 s and rises in 0.393 s; what
    /// has sunk below the grass is not drawn meanwhile, and the teleporter is never collected.
    /// </summary>
    [Fact]
    public void ATeleportSinksCrossesAndRisesInItsTimes()
    {
        Play("['E.........T', '@.........T']", string.Empty, "'teleports': [['10,0', '10,1']]");
        var container = _rig.Player.unitContainer!;

        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(120f, 0f), 3);
        _rig.World.RunUntil(() => _rig.Bus.Count("Play", (int)SoundPack.Prop_Tranfer) == 1, 3f);
        float start = Time.time;
        Assert.Equal(10, _rig.Player.unitCount);
        Assert.Equal(5.5f, _rig.Player.playerHeight, 4);

        _rig.World.RunUntil(() => container.localPosition.Y <= -10.5f + 1e-4f, 1f);
        float sunk = Time.time - start;
        Assert.False(_rig.Player.role!.renderer!.enabled, "the sunk character is still drawn");
        Assert.All(_rig.Player.collectList, u => Assert.False(u.moneyRender[0].enabled));
        _rig.World.RunUntil(() => _rig.Player.unitId == _rig.Tile(10, 1).id, 1f);
        float crossed = Time.time - start;
        _rig.World.RunUntil(() => _rig.Player.status == 1, 1f);
        float risen = Time.time - start;

        Assert.Equal(0.393f, sunk, 0.02f);
        Assert.Equal(0.693f, crossed, 0.02f);
        Assert.Equal(1.086f, risen, 0.02f);
        Assert.Equal(0f, container.localPosition.Y, 4);
        _rig.World.Step();
        Assert.True(_rig.Player.role.renderer.enabled);
        Assert.All(_rig.Player.collectList, u => Assert.True(u.moneyRender[0].enabled));
        Assert.False(_rig.Tile(10, 0).isCollect);
        Assert.Equal(2, _rig.Bus.Count("Play", (int)SoundPack.Prop_Tranfer));
    }

    private void Play(string rows, string cells, string extra = "")
    {
        _rig.Dispose();
        string more = extra.Length > 0 ? ", " + extra : string.Empty;
        _rig = LevelRig.PlayLayout("{ 'format': 1, 'lands': [ { 'name': 'A', 'rows': " + rows + ", 'cells': { " + cells + " }" + more + " } ] }");
    }
}
