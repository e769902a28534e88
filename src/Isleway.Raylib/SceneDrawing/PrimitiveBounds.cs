using Isleway.Engine;

namespace Isleway.Raylib;

/// <summary>The half-size of each primitive mesh round its origin (see <see cref="PrimitiveMeshes"/>), for culling.</summary>
internal static class PrimitiveBounds
{
    public static Vector3 ExtentsOf(PrimitiveType mesh) => mesh switch
    {
        PrimitiveType.Capsule or PrimitiveType.Cylinder => new Vector3(0.5f, 1f, 0.5f),
        PrimitiveType.Plane => new Vector3(5f, 0f, 5f),
        _ => new Vector3(0.5f),
    };
}
