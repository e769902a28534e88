/*
 * Builds the whole minesweeper screen in code. Build sets up the canvas, makes the rounded sprites
 * that the parts share, and calls one builder per part from back to front, since later siblings
 * are drawn over earlier ones. BuildBoard sets up a Game with its cells; that board then goes to
 * BuildStatus for the mine counter and to BuildResult, which stores the result card in it. The
 * new-game button is wired at the very end, because its Restart belongs to the GameRet that
 * BuildResult creates. The class keeps no state of its own, so everything lives in the nodes it
 * builds.
 */
using Isleway.Content.Demo;
using Kx;

namespace Isleway.Content.Minesweeper;

/// <summary>
/// The stand-alone minesweeper: a ten by ten field of grass tiles over sand hiding ten mines, with a
/// counter of the mines not yet flagged, a new-game button, a hint on the mouse buttons and the result
/// card with its restart. The left button opens a tile, the right one plants or lifts a flag.
/// </summary>
internal static class MinesweeperScene
{
    public const string Name = "Minesweeper";

    private const int Columns = 10;
    private const int Rows = 10;
    private const int Mines = 10;
    private const float CellSize = 92f;
    private const float Gap = 6f;
    private const float BoardInset = 18f;
    /// <summary>
    /// BuildStatus places its row relative to this, so the counter and button move with the board.
    /// The title card and the hint have fixed positions and must be moved by hand.
    /// </summary>
    private const float BoardY = -40f;

    public static void Build()
    {
        var canvas = Node.Ui("Canvas").With<Canvas>().With(out CanvasScaler scaler);
        scaler.referenceResolution = Canvas.DesignSize;
        scaler.matchWidthOrHeight = 0.5f;

        // Made once and handed down: all the cells share the one tile sprite, for both sand and
        // cover, and differ only by tint.
        var card = DemoRoundedSprite.Create("Minesweeper Card", 40);
        var shadow = DemoRoundedSprite.Create("Minesweeper Shadow", 40, softness: 14f);
        var pill = DemoRoundedSprite.Create("Minesweeper Pill", 28);
        var tile = DemoRoundedSprite.Create("Minesweeper Tile", 16);

        BuildSky(canvas.transform, pill);
        BuildTitle(canvas.transform, card, shadow);
        var board = BuildBoard(canvas.transform, card, shadow, tile);
        var newGame = BuildStatus(canvas.transform, pill, board);
        BuildHint(canvas.transform);

        // Last, so the result card and its dimming lie over everything else.
        var result = BuildResult(canvas.transform, card, shadow, board);
        newGame.onClick.AddListener(result.Restart);
    }

    private static void BuildSky(Transform canvas, Sprite pill)
    {
        Node.Ui("Sky", canvas).Fill().Picture(null, MinesweeperPalette.Sky).ClickThrough();
        Cloud(canvas, pill, new Vector2(-330f, 860f), new Vector2(300f, 90f));
        Cloud(canvas, pill, new Vector2(360f, 900f), new Vector2(220f, 70f));
        Cloud(canvas, pill, new Vector2(-420f, -760f), new Vector2(260f, 80f));
        Cloud(canvas, pill, new Vector2(400f, -880f), new Vector2(340f, 100f));
    }

    private static void Cloud(Transform canvas, Sprite pill, Vector2 at, Vector2 size)
    {
        var cloud = Node.Ui("Cloud", canvas).Rect(at, size).Picture(pill, MinesweeperPalette.Cloud).ClickThrough();
        // Sliced keeps the rounded ends in shape while the one pill sprite is stretched to four
        // different cloud sizes.
        cloud.type = ImageType.Sliced;
    }

    private static void BuildTitle(Transform canvas, Sprite card, Sprite shadow)
    {
        // With a height of 230 round y 780 the card ends at 665, which leaves 45 units above the
        // status row, whose top is at 620.
        var panel = Card("Title Card", canvas, new Vector2(0f, 780f), new Vector2(920f, 230f), card, shadow, MinesweeperPalette.Cream);
        Node.Ui("Title", panel).Rect(new Vector2(0f, 30f), new Vector2(880f, 150f)).Label("Minesweeper", 120, MinesweeperPalette.Navy).ClickThrough();
        Node.Ui("Tagline", panel).Rect(new Vector2(0f, -70f), new Vector2(880f, 64f))
            .Label("Clear the meadow, dodge the <color=#E63C3C>mines</color>!", 46, MinesweeperPalette.Ink).ClickThrough();
    }

    /// <summary>
    /// The global:: prefix picks the Game type outside any namespace, even if an enclosing Isleway
    /// namespace holds something of that name.
    /// </summary>
    private static global::Game BuildBoard(Transform canvas, Sprite card, Sprite shadow, Sprite tile)
    {
        // Ten cells and nine gaps: 10 * 92 + 9 * 6 = 974, and 1010 for the frame with its insets.
        // The one span serves as width and height, so the layout relies on Rows being equal to
        // Columns.
        float span = (Columns * CellSize) + ((Columns - 1) * Gap);
        var size = new Vector2(span + (BoardInset * 2f), span + (BoardInset * 2f));
        var frame = Card("Board Card", canvas, new Vector2(0f, BoardY), size, card, shadow, MinesweeperPalette.BoardFrame);

        var boardNode = Node.Ui("Board", frame).Rect(Vector2.Zero, new Vector2(span, span)).With(out global::Game board);
        // Game takes its dimensions from the same constants as the loops below, so its grid
        // matches the cells that are built.
        board.Width = Columns;
        board.Height = Rows;
        board.LandmineNumber = Mines;

        var mine = MinesweeperIcons.Mine();
        var flag = MinesweeperIcons.Flag();
        for (int row = 0; row < Rows; row++)
        {
            for (int column = 0; column < Columns; column++)
            {
                // Cell centres measured from the middle of the board, 98 apart. Column 0 lies at
                // -441 and column 9 at 9 * 98 - 441 = 441; y is subtracted because it grows
                // upwards, which puts row 0 at the top.
                var at = new Vector2(
                    (column * (CellSize + Gap)) - ((span - CellSize) * 0.5f),
                    ((span - CellSize) * 0.5f) - (row * (CellSize + Gap)));
                BuildCell(boardNode.transform, column, row, at, tile, mine, flag);
            }
        }

        return board;
    }

    /// <summary>
    /// The order of the children matters: number and mine come first, the cover hides them, and the
    /// flag lies on top of the cover. These children are click-through, so the pointer reaches the
    /// cell's own node, which carries Cell and CoverHover.
    /// </summary>
    private static void BuildCell(Transform board, int column, int row, Vector2 at, Sprite tile, Sprite mine, Sprite flag)
    {
        // Gives a chequerboard: cell 3,4 gets 7 % 2 = 1 and its four side neighbours get 0. Sand
        // and Grass therefore need at least two colours each.
        int shade = (column + row) % 2;
        var square = new Vector2(CellSize, CellSize);
        var node = Node.Ui("Cell " + column + "," + row, board).Rect(at, square);
        node.Picture(tile, MinesweeperPalette.Sand[shade]).type = ImageType.Sliced;
        var cell = node.Add<Cell>();
        cell.NumberColors = MinesweeperPalette.Numbers;
        cell.NumberText = Node.Ui("Number", node.transform).Rect(new Vector2(0f, 2f), square).Label("0", 60, MinesweeperPalette.Numbers[0]).ClickThrough();
        cell.LandmineImg = Icon("Mine", node.transform, mine, 74f);
        var cover = Node.Ui("Cover", node.transform).Rect(Vector2.Zero, square).Picture(tile, MinesweeperPalette.Grass[shade]).ClickThrough();
        cover.type = ImageType.Sliced;
        cell.CoverImg = cover;
        cell.FlagImg = Icon("Flag", node.transform, flag, 70f);

        var hover = node.Add<CoverHover>();
        hover.cover = cover;
        // Must stay the colour the cover was painted with above, so that resting and untouched
        // covers look alike.
        hover.rest = MinesweeperPalette.Grass[shade];
        hover.lit = MinesweeperPalette.GrassHover;
    }

    /// <summary>
    /// Centres the picture in its parent and keeps its proportions. The Image is returned so that
    /// the caller can store it in the cell or move it, as BuildStatus does.
    /// </summary>
    private static Image Icon(string name, Transform cell, Sprite sprite, float size)
    {
        var icon = Node.Ui(name, cell).Rect(Vector2.Zero, new Vector2(size, size)).Picture(sprite, Color.white).ClickThrough();
        icon.preserveAspect = true;
        return icon;
    }

    /// <summary>The mines left to flag, and a button for a fresh board at any time, which it returns.</summary>
    private static Button BuildStatus(Transform canvas, Sprite pill, global::Game board)
    {
        // Gives 560, so the row spans 500 to 620 and clears the board frame, whose top edge is at
        // -40 + 505 = 465.
        float y = BoardY + 600f;
        var counter = Node.Ui("Mines Left", canvas).Rect(new Vector2(-250f, y), new Vector2(380f, 120f));
        counter.Picture(pill, MinesweeperPalette.Cream).type = ImageType.Sliced;
        // Icon centres what it makes, so the position is overwritten here to shift the mine left
        // of the number.
        Icon("Mine Icon", counter.transform, MinesweeperIcons.Mine(), 84f).rectTransform.anchoredPosition = new Vector2(-120f, 0f);
        var count = Node.Ui("Count", counter.transform).Rect(new Vector2(40f, 2f), new Vector2(240f, 100f))
            .Label<KxTextNumber>(72, MinesweeperPalette.Navy);
        count.ClickThrough();
        var left = counter.Add<MinesLeft>();
        left.board = board;
        left.label = count;
        // Starts from the same constant as board.LandmineNumber, so the counter agrees with a
        // board that has no flags yet.
        count.number = Mines;

        var again = Node.Ui("New Game", canvas).Rect(new Vector2(250f, y), new Vector2(380f, 120f));
        again.Picture(pill, MinesweeperPalette.Button).type = ImageType.Sliced;
        Node.Ui("New Game Label", again.transform).Rect(new Vector2(0f, 2f), new Vector2(360f, 100f)).Label("New game", 60, Color.white).ClickThrough();
        return again.Add<Button>();
    }

    private static void BuildHint(Transform canvas)
    {
        // The frame ends at -40 - 505 = -545 and this box starts at -650, so the two stay apart.
        Node.Ui("Hint", canvas).Rect(new Vector2(0f, -720f), new Vector2(960f, 140f))
            .Label("<color=#263278>Left click</color> opens a tile\n<color=#263278>Right click</color> plants a flag", 48, MinesweeperPalette.Ink)
            .ClickThrough();
    }

    /// <summary>The dimmed screen and card that show "You Win" or "You Lose", switched off until a game ends.</summary>
    private static GameRet BuildResult(Transform canvas, Sprite card, Sprite shadow, global::Game board)
    {
        var overlay = Node.Ui("Result", canvas).Fill();
        // Not made click-through, unlike the sky, so while it is shown the dimming takes the
        // clicks instead of the cells beneath.
        overlay.Picture(null, MinesweeperPalette.Dim);
        var result = overlay.Add<GameRet>();
        board.gameRet = result;

        // PopIn scales its own object, so it sits on a holder inside the overlay: the card springs
        // while the dimming keeps covering the screen.
        var holder = Node.Ui("Result Pop", overlay.transform).Rect(Vector2.Zero, new Vector2(760f, 500f)).With<PopIn>();
        var panel = Card("Result Card", holder.transform, Vector2.Zero, new Vector2(760f, 500f), card, shadow, MinesweeperPalette.Cream);
        result.text = Node.Ui("Verdict", panel).Rect(new Vector2(0f, 90f), new Vector2(720f, 160f)).Label("You Win", 110, MinesweeperPalette.Navy).ClickThrough();

        var button = Node.Ui("Play Again", panel).Rect(new Vector2(0f, -120f), new Vector2(460f, 140f));
        button.Picture(card, MinesweeperPalette.Button).type = ImageType.Sliced;
        Node.Ui("Play Again Label", button.transform).Rect(new Vector2(0f, 4f), new Vector2(440f, 120f)).Label("Play again", 72, Color.white).ClickThrough();
        button.Add<Button>().onClick.AddListener(result.Restart);

        // Switched off once everything inside is built. Each later activation runs PopIn's
        // OnEnable, which restarts the spring from 0.8.
        overlay.gameObject.SetActive(false);
        return result;
    }

    /// <summary>
    /// Fixes the shadow colour for the title, board and result cards; the returned transform is the
    /// parent for their contents.
    /// </summary>
    private static RectTransform Card(string name, Transform parent, Vector2 position, Vector2 size, Sprite card, Sprite shadow, Color color) =>
        Cards.Create(name, parent, position, size, card, shadow, color, MinesweeperPalette.Shadow);
}
