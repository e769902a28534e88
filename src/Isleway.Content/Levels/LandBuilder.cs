using Isleway.Content.Tiles;

namespace Isleway.Content.Levels;

/// <summary>
/// Builds one land from its layout: the game's land with every tile under it in the layout's order,
/// the "GroundTile" the tiles stand on (a grass-topped cell under every tile but holes and gaps, and
/// a rocky underside that makes it a floating island), the exits with their prices, bridges and event
/// actions, the event tiles with theirs, and the teleporter pairs.
/// </summary>
internal static class LandBuilder
{
    /// <summary>Above the exit, where its price floats.</summary>
    private static readonly Vector3 PriceOffset = new(0f, 1.3f, 0f);

    public static Map_Land Build(LevelLand layout, Transform parent, Vector3 position)
    {
        var root = Node.Empty(layout.Name, parent).Placed(position).With(out Map_Land land).transform;
        BuildGround(layout, root);
        var units = new Map_Unit[layout.Cells.Count];
        var pairs = NumberPairs(layout);
        for (int i = 0; i < layout.Cells.Count; i++)
        {
            var cell = layout.Cells[i];
            units[i] = TileBuilder.Build(cell, root, layout.LocalPosition(cell.At), pairs[i]);
        }

        for (int i = 0; i < layout.Cells.Count; i++)
        {
            var cell = layout.Cells[i];
            var unit = units[i];
            if (cell.IsEntry)
            {
                land.enter = unit;
            }

            if (cell.Pair is { } pair && unit is Map_Unit_Transfer transfer)
            {
                transfer.other = units[layout[pair].Id] as Map_Unit_Transfer;
            }

            var at = layout.LocalPosition(cell.At);
            var action = cell.Event is { } e ? EventActionBuilder.Build(e, root, at) : null;
            switch (unit)
            {
                case Map_Unit_Exit exit:
                    exit.EventCall = action;
                    exit.textNumber = BuildPrice(root, at);
                    if (cell.Bridge is { } bridge)
                    {
                        exit.bridge = BridgeBuilder.Build(bridge, root, at, exit);
                    }

                    break;
                case Map_Unit_Event eventTile:
                    eventTile.EventCall = action;
                    break;
            }
        }

        land.map_Units.AddRange(units);
        return land;
    }

    /// <summary>Each teleporter's pair number, both of a pair alike, in the order the pairs first appear; 0 for other tiles.</summary>
    private static int[] NumberPairs(LevelLand layout)
    {
        var pairs = new int[layout.Cells.Count];
        var numbered = new bool[layout.Cells.Count];
        int next = 0;
        for (int i = 0; i < layout.Cells.Count; i++)
        {
            if (layout.Cells[i].Pair is not { } partner || numbered[i])
            {
                continue;
            }

            int other = layout[partner].Id;
            pairs[i] = pairs[other] = next++;
            numbered[i] = numbered[other] = true;
        }

        return pairs;
    }

    private static Kx.KxTextNumberSpace BuildPrice(Transform land, Vector3 at)
    {
        var price = Node.Empty("Price", land).Placed(at + PriceOffset).Add<Kx.KxTextNumberSpace>();
        price.format = "{0}$";
        price.size = 0.7f;
        price.color = TilePalette.Price;
        price.facing = WorldTextFacing.Billboard;
        return price;
    }

    /// <summary>
    /// The grass the tiles stand on is the "GroundTile", which takes the level's ground material; the
    /// checker shading over it and the earth and rock below it are apart from it, so they keep their
    /// own look under every style's grass.
    /// </summary>
    private static void BuildGround(LevelLand layout, Transform land)
    {
        var ground = Node.Empty("GroundTile", land).transform;
        var shade = Node.Empty("Ground Shade", land).transform;
        var island = Node.Empty("Island", land).transform;
        for (int i = 0; i < layout.Cells.Count; i++)
        {
            var cell = layout.Cells[i];
            if (!TileBuilder.HasGround(cell.Kind))
            {
                continue;
            }

            var at = layout.LocalPosition(cell.At);
            TileParts.Part(ground, "Grass", PrimitiveType.Cube, TilePalette.Grass, at + new Vector3(0f, TileParts.GroundTop - 0.06f, 0f), new Vector3(1f, 0.12f, 1f));
            if ((cell.At.X + cell.At.Z) % 2 != 0)
            {
                TileParts.Part(shade, "Shade", PrimitiveType.Cube, TilePalette.GrassShade, at + new Vector3(0f, TileParts.GroundTop + 0.002f, 0f), new Vector3(1f, 0.001f, 1f));
            }

            TileParts.Part(island, "Earth", PrimitiveType.Cube, TilePalette.Earth, at + new Vector3(0f, TileParts.GroundTop - 0.37f, 0f), new Vector3(1f, 0.5f, 1f));
        }

        // The island's underside: a rocky root narrowing to a point far below, as floating islands have.
        float middleZ = (layout.Depth - 1) * 0.5f;
        float rootDepth = 7f + (0.5f * Math.Min(layout.Width, layout.Depth));
        var root = new Mesh("Island Root")
            .AddPart(PrimitiveType.Cube, new Vector3(0f, -0.95f, middleZ), new Vector3(layout.Width - 0.2f, 0.4f, layout.Depth - 0.2f))
            .AddPart(PrimitiveType.Cone, new Vector3(0f, -0.8f - (rootDepth * 0.5f), middleZ), Rotation.Euler(180f, 0f, 0f), new Vector3(layout.Width * 1.05f, rootDepth * 0.5f, layout.Depth * 1.05f), 1);
        TileParts.Shape(island, "Underside", root, TilePalette.EarthDeep, TilePalette.Rock);
    }
}
