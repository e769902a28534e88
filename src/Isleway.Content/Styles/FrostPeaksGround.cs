/*
 * Makes one of three snowy ground pieces by its zero-based index. GroundPiece adds the two shores,
 * FrostShapes and Scenery make the decorations under its root, and Put records a side and a share
 * of the depth for each. The result is returned with its decorations inactive; GroundPieceFit
 * places and shows them once a land is the parent.
 */
namespace Isleway.Content.Styles;

/// <summary>Frost Peaks' three ground pieces, "SceneStyle/S4_Ground_1" to "_3": snowy shores with firs, snowmen, an igloo and crystals.</summary>
internal static class FrostPeaksGround
{
    public static GameObject Build(int piece)
    {
        var ground = new GroundPiece("S4_Ground_" + (piece + 1)).Shores(SceneStyleLooks.FrostPeaks.Ground);
        var root = ground.root;
        switch (piece)
        {
            case 0:
                // Building at zero is enough, since Put clears x and z and lowers y by 0.4. Fitted
                // to 4 columns and 9 rows, this fir lands at x -2.75 and z 6.
                ground.Put(Scenery.Fir(root, Vector3.Zero, FrostShapes.Bark, FrostShapes.Pine, FrostShapes.Snow, 0.65f), -1, 0.75f)
                    .Put(FrostShapes.Snowman(root, Vector3.Zero, 0.8f), -1, 0.15f)
                    .Put(FrostShapes.Penguin(root, Vector3.Zero, 160f, 0.7f), 1, 0.1f)
                    .Put(Scenery.Fir(root, Vector3.Zero, FrostShapes.Bark, FrostShapes.Pine, FrostShapes.Snow, 0.55f), 1, 0.6f)
                    .Put(FrostShapes.Crystal(root, Vector3.Zero, 0.7f), 1, 1f);
                break;
            case 1:
                // The igloo is turned 90 here and -90 in the last piece, because the two stand on
                // opposite sides.
                ground.Put(FrostShapes.Igloo(root, Vector3.Zero, 90f, 0.7f), -1, 0.45f)
                    .Put(Scenery.Fir(root, Vector3.Zero, FrostShapes.Bark, FrostShapes.Pine, FrostShapes.Snow, 0.55f), -1, 1f)
                    .Put(FrostShapes.Snowman(root, Vector3.Zero, 0.75f), 1, 0.4f)
                    .Put(FrostShapes.Penguin(root, Vector3.Zero, 200f, 0.65f), 1, 0f);
                break;
            default:
                ground.Put(FrostShapes.Crystal(root, Vector3.Zero, 0.8f), -1, 0.3f)
                    .Put(Scenery.Fir(root, Vector3.Zero, FrostShapes.Bark, FrostShapes.Pine, FrostShapes.Snow, 0.6f), -1, 0.85f)
                    .Put(FrostShapes.Igloo(root, Vector3.Zero, -90f, 0.65f), 1, 0.7f)
                    .Put(FrostShapes.Penguin(root, Vector3.Zero, 180f, 0.65f), 1, 0.1f);
                break;
        }

        return ground.Done();
    }
}
