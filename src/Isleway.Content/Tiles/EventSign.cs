using Isleway.Content.Levels;

namespace Isleway.Content.Tiles;

/// <summary>
/// The sign of an event action, on a post at the left of its tile and tipped toward the camera: a
/// blue disc with a bridge for raising the bridges, a green one with a shirt for a clothes pick-up, a
/// pink one with a heart for a partner. Disc and mark are the sign's two materials.
/// </summary>
internal static class EventSign
{
    private static readonly Vector3 PostAt = new(-0.4f, 0f, 0.05f);

    /// <summary>Up and back toward the level camera, which looks down at about 55 degrees.</summary>
    private static readonly Vector3 TowardCamera = Vector3.Normalize(new Vector3(0f, 0.82f, -0.57f));

    public static void Build(Transform action, LevelEventAction kind)
    {
        var color = kind switch
        {
            LevelEventAction.BridgeShow => TilePalette.BridgeSign,
            LevelEventAction.ChangeRole => TilePalette.ClothSign,
            _ => TilePalette.PartnerSign,
        };

        TileParts.Part(action, "Sign Post", PrimitiveType.Cylinder, TilePalette.Post, PostAt + new Vector3(0f, 0.22f, 0f), new Vector3(0.06f, 0.37f, 0.06f));
        // The face's up (+y) points at the level camera, so the disc reads face-on; marks lie on it with +z up the face.
        var face = Node.Empty("Sign", action).Placed(PostAt + new Vector3(0f, 0.66f, 0f)).Turned(Rotation.FromToRotation(Vector3.UnitY, TowardCamera)).transform;
        var mesh = new Mesh("Sign " + kind).AddPart(PrimitiveType.Cylinder, Vector3.Zero, new Vector3(0.46f, 0.02f, 0.46f));
        const float y = 0.03f;
        switch (kind)
        {
            case LevelEventAction.BridgeShow:
                mesh.AddPart(PrimitiveType.Cube, new Vector3(0f, y, 0.02f), new Vector3(0.3f, 0.02f, 0.05f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(-0.1f, y, -0.07f), new Vector3(0.05f, 0.02f, 0.14f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(0.1f, y, -0.07f), new Vector3(0.05f, 0.02f, 0.14f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(0f, y, 0.11f), new Vector3(0.05f, 0.02f, 0.1f), 1);
                break;
            case LevelEventAction.ChangeRole:
                mesh.AddPart(PrimitiveType.Cube, new Vector3(0f, y, -0.03f), new Vector3(0.15f, 0.02f, 0.18f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(-0.1f, y, 0.04f), new Vector3(0.1f, 0.02f, 0.06f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(0.1f, y, 0.04f), new Vector3(0.1f, 0.02f, 0.06f), 1);
                break;
            default:
                mesh.AddPart(PrimitiveType.Sphere, new Vector3(-0.045f, y, 0.03f), new Vector3(0.11f, 0.03f, 0.11f), 1)
                    .AddPart(PrimitiveType.Sphere, new Vector3(0.045f, y, 0.03f), new Vector3(0.11f, 0.03f, 0.11f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(0f, y, -0.02f), Rotation.Euler(0f, 45f, 0f), new Vector3(0.1f, 0.03f, 0.1f), 1);
                break;
        }

        TileParts.Shape(face, "Disc", mesh, color, TilePalette.SignMark);
    }
}
