namespace Isleway.Engine;

public enum ImageType
{
    /// <summary>The sprite stretched over the rectangle.</summary>
    Simple = 0,

    /// <summary>Nine slices: the sprite's borders keep their size, the middle stretches.</summary>
    Sliced = 1,

    /// <summary>Only part of the sprite shows, by <see cref="Image.fillAmount"/>.</summary>
    Filled = 2,
}
