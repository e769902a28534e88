namespace Isleway.Content.Levels.Solving;

/// <summary>
/// A level's rules without the engine: the land chain, the planner and what each tile does when the
/// avatar arrives, down to the units carried. It plays one swipe at a time, every move that swipe sets
/// off included: turns by corners and arrows, the new move after the last unit fills a gap, teleports,
/// the bridge crossing and the forward slide onto the next land. It serves as an oracle the real game
/// must agree with, so it is written from the game's rules, not from its code.
/// </summary>
public sealed class LevelModel
{
    private readonly ModelLand[] _lands;
    private readonly List<int> _plan = new();
    private readonly HashSet<(ModelState State, Swipe Move)> _seen = new();

    private LevelModel(LevelLayout layout, ModelLand[] lands)
    {
        Layout = layout;
        _lands = lands;
    }

    public LevelLayout Layout { get; }

    /// <summary>The avatar on the first land's entry tile with nothing carried, as a level starts.</summary>
    public ModelState Start => new(0, _lands[0].Entry, 0, UInt128.Zero);

    internal IReadOnlyList<ModelLand> Lands => _lands;

    public static LevelModel From(LevelLayout layout)
    {
        ArgumentNullException.ThrowIfNull(layout);
        var lands = new ModelLand[layout.Lands.Count];
        for (int i = 0; i < lands.Length; i++)
        {
            lands[i] = ModelLand.From(layout.Lands[i]);
        }

        return new LevelModel(layout, lands);
    }

    /// <summary>Where a tile id lies on a land, as layouts write it.</summary>
    public GridPoint PointOf(int land, int tile) => new(tile % _lands[land].Width, tile / _lands[land].Width);

    /// <summary>
    /// Plays one swipe from <paramref name="state"/> until the avatar rests, enters the ending, or circles
    /// for ever. <paramref name="arrivals"/>, when given, receives every tile the avatar arrives on, in order,
    /// as (land, tile id).
    /// </summary>
    public SwipeResult Apply(ModelState state, Swipe swipe, List<(int Land, int Tile)>? arrivals = null)
    {
        _seen.Clear();
        var now = state;
        var move = swipe;
        int spent = 0;
        bool swiped = true;
        while (true)
        {
            if (!_seen.Add((now, move)))
            {
                return new SwipeResult(SwipeEnd.Looped, now, spent);
            }

            var land = _lands[now.Land];
            ModelPlanner.Plan(land, now, move, _plan);
            if (_plan.Count == 0)
            {
                // An empty plan bounces the avatar where it stands; only the swipe itself is then undone.
                return swiped ? new SwipeResult(SwipeEnd.Bounced, state, 0) : new SwipeResult(SwipeEnd.Rested, now, spent);
            }

            swiped = false;
            now = now with { Tile = _plan[^1] };
            var next = Walk(land, ref now, move, ref spent, arrivals);
            if (next is not { } follow)
            {
                return new SwipeResult(SwipeEnd.Rested, now, spent);
            }

            if (follow.Ended)
            {
                return new SwipeResult(SwipeEnd.Ended, now, spent);
            }

            move = follow.Move;
        }
    }

    /// <summary>
    /// The arrivals of one planned move, in order. Null when the move simply ends on its last tile;
    /// otherwise the move that a tile started on its own (a turn, a new move from a gap, the slide onto
    /// the next land) or the entry into the ending. A tile that starts its own move ends this one there.
    /// </summary>
    private FollowUp? Walk(ModelLand land, ref ModelState now, Swipe move, ref int spent, List<(int Land, int Tile)>? arrivals)
    {
        for (int i = 0; i < _plan.Count; i++)
        {
            int id = _plan[i];
            var tile = land.Tiles[id];
            arrivals?.Add((now.Land, id));
            switch (tile.Kind)
            {
                case Map_Unit_Type.Stick_Line:
                    if (now.Has(tile.Bit))
                    {
                        break;
                    }

                    now = Fill(now, tile);
                    spent++;
                    if (now.Units == 0)
                    {
                        // The last unit went into the gap: the move is stopped there and planned again, carrying nothing.
                        now = now with { Tile = id };
                        return new FollowUp(move, false);
                    }

                    break;
                case Map_Unit_Type.Stick_Corner:
                    now = now with { Tile = id };
                    if (!now.Has(tile.Bit))
                    {
                        now = Fill(now, tile);
                        spent++;
                        if (now.Units == 0)
                        {
                            // Filled with the last unit, the corner gap keeps the avatar without turning it.
                            return null;
                        }
                    }

                    return new FollowUp(CornerTurn(tile, move), false);
                case Map_Unit_Type.Block_Corner:
                    now = Collect(now, tile);
                    return new FollowUp(CornerTurn(tile, move), false);
                case Map_Unit_Type.Block_Turn:
                    now = Collect(now, tile);
                    return new FollowUp(tile.Turn, false);
                case Map_Unit_Type.Block_Transfer:
                    now = now with { Tile = tile.Pair };
                    return null;
                case Map_Unit_Type.Block_Exit:
                    now = Collect(now, tile);
                    if (tile.ToEnding)
                    {
                        return new FollowUp(default, true);
                    }

                    now = Cross(now, tile, ref spent);
                    return new FollowUp(new Swipe(1, 1), false);
                default:
                    // Blocks, the entry tile, empty tiles, stop tiles and event tiles (whose action changes nothing here).
                    now = Collect(now, tile);
                    break;
            }
        }

        return null;
    }

    /// <summary>Arriving along x a corner sends the avatar along z its open z side, and arriving along z along x.</summary>
    private static Swipe CornerTurn(in ModelTile tile, Swipe move) => new(1 - move.Axis, move.Axis == 0 ? tile.OutX : tile.OutZ);

    private static ModelState Collect(ModelState now, in ModelTile tile) =>
        tile.GivesUnit && !now.Has(tile.Bit) ? now with { Units = now.Units + 1, Taken = now.Taken | (UInt128.One << tile.Bit) } : now;

    private static ModelState Fill(ModelState now, in ModelTile tile) =>
        now with { Units = now.Units - 1, Taken = now.Taken | (UInt128.One << tile.Bit) };

    /// <summary>
    /// The bridge lays one carried unit on each node (a node that finds the stack empty is passed by) and
    /// the avatar arrives on the next land's entry tile, from where it slides forward by itself.
    /// </summary>
    private ModelState Cross(ModelState now, in ModelTile exit, ref int spent)
    {
        int laid = Math.Min(exit.Nodes, now.Units);
        spent += laid;
        int next = now.Land + 1;
        return new ModelState(next, _lands[next].Entry, now.Units - laid, UInt128.Zero);
    }

    private readonly record struct FollowUp(Swipe Move, bool Ended);
}
