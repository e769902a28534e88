/*
 * Holds fixed colours, given as red, green and blue bytes, under names that looks can share, so
 * changing one recolours everything that uses it. They are static readonly fields because a method
 * call such as Color.FromBytes cannot initialise a const.
 */
namespace Isleway.Content.Characters;

/// <summary>The cast's shared colours: skin tones, hair and the bright casual clothes.</summary>
public static class CastColors
{
    public static readonly Color FairSkin = Color.FromBytes(255, 216, 186);
    public static readonly Color WarmSkin = Color.FromBytes(240, 188, 146);
    public static readonly Color TanSkin = Color.FromBytes(212, 150, 104);
    public static readonly Color BrownSkin = Color.FromBytes(160, 104, 70);

    public static readonly Color BlackHair = Color.FromBytes(44, 38, 52);
    public static readonly Color BrownHair = Color.FromBytes(112, 70, 44);
    public static readonly Color BlondeHair = Color.FromBytes(250, 206, 96);
    public static readonly Color GingerHair = Color.FromBytes(214, 110, 50);
    public static readonly Color AuburnHair = Color.FromBytes(168, 72, 46);
    public static readonly Color GreyHair = Color.FromBytes(132, 118, 108);

    /// <summary>
    /// White and Black both stop short of the extremes and lean slightly to blue, at 250, 250, 252
    /// and 40, 40, 48.
    /// </summary>
    public static readonly Color White = Color.FromBytes(250, 250, 252);
    public static readonly Color Black = Color.FromBytes(40, 40, 48);
    public static readonly Color Navy = Color.FromBytes(44, 58, 112);
    public static readonly Color Denim = Color.FromBytes(72, 114, 196);
    public static readonly Color DarkDenim = Color.FromBytes(58, 70, 120);
    public static readonly Color Red = Color.FromBytes(232, 62, 72);
    public static readonly Color Leather = Color.FromBytes(138, 84, 48);
    public static readonly Color Gold = Color.FromBytes(255, 204, 52);
    /// <summary>
    /// Just a pale blue-grey: the value carries colour only, and nothing in it makes a surface
    /// shine.
    /// </summary>
    public static readonly Color Reflective = Color.FromBytes(232, 238, 246);
}
