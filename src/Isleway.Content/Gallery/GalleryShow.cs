namespace Isleway.Content.Gallery;

/// <summary>Puts one character of the gallery through its clips in turn, each for at least a moment, round and round.</summary>
public sealed class GalleryShow : Behaviour
{
    /// <summary>Shortest time a kind is shown: a looping clip is held this long, a short one a little past its end.</summary>
    private const float MinimumShow = 1.8f;

    private static readonly PlayerAniType[] Kinds =
    [
        PlayerAniType.Stand, PlayerAniType.Walk, PlayerAniType.Jump, PlayerAniType.Dance,
        PlayerAniType.Slide, PlayerAniType.ShowPose, PlayerAniType.Hug,
    ];

    private float _left;

    public RoleController? role;

    /// <summary>Which kind this character starts on, so the gallery never moves in lockstep.</summary>
    public int first;

    /// <summary>The kind shown now, as an index into the gallery's cycle.</summary>
    public int shown { get; private set; } = -1;

    protected override void Start()
    {
        // Models wake on the preview stage's layer; the gallery shows them as the level does.
        role?.SetRenderLayer(LayerMask.Default);
        shown = first - 1;
        _left = 0f;
    }

    protected override void Update()
    {
        _left -= Time.deltaTime;
        if (_left > 0f || !role)
        {
            return;
        }

        shown = (shown + 1) % Kinds.Length;
        _left = MathF.Max(role!.Play(Kinds[shown]), MinimumShow);
    }
}
