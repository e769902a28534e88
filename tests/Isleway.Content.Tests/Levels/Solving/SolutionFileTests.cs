/*
 * Covers the solutions file and the player that replays its swipes. A solution is written, read
 * and written again, and the two texts must match. Malformed files and swipe lists that do not
 * finish a level must each be refused with a message that says where the trouble is.
 */
using Isleway.Content.Levels.Solving;

namespace Isleway.Content.Tests.Levels.Solving;

public sealed class SolutionFileTests
{
    [Fact]
    public void AWrittenFileReadsBackToTheSameSolutions()
    {
        // The two swipes cover both forms of an entry: one rests on a cell, the other has a null
        // cell because it enters the ending.
        var solution = new LevelSolution(
            [new SolvedSwipe(new Swipe(1, 1), 0, new GridPoint(2, 3), 4), new SolvedSwipe(new Swipe(0, -1), 1, null, 7)], 7, 3, 1);

        string text = SolutionFile.Write([("Level001", solution)]);
        var read = SolutionFile.Read(text);

        Assert.Equal(text, SolutionFile.Write([("Level001", read["Level001"])]));
        // The exact text pins the indentation, the "\n" line end and the comma, which the last
        // swipe goes without.
        Assert.Contains("        { \"axis\": 1, \"dir\": 1, \"land\": 0, \"at\": \"2,3\", \"units\": 4 },\n", text, StringComparison.Ordinal);
        Assert.Contains("        { \"axis\": 0, \"dir\": -1, \"land\": 1, \"ending\": true, \"units\": 7 }\n", text, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("not json", "the solutions file cannot be read")]
    [InlineData("{ 'format': 2, 'levels': {} }", "the solutions are written in format 2; this reads format 1")]
    [InlineData("{ 'format': 1 }", "the solutions file cannot be read")]
    [InlineData("{ 'format': 1, 'levels': { 'Level001': { 'house': 0, 'units': 1, 'spent': 0, 'swipes': [{ 'axis': 2, 'dir': 1, 'land': 0, 'units': 1, 'ending': true }] } } }", "Level001, swipe 1: the axis is 0 or 1 and the direction 1 or -1")]
    [InlineData("{ 'format': 1, 'levels': { 'Level001': { 'house': 0, 'units': 1, 'spent': 0, 'swipes': [{ 'axis': 1, 'dir': 1, 'land': 0, 'at': 'up', 'units': 1 }] } } }", "Level001, swipe 1: \"at\" is a cell \"x,z\"")]
    public void AFileOfAnotherShapeIsRefusedSayingWhatIsWrong(string json, string message)
    {
        var error = Assert.Throws<InvalidDataException>(() => SolutionFile.Read(Layouts.Json(json)));

        // Only the start is compared, so details may follow it; swipes are numbered from 1 in
        // these messages.
        Assert.StartsWith(message, error.Message, StringComparison.Ordinal);
    }

    [Theory]
    [InlineData("-x -x", "Test.json: swipe 2 (-x) bounces off where the avatar stands, on land 0 at 0,0 carrying 2")]
    [InlineData("+z -x", "Test.json: swipe 1 (+z) enters the ending, but 1 swipe(s) follow it")]
    [InlineData("-x", "Test.json: the 1 swipe(s) leave the avatar on land 0 at 0,0 carrying 2, short of the ending")]
    public void PlayingSwipesThatDoNotFinishTheLevelNamesTheSwipe(string swipes, string message)
    {
        // From the start, +z runs straight up into the exit, while -x stops in the corner at 0,0
        // with two units, the entry tile's and the corner's.
        var level = ModelRuns.Model("{ 'format': 1, 'lands': [{ 'rows': ['.E.', '...', '.@.'] }] }");

        var error = Assert.Throws<InvalidOperationException>(() => SolutionPlayer.Play(level, ModelRuns.Swipes(swipes), EndingModel.Default));

        Assert.Equal(message, error.Message);
    }
}
