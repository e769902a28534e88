namespace Isleway.Content.Screens.Art;

/// <summary>The screens' bright, casual colours.</summary>
internal static class ScreenColors
{
    public static readonly Color SkyTop = Color.FromBytes(120, 214, 255);
    public static readonly Color SkyBottom = Color.FromBytes(52, 150, 240);

    /// <summary>Cards and panels.</summary>
    public static readonly Color Cream = Color.FromBytes(255, 251, 242);

    /// <summary>The inset wells on cards.</summary>
    public static readonly Color Well = Color.FromBytes(238, 242, 252);

    /// <summary>Headings and numbers on light panels.</summary>
    public static readonly Color Navy = Color.FromBytes(43, 56, 122);

    /// <summary>Body text: softer than the headings.</summary>
    public static readonly Color Ink = Color.FromBytes(104, 114, 152);

    public static readonly Color Shadow = Color.FromBytes(16, 28, 80, 80);

    /// <summary>The shade laid over the game behind a dialog.</summary>
    public static readonly Color Dim = Color.FromBytes(12, 18, 48, 165);

    /// <summary>The shadow under white text on colour.</summary>
    public static readonly Color TextShadow = Color.FromBytes(20, 30, 80, 110);

    public static readonly Color Green = Color.FromBytes(96, 214, 86);
    public static readonly Color Orange = Color.FromBytes(255, 168, 48);
    public static readonly Color Purple = Color.FromBytes(160, 112, 255);
    public static readonly Color Blue = Color.FromBytes(70, 172, 255);
    public static readonly Color Pink = Color.FromBytes(255, 96, 128);
    public static readonly Color Gold = Color.FromBytes(255, 204, 64);
    public static readonly Color GoldDeep = Color.FromBytes(236, 140, 22);
    public static readonly Color Mint = Color.FromBytes(80, 222, 170);
    public static readonly Color Grey = Color.FromBytes(188, 196, 218);

    /// <summary>The empty part of bars, on dark and on light.</summary>
    public static readonly Color Track = Color.FromBytes(20, 30, 80, 90);

    /// <summary>The multiplier zones, from the outer ones in: x2, x3, x5.</summary>
    public static readonly Color ZoneTwo = Color.FromBytes(72, 196, 255);
    public static readonly Color ZoneThree = Color.FromBytes(255, 176, 50);
    public static readonly Color ZoneFive = Color.FromBytes(255, 86, 120);

    public static Color WithAlpha(Color color, float alpha) => new(color.r, color.g, color.b, alpha);

    public static Color Darker(Color color, float factor) => new(color.r * factor, color.g * factor, color.b * factor, color.a);
}
