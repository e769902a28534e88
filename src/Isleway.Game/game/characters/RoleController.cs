using KxFramework.Core;

/// <summary>
/// A pooled character model: its render layer, its hug point and the resting pose of its animated
/// body, and the way its animation requests reach <see cref="RoleAnimation"/>. One copy of each of the
/// eighteen models lives in the persistent pool; whoever takes one sets its layer, kind and hug point.
/// </summary>
public class RoleController : PoolNode
{
    /// <summary>The layer of the models the screens' preview stage shows.</summary>
    public const int PreviewLayer = 28;

    /// <summary>The animation of the animated body below the model's root.</summary>
    public RoleAnimation? roleAnimation;

    /// <summary>The model's one renderer, found when the model is made; its object carries the model's layer.</summary>
    public Renderer? renderer;

    public bool isMan = true;

    /// <summary>Where a hugged partner is held.</summary>
    public Transform? hugPoint;

    /// <summary>The character's kind within its sex (a <see cref="RoleManType"/> or <see cref="RoleGirlType"/> value).</summary>
    public int typeId;

    public Vector3 defaultPos;

    public Vector3 defaultRotate;

    public float Play(PlayerAniType type, Action? _callback = null) => roleAnimation ? roleAnimation!.Play(type, _callback) : 0f;

    /// <summary>The play-and-wait of the animated body; <paramref name="_callback"/> runs once the held kinds are under way.</summary>
    public void PlayWait(PlayerAniType type, Action? _callback = null)
    {
        if (roleAnimation)
        {
            roleAnimation!.PlayWait(type, _callback);
        }
    }

    public void PlayQueue(PlayerAniType[] type)
    {
        if (roleAnimation)
        {
            roleAnimation!.PlayQueue(type);
        }
    }

    /// <summary>Moves the model to a render layer: the preview stage's, or 0 in the level.</summary>
    public void SetRenderLayer(int _layer)
    {
        if (renderer)
        {
            renderer!.gameObject.layer = _layer;
        }
    }

    /// <summary>Places the hug point: further out for the wide <see cref="RoleGirlType.Fat"/> girl.</summary>
    public void ChangeHugPos()
    {
        if (!hugPoint)
        {
            return;
        }

        var at = hugPoint!.localPosition;
        at.Z = !isMan && typeId == (int)RoleGirlType.Fat ? 0.22f : 0.14f;
        hugPoint.localPosition = at;
    }

    public void ChangeRole(int _id)
    {
        typeId = _id;
        ChangeHugPos();
    }

    public void ChangeHug(int _hugId)
    {
        if (roleAnimation)
        {
            roleAnimation!.HugId = _hugId;
        }
    }

    /// <summary>Puts the animated body back where the model was made with it.</summary>
    public void ReadyToGame()
    {
        if (roleAnimation)
        {
            var body = roleAnimation!.transform;
            body.localPosition = defaultPos;
            body.localEulerAngles = defaultRotate;
        }
    }

    /// <summary>
    /// Back to the pool with the body's pose restored. A play-and-wait cut short by the return would
    /// leave its hold on, and every later request for this pooled model would wait for good, so the
    /// hold and the kinds it held go too.
    /// </summary>
    public override void Recycle(bool _isChangeParent)
    {
        base.Recycle(_isChangeParent);
        ReadyToGame();
        if (roleAnimation)
        {
            roleAnimation!.ClearWaiting();
        }
    }

    protected override void Awake()
    {
        renderer = GetComponentInChildren<Renderer>();
        SetRenderLayer(PreviewLayer);
        ChangeHugPos();
        if (roleAnimation)
        {
            defaultPos = roleAnimation!.transform.localPosition;
            defaultRotate = roleAnimation.transform.localEulerAngles;
        }
    }
}
