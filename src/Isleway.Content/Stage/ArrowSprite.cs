using Isleway.Content.Demo;

namespace Isleway.Content.Stage;

/// <summary>A white chevron pointing up, with soft edges, for the direction buttons (turned for the other three).</summary>
internal static class ArrowSprite
{
    private const int Size = 96;

    public static Sprite Create()
    {
        var pixels = new byte[Size * Size * 4];
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                // Rows run from the top: the point is at the top middle, the arms end at the bottom corners.
                float px = (x + 0.5f) / Size;
                float py = (y + 0.5f) / Size;
                float coverage = Chevron(px, py) * Size;
                DemoPixels.Set(pixels, Size, x, y, Color.white, coverage + 0.5f);
            }
        }

        return new Sprite("Arrow", Size, Size, pixels);
    }

    /// <summary>Signed distance inside a chevron of arms 0.2 thick, in units of the sprite's size.</summary>
    private static float Chevron(float x, float y)
    {
        // Distance from the centre line of the two arms: |x - 0.5| = (y - 0.2) for y from 0.2 to 0.8.
        float along = y - 0.22f;
        float off = MathF.Abs(x - 0.5f);
        float toArm = MathF.Abs(off - along) * 0.7071f;
        float inside = 0.1f - toArm;
        float top = y - 0.12f;
        float bottom = 0.82f - y;
        return MathF.Min(inside, MathF.Min(top, bottom));
    }
}
