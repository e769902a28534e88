using Kx;

namespace Isleway.Content.Minesweeper;

/// <summary>The counter over the board: the mines less the flags planted, as a player counts them.</summary>
internal sealed class MinesLeft : Behaviour
{
    public global::Game? board;

    public KxTextNumber? label;

    protected override void LateUpdate()
    {
        if (board == null || label == null)
        {
            return;
        }

        var cells = board.cells;
        int flags = 0;
        for (int i = 0; i < cells.Length; i++)
        {
            if (cells[i].isFlag)
            {
                flags++;
            }
        }

        label.number = board.LandmineNumber - flags;
    }
}
