namespace Isleway.Content.Styles;

/// <summary>
/// Shapes that several styles' scenery is made of: clouds, little islands with a beach and foam,
/// trees, palms, rocks, flowers and glints on the water. Each is one <see cref="Decor"/>, one object
/// in the scene, standing on the origin of its own space.
/// </summary>
internal static class Scenery
{
    private static readonly Color Foam = new(1f, 1f, 1f, 0.45f);
    private static readonly Color Glint = new(1f, 1f, 1f, 0.5f);

    /// <summary>
    /// Clouds drifting between the lands and the water, off to either side of the way, so the lands
    /// read as high above it; each gives way where a land comes.
    /// </summary>
    public static void Clouds(Transform scenery, SceneryClearing clearing, int seed, int count, Color color, Color other)
    {
        var places = Corridor.Places(seed, count, 3f, 15f, 6f);
        for (int i = 0; i < places.Count; i++)
        {
            var at = places[i];
            float size = 0.5f + (Corridor.Vary(at, 4) * 0.4f);
            var cloud = Cloud(scenery, Backdrop.On(at) + new Vector3(0f, 2.6f + (Corridor.Vary(at, 3) * 2f), 0f), size, i % 2 == 0 ? color : other, Corridor.Vary(at, 5) * 40f);
            clearing.AddBelow(cloud.transform, size * 1.6f);
            BobGroup.Float(cloud.transform, 0.25f, 7f + (Corridor.Vary(at, 6) * 4f), Corridor.Vary(at, 7));
        }
    }

    /// <summary>A puffy cloud of flattened balls, about four units long at scale 1.</summary>
    public static MeshRenderer Cloud(Transform parent, Vector3 at, float scale, Color color, float yaw = 0f)
    {
        var shade = Color.Lerp(color, Color.FromBytes(200, 214, 240), 0.35f);
        return new Decor("Cloud")
            .Add(PrimitiveType.Sphere, color, new Vector3(0f, 0.15f, 0f), new Vector3(2.2f, 1.5f, 1.6f))
            .Add(PrimitiveType.Sphere, color, new Vector3(-1.2f, -0.05f, 0.1f), new Vector3(1.6f, 1.1f, 1.3f))
            .Add(PrimitiveType.Sphere, color, new Vector3(1.25f, 0f, -0.05f), new Vector3(1.7f, 1.2f, 1.3f))
            .Add(PrimitiveType.Sphere, color, new Vector3(0.5f, 0.55f, 0.1f), new Vector3(1.4f, 1.2f, 1.2f))
            .Add(PrimitiveType.Sphere, shade, new Vector3(0f, -0.35f, 0f), new Vector3(3.4f, 0.6f, 1.5f))
            .Build(parent, at, yaw, scale);
    }

    /// <summary>Where what stands on an islet stands, above its foot.</summary>
    public const float IsletTop = 0.7f;

    /// <summary>
    /// A round island sitting in the water: foam at the waterline, a beach, a grassy top; what stands on
    /// it goes under the returned node, at <see cref="IsletTop"/>. When <paramref name="grassTakesGround"/>,
    /// the grass takes the level's ground material.
    /// </summary>
    public static Transform Islet(Transform parent, Vector3 at, float radius, Color grass, Color beach, Color rock, bool grassTakesGround = false)
    {
        var island = Node.Empty("Islet", parent).Placed(at).transform;
        float d = radius * 2f;
        new Decor("Shore")
            .Add(PrimitiveType.Cylinder, Foam, new Vector3(0f, 0.02f, 0f), new Vector3(d + 1.1f, 0.02f, d + 1.1f))
            .Add(PrimitiveType.Cylinder, beach, new Vector3(0f, 0.1f, 0f), new Vector3(d + 0.3f, 0.2f, d + 0.3f))
            .Add(PrimitiveType.Cylinder, rock, new Vector3(0f, 0.35f, 0f), new Vector3(d - 0.1f, 0.1f, d - 0.1f))
            .Build(island, Vector3.Zero);
        var meadow = new Decor("Grass")
            .Add(PrimitiveType.Cylinder, grass, new Vector3(0f, 0.55f, 0f), new Vector3(d - 0.5f, 0.14f, d - 0.5f))
            .Add(PrimitiveType.Hemisphere, grass, new Vector3(radius * 0.15f, 0.65f, radius * 0.1f), new Vector3(d * 0.7f, radius * 0.35f, d * 0.6f))
            .Build(island, Vector3.Zero);
        if (grassTakesGround)
        {
            meadow.gameObject.AddComponent<MatChange>().MatId = Map_MatType.Ground;
        }

        return island;
    }

    /// <summary>A palm about three units tall: a leaning trunk of rings and a crown of drooping fronds.</summary>
    public static MeshRenderer Palm(Transform parent, Vector3 at, Color trunk, Color fronds, float yaw = 0f, float scale = 1f)
    {
        var ring = Color.Lerp(trunk, Color.black, 0.18f);
        var decor = new Decor("Palm");
        var top = Vector3.Zero;
        for (int i = 0; i < 6; i++)
        {
            var at0 = new Vector3(i * i * 0.018f, 0.25f + (i * 0.48f), 0f);
            decor.Add(PrimitiveType.Cylinder, i % 2 == 0 ? trunk : ring, at0, new Vector3(0.32f - (i * 0.02f), 0.26f, 0.32f - (i * 0.02f)), new Vector3(0f, 0f, -i * 2.2f));
            top = at0 + new Vector3(0f, 0.3f, 0f);
        }

        for (int i = 0; i < 6; i++)
        {
            float around = i * 60f;
            var dir = Vector3.Transform(Vector3.UnitX, Rotation.Euler(0f, around, 0f));
            // Each frond leans out along its bearing and droops, its inner end at the crown.
            decor.Add(PrimitiveType.Capsule, fronds, top + (dir * 0.7f) - new Vector3(0f, 0.2f, 0f), new Vector3(0.14f, 0.62f, 0.36f), new Vector3(0f, around, -110f));
        }

        decor.Add(PrimitiveType.Sphere, Color.FromBytes(140, 96, 60), top + new Vector3(0.12f, -0.12f, 0.1f), new Vector3(0.22f, 0.22f, 0.22f));
        decor.Add(PrimitiveType.Sphere, Color.FromBytes(140, 96, 60), top + new Vector3(-0.1f, -0.14f, -0.08f), new Vector3(0.2f, 0.2f, 0.2f));
        return decor.Build(parent, at, yaw, scale);
    }

    /// <summary>A round, leafy tree about two and a half units tall.</summary>
    public static MeshRenderer RoundTree(Transform parent, Vector3 at, Color trunk, Color leaves, float yaw = 0f, float scale = 1f)
    {
        var light = Color.Lerp(leaves, Color.white, 0.18f);
        return new Decor("Tree")
            .Add(PrimitiveType.Cylinder, trunk, new Vector3(0f, 0.55f, 0f), new Vector3(0.28f, 0.55f, 0.28f))
            .Add(PrimitiveType.Sphere, leaves, new Vector3(0f, 1.55f, 0f), new Vector3(1.5f, 1.35f, 1.5f))
            .Add(PrimitiveType.Sphere, leaves, new Vector3(0.55f, 1.25f, 0.15f), new Vector3(0.95f, 0.85f, 0.95f))
            .Add(PrimitiveType.Sphere, light, new Vector3(-0.4f, 2.05f, -0.2f), new Vector3(0.85f, 0.75f, 0.85f))
            .Build(parent, at, yaw, scale);
    }

    /// <summary>A cone-shaped fir of three tiers, about three units tall; <paramref name="snow"/> caps each tier when given.</summary>
    public static MeshRenderer Fir(Transform parent, Vector3 at, Color trunk, Color needles, Color? snow = null, float scale = 1f)
    {
        var decor = new Decor("Fir").Add(PrimitiveType.Cylinder, trunk, new Vector3(0f, 0.25f, 0f), new Vector3(0.25f, 0.25f, 0.25f));
        for (int tier = 0; tier < 3; tier++)
        {
            float width = 1.5f - (tier * 0.38f);
            float y = 0.95f + (tier * 0.65f);
            decor.Add(PrimitiveType.Cone, needles, new Vector3(0f, y, 0f), new Vector3(width, 0.55f, width));
            if (snow is { } white)
            {
                decor.Add(PrimitiveType.Cone, white, new Vector3(0f, y + 0.32f, 0f), new Vector3(width * 0.52f, 0.26f, width * 0.52f));
            }
        }

        return decor.Build(parent, at, 0f, scale);
    }

    /// <summary>A rounded boulder with a smaller one leaning on it.</summary>
    public static MeshRenderer Rock(Transform parent, Vector3 at, Color color, float scale = 1f, float yaw = 0f)
    {
        var light = Color.Lerp(color, Color.white, 0.2f);
        return new Decor("Rock")
            .Add(PrimitiveType.Sphere, color, new Vector3(0f, 0.2f, 0f), new Vector3(1f, 0.75f, 0.85f), new Vector3(0f, 20f, 8f))
            .Add(PrimitiveType.Sphere, light, new Vector3(0.5f, 0.12f, 0.25f), new Vector3(0.55f, 0.45f, 0.5f), new Vector3(0f, -15f, 0f))
            .Build(parent, at, yaw, scale);
    }

    /// <summary>A little flower: a stem, five petals round a heart.</summary>
    public static MeshRenderer Flower(Transform parent, Vector3 at, Color petals, Color heart, float scale = 1f)
    {
        var decor = new Decor("Flower")
            .Add(PrimitiveType.Cylinder, Color.FromBytes(70, 160, 70), new Vector3(0f, 0.15f, 0f), new Vector3(0.05f, 0.15f, 0.05f))
            .Add(PrimitiveType.Sphere, heart, new Vector3(0f, 0.32f, 0f), new Vector3(0.12f, 0.08f, 0.12f));
        for (int i = 0; i < 5; i++)
        {
            var dir = Vector3.Transform(Vector3.UnitX, Rotation.Euler(0f, i * 72f, 0f));
            decor.Add(PrimitiveType.Sphere, petals, new Vector3(0f, 0.31f, 0f) + (dir * 0.11f), new Vector3(0.13f, 0.05f, 0.13f));
        }

        return decor.Build(parent, at, 0f, scale);
    }

    /// <summary>
    /// Short glints lying on the water over an area (in world x and z), from a fixed seed so every run
    /// shows the same sea, each one bobbing in its own swing; <paramref name="parent"/> is the background's
    /// scenery (see <see cref="Backdrop.Scenery"/>).
    /// </summary>
    public static void Glints(Transform parent, int seed, int count, Vector2 min, Vector2 max, Color? color = null, float size = 1f)
    {
        var random = new System.Random(seed);
        var group = Node.Empty("Glints", parent).transform;
        var glint = color ?? Glint;
        for (int i = 0; i < count; i++)
        {
            var at = Backdrop.On(Mathf.Lerp(min.X, max.X, (float)random.NextDouble()), Mathf.Lerp(min.Y, max.Y, (float)random.NextDouble()));
            float length = (0.5f + ((float)random.NextDouble() * 0.9f)) * size;
            var node = new Decor("Glint")
                .Add(PrimitiveType.Capsule, glint, Vector3.Zero, new Vector3(0.09f, length * 0.5f, 0.09f), new Vector3(0f, 0f, 90f))
                .Build(group, at + new Vector3(0f, 0.03f, 0f), (float)random.NextDouble() * 20f - 10f);
            float period = 2.2f + (float)random.NextDouble();
            BobGroup.Float(node.transform, 0.04f, period, (float)random.NextDouble());
        }
    }
}
