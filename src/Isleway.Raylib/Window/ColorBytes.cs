using Isleway.Engine;
using RlColor = Raylib_cs.Color;

namespace Isleway.Raylib;

/// <summary>Engine colours (float channels 0..1) as raylib's byte colours.</summary>
internal static class ColorBytes
{
    public static RlColor From(Color c) => new(Channel(c.r), Channel(c.g), Channel(c.b), Channel(c.a));

    public static RlColor Opaque(Color c) => new(Channel(c.r), Channel(c.g), Channel(c.b), (byte)255);

    /// <summary>The colour with its channels multiplied by its alpha, as render targets and their pictures keep it.</summary>
    public static RlColor Premultiplied(Color c)
    {
        float a = float.IsNaN(c.a) ? 0f : Math.Clamp(c.a, 0f, 1f);
        return new(Channel(c.r * a), Channel(c.g * a), Channel(c.b * a), Channel(a));
    }

    private static byte Channel(float value) => float.IsNaN(value) ? (byte)0 : (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
