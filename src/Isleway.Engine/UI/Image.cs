namespace Isleway.Engine;

/// <summary>
/// A rectangle filled with a colour, or with a sprite tinted by it: stretched, nine-sliced or partly
/// filled. The geometry helpers give the host what to draw in the element's own space (pivot at the
/// origin), with texture coordinates where (0, 0) is the sprite's bottom-left corner.
/// </summary>
public class Image : Graphic
{
    /// <summary>At most this many vertices come out of <see cref="GetFillFan"/>.</summary>
    public const int MaxFanVertices = ImageFill.MaxFanVertices;

    /// <summary>At most this many quads come out of <see cref="GetSlices"/>.</summary>
    public const int MaxSlices = 9;

    private float _fillAmount = 1f;

    public Sprite? sprite { get; set; }

    public ImageType type { get; set; } = ImageType.Simple;

    public FillMethod fillMethod { get; set; } = FillMethod.Radial360;

    /// <summary>The edge or corner a fill starts from; the meaning of each value depends on <see cref="fillMethod"/>.</summary>
    public int fillOrigin { get; set; }

    /// <summary>How much of a filled image shows, 0 to 1; values outside are clamped.</summary>
    public float fillAmount
    {
        get => _fillAmount;
        set => _fillAmount = float.IsNaN(value) ? 0f : Mathf.Clamp01(value);
    }

    /// <summary>Whether radial fills turn clockwise.</summary>
    public bool fillClockwise { get; set; } = true;

    /// <summary>Whether a sliced image draws its middle.</summary>
    public bool fillCenter { get; set; } = true;

    /// <summary>Keeps the sprite's proportions, fitting it inside the rectangle about the pivot.</summary>
    public bool preserveAspect { get; set; }

    /// <summary>The rectangle the sprite is drawn in: the element's, narrowed when keeping the aspect.</summary>
    public Rect GetDrawingRect()
    {
        var r = rectTransform.rect;
        if (!preserveAspect || sprite is null || type == ImageType.Sliced || r.width <= 0f || r.height <= 0f)
        {
            return r;
        }

        float spriteAspect = sprite.width / (float)sprite.height;
        var pivot = rectTransform.pivot;
        if (spriteAspect > r.width / r.height)
        {
            float h = r.width / spriteAspect;
            return new Rect(r.x, r.y + ((r.height - h) * pivot.Y), r.width, h);
        }

        float w = r.height * spriteAspect;
        return new Rect(r.x + ((r.width - w) * pivot.X), r.y, w, r.height);
    }

    /// <summary>
    /// The image as one axis-aligned quad: the whole drawing rectangle for a simple image, the shown part
    /// for a horizontal or vertical fill. False for sliced images and radial fills, which need
    /// <see cref="GetSlices"/> or <see cref="GetFillFan"/>.
    /// </summary>
    public bool GetFilledRect(out Rect position, out Rect uv)
    {
        var area = GetDrawingRect();
        if (type == ImageType.Simple)
        {
            position = area;
            uv = new Rect(0f, 0f, 1f, 1f);
            return true;
        }

        if (type == ImageType.Filled && fillMethod is FillMethod.Horizontal or FillMethod.Vertical)
        {
            ImageFill.Linear(area, fillMethod, fillOrigin, _fillAmount, out position, out uv);
            return true;
        }

        position = default;
        uv = default;
        return false;
    }

    /// <summary>
    /// The image as a triangle fan (vertex 0 is shared by every triangle), at most
    /// <see cref="MaxFanVertices"/> vertices; returns the count, 0 when nothing shows. Any fill method
    /// works; a simple or sliced image gives its whole quad.
    /// </summary>
    public int GetFillFan(Span<Vector2> positions, Span<Vector2> uvs)
    {
        var area = GetDrawingRect();
        if (type == ImageType.Filled && fillMethod is not (FillMethod.Horizontal or FillMethod.Vertical))
        {
            return ImageFill.Radial(area, fillMethod, fillOrigin, _fillAmount, fillClockwise, positions, uvs);
        }

        if (!GetFilledRect(out var shown, out var uv))
        {
            shown = area;
            uv = new Rect(0f, 0f, 1f, 1f);
        }

        return shown.width > 0f && shown.height > 0f ? ImageFill.Quad(shown, uv, positions, uvs) : 0;
    }

    /// <summary>
    /// The quads of a sliced image, at most <see cref="MaxSlices"/>, row by row from the bottom left;
    /// borders wider than the rectangle shrink to fit. Without a sprite border, one quad.
    /// </summary>
    public virtual int GetSlices(Span<Rect> positions, Span<Rect> uvs)
    {
        var r = GetDrawingRect();
        var border = sprite?.border ?? Vector4.Zero;
        if (sprite is null || border == Vector4.Zero)
        {
            positions[0] = r;
            uvs[0] = new Rect(0f, 0f, 1f, 1f);
            return 1;
        }

        float w = sprite.width;
        float h = sprite.height;
        float left = Math.Clamp(border.X, 0f, w);
        float bottom = Math.Clamp(border.Y, 0f, h);
        float right = Math.Clamp(border.Z, 0f, w - left);
        float top = Math.Clamp(border.W, 0f, h - bottom);
        float fitX = left + right > r.width ? r.width / (left + right) : 1f;
        float fitY = bottom + top > r.height ? r.height / (bottom + top) : 1f;

        Span<float> xs = [r.x, r.x + (left * fitX), r.x + r.width - (right * fitX), r.x + r.width];
        Span<float> ys = [r.y, r.y + (bottom * fitY), r.y + r.height - (top * fitY), r.y + r.height];
        Span<float> us = [0f, left / w, 1f - (right / w), 1f];
        Span<float> vs = [0f, bottom / h, 1f - (top / h), 1f];

        int count = 0;
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
            {
                bool middle = row == 1 && column == 1;
                float cellWidth = xs[column + 1] - xs[column];
                float cellHeight = ys[row + 1] - ys[row];
                if ((middle && !fillCenter) || cellWidth <= 0f || cellHeight <= 0f)
                {
                    continue;
                }

                positions[count] = new Rect(xs[column], ys[row], cellWidth, cellHeight);
                uvs[count] = new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]);
                count++;
            }
        }

        return count;
    }
}
