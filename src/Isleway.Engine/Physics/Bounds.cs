namespace Isleway.Engine;

/// <summary>An axis-aligned box in world space, given by its centre and half-size.</summary>
public readonly struct Bounds : IEquatable<Bounds>
{
    public Bounds(Vector3 center, Vector3 size)
    {
        this.center = center;
        extents = Vector3.Abs(size) * 0.5f;
    }

    public Vector3 center { get; }

    /// <summary>Half the size along each axis.</summary>
    public Vector3 extents { get; }

    public Vector3 size => extents * 2f;

    public Vector3 min => center - extents;

    public Vector3 max => center + extents;

    public static Bounds FromMinMax(Vector3 min, Vector3 max) => new((min + max) * 0.5f, max - min);

    /// <summary>Whether the two boxes share some volume; boxes that only touch do not.</summary>
    public bool Intersects(Bounds other)
    {
        var d = Vector3.Abs(center - other.center);
        var reach = extents + other.extents;
        return d.X < reach.X && d.Y < reach.Y && d.Z < reach.Z;
    }

    public bool Contains(Vector3 point)
    {
        var d = Vector3.Abs(point - center);
        return d.X <= extents.X && d.Y <= extents.Y && d.Z <= extents.Z;
    }

    /// <summary>The point of the box nearest to <paramref name="point"/>; the point itself when inside.</summary>
    public Vector3 ClosestPoint(Vector3 point) => Vector3.Clamp(point, min, max);

    public bool Equals(Bounds other) => center == other.center && extents == other.extents;

    public override bool Equals(object? obj) => obj is Bounds other && Equals(other);

    public override int GetHashCode() => HashCode.Combine(center, extents);

    public static bool operator ==(Bounds a, Bounds b) => a.Equals(b);

    public static bool operator !=(Bounds a, Bounds b) => !a.Equals(b);

    public override string ToString() => "Center: " + center.ToString() + ", Extents: " + extents.ToString();
}
