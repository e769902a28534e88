namespace Isleway.Content.Tiles;

/// <summary>A flat arrow on the block, built pointing +z; the tile points it along its new move.</summary>
internal static class ArrowProp
{
    public static (Transform Prop, MeshRenderer Arrow) Build(Transform tile, Color color)
    {
        var prop = Node.Empty("Prop", tile).transform;
        const float y = 0.03f;
        var mesh = new Mesh("Arrow")
            .AddPart(PrimitiveType.Cube, new Vector3(0f, y, -0.1f), new Vector3(0.18f, 0.05f, 0.4f))
            .AddPart(PrimitiveType.Cube, new Vector3(0.12f, y, 0.17f), TileParts.Yaw(135f), new Vector3(0.16f, 0.05f, 0.4f))
            .AddPart(PrimitiveType.Cube, new Vector3(-0.12f, y, 0.17f), TileParts.Yaw(-135f), new Vector3(0.16f, 0.05f, 0.4f));
        return (prop, TileParts.Shape(prop, "Arrow", mesh, color));
    }
}
