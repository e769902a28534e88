namespace Isleway.Content.Levels.Solving;

/// <summary>
/// One level's line of the layouts' table: its size, the tile kinds and event actions it uses, the
/// units it holds and what the stored solution needs of them, its length in swipes and the house
/// it reaches.
/// </summary>
public sealed record LevelFacts(
    string Level,
    int Lands,
    int Tiles,
    string Kinds,
    string Events,
    int UnitsAvailable,
    int UnitsNeeded,
    int Swipes,
    int House,
    bool BigHouse)
{
    /// <summary>The tile characters in the order the table lists them (the entry tile is a block or an empty tile); the arrows count as one kind.</summary>
    private const string KindOrder = ". _ # o E C > T S - L *";

    /// <summary>Units the layout holds beyond what the solution lays into gaps and on bridges.</summary>
    public int Slack => UnitsAvailable - UnitsNeeded;

    public static LevelFacts Of(string name, LevelLayout layout, LevelSolution solution, EndingModel ending)
    {
        ArgumentNullException.ThrowIfNull(layout);
        ArgumentNullException.ThrowIfNull(solution);
        ArgumentNullException.ThrowIfNull(ending);
        int tiles = 0;
        int units = 0;
        var symbols = new HashSet<char>();
        var actions = new int[Enum.GetValues<LevelEventAction>().Length];
        for (int l = 0; l < layout.Lands.Count; l++)
        {
            var land = layout.Lands[l];
            tiles += land.Cells.Count;
            for (int i = 0; i < land.Cells.Count; i++)
            {
                var cell = land.Cells[i];
                symbols.Add(SymbolOf(cell));
                units += GivesUnit(cell.Kind) ? 1 : 0;
                if (cell.Event is { } action)
                {
                    actions[(int)action.Action]++;
                }
            }
        }

        return new LevelFacts(name, layout.Lands.Count, tiles, KindsText(symbols), EventsText(actions), units, solution.UnitsSpent,
            solution.Swipes.Count, solution.House, ending.IsBigHouse(solution.House));
    }

    /// <summary>Every tile a player can pick up puts one unit on the stack: blocks, corners, arrows, stop tiles, exits and event tiles.</summary>
    private static bool GivesUnit(Map_Unit_Type kind) => kind is Map_Unit_Type.Block_Move or Map_Unit_Type.Block_Exit
        or Map_Unit_Type.Block_Corner or Map_Unit_Type.Block_Turn or Map_Unit_Type.Block_Stop or Map_Unit_Type.Block_Event;

    private static char SymbolOf(LevelCell cell) => cell.Symbol switch
    {
        '@' => cell.Kind == Map_Unit_Type.None ? '_' : '.',
        '<' or '^' or 'v' => '>',
        _ => cell.Symbol,
    };

    private static string KindsText(HashSet<char> symbols)
    {
        var used = new List<string>();
        foreach (string symbol in KindOrder.Split(' '))
        {
            if (symbols.Contains(symbol[0]))
            {
                used.Add(symbol[0] == '>' ? "arrows" : symbol);
            }
        }

        return string.Join(" ", used);
    }

    private static string EventsText(int[] actions)
    {
        var used = new List<string>();
        var names = Enum.GetNames<LevelEventAction>();
        for (int i = 0; i < actions.Length; i++)
        {
            if (actions[i] > 0)
            {
                used.Add(actions[i] == 1 ? names[i] : names[i] + " ×" + actions[i]);
            }
        }

        return string.Join(", ", used);
    }
}
