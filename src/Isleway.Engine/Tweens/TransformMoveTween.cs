namespace Isleway.Engine;

/// <summary>
/// Moves or scales a transform, on all three axes or on one. A one-axis tween leaves the other axes
/// to whatever else moves them.
/// </summary>
internal sealed class TransformMoveTween : ValueTween
{
    public const int AllAxes = -1;

    private Transform? _transform;
    private TransformChannel _channel;
    private int _axis;
    private Vector3 _start;
    private Vector3 _end;

    protected override bool OperandDestroyed => _transform!.IsDestroyed;

    public static Tween Start(Transform transform, TransformChannel channel, int axis, Vector3 endValue, float duration, string operation)
    {
        ArgumentNullException.ThrowIfNull(transform);
        var core = TweenRunner.Spawn<TransformMoveTween>();
        core._transform = transform;
        core._channel = channel;
        core._axis = axis;
        core._end = endValue;
        core.SetDuration(duration, operation);
        core.SetTarget(transform);
        return new Tween(core);
    }

    public override void Recycle()
    {
        _transform = null;
        base.Recycle();
    }

    protected override void CaptureStart() => _start = Read();

    protected override void Apply(float progress)
    {
        Vector3 blended = _start + ((_end - _start) * progress);
        if (_axis == AllAxes)
        {
            Write(blended);
            return;
        }

        Vector3 current = Read();
        current[_axis] = blended[_axis];
        Write(current);
    }

    protected override void ReturnToPool() => TweenPool<TransformMoveTween>.Return(this);

    private Vector3 Read() => _channel switch
    {
        TransformChannel.Position => _transform!.position,
        TransformChannel.LocalPosition => _transform!.localPosition,
        _ => _transform!.localScale,
    };

    private void Write(Vector3 value)
    {
        switch (_channel)
        {
            case TransformChannel.Position:
                _transform!.position = value;
                break;
            case TransformChannel.LocalPosition:
                _transform!.localPosition = value;
                break;
            default:
                _transform!.localScale = value;
                break;
        }
    }
}
