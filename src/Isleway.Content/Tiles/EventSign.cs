using Isleway.Content.Levels;

namespace Isleway.Content.Tiles;

/// <summary>
/// The sign of an event action, on a post at the back of its tile and tipped toward the camera: a
/// blue disc with a bridge for raising the bridges, a green one with a shirt for a clothes pick-up, a
/// pink one with a heart for a partner.
/// </summary>
internal static class EventSign
{
    public static void Build(Transform action, LevelEventAction kind)
    {
        var color = kind switch
        {
            LevelEventAction.BridgeShow => TilePalette.BridgeSign,
            LevelEventAction.ChangeRole => TilePalette.ClothSign,
            _ => TilePalette.PartnerSign,
        };

        TileParts.Part(action, "Sign Post", PrimitiveType.Cylinder, TilePalette.Post, new Vector3(-0.32f, 0.22f, 0.34f), new Vector3(0.06f, 0.37f, 0.06f));
        var face = Node.Empty("Sign", action).Placed(new Vector3(-0.32f, 0.66f, 0.34f)).Turned(Rotation.Euler(-40f, 0f, 0f)).transform;
        TileParts.Part(face, "Disc", PrimitiveType.Cylinder, color, Vector3.Zero, new Vector3(0.46f, 0.02f, 0.46f), new Vector3(90f, 0f, 0f));
        var mark = Node.Empty("Mark", face).Placed(new Vector3(0f, 0f, -0.03f)).transform;
        switch (kind)
        {
            case LevelEventAction.BridgeShow:
                Mark(mark, new Vector3(0f, 0.02f, 0f), new Vector3(0.3f, 0.05f, 0.02f));
                Mark(mark, new Vector3(-0.1f, -0.07f, 0f), new Vector3(0.05f, 0.14f, 0.02f));
                Mark(mark, new Vector3(0.1f, -0.07f, 0f), new Vector3(0.05f, 0.14f, 0.02f));
                Mark(mark, new Vector3(0f, 0.11f, 0f), new Vector3(0.05f, 0.1f, 0.02f));
                break;
            case LevelEventAction.ChangeRole:
                Mark(mark, new Vector3(0f, -0.03f, 0f), new Vector3(0.15f, 0.18f, 0.02f));
                Mark(mark, new Vector3(-0.1f, 0.04f, 0f), new Vector3(0.1f, 0.06f, 0.02f));
                Mark(mark, new Vector3(0.1f, 0.04f, 0f), new Vector3(0.1f, 0.06f, 0.02f));
                break;
            default:
                TileParts.Part(mark, "Mark", PrimitiveType.Sphere, TilePalette.SignMark, new Vector3(-0.045f, 0.03f, 0f), new Vector3(0.11f, 0.11f, 0.03f));
                TileParts.Part(mark, "Mark", PrimitiveType.Sphere, TilePalette.SignMark, new Vector3(0.045f, 0.03f, 0f), new Vector3(0.11f, 0.11f, 0.03f));
                TileParts.Part(mark, "Mark", PrimitiveType.Cube, TilePalette.SignMark, new Vector3(0f, -0.02f, 0f), new Vector3(0.1f, 0.1f, 0.03f), new Vector3(0f, 0f, 45f));
                break;
        }
    }

    private static void Mark(Transform mark, Vector3 at, Vector3 size) =>
        TileParts.Part(mark, "Mark", PrimitiveType.Cube, TilePalette.SignMark, at, size);
}
