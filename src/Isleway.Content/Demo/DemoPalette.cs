namespace Isleway.Content.Demo;

/// <summary>The demonstration's bright, casual colours.</summary>
internal static class DemoPalette
{
    public static readonly Color Sky = Color.FromBytes(135, 206, 250);
    public static readonly Color Sea = Color.FromBytes(56, 164, 230);
    public static readonly Color Sand = Color.FromBytes(250, 226, 170);
    public static readonly Color Wood = Color.FromBytes(196, 132, 88);
    public static readonly Color Sun = Color.FromBytes(255, 247, 232);
    public static readonly Color Night = Color.FromBytes(24, 32, 72, 150);
    public static readonly Color Gold = Color.FromBytes(255, 214, 102);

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
