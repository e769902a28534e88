namespace Isleway.Content.Demo;

/// <summary>Helpers for painting the demonstration's sprites in code: RGBA rows from the top.</summary>
internal static class DemoPixels
{
    public static void Set(byte[] pixels, int width, int x, int y, Color color, float coverage)
    {
        int i = ((y * width) + x) * 4;
        pixels[i] = ToByte(color.r);
        pixels[i + 1] = ToByte(color.g);
        pixels[i + 2] = ToByte(color.b);
        pixels[i + 3] = ToByte(color.a * Mathf.Clamp01(coverage));
    }

    /// <summary>
    /// How far a pixel centre lies inside a rounded rectangle (negative outside), in pixels: the distance
    /// to the edge of a rectangle inset by the radius, less the radius.
    /// </summary>
    public static float InsideRoundedRect(float x, float y, float width, float height, float radius)
    {
        float dx = MathF.Max(MathF.Abs(x - (width * 0.5f)) - ((width * 0.5f) - radius), 0f);
        float dy = MathF.Max(MathF.Abs(y - (height * 0.5f)) - ((height * 0.5f) - radius), 0f);
        return radius - MathF.Sqrt((dx * dx) + (dy * dy));
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Mathf.Clamp01(value) * 255f);
}
