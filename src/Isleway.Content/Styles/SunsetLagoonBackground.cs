namespace Isleway.Content.Styles;

/// <summary>
/// Sunset Lagoon's background, "SceneStyle/S6_BG": a violet lagoon under an evening sky, the low
/// sun's glow laid on the water ahead, lanterns floating along the way, huts on stilts and islets of
/// dark palms off to the sides, and flamingos in the shallows. What stands up out of the water gives
/// way where the level's lands come.
/// </summary>
internal static class SunsetLagoonBackground
{
    private static readonly Color Shimmer = new(1f, 0.8f, 0.55f, 0.55f);
    private static readonly Color[] Paper = [Color.FromBytes(255, 150, 90), Color.FromBytes(255, 110, 140), Color.FromBytes(255, 200, 90)];

    public static GameObject Build()
    {
        var look = SceneStyleLooks.SunsetLagoon;
        var root = Backdrop.Root("S6_BG", look, out var clearing);
        var far = Backdrop.Horizon(root, look);
        Sun(far);
        var scenery = Backdrop.Scenery(root);

        // Off the first land, in the view from the start.
        Floating(SunsetShapes.Lantern(scenery, Backdrop.On(-2.8f, -2.5f), Paper[0], 1f));
        Floating(SunsetShapes.Lantern(scenery, Backdrop.On(3.1f, -3.2f), Paper[1], 0.8f));
        clearing.Add(SunsetShapes.FlamingoBird(scenery, Backdrop.On(0.9f, -4.4f), 120f, 0.9f).transform, 0.6f);

        var islands = Corridor.Places(61, 22, Corridor.Clear, 16f, 7f);
        for (int i = 0; i < islands.Count; i++)
        {
            var at = islands[i];
            var spot = Backdrop.On(at.X, at.Y);
            float vary = Corridor.Vary(at, 1);
            if (i % 3 == 0)
            {
                clearing.Add(SunsetShapes.Hut(scenery, spot, vary * 360f, 1f + (vary * 0.3f)).transform, 2f);
            }
            else
            {
                float radius = 1.4f + (vary * 1.2f);
                clearing.Add(PalmIslet(scenery, spot, radius), radius + 0.6f);
            }
        }

        var floaters = Corridor.Places(62, 80, 0f, 11f, 3.4f);
        for (int i = 0; i < floaters.Count; i++)
        {
            var at = floaters[i];
            var spot = Backdrop.On(at.X, at.Y);
            float vary = Corridor.Vary(at, 2);
            if (i % 4 == 3)
            {
                clearing.Add(SunsetShapes.FlamingoBird(scenery, spot, vary * 360f, 0.8f + (vary * 0.3f)).transform, 0.6f);
            }
            else
            {
                Floating(SunsetShapes.Lantern(scenery, spot, Paper[i % Paper.Length], 0.8f + (vary * 0.4f)));
            }
        }

        Scenery.Clouds(scenery, clearing, 63, 14, Color.FromBytes(255, 196, 200), Color.FromBytes(255, 214, 160));
        Scenery.Glints(scenery, 601, 260, new Vector2(-30f, Corridor.Near), new Vector2(30f, Corridor.Far), Shimmer);
        return root.gameObject;
    }

    private static Transform PalmIslet(Transform scenery, Vector3 spot, float radius)
    {
        var islet = Scenery.Islet(scenery, spot, radius, Color.FromBytes(120, 80, 140), SunsetShapes.Sand, SunsetShapes.Wood);
        var top = new Vector3(0f, Scenery.IsletTop, 0f);
        Scenery.Palm(islet, top + new Vector3(-radius * 0.3f, 0f, 0f), SunsetShapes.Dusk, SunsetShapes.DuskLeaf, spot.X * 13f, 1f + (radius * 0.1f));
        Scenery.Palm(islet, top + new Vector3(radius * 0.35f, 0f, radius * 0.2f), SunsetShapes.Dusk, SunsetShapes.DuskLeaf, 150f, 0.8f + (radius * 0.08f));
        return islet;
    }

    private static void Floating(MeshRenderer thing)
    {
        var at = thing.transform.position;
        BobGroup.Float(thing.transform, 0.07f, 3.2f, Corridor.Vary(new Vector2(at.X, at.Z), 9), 4f);
    }

    /// <summary>
    /// The low sun on the horizon ahead and its glow on the water: a broad golden path of light from
    /// the horizon toward the camera, in bands that fade as they come nearer.
    /// </summary>
    private static void Sun(Transform far)
    {
        var sun = new Decor("Sun")
            .Add(PrimitiveType.Sphere, Color.FromBytes(255, 214, 120), (Backdrop.On(0f, 380f) + new Vector3(0f, 10f, 0f)), new Vector3(70f, 70f, 4f))
            .Add(PrimitiveType.Sphere, Color.FromBytes(255, 240, 190), (Backdrop.On(0f, 378f) + new Vector3(0f, 10f, 0f)), new Vector3(48f, 48f, 4f));
        // Each band starts nearer and is narrower and fainter than the one before, so the glow
        // brightens and widens smoothly toward the sun.
        const int bands = 10;
        for (int i = 0; i < bands; i++)
        {
            float near = 6f + (i * 14f);
            float width = 44f - (i * 3.4f);
            float length = 380f - near;
            sun.Add(PrimitiveType.Cube, new Color(1f, 0.7f, 0.45f, 0.06f), new Vector3(0f, Backdrop.WaterY + 0.02f + (i * 0.003f), near + (length * 0.5f)), new Vector3(width, 0.001f, length));
        }

        sun.Build(far, Vector3.Zero);
    }
}
