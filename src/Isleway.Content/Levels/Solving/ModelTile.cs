namespace Isleway.Content.Levels.Solving;

/// <summary>
/// What the model needs of one tile: its kind and the settings that steer a move. <see cref="Bit"/>
/// numbers the tiles whose state can change (collected, or for a gap filled) within the land's
/// <see cref="ModelState.Taken"/> set; -1 for tiles that never change.
/// </summary>
internal readonly record struct ModelTile
{
    public Map_Unit_Type Kind { get; init; }

    public int Bit { get; init; }

    /// <summary>What an untaken tile adds to a plan's count: 1 for the collectable kinds, 0 for an event tile of kind Block_Event, -1 for an open gap.</summary>
    public int PlanValue { get; init; }

    /// <summary>Arriving on it untaken puts a unit on the stack (event tiles too, though most of them count 0 in a plan).</summary>
    public bool GivesUnit { get; init; }

    /// <summary>Corner and corner gap: the direction along z taken when arriving along x.</summary>
    public int OutX { get; init; }

    /// <summary>Corner and corner gap: the direction along x taken when arriving along z.</summary>
    public int OutZ { get; init; }

    /// <summary>Arrow: the axis and direction of its new move.</summary>
    public Swipe Turn { get; init; }

    /// <summary>Teleporter: the id of its partner.</summary>
    public int Pair { get; init; }

    /// <summary>Exit: carried units needed to pass (the authored count, else the bridge's nodes; 0 for the way to the ending unless authored).</summary>
    public int Need { get; init; }

    /// <summary>Exit: units its bridge lays, one per node.</summary>
    public int Nodes { get; init; }

    /// <summary>Exit: the last land's first exit, which leads to the ending.</summary>
    public bool ToEnding { get; init; }
}
