using Kx.Game;

namespace Isleway.Game.Tests.Level;

/// <summary>Exits that block and exits that pass, their prices and sounds, and the crossing that follows.</summary>
public sealed class ExitTests : IDisposable
{
    /// <summary>A land whose exit leads over a three-node bridge raised by the exit's own action, then a last land.</summary>
    private const string TwoLands = "{ 'format': 1, 'lands': [ { 'name': 'A', 'rows': ['.E.', '...', '.@.'], 'cells': { '1,2': { 'bridge': '+z3', COUNT'event': { 'action': 'BridgeShow' } } } }, { 'name': 'B', 'rows': ['E', '.', '@'] } ] }";

    private LevelRig _rig = LevelRig.PlayLayout(TwoLands.Replace("COUNT", string.Empty, StringComparison.Ordinal));

    public void Dispose() => _rig.Dispose();

    private Map_Unit_Exit Exit => (Map_Unit_Exit)_rig.Tile(1, 2);

    [Fact]
    public void AnExitCountsItsBridgeAndShowsThePriceOnlyOnceTheLevelLoads()
    {
        Assert.Equal(3, Exit.Count);
        Assert.Equal(30, Exit.textNumber!.number);
        Assert.Equal("30$", Exit.textNumber.text);
        Assert.Equal(0f, Exit.textNumber.color.a);

        PostLoad();

        Assert.Equal(1f, Exit.textNumber.color.a);
    }

    [Fact]
    public void AnAuthoredCountShowsFromTheFirstFrame()
    {
        Replay("'count': 5, ");

        Assert.Equal(5, Exit.Count);
        Assert.Equal(50, Exit.textNumber!.number);
    }

    /// <summary>The blocking exit is the very next tile: nothing moves, the stop tip shows at once and the avatar bounces.</summary>
    [Fact]
    public void ABlockingExitNextToTheAvatarBouncesItWithTheStopTip()
    {
        _rig.Put(1, 1);

        _rig.Swipe(1, 1);

        Assert.Equal((1, 1), _rig.At);
        Assert.Empty(_rig.Player.unitsPath);
        Assert.Equal(1, _rig.Bus.Count(GameUIController.StopTip, 0));
        Assert.Equal(1, _rig.Player.status);
    }

    /// <summary>Further away, the avatar slides to the tile before the exit, shakes, then the stop tip shows.</summary>
    [Fact]
    public void AFarBlockingExitStopsTheSlideBeforeIt()
    {
        Replay("'count': 5, ");
        float shakeBefore = _rig.Player.ShakeDelay;

        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 120f), 3);
        Assert.Equal(0, _rig.Bus.Count(GameUIController.StopTip));
        _rig.Settle();

        Assert.Equal((1, 1), _rig.At);
        Assert.Equal(1, _rig.Bus.Count(GameUIController.StopTip, 0));
        Assert.NotEqual(shakeBefore, _rig.Player.ShakeDelay);
        Assert.Equal(2, _rig.Player.unitCount);
    }

    /// <summary>
    /// With enough units the exit is passed: its action raises the bridge, the right-hand exit sound
    /// plays, a unit is laid on each node from the bottom of the stack at rising pitches, the next land
    /// comes up where the bridge ends, and the avatar slides onto it by itself.
    /// </summary>
    [Fact]
    public void APassableExitLeadsOverTheBridgeOntoTheNextLand()
    {
        PostLoad();
        var next = _rig.Config.map_Lands[1];
        Assert.Equal(GameDefine.LandHideY, next.transform.position.Y);
        var bridge = (Map_Bridge)Exit.bridge!;
        Assert.Equal(-4.5f, bridge.transform.localPosition.Y);

        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 120f), 3);
        _rig.World.RunUntil(() => _rig.Player.model == bridge, 2f);
        var stack = _rig.Player.collectList.ToArray();
        Assert.Equal(0f, bridge.transform.localPosition.Y);
        Assert.Equal(-1, _rig.Player.unitId);
        Assert.Equal(2, _rig.Player.status);
        _rig.World.RunUntil(() => _rig.Player.model == next, 2f);
        _rig.Settle();

        var sounds = _rig.Bus.Sounds();
        Assert.Contains((SoundPack.Exit_Right, 1f), sounds);
        Assert.Equal([1f, 1.05f, 1.1f], sounds.FindAll(s => s.Sound == SoundPack.Unit_Use).ConvertAll(s => MathF.Round(s.Pitch, 2)));
        for (int i = 0; i < 3; i++)
        {
            Assert.Same(bridge.transform, stack[i].transform.parent);
            Assert.True(Vector3.Distance(bridge.GetNodePos(i), stack[i].transform.position) < 1e-3f);
        }

        Assert.Equal(1, _rig.Bus.Count(Map_Bridge.LandConnect));
        Assert.Equal(1, _rig.Bus.Count(Map_Bridge.EnterLand));
        // The first land is sinking away with its bridge by now: the next one stood at the bridge's end in the ground plane.
        var connect = bridge.connectPoint!.position;
        var entry = next.enter!.basePosition;
        Assert.True(new Vector2(connect.X - entry.X, connect.Z - entry.Z).Length() < 1e-3f, connect + " " + entry);
        Assert.Equal(0f, next.transform.position.Y, 4);
        Assert.Same(next, _rig.Player.model);
        Assert.Equal((0, 2), (next.map_Units[_rig.Player.unitId].x, next.map_Units[_rig.Player.unitId].z));
        Assert.Equal(3, _rig.Player.unitCount);
    }

    /// <summary>Passing over an exit in the middle of a longer move: the crossing takes over, and the tile beyond is never collected.</summary>
    [Fact]
    public void AnExitPassedMidPlanDropsTheRestOfThePlan()
    {
        _rig.Swipe(0, -1);
        _rig.Swipe(1, 1);
        Assert.Equal((0, 2), _rig.At);
        Assert.Equal(4, _rig.Player.unitCount);

        _rig.Swipe(0, 1);

        var first = _rig.Config.map_Lands[0];
        Assert.False(first.map_Units[2 + (2 * first.rowNum)].isCollect);
        Assert.Same(_rig.Config.map_Lands[1], _rig.Player.model);
    }

    /// <summary>An authored count below the bridge's nodes lets the avatar on short: the nodes past its last unit stay bare, and the crossing still ends on the next land.</summary>
    [Fact]
    public void NodesPastTheLastUnitStayBareAndTheCrossingEnds()
    {
        Replay("'count': 1, ");
        var bridge = (Map_Bridge)Exit.bridge!;
        _rig.Put(1, 1);

        _rig.Swipe(1, 1);

        Assert.Single(bridge.GetComponentsInChildren<Map_Unit>());
        Assert.Same(_rig.Config.map_Lands[1], _rig.Player.model);
        Assert.Single(_rig.Bus.Sounds(), s => s.Sound == SoundPack.Unit_Use);
        _rig.World.AssertNoErrors();
    }

    [Theory]
    [InlineData("['E.', '@.']", "'0,1': { 'event': { 'action': 'BridgeShow' } }", SoundPack.Exit_Left)]
    [InlineData("['.E', '.@']", "'1,1': { 'event': { 'action': 'BridgeShow' } }", SoundPack.Exit_Right)]
    [InlineData("['.E', '.@']", "", null)]
    public void TheExitSoundFollowsItsColumnAndOnlyPlaysWithAnAction(string rows, string cells, SoundPack? sound)
    {
        _rig.Dispose();
        _rig = LevelRig.PlayLayout("{ 'format': 1, 'lands': [ { 'name': 'A', 'rows': " + rows + ", 'cells': { " + cells + " } } ] }");

        _rig.Swipe(1, 1);

        var exitSounds = _rig.Bus.Sounds().FindAll(s => s.Sound is SoundPack.Exit_Left or SoundPack.Exit_Right).ConvertAll(s => (SoundPack?)s.Sound);
        Assert.Equal(sound is null ? [] : [sound], exitSounds);
    }

    private void PostLoad() => KxFramework.Core.NotifacitionManager.Post(NotifyType.Msg_LevelCmd, Map_Unit_EventCall.LoadCommand);

    private void Replay(string count)
    {
        _rig.Dispose();
        _rig = LevelRig.PlayLayout(TwoLands.Replace("COUNT", count, StringComparison.Ordinal));
    }
}
