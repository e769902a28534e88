/*
 * Makes one of three jungle ground pieces by its zero-based index. Shores come first, then plants
 * and torches built under the piece's root and handed to Put with a side and a share of the depth.
 * They are returned inactive, and GroundPieceFit places and shows them once a land has taken the
 * piece.
 */
namespace Isleway.Content.Styles;

/// <summary>Jungle Reef's three ground pieces, "SceneStyle/S3_Ground_1" to "_3": lush shores of palms, ferns, flowers and torches.</summary>
internal static class JungleReefGround
{
    private static readonly Color Trunk = Color.FromBytes(160, 110, 66);

    public static GameObject Build(int piece)
    {
        var ground = new GroundPiece("S3_Ground_" + (piece + 1)).Shores(SceneStyleLooks.JungleReef.Ground);
        var root = ground.root;
        switch (piece)
        {
            case 0:
                // Each is built at zero because Put keeps only the height. Fitted to 4 columns and
                // 7 rows, this palm lands at x -2.75 and z 4.2.
                ground.Put(Scenery.Palm(root, Vector3.Zero, Trunk, JungleShapes.Leaf, 30f, 0.75f), -1, 0.7f)
                    .Put(JungleShapes.Fern(root, Vector3.Zero, 0.9f), -1, 0.15f)
                    .Put(JungleShapes.FlowerBush(root, Vector3.Zero, JungleShapes.Hibiscus, 0.7f), 1, 0.35f)
                    .Put(JungleShapes.Torch(root, Vector3.Zero, 0.8f), 1, 0f)
                    .Put(JungleShapes.JungleTree(root, Vector3.Zero, 0.55f), 1, 0.95f);
                break;
            case 1:
                // JungleTree takes its turn from the z it is given, so built at zero it stands
                // unturned wherever it is fitted later.
                ground.Put(JungleShapes.JungleTree(root, Vector3.Zero, 0.55f), -1, 0.5f)
                    .Put(JungleShapes.Torch(root, Vector3.Zero, 0.8f), -1, 0f)
                    .Put(Scenery.Palm(root, Vector3.Zero, Trunk, JungleShapes.LightLeaf, 200f, 0.7f), 1, 0.6f)
                    .Put(JungleShapes.Fern(root, Vector3.Zero, 0.9f), 1, 0.1f);
                break;
            // Index 2 lands here, as does any other value besides 0 and 1.
            default:
                ground.Put(JungleShapes.FlowerBush(root, Vector3.Zero, Color.FromBytes(255, 170, 60), 0.7f), -1, 0.3f)
                    .Put(Scenery.Palm(root, Vector3.Zero, Trunk, JungleShapes.Leaf, 90f, 0.75f), -1, 0.9f)
                    .Put(JungleShapes.Fern(root, Vector3.Zero, 1f), 1, 0.75f)
                    .Put(JungleShapes.Torch(root, Vector3.Zero, 0.8f), 1, 0.05f);
                break;
        }

        return ground.Done();
    }
}
