using Kx.Lerp;

namespace Isleway.Content.Screens.Parts;

/// <summary>
/// Brings a button into view by its percent: 0 hidden and out of the pointer's way, 1 shown, popping up
/// from small with a little bounce on the way. It starts hidden.
/// </summary>
public sealed class AppearLerp : KxLerpBase
{
    private static readonly AnimationCurve Pop = Curves.BackOut();

    /// <summary>Faded and opened to the pointer.</summary>
    public CanvasGroup? group { get; set; }

    public override void Init()
    {
        base.Init();
        _Lerp(percent);
    }

    public override void _Lerp(float per)
    {
        if (group is not null)
        {
            group.alpha = Mathf.Clamp01(per * 2f);
            group.blocksRaycasts = per >= 0.5f;
        }

        transform.localScale = new Vector3(0.4f + (0.6f * Pop.Evaluate(Mathf.Clamp01(per))));
    }
}
