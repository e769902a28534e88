using Kx.Game;
using KxFramework.Core;

/// <summary>
/// A bridge from an exit to the next land: a run of nodes, one carried unit laid on each as the avatar
/// walks over. It waits below the land until an event action raises it; crossing it places and raises
/// the next land, and its end moves the avatar on to that land.
/// </summary>
public class Map_Bridge : Map_Model
{
    public const string LandConnect = "LandConnect";
    public const string EnterLand = "EnterLand";

    /// <summary>Where a bridge waits, below the land's surface.</summary>
    private const float WaitY = -4.5f;

    private const float SunkY = -3.5f;
    private const float MoveSpeed = 50f;

    /// <summary>A laid unit appears this far above the node and drops onto it.</summary>
    private const float DropHeight = 0.3f;

    private const float DropTime = 0.1f;
    private const float PitchStep = 0.05f;

    /// <summary>The exit the bridge starts from; set by layouts, not read.</summary>
    public Map_Unit_Exit? enter;

    /// <summary>The point at the far end where the next land's entry tile is placed.</summary>
    public Transform? connectPoint;

    /// <summary>The bridge's spline, found among its children at the first frame.</summary>
    public Spline? path;

    /// <summary>Parent of the nodes: one child per unit the crossing lays, in walking order.</summary>
    public Transform? nodes;

    /// <summary>The spline's length.</summary>
    public float distance;

    /// <summary>Set to 0 at each crossing; not read.</summary>
    public float percent;

    public float unit_percent;

    /// <summary>The number of nodes, fixed at the first frame.</summary>
    public int UseCount;

    private readonly List<Action> _steps = new();
    private Tween _rise;
    private PlayerController? _player;

    public override int GetUsedUnitCount() => nodes is not null ? nodes.childCount : 0;

    public override void Hide()
    {
        var at = transform.localPosition;
        transform.DOLocalMoveBySpeed(new Vector3(at.X, SunkY, at.Z), MoveSpeed);
    }

    public override void Show()
    {
        var at = transform.localPosition;
        _rise = transform.DOLocalMoveBySpeed(new Vector3(at.X, 0f, at.Z), MoveSpeed);
    }

    /// <summary>The nodes take the level's block material; without a set they keep theirs.</summary>
    public override void ChangeMat()
    {
        if (nodes is null || DataManager.instance?.Default?.GetObject("Mat", null) is not MatContainer set || set.Get(Map_MatType.Block) is not { } block)
        {
            return;
        }

        foreach (var renderer in nodes.GetComponentsInChildren<MeshRenderer>())
        {
            renderer.sharedMaterial = block;
        }
    }

    /// <summary>Where the avatar stands on node <paramref name="_i"/>: half a unit along the node's facing.</summary>
    public Vector3 GetNodePos(int _i)
    {
        var node = nodes!.GetChild(_i);
        return node.position + (node.forward * 0.5f);
    }

    /// <summary>The crossing: the next land is placed, and the avatar walks node by node, laying a unit on each.</summary>
    public override void BeginMove(PlayerController player, int _axis, int _dir)
    {
        // A bridge raised in this very call (by the exit's own action) would still be below, and so
        // would one on a land still rising: the next land and the walk are measured from where the
        // bridge ends up, so both rises end at once.
        if (transform.parent is { } land && land.GetComponent<Map_Model>() is { } area)
        {
            area.CompleteShow();
        }

        _rise.Kill(false);
        var at = transform.localPosition;
        transform.localPosition = new Vector3(at.X, 0f, at.Z);

        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_LevelCmd;
        evt.Cmd = LandConnect;
        evt.GameObj = this;
        NotifacitionManager.Post(evt);

        CM_Controller.CloseDeathZone();
        percent = 0f;
        player.model = this;
        player.MoveStatus(true);
        _player = player;

        // One world unit at the avatar's speed, as the spline's own measure gives for every bridge
        // that has a length.
        float leg = 1f / player.speed;
        int count = GetUsedUnitCount();
        PrepareSteps(count);
        if (count == 0)
        {
            EndCrossing();
        }
        else
        {
            var walk = TweenEngine.Sequence();
            for (int i = 0; i < count; i++)
            {
                walk.Append(player.transform.DOMove(GetNodePos(i), leg).SetEase(Ease.Linear));
                walk.AppendCallback(_steps[i]);
            }
        }

        player.unitId = -1;
        CM_Controller.SetDamping(0, 0.35f, 0f);
        float back = Math.Max(0f, leg * (UseCount - 2));
        player.lookAtPoint?.DOLocalMove(Vector3.Zero, back);
        CM_Controller.SetDamping(0, 0f, back);
    }

    /// <summary>Lays the avatar's bottom unit on node <paramref name="_i"/>.</summary>
    public void UseUnit(PlayerController player, int _i)
    {
        var unit = player.UseUnit(true);
        if (unit is null)
        {
            // The exit let the avatar on with fewer units than nodes: this node stays bare.
            return;
        }

        QuilSoundPlay.PlayWithPitch(SoundPack.Unit_Use, 1f + (PitchStep * _i));
        var p = transform.InverseTransformPoint(player.transform.position);
        unit.transform.SetParent(transform, true);
        unit.transform.localPosition = new Vector3(p.X, DropHeight, p.Z);
        unit.transform.DOLocalMoveY(0f, DropTime).SetEase(Ease.Linear);
        unit.transform.forward = nodes!.GetChild(_i).forward;
    }

    /// <summary>The walk is over: the avatar moves on to the next land.</summary>
    public void OnEnd(PlayerController player)
    {
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_LevelCmd;
        evt.Cmd = EnterLand;
        evt.GameObj = this;
        NotifacitionManager.Post(evt);
        player.PlayRole(PlayerAniType.Stand);
    }

    protected override void Start()
    {
        path = GetComponentInChildren<Spline>();
        distance = path is not null ? path.length : 0f;
        unit_percent = distance > 0f ? 1f / distance : 0f;
        UseCount = GetUsedUnitCount();
        var at = transform.localPosition;
        transform.localPosition = new Vector3(at.X, WaitY, at.Z);
    }

    /// <summary>One cached callback per node, so a crossing makes no new ones.</summary>
    private void PrepareSteps(int count)
    {
        for (int i = _steps.Count; i < count; i++)
        {
            int node = i;
            _steps.Add(() => Step(node));
        }
    }

    private void Step(int node)
    {
        if (_player is not { } player)
        {
            return;
        }

        UseUnit(player, node);
        if (node == GetUsedUnitCount() - 1)
        {
            OnEnd(player);
        }
    }

    private void EndCrossing()
    {
        if (_player is { } player)
        {
            OnEnd(player);
        }
    }
}
