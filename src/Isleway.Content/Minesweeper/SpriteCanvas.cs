namespace Isleway.Content.Minesweeper;

/// <summary>
/// A square of pixels to paint the mini-game's icons on: shapes laid over one another by their
/// coverage, anti-aliased at their edges, then handed over as a sprite.
/// </summary>
internal sealed class SpriteCanvas
{
    private readonly Color[] _pixels;

    public SpriteCanvas(int size)
    {
        Size = size;
        _pixels = new Color[size * size];
    }

    public int Size { get; }

    /// <summary>A disc, <paramref name="centre"/> and <paramref name="radius"/> in pixels.</summary>
    public void Disc(Vector2 centre, float radius, Color color) =>
        Paint(color, p => radius - Vector2.Distance(p, centre));

    /// <summary>A stroke with round ends from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public void Stroke(Vector2 a, Vector2 b, float width, Color color) =>
        Paint(color, p => (width * 0.5f) - DistanceToSegment(p, a, b));

    /// <summary>A triangle, corners in any order.</summary>
    public void Triangle(Vector2 a, Vector2 b, Vector2 c, Color color) =>
        Paint(color, p => MathF.Min(EdgeDistance(p, a, b, c), MathF.Min(EdgeDistance(p, b, c, a), EdgeDistance(p, c, a, b))));

    public Sprite ToSprite(string name)
    {
        var rgba = new byte[Size * Size * 4];
        for (int i = 0; i < _pixels.Length; i++)
        {
            var c = _pixels[i];
            rgba[(i * 4) + 0] = ToByte(c.r);
            rgba[(i * 4) + 1] = ToByte(c.g);
            rgba[(i * 4) + 2] = ToByte(c.b);
            rgba[(i * 4) + 3] = ToByte(c.a);
        }

        return new Sprite(name, Size, Size, rgba);
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Mathf.Clamp01(value) * 255f);

    private static float DistanceToSegment(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float t = Mathf.Clamp01(Vector2.Dot(p - a, ab) / ab.LengthSquared());
        return Vector2.Distance(p, a + (ab * t));
    }

    /// <summary>How far <paramref name="p"/> lies inside the edge a-b, on the side of the third corner.</summary>
    private static float EdgeDistance(Vector2 p, Vector2 a, Vector2 b, Vector2 opposite)
    {
        var edge = Vector2.Normalize(b - a);
        var normal = new Vector2(-edge.Y, edge.X);
        float side = Vector2.Dot(opposite - a, normal) >= 0f ? 1f : -1f;
        return Vector2.Dot(p - a, normal) * side;
    }

    /// <summary>Lays a colour over what is there, by how far each pixel centre lies inside the shape.</summary>
    private void Paint(Color color, Func<Vector2, float> inside)
    {
        for (int y = 0; y < Size; y++)
        {
            for (int x = 0; x < Size; x++)
            {
                float coverage = Mathf.Clamp01(inside(new Vector2(x + 0.5f, y + 0.5f)) + 0.5f) * color.a;
                if (coverage <= 0f)
                {
                    continue;
                }

                ref var below = ref _pixels[(y * Size) + x];
                float alpha = coverage + (below.a * (1f - coverage));
                below = new Color(
                    ((color.r * coverage) + (below.r * below.a * (1f - coverage))) / alpha,
                    ((color.g * coverage) + (below.g * below.a * (1f - coverage))) / alpha,
                    ((color.b * coverage) + (below.b * below.a * (1f - coverage))) / alpha,
                    alpha);
            }
        }
    }
}
