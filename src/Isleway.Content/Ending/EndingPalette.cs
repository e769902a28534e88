namespace Isleway.Content.Ending;

/// <summary>
/// The ending's colours: a rainbow up the staircase, a cream and pink walkway, a chequered finish
/// line, and a colour family for each house, which its marker on the staircase wears too.
/// </summary>
internal static class EndingPalette
{
    /// <summary>The steps cycle through these from the bottom up.</summary>
    public static readonly Color[] Steps =
    [
        Color.FromBytes(255, 92, 122), Color.FromBytes(255, 148, 62), Color.FromBytes(255, 208, 58),
        Color.FromBytes(112, 212, 98), Color.FromBytes(42, 200, 188), Color.FromBytes(78, 150, 255),
        Color.FromBytes(150, 112, 255), Color.FromBytes(232, 100, 220),
    ];

    public static readonly Color Walk = Color.FromBytes(255, 246, 232);
    public static readonly Color WalkAlt = Color.FromBytes(255, 196, 214);
    public static readonly Color WalkEdge = Color.FromBytes(236, 160, 186);

    public static readonly Color Chequer = Color.FromBytes(44, 42, 66);
    public static readonly Color Post = Color.FromBytes(255, 255, 255);
    public static readonly Color PostBand = Color.FromBytes(255, 84, 104);
    public static readonly Color Banner = Color.FromBytes(255, 255, 255);

    public static readonly Color Trim = Color.FromBytes(255, 255, 255);
    public static readonly Color Glass = Color.FromBytes(178, 228, 255);
    public static readonly Color Wood = Color.FromBytes(160, 98, 62);
    public static readonly Color Gold = Color.FromBytes(255, 212, 76);
    public static readonly Color Leaf = Color.FromBytes(92, 196, 96);
    public static readonly Color Flower = Color.FromBytes(255, 110, 150);
    public static readonly Color Stone = Color.FromBytes(236, 228, 240);

    /// <summary>The look of one house: walls, roof, door and the light under its eaves.</summary>
    public readonly record struct HouseColors(Color Walls, Color Roof, Color Door, Color Accent);

    public static readonly HouseColors Cottage = new(Color.FromBytes(160, 234, 204), Color.FromBytes(255, 110, 98), Color.FromBytes(150, 92, 60), Color.FromBytes(255, 236, 140));

    public static readonly HouseColors Townhouse = new(Color.FromBytes(255, 222, 112), Color.FromBytes(78, 140, 240), Color.FromBytes(226, 80, 96), Color.FromBytes(255, 255, 255));

    public static readonly HouseColors Villa = new(Color.FromBytes(255, 186, 214), Color.FromBytes(150, 92, 222), Color.FromBytes(255, 212, 76), Color.FromBytes(255, 255, 255));

    /// <summary>The villa's three doors, left to right, as the destination chooser shows them.</summary>
    public static readonly Color[] VillaDoors = [Color.FromBytes(240, 80, 92), Color.FromBytes(40, 190, 178), Color.FromBytes(80, 132, 240)];

    /// <summary>A lighter shade, for tops and trims.</summary>
    public static Color Light(Color color) => Color.Lerp(color, Color.white, 0.45f);
}
