namespace Isleway.Content.Demo;

/// <summary>
/// Paints the little sun badge of the title card: a gold disc with a soft edge, lit from its top left,
/// so a sprite drawn upside down or mirrored shows at a glance.
/// </summary>
internal static class DemoSunSprite
{
    private const int Size = 96;

    public static Sprite Create()
    {
        var pixels = new byte[Size * Size * 4];
        var centre = new Vector2((Size - 1) * 0.5f);
        var highlight = centre + new Vector2(-Size * 0.18f, -Size * 0.18f);
        float radius = (Size * 0.5f) - 2f;
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                var p = new Vector2(x, y);
                float coverage = radius - Vector2.Distance(p, centre) + 0.5f;
                float shine = 1f - Mathf.Clamp01(Vector2.Distance(p, highlight) / (Size * 0.5f));
                DemoPixels.Set(pixels, Size, x, y, Color.Lerp(DemoPalette.Boxes[5], Color.white, shine * shine), coverage);
            }
        }

        return new Sprite("Demo Sun", Size, Size, pixels);
    }
}
