namespace Isleway.Engine;

/// <summary>A collider's volume in world space for one contact pass: a box, or a sphere with the box around it.</summary>
internal readonly struct ColliderShape
{
    private ColliderShape(Vector3 min, Vector3 max, bool isSphere, Vector3 center, float radius)
    {
        Min = min;
        Max = max;
        IsSphere = isSphere;
        Center = center;
        Radius = radius;
    }

    public Vector3 Min { get; }

    public Vector3 Max { get; }

    public bool IsSphere { get; }

    public Vector3 Center { get; }

    public float Radius { get; }

    public Bounds Box => Bounds.FromMinMax(Min, Max);

    public static ColliderShape OfBox(Vector3 center, Vector3 halfSize) => new(center - halfSize, center + halfSize, false, center, 0f);

    public static ColliderShape OfSphere(Vector3 center, float radius) =>
        new(center - new Vector3(radius), center + new Vector3(radius), true, center, radius);

    /// <summary>
    /// Whether the two volumes share some space; a contact point between them is given when they do.
    /// Volumes that only touch do not: tiles laid one unit apart with unit boxes must not count as touching.
    /// </summary>
    public static bool Overlap(in ColliderShape a, in ColliderShape b, out Vector3 point)
    {
        point = default;
        if (!(a.Min.X < b.Max.X && b.Min.X < a.Max.X && a.Min.Y < b.Max.Y && b.Min.Y < a.Max.Y && a.Min.Z < b.Max.Z && b.Min.Z < a.Max.Z))
        {
            return false;
        }

        if (a.IsSphere && b.IsSphere)
        {
            var between = b.Center - a.Center;
            float reach = a.Radius + b.Radius;
            float distanceSquared = between.LengthSquared();
            if (distanceSquared >= reach * reach)
            {
                return false;
            }

            // The point on a's surface toward b, or a's centre when the two centres meet.
            float distance = MathF.Sqrt(distanceSquared);
            point = distance > 0f ? a.Center + (between * (MathF.Min(a.Radius, distance) / distance)) : a.Center;
            return true;
        }

        if (a.IsSphere || b.IsSphere)
        {
            ref readonly var sphere = ref a.IsSphere ? ref a : ref b;
            ref readonly var box = ref a.IsSphere ? ref b : ref a;
            point = Vector3.Clamp(sphere.Center, box.Min, box.Max);
            return (point - sphere.Center).LengthSquared() < sphere.Radius * sphere.Radius;
        }

        // The middle of the shared volume.
        point = (Vector3.Max(a.Min, b.Min) + Vector3.Min(a.Max, b.Max)) * 0.5f;
        return true;
    }
}
