using Kx.Game;
using KxFramework.Core;

/// <summary>
/// The chain of lands of a level layout, on the layout's root: it puts the avatar on the first land,
/// lowers the others out of sight, and on each crossing places the next land at the bridge's end,
/// moves the avatar onto it and turns the camera to it. The last land's first exit leads to the ending.
/// </summary>
public class Map_Config : Behaviour
{
    private const float FirstTurnTime = 0.1f;
    private const float FreeTurnTime = 0.3f;

    /// <summary>Closer than this in the ground plane, a land's root counts as standing on its entry tile.</summary>
    private const float SameSpot = 0.49f;

    /// <summary>The land on which the avatar asks for an interstitial advert.</summary>
    private const int AdvertLand = 2;

    /// <summary>Index of the current land in <see cref="map_Lands"/>.</summary>
    public int id;

    /// <summary>The lands in crossing order.</summary>
    public List<Map_Land> map_Lands = new();

    public PlayerController? player;

    /// <summary>The level's ending, beyond the last land's first exit.</summary>
    public Map_Ending? ending;

    private readonly NotifyListening _listening;
    private readonly Action _arrived;
    private readonly Action _turned;
    private readonly Action _planEnding;

    public Map_Config()
    {
        _listening = new NotifyListening(NotifyType.Msg_LevelCmd, LevelCmdMsg);
        _arrived = OnArrived;
        _turned = OnTurned;
        _planEnding = PlanEnding;
    }

    /// <summary>
    /// Level start: the avatar stands on the first land's entry tile, every other land waits below, and
    /// at the end of the frame the ending plans its staircase from the lands.
    /// </summary>
    public void InitPlayer(PlayerController playerController, Map_Ending? map_Ending)
    {
        player = playerController;
        ending = map_Ending;
        if (map_Lands.Count == 0 || map_Lands[0].enter is not { } enter)
        {
            Debug.LogError("Map_Config '" + name + "' has no first land with an entry tile; the avatar is not placed.");
            return;
        }

        var first = map_Lands[0];
        playerController.transform.position = enter.transform.position;
        playerController.model = first;
        playerController.unitId = first.GetId(enter);
        first.AddPart(0);
        for (int i = 1; i < map_Lands.Count; i++)
        {
            var land = map_Lands[i];
            land.AddPart(i);
            var at = land.transform.position;
            land.transform.position = new Vector3(at.X, GameDefine.LandHideY, at.Z);
        }

        // A layout of one land never crosses a bridge, so its exit is handed the ending now.
        if (map_Lands.Count == 1)
        {
            RefreshEndingPosition();
        }

        ChangeCameraLookAt(first, FirstTurnTime);
        this.WaitForEndFrame(_planEnding);
    }

    /// <summary>The current land's first exit leads to the ending, which stands on it.</summary>
    public void RefreshEndingPosition()
    {
        if ((uint)id >= (uint)map_Lands.Count || map_Lands[id].map_UnitExits.Count == 0)
        {
            Debug.LogError("Map_Config '" + name + "': the last land has no exit to lead to the ending.");
            return;
        }

        var exit = map_Lands[id].map_UnitExits[0];
        if (ending is not null)
        {
            ending.transform.position = exit.transform.position;
        }

        exit.bridge = ending;
    }

    /// <summary>How far the land's root stands from its entry tile, or nothing when it stands on it.</summary>
    public Vector3 GetOffset(Map_Land _land)
    {
        var root = _land.transform.position;
        var entry = _land.enter is not null ? _land.enter.transform.position : root;
        var apart = new Vector2(root.X - entry.X, root.Z - entry.Z);
        return apart.Length() < SameSpot ? Vector3.Zero : root - entry;
    }

    /// <summary>Turns the camera's look-at point to the land's middle and zooms to its width.</summary>
    public void ChangeCameraLookAt(Map_Land _land, float _time)
    {
        if (LookAtTween(_land, _time) is { } turn)
        {
            turn.OnComplete(_turned);
        }

        CM_Controller.SetZoomScale(_land.GetZoomScale());
    }

    public void ChangeCameraLookAtWithOutLock(Map_Land _land) => LookAtTween(_land, FreeTurnTime);

    public void LevelCmdMsg(NotifyEvent _event)
    {
        switch (_event.Cmd)
        {
            case Map_Bridge.LandConnect:
                ConnectNextLand(_event.GameObj as Map_Bridge);
                break;
            case Map_Bridge.EnterLand:
                EnterNextLand();
                break;
            case "ChangeCameraLookAt":
                if ((uint)id < (uint)map_Lands.Count)
                {
                    ChangeCameraLookAtWithOutLock(map_Lands[id]);
                }

                break;
        }
    }

    protected override void Awake()
    {
        _listening.Start();
    }

    protected override void OnDestroy()
    {
        _listening.Stop();
    }

    /// <summary>A crossing began: the next land stands at the bridge's end and rises.</summary>
    private void ConnectNextLand(Map_Bridge? bridge)
    {
        if (id + 1 >= map_Lands.Count || bridge?.connectPoint is null)
        {
            Debug.LogError("Map_Config '" + name + "': a bridge was crossed from the last land, or one without a far end; no land is placed.");
            return;
        }

        id++;
        var land = map_Lands[id];
        land.transform.position = bridge.connectPoint.position + GetOffset(land);
        land.RefreshUnitPosition();
        if (id == map_Lands.Count - 1)
        {
            RefreshEndingPosition();
        }

        var at = land.transform.position;
        land.transform.position = new Vector3(at.X, GameDefine.LandHideY, at.Z);
        land.Show();
    }

    /// <summary>A crossing ended: the avatar steps onto the new land's entry tile, and the old land sinks.</summary>
    private void EnterNextLand()
    {
        if (player is null || (uint)id >= (uint)map_Lands.Count || map_Lands[id].enter is not { } enter)
        {
            return;
        }

        var land = map_Lands[id];
        player.model = land;
        player.unitId = land.GetId(enter);

        // The land may still be rising; its entry tile's recorded place is where it will stand.
        float t = Vector3.Distance(player.transform.position, enter.basePosition) / player.speed;
        player.transform.DOMove(enter.basePosition, t).OnComplete(_arrived);
        ChangeCameraLookAt(land, t);
        if (id > 0)
        {
            map_Lands[id - 1].Hide();
        }
    }

    /// <summary>On the new land the avatar slides forward by itself.</summary>
    private void OnArrived()
    {
        if (player is null || player.model is null)
        {
            return;
        }

        player.current_axis = 1;
        player.current_dir = 1;
        player.model.BeginMove(player, 1, 1);
        if (id == AdvertLand)
        {
            QuilAdHelper.ShowInterstitial(null, "EnterLand");
        }
    }

    private void OnTurned() => CM_Controller.SetDeathZoneStatus(3);

    private void PlanEnding() => ending?.GenarateSteps(this);

    private Tween? LookAtTween(Map_Land land, float time)
    {
        if (player?.lookAtPoint is not { } lookAt || land.enter is null)
        {
            return null;
        }

        var c = land.GetCenter() - land.enter.transform.position;
        return lookAt.DOLocalMove(new Vector3(c.X, 0f, 0f), time).SetEase(Ease.Linear);
    }
}
