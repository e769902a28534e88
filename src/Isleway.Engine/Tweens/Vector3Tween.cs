namespace Isleway.Engine;

/// <summary>A vector between a getter and a setter.</summary>
internal sealed class Vector3Tween : ValueTween
{
    private Func<Vector3>? _getter;
    private Action<Vector3>? _setter;
    private Vector3 _start;
    private Vector3 _end;

    public static Tween Start(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var core = TweenRunner.Spawn<Vector3Tween>();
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

    protected override void Apply(float progress) => _setter!(_start + ((_end - _start) * progress));

    protected override void ReturnToPool() => TweenPool<Vector3Tween>.Return(this);
}
