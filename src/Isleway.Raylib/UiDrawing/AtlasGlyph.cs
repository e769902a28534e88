namespace Isleway.Raylib;

/// <summary>
/// One rasterised glyph in the glyph atlas: its bitmap's texels (<see cref="X"/>, <see cref="Y"/>,
/// top-left, rows down), and where the bitmap sits against the pen: <see cref="OffsetX"/> texels right
/// of it and <see cref="Top"/> texels above the baseline. A glyph with no ink has no size.
/// </summary>
internal readonly record struct AtlasGlyph(int X, int Y, int Width, int Height, int OffsetX, int Top)
{
    public bool IsEmpty => Width <= 0 || Height <= 0;
}
