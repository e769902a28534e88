using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>Aligns a block of text inside its element's rectangle, whatever the element's rotation and scale.</summary>
internal static class TextLayout
{
    /// <summary>
    /// Places text measuring <paramref name="textSize"/> (in the element's own units) inside the rectangle
    /// whose world corners are <paramref name="corners"/> (bottom left, top left, top right, bottom right).
    /// False for a rectangle with no area, where there is nothing to align against.
    /// </summary>
    public static bool TryPlace(ReadOnlySpan<Vector3> corners, Rect rect, Vector2 textSize, TextAnchor alignment, out TextPlacement placement)
    {
        if (!(rect.width > 0f) || !(rect.height > 0f))
        {
            placement = default;
            return false;
        }

        var origin = new Vector2(corners[0].X, corners[0].Y);
        var right = new Vector2(corners[3].X - corners[0].X, corners[3].Y - corners[0].Y) / rect.width;
        var up = new Vector2(corners[1].X - corners[0].X, corners[1].Y - corners[0].Y) / rect.height;

        int column = (int)alignment % 3;
        int row = (int)alignment / 3;
        float x = column switch
        {
            0 => 0f,
            1 => (rect.width - textSize.X) * 0.5f,
            _ => rect.width - textSize.X,
        };
        float top = row switch
        {
            0 => rect.height,
            1 => (rect.height + textSize.Y) * 0.5f,
            _ => textSize.Y,
        };

        placement = new TextPlacement(origin + (right * x) + (up * top), right, up);
        return true;
    }
}
