/*
 * Builds each primitive with PrimitiveMeshes, uploads it and keeps the handle at the index of its
 * PrimitiveType value. Construction and Dispose both need raylib's window open, since they create
 * and free GPU buffers.
 */
using Isleway.Engine;
using static Raylib_cs.Raylib;
using RlMesh = Raylib_cs.Mesh;

namespace Isleway.Raylib;

/// <summary>The primitive meshes, generated and uploaded to the GPU once when the window opens.</summary>
internal sealed class MeshLibrary : IDisposable
{
    /// <summary>
    /// MeshKinds must match the values Build accepts, 0 to 6, because Build throws for an unknown
    /// one.
    /// </summary>
    private readonly RlMesh[] _meshes = new RlMesh[InstanceBatches.MeshKinds];

    public MeshLibrary()
    {
        for (int i = 0; i < _meshes.Length; i++)
        {
            _meshes[i] = Upload(PrimitiveMeshes.Build((PrimitiveType)i));
        }
    }

    public RlMesh this[PrimitiveType type] => _meshes[(int)type];

    public void Dispose()
    {
        for (int i = 0; i < _meshes.Length; i++)
        {
            UnloadMesh(_meshes[i]);
        }
    }

    /// <summary>Puts one mesh on the GPU.</summary>
    public static RlMesh Upload(MeshData data)
    {
        var mesh = new RlMesh(data.VertexCount, data.TriangleCount);
        mesh.AllocVertices();
        mesh.AllocNormals();
        mesh.AllocTexCoords();
        mesh.AllocIndices();
        data.Positions.CopyTo(mesh.VerticesAs<float>());
        data.Normals.CopyTo(mesh.NormalsAs<float>());
        data.TexCoords.CopyTo(mesh.TexCoordsAs<float>());
        data.Indices.CopyTo(mesh.IndicesAs<ushort>());
        // Passed by ref because raylib writes the GPU buffer ids into the struct; false asks for
        // static buffers.
        UploadMesh(ref mesh, false);
        return mesh;
    }
}
