namespace Isleway.Engine;

/// <summary>Turns a transform to a rotation the shortest way round, in world or local space.</summary>
internal sealed class TransformRotateTween : ValueTween
{
    private Transform? _transform;
    private bool _local;
    private Quaternion _start;
    private Quaternion _end;

    protected override bool OperandDestroyed => _transform!.IsDestroyed;

    public static Tween Start(Transform transform, bool local, Quaternion endValue, float duration, string operation)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var core = TweenRunner.Spawn<TransformRotateTween>();
        core._transform = transform;
        core._local = local;
        core._end = Quaternion.Normalize(endValue);
        core.SetDuration(duration, operation);
        core.SetTarget(transform);
        return new Tween(core);
    }

    public override void Recycle()
    {
        _transform = null;
        base.Recycle();
    }

    protected override void CaptureStart() => _start = _local ? _transform!.localRotation : _transform!.rotation;

    protected override void Apply(float progress)
    {
        // Slerp extrapolates past 0..1, which overshooting eases rely on.
        var value = Quaternion.Slerp(_start, _end, progress);
        if (_local)
        {
            _transform!.localRotation = value;
        }
        else
        {
            _transform!.rotation = value;
        }
    }

    protected override void ReturnToPool() => TweenPool<TransformRotateTween>.Return(this);
}
