namespace Kx.Lerp;

/// <summary>Fades a canvas group: its alpha is the mapped percent itself.</summary>
public class KxLerpCanvasGroup : KxLerpBase
{
    public CanvasGroup? graphic;

    public override void _Lerp(float _per)
    {
        if (!graphic)
        {
            ReportConfigOnce("has no canvas group to fade");
            return;
        }

        graphic!.alpha = _per;
    }
}
