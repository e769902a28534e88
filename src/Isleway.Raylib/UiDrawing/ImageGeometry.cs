using Isleway.Engine;
using RlColor = Raylib_cs.Color;
using EngineImage = Isleway.Engine.Image;

namespace Isleway.Raylib;

/// <summary>
/// An image as window quads: one for a simple or linearly filled image, up to nine for a sliced one,
/// and a fan of triangles for a radial fill. The engine works out the shapes in the element's own
/// space; this carries them through the element's world matrix and the letterbox.
/// </summary>
internal static class ImageGeometry
{
    public static void Append(EngineImage image, in Matrix3x2 toWindow, UvMapping uv, uint texture, RlColor color, UiQuadList quads)
    {
        if (image.type == ImageType.Sliced)
        {
            Span<Rect> positions = stackalloc Rect[EngineImage.MaxSlices];
            Span<Rect> uvs = stackalloc Rect[EngineImage.MaxSlices];
            int slices = image.GetSlices(positions, uvs);
            for (int i = 0; i < slices; i++)
            {
                AppendRect(positions[i], uvs[i], toWindow, uv, texture, color, quads);
            }

            return;
        }

        if (image.GetFilledRect(out var shown, out var shownUv))
        {
            AppendRect(shown, shownUv, toWindow, uv, texture, color, quads);
            return;
        }

        Span<Vector2> fan = stackalloc Vector2[EngineImage.MaxFanVertices];
        Span<Vector2> fanUv = stackalloc Vector2[EngineImage.MaxFanVertices];
        int count = image.GetFillFan(fan, fanUv);
        var centre = Vector2.Transform(fan[0], toWindow);
        var centreUv = uv.Map(fanUv[0]);
        for (int i = 1; i + 1 < count; i++)
        {
            var edge = Vector2.Transform(fan[i + 1], toWindow);
            var edgeUv = uv.Map(fanUv[i + 1]);
            quads.Add(new UiQuad
            {
                P0 = centre,
                P1 = Vector2.Transform(fan[i], toWindow),
                P2 = edge,
                P3 = edge,
                T0 = centreUv,
                T1 = uv.Map(fanUv[i]),
                T2 = edgeUv,
                T3 = edgeUv,
                Color = color,
                Texture = texture,
            });
        }
    }

    /// <summary>A rectangle of the element's space, corners bottom left, bottom right, top right, top left.</summary>
    public static void AppendRect(Rect position, Rect engineUv, in Matrix3x2 toWindow, UvMapping uv, uint texture, RlColor color, UiQuadList quads, bool premultiplied = false)
    {
        if (!(position.width > 0f) || !(position.height > 0f))
        {
            return;
        }

        float right = position.x + position.width;
        float top = position.y + position.height;
        float uRight = engineUv.x + engineUv.width;
        float vTop = engineUv.y + engineUv.height;
        quads.Add(new UiQuad
        {
            P0 = Vector2.Transform(new Vector2(position.x, position.y), toWindow),
            P1 = Vector2.Transform(new Vector2(right, position.y), toWindow),
            P2 = Vector2.Transform(new Vector2(right, top), toWindow),
            P3 = Vector2.Transform(new Vector2(position.x, top), toWindow),
            T0 = uv.Map(new Vector2(engineUv.x, engineUv.y)),
            T1 = uv.Map(new Vector2(uRight, engineUv.y)),
            T2 = uv.Map(new Vector2(uRight, vTop)),
            T3 = uv.Map(new Vector2(engineUv.x, vTop)),
            Color = color,
            Texture = texture,
            Premultiplied = premultiplied,
        });
    }
}
