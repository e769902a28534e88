using Kx.Lerp;

namespace Kx;

/// <summary>A bar drawn by an interpolation component driven straight to the percent, with its progress events.</summary>
public class UIProgressBar_Lerp : UIProgressBar
{
    public KxLerpBase? kxLerpBase;

    public override void SetPercent(float _t)
    {
        base.SetPercent(_t);
        if (kxLerpBase)
        {
            kxLerpBase!.Lerp(_t, false, true);
        }
    }
}
