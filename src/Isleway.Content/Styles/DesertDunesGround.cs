/*
 * Assembles one of Desert Dunes' ground pieces per call: a GroundPiece with the style's shore
 * look, a fixed set of cacti, palms and pots chosen by the piece number, and the finished object
 * from Done.
 */
namespace Isleway.Content.Styles;

/// <summary>Desert Dunes' three ground pieces, "SceneStyle/S5_Ground_1" to "_3": sandy shores with cacti, palms and clay pots.</summary>
internal static class DesertDunesGround
{
    public static GameObject Build(int piece)
    {
        // The name counts from one and the argument from zero: piece 2 becomes "S5_Ground_3".
        var ground = new GroundPiece("S5_Ground_" + (piece + 1)).Shores(SceneStyleLooks.DesertDunes.Ground);
        var root = ground.root;
        switch (piece)
        {
            case 0:
                // Plants are made at zero under the root and then handed to Put with a side, -1 or
                // 1, and a number from 0 to 1.
                ground.Put(DesertShapes.Saguaro(root, Vector3.Zero, 0.75f, 30f), -1, 0.7f)
                    .Put(DesertShapes.Pot(root, Vector3.Zero, 0.8f), -1, 0.1f)
                    .Put(Scenery.Palm(root, Vector3.Zero, DesertShapes.Trunk, DesertShapes.Palm, 200f, 0.7f), 1, 0.55f)
                    .Put(DesertShapes.Barrel(root, Vector3.Zero, 0.8f), 1, 0f)
                    .Put(DesertShapes.Barrel(root, Vector3.Zero, 0.6f), 1, 1f);
                break;
            case 1:
                ground.Put(Scenery.Palm(root, Vector3.Zero, DesertShapes.Trunk, DesertShapes.Palm, 20f, 0.7f), -1, 0.5f)
                    .Put(DesertShapes.Barrel(root, Vector3.Zero, 0.7f), -1, 1f)
                    .Put(DesertShapes.Saguaro(root, Vector3.Zero, 0.7f, 180f), 1, 0.35f)
                    .Put(DesertShapes.Pot(root, Vector3.Zero, 0.75f), 1, 0f);
                break;
            // Piece 2 lands here, as does any other number besides 0 and 1; nothing is thrown for
            // them.
            default:
                ground.Put(DesertShapes.Pot(root, Vector3.Zero, 0.8f), -1, 0.35f)
                    .Put(DesertShapes.Saguaro(root, Vector3.Zero, 0.7f, 90f), -1, 0.9f)
                    .Put(Scenery.Palm(root, Vector3.Zero, DesertShapes.Trunk, DesertShapes.Palm, 130f, 0.75f), 1, 0.75f)
                    .Put(DesertShapes.Barrel(root, Vector3.Zero, 0.75f), 1, 0.1f);
                break;
        }

        return ground.Done();
    }
}
