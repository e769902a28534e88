namespace Isleway.Engine;

/// <summary>Colour blending for tweens, where overshooting eases need progress past 0..1.</summary>
internal static class ColorBlend
{
    public static Color Unclamped(Color a, Color b, float t) =>
        new(a.r + ((b.r - a.r) * t), a.g + ((b.g - a.g) * t), a.b + ((b.b - a.b) * t), a.a + ((b.a - a.a) * t));
}
