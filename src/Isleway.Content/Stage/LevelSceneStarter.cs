using Isleway.Content.Levels;
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Content.Stage;

/// <summary>
/// Starts the current level in the level scene: it fills the level's pool with the tips and effects
/// (and the characters' pool, when the game was started straight into the level), wakes the avatar on
/// its character, places the layout of <see cref="GameDefine.level"/> (or the one named by
/// <see cref="LayoutName"/>), shows the event models and
/// lets the player swipe. The direction buttons steer the avatar through it, only while it is ready
/// for a move, so that a press during a move cannot start a second one.
/// </summary>
public sealed class LevelSceneStarter : Behaviour
{
    private const int MoneyTips = 16;
    private const int RedTips = 12;
    private const int StopTips = 3;
    private const int Effects = 2;

    /// <summary>Direction buttons to press, one each time the avatar is ready, for scripted runs; empty for none.</summary>
    public static string[] ScriptedMoves = [];

    /// <summary>A shipped layout to play instead of the current level's (a fixture, say); null for the level's.</summary>
    public static string? LayoutName;

    public PlayerController? player;

    /// <summary>The level's pool container, under the HUD, where the tips rise.</summary>
    public Transform? pool;

    private int _stage;
    private int _nextScripted;
    private Map_Config? _config;

    static LevelSceneStarter()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            ScriptedMoves = [];
            LayoutName = null;
        });
    }

    /// <summary>The layout in play, once placed.</summary>
    public Map_Config? config => _config;

    /// <summary>A direction button was pressed: "Forward", "Back", "Left" or "Right".</summary>
    public void OnButtonClick(GameObject target)
    {
        if (player is null || player.status != 1 || player.model is null)
        {
            return;
        }

        switch (target.name)
        {
            case "Forward":
                (player.current_axis, player.current_dir) = (1, 1);
                break;
            case "Back":
                (player.current_axis, player.current_dir) = (1, -1);
                break;
            case "Left":
                (player.current_axis, player.current_dir) = (0, -1);
                break;
            case "Right":
                (player.current_axis, player.current_dir) = (0, 1);
                break;
        }

        player.model.BeginMove(player, player.current_axis, player.current_dir);
    }

    protected override void Start()
    {
        var pools = PoolManager.instance;
        if (pools is null || player is null)
        {
            Debug.LogError("LevelSceneStarter: the level needs the framework's pools and an avatar; start the game from its launcher scene.");
            _stage = -1;
            return;
        }

        pools.SetParent(pool, true);
        pools.LoadRes(GameUIController.MoneyTipPath, MoneyTips, true);
        pools.LoadRes(GameUIController.MoneyTipRedPath, RedTips, true);
        pools.LoadRes(GameUIController.StopTipPath, StopTips, true);
        pools.LoadRes(Map_Unit_EventCall_ChangRole.EffectPath, Effects, true);
        pools.LoadRes(Map_Unit_EventCall_HugGirl.EffectPath, Effects, true);
        if (!pools.DontDestoryPool.freeData.ContainsKey(GameHelper.RolePath(true, 0)))
        {
            for (int i = 0; i < 9; i++)
            {
                pools.LoadRes(GameHelper.RolePath(true, i), 1, false);
                pools.LoadRes(GameHelper.RolePath(false, i), 1, false);
            }
        }

        _stage = 1;
    }

    protected override void Update()
    {
        switch (_stage)
        {
            case 1 when PoolsReady():
                player!.gameObject.SetActive(true);
                _stage = 2;
                break;
            case 2:
                PlaceLayout();
                _stage = 3;
                break;
            case 3:
                // A frame after the layout, once its tiles and actions listen: the level starts.
                NotifacitionManager.Post(NotifyType.Msg_LevelCmd, Map_Unit_EventCall.LoadCommand);
                player!.PlayStatus();
                _stage = 4;
                break;
            case 4:
                PressScripted();
                break;
        }
    }

    private static bool PoolsReady()
    {
        var pools = PoolManager.instance!;
        return pools.DontDestoryPool.freeData.ContainsKey(GameHelper.RolePath(GameDefine.SexId == 1, GameDefine.RoleId))
            && pools.DestoryPool.freeData.ContainsKey(Map_Unit_EventCall_HugGirl.EffectPath);
    }

    private void PlaceLayout()
    {
        string path = LevelPrefabs.PathOfLevel(GameDefine.level);
        var prefab = LayoutName is { } name ? LevelPrefabs.Make(name, name) : Resources.Load<Prefab>(path);
        if (prefab is null)
        {
            Debug.LogError("LevelSceneStarter: there is no level layout at " + path + ".");
            return;
        }

        _config = Object.Instantiate(prefab).GetComponent<Map_Config>();
        if (_config is null)
        {
            Debug.LogError("LevelSceneStarter: the layout at " + path + " has no chain of lands.");
            return;
        }

        DataManager.instance?.Default?.SetBool("IsMan", GameDefine.SexId == 1);
        _config.InitPlayer(player!, null);
    }

    private void PressScripted()
    {
        if (_nextScripted >= ScriptedMoves.Length || player is null || player.status != 1 || TweenEngine.ActiveCount > 0)
        {
            return;
        }

        var button = GameObject.Find(ScriptedMoves[_nextScripted++]);
        if (button is not null)
        {
            OnButtonClick(button);
        }
    }
}
