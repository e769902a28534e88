/*
 * Solves for t in origin + direction * t, one surface at a time, and keeps the nearest answer. Hit
 * starts from "no hit" and calls one or more surface methods for the mesh. They share the best
 * distance and normal by ref, and overwrite both only for a t above zero and below the best so
 * far, so the nearest surface wins whichever is tested first. No state outlives a call, so the
 * result depends on the arguments alone.
 */
namespace Isleway.Content.Characters.Portraits;

/// <summary>
/// Where a ray first meets a primitive in the primitive's own unit space (the sizes the window's meshes
/// have), and the surface's outward normal there. The ray need not be of unit length: the distance is
/// in multiples of its direction, which an affine change of space keeps.
/// </summary>
public static class PrimitiveRay
{
    /// <summary>
    /// The round shapes share this radius but not their heights: capsule, cylinder and cone run
    /// from -1 to 1, the sphere from -0.5 to 0.5.
    /// </summary>
    private const float Radius = 0.5f;

    /// <summary>
    /// A miss, or a mesh with no case here, gives false with the distance at float.MaxValue and a
    /// zero normal. The direction must not be zero, since Sphere divides by its squared length.
    /// </summary>
    public static bool Hit(PrimitiveType mesh, Vector3 origin, Vector3 direction, out float distance, out Vector3 normal)
    {
        distance = float.MaxValue;
        normal = Vector3.Zero;
        switch (mesh)
        {
            case PrimitiveType.Sphere:
                Sphere(origin, direction, Vector3.Zero, float.MinValue, ref distance, ref normal);
                break;
            case PrimitiveType.Hemisphere:
                // Keeps the half of the sphere at height 0 and up; the disc closes it below. From
                // (0, -2, 0) going straight up, the dome is met at t = 2.5, then the disc at t = 2
                // replaces it with a downward normal.
                Sphere(origin, direction, Vector3.Zero, 0f, ref distance, ref normal);
                Disc(origin, direction, 0f, -1f, Radius, ref distance, ref normal);
                break;
            case PrimitiveType.Capsule:
                Tube(origin, direction, 0.5f, ref distance, ref normal);
                // Each cap counts only beyond the end of the tube, so the halves of the two
                // spheres that lie inside the capsule are not taken for its surface.
                Sphere(origin, direction, new Vector3(0f, 0.5f, 0f), 0.5f, ref distance, ref normal);
                Sphere(origin, direction, new Vector3(0f, -0.5f, 0f), float.MinValue, ref distance, ref normal, below: -0.5f);
                break;
            case PrimitiveType.Cylinder:
                Tube(origin, direction, 1f, ref distance, ref normal);
                Disc(origin, direction, 1f, 1f, Radius, ref distance, ref normal);
                Disc(origin, direction, -1f, -1f, Radius, ref distance, ref normal);
                break;
            case PrimitiveType.Cone:
                Cone(origin, direction, ref distance, ref normal);
                Disc(origin, direction, -1f, -1f, Radius, ref distance, ref normal);
                break;
            case PrimitiveType.Cube:
                Box(origin, direction, ref distance, ref normal);
                break;
            case PrimitiveType.Plane:
                Square(origin, direction, ref distance, ref normal);
                break;
        }

        return distance < float.MaxValue;
    }

    /// <summary>A sphere of the unit radius about <paramref name="centre"/>, kept between the heights <paramref name="above"/> and <paramref name="below"/>.</summary>
    private static void Sphere(Vector3 o, Vector3 d, Vector3 centre, float above, ref float best, ref Vector3 normal, float below = float.MaxValue)
    {
        var oc = o - centre;
        float a = Vector3.Dot(d, d);
        float b = Vector3.Dot(oc, d);
        float c = Vector3.Dot(oc, oc) - (Radius * Radius);
        // b is half the usual linear term, so the roots need no factors of 2 and 4. From (0, 0,
        // -2) along (0, 0, 1) about the origin: a = 1, b = -2, c = 3.75, disc = 0.25, giving t =
        // 1.5 and 2.5.
        float disc = (b * b) - (a * c);
        if (disc < 0f)
        {
            return;
        }

        float root = MathF.Sqrt(disc);
        // The nearer root comes first because a is positive. The farther one matters when the
        // nearer lies behind the origin, as for a ray starting inside, or is cut off by the height
        // limits.
        for (int i = 0; i < 2; i++)
        {
            float t = (-b + (i == 0 ? -root : root)) / a;
            if (t <= 0f || t >= best)
            {
                continue;
            }

            var p = o + (d * t);
            if (p.Y < above || p.Y > below)
            {
                continue;
            }

            best = t;
            normal = (p - centre) / Radius;
            return;
        }
    }

    /// <summary>The round side of a cylinder of the unit radius, from -<paramref name="half"/> to <paramref name="half"/> high.</summary>
    private static void Tube(Vector3 o, Vector3 d, float half, ref float best, ref Vector3 normal)
    {
        float a = (d.X * d.X) + (d.Z * d.Z);
        // A ray along the axis never crosses the side, and a is the divisor below; the caps or
        // discs catch such a ray.
        if (a < 1e-12f)
        {
            return;
        }

        float b = (o.X * d.X) + (o.Z * d.Z);
        float c = (o.X * o.X) + (o.Z * o.Z) - (Radius * Radius);
        float disc = (b * b) - (a * c);
        if (disc < 0f)
        {
            return;
        }

        float root = MathF.Sqrt(disc);
        for (int i = 0; i < 2; i++)
        {
            float t = (-b + (i == 0 ? -root : root)) / a;
            var p = o + (d * t);
            if (t > 0f && t < best && MathF.Abs(p.Y) <= half)
            {
                best = t;
                normal = new Vector3(p.X, 0f, p.Z) / Radius;
                return;
            }
        }
    }

    /// <summary>The side of the cone whose point is at height 1 and whose base of the unit radius is at height -1.</summary>
    private static void Cone(Vector3 o, Vector3 d, ref float best, ref Vector3 normal)
    {
        // x² + z² = (k (1 - y))², with k the radius lost per unit of height.
        const float k = Radius / 2f;
        // Measuring height down from the point turns 1 - y along the ray into oy - t * d.Y, which
        // gives the k * k terms below. With k = 0.25 the radius is 0 at height 1 and 0.5 at height
        // -1.
        float oy = 1f - o.Y;
        float a = (d.X * d.X) + (d.Z * d.Z) - (k * k * d.Y * d.Y);
        float b = (o.X * d.X) + (o.Z * d.Z) + (k * k * oy * d.Y);
        float c = (o.X * o.X) + (o.Z * o.Z) - (k * k * oy * oy);
        if (MathF.Abs(a) < 1e-12f)
        {
            return;
        }

        float disc = (b * b) - (a * c);
        if (disc < 0f)
        {
            return;
        }

        float root = MathF.Sqrt(disc);
        float t0 = (-b - root) / a;
        float t1 = (-b + root) / a;
        for (int i = 0; i < 2; i++)
        {
            // When the ray is steeper than the side, a is negative and t0 is the larger root, so
            // the two are sorted here to try the nearer first.
            float t = i == 0 ? MathF.Min(t0, t1) : MathF.Max(t0, t1);
            var p = o + (d * t);
            // The equation also describes a mirrored cone above the point; the upper height limit
            // rejects it, and the lower one ends the side at the base.
            if (t > 0f && t < best && p.Y >= -1f && p.Y <= 1f)
            {
                best = t;
                // This is half the gradient of the cone's equation. At (0.5, -1, 0) it is (0.5,
                // 0.125, 0) before normalizing: mostly outward, tilted a little up.
                normal = Vector3.Normalize(new Vector3(p.X, k * k * (1f - p.Y), p.Z));
                return;
            }
        }
    }

    /// <summary>
    /// The facing value becomes the normal's Y whichever side the ray comes from, so the caller
    /// must pass the outward direction.
    /// </summary>
    private static void Disc(Vector3 o, Vector3 d, float height, float facing, float radius, ref float best, ref Vector3 normal)
    {
        if (MathF.Abs(d.Y) < 1e-12f)
        {
            return;
        }

        float t = (height - o.Y) / d.Y;
        if (t <= 0f || t >= best)
        {
            return;
        }

        var p = o + (d * t);
        if ((p.X * p.X) + (p.Z * p.Z) <= radius * radius)
        {
            best = t;
            normal = new Vector3(0f, facing, 0f);
        }
    }

    /// <summary>
    /// A square at height 0 reaching 5 each way, its edges included. The normal points up even for
    /// a ray from below.
    /// </summary>
    private static void Square(Vector3 o, Vector3 d, ref float best, ref Vector3 normal)
    {
        if (MathF.Abs(d.Y) < 1e-12f)
        {
            return;
        }

        float t = -o.Y / d.Y;
        var p = o + (d * t);
        if (t > 0f && t < best && MathF.Abs(p.X) <= 5f && MathF.Abs(p.Z) <= 5f)
        {
            best = t;
            normal = Vector3.UnitY;
        }
    }

    /// <summary>
    /// Treats the cube as three pairs of parallel faces: the ray is inside while it is between all
    /// three pairs, from the last entry (near) to the first exit (far).
    /// </summary>
    private static void Box(Vector3 o, Vector3 d, ref float best, ref Vector3 normal)
    {
        float near = float.MinValue;
        float far = float.MaxValue;
        int axis = -1;
        for (int i = 0; i < 3; i++)
        {
            float oi = i == 0 ? o.X : i == 1 ? o.Y : o.Z;
            float di = i == 0 ? d.X : i == 1 ? d.Y : d.Z;
            // A ray parallel to this pair of faces either stays outside them, and so misses, or
            // sets no limit on near and far.
            if (MathF.Abs(di) < 1e-12f)
            {
                if (MathF.Abs(oi) > 0.5f)
                {
                    return;
                }

                continue;
            }

            float t0 = (-0.5f - oi) / di;
            float t1 = (0.5f - oi) / di;
            if (t0 > t1)
            {
                (t0, t1) = (t1, t0);
            }

            if (t0 > near)
            {
                near = t0;
                axis = i;
            }

            far = MathF.Min(far, t1);
        }

        // Entering after leaving is a miss. A near of zero or less means the box is behind or the
        // ray starts inside it, and neither counts as a hit.
        if (axis < 0 || near > far || near <= 0f || near >= best)
        {
            return;
        }

        best = near;
        var p = o + (d * near);
        // The hit lies on the entry face of the axis that set near, so the sign there gives the
        // outward side. From (0, 0, -2) along (0, 0, 1), near is 1.5, p.Z is -0.5 and the normal
        // is (0, 0, -1).
        normal = axis == 0 ? new Vector3(MathF.Sign(p.X), 0f, 0f) : axis == 1 ? new Vector3(0f, MathF.Sign(p.Y), 0f) : new Vector3(0f, 0f, MathF.Sign(p.Z));
    }
}
