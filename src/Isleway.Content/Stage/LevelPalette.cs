/*
 * Holds fixed tints that LevelHud passes along with the shared LevelArt sprites, so one disc
 * serves as both coin and shine.
 */
namespace Isleway.Content.Stage;

/// <summary>The level screen's colours: white cards with navy text, a gold coin, green and red tips.</summary>
internal static class LevelPalette
{
    public static readonly Color Card = Color.FromBytes(255, 255, 255, 235);
    /// <summary>
    /// The fourth byte is alpha: 60 of 255 leaves the shadow about 24% opaque.
    /// </summary>
    public static readonly Color CardShadow = Color.FromBytes(30, 60, 130, 60);
    public static readonly Color Navy = Color.FromBytes(44, 54, 120);
    public static readonly Color Coin = Color.FromBytes(255, 200, 48);
    public static readonly Color CoinShine = Color.FromBytes(255, 236, 150);
    public static readonly Color Gain = Color.FromBytes(40, 190, 96);
    public static readonly Color Loss = Color.FromBytes(240, 70, 80);
    public static readonly Color Button = Color.FromBytes(255, 255, 255, 200);
    public static readonly Color ButtonArrow = Color.FromBytes(70, 120, 220);
    /// <summary>
    /// Equal to Loss but held separately, so changing one leaves the other alone.
    /// </summary>
    public static readonly Color Stop = Color.FromBytes(240, 70, 80);
}
