namespace KxFramework.Core;

/// <summary>Helpers on 2D and 3D vectors and rectangles.</summary>
public static class VectorExtensionMethodes
{
    public static Vector2 Abs(this Vector2 vector) => Vector2.Abs(vector);

    /// <summary>Component-wise, as float division goes: a zero divisor gives an infinite (or, for 0/0, undefined) component.</summary>
    public static Vector2 DividedBy(this Vector2 vector, Vector2 divisor) => vector / divisor;

    /// <summary>(xMax, yMax).</summary>
    public static Vector2 Max(this Rect rect) => rect.max;

    /// <summary>
    /// Where the ray from the rectangle's centre through <paramref name="pointOnRay"/> leaves the
    /// rectangle; a tie between a side and the top or bottom goes to the top or bottom edge. The centre
    /// itself gives no ray and answers the centre.
    /// </summary>
    public static Vector2 IntersectionWithRayFromCenter(this Rect rect, Vector2 pointOnRay)
    {
        Vector2 center = rect.center;
        Vector2 d = pointOnRay - center;
        if (d == Vector2.Zero)
        {
            return center;
        }

        Vector2 reach = (rect.max - center).DividedBy(d.Abs());
        if (reach.X < reach.Y)
        {
            return new Vector2(d.X > 0f ? rect.max.X : rect.min.X, center.Y + (d.Y * reach.X));
        }

        return new Vector2(center.X + (d.X * reach.Y), d.Y > 0f ? rect.max.Y : rect.min.Y);
    }

    /// <summary>The component-wise product.</summary>
    public static Vector3 Muti(this Vector3 Oper1, Vector3 Oper2) => Oper1 * Oper2;
}
