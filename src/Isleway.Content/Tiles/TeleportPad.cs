namespace Isleway.Content.Tiles;

/// <summary>
/// A teleporter: a violet ring on the grass with a soft glowing column above it, over a rock shaft
/// hanging below the island. The avatar and its stack sink into the shaft while they cross to the
/// pair, so the island hides them instead of showing them dangling under it.
/// </summary>
internal static class TeleportPad
{
    private const float ShaftTop = -0.3f;

    /// <summary>Half the shaft's depth: deeper than a tall stack sinks.</summary>
    private const float ShaftHalf = 6.5f;

    public static (Transform Prop, MeshRenderer Ring) Build(Transform tile)
    {
        var prop = Node.Empty("Prop", tile).transform;
        var ring = TileParts.Part(prop, "Ring", PrimitiveType.Cylinder, TilePalette.Teleport, new Vector3(0f, TileParts.GroundTop + 0.02f, 0f), new Vector3(0.86f, 0.02f, 0.86f));
        TileParts.Part(prop, "Pad", PrimitiveType.Cylinder, TilePalette.CornerCap, new Vector3(0f, TileParts.GroundTop + 0.045f, 0f), new Vector3(0.58f, 0.02f, 0.58f));
        TileParts.Part(prop, "Glow", PrimitiveType.Cylinder, TilePalette.TeleportGlow, new Vector3(0f, 0.25f, 0f), new Vector3(0.7f, 0.38f, 0.7f));
        TileParts.Part(prop, "Shaft", PrimitiveType.Cylinder, TilePalette.Rock, new Vector3(0f, ShaftTop - ShaftHalf, 0f), new Vector3(0.98f, ShaftHalf, 0.98f));
        return (prop, ring);
    }
}
