namespace Isleway.Content.Tiles;

/// <summary>A flat arrow on the block, built pointing +z; the tile points it along its new move.</summary>
internal static class ArrowProp
{
    public static (Transform Prop, MeshRenderer Shaft) Build(Transform tile, Color color)
    {
        var prop = Node.Empty("Prop", tile).transform;
        const float y = 0.03f;
        var shaft = TileParts.Part(prop, "Shaft", PrimitiveType.Cube, color, new Vector3(0f, y, -0.1f), new Vector3(0.18f, 0.05f, 0.4f));
        TileParts.Part(prop, "Head", PrimitiveType.Cube, color, new Vector3(0.12f, y, 0.17f), new Vector3(0.16f, 0.05f, 0.4f), 135f);
        TileParts.Part(prop, "Head Other", PrimitiveType.Cube, color, new Vector3(-0.12f, y, 0.17f), new Vector3(0.16f, 0.05f, 0.4f), -135f);
        return (prop, shaft);
    }
}
