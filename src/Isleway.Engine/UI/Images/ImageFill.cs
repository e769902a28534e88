namespace Isleway.Engine;

/// <summary>
/// The geometry of partly filled images. Everything is worked out in the unit square of the sprite, where
/// (0, 0) is its bottom-left corner and (1, 1) its top-right; those are the texture coordinates too, and
/// mapping the square onto the drawing rectangle gives the positions. Radial fills therefore sweep equal
/// angles of the sprite, whatever the rectangle's aspect.
/// </summary>
internal static class ImageFill
{
    /// <summary>A radial fan has its centre, a start and an end point, and at most four corners between.</summary>
    public const int MaxFanVertices = 7;

    private const float Epsilon = 1e-6f;

    private const int CornerCount = 4;

    /// <summary>The shown part of a linear fill: the sub-rectangle and its texture coordinates.</summary>
    public static void Linear(Rect area, FillMethod method, int origin, float amount, out Rect shown, out Rect uv)
    {
        float a = Mathf.Clamp01(amount);
        uv = method == FillMethod.Vertical
            ? (origin == 1 ? new Rect(0f, 1f - a, 1f, a) : new Rect(0f, 0f, 1f, a))
            : (origin == 1 ? new Rect(1f - a, 0f, a, 1f) : new Rect(0f, 0f, a, 1f));
        shown = Map(area, uv);
    }

    /// <summary>
    /// Writes a radial fill as a triangle fan (vertex 0 is the centre, the rest run along the edge in
    /// sweep order) and returns the vertex count; 0 when nothing shows.
    /// </summary>
    public static int Radial(Rect area, FillMethod method, int origin, float amount, bool clockwise, Span<Vector2> positions, Span<Vector2> uvs)
    {
        float a = Mathf.Clamp01(amount);
        if (a <= 0f)
        {
            return 0;
        }

        Sweep(method, origin & 3, clockwise, out var centre, out float start, out float span);
        float direction = clockwise ? -1f : 1f;
        float sweep = span * a;

        int count = 0;
        Emit(area, centre, positions, uvs, ref count);
        Emit(area, EdgePoint(centre, start), positions, uvs, ref count);

        Span<float> cornerAt = stackalloc float[4];
        Span<int> cornerIndex = stackalloc int[4];
        int corners = 0;
        for (int i = 0; i < CornerCount; i++)
        {
            var offset = Corner(i) - centre;
            if (offset.LengthSquared() < Epsilon)
            {
                continue;
            }

            float angle = MathF.Atan2(offset.Y, offset.X) * (180f / MathF.PI);
            float along = Wrap((angle - start) * direction);
            if (along <= Epsilon || along >= sweep - Epsilon)
            {
                continue;
            }

            int at = corners++;
            while (at > 0 && cornerAt[at - 1] > along)
            {
                cornerAt[at] = cornerAt[at - 1];
                cornerIndex[at] = cornerIndex[at - 1];
                at--;
            }

            cornerAt[at] = along;
            cornerIndex[at] = i;
        }

        for (int i = 0; i < corners; i++)
        {
            Emit(area, Corner(cornerIndex[i]), positions, uvs, ref count);
        }

        Emit(area, EdgePoint(centre, start + (direction * sweep)), positions, uvs, ref count);
        return count;
    }

    /// <summary>Writes the four corners of a quad as a fan: bottom left, bottom right, top right, top left.</summary>
    public static int Quad(Rect shown, Rect uv, Span<Vector2> positions, Span<Vector2> uvs)
    {
        positions[0] = new Vector2(shown.x, shown.y);
        positions[1] = new Vector2(shown.x + shown.width, shown.y);
        positions[2] = new Vector2(shown.x + shown.width, shown.y + shown.height);
        positions[3] = new Vector2(shown.x, shown.y + shown.height);
        uvs[0] = new Vector2(uv.x, uv.y);
        uvs[1] = new Vector2(uv.x + uv.width, uv.y);
        uvs[2] = new Vector2(uv.x + uv.width, uv.y + uv.height);
        uvs[3] = new Vector2(uv.x, uv.y + uv.height);
        return 4;
    }

    public static Rect Map(Rect area, Rect unit) =>
        new(area.x + (unit.x * area.width), area.y + (unit.y * area.height), unit.width * area.width, unit.height * area.height);

    /// <summary>The pivot of the sweep, the angle it starts at (degrees, counter-clockwise from +x) and its span.</summary>
    private static void Sweep(FillMethod method, int origin, bool clockwise, out Vector2 centre, out float start, out float span)
    {
        float low;
        switch (method)
        {
            case FillMethod.Radial90:
                span = 90f;
                (centre, low) = origin switch
                {
                    0 => (new Vector2(0f, 0f), 0f),
                    1 => (new Vector2(0f, 1f), -90f),
                    2 => (new Vector2(1f, 1f), 180f),
                    _ => (new Vector2(1f, 0f), 90f),
                };
                break;
            case FillMethod.Radial180:
                span = 180f;
                (centre, low) = origin switch
                {
                    0 => (new Vector2(0.5f, 0f), 0f),
                    1 => (new Vector2(0f, 0.5f), -90f),
                    2 => (new Vector2(0.5f, 1f), 180f),
                    _ => (new Vector2(1f, 0.5f), 90f),
                };
                break;
            default:
                span = 360f;
                centre = new Vector2(0.5f, 0.5f);
                start = origin switch
                {
                    0 => 270f,
                    1 => 0f,
                    2 => 90f,
                    _ => 180f,
                };
                return;
        }

        // Partial turns stay inside the rectangle: clockwise runs from the far end of the range down.
        start = clockwise ? low + span : low;
    }

    /// <summary>
    /// The unit square's corners, counter-clockwise from the bottom left. Worked out rather than kept in a
    /// static array: that array would be made by the first radial fill, in whatever frame first shows one.
    /// </summary>
    private static Vector2 Corner(int index) => index switch
    {
        0 => new Vector2(0f, 0f),
        1 => new Vector2(1f, 0f),
        2 => new Vector2(1f, 1f),
        _ => new Vector2(0f, 1f),
    };

    /// <summary>Where a ray from <paramref name="centre"/> at <paramref name="degrees"/> leaves the unit square.</summary>
    private static Vector2 EdgePoint(Vector2 centre, float degrees)
    {
        float radians = degrees * (MathF.PI / 180f);
        var d = new Vector2(MathF.Cos(radians), MathF.Sin(radians));
        float distance = MathF.Min(Exit(centre.X, d.X), Exit(centre.Y, d.Y));
        var point = centre + (d * distance);
        return new Vector2(Mathf.Clamp01(point.X), Mathf.Clamp01(point.Y));
    }

    private static float Exit(float from, float direction)
    {
        if (direction > Epsilon)
        {
            return (1f - from) / direction;
        }

        if (direction < -Epsilon)
        {
            return -from / direction;
        }

        return float.PositiveInfinity;
    }

    private static float Wrap(float degrees)
    {
        float wrapped = degrees % 360f;
        return wrapped < 0f ? wrapped + 360f : wrapped;
    }

    private static void Emit(Rect area, Vector2 unit, Span<Vector2> positions, Span<Vector2> uvs, ref int count)
    {
        positions[count] = new Vector2(area.x + (unit.X * area.width), area.y + (unit.Y * area.height));
        uvs[count] = unit;
        count++;
    }
}
