using Isleway.Content.Characters.Clips;

namespace Isleway.Content.Tiles;

/// <summary>
/// A corner's prop: a low curb along the two closed sides with a round post in the closed corner, so
/// the avatar visibly bounces off it into the open quarter; it squashes and hops when it turns the
/// avatar. It is built facing +z, which the tile turns into the open quarter at its first frame;
/// built symmetric about +z, it reads the same whichever way the quarter lies.
/// </summary>
internal static class CornerProp
{
    private const float Diagonal = 0.70710678f;
    private const float Height = 0.42f;

    /// <summary>Builds the prop under <paramref name="tile"/>; returns it and its renderer.</summary>
    public static (Transform Prop, MeshRenderer Curb) Build(Transform tile, Color curb, Color cap)
    {
        var prop = Node.Empty("Prop", tile).transform;
        var bounce = Node.Empty("Bounce", prop).With(out ClipPlayer player).transform;
        if (RoleClips.Load(RoleClips.PropsCorner) is { } clip)
        {
            player.AddClip(clip);
        }

        float y = TileParts.GroundTop + (Height * 0.5f);
        var mesh = new Mesh("Corner Curb")
            .AddPart(PrimitiveType.Cube, new Vector3(0.44f * Diagonal, y, -0.44f * Diagonal), TileParts.Yaw(45f), new Vector3(0.14f, Height, 0.98f))
            .AddPart(PrimitiveType.Cube, new Vector3(-0.44f * Diagonal, y, -0.44f * Diagonal), TileParts.Yaw(-45f), new Vector3(0.14f, Height, 0.98f))
            .AddPart(PrimitiveType.Cylinder, new Vector3(0f, y + 0.03f, -0.66f), new Vector3(0.22f, (Height * 0.5f) + 0.03f, 0.22f), 1)
            .AddPart(PrimitiveType.Sphere, new Vector3(0f, y + (Height * 0.5f) + 0.08f, -0.66f), new Vector3(0.22f, 0.22f, 0.22f));
        return (prop, TileParts.Shape(bounce, "Curb", mesh, curb, cap));
    }
}
