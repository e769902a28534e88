namespace Kx;

/// <summary>A bar drawn as the fill amount of an image, with the number if one is set.</summary>
public class UIProgressBar_Fill : UIProgressBar
{
    public Image? fill;

    /// <summary>
    /// A percent above 1 is drawn and kept as 1: bars driven by time overshoot on their last frame, and
    /// must still reach the full state.
    /// </summary>
    public override void SetPercent(float _t)
    {
        _t = _t > 1f ? 1f : _t;
        base.SetPercent(_t);
        if (fill)
        {
            fill!.fillAmount = _t;
        }

        UpdateNumber();
    }

    protected override void Start() => Init();
}
