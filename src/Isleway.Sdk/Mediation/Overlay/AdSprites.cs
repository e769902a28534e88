namespace Isleway.Sdk.Mediation;

/// <summary>
/// The overlay's sprites, painted in code once: white shapes that the images tint. A rounded rectangle
/// is drawn sliced, its borders the corner radius, so any panel or button keeps round corners.
/// </summary>
internal static class AdSprites
{
    private static Sprite? _card;
    private static Sprite? _pill;
    private static Sprite? _shadow;
    private static Sprite? _disc;

    static AdSprites()
    {
        // The sprites belong to the world that painted them; a fresh world paints its own.
        EngineRuntime.RegisterReset(static () =>
        {
            _card = null;
            _pill = null;
            _shadow = null;
            _disc = null;
        });
    }

    public static Sprite Card => _card ??= Rounded("Ad Card", 56, 1f);

    public static Sprite Pill => _pill ??= Rounded("Ad Pill", 40, 1f);

    public static Sprite Shadow => _shadow ??= Rounded("Ad Shadow", 56, 18f);

    public static Sprite Disc => _disc ??= MakeDisc("Ad Disc", 128);

    /// <summary>A vertical blend from <paramref name="top"/> to <paramref name="bottom"/>, stretched over the screen.</summary>
    public static Sprite Gradient(string name, Color top, Color bottom)
    {
        const int height = 64;
        var pixels = new byte[2 * height * 4];
        for (int y = 0; y < height; y++)
        {
            var color = Color.Lerp(top, bottom, y / (float)(height - 1));
            for (int x = 0; x < 2; x++)
            {
                Set(pixels, 2, x, y, color, 1f);
            }
        }

        return new Sprite(name, 2, height, pixels);
    }

    private static Sprite Rounded(string name, int radius, float softness)
    {
        int size = (radius * 2) + 2;
        var pixels = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = MathF.Max(MathF.Abs(x + 0.5f - (size * 0.5f)) - ((size * 0.5f) - radius), 0f);
                float dy = MathF.Max(MathF.Abs(y + 0.5f - (size * 0.5f)) - ((size * 0.5f) - radius), 0f);
                float inside = radius - MathF.Sqrt((dx * dx) + (dy * dy));
                Set(pixels, size, x, y, Color.white, (inside / softness) + 0.5f);
            }
        }

        return new Sprite(name, size, size, pixels) { border = new Vector4(radius) };
    }

    private static Sprite MakeDisc(string name, int size)
    {
        var pixels = new byte[size * size * 4];
        float r = size * 0.5f;
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float dx = x + 0.5f - r;
                float dy = y + 0.5f - r;
                Set(pixels, size, x, y, Color.white, r - 0.5f - MathF.Sqrt((dx * dx) + (dy * dy)) + 0.5f);
            }
        }

        return new Sprite(name, size, size, pixels);
    }

    private static void Set(byte[] pixels, int width, int x, int y, Color color, float coverage)
    {
        int i = ((y * width) + x) * 4;
        pixels[i] = ToByte(color.r);
        pixels[i + 1] = ToByte(color.g);
        pixels[i + 2] = ToByte(color.b);
        pixels[i + 3] = ToByte(color.a * Math.Clamp(coverage, 0f, 1f));
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Math.Clamp(value, 0f, 1f) * 255f);
}
