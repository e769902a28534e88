namespace Isleway.Content.Tiles;

/// <summary>
/// The level's toy colours, one family per tile kind so each reads at a glance from the level camera:
/// orange blocks to collect, lilac walls, pink corners, teal arrows, red stops, violet teleporters,
/// golden exits, and the wooden sockets of gaps.
/// </summary>
internal static class TilePalette
{
    public static readonly Color Sky = Color.FromBytes(150, 214, 255);

    public static readonly Color Grass = Color.FromBytes(132, 218, 104);
    /// <summary>
    /// A see-through shade laid over every other cell of the grass: a checker on whatever colour the
    /// level's material set gives the ground.
    /// </summary>
    public static readonly Color GrassShade = Color.FromBytes(0, 40, 0, 28);
    public static readonly Color Earth = Color.FromBytes(232, 176, 112);
    public static readonly Color EarthDeep = Color.FromBytes(206, 144, 92);
    public static readonly Color Rock = Color.FromBytes(178, 124, 86);

    /// <summary>The water at the bottom of holes and gaps.</summary>
    public static readonly Color Pit = Color.FromBytes(70, 116, 196);

    public static readonly Color Block = Color.FromBytes(255, 170, 64);
    public static readonly Color BlockTop = Color.FromBytes(255, 214, 140);

    /// <summary>The colour spent units take: laid into gaps and onto bridges they read as money.</summary>
    public static readonly Color Money = Color.FromBytes(255, 222, 80);
    public static readonly Color MoneyTop = Color.FromBytes(255, 240, 160);

    public static readonly Color Wall = Color.FromBytes(148, 132, 255);
    /// <summary>
    /// A see-through white laid over the top of walls: a lighter top on whatever colour the level's
    /// material set gives the wall.
    /// </summary>
    public static readonly Color Sheen = Color.FromBytes(255, 255, 255, 80);

    public static readonly Color Corner = Color.FromBytes(255, 104, 140);
    public static readonly Color CornerCap = Color.FromBytes(255, 196, 212);

    public static readonly Color Arrow = Color.FromBytes(24, 196, 178);

    public static readonly Color Stop = Color.FromBytes(255, 72, 72);
    public static readonly Color StopBand = Color.FromBytes(255, 255, 255);
    public static readonly Color Post = Color.FromBytes(236, 236, 244);

    /// <summary>The rings of a land's teleporter pairs, one colour per pair, so the eye can match them.</summary>
    public static readonly Color[] Teleports = [Color.FromBytes(178, 96, 255), Color.FromBytes(40, 176, 255), Color.FromBytes(255, 140, 40)];

    public static readonly Color TeleportGlow = Color.FromBytes(226, 190, 255, 110);

    public static readonly Color Socket = Color.FromBytes(196, 138, 90);
    public static readonly Color SocketGhost = Color.FromBytes(255, 255, 255, 90);
    public static readonly Color GapCorner = Color.FromBytes(255, 150, 70);

    public static readonly Color Exit = Color.FromBytes(255, 198, 52);
    public static readonly Color ExitTop = Color.FromBytes(255, 232, 150);
    public static readonly Color Flag = Color.FromBytes(255, 84, 104);
    public static readonly Color Price = Color.FromBytes(54, 44, 120);

    public static readonly Color BridgeSign = Color.FromBytes(70, 160, 255);
    public static readonly Color ClothSign = Color.FromBytes(80, 206, 130);
    public static readonly Color PartnerSign = Color.FromBytes(255, 112, 176);
    public static readonly Color SignMark = Color.FromBytes(255, 255, 255);

    public static readonly Color Plank = Color.FromBytes(214, 158, 104);
    public static readonly Color Rail = Color.FromBytes(170, 110, 66);
}
