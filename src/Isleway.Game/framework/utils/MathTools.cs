using System.Runtime.InteropServices;

namespace KxFramework.Core;

/// <summary>
/// Stateless math for the interpolation components, the ending and the developer scenes: the clamped
/// range remap, Bezier and Catmull-Rom points, segment crossings and a noise-driven random value.
/// </summary>
public class MathTools
{
    /// <summary>Looser than any real-world overlap, tight enough that only truly coplanar segments pass.</summary>
    private const double CoplanarTolerance = 0.000001;

    /// <summary>
    /// Maps <paramref name="_v"/> from the input range onto the output range, clamped to the output's
    /// ends; reversed ranges work the same way and equal input bounds give <paramref name="_output_min"/>.
    /// </summary>
    public static float Lerp(float _input_min, float _input_max, float _output_min, float _output_max, float _v)
    {
        float t = Mathf.InverseLerp(_input_min, _input_max, _v);
        return _output_min + ((_output_max - _output_min) * t);
    }

    /// <summary>The quadratic Bezier point; <paramref name="_t"/> is clamped to 0..1.</summary>
    public static Vector3 GetBezierPoint(Vector3 start, Vector3 mid, Vector3 end, float _t)
    {
        float t = Mathf.Clamp01(_t);
        return Vector3.Lerp(Vector3.Lerp(start, mid, t), Vector3.Lerp(mid, end, t), t);
    }

    /// <summary>The cubic Bezier point; <paramref name="t"/> is clamped to 0..1.</summary>
    public static Vector3 GetBezierPoint(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float c = Mathf.Clamp01(t);
        return GetBezierPoint(Vector3.Lerp(p0, p1, c), Vector3.Lerp(p1, p2, c), Vector3.Lerp(p2, p3, c), c);
    }

    /// <summary>
    /// The uniform Catmull-Rom point at <paramref name="t"/>: t = 0 gives pts[1] and t = 1 gives
    /// pts[n - 2], the first and last points only shaping the ends; past either end the nearest segment
    /// is extended. With a live <paramref name="_parent"/> the points are in its local space and the
    /// answer is in world space. Fewer than four points make no segment: the answer is then the fixed
    /// point the curve collapses to (pts[1], or the only point, or the local origin for none), so a
    /// half-edited path holds still instead of failing every frame.
    /// </summary>
    public static Vector3 GetSplinePoint(Vector3[] pts, float t, Transform? _parent)
    {
        ArgumentNullException.ThrowIfNull(pts);
        return SplinePoint(pts, t, _parent);
    }

    public static Vector3 GetSplinePoint(List<Vector3> pts, float t, Transform? _parent)
    {
        ArgumentNullException.ThrowIfNull(pts);
        return SplinePoint(CollectionsMarshal.AsSpan(pts), t, _parent);
    }

    /// <summary>
    /// Whether the segments a-b and c-d cross in space, and where. Segments that only touch at an end,
    /// are parallel or do not lie in one plane do not count; the out-point is then zero.
    /// </summary>
    public static bool TryGetIntersectPoint(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 intersectPos)
    {
        intersectPos = Vector3.Zero;
        Vector3 ab = b - a;
        Vector3 ca = a - c;
        Vector3 cd = d - c;
        Vector3 q = Vector3.Cross(ca, cd);

        if (MathF.Abs(Vector3.Dot(q, ab)) > CoplanarTolerance)
        {
            return false;
        }

        if (Vector3.Cross(ab, cd).LengthSquared() <= CoplanarTolerance)
        {
            return false;
        }

        for (int axis = 0; axis < 3; axis++)
        {
            if (MathF.Min(a[axis], b[axis]) > MathF.Max(c[axis], d[axis]) || MathF.Max(a[axis], b[axis]) < MathF.Min(c[axis], d[axis]))
            {
                return false;
            }
        }

        Vector3 ad = d - a;
        Vector3 cb = b - c;
        if (!(Vector3.Dot(Vector3.Cross(-ca, ab), Vector3.Cross(ab, ad)) > 0f) || !(Vector3.Dot(Vector3.Cross(ca, cd), Vector3.Cross(cd, cb)) > 0f))
        {
            return false;
        }

        Vector3 w = Vector3.Cross(cd, ab);
        intersectPos = a + (ab * (Vector3.Dot(q, w) / w.LengthSquared()));
        return true;
    }

    /// <summary>
    /// Whether the segment crosses an edge of the rectangle, and the first crossing, trying the edges
    /// bottom, left, right, top. A segment lying along an edge is parallel to it, not a crossing.
    /// </summary>
    public static bool isIntersectWithRect(Rect _rect, Vector2 _a, Vector2 _b, out Vector2 _ret)
    {
        _ret = Vector2.Zero;
        var a = new Vector3(_a, 0f);
        var b = new Vector3(_b, 0f);
        var min = new Vector3(_rect.x, _rect.y, 0f);
        var max = new Vector3(_rect.x + _rect.width, _rect.y + _rect.height, 0f);
        var minMax = new Vector3(min.X, max.Y, 0f);
        var maxMin = new Vector3(max.X, min.Y, 0f);

        if (TryGetIntersectPoint(min, maxMin, a, b, out var hit)
            || TryGetIntersectPoint(min, minMax, a, b, out hit)
            || TryGetIntersectPoint(maxMin, max, a, b, out hit)
            || TryGetIntersectPoint(minMax, max, a, b, out hit))
        {
            _ret = new Vector2(hit.X, hit.Y);
            return true;
        }

        return false;
    }

    /// <summary>
    /// The crossing of the lines through a-b and c-d on the ground plane (heights ignored): 1 when it
    /// lies on both segments (ends included), -1 when it lies outside one of them, 0 for a segment that
    /// is a single point or for parallel lines (the out-point then stays zero).
    /// </summary>
    public static int GetIntersection(Vector3 a, Vector3 b, Vector3 c, Vector3 d, out Vector3 contractPoint)
    {
        contractPoint = Vector3.Zero;
        if (MathF.Abs(b.Z - a.Z) + MathF.Abs(b.X - a.X) == 0f || MathF.Abs(d.Z - c.Z) + MathF.Abs(d.X - c.X) == 0f)
        {
            return 0;
        }

        float den = ((b.Z - a.Z) * (c.X - d.X)) - ((b.X - a.X) * (c.Z - d.Z));
        if (den == 0f)
        {
            return 0;
        }

        float x = (((b.X - a.X) * (c.X - d.X) * (c.Z - a.Z)) - (c.X * (b.X - a.X) * (c.Z - d.Z)) + (a.X * (b.Z - a.Z) * (c.X - d.X))) / den;
        float z = (((b.Z - a.Z) * (c.Z - d.Z) * (c.X - a.X)) - (c.Z * (b.Z - a.Z) * (c.X - d.X)) + (a.Z * (b.X - a.X) * (c.Z - d.Z))) / -den;
        contractPoint = new Vector3(x, 0f, z);

        bool onBoth = (x - a.X) * (x - b.X) <= 0f
            && (x - c.X) * (x - d.X) <= 0f
            && (z - a.Z) * (z - b.Z) <= 0f
            && (z - c.Z) * (z - d.Z) <= 0f;
        return onBoth ? 1 : -1;
    }

    /// <summary>Each component less one: (1, 2, 3) gives (0, 1, 2).</summary>
    public static Vector3 Reverse(Vector3 _v) => _v - Vector3.One;

    public static Vector3 Abs(Vector3 _v) => Vector3.Abs(_v);

    /// <summary>Both ends included.</summary>
    public static bool Between(float v, float _min, float _max) => _min <= v && v <= _max;

    public static bool Between(int v, int _min, int _max) => _min <= v && v <= _max;

    /// <summary>In effect exact equality: the difference may be at most the smallest positive float.</summary>
    public static bool Equals(float _a, float _b) => MathF.Abs(_a - _b) <= Mathf.Epsilon;

    /// <summary>A value between <paramref name="_a"/> and <paramref name="_b"/> that changes smoothly with x and y.</summary>
    public static float PerlinNoiseRandom(float _a, float _b, float _x, float _y) =>
        (MathF.Abs(_a - _b) * Mathf.PerlinNoise(_x, _y)) + MathF.Min(_a, _b);

    private static Vector3 SplinePoint(ReadOnlySpan<Vector3> pts, float t, Transform? parent)
    {
        int n = pts.Length;
        if (n < 4)
        {
            Vector3 still = n == 0 ? Vector3.Zero : pts[Math.Min(1, n - 1)];
            return ToWorld(still, parent);
        }

        float u = (n - 3) * t;
        int i = Math.Clamp((int)MathF.Floor(u), 0, n - 4);
        float s = u - i;

        Vector3 p0 = ToWorld(pts[i], parent);
        Vector3 p1 = ToWorld(pts[i + 1], parent);
        Vector3 p2 = ToWorld(pts[i + 2], parent);
        Vector3 p3 = ToWorld(pts[i + 3], parent);

        float s2 = s * s;
        float s3 = s2 * s;
        return 0.5f * (((-p0 + (3f * p1) - (3f * p2) + p3) * s3)
            + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * s2)
            + ((-p0 + p2) * s)
            + (2f * p1));
    }

    private static Vector3 ToWorld(Vector3 point, Transform? parent) =>
        parent is not null && parent.IsAlive ? parent.TransformPoint(point) : point;
}
