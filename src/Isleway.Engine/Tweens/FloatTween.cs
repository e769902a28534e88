namespace Isleway.Engine;

/// <summary>A float between a getter and a setter; as a fade, the value stays within 0..1.</summary>
internal sealed class FloatTween : ValueTween
{
    private Func<float>? _getter;
    private Action<float>? _setter;
    private float _start;
    private float _end;
    private bool _clamp01;

    public static Tween Start(Func<float> getter, Action<float> setter, float endValue, float duration, bool clamp01, string operation)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var core = TweenRunner.Spawn<FloatTween>();
        core._getter = getter;
        core._setter = setter;
        core._end = clamp01 ? Mathf.Clamp01(endValue) : endValue;
        core._clamp01 = clamp01;
        core.SetDuration(duration, operation);
        return new Tween(core);
    }

    public override void Recycle()
    {
        _getter = null;
        _setter = null;
        base.Recycle();
    }

    protected override void CaptureStart() => _start = _getter!();

    protected override void Apply(float progress)
    {
        float value = _start + ((_end - _start) * progress);
        _setter!(_clamp01 ? Mathf.Clamp01(value) : value);
    }

    protected override void ReturnToPool() => TweenPool<FloatTween>.Return(this);
}
