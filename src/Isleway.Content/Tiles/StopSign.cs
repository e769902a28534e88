namespace Isleway.Content.Tiles;

/// <summary>A stop tile's prop: a red disc with a white bar, lying on the block.</summary>
internal static class StopSign
{
    public static (Transform Prop, MeshRenderer Disc) Build(Transform tile)
    {
        var prop = Node.Empty("Prop", tile).transform;
        var disc = TileParts.Part(prop, "Disc", PrimitiveType.Cylinder, TilePalette.Stop, new Vector3(0f, 0.02f, 0f), new Vector3(0.66f, 0.02f, 0.66f));
        TileParts.Part(prop, "Bar", PrimitiveType.Cube, TilePalette.StopBand, new Vector3(0f, 0.045f, 0f), new Vector3(0.42f, 0.03f, 0.12f));
        return (prop, disc);
    }
}
