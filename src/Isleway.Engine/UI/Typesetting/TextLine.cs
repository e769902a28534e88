namespace Isleway.Engine;

/// <summary>
/// One laid-out line: characters [<see cref="start"/>, start + <see cref="length"/>) of the display text,
/// trailing spaces left out, starting at <see cref="x"/> on the baseline <see cref="baseline"/>, in the
/// element's own space (pivot at the origin, y up).
/// </summary>
public readonly record struct TextLine(int start, int length, float x, float baseline, float width);
