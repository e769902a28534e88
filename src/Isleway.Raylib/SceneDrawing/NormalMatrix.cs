using System.Runtime.InteropServices;

namespace Isleway.Raylib;

/// <summary>
/// The three columns of the matrix that turns an instance's mesh normals into world normals, in the
/// layout the scene shader reads. Worked out once per instance here rather than once per vertex on the
/// GPU. It is the inverse of the instance's 3 x 3 transform, taken as its adjugate with the sign of the
/// determinant: the same directions (the shader normalises), defined even for an object squashed flat.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
internal readonly struct NormalMatrix
{
    public readonly Vector3 Column0;
    public readonly Vector3 Column1;
    public readonly Vector3 Column2;

    private NormalMatrix(Vector3 column0, Vector3 column1, Vector3 column2)
    {
        Column0 = column0;
        Column1 = column1;
        Column2 = column2;
    }

    /// <summary>From a packed instance (see <see cref="InstanceBatches.Pack"/>), whose 3 x 3 block is the transpose of the world one.</summary>
    public static NormalMatrix OfPacked(in Matrix4x4 packed)
    {
        // The rows of the engine's (row-vector) world matrix: where the object's own axes point.
        var x = new Vector3(packed.M11, packed.M21, packed.M31);
        var y = new Vector3(packed.M12, packed.M22, packed.M32);
        var z = new Vector3(packed.M13, packed.M23, packed.M33);
        var c0 = Vector3.Cross(y, z);
        float sign = Vector3.Dot(x, c0) < 0f ? -1f : 1f;
        return new NormalMatrix(c0 * sign, Vector3.Cross(z, x) * sign, Vector3.Cross(x, y) * sign);
    }

    /// <summary>A mesh normal as the shader turns it, before normalising.</summary>
    public Vector3 Apply(Vector3 normal) => (Column0 * normal.X) + (Column1 * normal.Y) + (Column2 * normal.Z);
}
