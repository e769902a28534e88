/*
 * Gathers a tile's values in settable properties, since its settings are read one at a time, and
 * then copies them into a LevelCell through Build. HasOpenSides stays behind on the draft.
 */
namespace Isleway.Content.Levels;

/// <summary>A tile while its land is read: its character, then what its settings and the teleport list add.</summary>
internal sealed class CellDraft
{
    public CellDraft(GridPoint at, char symbol, Map_Unit_Type kind)
    {
        At = at;
        Symbol = symbol;
        Kind = kind;
    }

    public GridPoint At { get; }

    public char Symbol { get; }

    public Map_Unit_Type Kind { get; set; }

    /// <summary>
    /// Set together with both out directions, which are 0 until then and +1 or -1 after.
    /// </summary>
    public bool HasOpenSides { get; set; }

    public int AxisXOutDir { get; set; }

    public int AxisZOutDir { get; set; }

    public int Count { get; set; }

    public LevelBridge? Bridge { get; set; }

    public LevelEvent? Event { get; set; }

    public GridPoint? Pair { get; set; }

    public LevelCell Build(int width, bool leadsToEnding)
    {
        // Kind decides whether the symbol is asked for a turn; other kinds get axis and direction
        // 0. Ids run row by row: at width 5, tile "2,3" gets 2 + 3 × 5 = 17.
        bool turn = Kind == Map_Unit_Type.Block_Turn;
        var (axis, dir) = turn ? TileSymbols.TurnOf(Symbol) : (0, 0);
        return new LevelCell
        {
            At = At,
            Id = At.X + (At.Z * width),
            Symbol = Symbol,
            Kind = Kind,
            IsEntry = Symbol == TileSymbols.Entry,
            IsEventTile = Symbol == TileSymbols.EventTile,
            AxisXOutDir = AxisXOutDir,
            AxisZOutDir = AxisZOutDir,
            TurnAxis = axis,
            TurnDir = dir,
            Pair = Pair,
            Count = Count,
            Bridge = Bridge,
            LeadsToEnding = leadsToEnding,
            Event = Event,
        };
    }
}
