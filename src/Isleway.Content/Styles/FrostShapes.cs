/*
 * Makes the Frost Peaks models by stacking coloured primitives in a Decor and building them into
 * one MeshRenderer under the given parent. Coordinates are local, with y 0 at the water or ground.
 * Cylinders, cones and capsules are two units tall before scaling, so a y scale is half the
 * height, while a cube's is the whole. Floe, Iceberg and Mountain work their size into the parts;
 * Penguin, Snowman, Igloo and Crystal hand a scale to Build. Penguin, Snowman and Igloo have their
 * front toward -z, which matters when choosing a yaw.
 */
namespace Isleway.Content.Styles;

/// <summary>What Frost Peaks is made of: ice floes, icebergs, penguins, snowmen, igloos, ice crystals and snowy mountains.</summary>
internal static class FrostShapes
{
    /// <summary>
    /// Also the snow on the firs and islets that the background and the ground pieces make, so a
    /// change here shows well beyond these models.
    /// </summary>
    public static readonly Color Snow = Color.FromBytes(246, 250, 255);
    public static readonly Color Ice = Color.FromBytes(176, 224, 250);
    public static readonly Color DeepIce = Color.FromBytes(120, 190, 240);
    /// <summary>
    /// Pine and Bark are used by no model here; callers pass them to Scenery.Fir.
    /// </summary>
    public static readonly Color Pine = Color.FromBytes(40, 120, 96);
    public static readonly Color Bark = Color.FromBytes(120, 86, 60);
    public static readonly Color Stone = Color.FromBytes(130, 150, 180);
    /// <summary>
    /// Colours the penguin's beak and feet as well as the snowman's nose.
    /// </summary>
    public static readonly Color Carrot = Color.FromBytes(255, 140, 40);
    public static readonly Color Scarf = Color.FromBytes(236, 72, 92);
    public static readonly Color Coal = Color.FromBytes(50, 56, 70);

    /// <summary>A flat floe of ice, of a few overlapping rounds.</summary>
    public static MeshRenderer Floe(Transform parent, Vector3 at, float size, float yaw)
    {
        var decor = new Decor("Floe");
        // Three rounds side by side, the middle one set back, so the outline is uneven. At size 1
        // their x offsets are -0.45, 0 and 0.45, and the ice is 1.2, 1.05 and 0.9 wide.
        for (int i = 0; i < 3; i++)
        {
            var offset = new Vector3((i - 1) * 0.45f * size, 0f, (i % 2) * 0.3f * size);
            // The ice reaches from -0.02 to 0.14, dipping just under the origin so that no gap
            // shows at the waterline.
            decor.Add(PrimitiveType.Cylinder, Ice, offset + new Vector3(0f, 0.06f, 0f), new Vector3(size * (1.2f - (i * 0.15f)), 0.08f, size * 0.9f));
            // The snow reaches from 0.12 to 0.18, starting inside the ice so the layers join. It
            // is narrower by 0.1 sizes, which leaves a rim of ice in view. Callers stand penguins
            // and crystals at 0.18, so changing these heights means changing those offsets.
            decor.Add(PrimitiveType.Cylinder, Snow, offset + new Vector3(0f, 0.15f, 0f), new Vector3(size * (1.1f - (i * 0.15f)), 0.03f, size * 0.8f));
        }

        // No scale is passed: size has already gone into the widths, and the heights must stay as
        // they are for what stands on top.
        return decor.Build(parent, at, yaw);
    }

    /// <summary>An iceberg: tilted blocks of ice under snow, with a peak.</summary>
    public static MeshRenderer Iceberg(Transform parent, Vector3 at, float size, float yaw)
    {
        // The snow slab repeats the upper block's centre in x and z and its turn of 6, -20, -8, so
        // it lies flush on that block; change the two together. The peak runs from 0.6 to 2.4
        // sizes, and its cap from 1.65 to 2.45. At the cap's foot the peak is about 0.5 sizes wide
        // against the cap's 0.62, so the snow wraps around the ice instead of vanishing inside it.
        // The waterline disc keeps its thickness of 0.01 at any size.
        return new Decor("Iceberg")
            .Add(PrimitiveType.Cylinder, new Color(1f, 1f, 1f, 0.45f), new Vector3(0f, 0.01f, 0f), new Vector3(size * 3.2f, 0.01f, size * 2.6f))
            .Add(PrimitiveType.Cube, DeepIce, new Vector3(0f, size * 0.4f, 0f), new Vector3(size * 2.2f, size * 0.9f, size * 1.7f), new Vector3(0f, 12f, 4f))
            .Add(PrimitiveType.Cube, Ice, new Vector3(size * 0.3f, size * 0.9f, size * 0.1f), new Vector3(size * 1.5f, size * 1.1f, size * 1.3f), new Vector3(6f, -20f, -8f))
            .Add(PrimitiveType.Cone, Ice, new Vector3(-size * 0.3f, size * 1.5f, 0f), new Vector3(size * 1.2f, size * 0.9f, size * 1.1f))
            .Add(PrimitiveType.Cone, Snow, new Vector3(-size * 0.3f, size * 2.05f, 0f), new Vector3(size * 0.62f, size * 0.4f, size * 0.58f))
            .Add(PrimitiveType.Cube, Snow, new Vector3(size * 0.3f, size * 1.47f, size * 0.1f), new Vector3(size * 1.4f, size * 0.08f, size * 1.2f), new Vector3(6f, -20f, -8f))
            .Build(parent, at, yaw);
    }

    /// <summary>A penguin, about a unit tall.</summary>
    public static MeshRenderer Penguin(Transform parent, Vector3 at, float yaw, float scale = 1f) =>
        new Decor("Penguin")
            .Add(PrimitiveType.Capsule, Coal, new Vector3(0f, 0.45f, 0f), new Vector3(0.5f, 0.32f, 0.45f))
            .Add(PrimitiveType.Sphere, Snow, new Vector3(0f, 0.42f, -0.12f), new Vector3(0.36f, 0.55f, 0.3f))
            .Add(PrimitiveType.Sphere, Coal, new Vector3(0f, 0.9f, 0f), new Vector3(0.36f, 0.34f, 0.34f))
            .Add(PrimitiveType.Sphere, Snow, new Vector3(0.08f, 0.95f, -0.14f), new Vector3(0.08f, 0.08f, 0.04f))
            .Add(PrimitiveType.Sphere, Snow, new Vector3(-0.08f, 0.95f, -0.14f), new Vector3(0.08f, 0.08f, 0.04f))
            .Add(PrimitiveType.Cone, Carrot, new Vector3(0f, 0.86f, -0.22f), new Vector3(0.1f, 0.08f, 0.1f), new Vector3(-90f, 0f, 0f))
            .Add(PrimitiveType.Capsule, Coal, new Vector3(0.27f, 0.45f, 0f), new Vector3(0.08f, 0.22f, 0.14f), new Vector3(0f, 0f, 20f))
            .Add(PrimitiveType.Capsule, Coal, new Vector3(-0.27f, 0.45f, 0f), new Vector3(0.08f, 0.22f, 0.14f), new Vector3(0f, 0f, -20f))
            .Add(PrimitiveType.Sphere, Carrot, new Vector3(0.1f, 0.04f, -0.08f), new Vector3(0.14f, 0.06f, 0.2f))
            .Add(PrimitiveType.Sphere, Carrot, new Vector3(-0.1f, 0.04f, -0.08f), new Vector3(0.14f, 0.06f, 0.2f))
            .Build(parent, at, yaw, scale);

    /// <summary>A snowman with a scarf, a carrot nose and a hat.</summary>
    public static MeshRenderer Snowman(Transform parent, Vector3 at, float scale = 1f) =>
        new Decor("Snowman")
            .Add(PrimitiveType.Sphere, Snow, new Vector3(0f, 0.4f, 0f), new Vector3(0.8f, 0.75f, 0.8f))
            .Add(PrimitiveType.Sphere, Snow, new Vector3(0f, 0.98f, 0f), new Vector3(0.56f, 0.54f, 0.56f))
            .Add(PrimitiveType.Cylinder, Scarf, new Vector3(0f, 0.74f, 0f), new Vector3(0.5f, 0.06f, 0.5f))
            .Add(PrimitiveType.Cube, Scarf, new Vector3(0.14f, 0.62f, -0.24f), new Vector3(0.1f, 0.22f, 0.04f))
            .Add(PrimitiveType.Cone, Carrot, new Vector3(0f, 1f, -0.35f), new Vector3(0.1f, 0.12f, 0.1f), new Vector3(-90f, 0f, 0f))
            .Add(PrimitiveType.Sphere, Coal, new Vector3(0.1f, 1.08f, -0.24f), new Vector3(0.06f, 0.06f, 0.06f))
            .Add(PrimitiveType.Sphere, Coal, new Vector3(-0.1f, 1.08f, -0.24f), new Vector3(0.06f, 0.06f, 0.06f))
            .Add(PrimitiveType.Cylinder, Coal, new Vector3(0f, 1.26f, 0f), new Vector3(0.5f, 0.02f, 0.5f))
            .Add(PrimitiveType.Cylinder, Coal, new Vector3(0f, 1.42f, 0f), new Vector3(0.32f, 0.16f, 0.32f))
            .Build(parent, at, 0f, scale);

    /// <summary>An igloo with its door.</summary>
    public static MeshRenderer Igloo(Transform parent, Vector3 at, float yaw, float scale = 1f) =>
        new Decor("Igloo")
            .Add(PrimitiveType.Hemisphere, Snow, Vector3.Zero, new Vector3(1.6f, 1.1f, 1.6f))
            .Add(PrimitiveType.Cylinder, Ice, new Vector3(0f, 0.55f, 0f), new Vector3(1.62f, 0.02f, 1.62f))
            .Add(PrimitiveType.Cylinder, Snow, new Vector3(0f, 0.25f, -0.75f), new Vector3(0.6f, 0.3f, 0.6f), new Vector3(90f, 0f, 0f))
            .Add(PrimitiveType.Cylinder, Stone, new Vector3(0f, 0.22f, -1.02f), new Vector3(0.36f, 0.02f, 0.38f), new Vector3(90f, 0f, 0f))
            .Build(parent, at, yaw, scale);

    /// <summary>A clear crystal of ice standing on its point.</summary>
    public static MeshRenderer Crystal(Transform parent, Vector3 at, float scale = 1f)
    {
        // An alpha of 0.8 lets a little of what is behind show through.
        var clear = new Color(0.7f, 0.88f, 1f, 0.8f);
        // The second cone is turned over by 180 degrees, which puts its point at y 0, where the
        // crystal stands. It reaches up to 0.9 while the upright cone starts at 0.45 and ends at
        // 1.35, so the two overlap and no gap opens between them. The third is a small shard
        // leaning out at the side.
        return new Decor("Crystal")
            .Add(PrimitiveType.Cone, clear, new Vector3(0f, 0.9f, 0f), new Vector3(0.4f, 0.45f, 0.4f))
            .Add(PrimitiveType.Cone, clear, new Vector3(0f, 0.45f, 0f), new Vector3(0.4f, 0.45f, 0.4f), new Vector3(180f, 0f, 0f))
            .Add(PrimitiveType.Cone, clear, new Vector3(0.3f, 0.3f, 0.05f), new Vector3(0.2f, 0.3f, 0.2f), new Vector3(0f, 0f, -25f))
            .Build(parent, at, 0f, scale);
    }

    /// <summary>A snowy mountain rising from the water.</summary>
    public static MeshRenderer Mountain(Transform parent, Vector3 at, float height) =>
        new Decor("Mountain")
            .Add(PrimitiveType.Cylinder, new Color(1f, 1f, 1f, 0.4f), new Vector3(0f, 0.01f, 0f), new Vector3(height * 1.5f, 0.01f, height * 1.4f))
            .Add(PrimitiveType.Cone, Stone, new Vector3(0f, height * 0.5f, 0f), new Vector3(height * 1.2f, height * 0.5f, height * 1.1f))
            .Add(PrimitiveType.Cone, Color.Lerp(Stone, Color.white, 0.2f), new Vector3(height * 0.35f, height * 0.3f, -height * 0.1f), new Vector3(height * 0.8f, height * 0.3f, height * 0.7f))
            .Add(PrimitiveType.Cone, Snow, new Vector3(0f, height * 0.78f, 0f), new Vector3(height * 0.52f, height * 0.22f, height * 0.48f))
            .Build(parent, at, at.Z * 13f);
}
