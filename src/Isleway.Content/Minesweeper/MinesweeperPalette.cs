namespace Isleway.Content.Minesweeper;

/// <summary>The mini-game's colours: a sunny sky, grass tiles over warm sand, and bright numbers.</summary>
internal static class MinesweeperPalette
{
    public static readonly Color Sky = Color.FromBytes(126, 206, 244);
    public static readonly Color Cloud = Color.FromBytes(255, 255, 255, 70);
    public static readonly Color Cream = Color.FromBytes(255, 251, 242);
    public static readonly Color Navy = Color.FromBytes(38, 50, 120);
    public static readonly Color Ink = Color.FromBytes(92, 102, 145);
    public static readonly Color Shadow = Color.FromBytes(16, 36, 90, 70);
    public static readonly Color Button = Color.FromBytes(255, 146, 60);
    public static readonly Color Dim = Color.FromBytes(20, 30, 70, 120);

    /// <summary>The board's frame, which shows between the tiles.</summary>
    public static readonly Color BoardFrame = Color.FromBytes(92, 170, 70);

    /// <summary>Covers and open sand, in checkerboard pairs.</summary>
    public static readonly Color[] Grass = { Color.FromBytes(150, 222, 100), Color.FromBytes(134, 210, 86) };
    public static readonly Color[] Sand = { Color.FromBytes(250, 230, 190), Color.FromBytes(242, 218, 174) };

    /// <summary>How a cover lights up under the pointer.</summary>
    public static readonly Color GrassHover = Color.FromBytes(186, 240, 140);

    /// <summary>The colours of the counts 1 to 8.</summary>
    public static readonly Color[] Numbers =
    {
        Color.FromBytes(40, 110, 230),
        Color.FromBytes(46, 160, 70),
        Color.FromBytes(230, 60, 60),
        Color.FromBytes(130, 60, 200),
        Color.FromBytes(240, 130, 20),
        Color.FromBytes(0, 150, 170),
        Color.FromBytes(60, 60, 70),
        Color.FromBytes(130, 130, 140),
    };

    public static readonly Color Mine = Color.FromBytes(52, 56, 84);
    public static readonly Color FlagCloth = Color.FromBytes(240, 64, 64);
    public static readonly Color FlagPole = Color.FromBytes(90, 84, 100);
}
