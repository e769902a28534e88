namespace Isleway.Engine;

/// <summary>A colour between a getter and a setter, channel by channel.</summary>
internal sealed class ColorTween : ValueTween
{
    private Func<Color>? _getter;
    private Action<Color>? _setter;
    private Color _start;
    private Color _end;

    public static Tween Start(Func<Color> getter, Action<Color> setter, Color endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var core = TweenRunner.Spawn<ColorTween>();
        core._getter = getter;
        core._setter = setter;
        core._end = endValue;
        core.SetDuration(duration, "TweenEngine.To");
        return new Tween(core);
    }

    public override void Recycle()
    {
        _getter = null;
        _setter = null;
        base.Recycle();
    }

    protected override void CaptureStart() => _start = _getter!();

    protected override void Apply(float progress) => _setter!(ColorBlend.Unclamped(_start, _end, progress));

    protected override void ReturnToPool() => TweenPool<ColorTween>.Return(this);
}
