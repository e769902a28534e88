using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// The six planes bounding what a camera sees, taken from its view-projection matrix (engine world to
/// OpenGL clip space, row vectors). A point p is inside a plane when p . normal + distance is not
/// negative. The planes are not normalised: only signs are compared, and the near plane's value grows
/// with the distance in front of the camera, which makes it a depth to sort by.
/// </summary>
internal readonly struct ViewFrustum
{
    private readonly Vector4 _left;
    private readonly Vector4 _right;
    private readonly Vector4 _bottom;
    private readonly Vector4 _top;
    private readonly Vector4 _near;
    private readonly Vector4 _far;

    public ViewFrustum(in Matrix4x4 viewProjection)
    {
        var m = viewProjection;
        var x = new Vector4(m.M11, m.M21, m.M31, m.M41);
        var y = new Vector4(m.M12, m.M22, m.M32, m.M42);
        var z = new Vector4(m.M13, m.M23, m.M33, m.M43);
        var w = new Vector4(m.M14, m.M24, m.M34, m.M44);
        _left = w + x;
        _right = w - x;
        _bottom = w + y;
        _top = w - y;
        _near = w + z;
        _far = w - z;
    }

    /// <summary>
    /// Whether any part of a box may be in view: the box of half-size <paramref name="extents"/> round
    /// <paramref name="centre"/> in an object's own space, placed by its row-vector <paramref name="localToWorld"/>.
    /// A box that only grazes a corner of the view may count as in view; one wholly outside never does.
    /// </summary>
    public bool MayShow(in Matrix4x4 localToWorld, Vector3 centre, Vector3 extents)
    {
        var c = Vector3.Transform(centre, localToWorld);
        var ax = new Vector3(localToWorld.M11, localToWorld.M12, localToWorld.M13) * extents.X;
        var ay = new Vector3(localToWorld.M21, localToWorld.M22, localToWorld.M23) * extents.Y;
        var az = new Vector3(localToWorld.M31, localToWorld.M32, localToWorld.M33) * extents.Z;
        return Inside(_left, c, ax, ay, az)
            && Inside(_right, c, ax, ay, az)
            && Inside(_bottom, c, ax, ay, az)
            && Inside(_top, c, ax, ay, az)
            && Inside(_near, c, ax, ay, az)
            && Inside(_far, c, ax, ay, az);
    }

    /// <summary>How far in front of the near plane a world point is, in the planes' own scale: larger is farther.</summary>
    public float Depth(Vector3 worldPoint) => Distance(_near, worldPoint);

    private static bool Inside(in Vector4 plane, Vector3 centre, Vector3 ax, Vector3 ay, Vector3 az)
    {
        var normal = new Vector3(plane.X, plane.Y, plane.Z);
        float reach = MathF.Abs(Vector3.Dot(normal, ax)) + MathF.Abs(Vector3.Dot(normal, ay)) + MathF.Abs(Vector3.Dot(normal, az));

        // Not "< -reach" negated: a NaN from a broken transform keeps the object rather than hiding it.
        return !(Distance(plane, centre) < -reach);
    }

    private static float Distance(in Vector4 plane, Vector3 point) => (plane.X * point.X) + (plane.Y * point.Y) + (plane.Z * point.Z) + plane.W;
}
