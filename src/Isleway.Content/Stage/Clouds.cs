namespace Isleway.Content.Stage;

/// <summary>
/// Soft clouds drifting far below the floating lands, so the islands read as high in the sky: clusters
/// of flattened white balls laid along the way the chain of lands runs.
/// </summary>
internal static class Clouds
{
    private static readonly Color Cloud = Color.FromBytes(255, 255, 255, 215);

    public static void Build()
    {
        var root = Node.Empty("Clouds").transform;
        var random = new System.Random(7);
        for (int i = 0; i < 14; i++)
        {
            float side = i % 2 == 0 ? -1f : 1f;
            var at = new Vector3(side * (5.5f + ((float)random.NextDouble() * 5f)), -7f - ((float)random.NextDouble() * 3f), -6f + (i * 6f));
            Cluster(root, at, 1.2f + ((float)random.NextDouble() * 1.0f));
        }
    }

    private static void Cluster(Transform root, Vector3 at, float size)
    {
        var cluster = Node.Empty("Cloud", root).Placed(at).transform;
        Puff(cluster, Vector3.Zero, size * 1.4f);
        Puff(cluster, new Vector3(size * 0.8f, -0.1f * size, 0.2f * size), size);
        Puff(cluster, new Vector3(-size * 0.8f, -0.15f * size, -0.1f * size), size * 0.9f);
    }

    private static void Puff(Transform cluster, Vector3 at, float size) =>
        Node.Primitive(PrimitiveType.Sphere, "Puff", Cloud, cluster).Placed(at).Scaled(new Vector3(size, size * 0.55f, size));
}
