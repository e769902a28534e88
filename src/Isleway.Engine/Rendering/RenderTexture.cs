using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// A picture a camera draws into instead of the screen, of a fixed size in pixels, for the UI to show
/// through a <see cref="RawImage"/>. The host makes the GPU target on first use; for another size, make
/// another texture.
/// </summary>
public sealed class RenderTexture : Object
{
    /// <summary>The largest side a texture may have.</summary>
    public const int MaxSize = 4096;

    public RenderTexture(string name, int width, int height)
    {
        if (width <= 0 || height <= 0 || width > MaxSize || height > MaxSize)
        {
            throw new ArgumentOutOfRangeException(nameof(width), Invariant($"Render texture '{name}' must be between 1 and {MaxSize} pixels on each side, got {width} x {height}."));
        }

        this.name = name;
        this.width = width;
        this.height = height;
    }

    public int width { get; }

    public int height { get; }

    /// <summary>A target of the same size, with a picture of its own.</summary>
    internal override Object CopyAsset() => new RenderTexture(name, width, height);
}
