/*
 * Builds the desert's dunes, plants, rocks, pools, pots and balloons, each as a Decor whose parts
 * are merged into one mesh with a material slot per distinct colour. The methods hold no state and
 * share just the colours declared at the top. Some take a scale applied to the finished object;
 * others take a size, radius or height that is multiplied into the parts, so their proportions can
 * be tuned part by part. The background and ground builders call them and use the returned
 * renderer to place or register the piece.
 */
namespace Isleway.Content.Styles;

/// <summary>What Desert Dunes is made of: dunes, cacti, oasis pools, rock mesas, a step pyramid and clay pots.</summary>
internal static class DesertShapes
{
    public static readonly Color Sand = Color.FromBytes(246, 206, 130);
    /// <summary>
    /// Serves as the lit side of dunes, the rim of pools, the top of mesas and every second pyramid
    /// step, so a change shows in all of them.
    /// </summary>
    public static readonly Color LightSand = Color.FromBytes(255, 226, 160);
    public static readonly Color DeepSand = Color.FromBytes(226, 168, 96);
    public static readonly Color Cactus = Color.FromBytes(70, 172, 96);
    public static readonly Color CactusLight = Color.FromBytes(110, 200, 120);
    public static readonly Color Bloom = Color.FromBytes(255, 110, 160);
    /// <summary>
    /// A C# class cannot have a field and a method of the same name, so with this colour called
    /// Mesa the method that builds the rock is Mesa2.
    /// </summary>
    public static readonly Color Mesa = Color.FromBytes(214, 120, 80);
    public static readonly Color MesaLight = Color.FromBytes(236, 150, 100);
    public static readonly Color Pool = Color.FromBytes(60, 190, 220);
    public static readonly Color Clay = Color.FromBytes(210, 110, 70);
    /// <summary>
    /// Used for palm trunks by the background and ground builders, and here for the post between a
    /// balloon and its basket.
    /// </summary>
    public static readonly Color Trunk = Color.FromBytes(170, 120, 70);
    /// <summary>
    /// Colours the reeds round a pool as well as the leaves of the palms, which Scenery builds.
    /// </summary>
    public static readonly Color Palm = Color.FromBytes(80, 176, 80);

    /// <summary>A low dune of sand.</summary>
    public static MeshRenderer Dune(Transform parent, Vector3 at, float size, float yaw) =>
        new Decor("Dune")
            .Add(PrimitiveType.Hemisphere, Sand, Vector3.Zero, new Vector3(size * 2.4f, size * 0.45f, size * 1.4f))
            .Add(PrimitiveType.Hemisphere, LightSand, new Vector3(-size * 0.3f, 0.02f, -size * 0.1f), new Vector3(size * 1.5f, size * 0.4f, size * 0.9f))
            .Build(parent, at, yaw);

    /// <summary>A saguaro cactus with two arms and a flower, about two units tall.</summary>
    public static MeshRenderer Saguaro(Transform parent, Vector3 at, float scale = 1f, float yaw = 0f) =>
        new Decor("Cactus")
            .Add(PrimitiveType.Capsule, Cactus, new Vector3(0f, 1f, 0f), new Vector3(0.42f, 0.95f, 0.42f))
            .Add(PrimitiveType.Capsule, CactusLight, new Vector3(0f, 1f, -0.12f), new Vector3(0.2f, 0.85f, 0.2f))
            .Add(PrimitiveType.Capsule, Cactus, new Vector3(0.42f, 1.05f, 0f), new Vector3(0.26f, 0.3f, 0.26f))
            .Add(PrimitiveType.Capsule, Cactus, new Vector3(0.22f, 0.85f, 0f), new Vector3(0.24f, 0.2f, 0.24f), new Vector3(0f, 0f, 90f))
            .Add(PrimitiveType.Capsule, Cactus, new Vector3(-0.4f, 1.35f, 0f), new Vector3(0.24f, 0.28f, 0.24f))
            .Add(PrimitiveType.Capsule, Cactus, new Vector3(-0.22f, 1.15f, 0f), new Vector3(0.22f, 0.18f, 0.22f), new Vector3(0f, 0f, 90f))
            .Add(PrimitiveType.Sphere, Bloom, new Vector3(0f, 1.95f, 0f), new Vector3(0.22f, 0.16f, 0.22f))
            .Build(parent, at, yaw, scale);

    /// <summary>A round barrel cactus with a flower.</summary>
    public static MeshRenderer Barrel(Transform parent, Vector3 at, float scale = 1f) =>
        new Decor("Barrel Cactus")
            .Add(PrimitiveType.Sphere, Cactus, new Vector3(0f, 0.35f, 0f), new Vector3(0.7f, 0.7f, 0.7f))
            .Add(PrimitiveType.Sphere, CactusLight, new Vector3(0f, 0.36f, -0.12f), new Vector3(0.4f, 0.6f, 0.5f))
            .Add(PrimitiveType.Sphere, Color.FromBytes(255, 200, 60), new Vector3(0f, 0.72f, 0f), new Vector3(0.2f, 0.12f, 0.2f))
            .Build(parent, at, 0f, scale);

    /// <summary>A pool of water ringed with reeds and sand.</summary>
    public static MeshRenderer OasisPool(Transform parent, Vector3 at, float radius)
    {
        // The discs are layered from the bottom up: sand, then water a little higher, then a faint
        // white sheen at 0.09. Water is 0.85 as deep as it is wide, and the sand reaches past it
        // on all sides. For a radius of 1 the water is 2 by 1.7 and the sand 2.8 by 2.6.
        float d = radius * 2f;
        var decor = new Decor("Oasis")
            .Add(PrimitiveType.Cylinder, LightSand, new Vector3(0f, 0.03f, 0f), new Vector3(d + 0.8f, 0.03f, d + 0.6f))
            .Add(PrimitiveType.Cylinder, Pool, new Vector3(0f, 0.05f, 0f), new Vector3(d, 0.03f, d * 0.85f))
            .Add(PrimitiveType.Cylinder, new Color(1f, 1f, 1f, 0.35f), new Vector3(-radius * 0.2f, 0.09f, radius * 0.1f), new Vector3(d * 0.5f, 0.005f, d * 0.3f));
        for (int i = 0; i < 6; i++)
        {
            // Six steps of 1.05 radians come to 6.3, just about a full circle, so the reeds are
            // evenly spread; 0.4 turns the whole ring off the axes.
            float a = (i * 1.05f) + 0.4f;
            // The reeds follow the oval of the water, 0.25 outside it along x and 0.2 along z,
            // which keeps them on the sand rim.
            decor.Add(PrimitiveType.Cone, Palm, new Vector3(MathF.Cos(a) * (radius + 0.25f), 0.2f, MathF.Sin(a) * (radius * 0.85f + 0.2f)), new Vector3(0.18f, 0.2f, 0.18f));
        }

        return decor.Build(parent, at);
    }

    /// <summary>A flat-topped mesa of banded red rock.</summary>
    public static MeshRenderer Mesa2(Transform parent, Vector3 at, float height) =>
        new Decor("Mesa")
            .Add(PrimitiveType.Cylinder, Mesa, new Vector3(0f, height * 0.3f, 0f), new Vector3(height * 1.2f, height * 0.3f, height))
            .Add(PrimitiveType.Cylinder, MesaLight, new Vector3(0f, height * 0.7f, 0f), new Vector3(height * 1f, height * 0.12f, height * 0.85f))
            .Add(PrimitiveType.Cylinder, Mesa, new Vector3(0f, height * 0.9f, 0f), new Vector3(height * 0.92f, height * 0.1f, height * 0.78f))
            .Add(PrimitiveType.Cylinder, LightSand, new Vector3(0f, height * 1.005f, 0f), new Vector3(height * 0.9f, 0.02f, height * 0.76f))
            .Build(parent, at, at.Z * 7f);

    /// <summary>A stepped pyramid of sandstone with a golden cap.</summary>
    public static MeshRenderer Pyramid(Transform parent, Vector3 at, float size)
    {
        var decor = new Decor("Pyramid");
        // Every step is 0.16 of the size tall and 0.16 narrower than the one below, so widths go
        // from 1 down to 0.2 of the size. For a size of 5 the first step is 5 wide and centred at
        // 0.4, and the last is 1 wide and ends at 4.8.
        for (int i = 0; i < 6; i++)
        {
            float width = size * (1f - (i * 0.16f));
            decor.Add(PrimitiveType.Cube, i % 2 == 0 ? Sand : LightSand, new Vector3(0f, (i + 0.5f) * size * 0.16f, 0f), new Vector3(width, size * 0.16f, width));
        }

        // The steps end at 0.96 of the size, and a cap 0.08 tall centred on the full size starts
        // exactly there. Changing the step count or height means moving the cap.
        decor.Add(PrimitiveType.Cube, Color.FromBytes(255, 206, 60), new Vector3(0f, size, 0f), new Vector3(size * 0.1f, size * 0.08f, size * 0.1f));
        // The yaw is the same 15 degrees for all pyramids; callers can vary just the size.
        return decor.Build(parent, at, 15f);
    }

    /// <summary>A striped hot-air balloon with its basket, about three units tall.</summary>
    public static MeshRenderer Balloon(Transform parent, Vector3 at, Color stripe, float scale = 1f)
    {
        // The envelope is centred at 2 and is 2 tall, so it spans 1 to 3 above the origin, leaving
        // the room beneath for the basket.
        var decor = new Decor("Balloon")
            .Add(PrimitiveType.Sphere, Color.FromBytes(255, 246, 220), new Vector3(0f, 2f, 0f), new Vector3(1.8f, 2f, 1.8f));
        for (int i = 0; i < 4; i++)
        {
            // Each stripe is a thin ball through the middle, 0.02 taller and deeper than the
            // envelope, so only its rim breaks the surface. It shows on both sides, so four of
            // them 45 degrees apart make eight bands.
            decor.Add(PrimitiveType.Sphere, stripe, new Vector3(0f, 2f, 0f), new Vector3(0.5f, 2.02f, 1.82f), new Vector3(0f, i * 45f, 0f));
        }

        // The cone is turned upside down to narrow the envelope towards the basket. The basket
        // sits about the origin, so a balloon's position is that of its basket and not of its
        // middle.
        return decor
            .Add(PrimitiveType.Cone, stripe, new Vector3(0f, 0.9f, 0f), new Vector3(1.1f, 0.4f, 1.1f), new Vector3(180f, 0f, 0f))
            .Add(PrimitiveType.Cylinder, Trunk, new Vector3(0f, 0.35f, 0f), new Vector3(0.06f, 0.22f, 0.06f))
            .Add(PrimitiveType.Cube, Color.FromBytes(170, 110, 60), new Vector3(0f, 0.1f, 0f), new Vector3(0.5f, 0.35f, 0.5f))
            .Build(parent, at, 0f, scale);
    }

    /// <summary>A clay pot.</summary>
    public static MeshRenderer Pot(Transform parent, Vector3 at, float scale = 1f) =>
        new Decor("Pot")
            .Add(PrimitiveType.Sphere, Clay, new Vector3(0f, 0.35f, 0f), new Vector3(0.65f, 0.7f, 0.65f))
            .Add(PrimitiveType.Cylinder, Clay, new Vector3(0f, 0.72f, 0f), new Vector3(0.32f, 0.1f, 0.32f))
            .Add(PrimitiveType.Cylinder, Color.FromBytes(250, 230, 190), new Vector3(0f, 0.4f, 0f), new Vector3(0.67f, 0.05f, 0.67f))
            .Build(parent, at, 0f, scale);
}
