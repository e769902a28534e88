namespace Isleway.Content.Levels;

/// <summary>
/// A bridge from an exit to the next land: straight runs of one-unit nodes. All points are under the
/// bridge's root, which stands on its exit tile. The avatar walks from node to node; the next land's
/// entry tile is placed on <see cref="ConnectPoint"/>, one unit past the last node.
/// </summary>
public sealed class LevelBridge
{
    public LevelBridge(IReadOnlyList<BridgeRun> runs)
    {
        Runs = runs;
        var nodes = new List<BridgeNode>();
        var path = new List<Vector3> { Vector3.Zero };
        var at = Vector3.Zero;
        var last = Vector3.UnitZ;
        for (int r = 0; r < runs.Count; r++)
        {
            last = runs[r].Step;
            for (int i = 0; i < runs[r].Length; i++)
            {
                at += last;
                nodes.Add(new BridgeNode(at - (last * 0.5f), last));
            }

            path.Add(at);
        }

        ConnectPoint = at + last;
        path.Add(ConnectPoint);
        Nodes = nodes;
        PathPoints = path;
    }

    public IReadOnlyList<BridgeRun> Runs { get; }

    /// <summary>The nodes in walking order, one per unit the crossing lays.</summary>
    public IReadOnlyList<BridgeNode> Nodes { get; }

    /// <summary>The bridge's spline: the exit, each turn, the end of the last node, the connect point.</summary>
    public IReadOnlyList<Vector3> PathPoints { get; }

    public Vector3 ConnectPoint { get; }

    public override string ToString() => string.Join(" ", Runs);
}
