namespace Isleway.Content.Levels;

/// <summary>The characters of a layout's rows and the tile each stands for.</summary>
internal static class TileSymbols
{
    public const char Entry = '@';
    public const char EventTile = '*';

    /// <summary>Every character a row may hold, for messages.</summary>
    public const string All = "_ # o . @ E C L > < ^ v T S - *";

    public static bool TryGetKind(char symbol, out Map_Unit_Type kind)
    {
        kind = symbol switch
        {
            '_' => Map_Unit_Type.None,
            '#' => Map_Unit_Type.Block,
            'o' => Map_Unit_Type.Block_None,
            '.' or Entry => Map_Unit_Type.Block_Move,
            'E' => Map_Unit_Type.Block_Exit,
            'C' => Map_Unit_Type.Block_Corner,
            'L' => Map_Unit_Type.Stick_Corner,
            '>' or '<' or '^' or 'v' => Map_Unit_Type.Block_Turn,
            'T' => Map_Unit_Type.Block_Transfer,
            'S' => Map_Unit_Type.Block_Stop,
            '-' => Map_Unit_Type.Stick_Line,
            EventTile => Map_Unit_Type.Block_Event,
            _ => (Map_Unit_Type)(-1),
        };
        return (int)kind >= 0;
    }

    /// <summary>An arrow's new move: &gt; and &lt; along x, ^ (away from the camera) and v along z.</summary>
    public static (int Axis, int Dir) TurnOf(char symbol) => symbol switch
    {
        '>' => (0, 1),
        '<' => (0, -1),
        '^' => (1, 1),
        _ => (1, -1),
    };

    /// <summary>The tile a character stands for, as messages name it.</summary>
    public static string Describe(char symbol) => symbol switch
    {
        '_' => "an empty tile (_)",
        '#' => "a wall (#)",
        'o' => "a hole (o)",
        '.' => "a block (.)",
        Entry => "the entry tile (@)",
        'E' => "an exit (E)",
        'C' => "a corner (C)",
        'L' => "a corner gap (L)",
        '>' or '<' or '^' or 'v' => "an arrow (" + symbol + ")",
        'T' => "a teleporter (T)",
        'S' => "a stop tile (S)",
        '-' => "a gap (-)",
        EventTile => "an event tile (*)",
        _ => "the tile '" + symbol + "'",
    };

    /// <summary>Walls and holes: tiles the avatar never stands on.</summary>
    public static bool IsWalkable(Map_Unit_Type kind) => kind is not (Map_Unit_Type.Block or Map_Unit_Type.Block_None);
}
