using Kx.Game;
using KxFramework.Core;

/// <summary>
/// A house at the top of the ending's climb. The units left pour into it, the avatar (with its partner,
/// if it carries one) walks in, and once both that and the steps behind have finished it rides a path
/// into the house; a little way along, the win screen opens.
/// </summary>
public class Map_Ending_House : Behaviour
{
    /// <summary>Not yet riding.</summary>
    public const int Idle = 0;

    /// <summary>Riding the path.</summary>
    public const int Riding = 1;

    /// <summary>The win screen has opened.</summary>
    public const int Done = 99;

    private const float PourDepth = 15f;
    private const float PourTime = 0.6f;
    private const float PourStagger = 0.04f;
    private const float FloorDrop = 0.3f;
    private const float WalkInSpeed = 3f;
    private const float TurnTime = 0.5f;
    private const float BodyHomeTime = 0.1f;
    private const float SideStepTime = 0.8f;
    private const float SideStep = 0.7f;
    private const float ToPathSpeed = 2f;
    private const float PathSpeed = 1.8f;

    /// <summary>The ready counter once it has fired: far below anything the two sides can add.</summary>
    private const int Fired = -999;

    public PlayerController? player;

    /// <summary>The walk on the house path of a man, of a woman, and of the round girl.</summary>
    public AnimationClip? manWalk;

    public AnimationClip? girlWalk;

    public AnimationClip? fatGirlWalk;

    /// <summary>The ending's path follower, handed over when the house is reached.</summary>
    public SplineFollower? splineController;

    /// <summary>The paths into the house, found among its children when it is made.</summary>
    public Spline[] splines = [];

    /// <summary>Played as the units pour in.</summary>
    public SoundQueue? soundQueue;

    /// <summary>The share of the path after which the win screen opens.</summary>
    public float ShowUIPercent = 0.15f;

    /// <summary>The ready counter: the walk-in and the steps each add one; the second fires <see cref="OnReady"/>.</summary>
    public int times;

    /// <summary><see cref="Idle"/>, <see cref="Riding"/> or <see cref="Done"/>.</summary>
    public int status;

    private readonly Action _moneyOver;
    private readonly Action _beginEnd;
    private readonly Action _pathEnd;
    private Spline? _riding;

    public Map_Ending_House()
    {
        _moneyOver = MoneyOver;
        _beginEnd = OnBeginEnd;
        _pathEnd = OnPathEnd;
    }

    /// <summary>The house is reached: every unit left pours in, one after another, with the pour's sounds.</summary>
    public void Begin(PlayerController _player)
    {
        player = _player;
        int count = _player.collectList.Count;
        if (count == 0)
        {
            MoneyOver();
        }

        for (int i = 1; i <= count; i++)
        {
            var unit = _player.UseUnit(false)!;
            unit.transform.SetParent(transform, true);
            var pour = unit.transform.DOMove(unit.transform.position - new Vector3(0f, PourDepth, 0f), PourTime).SetDelay((i - 1) * PourStagger);
            if (i == count)
            {
                pour.OnComplete(_moneyOver);
            }
        }

        soundQueue?.Play();
    }

    /// <summary>The units are in: the avatar steps down into the doorway, and the character (and partner) turn to face the house and pose.</summary>
    public void MoneyOver()
    {
        if (player is not { } avatar)
        {
            return;
        }

        avatar.SetTailStatus(false);
        var role = avatar.role;
        var partner = avatar.other;
        if (role?.roleAnimation is { } animation)
        {
            animation.lockAnimaion = false;
        }

        var at = avatar.transform.position;
        avatar.transform.DOMoveBySpeed(new Vector3(at.X, transform.position.Y - FloorDrop, at.Z), WalkInSpeed).OnComplete(_beginEnd);
        if (role is not null)
        {
            if (role.roleAnimation is { } body)
            {
                body.transform.DOLocalRotate(Vector3.Zero, TurnTime);
                body.transform.DOLocalMove(Vector3.Zero, BodyHomeTime);
            }

            role.transform.DOLocalMove(partner is null ? Vector3.Zero : new Vector3(-SideStep, 0f, 0f), SideStepTime);
        }

        // The camera stays with the house while the avatar goes in.
        avatar.followPoint?.SetParent(null, true);
        if (partner is not null)
        {
            partner.transform.SetParent(avatar.transform, true);
            partner.transform.DOLocalRotate(Vector3.Zero, TurnTime);
            partner.transform.DOLocalMove(new Vector3(SideStep, 0f, 0f), SideStepTime);
        }

        GiveWalk(role);
        GiveWalk(partner);
        role?.Play(PlayerAniType.ShowPose);
        partner?.Play(PlayerAniType.ShowPose);
    }

    /// <summary>The avatar stands in the doorway.</summary>
    public void OnBeginEnd() => CountReady();

    /// <summary>One side is over; when the other already is, the house's show begins, once.</summary>
    public void CountReady()
    {
        times++;
        if (times > 1)
        {
            times = Fired;
            OnReady();
        }
    }

    /// <summary>A small house takes the avatar in by its one path.</summary>
    public virtual void OnReady() => RunByPath(0);

    /// <summary>The avatar walks to the start of path <paramref name="_id"/> and rides it.</summary>
    public void RunByPath(int _id)
    {
        if (player is not { } avatar || splineController is not { } follower || (uint)_id >= (uint)splines.Length)
        {
            Debug.LogError("Map_Ending_House '" + name + "': path " + _id.ToString(System.Globalization.CultureInfo.InvariantCulture) + " cannot be ridden (no avatar, no path follower, or no such path); the avatar stays.");
            return;
        }

        avatar.role?.Play(PlayerAniType.Walk);
        avatar.other?.Play(PlayerAniType.Walk);
        avatar.SetMoveTailStatus(false);
        var path = splines[_id];
        _riding = path;
        follower.transform.position = path.transform.position;
        avatar.transform.DOMoveBySpeed(path.GetPoint(0f), ToPathSpeed).SetEase(Ease.Linear).OnComplete(Ride);
    }

    protected override void Awake() => splines = GetComponentsInChildren<Spline>();

    protected override void Update()
    {
        if (status != Riding || splineController is null || splineController.relativePosition < ShowUIPercent)
        {
            return;
        }

        status = Done;
        TweenEngine.KillAll(false);
        UIManager.instance?.OpenUI<UIGameWin>();
    }

    private void Ride()
    {
        if (player is not { } avatar || splineController is not { } follower || _riding is null)
        {
            return;
        }

        follower.spline = _riding;
        follower.relativePosition = 0f;
        follower.speed = PathSpeed;

        // Under the follower the avatar turns along the path with it.
        avatar.transform.SetParent(follower.transform, false);
        avatar.transform.localPosition = Vector3.Zero;
        avatar.transform.localRotation = Quaternion.Identity;
        follower.onEndReached.AddListener(_pathEnd);
        follower.Play();
        status = Riding;
    }

    private void OnPathEnd()
    {
        splineController?.onEndReached.RemoveListener(_pathEnd);
        player?.role?.Play(PlayerAniType.ShowPose);
        player?.other?.Play(PlayerAniType.ShowPose);
    }

    private void GiveWalk(RoleController? role)
    {
        if (role?.roleAnimation is not { } animation)
        {
            return;
        }

        animation.Walk = role.isMan ? manWalk : role.typeId == (int)RoleGirlType.Fat ? fatGirlWalk : girlWalk;
    }
}
