namespace Isleway.Engine;

/// <summary>A rectangle filled with a colour, or with a sprite tinted by it.</summary>
public sealed class Image : Graphic
{
    public Sprite? sprite { get; set; }
}
