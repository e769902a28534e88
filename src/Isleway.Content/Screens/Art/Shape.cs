namespace Isleway.Content.Screens.Art;

/// <summary>
/// Shapes for painting the screens' sprites, each as how far a point lies inside it in pixels (negative
/// outside), so edges come out anti-aliased at any size. Points are in pixels, y growing downwards.
/// </summary>
internal delegate float Shape(Vector2 p);

/// <summary>The shapes the screens' art is made of, and the ways to combine them.</summary>
internal static class Shapes
{
    public static Shape Disc(Vector2 centre, float radius) => p => radius - Vector2.Distance(p, centre);

    /// <summary>An ellipse; the distance is exact on the axes and close enough between them for edges a pixel wide.</summary>
    public static Shape Ellipse(Vector2 centre, float radiusX, float radiusY) => p =>
    {
        var q = (p - centre) / new Vector2(radiusX, radiusY);
        return (1f - q.Length()) * MathF.Min(radiusX, radiusY);
    };

    public static Shape Ring(Vector2 centre, float radius, float thickness) =>
        p => (thickness * 0.5f) - MathF.Abs(Vector2.Distance(p, centre) - radius);

    /// <summary>A rectangle from <paramref name="min"/> to <paramref name="max"/> with corners of <paramref name="radius"/>.</summary>
    public static Shape RoundedRect(Vector2 min, Vector2 max, float radius) => p =>
    {
        var centre = (min + max) * 0.5f;
        var half = (max - min) * 0.5f;
        float r = MathF.Min(radius, MathF.Min(half.X, half.Y));
        var q = Vector2.Abs(p - centre) - half + new Vector2(r);
        float outside = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0f);
        return r - outside;
    };

    /// <summary>A stroke with round ends from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static Shape Capsule(Vector2 a, Vector2 b, float width) => p =>
    {
        var ab = b - a;
        float t = ab.LengthSquared() > 0f ? Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared()) : 0f;
        return (width * 0.5f) - Vector2.Distance(p, a + (ab * t));
    };

    /// <summary>A convex polygon, its corners in either order round it.</summary>
    public static Shape Convex(params Vector2[] corners)
    {
        var points = (Vector2[])corners.Clone();
        float turn = 0f;
        for (int i = 0; i < points.Length; i++)
        {
            var a = points[i];
            var b = points[(i + 1) % points.Length];
            turn += (a.X * b.Y) - (b.X * a.Y);
        }

        float side = turn >= 0f ? 1f : -1f;
        return p =>
        {
            float inside = float.MaxValue;
            for (int i = 0; i < points.Length; i++)
            {
                var a = points[i];
                var edge = Vector2.Normalize(points[(i + 1) % points.Length] - a);
                var normal = new Vector2(-edge.Y, edge.X) * side;
                inside = MathF.Min(inside, Vector2.Dot(p - a, normal));
            }

            return inside;
        };
    }

    /// <summary>A star of <paramref name="points"/> points, the first pointing up.</summary>
    public static Shape Star(Vector2 centre, float outer, float inner, int points)
    {
        var parts = new Shape[points];
        for (int i = 0; i < points; i++)
        {
            float tip = (-MathF.PI / 2f) + (i * MathF.Tau / points);
            float half = MathF.PI / points;
            parts[i] = Convex(centre, Polar(centre, inner, tip - half), Polar(centre, outer, tip), Polar(centre, inner, tip + half));
        }

        return Union(parts);
    }

    /// <summary>A point at <paramref name="radius"/> from <paramref name="centre"/>, <paramref name="angle"/> radians from the x axis (y down).</summary>
    public static Vector2 Polar(Vector2 centre, float radius, float angle) => centre + (new Vector2(MathF.Cos(angle), MathF.Sin(angle)) * radius);

    public static Shape Union(params Shape[] shapes) => p =>
    {
        float inside = float.MinValue;
        for (int i = 0; i < shapes.Length; i++)
        {
            inside = MathF.Max(inside, shapes[i](p));
        }

        return inside;
    };

    public static Shape Intersect(Shape a, Shape b) => p => MathF.Min(a(p), b(p));

    public static Shape Subtract(Shape from, Shape cut) => p => MathF.Min(from(p), -cut(p));

    /// <summary>The shape grown outwards by <paramref name="amount"/> pixels, for outlines.</summary>
    public static Shape Grow(Shape shape, float amount) => p => shape(p) + amount;

    public static Shape Moved(Shape shape, Vector2 offset) => p => shape(p - offset);

    /// <summary>The shape turned by <paramref name="degrees"/> about <paramref name="pivot"/>.</summary>
    public static Shape Turned(Shape shape, Vector2 pivot, float degrees)
    {
        float radians = degrees * MathF.PI / 180f;
        float cos = MathF.Cos(-radians);
        float sin = MathF.Sin(-radians);
        return p =>
        {
            var d = p - pivot;
            return shape(pivot + new Vector2((d.X * cos) - (d.Y * sin), (d.X * sin) + (d.Y * cos)));
        };
    }
}
