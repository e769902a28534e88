namespace Isleway.Content.Ending;

/// <summary>
/// The houses' looks, each one renderer: a mint cottage with a coral roof, a sunny townhouse of two
/// floors with a blue roof, and the big pink villa with a purple roof, a gold-trimmed tower and three
/// doors. A house's origin is its doorstep, half a unit above its floor; its front faces -Z.
/// </summary>
internal static class HouseModels
{
    /// <summary>The floor lies this far below a house's origin, where the avatar steps down to.</summary>
    public const float Floor = -0.3f;

    /// <summary>The villa's three doors, left to right, along X.</summary>
    public static readonly float[] VillaDoors = [-3f, 0f, 3f];

    private static readonly float[] VillaColumns = [-4.4f, -1.5f, 1.5f, 4.4f];

    public static MeshRenderer Cottage(Transform parent)
    {
        var c = EndingPalette.Cottage;
        var m = new PaintedMesh("Cottage");
        Base(m, 4.4f, 4.6f);
        m.Box(new Vector3(0f, Floor + 1.2f, 1.9f), new Vector3(3.4f, 2.4f, 3.2f), c.Walls);
        m.Gable(new Vector3(0f, Floor + 2.4f, 1.9f), 4f, 3.9f, c.Roof);
        m.Box(new Vector3(1f, Floor + 3.4f, 2.5f), new Vector3(0.45f, 1.1f, 0.45f), EndingPalette.Stone);
        Door(m, 0f, 1f, 1.65f, c.Door, c.Accent);
        Window(m, -1.05f, 1f, c.Roof);
        Window(m, 1.05f, 1f, c.Roof);
        Flowers(m, -1.05f);
        Flowers(m, 1.05f);
        return m.Build(parent);
    }

    public static MeshRenderer Townhouse(Transform parent)
    {
        var c = EndingPalette.Townhouse;
        var m = new PaintedMesh("Townhouse");
        Base(m, 4.6f, 4.6f);
        m.Box(new Vector3(0f, Floor + 1.9f, 1.9f), new Vector3(3.8f, 3.8f, 3.2f), c.Walls);
        m.Box(new Vector3(0f, Floor + 1.95f, 0.3f), new Vector3(3.9f, 0.12f, 0.1f), c.Accent);
        m.Gable(new Vector3(0f, Floor + 3.8f, 1.9f), 4.3f, 3.9f, c.Roof);
        Door(m, 0f, 1.1f, 1.7f, c.Door, c.Accent);
        Window(m, -1.2f, 1f, c.Roof);
        Window(m, 1.2f, 1f, c.Roof);
        Window(m, -1.2f, 2.7f, c.Roof);
        Window(m, 0f, 2.7f, c.Roof);
        Window(m, 1.2f, 2.7f, c.Roof);

        // A little balcony over the door.
        m.Box(new Vector3(0f, Floor + 2.05f, 0.05f), new Vector3(1.8f, 0.1f, 0.6f), c.Accent);
        m.Box(new Vector3(0f, Floor + 2.35f, -0.22f), new Vector3(1.8f, 0.5f, 0.06f), c.Door);
        return m.Build(parent);
    }

    public static MeshRenderer Villa(Transform parent)
    {
        var c = EndingPalette.Villa;
        var m = new PaintedMesh("Villa");
        Base(m, 10.4f, 7f);
        m.Box(new Vector3(0f, Floor - 0.15f, -1.1f), new Vector3(10f, 0.3f, 1.2f), EndingPalette.Stone);
        m.Box(new Vector3(0f, Floor + 1.8f, 2.8f), new Vector3(9.2f, 3.6f, 5f), c.Walls);
        m.Gable(new Vector3(-3.1f, Floor + 3.6f, 2.8f), 3.4f, 5.6f, c.Roof);
        m.Gable(new Vector3(3.1f, Floor + 3.6f, 2.8f), 3.4f, 5.6f, c.Roof);

        // The tower over the middle door, gold-trimmed, with a round window.
        m.Box(new Vector3(0f, Floor + 3.3f, 2.3f), new Vector3(3f, 6.6f, 3.6f), c.Walls);
        m.Box(new Vector3(0f, Floor + 6.65f, 2.3f), new Vector3(3.2f, 0.16f, 3.8f), c.Door);
        m.Add(PrimitiveType.Cone, new Vector3(0f, Floor + 7.9f, 2.3f), new Vector3(2.6f, 2.4f, 2.6f), c.Roof);
        m.Add(PrimitiveType.Sphere, new Vector3(0f, Floor + 9.2f, 2.3f), new Vector3(0.4f, 0.4f, 0.4f), c.Door);
        m.Add(PrimitiveType.Cylinder, new Vector3(0f, Floor + 4.9f, 0.48f), Rotation.Euler(90f, 0f, 0f), new Vector3(1.1f, 0.05f, 1.1f), EndingPalette.Glass);
        m.Add(PrimitiveType.Cylinder, new Vector3(0f, Floor + 4.9f, 0.5f), Rotation.Euler(90f, 0f, 0f), new Vector3(1.3f, 0.04f, 1.3f), c.Door);
        for (int i = 0; i < VillaDoors.Length; i++)
        {
            Door(m, VillaDoors[i], 1.3f, 2.2f, EndingPalette.VillaDoors[i], c.Door);
            Window(m, VillaDoors[i], 2.8f, c.Roof);
        }

        // White columns between the doors and at the corners, and gold lamps.
        for (int i = 0; i < VillaColumns.Length; i++)
        {
            float x = VillaColumns[i];
            m.Add(PrimitiveType.Cylinder, new Vector3(x, Floor + 1.6f, 0.15f), new Vector3(0.36f, 1.6f, 0.36f), c.Accent);
            m.Add(PrimitiveType.Sphere, new Vector3(x, Floor + 3.3f, 0.15f), new Vector3(0.34f, 0.34f, 0.34f), c.Door);
        }

        for (int i = 0; i < 4; i++)
        {
            float x = -4.2f + (i * 2.8f);
            Flowers(m, x);
        }

        return m.Build(parent);
    }

    /// <summary>The slab the house stands on, its floor at <see cref="Floor"/>, reaching out in front as a porch.</summary>
    private static void Base(PaintedMesh m, float width, float depth)
    {
        m.Box(new Vector3(0f, Floor - 0.2f, (depth * 0.5f) - 0.9f), new Vector3(width, 0.4f, depth), EndingPalette.Stone);
        m.Box(new Vector3(0f, Floor - 0.55f, (depth * 0.5f) - 0.9f), new Vector3(width + 0.3f, 0.3f, depth + 0.3f), EndingPalette.Leaf);
    }

    private static void Door(PaintedMesh m, float x, float width, float height, Color door, Color frame)
    {
        m.Box(new Vector3(x, Floor + (height * 0.5f) + 0.04f, 0.26f), new Vector3(width + 0.24f, height + 0.12f, 0.1f), frame);
        m.Box(new Vector3(x, Floor + (height * 0.5f), 0.2f), new Vector3(width, height, 0.1f), door);
        m.Add(PrimitiveType.Sphere, new Vector3(x + (width * 0.32f), Floor + (height * 0.48f), 0.13f), new Vector3(0.12f, 0.12f, 0.12f), EndingPalette.Gold);
    }

    private static void Window(PaintedMesh m, float x, float y, Color shutters)
    {
        m.Box(new Vector3(x, Floor + y, 0.26f), new Vector3(0.86f, 0.86f, 0.08f), EndingPalette.Trim);
        m.Box(new Vector3(x, Floor + y, 0.21f), new Vector3(0.7f, 0.7f, 0.08f), EndingPalette.Glass);
        m.Box(new Vector3(x - 0.56f, Floor + y, 0.24f), new Vector3(0.22f, 0.86f, 0.06f), shutters);
        m.Box(new Vector3(x + 0.56f, Floor + y, 0.24f), new Vector3(0.22f, 0.86f, 0.06f), shutters);
    }

    private static void Flowers(PaintedMesh m, float x)
    {
        m.Box(new Vector3(x, Floor + 0.2f, -0.05f), new Vector3(0.9f, 0.4f, 0.4f), EndingPalette.Wood);
        for (int i = -1; i <= 1; i++)
        {
            m.Add(PrimitiveType.Sphere, new Vector3(x + (i * 0.28f), Floor + 0.48f, -0.05f), new Vector3(0.3f, 0.3f, 0.3f), i == 0 ? EndingPalette.Flower : EndingPalette.Leaf);
        }
    }
}
