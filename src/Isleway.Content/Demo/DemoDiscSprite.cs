namespace Isleway.Content.Demo;

/// <summary>A white disc with a smooth edge, tinted for the progress ring and its hole.</summary>
internal static class DemoDiscSprite
{
    private const int Size = 128;

    public static Sprite Create()
    {
        var pixels = new byte[Size * Size * 4];
        float radius = Size * 0.5f;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float inside = DemoPixels.InsideRoundedRect(x + 0.5f, y + 0.5f, Size, Size, radius);
                DemoPixels.Set(pixels, Size, x, y, Color.white, inside + 0.5f);
            }
        }

        return new Sprite("Demo Disc", Size, Size, pixels);
    }
}
