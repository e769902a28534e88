namespace Isleway.Engine;

/// <summary>
/// A value between a getter and a setter. The start is read when the tween starts; each update sets
/// the blend of start and end at the eased progress. Subclasses say how two values blend.
/// </summary>
internal abstract class AccessorTween<T, TSelf> : ValueTween
    where TSelf : AccessorTween<T, TSelf>, new()
{
    private Func<T>? _getter;
    private Action<T>? _setter;
    private T _start = default!;
    private T _end = default!;

    public override void Recycle()
    {
        _getter = null;
        _setter = null;
        base.Recycle();
    }

    protected static TSelf Spawn(Func<T> getter, Action<T> setter, T endValue, float duration, string operation)
    {
        ArgumentNullException.ThrowIfNull(getter);
        ArgumentNullException.ThrowIfNull(setter);
        var core = TweenRunner.Spawn<TSelf>();
        core._getter = getter;
        core._setter = setter;
        core._end = endValue;
        core.SetDuration(duration, operation);
        return core;
    }

    protected abstract T Blend(T start, T end, float progress);

    protected override void CaptureStart() => _start = _getter!();

    protected override void Apply(float progress) => _setter!(Blend(_start, _end, progress));

    protected override void ReturnToPool() => TweenPool<TSelf>.Return((TSelf)this);
}
