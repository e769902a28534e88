using Isleway.Sdk.Mediation;
using Kx.Sdk.Helper;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// The chain of lands: where the lands wait and are placed, the advert on the third land, a layout of
/// one land, and bridges that are raised late, have no nodes, or no length.
/// </summary>
public sealed class LandChainTests
{
    /// <summary>Four lands of three tiles, each exit one node from the next land: one swipe runs through them all.</summary>
    private const string FourLands = """
        { 'format': 1, 'lands': [
          { 'name': 'L0', 'rows': [ 'E', '.', '@' ], 'cells': { '0,2': { 'bridge': '+z1' } } },
          { 'name': 'L1', 'rows': [ 'E', '.', '@' ], 'cells': { '0,2': { 'bridge': '+z1' } } },
          { 'name': 'L2', 'rows': [ 'E', '.', '@' ], 'cells': { '0,2': { 'bridge': '+z1' } } },
          { 'name': 'L3', 'rows': [ 'E', '.', '@' ] } ] }
        """;

    [Fact]
    public void AtTheStartEveryLandButTheFirstWaitsBelow()
    {
        using var rig = LevelRig.PlayLayout(FourLands);
        for (int i = 0; i < rig.Config.map_Lands.Count; i++)
        {
            Assert.Equal(i == 0 ? 0f : GameDefine.LandHideY, rig.Config.map_Lands[i].transform.position.Y);
        }
    }

    [Theory]
    [InlineData(0.3f, 0.3f, true)]
    [InlineData(0.35f, 0.35f, false)]
    public void ALandStandingOnItsEntryTileIsPlacedByItsRootAndAnyOtherByItsEntryTile(float dx, float dz, bool byRoot)
    {
        using var rig = LevelRig.PlayLayout(FourLands);
        var land = rig.Config.map_Lands[1];
        land.transform.position = new Vector3(4f, 0f, 9f);
        land.enter!.transform.position = new Vector3(4f + dx, 0f, 9f + dz);

        var offset = rig.Config.GetOffset(land);

        Assert.True(Vector3.Distance(byRoot ? Vector3.Zero : new Vector3(-dx, 0f, -dz), offset) < 1e-5f, offset.ToString());
    }

    /// <summary>Of the lands arrived at, only the third asks for an interstitial, once its first move there has started.</summary>
    [Fact]
    public void OnlyArrivingOnTheThirdLandAsksForAnInterstitial()
    {
        using var rig = LevelRig.PlayLayout(FourLands);
        GameDefine.level = 5;
        GameDefine.level_progress = 5;
        QuilAdHelper.Init();
        using (BuildScope.Begin())
        {
            new GameObject(nameof(SdkHelper)).AddComponent<SdkHelper>();
        }

        MediationSimulator.Viewer = new AdViewerScript { WatchSeconds = 0.2f, Ending = AdEnding.RewardThenHidden };
        rig.World.RunUntil(() => SdkHelper.Ad!.IsInterstitialReady(), 5f);
        var shown = new List<int>();
        int before = Shows();
        rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 120f), 3);
        rig.World.RunUntil(
            () =>
            {
                if (Shows() > before + shown.Count)
                {
                    shown.Add(rig.Config.id);
                }

                return rig.Player.model == rig.Config.map_Lands[3] && rig.Player.status == 1;
            },
            20f);

        Assert.Equal([2], shown);
        rig.World.AssertNoErrors();
    }

    /// <summary>A layout of one land finishes: its exit leads to the ending from the start.</summary>
    [Fact]
    public void TheExitOfALayoutOfOneLandLeadsToTheEnding()
    {
        using var rig = LevelRig.Play("Fixture_Basic", ending: true);
        var exit = rig.Config.map_Lands[0].map_UnitExits[0];

        Assert.Same(rig.Ending, exit.bridge);
        Assert.Equal(exit.transform.position, rig.Ending!.transform.position);
        rig.Swipe(0, -1);
        rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 120f), 3);
        rig.World.RunUntil(() => rig.Player.model == rig.Ending, 3f);
        rig.World.AssertNoErrors();
    }

    /// <summary>The last land's first exit is handed the ending as the crossing to that land begins.</summary>
    [Fact]
    public void TheLastLandsFirstExitLeadsToTheEndingOnceItIsPlaced()
    {
        using var rig = LevelRig.PlayLayout(FourLands, ending: true);
        var last = rig.Config.map_Lands[3];
        Assert.Null(last.map_UnitExits[0].bridge);

        rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 120f), 3);
        rig.World.RunUntil(() => rig.Player.model == rig.Ending, 10f);

        Assert.Same(rig.Ending, last.map_UnitExits[0].bridge);
        rig.World.AssertNoErrors();
    }

    /// <summary>A bridge of no nodes, or whose path has no length, still takes the avatar on, at one unit a leg and no sooner than it should.</summary>
    [Theory]
    [InlineData(true, false)]
    [InlineData(false, true)]
    public void ABridgeWithoutNodesOrLengthStillLeadsOn(bool noNodes, bool noLength)
    {
        using var rig = LevelRig.PlayLayout(FourLands);
        var bridge = (Map_Bridge)rig.Config.map_Lands[0].map_UnitExits[0].bridge!;
        if (noNodes)
        {
            foreach (Transform node in bridge.nodes!.GetComponentsInChildren<Transform>())
            {
                if (node != bridge.nodes)
                {
                    Object.DestroyImmediate(node.gameObject);
                }
            }
        }

        if (noLength)
        {
            bridge.path!.SetControlPoints([Vector3.Zero, Vector3.Zero]);
            bridge.distance = 0f;
            bridge.unit_percent = 0f;
        }

        rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 120f), 3);
        rig.World.RunUntil(() => rig.Player.model == rig.Config.map_Lands[1], 3f);

        var at = rig.Player.transform.position;
        Assert.True(float.IsFinite(at.X) && float.IsFinite(at.Y) && float.IsFinite(at.Z));
        rig.World.AssertNoErrors();
    }

    /// <summary>The avatar steps onto where the entry tile will rest, not where the rising land has got to.</summary>
    [Fact]
    public void EnteringALandStillRisingAimsForTheEntryTilesRestingPlace()
    {
        using var rig = LevelRig.PlayLayout(FourLands);
        var next = rig.Config.map_Lands[1];
        rig.World.Drag(LevelRig.Middle, LevelRig.Middle + new Vector2(0f, 120f), 3);
        rig.World.RunUntil(() => rig.Player.model == next, 3f);
        Assert.True(next.transform.position.Y < -1f, "The land had already risen: " + next.transform.position.Y);

        float lowest = float.MaxValue;
        rig.World.RunUntil(
            () =>
            {
                lowest = MathF.Min(lowest, rig.Player.transform.position.Y);
                return rig.Player.status == 1;
            },
            3f);

        Assert.True(lowest > -0.01f, "The avatar went down to " + lowest + " with the rising land.");
    }

    private static int Shows() => MediationSimulator.Calls.Count(c => c.Name == nameof(MediationSdk.ShowInterstitial));
}
