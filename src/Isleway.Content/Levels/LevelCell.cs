namespace Isleway.Content.Levels;

/// <summary>
/// One tile of a land with its kind and the settings its kind takes. Settings that do not apply to the
/// kind keep their defaults (0, null, false).
/// </summary>
public sealed record LevelCell
{
    public required GridPoint At { get; init; }

    /// <summary>The game's tile id on its land: x + z × width.</summary>
    public required int Id { get; init; }

    /// <summary>The character the layout wrote for this tile.</summary>
    public required char Symbol { get; init; }

    /// <summary>The tile's <c>type</c>.</summary>
    public required Map_Unit_Type Kind { get; init; }

    /// <summary>The land's entry tile (written @).</summary>
    public bool IsEntry { get; init; }

    /// <summary>
    /// An event tile (written *): the game's event-tile class, whose kind is Block_Event, or Block_Move
    /// when the layout wants it to count as a collected unit.
    /// </summary>
    public bool IsEventTile { get; init; }

    /// <summary>Corner and corner gap: the direction along z taken when arriving along x (the game's axis_x_out_dir).</summary>
    public int AxisXOutDir { get; init; }

    /// <summary>Corner and corner gap: the direction along x taken when arriving along z (the game's axis_z_out_dir).</summary>
    public int AxisZOutDir { get; init; }

    /// <summary>Arrow: the axis of the new move, 0 for x, 1 for z.</summary>
    public int TurnAxis { get; init; }

    /// <summary>Arrow: the direction of the new move, +1 or -1.</summary>
    public int TurnDir { get; init; }

    /// <summary>Teleporter: the tile it sends the avatar to, on the same land.</summary>
    public GridPoint? Pair { get; init; }

    /// <summary>Exit: carried units needed to pass; 0 takes the bridge's node count.</summary>
    public int Count { get; init; }

    /// <summary>Exit: the bridge it leads over; null for the exit that leads to the ending.</summary>
    public LevelBridge? Bridge { get; init; }

    /// <summary>Exit: the last land's first exit, which leads to the level's ending.</summary>
    public bool LeadsToEnding { get; init; }

    /// <summary>Event tile or exit: the action run on arrival.</summary>
    public LevelEvent? Event { get; init; }
}
