/*
 * Blends one vector of a transform from a captured start to a fixed end. Start fills a pooled
 * tween, CaptureStart stores the vector as it then stands, and Apply writes each blend through the
 * same channel.
 */
namespace Isleway.Engine;

/// <summary>
/// Moves or scales a transform, on all three axes or on one. A one-axis tween leaves the other axes
/// to whatever else moves them.
/// </summary>
internal sealed class TransformMoveTween : TargetTween<Transform, TransformMoveTween>
{
    public const int AllAxes = -1;

    private TransformChannel _channel;
    private int _axis;
    private Vector3 _start;
    private Vector3 _end;

    public static Tween Start(Transform transform, TransformChannel channel, int axis, Vector3 endValue, float duration, string operation)
    {
        // A pooled object still holds its last move's channel, axis and end, so all three are set
        // here.
        var core = Spawn(transform, duration, operation);
        core._channel = channel;
        core._axis = axis;
        core._end = endValue;
        return new Tween(core);
    }

    protected override void CaptureStart() => _start = Read();

    protected override void Apply(float progress)
    {
        // Progress is not clamped, so an overshooting ease passes the end: from 2 to 10, 1.1 gives
        // 10.8.
        Vector3 blended = _start + ((_end - _start) * progress);
        if (_axis == AllAxes)
        {
            Write(blended);
            return;
        }

        // Reads afresh because the unused axes of the end are only zero filler; writing the whole
        // blend would drag them toward 0.
        Vector3 current = Read();
        current[_axis] = blended[_axis];
        Write(current);
    }

    /// <summary>
    /// Read and Write must map channels alike; any value not named falls through to scale.
    /// </summary>
    private Vector3 Read() => _channel switch
    {
        TransformChannel.Position => Animated.position,
        TransformChannel.LocalPosition => Animated.localPosition,
        _ => Animated.localScale,
    };

    private void Write(Vector3 value)
    {
        switch (_channel)
        {
            case TransformChannel.Position:
                Animated.position = value;
                break;
            case TransformChannel.LocalPosition:
                Animated.localPosition = value;
                break;
            default:
                Animated.localScale = value;
                break;
        }
    }
}
