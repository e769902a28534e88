using Isleway.Content.Tiles;

namespace Isleway.Content.Levels;

/// <summary>
/// Builds a bridge from its layout: the game's bridge on a root standing on its exit tile, a node per
/// unit the crossing lays (each a wooden plank with rails, facing its run), the spline through the
/// runs, and the connect point where the next land's entry tile is placed.
/// </summary>
internal static class BridgeBuilder
{
    public static Map_Bridge Build(LevelBridge layout, Transform land, Vector3 exitAt, Map_Unit_Exit exit)
    {
        var root = Node.Empty("Bridge", land).Placed(exitAt).With(out Map_Bridge bridge).transform;
        var nodes = Node.Empty("Nodes", root).transform;
        for (int i = 0; i < layout.Nodes.Count; i++)
        {
            var node = layout.Nodes[i];
            var plank = Node.Empty("Node" + i.ToString(System.Globalization.CultureInfo.InvariantCulture), nodes)
                .Placed(node.Position)
                .Turned(Rotation.LookRotation(node.Forward, Vector3.UnitY))
                .transform;
            TileParts.Part(plank, "Plank", PrimitiveType.Cube, TilePalette.Plank, new Vector3(0f, TileParts.GroundTop - 0.05f, 0.5f), new Vector3(0.92f, 0.1f, 0.94f));
            TileParts.Part(plank, "Rail", PrimitiveType.Cube, TilePalette.Rail, new Vector3(0.5f, TileParts.GroundTop, 0.5f), new Vector3(0.07f, 0.14f, 1f));
            TileParts.Part(plank, "Rail Other", PrimitiveType.Cube, TilePalette.Rail, new Vector3(-0.5f, TileParts.GroundTop, 0.5f), new Vector3(0.07f, 0.14f, 1f));
        }

        var path = Node.Empty("Path", root).Add<Spline>();
        var points = new Vector3[layout.PathPoints.Count];
        for (int i = 0; i < points.Length; i++)
        {
            points[i] = layout.PathPoints[i];
        }

        path.SetControlPoints(points);
        bridge.nodes = nodes;
        bridge.enter = exit;
        bridge.connectPoint = Node.Empty("Connect", root).Placed(layout.ConnectPoint).transform;
        return bridge;
    }
}
