namespace Isleway.Engine;

/// <summary>An image: RGBA pixels, row by row from the top. The host uploads it on first use.</summary>
public sealed class Sprite : Object
{
    public Sprite(string name, int width, int height, byte[] rgba)
    {
        if (width <= 0 || height <= 0 || rgba.Length != width * height * 4)
        {
            throw new ArgumentException("Sprite '" + name + "' needs width x height x 4 bytes of pixels.", nameof(rgba));
        }

        this.name = name;
        this.width = width;
        this.height = height;
        Pixels = rgba;
    }

    public int width { get; }

    public int height { get; }

    /// <summary>
    /// The edges kept unstretched when the sprite is drawn sliced, in pixels: left, bottom, right, top.
    /// </summary>
    public Vector4 border { get; set; }

    internal byte[] Pixels { get; }

    /// <summary>
    /// For hosts: bumped each time the pixels change, so a host that keeps an uploaded copy knows to
    /// upload <see cref="GetPixels"/> again.
    /// </summary>
    public int Version { get; private set; }

    public ReadOnlySpan<byte> GetPixels() => Pixels;

    /// <summary>The pixels are copied, since <see cref="SetPixels"/> changes them in place.</summary>
    internal override Object CopyAsset() => new Sprite(name, width, height, (byte[])Pixels.Clone()) { border = border };

    public void SetPixels(ReadOnlySpan<byte> rgba)
    {
        if (rgba.Length != Pixels.Length)
        {
            throw new ArgumentException("Expected " + Pixels.Length + " bytes of pixels.", nameof(rgba));
        }

        rgba.CopyTo(Pixels);
        Version++;
    }
}
