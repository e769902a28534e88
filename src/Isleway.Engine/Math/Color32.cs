namespace Isleway.Engine;

/// <summary>An RGBA colour with 8-bit channels, 0..255.</summary>
public readonly record struct Color32(byte r, byte g, byte b, byte a)
{
    /// <summary>Each channel over 255.</summary>
    public static implicit operator Color(Color32 c) => Color.FromBytes(c.r, c.g, c.b, c.a);
}
