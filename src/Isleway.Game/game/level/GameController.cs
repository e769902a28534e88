using System.Globalization;
using KxFramework.Core;

/// <summary>
/// The level controller of the level scene: it loads the level's layout and hands it the avatar and
/// the ending, closes the loading screen, and answers the game's commands (start, reload, the level's
/// end) and the on-screen direction buttons.
/// </summary>
public class GameController : Behaviour, IResLoadCallback
{
    /// <summary>The first layout, which a level whose own layout cannot be played plays instead.</summary>
    public const string FirstLayoutPath = "Level/Level001";

    /// <summary>How many layouts the levels cycle through.</summary>
    public const int LayoutCount = 51;

    public Map_Config? config;

    public PlayerController? player;

    public Map_Ending? map_Ending;

    public Light? light;

    private readonly NotifyListening _listening;

    public GameController()
    {
        _listening = new NotifyListening(NotifyType.Msg_GameCmd, GameMsgEvent);
    }

    /// <summary>The layout of <paramref name="level"/> (from 0): Level001 to Level051, round and round.</summary>
    public static string LevelPath(int level)
    {
        int number = (((level % LayoutCount) + LayoutCount) % LayoutCount) + 1;
        return "Level/Level" + number.ToString("D3", CultureInfo.InvariantCulture);
    }

    /// <summary>Asks for the current level's layout; the event tiles learn the player's sex.</summary>
    public void Begin()
    {
        LoadLayout(LevelPath(GameDefine.level));
        DataManager.instance?.Default?.SetBool("IsMan", GameDefine.SexId == 1);
    }

    /// <summary>
    /// The layout is in the scene: the avatar goes onto its first land, the spent units take the level's
    /// money material, and the loading screen closes. A layout that did not come as a chain of lands
    /// is reported, and the first layout is played instead.
    /// </summary>
    public void OnLoad(string path, Object? _obj, object? _data)
    {
        var loaded = _obj as GameObject;
        config = loaded ? loaded!.GetComponent<Map_Config>() : null;
        if (config is null || config.map_Lands.Count == 0 || player is null)
        {
            if (loaded)
            {
                Object.Destroy(loaded!);
            }

            if (!string.Equals(path, FirstLayoutPath, StringComparison.Ordinal) && player is not null)
            {
                Debug.LogError("GameController: the layout at " + path + " did not build a chain of lands; the level plays " + FirstLayoutPath + " instead.");
                LoadLayout(FirstLayoutPath);
                return;
            }

            Debug.LogError("GameController: the layout at " + path + " cannot be played (no chain of lands, or no avatar in the scene).");
            NotifacitionManager.Post(NotifyType.Msg_OnLoadingUICmd, "Close");
            return;
        }

        config.InitPlayer(player, map_Ending);
        if (DataManager.instance?.Default?.GetObject(SceneLoader.MatKey, null) is MatContainer set && set.Get(Map_MatType.Money) is { } money)
        {
            player.moneyMat = money;
        }

        GameResLoader.Clear();
        NotifacitionManager.Post(NotifyType.Msg_OnLoadingUICmd, "Close");
    }

    /// <summary>The game's commands: "GameStart", "GameReload" and "GameOver".</summary>
    public void GameMsgEvent(NotifyEvent notifyEvent)
    {
        switch (notifyEvent.Cmd)
        {
            case "GameStart":
                player?.PlayStatus();
                break;
            case "GameReload":
                player?.MoveStatus(false);
                TweenEngine.KillAll(false);
                UIManager.instance?.OpenUI<UIChangeScene>();
                break;
            case "GameOver":
                OnGameOver();
                break;
        }
    }

    /// <summary>
    /// A direction button ("Forward", "Back", "Left" or "Right"; any other repeats the last direction).
    /// It acts only while the avatar takes moves: a press during a move, a crossing or the ending would
    /// start a second one over it.
    /// </summary>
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
        _listening.Start();
        if (light is not null && DataManager.instance?.Default?.GetBool("LightClose", false) == true)
        {
            light.shadows = LightShadows.None;
        }

        GameHelper.CheckLevelProgress();
        GameHelper.OnLevelBegin();
        QuilAdHelper.CleanAdTime();
        QuilAdHelper.ShowBanner();
    }

    protected override void OnDestroy()
    {
        _listening.Stop();
    }

    /// <summary>The level is won: reported, the HUD hidden, the level counted and its money paid and saved, all before the climb.</summary>
    private void OnGameOver()
    {
        GameHelper.OnLevelComplete();
        NotifacitionManager.Post(NotifyType.Msg_AcitveCmd_Hide, "GameUI");
        GameDefine.level += 1;
        int money = GameHelper.UnitCount2Money(player is not null ? player.unitCount : 0);
        DataManager.instance?.Default?.SetInt("LevelMoney", money);
        GameDefine.money += money;
        GameHelper.SavePlayerData();
    }

    private void LoadLayout(string path)
    {
        if (ResManager.instance is { } res)
        {
            res.LoadRes(path, 1, this, true, null);
        }
        else
        {
            Debug.LogError("GameController: there is no resource manager to load the layout " + path + " with; start the game from its launcher scene.");
        }
    }
}
