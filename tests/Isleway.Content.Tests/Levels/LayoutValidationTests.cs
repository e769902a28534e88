/*
 * Feeds small JSON layouts to LevelLayoutReader and checks both the problems it reports and
 * whether it still hands back a layout. The table Broken pairs a faulty text with the severity,
 * place and message fragment expected of it, and one theory runs through the table. A separate
 * fact shows that the unbroken layout reads without a problem, which gives the edited rows their
 * baseline. Another fact pins the whole ordered report for one file with several faults. The texts
 * come from Layouts, which joins lands into a file and turns single quotes into the double quotes
 * JSON needs.
 */
namespace Isleway.Content.Tests.Levels;

/// <summary>Each case breaks one thing in an otherwise sound layout; the problem must name its land and cell.</summary>
public sealed class LayoutValidationTests
{
    private const LayoutSeverity E = LayoutSeverity.Error;
    private const LayoutSeverity W = LayoutSeverity.Warning;

    /// <summary>
    /// Land 0 crosses a three-node bridge from its exit at 1,2, and the exit of land 1 leads to the
    /// ending. Several rows of Broken edit the text of Layouts.First or Layouts.Last with Replace,
    /// which returns the text unchanged when the fragment is not in it. A row with one such edit
    /// would then read this sound layout, find no problem and fail, so a rewording of those
    /// constants has to be carried into the rows.
    /// </summary>
    private static readonly string Sound = Layouts.Of(Layouts.First, Layouts.Last);

    /// <summary>
    /// The columns are a label, the JSON, the severity, the land's index, the cell and a fragment
    /// of the message. A null land means the problem belongs to the file, a null cell that it
    /// belongs to no single tile. Cells are x,z with z counted from the bottom row: in 'E?' above
    /// '@.' the question mark is second in the upper of two rows, hence 1,1. A land given alone is
    /// land 0 and also the last, so its exit needs no bridge; rows about bridges to a next land
    /// therefore have two lands.
    /// </summary>
    public static TheoryData<string, string, LayoutSeverity, int?, string?, string> Broken => new()
    {
        // The file as a whole.
        { "not JSON", "{ \"format\": 1, \"lands\": [ }", E, null, null, "not valid JSON" },
        { "no format", Layouts.Json("{ 'lands': [" + Layouts.Last + "] }"), E, null, null, "needs \"format\": 1" },
        { "another format", Layouts.Json("{ 'format': 2, 'lands': [" + Layouts.Last + "] }"), E, null, null, "written in format 2" },
        { "no lands", Layouts.Json("{ 'format': 1, 'lands': [] }"), E, null, null, "at least one land" },
        { "unknown root setting", Layouts.Json("{ 'format': 1, 'land': [], 'lands': [" + Layouts.Last + "] }"), E, null, null, "unknown setting \"land\"" },
        { "a land that is not an object", Layouts.Of("'B'"), E, 0, null, "a land must be an object" },
        { "an empty name", Layouts.Of("{ 'name': '', 'rows': ['E', '@'] }"), E, 0, null, "\"name\" is empty" },

        // The grid.
        { "no rows", Layouts.Of("{ 'name': 'B' }"), E, 0, null, "needs \"rows\"" },
        { "ragged rows", Layouts.Of("{ 'name': 'B', 'rows': ['E..', '..', '@..'] }"), E, 0, null, "row 2 from the top has 2 tiles where the first row has 3: a land must be a full rectangle" },
        { "a row that is not text", Layouts.Of("{ 'name': 'B', 'rows': ['E.', 3, '@.'] }"), E, 0, null, "row 2 from the top must be a text" },
        { "unknown character", Layouts.Of("{ 'name': 'B', 'rows': ['E?', '@.'] }"), E, 0, "1,1", "'?' is not a tile" },
        { "no entry", Layouts.Of("{ 'name': 'B', 'rows': ['E', '.'] }"), E, 0, null, "no entry tile (@)" },
        { "two entries", Layouts.Of("{ 'name': 'B', 'rows': ['E@', '@.'] }"), E, 0, "1,1", "a second entry tile (@); a land has exactly one, and the first is at 0,0" },

        // Cell settings.
        { "a corner without its open sides", Layouts.Of("{ 'name': 'B', 'rows': ['EC', '@.'] }"), E, 0, "1,1", "a corner (C) needs the sides it opens to" },
        { "a corner gap without its open sides", Layouts.Of("{ 'name': 'B', 'rows': ['E#', '@L'] }"), E, 0, "1,0", "a corner gap (L) needs the sides it opens to" },
        { "open sides that are not two sides", Layouts.Of("{ 'name': 'B', 'rows': ['EC', '@.'], 'cells': { '1,1': { 'open': '+x+x' } } }"), E, 0, "1,1", "\"open\" must be" },
        { "a setting for a tile that takes none", Layouts.Of("{ 'name': 'B', 'rows': ['E.', '@.'], 'cells': { '1,0': { 'open': '+x+z' } } }"), E, 0, "1,0", "a block (.) has an unknown setting \"open\"; it takes none" },
        { "a misspelt setting", Layouts.Of("{ 'name': 'B', 'rows': ['E', '@'], 'cells': { '0,1': { 'cuont': 3 } } }"), E, 0, "0,1", "an exit (E) has an unknown setting \"cuont\"; it takes \"bridge\", \"count\", \"event\"" },
        { "a cell key that is not x,z", Layouts.Of("{ 'name': 'B', 'rows': ['E', '@'], 'cells': { '0;1': {} } }"), E, 0, null, "names the cell \"0;1\"" },
        { "a cell outside the land", Layouts.Of("{ 'name': 'B', 'rows': ['E', '@'], 'cells': { '0,2': {} } }"), E, 0, null, "names the cell 0,2, outside the land's 1 by 2 tiles" },
        { "a cell set twice", Layouts.Of("{ 'name': 'B', 'rows': ['E', '@'], 'cells': { '0,1': {}, '0,1': {} } }"), E, 0, "0,1", "settings are given twice" },
        { "a setting given twice", Layouts.Of("{ 'name': 'B', 'rows': ['E', '@'], 'cells': { '0,1': { 'count': 1, 'count': 2 } } }"), E, 0, "0,1", "sets \"count\" twice" },
        { "a count below zero", Layouts.Of("{ 'name': 'B', 'rows': ['E', '@'], 'cells': { '0,1': { 'count': -1 } } }"), E, 0, "0,1", "\"count\" must be a whole number of at least 0, not the number -1" },
        { "an entry of another kind", Layouts.Of("{ 'name': 'B', 'rows': ['E', '@'], 'cells': { '0,0': { 'kind': 'Block_Stop' } } }"), E, 0, "0,0", "cannot be of kind \"Block_Stop\"" },
        { "an event tile of another kind", Layouts.Of("{ 'name': 'B', 'rows': ['E', '*', '@'], 'cells': { '0,1': { 'kind': 'Block', 'event': { 'action': 'BridgeShow' } } } }"), E, 0, "0,1", "cannot be of kind \"Block\"" },

        // Teleporters.
        { "a teleporter paired with itself", Layouts.Of("{ 'name': 'B', 'rows': ['ET', '@T'], 'teleports': [['1,0', '1,0']] }"), E, 0, "1,0", "cannot be paired with itself" },
        { "a teleporter left out of the pairs", Layouts.Of("{ 'name': 'B', 'rows': ['ET', '@.'] }"), E, 0, "1,1", "the teleporter has no partner" },
        { "a pair naming a block", Layouts.Of("{ 'name': 'B', 'rows': ['ET', '@.'], 'teleports': [['1,1', '1,0']] }"), E, 0, "1,0", "a block (.) is listed in \"teleports\"" },
        { "a teleporter in two pairs", Layouts.Of("{ 'name': 'B', 'rows': ['ETT', '@.T'], 'teleports': [['1,1', '2,1'], ['2,1', '2,0']] }"), E, 0, "2,1", "the teleporter is in two pairs" },
        { "pairs that are not pairs", Layouts.Of("{ 'name': 'B', 'rows': ['ET', '@T'], 'teleports': [['1,1', '1,0', '0,0']] }"), E, 0, null, "is not a pair of cells" },

        // Exits and bridges.
        { "an exit without a bridge", Layouts.Of(Layouts.First.Replace("'bridge': '+z3', ", "", StringComparison.Ordinal), Layouts.Last), E, 0, "1,2", "the exit needs a \"bridge\" to the next land" },
        { "a bridge without nodes", Layouts.Of(Layouts.First.Replace("+z3", "", StringComparison.Ordinal), Layouts.Last), E, 0, "1,2", "the exit's bridge has no nodes" },
        { "a bridge that cannot be read", Layouts.Of(Layouts.First.Replace("+z3", "z3", StringComparison.Ordinal), Layouts.Last), E, 0, "1,2", "the run \"z3\" is not a sign, an axis and a number of nodes" },
        { "a run without nodes", Layouts.Of(Layouts.First.Replace("+z3", "+z3 +x0", StringComparison.Ordinal), Layouts.Last), E, 0, "1,2", "the run \"+x0\" has no nodes" },
        { "a bridge turning back", Layouts.Of(Layouts.First.Replace("+z3", "+z3 -z1", StringComparison.Ordinal), Layouts.Last), E, 0, "1,2", "the bridge turns back on itself at \"-z1\"" },
        { "a land before the last without an exit", Layouts.Of("{ 'name': 'A', 'rows': ['...', '.@.'] }", Layouts.Last), E, 0, null, "the land has no exit (E), so the avatar can never leave it" },
        { "a last land without an exit", Layouts.Of(Layouts.First, "{ 'name': 'B', 'rows': ['.', '@'] }"), E, 1, null, "the last land has no exit (E)" },
        { "a bridge on the exit to the ending", Layouts.Of(Layouts.First, "{ 'name': 'B', 'rows': ['E', '@'], 'cells': { '0,1': { 'bridge': '+z3' } } }"), E, 1, "0,1", "leads to the ending and takes no \"bridge\"" },
        { "a second exit on the last land", Layouts.Of(Layouts.First, "{ 'name': 'B', 'rows': ['E#E', '.@.'] }"), E, 1, "2,1", "only the last land's first exit, at 0,1, leads anywhere" },

        // Events.
        { "an event on a plain block", Layouts.Of("{ 'name': 'B', 'rows': ['E', '.', '@'], 'cells': { '0,1': { 'event': { 'action': 'BridgeShow' } } } }"), E, 0, "0,1", "a block (.) has an unknown setting \"event\"" },
        { "an unknown action", Layouts.Of("{ 'name': 'B', 'rows': ['E', '*', '@'], 'cells': { '0,1': { 'event': { 'action': 'Dance' } } } }"), E, 0, "0,1", "the event's action \"Dance\" is unknown; it is one of \"BridgeShow\", \"ChangeRole\", \"HugPartner\"" },
        { "an event without an action", Layouts.Of("{ 'name': 'B', 'rows': ['E', '*', '@'], 'cells': { '0,1': { 'event': { 'man': 'Worker' } } } }"), E, 0, "0,1", "the event needs an \"action\"" },
        { "a pick-up without both characters", Layouts.Of("{ 'name': 'B', 'rows': ['E', '*', '@'], 'cells': { '0,1': { 'event': { 'action': 'ChangeRole', 'man': 'Worker' } } } }"), E, 0, "0,1", "a ChangeRole event needs both \"man\" and \"girl\"" },
        { "an unknown man", Layouts.Of("{ 'name': 'B', 'rows': ['E', '*', '@'], 'cells': { '0,1': { 'event': { 'action': 'HugPartner', 'man': 'Fat', 'girl': 'Lady' } } } }"), E, 0, "0,1", "\"man\": \"Fat\" is not a male character" },
        { "an unknown girl", Layouts.Of("{ 'name': 'B', 'rows': ['E', '*', '@'], 'cells': { '0,1': { 'event': { 'action': 'ChangeRole', 'man': 'Worker', 'girl': 'Handsome' } } } }"), E, 0, "0,1", "\"girl\": \"Handsome\" is not a female character" },
        { "a bridge show with characters", Layouts.Of("{ 'name': 'B', 'rows': ['E', '*', '@'], 'cells': { '0,1': { 'event': { 'action': 'BridgeShow', 'girl': 'Lady' } } } }"), E, 0, "0,1", "a BridgeShow event raises the land's bridges and takes no \"man\" or \"girl\"" },

        // Warnings: the layout plays, but likely not as meant.
        { "a short bridge", Layouts.Of(Layouts.First.Replace("+z3", "+z2", StringComparison.Ordinal), Layouts.Last), W, 0, "1,2", "a bridge of 2 node(s) leaves the camera no time to turn back" },
        { "a count below the nodes", Layouts.Of(Layouts.First.Replace("'bridge'", "'count': 2, 'bridge'", StringComparison.Ordinal), Layouts.Last), W, 0, "1,2", "lets the avatar across with 2 unit(s) but its bridge lays 3" },
        { "bridges nothing raises", Layouts.Of(Layouts.First.Replace(", 'event': { 'action': 'BridgeShow' }", "", StringComparison.Ordinal), Layouts.Last), W, 0, null, "no BridgeShow event on this land raises its bridges" },
        { "tiles beyond an exit", Layouts.Of(Layouts.First.Replace("#E#", ".E.", StringComparison.Ordinal), Layouts.Last), W, 0, "1,2", "a move along x that passes over an exit (E) ends on it" },
        { "tiles beyond a corner gap", Layouts.Of("{ 'name': 'B', 'rows': ['E..', '.L.', '.@.'], 'cells': { '1,1': { 'open': '+x+z' } } }"), W, 0, "1,1", "a move along x that passes over a corner gap (L) ends on it" },
        { "an entry with nothing ahead", Layouts.Of(Layouts.First, "{ 'name': 'B', 'rows': ['E#', '.@'] }"), W, 1, "1,0", "no tile to slide onto in front of the entry tile" },
        { "an event tile without an event", Layouts.Of("{ 'name': 'B', 'rows': ['E', '*', '@'] }"), W, 0, "0,1", "the event tile has no \"event\"" },
        { "two lands of one name", Layouts.Of(Layouts.First, Layouts.Last.Replace("'B'", "'A'", StringComparison.Ordinal)), W, 1, null, "another land is also called \"A\"" },
        { "a bridge over its own land", Layouts.Of(Layouts.First.Replace("#E#', '...', '.@.'", "...', '#E#', '.@.'", StringComparison.Ordinal).Replace("1,2", "1,1", StringComparison.Ordinal), Layouts.Last), W, 0, "1,1", "the bridge passes over the land's own tiles at its node 1" },
        { "a next land on top of this one", Layouts.Of(Layouts.First.Replace("+z3", "+z1 -x1 -z2", StringComparison.Ordinal), Layouts.Last), W, 0, "1,2", "land 1 \"B\" would overlap this land" },
    };

    /// <summary>
    /// Counts warnings as well as errors, so a problem that turns up in a row built by editing
    /// Layouts.First or Layouts.Last comes from the edit and not from the text it started with.
    /// When a new check in the reader objects to the sound layout, this test shows it directly.
    /// </summary>
    [Fact]
    public void TheSoundLayoutTheCasesBreakHasNoProblem()
    {
        var result = Layouts.Read(Sound);

        Assert.True(result.Problems.Count == 0, Layouts.Describe(result));
        Assert.NotNull(result.Layout);
    }

    /// <summary>
    /// A row passes as soon as one reported problem fits it; others may stand beside it. In the row
    /// "a bridge over its own land" the edit moves the exit from 1,2 to 1,1 and its settings key
    /// with it. The first node of +z3 then lies at 1,2, a block of the top row, yet the warning is
    /// expected at the exit's cell and not at the node.
    /// </summary>
    [Theory]
    [MemberData(nameof(Broken))]
    public void AProblemIsReportedWithItsLandAndCell(string what, string json, LayoutSeverity severity, int? land, string? cell, string message)
    {
        // Text that is not even JSON has to come back as a problem in the result: an exception
        // from the reader would fail the row before anything is compared.
        var result = Layouts.Read(json);

        // Null stays null and stands for a problem without a cell. Text that does not parse as a
        // point throws, so a typing mistake in the table stops the row instead of passing for "no
        // cell" and matching a problem that names only its land.
        GridPoint? at = cell is null ? null : GridPoint.TryParse(cell, out var point) ? point : throw new ArgumentException(cell);
        // Severity, land and cell must match exactly, while the message need only contain the
        // fragment, with case counting. Land and cell are nullable on the expected side, and null
        // equals only null: a row that expects no cell is not met by a problem that names one,
        // even when the message is right. All four conditions must hold for the same problem, not
        // be spread over several.
        bool found = result.Problems.Any(p => p.Severity == severity && p.Place.Land == land && p.Place.Cell == at && p.Message.Contains(message, StringComparison.Ordinal));
        // The failure text lists the problems that were reported, so a changed wording or a
        // shifted cell can be read off without a debugger.
        Assert.True(found, what + ": expected " + severity + " at land " + land + ", cell " + cell + ": " + message + "\ngot:\n" + Layouts.Describe(result));
        // Severity decides what becomes of the layout: one error withholds it altogether, while
        // warnings leave it usable. A check moved from warning to error therefore changes what
        // callers receive, and its row here has to change with it.
        if (severity == E)
        {
            Assert.Null(result.Layout);
        }
        else
        {
            // Further warnings are allowed beside the expected one, but no error, so the JSON of a
            // warning row has to be sound in every respect that the reader treats as an error.
            Assert.DoesNotContain(result.Problems, p => p.Severity == E);
            Assert.NotNull(result.Layout);
        }
    }

    /// <summary>
    /// Reading must go on after a fault, within a land and from one land to the next. Land 0 has
    /// two short rows, yet its tiles are still checked: the C is fourth in the top of three rows,
    /// hence 3,2. Land 1 is not an object and so has no name of its own; it is reported as "Land1",
    /// from its index. Land 2 keeps index 2 although the land before it could not be read, and its
    /// exit draws no complaint about a bridge because it is on the last land.
    /// </summary>
    [Fact]
    public void EveryProblemOfAFileIsReportedAtOnceEachWithItsPlace()
    {
        // Calls the reader directly because Layouts.Read fixes the file name to Test.json, and
        // here the name is part of the expected text: it opens each line, ahead of land, cell and
        // severity.
        var result = LevelLayoutReader.Read("Levels/Broken.json", Layouts.Of(
            "{ 'name': 'A', 'rows': ['#E#C', '...', '.T.'] }",
            "'not a land'",
            "{ 'name': 'C', 'rows': ['E?', '@@'] }"));

        Assert.Null(result.Layout);
        // Compares the whole sequence, so order and number count as well as wording. Within land 0
        // the row lengths come first, then the corner's setting, the missing entry, the teleporter
        // and last the exit's bridge. A check that is added or moved in the reader changes this
        // list if it applies to one of these lands. In land 2 the upper row is reported before the
        // lower one, which puts 1,1 ahead of 1,0.
        Assert.Equal(
            new[]
            {
                "Levels/Broken.json, land 0 \"A\": error: row 2 from the top has 3 tiles where the first row has 4: a land must be a full rectangle",
                "Levels/Broken.json, land 0 \"A\": error: row 3 from the top has 3 tiles where the first row has 4: a land must be a full rectangle",
                "Levels/Broken.json, land 0 \"A\", cell 3,2: error: a corner (C) needs the sides it opens to: \"open\": \"+x+z\", \"+x-z\", \"-x+z\" or \"-x-z\"",
                "Levels/Broken.json, land 0 \"A\": error: the land has no entry tile (@), where the avatar arrives",
                "Levels/Broken.json, land 0 \"A\", cell 1,0: error: the teleporter has no partner; pair it in the land's \"teleports\", for instance [[\"1,0\", \"x,z\"]]",
                "Levels/Broken.json, land 0 \"A\", cell 1,2: error: the exit needs a \"bridge\" to the next land, for instance \"+z4\" or \"+z2 -x3 +z2\"",
                "Levels/Broken.json, land 1 \"Land1\": error: a land must be an object { ... }, not the text \"not a land\"",
                "Levels/Broken.json, land 2 \"C\", cell 1,1: error: '?' is not a tile; a row holds _ # o . @ E C L > < ^ v T S - *",
                "Levels/Broken.json, land 2 \"C\", cell 1,0: error: a second entry tile (@); a land has exactly one, and the first is at 0,0",
            },
            result.Problems.Select(p => p.ToString()));
    }
}
