/*
 * Checks lands that have already been read, adding errors and warnings to the shared
 * LayoutProblems and changing nothing in the lands. Check takes the lands in crossing order: first
 * the entry tile, then a pass over the cells that hands exits, corner gaps and events to their own
 * checks, and last the placement of the next land. Geometry is worked out under the current land's
 * root, taken as the origin, with each tile reaching half a unit from its centre. An error makes
 * the reader withhold the layout, while a warning lets it through.
 */
namespace Isleway.Content.Levels;

/// <summary>
/// Checks what a layout means, land by land: one entry, exits that lead somewhere over bridges with
/// nodes, paired teleporters, known characters; and warns of what plays but likely not as meant.
/// Lands that could not be read are passed over; the reader has reported them.
/// </summary>
internal static class LevelLayoutValidator
{
    /// <summary>Fewer nodes than this give the camera's turn back no time (it lasts nodes - 2 legs).</summary>
    private const int ShortBridge = 3;

    /// <summary>
    /// Null entries keep their place in the list, so the indexes in messages match the file and the
    /// last land is the last one written, even if it could not be read. This agrees with how
    /// LandReader is told which land is last.
    /// </summary>
    public static void Check(IReadOnlyList<LevelLand?> lands, LayoutProblems problems)
    {
        var names = new HashSet<string>(StringComparer.Ordinal);
        for (int i = 0; i < lands.Count; i++)
        {
            if (lands[i] is not { } land)
            {
                continue;
            }

            var place = LayoutPlace.OfLand(i, land.Name);
            if (!names.Add(land.Name))
            {
                problems.Warning(place, "another land is also called \"" + land.Name + "\", so their tiles get the same names");
            }

            bool isLast = i == lands.Count - 1;
            CheckEntry(land, place, problems);
            CheckCells(land, isLast, place, problems);
            // The placement check needs both lands, so it is left out when the next one could not
            // be read.
            if (i + 1 < lands.Count && lands[i + 1] is { } next)
            {
                CheckNextLandPlacement(land, next, place, problems);
            }
        }
    }

    /// <summary>
    /// Cells come in tile order, so the first entry is the one with the lowest z, then the lowest
    /// x. Each further one is an error of its own: three entry tiles give two errors.
    /// </summary>
    private static void CheckEntry(LevelLand land, LayoutPlace place, LayoutProblems problems)
    {
        LevelCell? first = null;
        for (int i = 0; i < land.Cells.Count; i++)
        {
            var cell = land.Cells[i];
            if (!cell.IsEntry)
            {
                continue;
            }

            if (first is null)
            {
                first = cell;
            }
            else
            {
                problems.Error(place.At(cell.At), "a second entry tile (@); a land has exactly one, and the first is at " + first.At);
            }
        }

        if (first is null)
        {
            problems.Error(place, "the land has no entry tile (@), where the avatar arrives");
            return;
        }

        // The first land is exempt, as no bridge leads to it. Contains has to be asked before the
        // indexer, since an entry in the far row has no tile ahead.
        var ahead = first.At with { Z = first.At.Z + 1 };
        if (land.Index > 0 && (!land.Contains(ahead) || !TileSymbols.IsWalkable(land[ahead].Kind)))
        {
            problems.Warning(place.At(first.At), "the avatar arrives sliding toward +z, but there is no tile to slide onto in front of the entry tile");
        }
    }

    /// <summary>
    /// Checks each cell by its kind and gathers flags on the way; what concerns the land as a whole
    /// can only be judged after the loop.
    /// </summary>
    private static void CheckCells(LevelLand land, bool isLast, LayoutPlace place, LayoutProblems problems)
    {
        bool hasExit = false;
        bool hasBridge = false;
        bool showsBridges = false;
        GridPoint? endingExit = null;
        for (int i = 0; i < land.Cells.Count; i++)
        {
            var cell = land.Cells[i];
            var at = place.At(cell.At);
            switch (cell.Kind)
            {
                case Map_Unit_Type.Block_Transfer when cell.Pair is null:
                    problems.Error(at, "the teleporter has no partner; pair it in the land's \"teleports\", for instance [[\"" + cell.At + "\", \"x,z\"]]");
                    break;
                case Map_Unit_Type.Block_Exit:
                    hasExit = true;
                    hasBridge |= cell.Bridge is not null;
                    // Must be set before CheckExit, which names this exit in its message about the
                    // others. The ending goes to the first exit in tile order, so it is known by
                    // the time a later exit is reached.
                    endingExit ??= cell.LeadsToEnding ? cell.At : null;
                    CheckExit(land, cell, isLast, endingExit, at, problems);
                    WarnOfTilesBeyond(land, cell, at, problems);
                    break;
                case Map_Unit_Type.Stick_Corner:
                    WarnOfTilesBeyond(land, cell, at, problems);
                    break;
            }

            if (cell.Event is { } action)
            {
                showsBridges |= action.Action == LevelEventAction.BridgeShow;
                CheckCharacters(action, at, problems);
            }
            else if (cell.IsEventTile)
            {
                problems.Warning(at, "the event tile has no \"event\", so it only collects its block");
            }
        }

        if (!hasExit)
        {
            problems.Error(place, isLast
                ? "the last land has no exit (E) to lead to the ending"
                : "the land has no exit (E), so the avatar can never leave it");
        }

        if (hasBridge && !showsBridges)
        {
            problems.Warning(place, "no BridgeShow event on this land raises its bridges, so they stay below the water while the avatar crosses them");
        }
    }

    /// <summary>
    /// On the last land only the ending matters: its first exit must have no bridge, and further
    /// exits are errors. On other lands the exit needs a bridge with nodes, and only then are its
    /// shape, unit count and course looked at.
    /// </summary>
    private static void CheckExit(LevelLand land, LevelCell exit, bool isLast, GridPoint? endingExit, LayoutPlace at, LayoutProblems problems)
    {
        if (isLast)
        {
            if (exit.LeadsToEnding && exit.Bridge is not null)
            {
                problems.Error(at, "the last land's first exit leads to the ending and takes no \"bridge\"");
            }
            else if (!exit.LeadsToEnding)
            {
                problems.Error(at, "only the last land's first exit, at " + endingExit + ", leads anywhere (to the ending); this exit leads nowhere");
            }

            return;
        }

        if (exit.Bridge is not { } bridge)
        {
            problems.Error(at, "the exit needs a \"bridge\" to the next land, for instance " + BridgePath.Example);
            return;
        }

        int nodes = bridge.Nodes.Count;
        if (nodes == 0)
        {
            problems.Error(at, "the exit's bridge has no nodes; a crossing lays one carried unit on each, so give it a path such as " + BridgePath.Example);
            return;
        }

        // Compares each run with the one before it. Runs on the same axis in opposite directions
        // would lead the avatar back over the nodes just laid; two runs on in the same direction
        // are accepted.
        for (int r = 1; r < bridge.Runs.Count; r++)
        {
            if (bridge.Runs[r].Axis == bridge.Runs[r - 1].Axis && bridge.Runs[r].Dir != bridge.Runs[r - 1].Dir)
            {
                problems.Error(at, "the bridge turns back on itself at \"" + bridge.Runs[r] + "\"");
            }
        }

        if (nodes < ShortBridge)
        {
            problems.Warning(at, "a bridge of " + JsonFields.Number(nodes) + " node(s) leaves the camera no time to turn back; give it " + JsonFields.Number(ShortBridge) + " or more");
        }

        // A count of 0 takes the bridge's node count and so cannot fall short. A count of 3 with 5
        // nodes gives the warning.
        if (exit.Count > 0 && exit.Count < nodes)
        {
            problems.Warning(at, "the exit lets the avatar across with " + JsonFields.Number(exit.Count) + " unit(s) but its bridge lays " + JsonFields.Number(nodes) + ", so the last nodes find the stack empty");
        }

        // Nodes are given under the bridge's root, which stands on the exit tile, so the exit's
        // position is added to bring them under the land's root. The loop stops at the first node
        // over a tile, giving one warning per exit at most.
        var origin = land.LocalPosition(exit.At);
        for (int n = 0; n < nodes; n++)
        {
            if (Covers(land, Vector3.Zero, origin + bridge.Nodes[n].Target))
            {
                problems.Warning(at, "the bridge passes over the land's own tiles at its node " + JsonFields.Number(n + 1));
                break;
            }
        }
    }

    /// <summary>
    /// A tile that takes a move over on arrival (a passable exit, a fillable corner gap) ends that move
    /// there, so tiles beyond it in the direction of travel are not reached by that move.
    /// </summary>
    private static void WarnOfTilesBeyond(LevelLand land, LevelCell cell, LayoutPlace at, LayoutProblems problems)
    {
        // Both neighbours on an axis must be walkable, which covers travel either way along it.
        // Contains guards the indexer: with a width of 4, x = -1 on row 1 would give index 3, a
        // tile of row 0. One warning is enough, so z is not tried once x has given it.
        for (int axis = 0; axis < 2; axis++)
        {
            var before = axis == 0 ? cell.At with { X = cell.At.X - 1 } : cell.At with { Z = cell.At.Z - 1 };
            var beyond = axis == 0 ? cell.At with { X = cell.At.X + 1 } : cell.At with { Z = cell.At.Z + 1 };
            if (land.Contains(before) && land.Contains(beyond) && TileSymbols.IsWalkable(land[before].Kind) && TileSymbols.IsWalkable(land[beyond].Kind))
            {
                problems.Warning(at, "a move along " + (axis == 0 ? "x" : "z") + " that passes over " + TileSymbols.Describe(cell.Symbol)
                    + " ends on it, so the tiles beyond it that way are not reached by that move; put a wall or the land's edge there");
                return;
            }
        }
    }

    /// <summary>
    /// A null name is passed over, as a bridge show has no characters. Names must match the lists
    /// exactly, including upper and lower case.
    /// </summary>
    private static void CheckCharacters(LevelEvent action, LayoutPlace at, LayoutProblems problems)
    {
        if (action.Man is { } man && Array.IndexOf(CharacterNames.Man, man) < 0)
        {
            problems.Error(at, "\"man\": \"" + man + "\" is not a male character; one of " + string.Join(", ", CharacterNames.Man));
        }

        if (action.Girl is { } girl && Array.IndexOf(CharacterNames.Girl, girl) < 0)
        {
            problems.Error(at, "\"girl\": \"" + girl + "\" is not a female character; one of " + string.Join(", ", CharacterNames.Girl));
        }
    }

    /// <summary>Each bridge places the next land with its entry tile on the bridge's connect point; the two lands should not overlap.</summary>
    private static void CheckNextLandPlacement(LevelLand land, LevelLand next, LayoutPlace place, LayoutProblems problems)
    {
        // Without an entry tile there is nothing to put on the connect point; CheckEntry reports
        // that when the next land's turn comes.
        if (next.Entry is not { } entry)
        {
            return;
        }

        // Each exit's bridge is tried, not just the first, because the next land is placed at the
        // end of whichever bridge is taken.
        for (int i = 0; i < land.Cells.Count; i++)
        {
            var exit = land.Cells[i];
            if (exit.Bridge is not { Nodes.Count: > 0 } bridge)
            {
                continue;
            }

            // Example: an exit at x = 2, z = 3 on a land 5 wide stands at (0, 0, 3). A straight
            // bridge of 4 nodes toward +z connects 5 units on, which gives (0, 0, 8).
            var connect = land.LocalPosition(exit.At) + bridge.ConnectPoint;
            var entryUnderRoot = next.LocalPosition(entry.At);

            // As the game places it: the root on the connect point when the entry tile is (nearly) the root.
            bool entryAtRoot = new Vector2(entryUnderRoot.X, entryUnderRoot.Z).Length() < 0.49f;
            // Tile positions go in steps of half a unit or more, so only an entry exactly on the
            // root is below 0.49. On a width of 3, x = 1 in the near row gives 0; on a width of 4
            // it gives -0.5, which is subtracted.
            var nextRoot = entryAtRoot ? connect : connect - entryUnderRoot;
            if (Overlaps(land, next, nextRoot))
            {
                problems.Warning(place.At(exit.At), "reached over this exit's bridge, land " + JsonFields.Number(next.Index) + " \"" + next.Name + "\" would overlap this land");
            }
        }
    }

    /// <summary>Whether a point, under the land's root placed at <paramref name="root"/>, lies on one of its tiles.</summary>
    private static bool Covers(LevelLand land, Vector3 root, Vector3 point)
    {
        // Tiles are centred on whole steps, so the land reaches half a tile past its outer
        // centres: a land 5 wide and 4 deep covers x from -2.5 to 2.5 and z from -0.5 to 3.5. A
        // point exactly on the edge does not count.
        var local = point - root;
        float half = land.Width * 0.5f;
        return local.X > -half && local.X < half && local.Z > -0.5f && local.Z < land.Depth - 0.5f;
    }

    /// <summary>
    /// Compares the two lands as rectangles, with this land's root at the origin. Lands that only
    /// touch do not overlap: behind a land 4 deep, a next root at z = 4 starts at 3.5, where this
    /// land ends, while z = 3 overlaps if the x ranges meet too.
    /// </summary>
    private static bool Overlaps(LevelLand land, LevelLand next, Vector3 nextRoot)
    {
        float halfA = land.Width * 0.5f;
        float halfB = next.Width * 0.5f;
        return nextRoot.X - halfB < halfA && nextRoot.X + halfB > -halfA
            && nextRoot.Z - 0.5f < land.Depth - 0.5f && nextRoot.Z + next.Depth - 0.5f > -0.5f;
    }
}
