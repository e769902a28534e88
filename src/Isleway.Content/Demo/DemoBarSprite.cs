namespace Isleway.Content.Demo;

/// <summary>
/// The progress bar's fill: a pill running from mint to sea blue with a light band along its top, drawn
/// at the bar's own proportions. A horizontal fill shows its left part uncut and unsquashed, so the
/// rounded start, the colours and the band all stay where they belong as the bar grows.
/// </summary>
internal static class DemoBarSprite
{
    public const int Width = 274;
    public const int Height = 22;

    public static Sprite Create()
    {
        var pixels = new byte[Width * Height * 4];
        float radius = Height * 0.5f;
        for (int y = 0; y < Height; y++)
        {
            for (int x = 0; x < Width; x++)
            {
                float inside = DemoPixels.InsideRoundedRect(x + 0.5f, y + 0.5f, Width, Height, radius);
                var color = Color.Lerp(DemoPalette.Mint, DemoPalette.Sea, x / (float)(Width - 1));
                if (y < Height * 0.4f && y > 1)
                {
                    color = Color.Lerp(color, Color.white, 0.35f);
                }

                DemoPixels.Set(pixels, Width, x, y, color, inside + 0.5f);
            }
        }

        return new Sprite("Demo Bar", Width, Height, pixels);
    }
}
