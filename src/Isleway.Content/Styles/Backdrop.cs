namespace Isleway.Content.Styles;

/// <summary>
/// What every style's background has: the sky behind everything, open water (or a desert floor) at a
/// level below the floating lands that reaches the horizon wherever the camera goes, and a haze that
/// fades the water's far edge into the sky. The water lies well above where waiting lands and bridges
/// hide, so they rise out of it.
/// </summary>
internal static class Backdrop
{
    /// <summary>
    /// The water's surface: far below the floating lands, so they read as high above it, yet above
    /// where hidden lands wait (with what stands on them), so they rise out of it.
    /// </summary>
    public const float WaterY = -10.2f;

    /// <summary>
    /// The scenery on the water is about twice as far from the camera as the lands are, so it is built
    /// this much larger to read as well.
    /// </summary>
    public const float FarScale = 1.5f;

    /// <summary>How far the open water reaches from the camera, every way.</summary>
    private const float WaterReach = 420f;

    /// <summary>Where the haze stands, just inside the water's edge.</summary>
    private const float HazeDistance = 400f;

    /// <summary>The background's root, which tints the camera's sky, keeps its standing scenery out of the level's way and floats what floats (<see cref="BobGroup"/>).</summary>
    public static Transform Root(string name, SceneStyleLook look, out SceneryClearing clearing)
    {
        var root = Node.Empty(name).With(out SkyTint tint).With(out clearing).With(out BobGroup _).transform;
        tint.sky = look.Sky;
        return root;
    }

    /// <summary>
    /// The node the background's scenery stands under: on the water, at <see cref="FarScale"/>. Its
    /// things are placed with <see cref="On(Vector2)"/>.
    /// </summary>
    public static Transform Scenery(Transform root) =>
        Node.Empty("Scenery", root).Placed(new Vector3(0f, WaterY, 0f)).Scaled(new Vector3(FarScale, FarScale, FarScale)).transform;

    /// <summary>Where a place on the water, given in world x and z, lies in the scenery's own space.</summary>
    public static Vector3 On(Vector2 at) => On(at.X, at.Y);

    public static Vector3 On(float x, float z) => new(x / FarScale, 0f, z / FarScale);

    /// <summary>
    /// The scenery that keeps its distance: the water, taking the level's water material, and the
    /// haze in bands from the horizon's colour up into the sky's. Returns the group, to carry more
    /// far-off things (a sun, far mountains).
    /// </summary>
    public static Transform Horizon(Transform root, SceneStyleLook look)
    {
        var far = Node.Empty("Horizon", root).With<CameraAnchor>().transform;
        Node.Primitive(PrimitiveType.Plane, "Water", look.Water, far)
            .Placed(new Vector3(0f, WaterY, 0f))
            .Scaled(new Vector3(WaterReach / 5f, 1f, WaterReach / 5f))
            .Add<MatChange>().MatId = Map_MatType.Water;

        Shallows(far, look.Water);

        // Each band stands on the horizon a little further out and reaches higher, in a colour nearer
        // the sky's, so the nearer, lower band hides the foot of the next; the lowest is the horizon's
        // own colour and hides the water's far edge.
        float[] tops = [40f, 90f, 150f];
        for (int i = 0; i < tops.Length; i++)
        {
            var color = Color.Lerp(look.Horizon, look.Sky, i / (float)tops.Length);
            Haze(far, "Haze " + i, color, HazeDistance + (i * 6f), tops[i]);
        }

        return far;
    }

    /// <summary>
    /// Lighter water around the camera's foot, in rings that fade outward, so the water at the bottom
    /// of the view is brighter than the water far ahead, as shallows shine.
    /// </summary>
    private static void Shallows(Transform far, Color water)
    {
        var light = Color.Lerp(water, Color.white, 0.55f);
        const int rings = 7;
        for (int i = 0; i < rings; i++)
        {
            float d = (14f + (i * 4.5f)) * 2f;
            Node.Primitive(PrimitiveType.Cylinder, "Shallows " + i, new Color(light.r, light.g, light.b, 0.06f), far)
                .Placed(new Vector3(0f, WaterY + 0.01f + (i * 0.004f), 8f))
                .Scaled(new Vector3(d, 0.001f, d));
        }
    }

    /// <summary>A wall of colour all round at <paramref name="distance"/>, from below the water up to <paramref name="top"/>.</summary>
    private static void Haze(Transform far, string name, Color color, float distance, float top)
    {
        const float bottom = WaterY - 2f;
        float height = top - bottom;
        float width = distance * 2.2f;
        for (int side = 0; side < 4; side++)
        {
            float yaw = side * 90f;
            var facing = Rotation.Euler(0f, yaw, 0f);
            var at = Vector3.Transform(new Vector3(0f, bottom + (height * 0.5f), distance), facing);
            Node.Primitive(PrimitiveType.Cube, name, color, far)
                .Placed(at)
                .Turned(facing)
                .Scaled(new Vector3(width, height, 1f));
        }
    }
}
