/*
 * Turns a layout cell into a tile in three steps: an empty node under the land, the game component
 * that AddUnit picks for the cell, and the visuals that the switch in Build hangs on it. The
 * switch also fills in the component's renderer and, for kinds with a prop, its prop, so the class
 * chosen in AddUnit and the case in Build must agree for a kind. Collectable supplies the block
 * that several kinds share. HasGround tells from the kind alone whether grass belongs below.
 */
using Isleway.Content.Levels;

namespace Isleway.Content.Tiles;

/// <summary>
/// Builds one tile of a land from its layout cell: the game's tile class for its kind with its
/// settings, its block and its prop. The tile stands under the land's root; decorations that must
/// stay on the land when the block is collected (an exit's flags) stand beside it.
/// </summary>
internal static class TileBuilder
{
    /// <summary>Builds the tile; <paramref name="pair"/> numbers a teleporter's pair on its land.</summary>
    public static Map_Unit Build(LevelCell cell, Transform land, Vector3 at, int pair)
    {
        var tile = Node.Empty("Tile", land).Placed(at).transform;
        var unit = AddUnit(tile, cell);
        unit.type = cell.Kind;
        // A kind without a case here still gets its component and type, but no visuals.
        switch (cell.Kind)
        {
            case Map_Unit_Type.Block_Move:
            case Map_Unit_Type.Block_Event:
                Collectable(unit, TilePalette.Block, TilePalette.BlockTop);
                break;
            case Map_Unit_Type.Block:
                // Centred at 0.1 and 0.5 high, the wall spans -0.15 to 0.35, so it stands exactly
                // on GroundTop. The sheen spans 0.345 to 0.385 and so sinks 0.005 into the wall's
                // top.
                unit.renderer = TileParts.Part(tile, "Wall", PrimitiveType.Cube, TilePalette.Wall, new Vector3(0f, 0.1f, 0f), new Vector3(0.96f, 0.5f, 0.96f));
                TileParts.Part(tile, "Wall Top", PrimitiveType.Cube, TilePalette.Sheen, new Vector3(0f, 0.365f, 0f), new Vector3(0.8f, 0.04f, 0.8f));
                break;
            case Map_Unit_Type.Block_None:
                TileParts.Pit(tile);
                break;
            case Map_Unit_Type.Block_Exit:
                Collectable(unit, TilePalette.Exit, TilePalette.ExitTop);
                ExitFlags.Build(land, at);
                break;
            case Map_Unit_Type.Block_Corner:
                // Collectable must run before the renderer is set below: it points renderer at the
                // slab, which the curb then replaces, while moneyRender keeps slab and cap. The
                // turn and stop cases depend on the same order.
                Collectable(unit, TilePalette.Block, TilePalette.BlockTop);
                var corner = CornerProp.Build(tile, TilePalette.Corner, TilePalette.CornerCap);
                ((Map_Unit_Prop)unit).prop = corner.Prop;
                unit.renderer = corner.Curb;
                break;
            case Map_Unit_Type.Block_Turn:
                Collectable(unit, TilePalette.Block, TilePalette.BlockTop);
                var arrow = ArrowProp.Build(tile, TilePalette.Arrow);
                ((Map_Unit_Prop)unit).prop = arrow.Prop;
                unit.renderer = arrow.Arrow;
                break;
            case Map_Unit_Type.Block_Stop:
                Collectable(unit, TilePalette.Block, TilePalette.BlockTop);
                var stop = StopSign.Build(tile);
                ((Map_Unit_Prop)unit).prop = stop.Prop;
                unit.renderer = stop.Sign;
                break;
            case Map_Unit_Type.Block_Transfer:
                // There is no block here, so moneyRender is not set. The pad wraps the pair number
                // round the palette: with three colours, pair 3 takes the colour of pair 0.
                var pad = TeleportPad.Build(tile, pair);
                ((Map_Unit_Prop)unit).prop = pad.Prop;
                unit.renderer = pad.Ring;
                break;
            case Map_Unit_Type.Stick_Line:
                unit.renderer = GapSocket.Build(tile);
                break;
            case Map_Unit_Type.Stick_Corner:
                // The frame stays the renderer; of the corner only the prop is kept, and its
                // curb's renderer is dropped.
                unit.renderer = GapSocket.Build(tile);
                ((Map_Unit_Prop)unit).prop = CornerProp.Build(tile, TilePalette.GapCorner, TilePalette.CornerCap).Prop;
                break;
        }

        return unit;
    }

    /// <summary>Whether the land's ground lies under the tile: holes and gaps are open to the water below.</summary>
    public static bool HasGround(Map_Unit_Type kind) => kind is not (Map_Unit_Type.Block_None or Map_Unit_Type.Stick_Line or Map_Unit_Type.Stick_Corner);

    private static Map_Unit AddUnit(Transform tile, LevelCell cell)
    {
        var go = tile.gameObject;
        // This test comes before the kind, so an event cell gets Map_Unit_Event whatever its kind,
        // while Build still draws it by its kind.
        if (cell.IsEventTile)
        {
            return go.AddComponent<Map_Unit_Event>();
        }

        switch (cell.Kind)
        {
            case Map_Unit_Type.Block_Exit:
                var exit = go.AddComponent<Map_Unit_Exit>();
                exit.Count = cell.Count;
                return exit;
            case Map_Unit_Type.Block_Corner:
                var corner = go.AddComponent<Map_Unit_Corner>();
                corner.axis_x_out_dir = cell.AxisXOutDir;
                corner.axis_z_out_dir = cell.AxisZOutDir;
                return corner;
            case Map_Unit_Type.Stick_Corner:
                var gapCorner = go.AddComponent<Map_Unit_Stick_Corner>();
                gapCorner.axis_x_out_dir = cell.AxisXOutDir;
                gapCorner.axis_z_out_dir = cell.AxisZOutDir;
                return gapCorner;
            case Map_Unit_Type.Block_Turn:
                var turn = go.AddComponent<Map_Unit_Turn>();
                turn.axis = cell.TurnAxis;
                turn.dir = cell.TurnDir;
                return turn;
            case Map_Unit_Type.Block_Transfer:
                return go.AddComponent<Map_Unit_Transfer>();
            case Map_Unit_Type.Block_Stop:
                return go.AddComponent<Map_Unit_Stop>();
            case Map_Unit_Type.Stick_Line:
                return go.AddComponent<Map_Unit_Stick>();
            // Kinds without settings or a class of their own, such as walls and holes, share the
            // plain unit.
            default:
                return go.AddComponent<Map_Unit>();
        }
    }

    private static void Collectable(Map_Unit unit, Color body, Color top)
    {
        // The slab comes first in the array, so renderer is the slab alone and moneyRender is slab
        // and cap together.
        var parts = TileParts.Block(unit.transform, body, top);
        unit.renderer = parts[0];
        unit.moneyRender = parts;
    }
}
