/// <summary>
/// One arrival of a planned move: the callback a land's move sequence runs when the avatar reaches a
/// tile, with what it needs to know about the plan it belongs to. Kept and reused by the land, so a
/// move allocates nothing.
/// </summary>
internal sealed class LandArrival
{
    public LandArrival(Map_Land land)
    {
        Land = land;
        Invoke = Arrive;
    }

    public Map_Land Land { get; }

    /// <summary>The cached callback the sequence runs.</summary>
    public Action Invoke { get; }

    public LandMove? Move { get; set; }

    public Map_Unit? Tile { get; set; }

    public bool IsLast { get; set; }

    private void Arrive()
    {
        if (Move is { } move && Tile is { } tile)
        {
            Land.Arrive(move, tile, IsLast);
        }
    }
}
