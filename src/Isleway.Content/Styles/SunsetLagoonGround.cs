/*
 * Dresses one of three shore pieces, chosen by index. Build starts a GroundPiece in the style's
 * ground colour, has Scenery and SunsetShapes make props under its root, hands each prop to Put,
 * and returns what Done gives.
 */
namespace Isleway.Content.Styles;

/// <summary>Sunset Lagoon's three ground pieces, "SceneStyle/S6_Ground_1" to "_3": warm sandy shores with dark palms, lanterns, flamingos and shells.</summary>
internal static class SunsetLagoonGround
{
    public static GameObject Build(int piece)
    {
        // Pieces count from 0 but names from 1, so piece 0 is "S6_Ground_1".
        var ground = new GroundPiece("S6_Ground_" + (piece + 1)).Shores(SceneStyleLooks.SunsetLagoon.Ground);
        var root = ground.root;
        switch (piece)
        {
            case 0:
                // Props are made at zero because Put is given their place: 1 or -1, then a number
                // from 0 to 1.
                ground.Put(Scenery.Palm(root, Vector3.Zero, SunsetShapes.Dusk, SunsetShapes.DuskLeaf, 20f, 0.75f), -1, 0.7f)
                    .Put(SunsetShapes.PoleLantern(root, Vector3.Zero, 0.8f), -1, 0.05f)
                    .Put(SunsetShapes.FlamingoBird(root, Vector3.Zero, 200f, 0.7f), 1, 0.3f)
                    .Put(SunsetShapes.Shell(root, Vector3.Zero, 1.2f), 1, 0.75f)
                    .Put(SunsetShapes.PoleLantern(root, Vector3.Zero, 0.75f), 1, 1f);
                break;
            case 1:
                ground.Put(SunsetShapes.PoleLantern(root, Vector3.Zero, 0.8f), -1, 0.4f)
                    .Put(SunsetShapes.Shell(root, Vector3.Zero, 1.1f), -1, 0.95f)
                    .Put(Scenery.Palm(root, Vector3.Zero, SunsetShapes.Dusk, SunsetShapes.DuskLeaf, 160f, 0.75f), 1, 0.6f)
                    .Put(SunsetShapes.Shell(root, Vector3.Zero, 1f), 1, 0f);
                break;
            // Takes piece 2 and any other number, though the name still follows the number passed.
            default:
                ground.Put(SunsetShapes.FlamingoBird(root, Vector3.Zero, 30f, 0.7f), -1, 0.25f)
                    .Put(Scenery.Palm(root, Vector3.Zero, SunsetShapes.Dusk, SunsetShapes.DuskLeaf, 90f, 0.7f), -1, 0.85f)
                    .Put(SunsetShapes.PoleLantern(root, Vector3.Zero, 0.8f), 1, 0.65f)
                    .Put(SunsetShapes.Shell(root, Vector3.Zero, 1.2f), 1, 0.1f);
                break;
        }

        return ground.Done();
    }
}
