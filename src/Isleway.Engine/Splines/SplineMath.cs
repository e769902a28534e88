namespace Isleway.Engine;

/// <summary>Points on the curves that paths and interpolations are made of. Parameters are not clamped.</summary>
public static class SplineMath
{
    /// <summary>The uniform Catmull-Rom point between <paramref name="p1"/> (t = 0) and <paramref name="p2"/> (t = 1).</summary>
    public static Vector3 CatmullRom(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float t2 = t * t;
        float t3 = t2 * t;
        return 0.5f * ((2f * p1)
            + ((p2 - p0) * t)
            + (((2f * p0) - (5f * p1) + (4f * p2) - p3) * t2)
            + ((-p0 + (3f * p1) - (3f * p2) + p3) * t3));
    }

    /// <summary>The derivative of <see cref="CatmullRom"/> with respect to t: the direction of travel, not of unit length.</summary>
    public static Vector3 CatmullRomTangent(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t) =>
        0.5f * ((p2 - p0)
            + (2f * t * ((2f * p0) - (5f * p1) + (4f * p2) - p3))
            + (3f * t * t * (-p0 + (3f * p1) - (3f * p2) + p3)));

    /// <summary>The quadratic Bezier point: (1 - t)^2 p0 + 2 (1 - t) t p1 + t^2 p2.</summary>
    public static Vector3 QuadraticBezier(Vector3 p0, Vector3 p1, Vector3 p2, float t)
    {
        float u = 1f - t;
        return (u * u * p0) + (2f * u * t * p1) + (t * t * p2);
    }

    /// <summary>The cubic Bezier point with control points <paramref name="p1"/> and <paramref name="p2"/>.</summary>
    public static Vector3 CubicBezier(Vector3 p0, Vector3 p1, Vector3 p2, Vector3 p3, float t)
    {
        float u = 1f - t;
        return (u * u * u * p0) + (3f * u * u * t * p1) + (3f * u * t * t * p2) + (t * t * t * p3);
    }
}
