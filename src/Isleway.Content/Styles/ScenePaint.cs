namespace Isleway.Content.Styles;

/// <summary>Colours the styles' scenery shares: bright paint for boats, stripes and lamps.</summary>
internal static class ScenePaint
{
    public static readonly Color Coral = Color.FromBytes(255, 112, 96);
    public static readonly Color Sky = Color.FromBytes(96, 180, 255);
    public static readonly Color Sun = Color.FromBytes(255, 214, 70);
    public static readonly Color Red = Color.FromBytes(236, 70, 70);
    public static readonly Color Navy = Color.FromBytes(44, 60, 120);
    public static readonly Color Lamp = Color.FromBytes(255, 246, 180);
}
