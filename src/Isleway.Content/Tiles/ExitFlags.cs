namespace Isleway.Content.Tiles;

/// <summary>An exit's marks, standing on the land beside the exit block: a flag post on either side.</summary>
internal static class ExitFlags
{
    public static void Build(Transform land, Vector3 at)
    {
        var marks = Node.Empty("Exit Flags", land).Placed(at).transform;
        for (int side = -1; side <= 1; side += 2)
        {
            float x = 0.5f * side;
            TileParts.Part(marks, "Flag Post", PrimitiveType.Cylinder, TilePalette.Post, new Vector3(x, 0.4f, 0.1f), new Vector3(0.08f, 0.55f, 0.08f));
            TileParts.Part(marks, "Flag", PrimitiveType.Cube, TilePalette.Flag, new Vector3(x + (0.2f * side), 0.8f, 0.1f), new Vector3(0.38f, 0.26f, 0.04f));
            TileParts.Part(marks, "Flag Knob", PrimitiveType.Sphere, TilePalette.Exit, new Vector3(x, 0.98f, 0.1f), new Vector3(0.14f, 0.14f, 0.14f));
        }
    }
}
