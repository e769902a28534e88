/*
 * Holds the fixed tints shared by the overlay's builders. The rounded and disc sprites are painted
 * white, so the colour given to the image is the one seen.
 */
namespace Isleway.Sdk.Mediation;

/// <summary>The overlay's bright colours: a placeholder advert should look clean and friendly, not like an error.</summary>
internal static class AdPalette
{
    public static readonly Color Navy = Color.FromBytes(38, 50, 120);
    public static readonly Color Ink = Color.FromBytes(92, 102, 145);
    public static readonly Color Quiet = Color.FromBytes(150, 158, 190);
    public static readonly Color Card = Color.FromBytes(255, 253, 248);
    public static readonly Color Track = Color.FromBytes(226, 232, 248);
    /// <summary>
    /// The fourth byte is the opacity: 60 of 255 is about 24%, so what lies beneath shows through.
    /// </summary>
    public static readonly Color Shadow = Color.FromBytes(16, 24, 80, 60);
    /// <summary>
    /// Written as fractions from 0 to 1, unlike its neighbours: white at 16% opacity.
    /// </summary>
    public static readonly Color Bubble = new(1f, 1f, 1f, 0.16f);
    public static readonly Color Badge = Color.FromBytes(255, 216, 77);
    public static readonly Color Gold = Color.FromBytes(255, 196, 54);
    public static readonly Color Orange = Color.FromBytes(255, 138, 61);
    public static readonly Color Coral = Color.FromBytes(255, 107, 129);
    public static readonly Color Mint = Color.FromBytes(52, 199, 132);
    public static readonly Color Sky = Color.FromBytes(64, 176, 255);
    public static readonly Color Violet = Color.FromBytes(118, 96, 255);
    public static readonly Color Line = Color.FromBytes(226, 230, 242);
    /// <summary>
    /// 245 of 255 leaves it about 96% opaque.
    /// </summary>
    public static readonly Color Console = Color.FromBytes(31, 40, 88, 245);
    public static readonly Color ConsoleText = Color.FromBytes(225, 232, 255);
}
