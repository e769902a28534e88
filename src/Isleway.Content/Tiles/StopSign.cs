namespace Isleway.Content.Tiles;

/// <summary>A stop tile's prop: a red disc with a white bar, lying on the block; disc and bar are the sign's two materials.</summary>
internal static class StopSign
{
    public static (Transform Prop, MeshRenderer Sign) Build(Transform tile)
    {
        var prop = Node.Empty("Prop", tile).transform;
        var mesh = new Mesh("Stop Sign")
            .AddPart(PrimitiveType.Cylinder, new Vector3(0f, 0.02f, 0f), new Vector3(0.66f, 0.02f, 0.66f))
            .AddPart(PrimitiveType.Cube, new Vector3(0f, 0.045f, 0f), new Vector3(0.42f, 0.03f, 0.12f), 1);
        return (prop, TileParts.Shape(prop, "Sign", mesh, TilePalette.Stop, TilePalette.StopBand));
    }
}
