namespace Isleway.Content.Tiles;

/// <summary>A teleporter: a coloured ring on the grass, one colour per pair, with a soft glowing column above it.</summary>
internal static class TeleportPad
{

    /// <summary>Builds the pad of pair number <paramref name="pair"/> on its land (its ring's colour).</summary>
    public static (Transform Prop, MeshRenderer Ring) Build(Transform tile, int pair)
    {
        var prop = Node.Empty("Prop", tile).transform;
        var ring = TileParts.Part(prop, "Ring", PrimitiveType.Cylinder, TilePalette.Teleports[pair % TilePalette.Teleports.Length], new Vector3(0f, TileParts.GroundTop + 0.02f, 0f), new Vector3(0.86f, 0.02f, 0.86f));
        TileParts.Part(prop, "Pad", PrimitiveType.Cylinder, TilePalette.CornerCap, new Vector3(0f, TileParts.GroundTop + 0.045f, 0f), new Vector3(0.58f, 0.02f, 0.58f));
        TileParts.Part(prop, "Glow", PrimitiveType.Cylinder, TilePalette.TeleportGlow, new Vector3(0f, 0.25f, 0f), new Vector3(0.7f, 0.38f, 0.7f));
        return (prop, ring);
    }
}
