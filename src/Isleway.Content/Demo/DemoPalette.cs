namespace Isleway.Content.Demo;

/// <summary>The demonstration's bright, casual colours.</summary>
internal static class DemoPalette
{
    public static readonly Color Sky = Color.FromBytes(135, 206, 250);
    public static readonly Color Sea = Color.FromBytes(56, 164, 230);
    public static readonly Color Sand = Color.FromBytes(250, 226, 170);
    public static readonly Color Wood = Color.FromBytes(196, 132, 88);
    public static readonly Color Sun = Color.FromBytes(255, 247, 232);
    public static readonly Color Gold = Color.FromBytes(255, 200, 60);
    public static readonly Color Mint = Color.FromBytes(80, 215, 150);

    /// <summary>Cards and the hole in the progress ring.</summary>
    public static readonly Color Cream = Color.FromBytes(255, 251, 242);

    /// <summary>Headings and numbers.</summary>
    public static readonly Color Navy = Color.FromBytes(38, 50, 120);

    /// <summary>Body text: softer than the headings.</summary>
    public static readonly Color Ink = Color.FromBytes(92, 102, 145);

    /// <summary>The empty part of bars and rings.</summary>
    public static readonly Color Track = Color.FromBytes(222, 230, 248);

    public static readonly Color Shadow = Color.FromBytes(16, 36, 90, 70);

    public static readonly Color Button = Color.FromBytes(255, 146, 60);

    /// <summary>Box colours, in the order the grid cycles through them.</summary>
    public static readonly Color[] Boxes =
    {
        Color.FromBytes(255, 107, 107),
        Color.FromBytes(255, 200, 60),
        Color.FromBytes(80, 215, 150),
        Color.FromBytes(80, 160, 255),
        Color.FromBytes(170, 130, 250),
        Color.FromBytes(255, 150, 60),
        Color.FromBytes(255, 130, 200),
    };
}
