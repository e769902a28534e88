namespace Isleway.Engine;

/// <summary>
/// One placed character: its code point, its index in the display text, the pen position on the baseline
/// where it starts (element space, y up), how far it moves the pen, and the colour run it belongs to.
/// </summary>
public readonly record struct TextGlyph(int codePoint, int index, Vector2 position, float advance, int run);
