using KxFramework.Core;

/// <summary>The character riding on the stack: taking one from the pool, giving it back, and holding a partner.</summary>
public partial class PlayerController
{
    private static readonly PlayerAniType[] HopQueue = [PlayerAniType.Jump, PlayerAniType.Stand];

    /// <summary>The current character.</summary>
    public RoleController? role;

    /// <summary>The partner being hugged, if any.</summary>
    public RoleController? other;

    public AnimationClip? Idle;

    public AnimationClip? Slide;

    public AnimationClip? Jump;

    /// <summary>Hug clips by the character's hug kind.</summary>
    public AnimationClip?[] Hug = [];

    public AnimationClip? HugJump;

    public AnimationClip? Dance;

    private EventListenerDelegate? _roleListener;

    /// <summary>
    /// Takes the character <paramref name="_id"/> of the current sex from the pool and puts it on the
    /// stack, handing it the avatar's clips, the money trail and any partner being carried; the
    /// previous character goes back to the pool.
    /// </summary>
    public void ChangeRole(int _id)
    {
        bool isMan = GameDefine.SexId == 1;
        if (role is not null && role.typeId == _id && role.isMan == isMan)
        {
            return;
        }

        var next = GameHelper.GetRole(GameDefine.SexId, _id);
        if (next is null)
        {
            Debug.LogError("PlayerController.ChangeRole: no character " + GameHelper.RolePath(isMan, _id) + " is free in the pool; the character stays as it is.");
            return;
        }

        var previous = role;
        role = next;
        next.SetRenderLayer(0);
        next.transform.SetParent(unitContainer, false);
        next.transform.localPosition = Vector3.Zero;
        next.transform.localRotation = Quaternion.Identity;
        next.typeId = _id;
        next.ChangeHugPos();
        roleBody = next.transform;
        if (next.roleAnimation is { } animation)
        {
            animation.Idle = Idle;
            animation.Slide = Slide;
            animation.Jump = Jump;
            animation.Hug = Hug;
            animation.Dance = Dance;
        }

        if (moneyTrail is not null)
        {
            moneyTrail.transform.SetParent(next.transform, true);
            moneyTrail.transform.localPosition = new Vector3(0f, 1f, 0f);
        }

        // A partner in the arms stays with the avatar: it moves to the new character's arms rather
        // than go into the pool with the old one.
        if (other is not null)
        {
            HoldPartner(other);
        }

        next.Play(PlayerAniType.Stand);
        next.ReadyToGame();
        previous?.Recycle(true);
    }

    /// <summary>Gives the character back to its pool; the money trail and the partner stay with the avatar.</summary>
    public void RecycleRole()
    {
        if (role is null)
        {
            return;
        }

        moneyTrail?.transform.SetParent(unitContainer, true);
        other?.transform.SetParent(unitContainer, true);
        role.Recycle(true);
        role.roleAnimation?.Stop();
        role = null;
    }

    /// <summary>
    /// Puts <paramref name="partner"/> in the character's arms: the deep hug for the round girl, the
    /// partner at the hug point at nine tenths of its size, and the character's jump and idle clips
    /// those of a character carrying someone.
    /// </summary>
    public void HoldPartner(RoleController partner)
    {
        if (role is null)
        {
            return;
        }

        if (role.isMan)
        {
            role.ChangeHug(!partner.isMan && partner.typeId == (int)RoleGirlType.Fat ? 1 : 0);
        }

        var node = partner.transform;
        node.SetParent(role.hugPoint, true);
        node.localScale = new Vector3(0.9f, 0.9f, 0.9f);
        node.localPosition = Vector3.Zero;
        node.localRotation = Quaternion.Identity;
        if (partner.roleAnimation is { } body)
        {
            body.transform.localRotation = Quaternion.Identity;
            body.transform.localPosition = Vector3.Zero;
            body.transform.localScale = Vector3.One;
        }

        if (role.roleAnimation is { } animation)
        {
            animation.Jump = HugJump;
            animation.Idle = (uint)animation.HugId < (uint)Hug.Length ? Hug[animation.HugId] : Idle;
        }
    }

    /// <summary>The character plays a kind of animation; nothing while there is no character.</summary>
    public void PlayRole(PlayerAniType type) => role?.Play(type);

    protected override void Awake()
    {
        _roleListener = PlayerAniMsg;
        NotifacitionManager.AddObserver(NotifyType.Msg_PlayerAni, _roleListener);
    }

    protected override void Start()
    {
        touchCheck = MathF.Min(Screen.width, Screen.height) * TouchFraction;
        ChangeRole(GameDefine.RoleId);
    }

    protected override void OnDestroy()
    {
        if (_roleListener is not null && NotifacitionManager.instance is not null)
        {
            NotifacitionManager.RemoveObserver(NotifyType.Msg_PlayerAni, _roleListener);
        }

        _roleListener = null;
    }

    private void PlayRoleHop() => role?.PlayQueue(HopQueue);

    private void PlayerAniMsg(NotifyEvent _event)
    {
        if (string.Equals(_event.Cmd, "ChangeRole", StringComparison.Ordinal))
        {
            ChangeRole(_event.ParamsInt);
        }
        else if (string.Equals(_event.Cmd, "RecycleRole", StringComparison.Ordinal))
        {
            RecycleRole();
        }
    }
}
