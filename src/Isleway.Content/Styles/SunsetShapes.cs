/*
 * Holds the evening palette and builds the props that the lagoon's background and ground pieces
 * share. Each method gathers primitives in a Decor, measured from the prop's own foot, and builds
 * them into one renderer under the given parent. Nothing here floats a prop or enters it in a
 * clearing: the background does that with the renderer it gets back, and the ground pieces pass it
 * to Put.
 */
namespace Isleway.Content.Styles;

/// <summary>What Sunset Lagoon is made of: palms against the evening, floating lanterns, huts on stilts, flamingos and the low sun's glow on the water.</summary>
internal static class SunsetShapes
{
    /// <summary>
    /// Trunk colour of the style's palms, with DuskLeaf for their leaves; both callers pass the
    /// pair to Scenery.Palm.
    /// </summary>
    public static readonly Color Dusk = Color.FromBytes(96, 58, 130);
    public static readonly Color DuskLeaf = Color.FromBytes(70, 50, 110);
    public static readonly Color Glow = Color.FromBytes(255, 196, 100);
    /// <summary>
    /// The light inside both lanterns and the hut's window, set toward negative Z so that it breaks
    /// the surface there. In the floating lantern the paper ends at z -0.25 and the light at -0.27;
    /// centred, it would be hidden.
    /// </summary>
    public static readonly Color Lamp = Color.FromBytes(255, 226, 140);
    public static readonly Color Ember = Color.FromBytes(255, 120, 70);
    /// <summary>
    /// Also colours every other rib of Shell.
    /// </summary>
    public static readonly Color Flamingo = Color.FromBytes(255, 130, 170);
    public static readonly Color Thatch = Color.FromBytes(210, 150, 90);
    public static readonly Color Wood = Color.FromBytes(150, 96, 80);
    public static readonly Color Sand = Color.FromBytes(255, 200, 160);

    /// <summary>A paper lantern floating on the water, glowing.</summary>
    public static MeshRenderer Lantern(Transform parent, Vector3 at, Color paper, float scale = 1f) =>
        new Decor("Lantern")
            .Add(PrimitiveType.Cylinder, new Color(1f, 0.85f, 0.5f, 0.35f), new Vector3(0f, 0.01f, 0f), new Vector3(1.3f, 0.01f, 1.3f))
            .Add(PrimitiveType.Cylinder, Wood, new Vector3(0f, 0.06f, 0f), new Vector3(0.6f, 0.06f, 0.6f))
            .Add(PrimitiveType.Sphere, paper, new Vector3(0f, 0.4f, 0f), new Vector3(0.5f, 0.6f, 0.5f))
            .Add(PrimitiveType.Sphere, Lamp, new Vector3(0f, 0.4f, -0.1f), new Vector3(0.34f, 0.44f, 0.34f))
            .Add(PrimitiveType.Cylinder, Ember, new Vector3(0f, 0.72f, 0f), new Vector3(0.26f, 0.04f, 0.26f))
            .Build(parent, at, 0f, scale);

    /// <summary>A lantern on a pole, for the shores.</summary>
    public static MeshRenderer PoleLantern(Transform parent, Vector3 at, float scale = 1f) =>
        new Decor("Pole Lantern")
            .Add(PrimitiveType.Cylinder, Wood, new Vector3(0f, 0.8f, 0f), new Vector3(0.08f, 0.8f, 0.08f))
            .Add(PrimitiveType.Cube, Wood, new Vector3(0.2f, 1.55f, 0f), new Vector3(0.45f, 0.06f, 0.06f))
            .Add(PrimitiveType.Sphere, Glow, new Vector3(0.38f, 1.3f, 0f), new Vector3(0.34f, 0.42f, 0.34f))
            .Add(PrimitiveType.Sphere, Lamp, new Vector3(0.38f, 1.3f, -0.08f), new Vector3(0.22f, 0.3f, 0.22f))
            .Build(parent, at, 0f, scale);

    /// <summary>A flamingo standing on one leg.</summary>
    public static MeshRenderer FlamingoBird(Transform parent, Vector3 at, float yaw, float scale = 1f) =>
        new Decor("Flamingo")
            .Add(PrimitiveType.Cylinder, Flamingo, new Vector3(0f, 0.45f, 0f), new Vector3(0.05f, 0.45f, 0.05f))
            .Add(PrimitiveType.Cylinder, Flamingo, new Vector3(0.08f, 0.6f, 0.05f), new Vector3(0.04f, 0.2f, 0.04f), new Vector3(0f, 0f, 50f))
            .Add(PrimitiveType.Sphere, Flamingo, new Vector3(0f, 1f, 0f), new Vector3(0.45f, 0.34f, 0.7f))
            .Add(PrimitiveType.Capsule, Flamingo, new Vector3(0f, 1.35f, 0.25f), new Vector3(0.08f, 0.3f, 0.08f), new Vector3(-15f, 0f, 0f))
            .Add(PrimitiveType.Sphere, Flamingo, new Vector3(0f, 1.68f, 0.32f), new Vector3(0.18f, 0.16f, 0.2f))
            .Add(PrimitiveType.Cone, Color.FromBytes(60, 40, 60), new Vector3(0f, 1.62f, 0.47f), new Vector3(0.07f, 0.08f, 0.07f), new Vector3(110f, 0f, 0f))
            .Build(parent, at, yaw, scale);

    /// <summary>A thatched hut on stilts over the water.</summary>
    public static MeshRenderer Hut(Transform parent, Vector3 at, float yaw, float scale = 1f)
    {
        var decor = new Decor("Hut");
        for (int i = 0; i < 4; i++)
        {
            // The index gives the four corners: its parity picks the X side and its half the Z
            // side, so 0 is (-0.8, -0.8) and 3 is (0.8, 0.8). Each stilt runs from 0 to 1.
            float x = i % 2 == 0 ? -0.8f : 0.8f;
            float z = i < 2 ? -0.8f : 0.8f;
            decor.Add(PrimitiveType.Cylinder, Wood, new Vector3(x, 0.5f, z), new Vector3(0.12f, 0.5f, 0.12f));
        }

        // The parts overlap slightly to leave no gaps: the floor starts at 0.99 under stilts
        // ending at 1, and the walls at 1.1 under a floor top of 1.11. The window stands 0.03
        // proud of the wall at z -0.75, or it would not show.
        return decor
            .Add(PrimitiveType.Cube, Wood, new Vector3(0f, 1.05f, 0f), new Vector3(2.1f, 0.12f, 2.1f))
            .Add(PrimitiveType.Cube, Thatch, new Vector3(0f, 1.5f, 0f), new Vector3(1.5f, 0.8f, 1.5f))
            .Add(PrimitiveType.Cube, Lamp, new Vector3(0f, 1.45f, -0.76f), new Vector3(0.5f, 0.5f, 0.04f))
            .Add(PrimitiveType.Cone, Color.FromBytes(190, 120, 80), new Vector3(0f, 2.4f, 0f), new Vector3(2.4f, 0.6f, 2.4f))
            .Build(parent, at, yaw, scale);
    }

    /// <summary>A scallop shell lying in the sand.</summary>
    public static MeshRenderer Shell(Transform parent, Vector3 at, float scale = 1f)
    {
        var decor = new Decor("Shell");
        for (int i = 0; i < 5; i++)
        {
            // Five ribs cross at one centre, fanned at -50, -25, 0, 25 and 50 degrees. The pitch
            // of 90 lays them flat, which makes the 0.06 their thickness.
            float yaw = -50f + (i * 25f);
            decor.Add(PrimitiveType.Capsule, i % 2 == 0 ? Flamingo : Color.FromBytes(255, 190, 200), new Vector3(0f, 0.06f, 0f), new Vector3(0.12f, 0.24f, 0.06f), new Vector3(90f, yaw, 0f));
        }

        // There is no yaw parameter: the turn comes from X, so x 2 gives 46 degrees, and the
        // ground pieces, which build at zero, get 0.
        return decor.Build(parent, at, at.X * 23f, scale);
    }
}
