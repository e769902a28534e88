namespace Isleway.Engine;

/// <summary>A collider's volume in world space for one contact pass: a box, or a sphere with the box around it.</summary>
internal readonly struct ColliderShape
{
    private ColliderShape(Bounds box, bool isSphere, float radius)
    {
        Box = box;
        IsSphere = isSphere;
        Radius = radius;
    }

    public Bounds Box { get; }

    public bool IsSphere { get; }

    public float Radius { get; }

    public Vector3 Center => Box.center;

    public static ColliderShape OfBox(Bounds box) => new(box, false, 0f);

    public static ColliderShape OfSphere(Vector3 center, float radius) => new(new Bounds(center, new Vector3(radius * 2f)), true, radius);

    /// <summary>Whether the two volumes share some space; a contact point between them is given when they do.</summary>
    public static bool Overlap(in ColliderShape a, in ColliderShape b, out Vector3 point)
    {
        if (a.IsSphere && b.IsSphere)
        {
            var between = b.Center - a.Center;
            float reach = a.Radius + b.Radius;
            float distanceSquared = between.LengthSquared();
            if (distanceSquared >= reach * reach)
            {
                point = default;
                return false;
            }

            // The point on a's surface toward b, or a's centre when the two centres meet.
            float distance = MathF.Sqrt(distanceSquared);
            point = distance > 0f ? a.Center + (between * (MathF.Min(a.Radius, distance) / distance)) : a.Center;
            return true;
        }

        if (a.IsSphere || b.IsSphere)
        {
            var sphere = a.IsSphere ? a : b;
            var box = a.IsSphere ? b.Box : a.Box;
            point = box.ClosestPoint(sphere.Center);
            return (point - sphere.Center).LengthSquared() < sphere.Radius * sphere.Radius;
        }

        if (!a.Box.Intersects(b.Box))
        {
            point = default;
            return false;
        }

        // The middle of the shared volume.
        point = (Vector3.Max(a.Box.min, b.Box.min) + Vector3.Min(a.Box.max, b.Box.max)) * 0.5f;
        return true;
    }
}
