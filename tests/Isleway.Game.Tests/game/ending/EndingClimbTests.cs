/*
 * Plays the ending from the finish line to the house on a layout that plans eleven steps. Each
 * test sets the avatar's unit count, calls BeginMove, then runs frames until the ending turns
 * Climbing and, where the climb must finish, until it falls back to Idle. The unit count decides
 * the outcome: a step takes three, so the step index and the house that receives the avatar follow
 * from it. Waiting for Climbing first matters, because a wait for Idle alone could be met before
 * the climb has begun.
 */
using Isleway.Game.Tests.Level;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Ending;

/// <summary>
/// Entering the ending and climbing it: the level's end is reported once, the climb lays one unit
/// per sub-move at a rising pitch, and the house of the point where the units run out (or the big
/// house, at the top) takes the avatar in.
/// </summary>
public sealed class EndingClimbTests
{
    /// <summary>One land three wide whose tiles plan 33 - 2 = 31 units: a staircase of 11 steps.</summary>
    internal const string ElevenSteps = """
        { 'format': 1, 'lands': [ { 'name': 'Tall', 'rows': [
          '.E.', '...', '...', '...', '...', '...', '...', '...', '...', '...', '.@.' ] } ] }
        """;

    [Fact]
    public void EnteringReportsTheEndOnceAndTheClimbCameraRidesWithTheAvatar()
    {
        using var rig = LevelRig.PlayLayout(ElevenSteps, ending: true);
        var ending = rig.Ending!;
        var games = new BusLog(NotifyType.Msg_GameCmd);
        rig.GiveUnits(6);
        ending.BeginMove(rig.Player, 1, 1);

        // Checked straight after BeginMove and again once the climb runs, so a second report from
        // the finish line or the change to climbing would be caught.
        Assert.Equal(1, games.Count("GameOver"));
        Assert.Same(ending, rig.Player.model);
        Assert.Equal(2, rig.Player.status);
        Assert.Same(rig.Player.transform, rig.Player.followPoint!.parent);
        Assert.Same(rig.Player.followPoint, ending.cameraList!.GetCurrent()!.follow);

        rig.World.RunUntil(() => ending.destLine!.effect!.isPlaying, 2f);
        rig.World.RunUntil(() => ending.status == Map_Ending.Climbing, 2f);
        Assert.Equal(0, ending.id);
        Assert.Equal(1, games.Count("GameOver"));
        rig.World.AssertNoErrors();
    }

    [Fact]
    public void ThirtyUnitsClimbTenStepsToTheBigHouseWaitingAtTheTop()
    {
        using var rig = LevelRig.PlayLayout(ElevenSteps, ending: true);
        var ending = rig.Ending!;
        Assert.Equal(11, ending.stepLen);
        // Tops the avatar up to exactly 30, whatever it already carried from the start of the
        // level.
        rig.GiveUnits(30 - rig.Player.unitCount);
        // Empties the log so that sounds made while the units were handed over are not counted
        // among those of the climb.
        rig.Bus.Clear();
        ending.BeginMove(rig.Player, 1, 1);

        var big = ending.houses[^1];
        // The eleventh step has index 10, and the house stands 2 further along Z from it.
        var top = ending.steps[10].transform.position + new Vector3(0f, 0f, 2f);
        Assert.Equal(top, big.transform.position);

        rig.World.RunUntil(() => ending.status == Map_Ending.Climbing, 3f);
        rig.World.RunUntil(() => ending.status == Map_Ending.Idle, 20f);
        // Thirty units at three a step fill steps 0 to 9, so the climb stops on index 10 with
        // nothing left to lay there.
        Assert.Equal(10, ending.id);
        Assert.Same(rig.Player, big.player);
        Assert.Null(ending.houses[0].player);
        Assert.Null(ending.houses[1].player);
        Assert.All(ending.prop, marker => Assert.False(marker.gameObject.activeSelf));

        var laid = rig.Bus.Sounds().FindAll(s => s.Sound == SoundPack.Unit_Use);
        Assert.Equal(30, laid.Count);
        Assert.Equal(1f, laid[0].Pitch, 4);
        // Pitch grows by 0.05 with each unit laid: the twentieth has index 19, and 1 + 19 * 0.05 =
        // 1.95.
        Assert.Equal(1.95f, laid[19].Pitch, 4);
        rig.World.AssertNoErrors();
    }

    [Fact]
    public void WithNoUnitTheClimbEndsHalfwayUpTheFirstStepAndTheWalkInStartsAtOnce()
    {
        using var rig = LevelRig.PlayLayout(ElevenSteps, ending: true);
        var ending = rig.Ending!;
        // The level may start the avatar with units, so they are spent one by one until none is
        // left for the climb.
        while (rig.Player.unitCount > 0)
        {
            rig.Player.UseUnit(false);
        }

        ending.BeginMove(rig.Player, 1, 1);
        rig.World.RunUntil(() => ending.status == Map_Ending.Climbing, 3f);
        // Held before the climb ends because its start and end points are needed below to measure
        // how far the avatar got.
        var step = ending.steps[0];
        rig.World.RunUntil(() => ending.status == Map_Ending.Idle, 2f);

        Assert.Equal(0, ending.id);
        var house = ending.houses[step.propId];
        Assert.Same(rig.Player, house.player);
        Assert.Equal(step.transform.position + new Vector3(0f, 0f, 2f), house.transform.position);

        // Halfway along the first sub-move, and already on its way down into the doorway.
        float along = Vector3.Distance(step.startWordPos, rig.Player.transform.position) / Vector3.Distance(step.startWordPos, step.endWordPos);
        // A step is three sub-moves, so half of the first is 1/6 of the way, about 0.167. The
        // range leaves room for the frame on which the stop is noticed.
        Assert.InRange(along, 0.1f, 0.25f);
        Assert.Equal(0, ending.use_count);
        rig.World.Frames(3);
        Assert.True(rig.Player.transform.position.Y < step.startWordPos.Y + 0.2f);
        rig.World.AssertNoErrors();
    }

    [Fact]
    public void AStepOfNoLengthStillLaysItsUnitsAndNeverLosesTheAvatar()
    {
        using var rig = LevelRig.PlayLayout(ElevenSteps, ending: true);
        var ending = rig.Ending!;
        // With start and end in one place, a division by the step's length would give NaN or
        // infinity, which would then spread into the avatar's position.
        ending.steps[0].endPos = ending.steps[0].startPos;
        rig.GiveUnits(5 - rig.Player.unitCount);
        ending.BeginMove(rig.Player, 1, 1);
        rig.World.RunUntil(() => ending.status == Map_Ending.Climbing, 3f);
        rig.World.RunUntil(() => ending.id == 1, 1f);

        // The three units of step 0 are spent although it covers no distance, and the count is
        // read as the climb moves to step 1.
        Assert.Equal(3, ending.use_count);
        var at = rig.Player.transform.position;
        Assert.True(float.IsFinite(at.X) && float.IsFinite(at.Y) && float.IsFinite(at.Z));
        rig.World.AssertNoErrors();
    }

    [Fact]
    public void WhenTheUnitsRunOutTheStepsAboveSinkAfterOneSecondOfRealTime()
    {
        using var rig = LevelRig.PlayLayout(ElevenSteps, ending: true);
        var ending = rig.Ending!;
        rig.GiveUnits(10 - rig.Player.unitCount);
        ending.BeginMove(rig.Player, 1, 1);
        rig.World.RunUntil(() => ending.status == Map_Ending.Climbing, 3f);
        rig.World.RunUntil(() => ending.status == Map_Ending.Idle, 10f);
        // Ten units fill steps 0 to 2 with nine, and the tenth is laid on index 3, where the climb
        // stops. The steps above it start at index 4.
        Assert.Equal(3, ending.id);

        // At half speed, a delay kept in scaled time would have counted only about 0.58 s by the
        // second check at 1.15 s, so the sinking seen there shows that timeScale does not stretch
        // the wait.
        Time.timeScale = 0.5f;
        var above = ending.steps[4].transform;
        float y = above.position.Y;
        var last = ending.steps[10].transform;
        float lastY = last.position.Y;
        rig.World.RunFor(0.95f);
        Assert.Equal(y, above.position.Y);
        rig.World.RunFor(0.2f);
        Assert.True(above.position.Y < y);

        // Each step further up sinks 2 deeper; the house goes on only when the last is down.
        var house = ending.houses[ending.steps[3].propId];
        rig.World.RunUntil(() => house.status == Map_Ending_House.Riding, 10f);
        // Seven steps lie above index 3, from 4 to 10, so the last sinks 2 * 7 + 0.1 = 14.1. The Y
        // it is compared with was read before any step moved.
        Assert.Equal(lastY - ((2f * 7f) + 0.1f), last.position.Y, 3);
        rig.World.AssertNoErrors();
    }
}
