using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// A raw image as one window quad over its whole rectangle, showing the part of its render target that
/// its uv rectangle picks. The target holds premultiplied colour, so the tint is premultiplied too.
/// </summary>
internal static class RawImageGeometry
{
    public static void Append(RawImage image, in Matrix3x2 toWindow, uint texture, UiQuadList quads)
    {
        var color = ColorBytes.Premultiplied(image.GetDrawColor());
        if (color.A == 0)
        {
            return;
        }

        ImageGeometry.AppendRect(image.rectTransform.rect, image.uvRect, toWindow, UvMapping.RenderTarget, texture, color, quads, premultiplied: true);
    }
}
