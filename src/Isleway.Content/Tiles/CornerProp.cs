namespace Isleway.Content.Tiles;

/// <summary>
/// A corner's prop: a low curb along the two closed sides with a round post in the closed corner, so
/// the avatar visibly bounces off it into the open quarter. It is built facing +z, which the tile
/// turns into the open quarter at its first frame; built symmetric about +z, it reads the same
/// whichever way the quarter lies.
/// </summary>
internal static class CornerProp
{
    private const float Diagonal = 0.70710678f;

    /// <summary>Builds the prop under <paramref name="tile"/>; returns it and its main curb.</summary>
    public static (Transform Prop, MeshRenderer Curb) Build(Transform tile, Color curb, Color cap)
    {
        var prop = Node.Empty("Prop", tile).transform;
        float height = 0.42f;
        float y = TileParts.GroundTop + (height * 0.5f);
        var left = TileParts.Part(prop, "Curb", PrimitiveType.Cube, curb, new Vector3(0.44f * Diagonal, y, -0.44f * Diagonal), new Vector3(0.14f, height, 0.98f), 45f);
        TileParts.Part(prop, "Curb Other", PrimitiveType.Cube, curb, new Vector3(-0.44f * Diagonal, y, -0.44f * Diagonal), new Vector3(0.14f, height, 0.98f), -45f);
        TileParts.Part(prop, "Post", PrimitiveType.Cylinder, cap, new Vector3(0f, y + 0.03f, -0.66f), new Vector3(0.22f, (height * 0.5f) + 0.03f, 0.22f));
        TileParts.Part(prop, "Post Cap", PrimitiveType.Sphere, curb, new Vector3(0f, y + (height * 0.5f) + 0.06f, -0.66f), new Vector3(0.2f, 0.2f, 0.2f));
        return (prop, left);
    }
}
