/*
 * Makes the Jungle Reef models, each from coloured primitives gathered in a Decor and built into
 * one mesh under the given parent. Parts are placed in local units with y 0 at the water or
 * ground; a y scale is half the height for cylinders, cones and capsules, and the whole for cubes.
 * Nothing is random: variety comes from the caller's arguments and, for LilyPad and JungleTree, a
 * turn worked out from the position. A turtle's head points to +z, while a cliff's waterfall faces
 * -z.
 */
namespace Isleway.Content.Styles;

/// <summary>What Jungle Reef is made of: lily pads, corals, jungle trees, ferns, flowering bushes, torches, turtles and cliffs with a waterfall.</summary>
internal static class JungleShapes
{
    public static readonly Color Leaf = Color.FromBytes(54, 168, 70);
    public static readonly Color DarkLeaf = Color.FromBytes(34, 130, 60);
    public static readonly Color LightLeaf = Color.FromBytes(120, 206, 80);
    public static readonly Color Bark = Color.FromBytes(140, 96, 60);
    public static readonly Color Hibiscus = Color.FromBytes(255, 84, 110);
    public static readonly Color Sun = Color.FromBytes(255, 214, 60);
    public static readonly Color Stone = Color.FromBytes(150, 138, 120);
    /// <summary>
    /// Not used by the models here; the background gives it to its islets.
    /// </summary>
    public static readonly Color Sand = Color.FromBytes(250, 226, 160);

    /// <summary>
    /// The background reads entry 0 and wraps an index by the length, so the array must not be
    /// empty.
    /// </summary>
    public static readonly Color[] Corals = [Color.FromBytes(255, 120, 120), Color.FromBytes(255, 160, 70), Color.FromBytes(190, 110, 240), Color.FromBytes(255, 110, 190)];

    /// <summary>A lily pad lying on the water, sometimes with a flower.</summary>
    public static MeshRenderer LilyPad(Transform parent, Vector3 at, float scale, bool flower)
    {
        // The blue-green cube forms the notch in the leaf. It tops out at 0.095, above the pad's
        // 0.06, so it shows over both greens, and it runs from near the middle out to the rim.
        var decor = new Decor("Lily Pad")
            .Add(PrimitiveType.Cylinder, LightLeaf, new Vector3(0f, 0.03f, 0f), new Vector3(1.1f, 0.03f, 1.1f))
            .Add(PrimitiveType.Cylinder, Leaf, new Vector3(0f, 0.05f, 0f), new Vector3(0.8f, 0.01f, 0.8f))
            .Add(PrimitiveType.Cube, Color.FromBytes(36, 190, 196), new Vector3(0.3f, 0.05f, 0.05f), new Vector3(0.55f, 0.09f, 0.1f), new Vector3(0f, -25f, 0f));
        if (flower)
        {
            for (int i = 0; i < 6; i++)
            {
                var dir = Vector3.Transform(Vector3.UnitX, Rotation.Euler(0f, i * 60f, 0f));
                // The petal is longest along x and gets the same turn as dir, so it points
                // outward, with 30 degrees of tilt. The ring is centred at x -0.1, away from the
                // notch.
                decor.Add(PrimitiveType.Sphere, Color.FromBytes(255, 150, 200), (dir * 0.13f) + new Vector3(-0.1f, 0.16f, 0f), new Vector3(0.2f, 0.12f, 0.12f), new Vector3(0f, i * 60f, 30f));
            }

            decor.Add(PrimitiveType.Sphere, Sun, new Vector3(-0.1f, 0.2f, 0f), new Vector3(0.12f, 0.1f, 0.12f));
        }

        // The turn follows from x, so a pad in the same place always lies the same way: x 2.6
        // gives 96.2 degrees.
        return decor.Build(parent, at, at.X * 37f, scale);
    }

    /// <summary>A branching coral poking out of the water.</summary>
    public static MeshRenderer Coral(Transform parent, Vector3 at, Color color, float scale = 1f)
    {
        var tip = Color.Lerp(color, Color.white, 0.35f);
        var decor = new Decor("Coral").Add(PrimitiveType.Hemisphere, color, Vector3.Zero, new Vector3(0.9f, 0.4f, 0.9f));
        for (int i = 0; i < 5; i++)
        {
            float around = i * 72f + 20f;
            // Branches alternate between a lean of 18 and 32 degrees, so neighbours spread
            // differently.
            float lean = 18f + (i % 2 * 14f);
            // The right-hand turn applies first: the branch leans, then swings around the stem.
            // Swapped, the branches would no longer fan out evenly.
            var turn = Rotation.Euler(0f, around, 0f) * Rotation.Euler(lean, 0f, 0f);
            float height = 0.5f + (i % 3 * 0.15f);
            var up = Vector3.Transform(Vector3.UnitY, turn);
            // Height is half the branch's length. Centring the capsule that far along its own axis
            // puts its lower end at the root.
            decor.Add(PrimitiveType.Capsule, color, up * height, new Vector3(0.16f, height, 0.16f), turn);
            // Twice the height is the branch's far end, so the pale knob sits on the tip: 1.6 out
            // for a height of 0.8.
            decor.Add(PrimitiveType.Sphere, tip, up * (height * 2f), new Vector3(0.22f, 0.22f, 0.22f));
        }

        return decor.Build(parent, at, 0f, scale);
    }

    /// <summary>A tall jungle tree with a crown of dark leaves and a hanging vine.</summary>
    public static MeshRenderer JungleTree(Transform parent, Vector3 at, float scale = 1f)
    {
        // The trunk ends at 2, inside the crown that starts at 1.7, so its top is hidden. The vine
        // hangs from 2 down to 1.1, its upper end within the side leaves and the flower at its
        // lower end. The turn comes from z: 0.4 gives 11.6 degrees, and zero gives none.
        return new Decor("Jungle Tree")
            .Add(PrimitiveType.Cylinder, Bark, new Vector3(0f, 1f, 0f), new Vector3(0.32f, 1f, 0.32f))
            .Add(PrimitiveType.Sphere, DarkLeaf, new Vector3(0f, 2.3f, 0f), new Vector3(1.9f, 1.2f, 1.7f))
            .Add(PrimitiveType.Sphere, Leaf, new Vector3(0.6f, 2.1f, -0.3f), new Vector3(1.2f, 0.9f, 1.1f))
            .Add(PrimitiveType.Sphere, LightLeaf, new Vector3(-0.5f, 2.6f, -0.3f), new Vector3(1f, 0.8f, 1f))
            .Add(PrimitiveType.Capsule, Leaf, new Vector3(0.75f, 1.55f, -0.2f), new Vector3(0.06f, 0.45f, 0.06f))
            .Add(PrimitiveType.Sphere, Hibiscus, new Vector3(0.75f, 1.1f, -0.2f), new Vector3(0.16f, 0.16f, 0.16f))
            .Build(parent, at, at.Z * 29f, scale);
    }

    /// <summary>A fern of long leaves fanning up and out.</summary>
    public static MeshRenderer Fern(Transform parent, Vector3 at, float scale = 1f)
    {
        var decor = new Decor("Fern");
        for (int i = 0; i < 7; i++)
        {
            // Seven leaves 51 degrees apart make 357, close enough to a full circle.
            float around = i * 51f;
            var turn = Rotation.Euler(0f, around, 0f) * Rotation.Euler(0f, 0f, -55f);
            var dir = Vector3.Transform(Vector3.UnitY, turn);
            // The centre is 0.4 out but half the leaf is 0.45, so the leaves cross slightly at the
            // root and leave no hole.
            decor.Add(PrimitiveType.Capsule, i % 2 == 0 ? Leaf : LightLeaf, dir * 0.4f, new Vector3(0.08f, 0.45f, 0.2f), turn);
        }

        return decor.Build(parent, at, 0f, scale);
    }

    /// <summary>A round bush in flower.</summary>
    public static MeshRenderer FlowerBush(Transform parent, Vector3 at, Color flower, float scale = 1f)
    {
        var decor = new Decor("Bush")
            .Add(PrimitiveType.Sphere, Leaf, new Vector3(0f, 0.35f, 0f), new Vector3(1.1f, 0.8f, 1f))
            .Add(PrimitiveType.Sphere, LightLeaf, new Vector3(0.35f, 0.3f, -0.2f), new Vector3(0.6f, 0.5f, 0.6f));
        for (int i = 0; i < 5; i++)
        {
            // Radians: steps of 1.3 are about 74 degrees, so five flowers go most of the way
            // round.
            float a = i * 1.3f;
            // Heights alternate between 0.45 and 0.65, and the ring is shifted 0.12 toward -z. The
            // first flower sits at 0.42, 0.45, -0.12.
            decor.Add(PrimitiveType.Sphere, flower, new Vector3(MathF.Cos(a) * 0.42f, 0.45f + (i % 2 * 0.2f), (MathF.Sin(a) * 0.38f) - 0.12f), new Vector3(0.2f, 0.2f, 0.2f));
        }

        return decor.Build(parent, at, 0f, scale);
    }

    /// <summary>A bamboo torch with its flame.</summary>
    public static MeshRenderer Torch(Transform parent, Vector3 at, float scale = 1f) =>
        new Decor("Torch")
            .Add(PrimitiveType.Cylinder, Color.FromBytes(200, 162, 92), new Vector3(0f, 0.6f, 0f), new Vector3(0.1f, 0.6f, 0.1f))
            .Add(PrimitiveType.Cylinder, Bark, new Vector3(0f, 1.2f, 0f), new Vector3(0.2f, 0.12f, 0.2f))
            .Add(PrimitiveType.Cone, Color.FromBytes(255, 120, 40), new Vector3(0f, 1.5f, 0f), new Vector3(0.24f, 0.2f, 0.24f))
            .Add(PrimitiveType.Cone, Sun, new Vector3(0f, 1.48f, 0f), new Vector3(0.12f, 0.14f, 0.12f))
            .Build(parent, at, 0f, scale);

    /// <summary>A sea turtle swimming at the surface.</summary>
    public static MeshRenderer Turtle(Transform parent, Vector3 at, float yaw) =>
        new Decor("Turtle")
            .Add(PrimitiveType.Hemisphere, Color.FromBytes(110, 150, 70), Vector3.Zero, new Vector3(0.9f, 0.35f, 1.1f))
            .Add(PrimitiveType.Hemisphere, Color.FromBytes(150, 190, 90), new Vector3(0f, 0.05f, 0f), new Vector3(0.55f, 0.25f, 0.7f))
            .Add(PrimitiveType.Sphere, Color.FromBytes(140, 190, 120), new Vector3(0f, 0.05f, 0.7f), new Vector3(0.3f, 0.24f, 0.34f))
            .Add(PrimitiveType.Capsule, Color.FromBytes(140, 190, 120), new Vector3(0.5f, 0.02f, 0.25f), new Vector3(0.12f, 0.22f, 0.08f), new Vector3(90f, 60f, 0f))
            .Add(PrimitiveType.Capsule, Color.FromBytes(140, 190, 120), new Vector3(-0.5f, 0.02f, 0.25f), new Vector3(0.12f, 0.22f, 0.08f), new Vector3(90f, -60f, 0f))
            .Build(parent, at, yaw);

    /// <summary>A rocky cliff standing out of the water, jungle on top and a waterfall down its face.</summary>
    public static Transform Cliff(Transform parent, Vector3 at, float height)
    {
        var water = new Color(0.85f, 0.96f, 1f, 0.75f);
        // Only the heights follow the parameter; the widths are fixed, and callers can count on a
        // foam disc of radius 3. The waterfall is a cube, so it takes the full height where the
        // stone cylinder takes half. It stands at z -1.85, just in front of the main column's face
        // at -1.8, and must move if that column gets deeper.
        return new Decor("Cliff")
            .Add(PrimitiveType.Cylinder, new Color(1f, 1f, 1f, 0.45f), new Vector3(0f, 0.01f, 0f), new Vector3(6f, 0.01f, 5f))
            .Add(PrimitiveType.Cylinder, Stone, new Vector3(0f, height * 0.5f, 0f), new Vector3(4.4f, height * 0.5f, 3.6f))
            .Add(PrimitiveType.Cylinder, Color.Lerp(Stone, Color.white, 0.15f), new Vector3(0.8f, height * 0.35f, -0.4f), new Vector3(3.4f, height * 0.36f, 3.2f))
            .Add(PrimitiveType.Hemisphere, DarkLeaf, new Vector3(0f, height, 0f), new Vector3(4.8f, 1.4f, 4f))
            .Add(PrimitiveType.Sphere, Leaf, new Vector3(-1.1f, height + 0.5f, -0.6f), new Vector3(2f, 1.4f, 1.8f))
            .Add(PrimitiveType.Sphere, LightLeaf, new Vector3(1f, height + 0.4f, 0.2f), new Vector3(1.8f, 1.2f, 1.6f))
            .Add(PrimitiveType.Cube, water, new Vector3(0f, height * 0.5f, -1.85f), new Vector3(0.9f, height, 0.1f))
            .Add(PrimitiveType.Cylinder, new Color(1f, 1f, 1f, 0.7f), new Vector3(0f, 0.05f, -2.1f), new Vector3(2f, 0.05f, 1.2f))
            .Build(parent, at).transform;
    }
}
