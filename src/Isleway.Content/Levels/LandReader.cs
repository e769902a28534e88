/*
 * Turns one land element of the layout JSON into a LevelLand, working on a grid of CellDraft
 * objects that are filled in step by step. ReadRows must come first, because the cell settings and
 * teleporter pairs are written onto the drafts it creates; Build then turns the finished drafts
 * into cells. Problems go to the shared LayoutProblems and reading mostly carries on, so that one
 * run reports as much as it can. A land that comes back may therefore still hold errors, and the
 * caller has to ask LayoutProblems before using it.
 */
using System.Text.Json;

namespace Isleway.Content.Levels;

/// <summary>Reads one land: its name, its rows of tile characters, its per-cell settings and its teleporter pairs.</summary>
internal static class LandReader
{
    private static readonly string[] LandSettings = ["name", "rows", "cells", "teleports"];

    /// <summary>The land, or null when it has no grid to speak of (not an object, no rows, an empty first row).</summary>
    public static LevelLand? Read(JsonElement element, int index, bool isLast, LayoutProblems problems)
    {
        // The name made from the index serves until a usable one is read, so that even a problem
        // with the land element itself has a place to point to. An empty "name" is an error and
        // leaves this one standing.
        string name = "Land" + JsonFields.Number(index);
        var place = LayoutPlace.OfLand(index, name);
        var properties = JsonFields.Properties(element, "a land", LandSettings, problems, place);
        if (properties is null)
        {
            return null;
        }

        if (JsonFields.TryString(properties, "name", "the land", problems, place, out string given))
        {
            if (given.Length == 0)
            {
                problems.Error(place, "the land's \"name\" is empty; leave it out to be called " + name);
            }
            else
            {
                name = given;
                // The place holds a copy of the name, so it is made anew; otherwise later problems
                // would be reported under the name made from the index.
                place = LayoutPlace.OfLand(index, name);
            }
        }

        var grid = ReadRows(properties, problems, place);
        if (grid is null)
        {
            return null;
        }

        if (properties.TryGetValue("cells", out var cells))
        {
            ReadCells(cells, grid, problems, place);
        }

        if (properties.TryGetValue("teleports", out var teleports))
        {
            ReadTeleports(teleports, grid, problems, place);
        }

        return Build(index, name, grid, isLast, problems, place);
    }

    /// <summary>The tiles by x and z. Rows are written far row first, so the last row written is z = 0.</summary>
    private static CellDraft[,]? ReadRows(Dictionary<string, JsonElement> properties, LayoutProblems problems, LayoutPlace place)
    {
        if (!properties.TryGetValue("rows", out var rows))
        {
            problems.Error(place, "the land needs \"rows\": a list of texts, one character per tile, far row first");
            return null;
        }

        if (rows.ValueKind != JsonValueKind.Array || rows.GetArrayLength() == 0)
        {
            problems.Error(place, "\"rows\" must be a list of at least one text, not " + (rows.ValueKind == JsonValueKind.Array ? "an empty list" : JsonFields.Describe(rows)));
            return null;
        }

        int depth = rows.GetArrayLength();
        // -1 means that no text row has been met yet. The first row that is a text sets the width,
        // even when rows that are not texts stand before it.
        int width = -1;
        CellDraft[,]? grid = null;
        for (int r = 0; r < depth; r++)
        {
            var row = rows[r];
            string line = "row " + JsonFields.Number(r + 1) + " from the top";
            if (row.ValueKind != JsonValueKind.String)
            {
                problems.Error(place, line + " must be a text, not " + JsonFields.Describe(row));
                continue;
            }

            string text = row.GetString()!;
            if (width < 0)
            {
                // Only the row that sets the width ends the reading when empty, as it would give a
                // grid without columns. A later empty row is just a row of the wrong length.
                if (text.Length == 0)
                {
                    problems.Error(place, line + " is empty");
                    return null;
                }

                width = text.Length;
                grid = new CellDraft[width, depth];
            }
            else if (text.Length != width)
            {
                problems.Error(place, line + " has " + JsonFields.Number(text.Length) + " tiles where the first row has " + JsonFields.Number(width) + ": a land must be a full rectangle");
            }

            // Turns the written order round: with a depth of 3, row 0 gets z = 2 and row 2 gets z
            // = 0.
            int z = depth - 1 - r;
            for (int x = 0; x < width; x++)
            {
                char symbol = x < text.Length ? text[x] : '_';
                var at = new GridPoint(x, z);
                if (!TileSymbols.TryGetKind(symbol, out var kind))
                {
                    problems.Error(place.At(at), "'" + symbol + "' is not a tile; a row holds " + TileSymbols.All);
                    // The error is already recorded, so the layout will be refused; the tile
                    // becomes a blank one so that the later steps still have a draft in every
                    // place.
                    symbol = '_';
                    kind = Map_Unit_Type.None;
                }

                grid![x, z] = new CellDraft(at, symbol, kind);
            }
        }

        if (grid is null)
        {
            return null;
        }

        // Rows that were not texts leave holes in the grid: fill them so the land can still be checked.
        for (int z = 0; z < depth; z++)
        {
            for (int x = 0; x < width; x++)
            {
                grid[x, z] ??= new CellDraft(new GridPoint(x, z), '_', Map_Unit_Type.None);
            }
        }

        return grid;
    }

    /// <summary>
    /// Writes each entry's settings onto the draft its key names. An entry with an unusable key is
    /// reported and skipped, and the rest are still read.
    /// </summary>
    private static void ReadCells(JsonElement cells, CellDraft[,] grid, LayoutProblems problems, LayoutPlace place)
    {
        if (cells.ValueKind != JsonValueKind.Object)
        {
            problems.Error(place, "\"cells\" must be an object of settings by \"x,z\", not " + JsonFields.Describe(cells));
            return;
        }

        // Holds parsed points, not key texts, so what counts is the cell and not how it is
        // written. The first entry for a cell takes effect, and later ones are reported and
        // ignored.
        var seen = new HashSet<GridPoint>();
        foreach (var entry in cells.EnumerateObject())
        {
            if (!TryCell(entry.Name, grid, "\"cells\"", problems, place, out var cell))
            {
                continue;
            }

            if (!seen.Add(cell.At))
            {
                problems.Error(place.At(cell.At), "the cell's settings are given twice");
                continue;
            }

            CellSettingsReader.Read(cell, entry.Value, problems, place.At(cell.At));
        }
    }

    /// <summary>
    /// Links the two drafts of each accepted pair to one another, so a pair is written once and
    /// works both ways. Teleporters left without a partner are not noticed here;
    /// LevelLayoutValidator reports them.
    /// </summary>
    private static void ReadTeleports(JsonElement teleports, CellDraft[,] grid, LayoutProblems problems, LayoutPlace place)
    {
        const string shape = "\"teleports\" must be a list of pairs such as [[\"0,1\", \"4,3\"]]";
        if (teleports.ValueKind != JsonValueKind.Array)
        {
            problems.Error(place, shape + ", not " + JsonFields.Describe(teleports));
            return;
        }

        foreach (var pair in teleports.EnumerateArray())
        {
            // The order of the tests matters: indexing an element that is not an array, or is too
            // short, would throw.
            if (pair.ValueKind != JsonValueKind.Array || pair.GetArrayLength() != 2
                || pair[0].ValueKind != JsonValueKind.String || pair[1].ValueKind != JsonValueKind.String)
            {
                problems.Error(place, shape + "; " + pair.GetRawText() + " is not a pair of cells");
                continue;
            }

            // The single | runs both look-ups even when the first fails, so that two bad cells in
            // one pair are both reported.
            if (!TryCell(pair[0].GetString()!, grid, "a teleport pair", problems, place, out var a)
                | !TryCell(pair[1].GetString()!, grid, "a teleport pair", problems, place, out var b))
            {
                continue;
            }

            if (a == b)
            {
                problems.Error(place.At(a.At), "a teleporter cannot be paired with itself");
                continue;
            }

            // Both ends are checked before either is linked, so a refused pair changes nothing.
            // After ["0,1", "4,3"], the pair ["0,1", "2,2"] is refused because "0,1" is taken, and
            // "2,2" stays without a partner.
            bool fits = true;
            foreach (var end in new[] { a, b })
            {
                if (end.Symbol != 'T')
                {
                    problems.Error(place.At(end.At), TileSymbols.Describe(end.Symbol) + " is listed in \"teleports\"; only teleporters (T) are");
                    fits = false;
                }
                else if (end.Pair is not null)
                {
                    problems.Error(place.At(end.At), "the teleporter is in two pairs; each teleporter has one partner");
                    fits = false;
                }
            }

            if (fits)
            {
                a.Pair = b.At;
                b.Pair = a.At;
            }
        }
    }

    /// <summary>
    /// Finds the draft for an "x,z" key and reports a key that does not parse or lies beyond the
    /// grid. On false the cell is null in spite of its type, so callers must test the result before
    /// touching it.
    /// </summary>
    private static bool TryCell(string key, CellDraft[,] grid, string what, LayoutProblems problems, LayoutPlace place, out CellDraft cell)
    {
        cell = null!;
        if (!GridPoint.TryParse(key, out var at))
        {
            problems.Error(place, what + " names the cell \"" + key + "\"; a cell is written \"x,z\" (column from the left, row from the near edge, from 0)");
            return false;
        }

        if (at.X >= grid.GetLength(0) || at.Z >= grid.GetLength(1))
        {
            problems.Error(place, what + " names the cell " + at + ", outside the land's " + JsonFields.Number(grid.GetLength(0)) + " by " + JsonFields.Number(grid.GetLength(1)) + " tiles");
            return false;
        }

        cell = grid[at.X, at.Z];
        return true;
    }

    private static LevelLand Build(int index, string name, CellDraft[,] grid, bool isLast, LayoutProblems problems, LayoutPlace place)
    {
        int width = grid.GetLength(0);
        int depth = grid.GetLength(1);
        var cells = new LevelCell[width * depth];
        bool endingFound = false;
        // Going through z outside and x inside gives the tile order, which decides both a cell's
        // index and which exit counts as the first.
        for (int z = 0; z < depth; z++)
        {
            for (int x = 0; x < width; x++)
            {
                var draft = grid[x, z];
                // Checked here and not while reading "cells", because a corner with no entry there
                // would never come by that code.
                if (draft.Symbol is 'C' or 'L' && !draft.HasOpenSides)
                {
                    problems.Error(place.At(draft.At), TileSymbols.Describe(draft.Symbol) + " needs the sides it opens to: \"open\": " + CellSettingsReader.OpenValues);
                }

                // The game sends the last land's first exit, in tile order, to the ending.
                bool toEnding = isLast && !endingFound && draft.Kind == Map_Unit_Type.Block_Exit;
                // Once set it stays set: with exits at indexes 3 and 7 of the last land, only 3
                // leads to the ending, and the validator reports 7.
                endingFound |= toEnding;
                // The same formula as LevelLand's indexer, and the two must agree: with a width of
                // 4, the tile at x = 1, z = 2 has index 9.
                cells[x + (z * width)] = draft.Build(width, toEnding);
            }
        }

        return new LevelLand { Index = index, Name = name, Width = width, Depth = depth, Cells = cells };
    }
}
