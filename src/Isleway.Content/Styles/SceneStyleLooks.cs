using Isleway.Content.Tiles;

namespace Isleway.Content.Styles;

/// <summary>
/// The six scene styles as the player meets them, by style id, and the six colour schemes of the first
/// style, by colour id. The first style's own look (colour 0) is the tiles' authored look, so it needs
/// no material set; its five colourings and the five other styles each have one, built from these
/// colours. The style shop paints its previews from <see cref="Styles"/>.
/// </summary>
public static class SceneStyleLooks
{
    private static readonly Color White = Color.FromBytes(255, 255, 255);

    public static readonly SceneStyleLook SunnyIsle = new(
        "Sunny Isle",
        Sky: TilePalette.Sky,
        Horizon: Color.FromBytes(214, 240, 255),
        Accent: Color.FromBytes(255, 226, 90),
        Water: Color.FromBytes(64, 176, 238),
        Ground: TilePalette.Grass,
        Prop2: TilePalette.StopBand,
        Prop: TilePalette.Corner,
        Money: TilePalette.Money,
        Block: TilePalette.Wall);

    public static readonly SceneStyleLook CandyBay = new(
        "Candy Bay",
        Sky: Color.FromBytes(255, 200, 230),
        Horizon: Color.FromBytes(255, 236, 246),
        Accent: Color.FromBytes(255, 110, 180),
        Water: Color.FromBytes(255, 176, 212),
        Ground: Color.FromBytes(170, 236, 200),
        Prop2: White,
        Prop: Color.FromBytes(255, 96, 168),
        Money: Color.FromBytes(255, 214, 70),
        Block: Color.FromBytes(146, 92, 70));

    public static readonly SceneStyleLook JungleReef = new(
        "Jungle Reef",
        Sky: Color.FromBytes(130, 220, 200),
        Horizon: Color.FromBytes(220, 250, 230),
        Accent: Color.FromBytes(255, 110, 90),
        Water: Color.FromBytes(36, 190, 196),
        Ground: Color.FromBytes(98, 196, 72),
        Prop2: Color.FromBytes(255, 232, 80),
        Prop: Color.FromBytes(255, 108, 84),
        Money: Color.FromBytes(255, 218, 70),
        Block: Color.FromBytes(200, 162, 92));

    public static readonly SceneStyleLook FrostPeaks = new(
        "Frost Peaks",
        Sky: Color.FromBytes(176, 210, 255),
        Horizon: Color.FromBytes(236, 246, 255),
        Accent: Color.FromBytes(120, 190, 255),
        Water: Color.FromBytes(66, 126, 204),
        Ground: Color.FromBytes(236, 244, 255),
        Prop2: White,
        Prop: Color.FromBytes(236, 72, 92),
        Money: Color.FromBytes(255, 214, 80),
        Block: Color.FromBytes(140, 200, 245));

    public static readonly SceneStyleLook DesertDunes = new(
        "Desert Dunes",
        Sky: Color.FromBytes(255, 206, 140),
        Horizon: Color.FromBytes(255, 240, 200),
        Accent: Color.FromBytes(70, 180, 100),
        Water: Color.FromBytes(234, 178, 102),
        Ground: Color.FromBytes(255, 228, 160),
        Prop2: White,
        Prop: Color.FromBytes(40, 186, 190),
        Money: Color.FromBytes(255, 200, 40),
        Block: Color.FromBytes(206, 116, 78));

    public static readonly SceneStyleLook SunsetLagoon = new(
        "Sunset Lagoon",
        Sky: Color.FromBytes(150, 96, 200),
        Horizon: Color.FromBytes(255, 170, 110),
        Accent: Color.FromBytes(255, 200, 90),
        Water: Color.FromBytes(136, 86, 176),
        Ground: Color.FromBytes(255, 196, 150),
        Prop2: Color.FromBytes(255, 236, 120),
        Prop: Color.FromBytes(46, 196, 196),
        Money: Color.FromBytes(255, 214, 70),
        Block: Color.FromBytes(104, 70, 160));

    /// <summary>The styles by style id, 0 to 5, named as in the style catalogue.</summary>
    public static IReadOnlyList<SceneStyleLook> Styles { get; } = [SunnyIsle, CandyBay, JungleReef, FrostPeaks, DesertDunes, SunsetLagoon];

    /// <summary>
    /// The first style's colour schemes by colour id, 0 to 5 (a level's is set by the colour rule): its
    /// own look, then five colourings of it, all under the first style's sky.
    /// </summary>
    public static IReadOnlyList<SceneStyleLook> FirstStyleColorings { get; } =
    [
        SunnyIsle,
        SunnyIsle with
        {
            Water = Color.FromBytes(56, 200, 214),
            Ground = Color.FromBytes(176, 226, 84),
            Prop = Color.FromBytes(255, 120, 80),
            Money = Color.FromBytes(255, 214, 64),
            Block = Color.FromBytes(82, 164, 255),
        },
        SunnyIsle with
        {
            Water = Color.FromBytes(96, 150, 240),
            Ground = Color.FromBytes(118, 212, 150),
            Prop2 = Color.FromBytes(255, 240, 120),
            Prop = Color.FromBytes(190, 110, 255),
            Money = Color.FromBytes(255, 206, 70),
            Block = Color.FromBytes(255, 150, 190),
        },
        SunnyIsle with
        {
            Water = Color.FromBytes(40, 170, 200),
            Ground = Color.FromBytes(206, 214, 92),
            Prop = Color.FromBytes(255, 90, 90),
            Money = Color.FromBytes(255, 226, 90),
            Block = Color.FromBytes(232, 150, 90),
        },
        SunnyIsle with
        {
            Water = Color.FromBytes(40, 196, 190),
            Ground = Color.FromBytes(84, 200, 120),
            Prop = Color.FromBytes(255, 120, 200),
            Money = Color.FromBytes(255, 210, 60),
            Block = Color.FromBytes(250, 200, 120),
        },
        SunnyIsle with
        {
            Water = Color.FromBytes(80, 140, 230),
            Ground = Color.FromBytes(150, 220, 110),
            Prop = Color.FromBytes(80, 200, 255),
            Money = Color.FromBytes(255, 226, 90),
            Block = Color.FromBytes(200, 90, 160),
        },
    ];
}
