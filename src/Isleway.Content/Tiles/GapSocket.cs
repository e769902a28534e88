namespace Isleway.Content.Tiles;

/// <summary>
/// A gap: the ground is missing, water shows below, and a wooden frame with a faint ghost of a block
/// shows where a carried unit will be laid. The frame is the tile's renderer.
/// </summary>
internal static class GapSocket
{
    public static MeshRenderer Build(Transform tile)
    {
        TileParts.Pit(tile);
        float y = TileParts.GroundTop - 0.04f;
        var mesh = new Mesh("Gap Frame")
            .AddPart(PrimitiveType.Cube, new Vector3(0f, y, -0.47f), new Vector3(1f, 0.08f, 0.06f))
            .AddPart(PrimitiveType.Cube, new Vector3(0f, y, 0.47f), new Vector3(1f, 0.08f, 0.06f))
            .AddPart(PrimitiveType.Cube, new Vector3(-0.47f, y, 0f), new Vector3(0.06f, 0.08f, 0.88f))
            .AddPart(PrimitiveType.Cube, new Vector3(0.47f, y, 0f), new Vector3(0.06f, 0.08f, 0.88f));
        TileParts.Part(tile, "Ghost", PrimitiveType.Cube, TilePalette.SocketGhost, new Vector3(0f, -0.1f, 0f), new Vector3(0.84f, 0.08f, 0.84f));
        return TileParts.Shape(tile, "Frame", mesh, TilePalette.Socket);
    }
}
