using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// Carries its object along a <see cref="Spline"/> at <see cref="speed"/> world units per second of
/// scaled time while it plays. <see cref="relativePosition"/> is how far along it is (0 start, 1 end).
/// On reaching the end it stops and raises <see cref="onEndReached"/>, once; moving it back before the
/// end arms the event again. Without <see cref="follow"/> the position still advances but the object
/// stays put. A spline of no length is over as soon as the follower plays forward.
/// </summary>
public sealed class SplineFollower : Behaviour
{
    private Spline? _spline;
    private float _relativePosition;
    private float _speed = 1f;
    private bool _playing;
    private bool _endRaised;

    /// <summary>The path to ride. Handing over a different one puts the follower at its start.</summary>
    public Spline? spline
    {
        get => _spline;
        set
        {
            if (ReferenceEquals(value, _spline))
            {
                return;
            }

            _spline = value;
            _relativePosition = 0f;
            _endRaised = false;
            ApplyPlacement();
        }
    }

    /// <summary>World units per second along the path; below 0 it rides back towards the start.</summary>
    public float speed
    {
        get => _speed;
        set
        {
            if (!float.IsFinite(value))
            {
                Debug.LogError(Invariant($"SplineFollower '{name}': speed must be a finite number, got {value}; it stays {_speed}."));
                return;
            }

            _speed = value;
        }
    }

    /// <summary>Whether the follower places its object on the path.</summary>
    public bool follow { get; set; } = true;

    /// <summary>Whether the object also turns to face along the path.</summary>
    public bool applyRotation { get; set; } = true;

    /// <summary>How far along the path, 0 to 1; setting it places the object there at once.</summary>
    public float relativePosition
    {
        get => _relativePosition;
        set
        {
            if (float.IsNaN(value))
            {
                Debug.LogError(Invariant($"SplineFollower '{name}': relative position must be a number; it stays {_relativePosition}."));
                return;
            }

            _relativePosition = Mathf.Clamp01(value);
            if (_relativePosition < 1f)
            {
                _endRaised = false;
            }

            ApplyPlacement();
        }
    }

    /// <summary>World units travelled from the start of the path.</summary>
    public float distance => _spline != null ? _relativePosition * _spline.length : 0f;

    public bool isPlaying => _playing;

    /// <summary>Raised once when the follower reaches the end of its path.</summary>
    public SceneEvent onEndReached { get; } = new();

    public void Play() => _playing = true;

    public void Stop() => _playing = false;

    protected override void Update()
    {
        var path = _spline;
        if (!_playing || path == null)
        {
            return;
        }

        float pathLength = path.length;
        if (pathLength > 0f)
        {
            _relativePosition = Mathf.Clamp01(_relativePosition + (_speed * Time.deltaTime / pathLength));
            if (_relativePosition < 1f)
            {
                _endRaised = false;
            }
        }
        else if (_speed > 0f)
        {
            _relativePosition = 1f;
        }

        ApplyPlacement();
        if (_relativePosition >= 1f && !_endRaised)
        {
            _endRaised = true;
            _playing = false;
            onEndReached.Invoke();
        }
    }

    private void ApplyPlacement()
    {
        var path = _spline;
        if (!follow || path == null)
        {
            return;
        }

        float along = _relativePosition * path.length;
        var node = transform;
        node.position = path.GetPointAtDistance(along);
        if (applyRotation)
        {
            node.rotation = Rotation.LookRotation(path.GetTangentAtDistance(along), Vector3.UnitY);
        }
    }
}
