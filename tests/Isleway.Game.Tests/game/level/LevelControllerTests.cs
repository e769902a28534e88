using Isleway.Content.Levels;
using Isleway.Game.Tests.Services;
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// The level controller in the level scene: the layout it asks for, the level's end, the direction
/// buttons, a layout that cannot be played, the dressing by level and style, and what it lets go of
/// when the scene ends.
/// </summary>
public sealed class LevelControllerTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(0, "Level/Level001")]
    [InlineData(50, "Level/Level051")]
    [InlineData(51, "Level/Level001")]
    [InlineData(102, "Level/Level001")]
    public void TheLevelsCycleThroughTheFiftyOneLayouts(int level, string path) => Assert.Equal(path, GameController.LevelPath(level));

    [Fact]
    public void TheLevelsEndPaysItsUnitsSavesAndReportsTheLevelJustPlayed()
    {
        var rig = GameCycleRig.Boot(_world, level: 1);
        rig.TapStart();
        AnalyticsLog.Clear();
        GiveUnits(rig.Player, 23 - rig.Player.unitCount);
        int money = GameDefine.money;

        NotifacitionManager.Post(NotifyType.Msg_GameCmd, "GameOver");

        Assert.Equal(2, GameDefine.level);
        Assert.Equal(money + 230, GameDefine.money);
        Assert.Equal(230, DataManager.instance!.Default.GetInt("LevelMoney", 0));
        Assert.Equal(2, Preferences.GetInt("Level", 0));
        Assert.Equal(money + 230, Preferences.GetInt("Money", 0));
        Assert.Contains("{\"call\":\"OnMissionCompleted\",\"mission\":\"Level_0001\"}", AnalyticsLog.Lines(AnalyticsLog.Missions));
        Assert.False(GameObject.Find("GameUI") is { activeInHierarchy: true });
    }

    /// <summary>In the ending the buttons can start nothing: the level ends, and is paid, once.</summary>
    [Fact]
    public void AButtonPressedInTheEndingChangesNothing()
    {
        var rig = GameCycleRig.Boot(_world, level: 0);
        rig.TapStart();
        var games = new BusLog(NotifyType.Msg_GameCmd);
        rig.PlaySolution(ShippedLevels.FileName(1));
        int money = GameDefine.money;

        Press("Forward");
        _world.Frames(30);
        Press("Left");

        Assert.Equal(1, games.Count("GameOver"));
        Assert.Equal(1, GameDefine.level);
        Assert.Equal(money, GameDefine.money);
        _world.AssertNoErrors();
    }

    /// <summary>On a bridge a press would start the crossing again and place a land too many.</summary>
    [Fact]
    public void AButtonPressedOnABridgeChangesNothing()
    {
        var rig = GameCycleRig.Boot(_world, level: 18);
        rig.TapStart();
        var levels = new BusLog(NotifyType.Msg_LevelCmd);
        rig.Swipe(0, 1);
        rig.Swipe(1, 1);
        rig.World.Drag(GameCycleRig.Middle, GameCycleRig.Middle + new Vector2(120f, 0f), 3);
        _world.RunUntil(() => rig.Player.model is Map_Bridge, 3f);

        Press("Forward");
        Press("Right");
        _world.RunUntil(() => rig.Player.model == rig.Config.map_Lands[1] && rig.Player.status == 1, 5f);

        Assert.Equal(1, levels.Count(Map_Bridge.LandConnect));
        Assert.Equal(1, levels.Count(Map_Bridge.EnterLand));
        Assert.Equal(1, rig.Config.id);
        _world.AssertNoErrors();
    }

    [Fact]
    public void AButtonOfAnotherNameRepeatsTheLastDirection()
    {
        var rig = GameCycleRig.Boot(_world, level: 0, layout: "Fixture_Basic");
        rig.TapStart();
        rig.Player.current_axis = 0;
        rig.Player.current_dir = -1;
        GameObject other;
        using (BuildScope.Begin())
        {
            other = new GameObject("Jump");
        }

        rig.Controller.OnButtonClick(other);
        _world.RunUntil(() => rig.Player.status == 1 && TweenEngine.ActiveCount == 0, 3f);

        var land = rig.Config.map_Lands[0];
        Assert.Equal((0, 0), (land.map_Units[rig.Player.unitId].x, land.map_Units[rig.Player.unitId].z));
    }

    [Fact]
    public void ALayoutWithoutAChainOfLandsIsReportedAndTheFirstLayoutIsPlayed()
    {
        var rig = GameCycleRig.Boot(_world, level: 1, beforeBoot: static () =>
            Resources.Register(GameController.LevelPath(1), new Prefab("Broken", static () => new GameObject("Broken"))));

        Assert.True(_world.Log.Contains(LogLevel.Error, "Level/Level002"));
        _world.Log.Clear();
        Assert.Equal(ShippedLevels.Read(1).Layout!.Lands[0].Name, rig.Config.map_Lands[0].name);
        Assert.Null(GameObject.Find("Broken"));
        rig.TapStart();
        Assert.Equal(1, rig.Player.status);
    }

    public static TheoryData<int, int, string, string?> Dressings() => new()
    {
        // Level, chosen style: the loader and the material set the level wears.
        { 0, 0, nameof(SceneLoaderNormal), null },
        { 3, 0, nameof(SceneLoaderNormal), "Mat/Scene01/MatContainer_CC2" },
        { 15, 0, nameof(SceneLoaderNormal), "Mat/Scene01/MatContainer_CC6" },

        // A run started between two changes keeps the start-up scheme, the first colouring.
        { 17, 0, nameof(SceneLoaderNormal), "Mat/Scene01/MatContainer_CC2" },
        { 18, 0, nameof(SceneLoaderNormal), null },
        { 0, 3, nameof(SceneLoaderOther), "Mat/Scene02/MatContainer_S4" },
    };

    [Theory]
    [MemberData(nameof(Dressings))]
    public void EachLevelIsDressedByItsStyleAndEveryThirdLevelInTheNextColours(int level, int style, string loader, string? set)
    {
        var rig = GameCycleRig.Boot(_world, level, beforeBoot: () => Preferences.SetInt("StyleId", style));
        var resources = Object.FindObjectOfType<GameResLoader>()!;

        Assert.Equal(loader, resources.sceneLoader!.GetType().Name);
        // Spent units wear the set's money; without a set, the scene's own.
        Assert.Equal(set is null ? "Money" : Path.GetFileName(set) + " " + Map_MatType.Money, rig.Player.moneyMat!.name);

        // The hand-over is over: the lands have taken the set and the pieces.
        Assert.Null(DataManager.instance!.Default.GetObject(SceneLoader.MatKey, null));
        Assert.Null(DataManager.instance.Default.GetObject("Part_0", null));
        _world.AssertNoErrors();
    }

    /// <summary>A style tried in the style shop dresses the next scene load only.</summary>
    [Fact]
    public void AStyleTriedDressesOneLevelAndTheNextIsBackInTheChosenStyle()
    {
        var rig = GameCycleRig.Boot(_world, level: 0);
        DataManager.instance!.Default.SetInt(SceneLoader.StyleTryKey, 2);
        Reload(rig);
        var tried = Assert.IsType<SceneLoaderOther>(Object.FindObjectOfType<GameResLoader>()!.sceneLoader);
        Assert.Equal(2, tried.StyleId);
        Assert.Equal("SceneStyle/S3_BG", tried.waterPath);

        Reload(rig);
        Assert.IsType<SceneLoaderNormal>(Object.FindObjectOfType<GameResLoader>()!.sceneLoader);
        _world.AssertNoErrors();
    }

    /// <summary>An effect left under a pooled character goes with the level, instead of piling up level after level.</summary>
    [Fact]
    public void EffectsLeftUnderTheCharacterGoWithTheLevel()
    {
        var rig = GameCycleRig.Boot(_world, level: 0);
        var role = rig.Player.role!;
        var effect = GameHelper.CreateEffect(Map_Unit_EventCall_ChangRole.EffectPath, role.transform, Vector3.Zero)!;
        _world.RunFor(2f);
        Assert.Same(role.transform, effect.transform.parent);

        Reload(rig);

        Assert.False(effect.IsAlive);
        Assert.Single(role.GetComponentsInChildren<PoolNode>(includeInactive: true));
        _world.AssertNoErrors();
    }

    private static void Press(string button) => Object.FindObjectOfType<GameController>()!.OnButtonClick(GameObject.Find(button) ?? new GameObject(button));

    private void Reload(GameCycleRig rig)
    {
        NotifacitionManager.Post(NotifyType.Msg_GameCmd, "GameReload");
        _world.RunUntil(() => rig.Find<UIChangeScene>() is not null, 3f);
        rig.WaitForLevel();
    }

    private static void GiveUnits(PlayerController player, int count)
    {
        for (int i = 0; i < count; i++)
        {
            Map_Unit unit;
            using (BuildScope.Begin())
            {
                unit = new GameObject("Given Unit").AddComponent<Map_Unit>();
            }

            player.CollectUnit(unit);
        }
    }
}
