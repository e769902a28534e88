/*
 * Turns the JSON settings of one cell into values on its CellDraft. Read picks the setting names
 * the cell's symbol takes, has JsonFields check the object against them, then handles whichever
 * settings were found. Faults go to the shared LayoutProblems and reading carries on where it can,
 * so one pass may report several. A setting that cannot be read leaves the draft's value as it
 * was.
 */
using System.Text.Json;

namespace Isleway.Content.Levels;

/// <summary>Reads one cell's settings, which depend on the tile its character stands for.</summary>
internal static class CellSettingsReader
{
    public const string OpenValues = "\"+x+z\", \"+x-z\", \"-x+z\" or \"-x-z\"";

    private static readonly string[] EntrySettings = ["kind"];
    private static readonly string[] EventTileSettings = ["kind", "event"];
    private static readonly string[] ExitSettings = ["bridge", "count", "event"];
    private static readonly string[] CornerSettings = ["open"];
    private static readonly string[] NoSettings = [];
    private static readonly string[] EventFields = ["action", "man", "girl"];

    public static void Read(CellDraft cell, JsonElement settings, LayoutProblems problems, LayoutPlace place)
    {
        string what = TileSymbols.Describe(cell.Symbol);
        // This list is what ties settings to tiles: a name missing from it is reported and left
        // out of the properties, so the reads below need no check of the symbol. A "bridge" on a
        // corner, for instance, is reported here and does not reach the bridge step.
        var known = cell.Symbol switch
        {
            TileSymbols.Entry => EntrySettings,
            TileSymbols.EventTile => EventTileSettings,
            'E' => ExitSettings,
            'C' or 'L' => CornerSettings,
            _ => NoSettings,
        };
        var properties = JsonFields.Properties(settings, what, known, problems, place);
        if (properties is null)
        {
            return;
        }

        if (JsonFields.TryString(properties, "kind", what, problems, place, out string kind))
        {
            ReadKind(cell, kind, what, problems, place);
        }

        if (JsonFields.TryString(properties, "open", what, problems, place, out string open))
        {
            ReadOpenSides(cell, open, what, problems, place);
        }

        if (JsonFields.TryWholeNumber(properties, "count", what, problems, place, out int count))
        {
            cell.Count = count;
        }

        if (JsonFields.TryString(properties, "bridge", what, problems, place, out string bridge))
        {
            // Parse returns null only with a fault; an empty text gives an empty list of runs, so
            // it still makes a bridge.
            var runs = BridgePath.Parse(bridge, out string? fault);
            if (runs is null)
            {
                problems.Error(place, "the bridge cannot be read: " + fault);
            }
            else
            {
                cell.Bridge = new LevelBridge(runs);
            }
        }

        if (properties.TryGetValue("event", out var action))
        {
            cell.Event = ReadEvent(action, problems, place);
        }
    }

    private static void ReadKind(CellDraft cell, string kind, string what, LayoutProblems problems, LayoutPlace place)
    {
        // Just the entry and the event tile take "kind", so a symbol other than the entry means
        // the event tile here. The first of the two is the one the message calls the default.
        var allowed = cell.Symbol == TileSymbols.Entry
            ? (Map_Unit_Type.Block_Move, Map_Unit_Type.None)
            : (Map_Unit_Type.Block_Event, Map_Unit_Type.Block_Move);
        if (kind == allowed.Item1.ToString())
        {
            cell.Kind = allowed.Item1;
        }
        else if (kind == allowed.Item2.ToString())
        {
            cell.Kind = allowed.Item2;
        }
        else
        {
            problems.Error(place, what + " cannot be of kind \"" + kind + "\"; it is \"" + allowed.Item1 + "\" (the default) or \"" + allowed.Item2 + "\"");
        }
    }

    /// <summary>A corner's open sides: arriving along x it leaves toward its open z side, arriving along z toward its open x side.</summary>
    private static void ReadOpenSides(CellDraft cell, string open, string what, LayoutProblems problems, LayoutPlace place)
    {
        // The length test comes first because the tests after it index up to the fourth character.
        if (open.Length != 4 || open[1] != 'x' || open[3] != 'z' || !IsSign(open[0]) || !IsSign(open[2]))
        {
            problems.Error(place, what + ": \"open\" must be " + OpenValues + " (the two sides the corner opens to), not \"" + open + "\"");
            return;
        }

        // The signs cross over: the x sign is the way out for arrivals along z, and the z sign for
        // arrivals along x. "+x-z" gives AxisZOutDir 1 and AxisXOutDir -1.
        cell.AxisZOutDir = open[0] == '+' ? 1 : -1;
        cell.AxisXOutDir = open[2] == '+' ? 1 : -1;
        cell.HasOpenSides = true;
    }

    private static bool IsSign(char c) => c is '+' or '-';

    private static LevelEvent? ReadEvent(JsonElement element, LayoutProblems problems, LayoutPlace place)
    {
        var properties = JsonFields.Properties(element, "the event", EventFields, problems, place);
        if (properties is null)
        {
            return null;
        }

        if (!JsonFields.TryString(properties, "action", "the event", problems, place, out string name))
        {
            // TryString also fails on an action of the wrong type, which it has already reported;
            // this test keeps that from being reported a second time as missing.
            if (!properties.ContainsKey("action"))
            {
                problems.Error(place, "the event needs an \"action\": " + ActionNames());
            }

            return null;
        }

        // Matching against the names is exact and case-sensitive, whereas Enum.TryParse would also
        // accept a number such as "1".
        int known = Array.IndexOf(Enum.GetNames<LevelEventAction>(), name);
        if (known < 0)
        {
            problems.Error(place, "the event's action \"" + name + "\" is unknown; it is one of " + ActionNames());
            return null;
        }

        // GetNames and GetValues list an enum in the same order, so the index of the name is also
        // the index of its value.
        var action = Enum.GetValues<LevelEventAction>()[known];
        string? man = JsonFields.TryString(properties, "man", "the event", problems, place, out string manName) ? manName : null;
        string? girl = JsonFields.TryString(properties, "girl", "the event", problems, place, out string girlName) ? girlName : null;
        if (action == LevelEventAction.BridgeShow)
        {
            if (properties.ContainsKey("man") || properties.ContainsKey("girl"))
            {
                problems.Error(place, "a BridgeShow event raises the land's bridges and takes no \"man\" or \"girl\"");
            }

            return new LevelEvent(action, null, null);
        }

        // Tests for presence rather than null, as a name of the wrong type is null here but
        // already reported. The event is returned even so, with null for whatever could not be
        // read.
        if (!properties.ContainsKey("man") || !properties.ContainsKey("girl"))
        {
            problems.Error(place, "a " + name + " event needs both \"man\" and \"girl\": the character for a male and for a female player");
        }

        return new LevelEvent(action, man, girl);
    }

    private static string ActionNames() => "\"" + string.Join("\", \"", Enum.GetNames<LevelEventAction>()) + "\"";
}
