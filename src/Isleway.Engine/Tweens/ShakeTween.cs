namespace Isleway.Engine;

/// <summary>
/// Shakes a transform's local position or local rotation around where it was when the shake began,
/// and ends back there. The shake's waypoints are drawn from the shared random source when it
/// begins, so a seeded run shakes the same way every time and at any frame rate.
/// </summary>
internal sealed class ShakeTween : TargetTween<Transform, ShakeTween>
{
    private bool _rotation;
    private Vector3 _strength;
    private int _vibrato;
    private float _randomness;
    private bool _fadeOut;
    private Vector3 _startPosition;
    private Quaternion _startRotation;

    // Kept across reuse so a warm pool draws shakes without allocating.
    private Vector3[] _waypoints = new Vector3[16];
    private int _segments;

    public static Tween Start(Transform transform, bool rotation, float duration, Vector3 strength, int vibrato, float randomness, bool fadeOut, string operation)
    {
        var core = Spawn(transform, duration, operation);
        core._rotation = rotation;
        core._strength = strength;
        core._vibrato = Math.Max(1, vibrato);
        core._randomness = Math.Clamp(float.IsNaN(randomness) ? 0f : randomness, 0f, 180f);
        core._fadeOut = fadeOut;
        return new Tween(core);
    }

    protected override void CaptureStart()
    {
        if (_rotation)
        {
            _startRotation = Animated.localRotation;
        }
        else
        {
            _startPosition = Animated.localPosition;
        }

        DrawWaypoints();
    }

    protected override void Apply(float progress)
    {
        float along = Math.Clamp(progress, 0f, 1f) * _segments;
        int index = Math.Min((int)along, _segments - 1);
        var offset = Vector3.Lerp(_waypoints[index], _waypoints[index + 1], along - index);
        if (_rotation)
        {
            Animated.localRotation = _startRotation * Rotation.Euler(offset);
        }
        else
        {
            Animated.localPosition = _startPosition + offset;
        }
    }

    /// <summary>
    /// One waypoint per vibration: each heads roughly opposite the one before, turned by up to
    /// <see cref="_randomness"/> degrees, and shrinks toward the end when fading out.
    /// </summary>
    private void DrawWaypoints()
    {
        _segments = Math.Max(2, (int)MathF.Round(_vibrato * (float)Duration));
        if (_waypoints.Length < _segments + 1)
        {
            _waypoints = new Vector3[_segments + 1];
        }

        _waypoints[0] = Vector3.Zero;
        _waypoints[_segments] = Vector3.Zero;
        var direction = Random.onUnitSphere;
        for (int i = 1; i < _segments; i++)
        {
            float amplitude = _fadeOut ? 1f - ((i - 1) / (float)(_segments - 1)) : 1f;
            _waypoints[i] = direction * _strength * amplitude;
            direction = Turn(-direction, Random.Range(-_randomness, _randomness));
        }
    }

    private static Vector3 Turn(Vector3 direction, float degrees)
    {
        var axis = Vector3.Cross(direction, Random.onUnitSphere);
        return axis.LengthSquared() < 1e-8f ? direction : Vector3.Transform(direction, Rotation.AngleAxis(degrees, axis));
    }
}
