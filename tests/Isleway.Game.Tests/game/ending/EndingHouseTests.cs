/*
 * Follows a house from its ready signals to the win screen. The counting house tests the signals
 * alone in an empty world, while the other tests play a level and mostly run the climb first, with
 * the unit count choosing the house. At an ordinary house the avatar walks in, rides a spline and
 * the win screen opens on the way. The big house puts a camera tour and a chooser before the ride,
 * and the ride waits for a command posted on the message bus.
 */
using Isleway.Content.Characters;
using Isleway.Content.Characters.Clips;
using Isleway.Game.Tests.Level;
using KxFramework.Core;

namespace Isleway.Game.Tests.Ending;

/// <summary>
/// The houses: the ready counter that waits for both the walk-in and the steps, the walk-in with a
/// partner, the ride that opens the win screen, and the big house's tour, chooser and three paths.
/// </summary>
public sealed class EndingHouseTests
{
    /// <summary>A house that only counts how often its show would begin.</summary>
    private sealed class CountingHouse : Map_Ending_House
    {
        public int readies;

        /// <summary>
        /// Leaves out the base show, so the test needs no cameras, splines or player to see when
        /// both signals have arrived.
        /// </summary>
        public override void OnReady() => readies++;
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheHouseGoesOnOnceWhicheverSideFinishesLast(bool stepsFirst)
    {
        using var world = new TestWorld();
        CountingHouse house;
        // The component is created inside a build scope that closes before the signals are sent.
        using (BuildScope.Begin())
        {
            house = new GameObject("House").AddComponent<CountingHouse>();
        }

        if (stepsFirst)
        {
            house.CountReady();
            Assert.Equal(0, house.readies);
            house.OnBeginEnd();
        }
        else
        {
            house.OnBeginEnd();
            Assert.Equal(0, house.readies);
            house.CountReady();
        }

        Assert.Equal(1, house.readies);
        // Both signals are sent again to show that the show, once begun, is not begun a second
        // time.
        house.OnBeginEnd();
        house.CountReady();
        Assert.Equal(1, house.readies);
    }

    [Fact]
    public void TheRideOpensTheWinScreenOnceAndRidesOnUnderIt()
    {
        using var rig = LevelRig.PlayLayout(EndingClimbTests.ElevenSteps, ending: true);
        var ending = rig.Ending!;
        // Eight units fill steps 0 and 1 and put two on step 2. In this eleven-step plan steps 0
        // to 2 lead to house 0, the house watched below.
        rig.GiveUnits(8 - rig.Player.unitCount);
        ending.BeginMove(rig.Player, 1, 1);
        var house = ending.houses[0];
        rig.World.RunUntil(() => house.status == Map_Ending_House.Riding, 15f);

        var follower = ending.splineController!;
        Assert.Same(house.splines[0], follower.spline);
        // The avatar rides as a child of the spline follower, so moving the follower carries it
        // along.
        Assert.Same(follower.transform, rig.Player.transform.parent);
        Assert.Equal(0, rig.Player.unitCount);
        Assert.False(rig.WinOpened);

        rig.World.RunUntil(() => rig.WinOpened, 3f);
        Assert.Equal(Map_Ending_House.Done, house.status);
        // The screen is due once the follower passes ShowUIPercent, and the margin of 0.05 allows
        // for the distance covered in the frame that notices it.
        Assert.InRange(follower.relativePosition, house.ShowUIPercent, house.ShowUIPercent + 0.05f);
        Assert.True(follower.isPlaying);
        // The ride goes on for another second, giving a repeated trigger the time to open a second
        // screen before they are counted.
        rig.World.RunFor(1f);
        var screens = UIManager.instance!.uiList;
        int wins = 0;
        // Names are matched by their beginning, so an instance whose name carries a suffix still
        // counts.
        for (int i = 0; i < screens.Count; i++)
        {
            wins += screens[i].name.StartsWith(LevelRig.WinScreen, StringComparison.Ordinal) ? 1 : 0;
        }

        Assert.Equal(1, wins);
        rig.World.AssertNoErrors();
    }

    [Theory]
    [InlineData(1, (int)RoleGirlType.Lady, "Walk_Man", "Walk_Girl")]
    [InlineData(1, (int)RoleGirlType.Fat, "Walk_Man", "Walk_FatGirl")]
    public void APartnerWalksInBesideTheCharacterEachOnItsOwnWalk(int sexId, int partnerType, string roleWalk, string partnerWalk)
    {
        using var rig = LevelRig.PlayLayout(EndingClimbTests.ElevenSteps, sexId, ending: true);
        var ending = rig.Ending!;
        var partner = Object.Instantiate(Resources.Load<Prefab>(CharacterPrefabs.GirlPartnerPath((RoleGirlType)partnerType))!).GetComponent<RoleController>()!;
        partner.typeId = partnerType;
        rig.Player.HoldPartner(partner);
        rig.Player.other = partner;

        ending.BeginMove(rig.Player, 1, 1);
        // No units are handed out here, so the house reached depends on what the avatar starts
        // with, and any of the three will do.
        rig.World.RunUntil(() => ending.houses[0].player is not null || ending.houses[1].player is not null || ending.houses[2].player is not null, 15f);
        rig.World.RunFor(1f);

        Assert.Same(rig.Player.transform, partner.transform.parent);
        // The pair stands 0.7 to either side of the avatar's own origin, 1.4 apart, with the
        // partner moved under the avatar and the role shifted the other way.
        Assert.Equal(new Vector3(0.7f, 0f, 0f), partner.transform.localPosition);
        Assert.Equal(new Vector3(-0.7f, 0f, 0f), rig.Player.role!.transform.localPosition);
        Assert.Equal(roleWalk, rig.Player.role.roleAnimation!.Walk!.name);
        Assert.Equal(partnerWalk, partner.roleAnimation!.Walk!.name);
        // During the climb the follow point is a child of the avatar; by now it has been detached,
        // so the walk no longer carries it along.
        Assert.Null(rig.Player.followPoint!.parent);
        rig.World.AssertNoErrors();
    }

    [Theory]
    [InlineData(1)]
    [InlineData(0)]
    public void TheBigHouseHidesTheFigureOfThePlayersOwnSex(int sexId)
    {
        using var rig = LevelRig.Play("Fixture_Basic", sexId, ending: true);
        var big = (Map_Ending_House_Big)rig.Ending!.houses[^1];
        // Sex 1 is the man, as his Walk_Man clip in the partner test shows, so he finds the
        // woman's figure active, and sex 0 finds the man's.
        Assert.Equal(sexId == 0, big.man!.activeSelf);
        Assert.Equal(sexId == 1, big.woman!.activeSelf);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void AtTheBigHouseTheTourEndsOnTheChooserAndThePickedPathIsRidden(int path)
    {
        using var rig = LevelRig.PlayLayout(EndingClimbTests.ElevenSteps, ending: true);
        var ending = rig.Ending!;
        var big = (Map_Ending_House_Big)ending.houses[^1];
        // Listens from before the climb, so that a chooser shown too early would be counted as
        // well.
        var shows = new BusLog(NotifyType.Msg_AcitveCmd_Show);
        // Forty is more than the 33 units that eleven steps can take, so the climb cannot run out
        // before the top.
        rig.GiveUnits(40 - rig.Player.unitCount);
        ending.BeginMove(rig.Player, 1, 1);
        rig.World.RunUntil(() => big.times < 0, 20f);

        // The tour: a camera at once, then at 2, 5.2 and 8.8 s; the chooser at 9.8 s.
        var tour = big.cameraList!;
        rig.World.Step();
        Assert.Equal(1, tour.id);
        // The waits are the gaps between the tour's times: 2, then 3.2 to reach 5.2, 3.6 to reach
        // 8.8, and 1 to reach 9.8.
        rig.World.RunFor(2f);
        Assert.Equal(2, tour.id);
        rig.World.RunFor(3.2f);
        Assert.Equal(3, tour.id);
        rig.World.RunFor(3.6f);
        Assert.Equal(4, tour.id);
        Assert.Equal(0, shows.Count(Map_Ending_House_Big.ChooserName));
        rig.World.RunFor(1f);
        Assert.Equal(1, shows.Count(Map_Ending_House_Big.ChooserName));

        var pick = NotifacitionManager.AllocateEvent();
        pick.Type = NotifyType.Msg_GameCmd;
        pick.Cmd = Map_Ending_House_Big.ChooseCommand;
        // The event carries the picked path as an index into the big house's splines, as the ride
        // below confirms.
        pick.ParamsInt = path;
        NotifacitionManager.Post(pick);
        // No frame runs between the post and this check, so the command has to be handled within
        // Post itself.
        Assert.True(big.lastCamera!.gameObject.activeSelf);
        Assert.Same(ending.splineController!.transform, big.lastCamera.follow!.parent);

        rig.World.RunUntil(() => big.status == Map_Ending_House.Riding, 10f);
        Assert.Same(big.splines[path], ending.splineController.spline);
        rig.World.RunUntil(() => rig.WinOpened, 5f);
        rig.World.AssertNoErrors();
    }
}
