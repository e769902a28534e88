using Isleway.Content.Levels;

namespace Isleway.Content.Tiles;

/// <summary>
/// The sign of an event action, on a post at the back of its tile and tipped toward the camera: a
/// blue disc with a bridge for raising the bridges, a green one with a shirt for a clothes pick-up, a
/// pink one with a heart for a partner. Disc and mark are the sign's two materials.
/// </summary>
internal static class EventSign
{
    private static readonly Vector3 PostAt = new(-0.32f, 0f, 0.34f);

    public static void Build(Transform action, LevelEventAction kind)
    {
        var color = kind switch
        {
            LevelEventAction.BridgeShow => TilePalette.BridgeSign,
            LevelEventAction.ChangeRole => TilePalette.ClothSign,
            _ => TilePalette.PartnerSign,
        };

        TileParts.Part(action, "Sign Post", PrimitiveType.Cylinder, TilePalette.Post, PostAt + new Vector3(0f, 0.22f, 0f), new Vector3(0.06f, 0.37f, 0.06f));
        var face = Node.Empty("Sign", action).Placed(PostAt + new Vector3(0f, 0.66f, 0f)).Turned(Rotation.Euler(-40f, 0f, 0f)).transform;
        var mesh = new Mesh("Sign " + kind).AddPart(PrimitiveType.Cylinder, Vector3.Zero, Rotation.Euler(90f, 0f, 0f), new Vector3(0.46f, 0.02f, 0.46f));
        const float z = -0.03f;
        switch (kind)
        {
            case LevelEventAction.BridgeShow:
                mesh.AddPart(PrimitiveType.Cube, new Vector3(0f, 0.02f, z), new Vector3(0.3f, 0.05f, 0.02f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(-0.1f, -0.07f, z), new Vector3(0.05f, 0.14f, 0.02f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(0.1f, -0.07f, z), new Vector3(0.05f, 0.14f, 0.02f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(0f, 0.11f, z), new Vector3(0.05f, 0.1f, 0.02f), 1);
                break;
            case LevelEventAction.ChangeRole:
                mesh.AddPart(PrimitiveType.Cube, new Vector3(0f, -0.03f, z), new Vector3(0.15f, 0.18f, 0.02f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(-0.1f, 0.04f, z), new Vector3(0.1f, 0.06f, 0.02f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(0.1f, 0.04f, z), new Vector3(0.1f, 0.06f, 0.02f), 1);
                break;
            default:
                mesh.AddPart(PrimitiveType.Sphere, new Vector3(-0.045f, 0.03f, z), new Vector3(0.11f, 0.11f, 0.03f), 1)
                    .AddPart(PrimitiveType.Sphere, new Vector3(0.045f, 0.03f, z), new Vector3(0.11f, 0.11f, 0.03f), 1)
                    .AddPart(PrimitiveType.Cube, new Vector3(0f, -0.02f, z), Rotation.Euler(0f, 0f, 45f), new Vector3(0.1f, 0.1f, 0.03f), 1);
                break;
        }

        TileParts.Shape(face, "Disc", mesh, color, TilePalette.SignMark);
    }
}
