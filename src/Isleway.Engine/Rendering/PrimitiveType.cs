namespace Isleway.Engine;

/// <summary>
/// The shapes the window can draw, in the engine's units: a cube of side 1; a sphere of diameter 1; a
/// cylinder, a capsule and a cone of diameter 1 and height 2 standing on the Y axis (the cone's point
/// up); a plane of 10 x 10 facing up; a hemisphere of diameter 1, its flat face down on the origin.
/// </summary>
public enum PrimitiveType
{
    Sphere = 0,
    Capsule = 1,
    Cylinder = 2,
    Cube = 3,
    Plane = 4,
    Cone = 5,
    Hemisphere = 6,
}
