namespace Isleway.Raylib;

/// <summary>
/// One ring of a surface of revolution around the Y axis: its height, its radius, and the normal there
/// as an up part and an outward part.
/// </summary>
internal readonly record struct LatheRow(float Y, float Radius, float NormalUp, float NormalOut);
