namespace Isleway.Content.Characters.Portraits;

/// <summary>
/// Draws a picture of a model renderer's parts, as they stand, the way the window would light them:
/// rays from an orthographic eye meet the primitives, each lit by one sun plus ambient, several rays
/// a pixel for smooth edges, and a dark outline round the silhouette so the picture reads on any
/// background. Made once per icon, in managed code, so it needs no window.
/// </summary>
public static class ModelPortrait
{
    /// <summary>Rays across and down an edge pixel.</summary>
    private const int Samples = 4;
    private const float Ambient = 0.55f;
    private const int Outline = 2;
    private const int TileSize = 16;

    private static readonly Color Ink = Color.FromBytes(40, 44, 80);
    private static readonly Vector3 Sun = Vector3.Normalize(new Vector3(-0.5f, -0.7f, -0.6f));

    /// <summary>
    /// A picture of <paramref name="renderer"/> as seen from <paramref name="eye"/> looking along
    /// <paramref name="view"/>'s forward, <paramref name="halfHeight"/> world units from the middle to
    /// the top edge.
    /// </summary>
    public static Sprite Render(string name, ModelRenderer renderer, Vector3 eye, Quaternion view, float halfHeight, int size)
    {
        var right = Vector3.Transform(Vector3.UnitX, view);
        var up = Vector3.Transform(Vector3.UnitY, view);
        var forward = Vector3.Transform(Vector3.UnitZ, view);
        var parts = Gather(renderer, eye, right, up);
        float pixel = 2f * halfHeight / size;
        var tiles = Tile(parts, size, pixel, halfHeight);

        // One ray through each pixel's middle first; only pixels on an edge between parts (or the
        // background) take the extra rays that smooth it.
        var colors = new Vector4[size * size];
        var hits = new int[size * size];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                float u = ((x + 0.5f) * pixel) - halfHeight;
                float v = halfHeight - ((y + 0.5f) * pixel);
                colors[(y * size) + x] = Shade(parts, tiles[TileOf(x, y, size)], eye + (right * u) + (up * v), forward, u, v, out hits[(y * size) + x]);
            }
        }

        var smoothed = (Vector4[])colors.Clone();
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                if (!OnEdge(hits, size, x, y))
                {
                    continue;
                }

                var sum = Vector4.Zero;
                for (int s = 0; s < Samples * Samples; s++)
                {
                    float u = ((x + (((s % Samples) + 0.5f) / Samples)) * pixel) - halfHeight;
                    float v = halfHeight - ((y + (((s / Samples) + 0.5f) / Samples)) * pixel);
                    sum += Shade(parts, tiles[TileOf(x, y, size)], eye + (right * u) + (up * v), forward, u, v, out _);
                }

                smoothed[(y * size) + x] = sum / (Samples * Samples);
            }
        }

        return new Sprite(name, size, size, WithOutline(smoothed, size));
    }

    private static List<PortraitPart> Gather(ModelRenderer renderer, Vector3 eye, Vector3 right, Vector3 up)
    {
        var parts = new List<PortraitPart>(renderer.partCount);
        for (int i = 0; i < renderer.partCount; i++)
        {
            var part = renderer.GetPart(i);
            if (!renderer.HasSlot(part.materialSlot) || !Matrix4x4.Invert(part.localToWorld, out var inverse))
            {
                continue;
            }

            var color = renderer.GetSharedMaterial(part.materialSlot)?.color ?? Color.white;
            if (color.a <= 0f)
            {
                continue;
            }

            float minX = float.MaxValue, minY = float.MaxValue, maxX = float.MinValue, maxY = float.MinValue;
            for (int c = 0; c < 8; c++)
            {
                var corner = new Vector3((c & 1) == 0 ? -0.5f : 0.5f, (c & 2) == 0 ? -1f : 1f, (c & 4) == 0 ? -0.5f : 0.5f);
                var offset = Vector3.Transform(corner, part.localToWorld) - eye;
                float u = Vector3.Dot(offset, right);
                float v = Vector3.Dot(offset, up);
                minX = MathF.Min(minX, u);
                maxX = MathF.Max(maxX, u);
                minY = MathF.Min(minY, v);
                maxY = MathF.Max(maxY, v);
            }

            parts.Add(new PortraitPart(part.mesh, inverse, Matrix4x4.Transpose(inverse), color, minX, minY, maxX, maxY));
        }

        return parts;
    }

    private static bool OnEdge(int[] hits, int size, int x, int y)
    {
        int hit = hits[(y * size) + x];
        for (int dy = -1; dy <= 1; dy++)
        {
            for (int dx = -1; dx <= 1; dx++)
            {
                int nx = Math.Clamp(x + dx, 0, size - 1);
                int ny = Math.Clamp(y + dy, 0, size - 1);
                if (hits[(ny * size) + nx] != hit)
                {
                    return true;
                }
            }
        }

        return false;
    }

    /// <summary>The lit colour the ray sees (clear when it meets nothing) and the index of the part it meets, or -1.</summary>
    private static int TileOf(int x, int y, int size) => ((y / TileSize) * TilesAcross(size)) + (x / TileSize);

    private static int TilesAcross(int size) => (size + TileSize - 1) / TileSize;

    /// <summary>For each square tile of the picture, the parts whose patch reaches into it.</summary>
    private static List<int>[] Tile(List<PortraitPart> parts, int size, float pixel, float halfHeight)
    {
        int across = TilesAcross(size);
        var tiles = new List<int>[across * across];
        for (int i = 0; i < tiles.Length; i++)
        {
            tiles[i] = new List<int>();
        }

        float tile = TileSize * pixel;
        for (int i = 0; i < parts.Count; i++)
        {
            var part = parts[i];
            int x0 = Math.Max(0, (int)MathF.Floor((part.MinX + halfHeight) / tile));
            int x1 = Math.Min(across - 1, (int)MathF.Floor((part.MaxX + halfHeight) / tile));
            int y0 = Math.Max(0, (int)MathF.Floor((halfHeight - part.MaxY) / tile));
            int y1 = Math.Min(across - 1, (int)MathF.Floor((halfHeight - part.MinY) / tile));
            for (int ty = y0; ty <= y1; ty++)
            {
                for (int tx = x0; tx <= x1; tx++)
                {
                    tiles[(ty * across) + tx].Add(i);
                }
            }
        }

        return tiles;
    }

    private static Vector4 Shade(List<PortraitPart> parts, List<int> candidates, Vector3 origin, Vector3 direction, float u, float v, out int hit)
    {
        hit = -1;
        float nearest = float.MaxValue;
        var lit = Vector4.Zero;
        for (int c = 0; c < candidates.Count; c++)
        {
            int i = candidates[c];
            var part = parts[i];
            if (u < part.MinX || u > part.MaxX || v < part.MinY || v > part.MaxY)
            {
                continue;
            }

            var o = Vector3.Transform(origin, part.WorldToPart);
            var d = Vector3.TransformNormal(direction, part.WorldToPart);
            if (!PrimitiveRay.Hit(part.Mesh, o, d, out float t, out var localNormal) || t >= nearest)
            {
                continue;
            }

            nearest = t;
            hit = i;
            var normal = Vector3.Normalize(Vector3.TransformNormal(localNormal, part.NormalToWorld));
            float lambert = MathF.Max(Vector3.Dot(normal, -Sun), 0f);
            float light = Ambient + ((1f - Ambient) * lambert);
            lit = new Vector4(part.Color.r * light, part.Color.g * light, part.Color.b * light, 1f);
        }

        return lit;
    }

    /// <summary>Premultiplied colours to straight RGBA bytes, with a dark rim laid round the silhouette behind the model.</summary>
    private static byte[] WithOutline(Vector4[] colors, int size)
    {
        var pixels = new byte[size * size * 4];
        for (int y = 0; y < size; y++)
        {
            for (int x = 0; x < size; x++)
            {
                var c = colors[(y * size) + x];
                float rim = 0f;
                for (int dy = -Outline; dy <= Outline; dy++)
                {
                    for (int dx = -Outline; dx <= Outline; dx++)
                    {
                        int nx = x + dx;
                        int ny = y + dy;
                        if ((dx * dx) + (dy * dy) <= Outline * Outline && nx >= 0 && ny >= 0 && nx < size && ny < size)
                        {
                            rim = MathF.Max(rim, colors[(ny * size) + nx].W);
                        }
                    }
                }

                // The model over its rim: premultiplied "over".
                float alpha = c.W + (rim * (1f - c.W));
                var rgb = new Vector3(c.X, c.Y, c.Z) + (new Vector3(Ink.r, Ink.g, Ink.b) * rim * (1f - c.W));
                int i = ((y * size) + x) * 4;
                pixels[i] = ToByte(alpha > 0f ? rgb.X / alpha : 0f);
                pixels[i + 1] = ToByte(alpha > 0f ? rgb.Y / alpha : 0f);
                pixels[i + 2] = ToByte(alpha > 0f ? rgb.Z / alpha : 0f);
                pixels[i + 3] = ToByte(alpha);
            }
        }

        return pixels;
    }

    private static byte ToByte(float value) => (byte)MathF.Round(Mathf.Clamp01(value) * 255f);
}
