namespace Isleway.Raylib;

/// <summary>
/// Where a block of text goes, in design space: the top-left corner of its first line, and the design
/// vectors of one unit of the element's own right and up axes (they carry its rotation and scale).
/// </summary>
internal readonly record struct TextPlacement(Vector2 TopLeft, Vector2 AxisRight, Vector2 AxisUp);
