namespace Isleway.Content.Levels.Solving;

/// <summary>
/// One land as the model plays it: its tiles in the game's order (id = x + z × width), its entry tile,
/// and the two figures the ending's step plan reads from it.
/// </summary>
internal sealed class ModelLand
{
    /// <summary>A land's taken set is one 128-bit word.</summary>
    public const int MaxChangeableTiles = 128;

    private ModelLand(LevelLand land, ModelTile[] tiles, int entry, int collectCount, int bridgeCost)
    {
        Width = land.Width;
        Depth = land.Depth;
        Tiles = tiles;
        Entry = entry;
        CollectCount = collectCount;
        BridgeCost = bridgeCost;
    }

    public int Width { get; }

    public int Depth { get; }

    public IReadOnlyList<ModelTile> Tiles { get; }

    public int Entry { get; }

    /// <summary>
    /// The land's estimate of the units a player carries away: every tile's count at set-up (1 for the
    /// collectable kinds, -1 for each open gap) less width / 2 + 1.
    /// </summary>
    public int CollectCount { get; }

    /// <summary>The ending's estimate of what leaving this land costs, from its exits' bridges.</summary>
    public int BridgeCost { get; }

    public static ModelLand From(LevelLand land)
    {
        var tiles = new ModelTile[land.Cells.Count];
        int bits = 0;
        int collectCount = 0;
        var exitNodes = new List<int>();
        for (int i = 0; i < tiles.Length; i++)
        {
            var cell = land.Cells[i];
            tiles[i] = TileOf(land, cell, ref bits);
            collectCount += SetUpCount(cell);
            if (cell.Kind == Map_Unit_Type.Block_Exit)
            {
                // The last land's exit has no bridge when the steps are planned (or the ending, which lays none).
                exitNodes.Add(cell.Bridge?.Nodes.Count ?? 0);
            }
        }

        if (bits > MaxChangeableTiles)
        {
            throw new ArgumentException("Land \"" + land.Name + "\" has " + bits + " tiles that can be collected or filled; the model holds at most " + MaxChangeableTiles + ".", nameof(land));
        }

        collectCount -= (land.Width / 2) + 1;
        return new ModelLand(land, tiles, land.Entry!.Id, collectCount, BridgeCostOf(exitNodes));
    }

    private static ModelTile TileOf(LevelLand land, LevelCell cell, ref int bits)
    {
        var kind = cell.Kind;
        bool changes = kind is Map_Unit_Type.Block_Move or Map_Unit_Type.Block_Exit or Map_Unit_Type.Block_Corner
            or Map_Unit_Type.Block_Turn or Map_Unit_Type.Block_Stop or Map_Unit_Type.Stick_Line
            or Map_Unit_Type.Stick_Corner or Map_Unit_Type.Block_Event;
        bool gap = kind is Map_Unit_Type.Stick_Line or Map_Unit_Type.Stick_Corner;
        int nodes = cell.Bridge?.Nodes.Count ?? 0;
        return new ModelTile
        {
            Kind = kind,
            Bit = changes ? bits++ : -1,
            PlanValue = gap ? -1 : kind == Map_Unit_Type.Block_Event ? 0 : changes ? 1 : 0,
            GivesUnit = changes && !gap,
            OutX = cell.AxisXOutDir,
            OutZ = cell.AxisZOutDir,
            Turn = new Swipe(cell.TurnAxis, cell.TurnDir),
            Pair = cell.Pair is { } pair ? pair.X + (pair.Z * land.Width) : -1,
            Need = cell.Count > 0 ? cell.Count : nodes,
            Nodes = nodes,
            ToEnding = cell.LeadsToEnding,
        };
    }

    /// <summary>What a tile counts when its land is set up: collectable kinds 1, open gaps -1, the rest 0.</summary>
    private static int SetUpCount(LevelCell cell) => cell.Kind switch
    {
        Map_Unit_Type.Block_Move or Map_Unit_Type.Block_Exit or Map_Unit_Type.Block_Corner
            or Map_Unit_Type.Block_Turn or Map_Unit_Type.Block_Stop => 1,
        Map_Unit_Type.Stick_Line or Map_Unit_Type.Stick_Corner => -1,
        _ => 0,
    };

    /// <summary>
    /// Two exits: 45 % of the way from the cheaper bridge to the dearer, truncated (10 and 20 give 14);
    /// one exit: its bridge's nodes; none, or three and more: 0. Worked in single precision, as the game does.
    /// </summary>
    private static int BridgeCostOf(List<int> exitNodes)
    {
        if (exitNodes.Count == 2)
        {
            float min = Math.Min(exitNodes[0], exitNodes[1]);
            float max = Math.Max(exitNodes[0], exitNodes[1]);
            return (int)(min + ((max - min) * 0.45f));
        }

        return exitNodes.Count == 1 ? exitNodes[0] : 0;
    }
}
