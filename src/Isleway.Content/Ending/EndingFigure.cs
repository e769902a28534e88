namespace Isleway.Content.Ending;

/// <summary>A figure waiting at the big house: it dances and strikes a pose, by turns, for as long as it stands there.</summary>
public sealed class EndingFigure : Behaviour
{
    private const float ShortestShow = 1.2f;

    private static readonly PlayerAniType[] Kinds = [PlayerAniType.Dance, PlayerAniType.ShowPose];

    public RoleController? role;

    /// <summary>Which of the two it starts on, so two figures do not move in step.</summary>
    public int first;

    private float _left;
    private int _shown;

    protected override void Start()
    {
        // Models wake on the preview stage's layer; this one stands in the level.
        role?.SetRenderLayer(LayerMask.Default);
        _shown = first - 1;
    }

    protected override void Update()
    {
        _left -= Time.deltaTime;
        if (_left > 0f || role is null)
        {
            return;
        }

        _shown = (_shown + 1) % Kinds.Length;
        _left = MathF.Max(role.Play(Kinds[_shown]), ShortestShow);
    }
}
