/*
 * Checks the minesweeper board through MineBoard, which lays it out from a seeded random source or
 * from the fixed Island map and draws it as text: '#' for a covered cell, 'F' for a flag, '*' for
 * an uncovered mine, a digit for a count and '.' for an empty cell. Tests open cells by passing an
 * id to CheckCell or by clicking in the test world, then compare the drawing, ShowNumber and the
 * result panel. xUnit makes a new instance for each case, so each one gets its own TestWorld.
 */
namespace Isleway.Game.Tests.Extras;

public sealed class MinesweeperTests : IDisposable
{
    /// <summary>Six wide and four high: ids run along rows of six. Counts: "......|...122|11.1**|*1.122".</summary>
    private static readonly string[] Island =
    [
        "......",
        "......",
        "....**",
        "*.....",
    ];

    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// Seeds make the layouts repeatable, the 7 x 4 and 3 x 8 boards would show up swapped axes,
    /// and 99 mines on 100 cells leave a single safe cell.
    /// </summary>
    [Theory]
    [InlineData(1, 10, 10, 10)]
    [InlineData(2, 10, 10, 10)]
    [InlineData(3, 10, 10, 99)]
    [InlineData(4, 7, 4, 9)]
    [InlineData(5, 3, 8, 5)]
    public void ASeededBoardHasDistinctMinesAndEverySafeCellCountsTheMinesAroundIt(int seed, int width, int height, int mines)
    {
        var rig = MineBoard.Build(_world, width, height, mines, new System.Random(seed).Next);
        var board = rig.Board;

        Assert.Equal(width * height, board.AllNumber);
        Assert.Equal(mines, board.LandmineIndex.Distinct().Count());
        Assert.All(board.LandmineIndex, id => Assert.InRange(id, 0, (width * height) - 1));
        for (int y = 0; y < height; y++)
        {
            for (int x = 0; x < width; x++)
            {
                var cell = rig[x, y];
                Assert.Equal(x + (y * width), cell.id);
                Assert.Equal(board.LandmineIndex.Contains(cell.id), cell.isLandmine);
                if (!cell.isLandmine)
                {
                    Assert.Equal(MinesAround(rig, x, y), cell.Number);
                }
            }
        }

        Assert.DoesNotContain(rig.Picture(), c => c != '#' && c != '|');
        _world.AssertNoErrors();
    }

    /// <summary>
    /// The flag on (1, 2) stays shut and uncounted. From (0, 0) the flood opens 18 cells: six in
    /// each of the top two rows and three in each of the lower two. From (3, 3) it opens the same
    /// 18 by way of empty neighbours, plus (4, 3) beside it. (4, 3) itself touches no empty cell,
    /// so it opens only with its three numbered neighbours.
    /// </summary>
    [Theory]
    [InlineData(0, 0, "......|...122|1F.1##|#1.1##", 18)]
    [InlineData(4, 3, "######|######|#F#1##|###122", 4)]
    [InlineData(3, 3, "......|...122|1F.1##|#1.12#", 19)]
    public void AClickOpensTheCellItsSafeNeighboursAndFloodsOnFromEmptyOnesPastNoFlag(int x, int y, string expected, int opened)
    {
        var rig = MineBoard.FromMap(_world, Island);
        rig[1, 2].isFlag = true;

        rig.Board.CheckCell(x + (y * 6));

        Assert.Equal(expected, rig.Picture());
        Assert.Equal(opened, rig.Board.ShowNumber);
        Assert.False(rig.Panel.gameObject.activeSelf);
    }

    [Fact]
    public void OpeningTheLastSafeCellWinsAtOnceWhateverTheFlags()
    {
        var rig = MineBoard.FromMap(_world, Island);
        rig[0, 3].isFlag = true;
        rig.Board.CheckCell(0);
        Assert.False(rig.Panel.gameObject.activeSelf);

        // The first click leaves (4, 3) and (5, 3) covered behind numbered cells. Opening id 22
        // takes its neighbour (5, 3) along, which makes 21 of 21 safe cells.
        rig.Board.CheckCell(4 + (3 * 6));

        Assert.Equal(24 - 3, rig.Board.ShowNumber);
        Assert.True(rig.Panel.gameObject.activeSelf);
        Assert.Equal("You Win", rig.PanelText.text);
        Assert.Equal("......|...122|11.1**|*1.122", rig.Picture());
    }

    [Fact]
    public void AMineLosesAndUncoversTheBoardAfterWhichOnlyFlagsStillChange()
    {
        var rig = MineBoard.FromMap(_world, Island);

        _world.Click(rig.CentreOf(0, 3), 0);

        Assert.True(rig.Panel.gameObject.activeSelf);
        Assert.Equal("You Lose", rig.PanelText.text);
        Assert.Equal("......|...122|11.1**|*1.122", rig.Picture());
        int shown = rig.Board.ShowNumber;

        // Hidden by hand, so that the panel cannot be what keeps the left click from the board.
        rig.Panel.gameObject.SetActive(false);
        _world.Click(rig.CentreOf(2, 0), 0);
        _world.Click(rig.CentreOf(5, 3), 1);
        Assert.Equal(shown, rig.Board.ShowNumber);
        Assert.True(rig[5, 3].isFlag);
        Assert.Equal(1f, rig[5, 3].FlagImg!.color.a);
    }

    [Fact]
    public void TheMouseOpensWithTheLeftButtonFlagsWithTheRightAndTheMiddleDoesNothing()
    {
        var rig = MineBoard.FromMap(_world, Island);

        _world.Click(rig.CentreOf(5, 3), 1);
        _world.Click(rig.CentreOf(4, 3), 1);
        _world.Click(rig.CentreOf(4, 3), 1);
        _world.Click(rig.CentreOf(3, 3), 2);
        Assert.Equal("######|######|######|#####F", rig.Picture());

        // The flag has to hold against the left button: had (5, 3) opened, its neighbour (4, 3)
        // would have opened with it.
        _world.Click(rig.CentreOf(5, 3), 0);
        _world.Click(rig.CentreOf(0, 0), 0);

        Assert.Equal("......|...122|11.1##|#1.1#F", rig.Picture());
        _world.AssertNoErrors();
    }

    [Fact]
    public void RestartCoversABoardWithFreshMinesAndPutsThePanelAway()
    {
        var rig = MineBoard.Build(_world, 10, 10, 10, new System.Random(7).Next);
        var first = rig.Board.LandmineIndex;
        rig.Board.CheckCell(first[0]);
        rig[3, 3].isFlag = true;
        Assert.True(rig.Panel.gameObject.activeSelf);

        rig.Panel.Restart();

        Assert.False(rig.Panel.gameObject.activeSelf);
        Assert.Equal(0, rig.Board.ShowNumber);
        // NotEqual compares element by element, so this passes only if Restart leaves the
        // collection held in first as it was and puts another in its place.
        Assert.NotEqual(first, rig.Board.LandmineIndex);
        Assert.Equal(10, rig.Board.cells.Count(c => c.isLandmine));
        Assert.DoesNotContain(rig.Picture(), c => c != '#' && c != '|');
    }

    [Theory]
    [InlineData(3, 3, 10, 9, "10 mines do not fit on its 3 x 3 board of 9 cells")]
    [InlineData(4, 3, 2, 11, "its 4 x 3 board needs 12 cells, but only 11 active cells lie below it")]
    [InlineData(0, 5, 0, 0, "a board of 0 x 5 cells cannot be played")]
    [InlineData(3, 3, -1, 9, "-1 mines do not fit on its 3 x 3 board of 9 cells")]
    public void ABoardThatCannotBePlayedIsRefusedAtStartWithWhatIsWrong(int width, int height, int mines, int cells, string fault)
    {
        var rig = MineBoard.Build(_world, width, height, mines, new System.Random(1).Next, cells);

        Assert.True(_world.Log.Contains(LogLevel.Error, fault + "; the board does not start."), string.Join("\n", _world.Log.Entries.Select(e => e.Message)));
        Assert.Empty(rig.Board.cells);
        if (cells > 0)
        {
            // Clicks half a cell in from the origin to show that a refused board takes no input
            // and logs no second error; with no cells there is nothing to click.
            _world.Click(new Vector2(MineBoard.CellSize / 2f, MineBoard.CellSize / 2f), 0);
        }

        Assert.False(rig.Panel.gameObject.activeSelf);
        Assert.Single(_world.Log.Entries, e => e.Level == LogLevel.Error);
    }

    [Fact]
    public void CellsBeyondTheBoardAreLeftOutOfPlay()
    {
        var rig = MineBoard.Build(_world, 2, 2, 1, new System.Random(3).Next, cellCount: 5);

        Assert.Equal(4, rig.Board.cells.Length);
        Assert.True(_world.Log.Contains(LogLevel.Warning, "5 cells lie below it, but a 2 x 2 board plays on the first 4"));
    }

    /// <summary>
    /// Recounts from isLandmine alone, as a check independent of the cell's Number. The bounds
    /// tests stand before the indexer in the &amp;&amp; chain, so a corner such as (0, 0) looks at
    /// three neighbours and does not reach outside the board.
    /// </summary>
    private static int MinesAround(MineBoard rig, int x, int y)
    {
        int count = 0;
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = x + dx;
                int ny = y + dy;
                if ((dx != 0 || dy != 0) && nx >= 0 && ny >= 0 && nx < rig.Board.Width && ny < rig.Board.Height && rig[nx, ny].isLandmine)
                {
                    count++;
                }
            }
        }

        return count;
    }
}
