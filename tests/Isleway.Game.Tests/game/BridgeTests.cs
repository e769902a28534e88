/*
 * Times one bridge crossing on a small two-land layout built for it. The test first collects
 * enough units, then starts the walk with a raw drag and samples the unit count each frame until
 * the next land is entered. The recorded posts then give the sounds.
 */
using Kx.Game;

namespace Isleway.Game.Tests.Level;

/// <summary>Crossing a bridge: the walk's timing, the units laid on it, and the camera's look-at point.</summary>
public sealed class BridgeTests : IDisposable
{
    private readonly LevelRig _rig = LevelRig.PlayLayout(
        "{ 'format': 1, 'lands': [ { 'name': 'A', 'rows': ['#E#', '...', '...', '...', '.@.'], 'cells': { '1,4': { 'bridge': '+z6', 'event': { 'action': 'BridgeShow' } } } }, { 'name': 'B', 'rows': ['E', '.', '@'] } ] }");

    public void Dispose() => _rig.Dispose();

    /// <summary>Six nodes at speed 10: a unit laid every 0.1 s at pitches 1.00 to 1.25, the next land entered after the sixth.</summary>
    [Fact]
    public void ASixNodeBridgeLaysAUnitEveryTenthOfASecond()
    {
        _rig.Swipe(0, -1);
        _rig.Swipe(1, 1);
        _rig.Swipe(0, 1);
        // Puts the avatar in the exit's column, so that a single upward swipe runs onto the bridge
        // at (1, 4).
        _rig.Put(1, 1);
        Assert.True(_rig.Player.unitCount >= 6);
        var bridge = (Map_Bridge)((Map_Unit_Exit)_rig.Tile(1, 4)).bridge!;

        _rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 120f), 3);
        // Time zero is the frame in which the bridge becomes the player's model, not the drag.
        _rig.World.RunUntil(() => _rig.Player.model == bridge, 2f);
        float start = Time.time;
        var laid = new List<float>();
        int units = _rig.Player.unitCount;
        // The end condition doubles as a sampler: each drop in the unit count is stored with its
        // time, until the EnterLand post ends the run.
        _rig.World.RunUntil(
            () =>
            {
                if (_rig.Player.unitCount < units)
                {
                    laid.Add(Time.time - start);
                    units = _rig.Player.unitCount;
                }

                return _rig.Bus.Count(Map_Bridge.EnterLand) == 1;
            },
            2f);

        Assert.Equal(6, laid.Count);
        for (int i = 0; i < 6; i++)
        {
            // Units fall at 0.1, 0.2 and so on to 0.6 s; the tolerance covers the frame a drop is
            // noticed in.
            Assert.Equal(0.1f * (i + 1), laid[i], 0.02f);
        }

        // Each step raises the pitch by 0.05; rounding removes float error before the exact
        // comparison.
        var pitches = _rig.Bus.Sounds().FindAll(s => s.Sound == SoundPack.Unit_Use).ConvertAll(s => MathF.Round(s.Pitch, 2));
        Assert.Equal([1f, 1.05f, 1.1f, 1.15f, 1.2f, 1.25f], pitches);
        Assert.Equal(Vector3.Zero, _rig.Player.lookAtPoint!.localPosition);
        Assert.Equal(6, bridge.UseCount);
    }
}
