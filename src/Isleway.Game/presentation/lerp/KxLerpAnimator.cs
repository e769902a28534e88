namespace Kx.Lerp;

/// <summary>
/// Scrubs an animation state: the mapped percent is the state's normalised time. The player's own
/// speed is set to 0 before the first frame, so only the interpolation moves the pose.
/// </summary>
public class KxLerpAnimator : KxLerpBase
{
    public ClipPlayer? animator;

    /// <summary>The name of the clip to scrub.</summary>
    public string state = string.Empty;

    /// <summary>Kept for scene data; nothing reads them.</summary>
    public float currentAnimLen;

    public float bakeAnimLen;

    public override void _Lerp(float _per)
    {
        if (!animator)
        {
            ReportConfigOnce("has no animator to scrub");
            return;
        }

        animator!.Play(state, _per);
    }

    /// <summary>Stops the player running on its own, so the pose follows the interpolation only.</summary>
    public void BakeAnimation()
    {
        if (animator)
        {
            animator!.speed = 0f;
        }
    }

    // Unlike the other targets it does not re-arm its events when created; a group re-arms it at start-up.
    protected override void Awake()
    {
    }

    protected override void Start() => BakeAnimation();
}
