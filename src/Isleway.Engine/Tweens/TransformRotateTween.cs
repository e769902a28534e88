namespace Isleway.Engine;

/// <summary>Turns a transform to a rotation the shortest way round, in world or local space.</summary>
internal sealed class TransformRotateTween : TargetTween<Transform, TransformRotateTween>
{
    private bool _local;
    private Quaternion _start;
    private Quaternion _end;

    public static Tween Start(Transform transform, bool local, Quaternion endValue, float duration, string operation)
    {
        var core = Spawn(transform, duration, operation);
        core._local = local;
        core._end = Quaternion.Normalize(endValue);
        return new Tween(core);
    }

    protected override void CaptureStart() => _start = _local ? Animated.localRotation : Animated.rotation;

    protected override void Apply(float progress)
    {
        // Slerp extrapolates past 0..1, which overshooting eases rely on.
        var value = Quaternion.Slerp(_start, _end, progress);
        if (_local)
        {
            Animated.localRotation = value;
        }
        else
        {
            Animated.rotation = value;
        }
    }
}
