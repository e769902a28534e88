namespace Isleway.Content.Demo;

/// <summary>
/// A white rounded square meant to be drawn sliced: its borders are the corner radius, so any panel,
/// bar track or button keeps round corners of that radius in design pixels. A soft edge makes a shadow.
/// </summary>
internal static class DemoRoundedSprite
{
    public static Sprite Create(string name, int radius, float softness = 1f)
    {
        int size = (radius * 2) + 2;
        var pixels = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float inside = DemoPixels.InsideRoundedRect(x + 0.5f, y + 0.5f, size, size, radius);
                DemoPixels.Set(pixels, size, x, y, Color.white, (inside / softness) + 0.5f);
            }
        }

        return new Sprite(name, size, size, pixels) { border = new Vector4(radius) };
    }
}
