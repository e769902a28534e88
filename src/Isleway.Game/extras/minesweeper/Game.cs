using static System.FormattableString;

/// <summary>
/// A minesweeper board made of UI cells: mines drawn at random at every new game, neighbour counts,
/// a flood from the empty cells, and the result panel when a mine is hit or every safe cell is open.
/// Cell ids run along rows of <see cref="Width"/> cells: id = column + row × Width.
/// </summary>
public class Game : Behaviour
{
    public GameRet? gameRet;

    public int Width = 10;

    public int Height = 10;

    public int LandmineNumber = 10;

    /// <summary>The board's cells; a cell's index here is its id.</summary>
    public Cell[] cells = [];

    /// <summary>Safe cells opened so far.</summary>
    public int ShowNumber;

    /// <summary>Width × Height.</summary>
    public int AllNumber;

    /// <summary>The mines' ids, in the order they were drawn.</summary>
    public int[] LandmineIndex = [];

    /// <summary>Column offsets of the eight neighbours, left to right and row by row.</summary>
    public int[] Around_X_Gen = [-1, 0, 1, -1, 1, -1, 0, 1];

    /// <summary>Row offsets of the eight neighbours, in the same order.</summary>
    public int[] Around_Y_Gen = [-1, -1, -1, 0, 0, 1, 1, 1];

    /// <summary>
    /// The random draw: an integer r with min ≤ r &lt; max. The engine's shared source unless a scene or
    /// a test hands the board another.
    /// </summary>
    public Func<int, int, int> RandomRange = Random.Range;

    /// <summary>True when <paramref name="_left"/> ≤ v &lt; <paramref name="_right"/>.</summary>
    public static bool Between(int v, int _left, int _right) => _left <= v && v < _right;

    /// <summary>A new game: every cell covered and empty, then fresh mines.</summary>
    public void GameStart()
    {
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i].ResetCell();
        }

        ShowNumber = 0;
        Genarate();
    }

    /// <summary>Draws the mines without repetition, marks them and counts them into their neighbours.</summary>
    public void Genarate()
    {
        AllNumber = Width * Height;
        LandmineIndex = new int[LandmineNumber];
        var candidates = new int[AllNumber];
        for (int i = 0; i < AllNumber; i++)
        {
            candidates[i] = i;
        }

        // Each draw picks among the ids not drawn yet, which the swaps keep at the front.
        for (int i = 0; i < LandmineNumber; i++)
        {
            int last = AllNumber - 1 - i;
            int r = RandomRange(0, AllNumber - i);
            LandmineIndex[i] = candidates[r];
            (candidates[r], candidates[last]) = (candidates[last], candidates[r]);
        }

        for (int i = 0; i < LandmineIndex.Length; i++)
        {
            cells[LandmineIndex[i]].isLandmine = true;
        }

        for (int i = 0; i < LandmineIndex.Length; i++)
        {
            FlagAround(LandmineIndex[i]);
        }
    }

    /// <summary>Adds one to the count of every safe neighbour of the mine <paramref name="_id"/>.</summary>
    public void FlagAround(int _id)
    {
        int x = _id % Width;
        int y = _id / Width;
        for (int k = 0; k < Around_X_Gen.Length; k++)
        {
            int nx = x + Around_X_Gen[k];
            int ny = y + Around_Y_Gen[k];
            if (Between(nx, 0, Width) && Between(ny, 0, Height))
            {
                var neighbour = cells[nx + (ny * Width)];
                if (!neighbour.isLandmine)
                {
                    neighbour.Number++;
                }
            }
        }
    }

    /// <summary>A primary click on a covered cell: a mine loses, otherwise it opens, and the last safe cell wins.</summary>
    public void CheckCell(int _id)
    {
        if (cells[_id].isLandmine)
        {
            ShowAll();
            gameRet?.Show(false);
            return;
        }

        CheckAround(_id, true);

        // Flags play no part: the game is won once every safe cell is open.
        if (LandmineNumber + ShowNumber == AllNumber)
        {
            ShowAll();
            gameRet?.Show(true);
        }
    }

    /// <summary>
    /// Opens the cell and floods on through its neighbours: empty cells open theirs in turn, numbered ones
    /// stop the flood, mines and flags are never opened by it. The clicked cell always opens its safe
    /// neighbours, numbered or not.
    /// </summary>
    public void CheckAround(int _id, bool isFirst)
    {
        if (cells[_id].Show() && !isFirst)
        {
            return;
        }

        int x = _id % Width;
        int y = _id / Width;
        for (int k = 0; k < Around_X_Gen.Length; k++)
        {
            int nx = x + Around_X_Gen[k];
            int ny = y + Around_Y_Gen[k];
            if (Between(nx, 0, Width) && Between(ny, 0, Height))
            {
                int neighbour = nx + (ny * Width);
                if (cells[neighbour].CanShow())
                {
                    CheckAround(neighbour, false);
                }
            }
        }
    }

    /// <summary>The end of a game: every cover comes off, showing mines and numbers.</summary>
    public void ShowAll()
    {
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i].isShow = true;
        }
    }

    protected override void Start()
    {
        var found = GetComponentsInChildren<Cell>();
        if (!CanPlayOn(found.Length))
        {
            return;
        }

        int count = Width * Height;
        if (found.Length > count)
        {
            Debug.LogWarning(Invariant($"Minesweeper board '{name}': {found.Length} cells lie below it, but a {Width} x {Height} board plays on the first {count}; the others are left out."));
            Array.Resize(ref found, count);
        }

        cells = found;
        for (int i = 0; i < cells.Length; i++)
        {
            cells[i].Init(this, i);
        }

        GameStart();
        gameRet?.Init(this);
    }

    /// <summary>Whether the board's set-up can be played; when not, says what is wrong, and the board does not start.</summary>
    private bool CanPlayOn(int cellCount)
    {
        string? fault = null;
        long area = (long)Width * Height;
        if (Width < 1 || Height < 1 || area > int.MaxValue)
        {
            fault = Invariant($"a board of {Width} x {Height} cells cannot be played");
        }
        else if (LandmineNumber < 0 || LandmineNumber > area)
        {
            fault = Invariant($"{LandmineNumber} mines do not fit on its {Width} x {Height} board of {area} cells");
        }
        else if (cellCount < area)
        {
            fault = Invariant($"its {Width} x {Height} board needs {area} cells, but only {cellCount} active cells lie below it");
        }

        if (fault is not null)
        {
            Debug.LogError("Minesweeper board '" + name + "': " + fault + "; the board does not start.");
            return false;
        }

        return true;
    }
}
