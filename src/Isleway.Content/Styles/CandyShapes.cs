/*
 * Builds each sweet as a Decor: parts are listed in the sweet's own space, and Build merges them
 * into one mesh with a material slot for each distinct colour. The methods keep no state; they
 * share just the colours declared at the top. Callers pass a parent, a position under it and
 * usually a scale, and get back the renderer, through which they reach the transform. Most sweets
 * are modelled upwards from y = 0, while the donut is centred on it.
 */
namespace Isleway.Content.Styles;

/// <summary>The sweets Candy Bay is made of: lollipops, gumdrops, candy canes, cupcakes, donuts, wrapped sweets and cones.</summary>
internal static class CandyShapes
{
    public static readonly Color Pink = Color.FromBytes(255, 110, 180);
    public static readonly Color Mint = Color.FromBytes(120, 230, 190);
    public static readonly Color Lemon = Color.FromBytes(255, 226, 90);
    public static readonly Color Berry = Color.FromBytes(190, 110, 255);
    public static readonly Color Sky = Color.FromBytes(110, 200, 255);
    public static readonly Color Cherry = Color.FromBytes(236, 40, 70);
    public static readonly Color Dough = Color.FromBytes(236, 176, 110);
    public static readonly Color Chocolate = Color.FromBytes(130, 80, 60);
    public static readonly Color Cream = Color.FromBytes(255, 246, 236);

    /// <summary>
    /// Static fields are set in the order written, so this list must stay below the colours it
    /// holds, or it would copy unset ones. Callers pick from it by index modulo its length, so
    /// reordering it recolours the scenery.
    /// </summary>
    public static readonly Color[] Sweets = [Pink, Mint, Lemon, Berry, Sky];

    /// <summary>A round lollipop on a stick, facing the camera, about two units tall.</summary>
    public static MeshRenderer Lollipop(Transform parent, Vector3 at, Color color, float scale = 1f)
    {
        // Pitches the cylinders a quarter turn so their round faces look along z. The discs shrink
        // from 1 to 0.26 wide while stepping towards -z, which gives the head its rings.
        var face = new Vector3(90f, 0f, 0f);
        return new Decor("Lollipop")
            .Add(PrimitiveType.Cylinder, Color.white, new Vector3(0f, 0.65f, 0f), new Vector3(0.09f, 0.65f, 0.09f))
            .Add(PrimitiveType.Cylinder, color, new Vector3(0f, 1.7f, 0f), new Vector3(1f, 0.12f, 1f), face)
            .Add(PrimitiveType.Cylinder, Color.white, new Vector3(0f, 1.7f, -0.1f), new Vector3(0.7f, 0.02f, 0.7f), face)
            .Add(PrimitiveType.Cylinder, color, new Vector3(0f, 1.7f, -0.125f), new Vector3(0.5f, 0.02f, 0.5f), face)
            .Add(PrimitiveType.Cylinder, Color.white, new Vector3(0f, 1.7f, -0.15f), new Vector3(0.26f, 0.02f, 0.26f), face)
            .Build(parent, at, 0f, scale);
    }

    /// <summary>A sugared gumdrop.</summary>
    public static MeshRenderer Gumdrop(Transform parent, Vector3 at, Color color, float scale = 1f) =>
        new Decor("Gumdrop")
            .Add(PrimitiveType.Hemisphere, color, Vector3.Zero, new Vector3(0.9f, 0.85f, 0.9f))
            .Add(PrimitiveType.Sphere, Color.Lerp(color, Color.white, 0.55f), new Vector3(-0.15f, 0.55f, -0.15f), new Vector3(0.2f, 0.12f, 0.2f))
            .Build(parent, at, 0f, scale);

    /// <summary>A striped candy cane with its hook, about two units tall.</summary>
    public static MeshRenderer CandyCane(Transform parent, Vector3 at, float yaw = 0f, float scale = 1f)
    {
        var decor = new Decor("Candy Cane");
        // Seven segments 0.24 apart, each reaching 0.12 either side of its centre, so they touch
        // without gaps: the first spans 0 to 0.24 and the last ends at 1.68, just under the hook.
        for (int i = 0; i < 7; i++)
        {
            decor.Add(PrimitiveType.Cylinder, i % 2 == 0 ? Cherry : Color.white, new Vector3(0f, 0.12f + (i * 0.24f), 0f), new Vector3(0.22f, 0.12f, 0.22f));
        }

        // The hook: short pieces round a half circle.
        for (int i = 0; i < 6; i++)
        {
            // Dividing by 5f covers the half circle with both ends included: i = 0 gives 0 and the
            // point (0, 1.7) on top of the shaft, i = 5 gives pi and (0.6, 1.7), the free end. An
            // integer division would leave the first five balls in one place.
            float a = i / 5f * MathF.PI;
            var at0 = new Vector3(0.3f - (MathF.Cos(a) * 0.3f), 1.7f + (MathF.Sin(a) * 0.3f), 0f);
            // White comes first here, the reverse of the shaft, because the shaft's last segment
            // (i = 6) is cherry; the stripes thus go on alternating across the join.
            decor.Add(PrimitiveType.Sphere, i % 2 == 0 ? Color.white : Cherry, at0, new Vector3(0.24f, 0.24f, 0.24f));
        }

        // The hook leans out along +x, so yaw decides which way it points.
        return decor.Build(parent, at, yaw, scale);
    }

    /// <summary>A cupcake in a striped paper cup with swirled icing and a cherry.</summary>
    public static MeshRenderer Cupcake(Transform parent, Vector3 at, Color cup, Color icing, float scale = 1f)
    {
        var decor = new Decor("Cupcake")
            .Add(PrimitiveType.Cylinder, cup, new Vector3(0f, 0.3f, 0f), new Vector3(0.8f, 0.3f, 0.8f));
        // Eight stripes 45 degrees apart, set at 0.4, the radius of the 0.8 wide cup, so half of
        // each 0.06 thick bar shows outside the paper.
        for (int i = 0; i < 8; i++)
        {
            var dir = Vector3.Transform(Vector3.UnitX, Rotation.Euler(0f, i * 45f, 0f));
            decor.Add(PrimitiveType.Cube, Color.white, (dir * 0.4f) + new Vector3(0f, 0.3f, 0f), new Vector3(0.06f, 0.6f, 0.06f));
        }

        // Each ball sinks into the one beneath, so the icing reads as one swirl with no gaps: the
        // lower reaches 0.95 and the upper starts at 0.78.
        return decor
            .Add(PrimitiveType.Sphere, icing, new Vector3(0f, 0.7f, 0f), new Vector3(0.95f, 0.5f, 0.95f))
            .Add(PrimitiveType.Sphere, icing, new Vector3(0f, 0.98f, 0f), new Vector3(0.6f, 0.4f, 0.6f))
            .Add(PrimitiveType.Sphere, Cherry, new Vector3(0f, 1.25f, 0f), new Vector3(0.25f, 0.25f, 0.25f))
            .Build(parent, at, 0f, scale);
    }

    /// <summary>A frosted donut with sprinkles, lying flat.</summary>
    public static MeshRenderer Donut(Transform parent, Vector3 at, Color frosting, float scale = 1f)
    {
        var decor = new Decor("Donut");
        // Twelve balls 30 degrees apart on a circle of 0.55 have centres about 0.28 apart, well
        // under their width of 0.55, so they merge into a ring.
        for (int i = 0; i < 12; i++)
        {
            var dir = Vector3.Transform(Vector3.UnitX, Rotation.Euler(0f, i * 30f, 0f));
            decor.Add(PrimitiveType.Sphere, Dough, dir * 0.55f, new Vector3(0.55f, 0.42f, 0.55f));
            // Narrower than the dough but raised by 0.1, so the frosting tops out at 0.26 against
            // the dough's 0.21 and leaves the dough bare below.
            decor.Add(PrimitiveType.Sphere, frosting, (dir * 0.55f) + new Vector3(0f, 0.1f, 0f), new Vector3(0.5f, 0.32f, 0.5f));
            if (i % 2 == 0)
            {
                // Every second ball carries a sprinkle; i / 2 is worked out first, so the six take
                // colours 0 to 4 and then 0 again. The 37 degree step turns each one differently.
                decor.Add(PrimitiveType.Capsule, Sweets[i / 2 % Sweets.Length], (dir * 0.58f) + new Vector3(0f, 0.27f, 0f), new Vector3(0.05f, 0.06f, 0.05f), new Vector3(0f, i * 37f, 90f));
            }
        }

        return decor.Build(parent, at, 0f, scale);
    }

    /// <summary>A round sweet in a twisted wrapper.</summary>
    public static MeshRenderer Wrapped(Transform parent, Vector3 at, Color color, float yaw = 0f, float scale = 1f) =>
        new Decor("Sweet")
            .Add(PrimitiveType.Sphere, color, new Vector3(0f, 0.2f, 0f), new Vector3(0.7f, 0.6f, 0.6f))
            .Add(PrimitiveType.Cone, color, new Vector3(0.55f, 0.2f, 0f), new Vector3(0.45f, 0.22f, 0.45f), new Vector3(0f, 0f, 90f))
            .Add(PrimitiveType.Cone, color, new Vector3(-0.55f, 0.2f, 0f), new Vector3(0.45f, 0.22f, 0.45f), new Vector3(0f, 0f, -90f))
            .Add(PrimitiveType.Cylinder, Color.white, new Vector3(0f, 0.2f, 0f), new Vector3(0.3f, 0.31f, 0.3f), new Vector3(0f, 0f, 90f))
            .Build(parent, at, yaw, scale);

    /// <summary>An ice-cream cone with two scoops, about two units tall.</summary>
    public static MeshRenderer IceCream(Transform parent, Vector3 at, Color first, Color second, float scale = 1f) =>
        new Decor("Ice Cream")
            .Add(PrimitiveType.Cone, Dough, new Vector3(0f, 0.6f, 0f), new Vector3(0.7f, 0.6f, 0.7f), new Vector3(180f, 0f, 0f))
            .Add(PrimitiveType.Sphere, first, new Vector3(0f, 1.25f, 0f), new Vector3(0.8f, 0.7f, 0.8f))
            .Add(PrimitiveType.Sphere, second, new Vector3(0f, 1.75f, 0f), new Vector3(0.65f, 0.6f, 0.65f))
            .Add(PrimitiveType.Sphere, Cherry, new Vector3(0f, 2.1f, 0f), new Vector3(0.2f, 0.2f, 0.2f))
            .Build(parent, at, 0f, scale);

    /// <summary>A round cookie floating flat, with chocolate chips: an island for sweets to stand on.</summary>
    public static MeshRenderer Cookie(Transform parent, Vector3 at, float radius)
    {
        // The radius widens the discs but never thickens them, so the top stays at 0.45 for any
        // size, and CandyBayBackground stands its sweets there. The first disc, a faint white one
        // 0.9 wider than the cookie, lies at the waterline.
        float d = radius * 2f;
        var decor = new Decor("Cookie")
            .Add(PrimitiveType.Cylinder, new Color(1f, 1f, 1f, 0.4f), new Vector3(0f, 0.01f, 0f), new Vector3(d + 0.9f, 0.01f, d + 0.9f))
            .Add(PrimitiveType.Cylinder, Dough, new Vector3(0f, 0.2f, 0f), new Vector3(d, 0.2f, d))
            .Add(PrimitiveType.Cylinder, Cream, new Vector3(0f, 0.42f, 0f), new Vector3(d - 0.3f, 0.03f, d - 0.3f));
        for (int i = 0; i < 7; i++)
        {
            // 2.4 radians is about 137.5 degrees, the golden angle, so successive chips never line
            // up.
            float a = i * 2.4f;
            // Distance cycles through 0.25, 0.47 and 0.69 of the radius; for a radius of 2 the
            // outermost chips sit at 1.38, inside the cream's edge at 1.85.
            float r = radius * (0.25f + (i % 3 * 0.22f));
            decor.Add(PrimitiveType.Hemisphere, Chocolate, new Vector3(MathF.Cos(a) * r, 0.44f, MathF.Sin(a) * r), new Vector3(0.25f, 0.12f, 0.25f));
        }

        return decor.Build(parent, at);
    }
}
