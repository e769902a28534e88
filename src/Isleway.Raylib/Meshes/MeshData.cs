namespace Isleway.Raylib;

/// <summary>
/// The vertices and triangles of one mesh, ready to upload: positions and normals as xyz triples,
/// texture coordinates as uv pairs, and three indices per triangle.
/// </summary>
internal sealed class MeshData
{
    public MeshData(float[] positions, float[] normals, float[] texCoords, ushort[] indices)
    {
        if (positions.Length % 3 != 0 || normals.Length != positions.Length || texCoords.Length != positions.Length / 3 * 2 || indices.Length % 3 != 0)
        {
            throw new ArgumentException("Mesh arrays disagree on the vertex count, or the indices are not whole triangles.");
        }

        Positions = positions;
        Normals = normals;
        TexCoords = texCoords;
        Indices = indices;
    }

    public float[] Positions { get; }

    public float[] Normals { get; }

    public float[] TexCoords { get; }

    public ushort[] Indices { get; }

    public int VertexCount => Positions.Length / 3;

    public int TriangleCount => Indices.Length / 3;

    public Vector3 Position(int vertex) => new(Positions[vertex * 3], Positions[(vertex * 3) + 1], Positions[(vertex * 3) + 2]);

    public Vector3 Normal(int vertex) => new(Normals[vertex * 3], Normals[(vertex * 3) + 1], Normals[(vertex * 3) + 2]);
}
