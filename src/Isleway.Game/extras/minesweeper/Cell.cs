using KxFramework.Core;

/// <summary>
/// One square of the minesweeper board. The primary mouse button opens it, the secondary one plants or
/// lifts a flag; its state shows through the opacity of its number, mine, flag and cover.
/// </summary>
public class Cell : Behaviour, IPointerDownHandler
{
    public Text? NumberText;

    public Image? LandmineImg;

    public Image? FlagImg;

    public Image? CoverImg;

    /// <summary>Optional colours of the counts 1, 2, 3 and up; the last one serves every higher count.</summary>
    public Color[]? NumberColors;

    public int id;

    public Game? game;

    private bool _isShow;
    private bool _isFlag;
    private bool _isLandmine;
    private int num;

    /// <summary>The count of mines around it, shown when above 0.</summary>
    public int Number
    {
        get => num;
        set
        {
            num = value;
            if (NumberText == null)
            {
                return;
            }

            NumberText.text = Kx.SmallIntText.Get(num);
            if (num > 0 && NumberColors is { Length: > 0 } colors)
            {
                NumberText.color = colors[Math.Min(num, colors.Length) - 1];
            }

            NumberText.SetAlpha(num <= 0 ? 0f : 1f);
        }
    }

    public bool isLandmine
    {
        get => _isLandmine;
        set
        {
            _isLandmine = value;
            Reveal(LandmineImg, value);
        }
    }

    public bool isFlag
    {
        get => _isFlag;
        set
        {
            _isFlag = value;
            Reveal(FlagImg, value);
        }
    }

    /// <summary>Opened: the cover is see-through.</summary>
    public bool isShow
    {
        get => _isShow;
        set
        {
            _isShow = value;
            Reveal(CoverImg, !value);
        }
    }

    public void Init(Game _game, int _id)
    {
        id = _id;
        game = _game;
        ResetCell();
    }

    /// <summary>Covered, empty and unflagged, as at the start of a game.</summary>
    public void ResetCell()
    {
        isLandmine = false;
        Number = 0;
        isFlag = false;
        isShow = false;
    }

    /// <summary>Whether a click or the flood may open it: neither flagged nor open.</summary>
    public bool CanShow() => !isFlag && !isShow;

    /// <summary>
    /// Opens it when it is safe and unflagged, counting it as opened. True when the flood should stop
    /// here: the cell shows a number, is flagged or is a mine. False when it was open already.
    /// </summary>
    public bool Show()
    {
        if (isShow)
        {
            return false;
        }

        if (!isFlag && !isLandmine)
        {
            isShow = true;
            if (game != null)
            {
                game.ShowNumber++;
            }
        }

        return Number > 0 || isFlag || isLandmine;
    }

    /// <summary>
    /// The secondary button toggles the flag on any cell, also once the game has ended; the primary one
    /// opens a covered, unflagged cell of a board in play. Other pointers do nothing.
    /// </summary>
    public void OnPointerDown(PointerEventData eventData)
    {
        switch (eventData.pointerId)
        {
            case PointerEventData.SecondaryId:
                isFlag = !isFlag;
                break;
            case PointerEventData.PrimaryId:
                if (CanShow() && game != null)
                {
                    game.CheckCell(id);
                }

                break;
        }
    }

    private static void Reveal(Graphic? graphic, bool opaque)
    {
        if (graphic != null)
        {
            graphic.SetAlpha(opaque ? 1f : 0f);
        }
    }
}
