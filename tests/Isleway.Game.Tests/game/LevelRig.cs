using Isleway.Content.Characters;
using Isleway.Content.Characters.Clips;
using Isleway.Content.Effects;
using Isleway.Content.Ending;
using Isleway.Content.Levels;
using Isleway.Content.Sounds;
using Isleway.Content.Stage;
using Isleway.Game.Tests.Framework;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Level;

/// <summary>
/// A fixture layout built by the game's level prefab, with the framework running and the level scene's
/// avatar on its character placed on the first land's entry tile, taking swipes. Swipes are pointer
/// drags over frames, as a player makes them.
/// </summary>
internal sealed class LevelRig : IDisposable
{
    public static readonly Vector2 Middle = new(540f, 960f);

    private LevelRig(TestWorld world, PlayerController player, Map_Config config, BusLog bus, GameUIController hud, Map_Ending? ending)
    {
        World = world;
        Player = player;
        Config = config;
        Bus = bus;
        Hud = hud;
        Ending = ending;
    }

    /// <summary>The level scene's ending, when the rig was asked for one.</summary>
    public Map_Ending? Ending { get; }

    /// <summary>The screen manager's name of the win screen, which the stand-in template answers to.</summary>
    public const string WinScreen = nameof(UIGameWin);

    /// <summary>The HUD, with the money counter the tips change.</summary>
    public GameUIController Hud { get; }

    /// <summary>The money the HUD counter shows.</summary>
    public int Counter => Hud.number!.number;

    public TestWorld World { get; }

    public PlayerController Player { get; }

    public Map_Config Config { get; }

    public BusLog Bus { get; }

    public Map_Land Land => (Map_Land)Player.model!;

    /// <summary>A shipped fixture layout, by name.</summary>
    public static LevelRig Play(string fixture, int sexId = 1, bool ending = false) => Start(() => LevelPrefabs.Make(fixture, fixture), sexId, ending);

    /// <summary>A layout written for the test, with single quotes for double ones.</summary>
    public static LevelRig PlayLayout(string singleQuotedJson, int sexId = 1, bool ending = false)
    {
        return Start(() =>
        {
            var read = LevelLayoutReader.Read("Test.json", singleQuotedJson.Replace('\'', '"'));
            var layout = read.Layout ?? throw new InvalidOperationException(string.Join("\n", read.Problems));
            return new Prefab("Test", () => LevelBuilder.Build(layout, "Test"));
        }, sexId, ending);
    }

    /// <summary>
    /// Plays as a man (<paramref name="sexId"/> 1, the game's start) or a woman (0), on the first
    /// character of that sex; with <paramref name="ending"/> the level scene's ending waits beyond the
    /// last exit, and a stand-in win screen answers when a house opens it.
    /// </summary>
    private static LevelRig Start(Func<Prefab> prefab, int sexId, bool ending)
    {
        var world = new TestWorld();
        GameDefine.SexId = sexId;
        FrameworkRoot.Start();
        RoleClips.Register();
        CharacterPrefabs.Register();
        ClothPrefabs.Register();
        EffectPrefabs.Register();
        TipPrefabs.Register();
        var hud = BuildHud(out var tipPool);
        var pools = PoolManager.instance!;
        pools.SetParent(tipPool, true);
        pools.LoadRes(GameUIController.MoneyTipPath, TipCount, true);
        pools.LoadRes(GameUIController.MoneyTipRedPath, TipCount, true);
        pools.LoadRes(GameUIController.StopTipPath, 2, true);
        pools.LoadRes(Map_Unit_EventCall_ChangRole.EffectPath, 2, true);
        pools.LoadRes(Map_Unit_EventCall_HugGirl.EffectPath, 2, true);
        foreach (var (isMan, id) in Characters)
        {
            pools.LoadRes(GameHelper.RolePath(isMan, id), 1, false);
        }

        world.RunUntil(() => pools.DestoryPool.freeData.Count == 5 && pools.DontDestoryPool.freeData.Count == Characters.Length);
        var bus = new BusLog(NotifyType.Msg_GameUiCmd, NotifyType.Msg_SoundController, NotifyType.Msg_LevelCmd);
        var root = Object.Instantiate(prefab());
        var config = root.GetComponent<Map_Config>()!;
        PlayerController player;
        using (BuildScope.Begin())
        {
            player = LevelAvatar.Build();
        }

        var theEnding = ending ? BuildEnding() : null;
        DataManager.instance!.Default.SetBool("IsMan", GameDefine.SexId == 1);
        config.InitPlayer(player, theEnding);
        player.PlayStatus();

        // Past the first shake's limit, so that every shake a test makes shows.
        world.RunFor(0.25f);
        return new LevelRig(world, player, config, bus, hud, theEnding);
    }

    /// <summary>The ending, with the camera it takes the view from, and the win screen's stand-in.</summary>
    public static Map_Ending BuildEnding()
    {
        GameSounds.Register();
        Resources.Register(UIManager.ScreenPath(WinScreen), new Prefab(WinScreen, static () =>
        {
            var screen = new GameObject(WinScreen, rectTransform: true);
            screen.AddComponent<UIRoot>();
            return screen;
        }));
        using var scope = BuildScope.Begin();
        var camera = new GameObject("Level Camera").AddComponent<VirtualCamera>();
        return EndingScene.Build(camera);
    }

    /// <summary>Whether the win screen is open (or on its way).</summary>
    public bool WinOpened => UIManager.instance!.NameList.Contains(WinScreen);

    /// <summary>Puts <paramref name="count"/> more units on the avatar's stack, as if collected.</summary>
    public void GiveUnits(int count)
    {
        for (int i = 0; i < count; i++)
        {
            Map_Unit unit;
            using (BuildScope.Begin())
            {
                unit = new GameObject("Given Unit").AddComponent<Map_Unit>();
                unit.type = Map_Unit_Type.Block_Move;
            }

            Player.CollectUnit(unit);
        }
    }

    /// <summary>Tips of each money kind in the pool: more than a move collects in these tests.</summary>
    public const int TipCount = 12;

    private static GameUIController BuildHud(out Transform tipPool)
    {
        using var scope = BuildScope.Begin();
        var canvas = new GameObject("Canvas", rectTransform: true);
        canvas.AddComponent<Canvas>();
        var ui = new GameObject("GameUI", rectTransform: true);
        ui.transform.SetParent(canvas.transform, false);
        var hud = ui.AddComponent<GameUIController>();
        var level = new GameObject("Level", rectTransform: true);
        level.transform.SetParent(ui.transform, false);
        hud.levelNumber = level.AddComponent<Kx.KxTextNumber>();
        var money = new GameObject("Money", rectTransform: true);
        money.transform.SetParent(ui.transform, false);
        hud.number = money.AddComponent<Kx.KxTextNumber>();
        var pool = new GameObject("Tip Pool", rectTransform: true);
        pool.transform.SetParent(ui.transform, false);
        tipPool = pool.transform;
        return hud;
    }

    /// <summary>Every character, as the boot preloads them: the clothes pick-ups may ask for any.</summary>
    private static readonly (bool IsMan, int Id)[] Characters = EveryCharacter();

    private static (bool IsMan, int Id)[] EveryCharacter()
    {
        var all = new List<(bool, int)>();
        for (int id = 0; id < 9; id++)
        {
            all.Add((true, id));
            all.Add((false, id));
        }

        return all.ToArray();
    }

    /// <summary>The tile at x, z of the current land.</summary>
    public Map_Unit Tile(int x, int z) => Land.map_Units[x + (z * Land.rowNum)];

    /// <summary>Stands the avatar on a tile of its land, as if a move had ended there.</summary>
    public void Put(int x, int z)
    {
        var tile = Tile(x, z);
        Player.unitId = tile.id;
        Player.transform.position = tile.basePosition;
    }

    /// <summary>Where the avatar stands, as x and z of its land.</summary>
    public (int X, int Z) At => (Land.map_Units[Player.unitId].x, Land.map_Units[Player.unitId].z);

    /// <summary>
    /// A quick drag of 120 pixels along an axis (0 screen x, 1 screen y) and direction, recognised as
    /// the finger lifts, then frames until the avatar is idle.
    /// </summary>
    public void Swipe(int axis, int dir, float maxSeconds = 10f)
    {
        var delta = axis == 0 ? new Vector2(120f * dir, 0f) : new Vector2(0f, 120f * dir);
        World.Drag(Middle, Middle + delta, 3);
        Settle(maxSeconds);
    }

    /// <summary>Frames until the avatar takes swipes again and its moves are over.</summary>
    public void Settle(float maxSeconds = 10f) => World.RunUntil(() => Player.status == 1 && TweenEngine.ActiveCount == 0, maxSeconds);

    public void Dispose() => World.Dispose();
}
