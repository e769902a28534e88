using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// A smooth path through control points given in the spline's own local space: a Catmull-Rom curve
/// that passes through every point, from the first to the last. Distances and points are in world
/// space, through the spline's transform, and follow it when it moves. With no points the path is the
/// spline's own position; with one point it is that point; either way its length is 0.
/// </summary>
public sealed class Spline : Behaviour
{
    /// <summary>How finely each segment is measured; points between the samples lie on straight chords.</summary>
    public const int SamplesPerSegment = 20;

    private readonly List<Vector3> _points = new(8);
    private Vector3[] _samples = new Vector3[1];
    private float[] _distances = new float[1];
    private int _sampleCount;
    private bool _dirty = true;
    private Matrix4x4 _sampledMatrix;

    public int pointCount => _points.Count;

    /// <summary>The path's length in world units.</summary>
    public float length
    {
        get
        {
            Refresh();
            return _distances[_sampleCount - 1];
        }
    }

    /// <summary>A control point, in local space.</summary>
    public Vector3 GetControlPoint(int index) => _points[index];

    public void SetControlPoint(int index, Vector3 localPoint)
    {
        CheckPoint(localPoint);
        _points[index] = localPoint;
        _dirty = true;
    }

    public void AddControlPoint(Vector3 localPoint)
    {
        CheckPoint(localPoint);
        _points.Add(localPoint);
        _dirty = true;
    }

    /// <summary>Replaces every control point; a bad point leaves the old ones in place.</summary>
    public void SetControlPoints(ReadOnlySpan<Vector3> localPoints)
    {
        for (int i = 0; i < localPoints.Length; i++)
        {
            CheckPoint(localPoints[i]);
        }

        _points.Clear();
        for (int i = 0; i < localPoints.Length; i++)
        {
            _points.Add(localPoints[i]);
        }

        _dirty = true;
    }

    public void ClearControlPoints()
    {
        _points.Clear();
        _dirty = true;
    }

    /// <summary>The world point <paramref name="distance"/> along the path, clamped to its ends.</summary>
    public Vector3 GetPointAtDistance(float distance)
    {
        int i = FindInterval(distance, out float along);
        if (i + 1 >= _sampleCount)
        {
            return _samples[i];
        }

        return Vector3.Lerp(_samples[i], _samples[i + 1], along);
    }

    /// <summary>
    /// The unit direction of travel <paramref name="distance"/> along the path. Where the curve itself
    /// has no direction (repeated points) the nearest chord gives it; a path without length points along
    /// the spline's forward axis.
    /// </summary>
    public Vector3 GetTangentAtDistance(float distance)
    {
        int i = FindInterval(distance, out float along);
        if (_sampleCount > 1)
        {
            // Each segment holds SamplesPerSegment intervals; the last sample ends the last segment.
            int segment = Math.Min(i / SamplesPerSegment, _points.Count - 2);
            float t = (i - (segment * SamplesPerSegment) + along) / SamplesPerSegment;
            var local = SplineMath.CatmullRomTangent(
                _points[Math.Max(segment - 1, 0)], _points[segment], _points[segment + 1], _points[Math.Min(segment + 2, _points.Count - 1)], t);
            var world = Vector3.TransformNormal(local, _sampledMatrix);
            if (world.LengthSquared() > 1e-12f)
            {
                return Vector3.Normalize(world);
            }
        }

        return NearestChord(i);
    }

    /// <summary>The world point at a share of the path's length, 0 at the start and 1 at the end.</summary>
    public Vector3 GetPoint(float relativePosition) => GetPointAtDistance(ToDistance(relativePosition));

    public Vector3 GetTangent(float relativePosition) => GetTangentAtDistance(ToDistance(relativePosition));

    private Vector3 NearestChord(int interval)
    {
        for (int j = interval; j + 1 < _sampleCount; j++)
        {
            var chord = _samples[j + 1] - _samples[j];
            if (chord.LengthSquared() > 1e-12f)
            {
                return Vector3.Normalize(chord);
            }
        }

        for (int j = Math.Min(interval, _sampleCount - 1); j > 0; j--)
        {
            var chord = _samples[j] - _samples[j - 1];
            if (chord.LengthSquared() > 1e-12f)
            {
                return Vector3.Normalize(chord);
            }
        }

        return transform.forward;
    }

    private float ToDistance(float relativePosition) => Mathf.Clamp01(CheckNumber(relativePosition, nameof(relativePosition))) * length;

    /// <summary>The sample interval holding <paramref name="distance"/>, and how far into it the distance lies.</summary>
    private int FindInterval(float distance, out float along)
    {
        Refresh();
        distance = CheckNumber(distance, nameof(distance));
        along = 0f;
        int last = _sampleCount - 1;
        if (last == 0 || distance <= 0f)
        {
            return 0;
        }

        if (distance >= _distances[last])
        {
            return last;
        }

        int lo = 0;
        int hi = last;
        while (hi - lo > 1)
        {
            int mid = (lo + hi) >> 1;
            if (_distances[mid] <= distance)
            {
                lo = mid;
            }
            else
            {
                hi = mid;
            }
        }

        float span = _distances[hi] - _distances[lo];
        along = span > 0f ? (distance - _distances[lo]) / span : 0f;
        return lo;
    }

    private void Refresh()
    {
        var matrix = transform.localToWorldMatrix;
        if (!_dirty && matrix == _sampledMatrix)
        {
            return;
        }

        _dirty = false;
        _sampledMatrix = matrix;
        int count = _points.Count;
        if (count < 2)
        {
            _sampleCount = 1;
            _samples[0] = count == 0 ? matrix.Translation : Vector3.Transform(_points[0], matrix);
            _distances[0] = 0f;
            return;
        }

        _sampleCount = ((count - 1) * SamplesPerSegment) + 1;
        if (_samples.Length < _sampleCount)
        {
            _samples = new Vector3[_sampleCount];
            _distances = new float[_sampleCount];
        }

        int n = 0;
        for (int segment = 0; segment < count - 1; segment++)
        {
            var p0 = _points[Math.Max(segment - 1, 0)];
            var p1 = _points[segment];
            var p2 = _points[segment + 1];
            var p3 = _points[Math.Min(segment + 2, count - 1)];
            for (int s = 0; s < SamplesPerSegment; s++)
            {
                _samples[n++] = Vector3.Transform(SplineMath.CatmullRom(p0, p1, p2, p3, s / (float)SamplesPerSegment), matrix);
            }
        }

        _samples[n] = Vector3.Transform(_points[count - 1], matrix);
        _distances[0] = 0f;
        for (int i = 1; i < _sampleCount; i++)
        {
            _distances[i] = _distances[i - 1] + Vector3.Distance(_samples[i - 1], _samples[i]);
        }
    }

    private float CheckNumber(float value, string what)
    {
        if (float.IsNaN(value))
        {
            throw new ArgumentException("Spline '" + name + "': " + what + " is not a number.", what);
        }

        return value;
    }

    private void CheckPoint(Vector3 point)
    {
        if (!float.IsFinite(point.X) || !float.IsFinite(point.Y) || !float.IsFinite(point.Z))
        {
            throw new ArgumentException(Invariant($"Spline '{name}': control point {point} is not finite."), nameof(point));
        }
    }
}
