/// <summary>
/// One planned move of the avatar over a land: its sequence, its arrivals and whether an exit ended
/// the plan. It goes back to the land's spares when its sequence ends, completed or killed; until then
/// its arrivals stay as they were built, however many moves start meanwhile.
/// </summary>
internal sealed class LandMove
{
    private readonly List<LandArrival> _arrivals = new();
    private readonly Map_Land _land;

    /// <summary>Made with an arrival for each tile the longest move over the land can cross.</summary>
    public LandMove(Map_Land land, int longestPlan)
    {
        _land = land;
        Ended = End;
        for (int i = 0; i < longestPlan; i++)
        {
            _arrivals.Add(new LandArrival(land));
        }
    }

    public PlayerController? Player { get; set; }

    public bool IsStopByExit { get; set; }

    public Sequence Sequence { get; set; }

    /// <summary>The cached kill callback of the sequence.</summary>
    public Action Ended { get; }

    /// <summary>The arrival at a tile of the plan, made or reused.</summary>
    public LandArrival ArrivalAt(int index, Map_Unit tile, bool isLast)
    {
        while (_arrivals.Count <= index)
        {
            _arrivals.Add(new LandArrival(_land));
        }

        var arrival = _arrivals[index];
        arrival.Move = this;
        arrival.Tile = tile;
        arrival.IsLast = isLast;
        return arrival;
    }

    private void End()
    {
        for (int i = 0; i < _arrivals.Count; i++)
        {
            _arrivals[i].Tile = null;
            _arrivals[i].Move = null;
        }

        Player = null;
        Sequence = default;
        _land.ReturnMove(this);
    }
}
