namespace Isleway.Content.Levels.Solving;

/// <summary>
/// The land's planning of one straight move, as the game plans it: walk the cells from the start tile
/// toward the edge, add up what each adds to the count, stop at the first tile (after the start) that
/// stops the move, listing it only when it takes the avatar on itself, and drop the start tile unless
/// it is the entry tile.
/// </summary>
internal static class ModelPlanner
{
    /// <summary>Fills <paramref name="plan"/> with the tile ids the move visits and returns the planned count.</summary>
    public static int Plan(ModelLand land, in ModelState state, Swipe move, List<int> plan)
    {
        plan.Clear();
        int x = state.Tile % land.Width;
        int z = state.Tile / land.Width;
        int cells = move.Axis == 0
            ? (move.Dir > 0 ? land.Width - x : x + 1)
            : (move.Dir > 0 ? land.Depth - z : z + 1);
        int sum = 0;
        for (int i = 0; i < cells; i++)
        {
            int id = x + (z * land.Width);
            var tile = land.Tiles[id];
            sum += Counts(tile, state);
            if (i > 0 && Stops(tile, state, sum))
            {
                if (TakesAvatarOn(tile, state, sum + state.Units))
                {
                    plan.Add(id);
                }

                break;
            }

            plan.Add(id);
            if (move.Axis == 0)
            {
                x += move.Dir;
            }
            else
            {
                z += move.Dir;
            }
        }

        if (plan.Count > 0 && plan[0] != land.Entry)
        {
            plan.RemoveAt(0);
        }

        return sum;
    }

    /// <summary>What a tile adds to the plan's count: gaps always count (-1 open, 0 filled); the rest only while they can be collected.</summary>
    private static int Counts(in ModelTile tile, in ModelState state) => state.Has(tile.Bit) ? 0 : tile.PlanValue;

    /// <summary>Whether the tile stops the move, given the count planned up to and including it.</summary>
    private static bool Stops(in ModelTile tile, in ModelState state, int sum) => tile.Kind switch
    {
        Map_Unit_Type.Block or Map_Unit_Type.Block_None => true,
        Map_Unit_Type.Block_Corner or Map_Unit_Type.Block_Turn or Map_Unit_Type.Block_Stop or Map_Unit_Type.Block_Transfer => true,
        Map_Unit_Type.Block_Exit => sum + state.Units < tile.Need,
        Map_Unit_Type.Stick_Line or Map_Unit_Type.Stick_Corner => !state.Has(tile.Bit) && sum + state.Units < 0,
        _ => false,
    };

    /// <summary>Whether a tile that stops the move is still listed in it: the prop tiles are; walls, blocking exits and unfillable gaps are not.</summary>
    private static bool TakesAvatarOn(in ModelTile tile, in ModelState state, int carriedOnArrival) => tile.Kind switch
    {
        Map_Unit_Type.Block_Corner or Map_Unit_Type.Block_Turn or Map_Unit_Type.Block_Stop or Map_Unit_Type.Block_Transfer => true,
        Map_Unit_Type.Stick_Line or Map_Unit_Type.Stick_Corner => !state.Has(tile.Bit) && carriedOnArrival >= 0,
        _ => false,
    };
}
