/*
 * Plays minesweeper through simulated mouse clicks and reads the outcome from the scene's own
 * objects. The constructor enters the scene by way of the launcher and looks up the board, the
 * result panel and the mine counter, which the tests then share. Button 0 opens a tile and button
 * 1 sets or lifts a flag.
 */
using Kx;
using MineGame = global::Game;

namespace Isleway.Content.Tests;

/// <summary>The minesweeper scene, reached from the launcher by name, played with the mouse.</summary>
public sealed class MinesweeperSceneTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly MineGame _board;
    private readonly GameRet _result;
    private readonly KxTextNumber _minesLeft;

    public MinesweeperSceneTests()
    {
        // The scene name has to be registered before the launcher loads, since the launcher is
        // what leads on to it.
        GameContent.Register("Minesweeper");
        SceneManager.LoadScene(0);
        _world.RunUntil(() => SceneManager.GetActiveScene().name == "Minesweeper", 5f);
        _world.Frames(2);
        _board = Object.FindObjectOfType<MineGame>()!;
        _result = _board.gameRet!;
        _minesLeft = (KxTextNumber)GameObject.Find("Count")!.GetComponent<Text>()!;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheSceneOpensOnACoveredTenByTenBoardWithTenMines()
    {
        Assert.Equal(100, _board.cells.Length);
        Assert.Equal(10, _board.cells.Count(c => c.isLandmine));
        Assert.All(_board.cells, c => Assert.False(c.isShow));
        Assert.False(_result.gameObject.activeInHierarchy);
        Assert.Equal("10", _minesLeft.text);
        _world.AssertNoErrors();
    }

    [Fact]
    public void FlagsCountDownTheMinesLeftAndAMineLosesUntilPlayAgainDealsAFreshBoard()
    {
        var mine = _board.cells.First(c => c.isLandmine);
        // In minesweeper a tile with number 0 opens its neighbours too; a numbered one opens
        // alone.
        var safe = _board.cells.First(c => !c.isLandmine && c.Number > 0);

        _world.Click(At(mine), 1);
        _world.Click(At(safe), 1);
        // The counter goes by flags, right or wrong: 10 less two is 8, and lifting the one on the
        // safe tile gives 9.
        Assert.Equal("8", _minesLeft.text);
        _world.Click(At(safe), 1);
        _world.Click(At(safe), 0);
        Assert.True(safe.isShow);
        Assert.Equal("9", _minesLeft.text);

        _world.Click(At(mine), 0);
        // A flag shields its tile, so the mine goes off only after the flag is lifted.
        Assert.True(mine.isFlag);
        Assert.False(_result.gameObject.activeInHierarchy);
        _world.Click(At(mine), 1);
        _world.Click(At(mine), 0);
        Assert.True(_result.gameObject.activeInHierarchy);
        Assert.Equal("You Lose", _result.text!.text);

        _world.RunFor(0.5f);
        _world.Click(At(GameObject.Find("Play Again")!.transform));
        Assert.False(_result.gameObject.activeInHierarchy);
        Assert.All(_board.cells, c => Assert.False(c.isShow));
        Assert.Equal("10", _minesLeft.text);
        _world.AssertNoErrors();
    }

    [Fact]
    public void OpeningEverySafeTileWinsAndWarmFramesUnderAMovingPointerAllocateNothing()
    {
        foreach (var cell in _board.cells.Where(c => !c.isLandmine).ToArray())
        {
            // Opening one tile can open others, so tiles already shown are skipped.
            if (!cell.isShow)
            {
                _world.Click(At(cell), 0);
            }
        }

        Assert.True(_result.gameObject.activeInHierarchy);
        Assert.Equal("You Win", _result.text!.text);

        _world.Click(At(GameObject.Find("New Game")!.transform));
        // These frames let first-use allocations happen before the measurement starts.
        _world.Frames(30);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 120; i++)
        {
            // The 120 moves cross all 100 tiles, then the first 20 again; the loop itself must not
            // allocate either, as the count covers this whole thread.
            InputFeed.PointerMove(At(_board.cells[i % 100]));
            _world.Step();
        }

        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    private static Vector2 At(Component c) => new(c.transform.position.X, c.transform.position.Y);
}
