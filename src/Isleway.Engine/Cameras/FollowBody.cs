using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// The body of a <see cref="VirtualCamera"/> on the same object: it keeps the camera at
/// <see cref="followOffset"/> (in world axes) from a tracked point that trails the follow target. Each
/// frame the tracked point moves a damped step towards the target, each world axis with its own
/// damping time (0 is rigid). Between working out that step and applying it,
/// <see cref="ModifyStep"/> may change it: a derived body can hold the camera still along an axis.
/// </summary>
public class FollowBody : Behaviour
{
    private float _xDamping = 1f;
    private float _yDamping = 1f;
    private float _zDamping = 1f;

    /// <summary>Where the camera stands relative to the tracked point, in world axes.</summary>
    public Vector3 followOffset { get; set; } = new(0f, 0f, -10f);

    /// <summary>Seconds the camera takes to catch up along world X; 0 follows rigidly.</summary>
    public float xDamping
    {
        get => _xDamping;
        set => _xDamping = CheckDamping(value, _xDamping, nameof(xDamping));
    }

    /// <summary>Seconds the camera takes to catch up along world Y; 0 follows rigidly.</summary>
    public float yDamping
    {
        get => _yDamping;
        set => _yDamping = CheckDamping(value, _yDamping, nameof(yDamping));
    }

    /// <summary>Seconds the camera takes to catch up along world Z; 0 follows rigidly.</summary>
    public float zDamping
    {
        get => _zDamping;
        set => _zDamping = CheckDamping(value, _zDamping, nameof(zDamping));
    }

    /// <summary>The point trailing the follow target; the camera stands at it plus the offset.</summary>
    public Vector3 trackedPoint { get; private set; }

    /// <summary>The virtual camera this body places.</summary>
    public VirtualCamera? virtualCamera => GetComponent<VirtualCamera>();

    /// <summary>The longest of the three damping times.</summary>
    public float maxDampTime => MathF.Max(_xDamping, MathF.Max(_yDamping, _zDamping));

    /// <summary>Moves the tracked point along with a target that jumped.</summary>
    public void OnTargetObjectWarped(Vector3 positionDelta) => trackedPoint += positionDelta;

    /// <summary>
    /// Receives the damped step the tracked point is about to take this frame, in world axes, and
    /// returns the step to take. The base takes it unchanged. Not called on the frame the camera jumps
    /// onto its target.
    /// </summary>
    protected virtual Vector3 ModifyStep(Vector3 dampedStep, float deltaTime) => dampedStep;

    internal Vector3 PlaceCamera(Transform target, bool previousStateIsValid, float deltaTime)
    {
        var targetPosition = target.position;
        if (!previousStateIsValid)
        {
            trackedPoint = targetPosition;
        }
        else
        {
            var step = Damper.Damp(targetPosition - trackedPoint, new Vector3(_xDamping, _yDamping, _zDamping), deltaTime);
            trackedPoint += ModifyStep(step, deltaTime);
        }

        return trackedPoint + followOffset;
    }

    private float CheckDamping(float value, float old, string axis)
    {
        if (float.IsNaN(value) || value < 0f)
        {
            Debug.LogError(Invariant($"FollowBody '{name}': {axis} must be 0 or more seconds, got {value}; it stays {old}."));
            return old;
        }

        return value;
    }
}
