/*
 * Assembles one of Candy Bay's ground pieces per call: it starts a GroundPiece with the style's
 * shore look, adds a fixed set of sweets chosen by the piece number, and returns the finished
 * object from Done.
 */
namespace Isleway.Content.Styles;

/// <summary>Candy Bay's three ground pieces, "SceneStyle/S2_Ground_1" to "_3": frosted shores set with sweets.</summary>
internal static class CandyBayGround
{
    public static GameObject Build(int piece)
    {
        // The number counts from zero but the name from one, so piece 0 becomes "S2_Ground_1".
        var ground = new GroundPiece("S2_Ground_" + (piece + 1)).Shores(SceneStyleLooks.CandyBay.Ground);
        var root = ground.root;
        switch (piece)
        {
            case 0:
                // Each sweet is built at zero under the piece's root, and Put then receives it
                // with a side, -1 or 1, and a number from 0 to 1.
                ground.Put(CandyShapes.Lollipop(root, Vector3.Zero, CandyShapes.Pink, 0.75f), -1, 0.75f)
                    .Put(CandyShapes.Gumdrop(root, Vector3.Zero, CandyShapes.Lemon, 0.6f), -1, 0.2f)
                    .Put(CandyShapes.CandyCane(root, Vector3.Zero, 200f, 0.7f), 1, 0.6f)
                    .Put(CandyShapes.Cupcake(root, Vector3.Zero, CandyShapes.Sky, CandyShapes.Pink, 0.65f), 1, 0.05f)
                    .Put(CandyShapes.Gumdrop(root, Vector3.Zero, CandyShapes.Berry, 0.5f), 1, 1f);
                break;
            case 1:
                ground.Put(CandyShapes.IceCream(root, Vector3.Zero, CandyShapes.Mint, CandyShapes.Pink, 0.6f), -1, 0.55f)
                    .Put(CandyShapes.CandyCane(root, Vector3.Zero, 20f, 0.65f), -1, 0f)
                    .Put(CandyShapes.Lollipop(root, Vector3.Zero, CandyShapes.Sky, 0.7f), 1, 0.4f)
                    .Put(CandyShapes.Gumdrop(root, Vector3.Zero, CandyShapes.Pink, 0.55f), 1, 0.95f);
                break;
            // Any number other than 0 or 1 gets this layout, though the name still follows the
            // number passed in.
            default:
                ground.Put(CandyShapes.Cupcake(root, Vector3.Zero, CandyShapes.Lemon, CandyShapes.Berry, 0.65f), -1, 0.35f)
                    .Put(CandyShapes.Gumdrop(root, Vector3.Zero, CandyShapes.Mint, 0.55f), -1, 0.95f)
                    .Put(CandyShapes.Lollipop(root, Vector3.Zero, CandyShapes.Lemon, 0.7f), 1, 0.7f)
                    .Put(CandyShapes.CandyCane(root, Vector3.Zero, 160f, 0.6f), 1, 0.1f);
                break;
        }

        return ground.Done();
    }
}
