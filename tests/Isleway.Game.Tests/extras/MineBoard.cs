using System.Text;
using MineGame = global::Game;

namespace Isleway.Game.Tests.Extras;

/// <summary>
/// A minesweeper board on a canvas, as a scene would hold it: the board object with its cells in rows
/// (row 0 at the top), each cell a UI square with its number, mine, flag and cover, and the result
/// panel, switched off. The board starts on the first frame.
/// </summary>
internal sealed class MineBoard
{
    public const float CellSize = 50f;

    private MineBoard(MineGame board, GameRet panel, Text panelText)
    {
        Board = board;
        Panel = panel;
        PanelText = panelText;
    }

    public MineGame Board { get; }

    public GameRet Panel { get; }

    public Text PanelText { get; }

    public Cell this[int x, int y] => Board.cells[x + (y * Board.Width)];

    /// <summary>A board of the given size whose mines come from <paramref name="random"/>; <paramref name="cellCount"/> cells (all by default).</summary>
    public static MineBoard Build(TestWorld world, int width, int height, int mines, Func<int, int, int> random, int? cellCount = null)
    {
        MineBoard rig;
        using (BuildScope.Begin())
        {
            var canvas = new GameObject("Canvas", rectTransform: true);
            canvas.AddComponent<Canvas>();
            var boardNode = Node(canvas.transform, "Board", Vector2.Zero, new Vector2(width * CellSize, height * CellSize));
            var board = boardNode.gameObject.AddComponent<MineGame>();
            board.Width = width;
            board.Height = height;
            board.LandmineNumber = mines;
            board.RandomRange = random;
            int count = cellCount ?? width * height;
            for (int i = 0; i < count; i++)
            {
                AddCell(boardNode, i % width, (height - 1) - (i / width));
            }

            var panelNode = Node(canvas.transform, "Result", Vector2.Zero, new Vector2(width * CellSize, height * CellSize));
            panelNode.gameObject.AddComponent<Image>();
            var panel = panelNode.gameObject.AddComponent<GameRet>();
            panel.text = Node(panelNode, "Verdict", Vector2.Zero, new Vector2(100f, 50f)).gameObject.AddComponent<Text>();
            panelNode.gameObject.SetActive(false);
            board.gameRet = panel;
            rig = new MineBoard(board, panel, panel.text);
        }

        world.Step();
        return rig;
    }

    /// <summary>A board drawn as rows of text, '*' for a mine and anything else for a safe cell, with exactly those mines.</summary>
    public static MineBoard FromMap(TestWorld world, params string[] rows)
    {
        int width = rows[0].Length;
        var mines = new List<int>();
        for (int y = 0; y < rows.Length; y++)
        {
            for (int x = 0; x < width; x++)
            {
                if (rows[y][x] == '*')
                {
                    mines.Add(x + (y * width));
                }
            }
        }

        return Build(world, width, rows.Length, mines.Count, DrawsPlacing(width * rows.Length, mines));
    }

    /// <summary>
    /// A random source whose draws make the board's draw without repetition pick exactly
    /// <paramref name="mines"/>, in order: it keeps the board's candidate list alongside and answers the
    /// place where each wanted id stands.
    /// </summary>
    public static Func<int, int, int> DrawsPlacing(int cellCount, IReadOnlyList<int> mines)
    {
        var candidates = Enumerable.Range(0, cellCount).ToArray();
        int drawn = 0;
        return (min, max) =>
        {
            int wanted = mines[drawn % mines.Count];
            if (drawn % mines.Count == 0)
            {
                candidates = Enumerable.Range(0, cellCount).ToArray();
            }

            int r = Array.IndexOf(candidates, wanted, 0, max);
            Assert.True(min == 0 && r >= 0, "the board drew from 0 to " + max + " where " + wanted + " is not");
            int last = cellCount - 1 - (drawn % mines.Count);
            (candidates[r], candidates[last]) = (candidates[last], candidates[r]);
            drawn++;
            return r;
        };
    }

    /// <summary>Where cell (x, y) is on the screen.</summary>
    public Vector2 CentreOf(int x, int y)
    {
        var corner = this[x, y].transform.position;
        return new Vector2(corner.X, corner.Y) + new Vector2(CellSize / 2f, CellSize / 2f);
    }

    /// <summary>
    /// What the player sees, row by row: '#' covered, 'F' covered with a flag, and once open '*' a mine,
    /// a digit its count, '.' an empty cell. Covers are see-through cells, as the cover's alpha says.
    /// </summary>
    public string Picture()
    {
        var text = new StringBuilder();
        for (int y = 0; y < Board.Height; y++)
        {
            if (y > 0)
            {
                text.Append('|');
            }

            for (int x = 0; x < Board.Width; x++)
            {
                var cell = this[x, y];
                bool covered = cell.CoverImg!.color.a > 0.5f;
                Assert.Equal(covered, !cell.isShow);
                Assert.Equal(cell.isFlag, cell.FlagImg!.color.a > 0.5f);
                Assert.Equal(cell.isLandmine, cell.LandmineImg!.color.a > 0.5f);
                text.Append(covered ? (cell.isFlag ? 'F' : '#') : cell.isLandmine ? '*' : cell.Number > 0 ? (char)('0' + cell.Number) : '.');
            }
        }

        return text.ToString();
    }

    private static void AddCell(RectTransform board, int column, int rowFromBottom)
    {
        var node = Node(board, "Cell", new Vector2(column * CellSize, rowFromBottom * CellSize), new Vector2(CellSize, CellSize));
        node.gameObject.AddComponent<Image>();
        var cell = node.gameObject.AddComponent<Cell>();
        cell.NumberText = Part<Text>(node, "Number");
        cell.LandmineImg = Part<Image>(node, "Mine");
        cell.FlagImg = Part<Image>(node, "Flag");
        cell.CoverImg = Part<Image>(node, "Cover");
    }

    private static T Part<T>(RectTransform cell, string name) where T : Graphic, new()
    {
        var graphic = Node(cell, name, Vector2.Zero, new Vector2(CellSize, CellSize)).gameObject.AddComponent<T>();
        graphic.raycastTarget = false;
        return graphic;
    }

    private static RectTransform Node(Transform parent, string name, Vector2 corner, Vector2 size)
    {
        var go = new GameObject(name, rectTransform: true);
        var rt = (RectTransform)go.transform;
        rt.SetParent(parent, false);
        rt.SetAnchors(Vector2.Zero, Vector2.Zero);
        rt.pivot = Vector2.Zero;
        rt.sizeDelta = size;
        rt.anchoredPosition = corner;
        return rt;
    }
}
