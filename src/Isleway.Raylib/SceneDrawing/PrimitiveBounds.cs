using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>
/// The half-size of a box round each primitive mesh's origin that holds the mesh (see
/// <see cref="PrimitiveMeshes"/>), for culling. The hemisphere's dome rises half a unit from its origin, so
/// its box reaches as far below, which only costs an occasional part drawn that could have been skipped.
/// </summary>
internal static class PrimitiveBounds
{
    public static Vector3 ExtentsOf(PrimitiveType mesh) => mesh switch
    {
        PrimitiveType.Capsule or PrimitiveType.Cylinder or PrimitiveType.Cone => new Vector3(0.5f, 1f, 0.5f),
        PrimitiveType.Plane => new Vector3(5f, 0f, 5f),
        _ => new Vector3(0.5f),
    };
}
