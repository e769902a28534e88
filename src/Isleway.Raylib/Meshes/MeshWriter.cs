namespace Isleway.Raylib;

/// <summary>
/// Collects vertices and triangles while a primitive is generated. Triangles are written in the
/// engine's winding: clockwise when seen from the front in its left-handed world, which becomes
/// OpenGL's counter-clockwise once the host mirrors Z, so ordinary back-face culling keeps them.
/// </summary>
internal sealed class MeshWriter
{
    private readonly List<float> _positions = new();
    private readonly List<float> _normals = new();
    private readonly List<float> _texCoords = new();
    private readonly List<ushort> _indices = new();

    public int VertexCount => _positions.Count / 3;

    public int AddVertex(Vector3 position, Vector3 normal, Vector2 uv)
    {
        if (VertexCount > ushort.MaxValue)
        {
            throw new InvalidOperationException("A primitive mesh is limited to 65536 vertices.");
        }

        _positions.Add(position.X);
        _positions.Add(position.Y);
        _positions.Add(position.Z);
        _normals.Add(normal.X);
        _normals.Add(normal.Y);
        _normals.Add(normal.Z);
        _texCoords.Add(uv.X);
        _texCoords.Add(uv.Y);
        return VertexCount - 1;
    }

    /// <summary>Adds a triangle whose corners are already in the engine's winding.</summary>
    public void AddTriangle(int a, int b, int c)
    {
        _indices.Add((ushort)a);
        _indices.Add((ushort)b);
        _indices.Add((ushort)c);
    }

    /// <summary>
    /// Adds a flat rectangle centred on <paramref name="center"/>, spanning <paramref name="u"/> and
    /// <paramref name="v"/>, facing <paramref name="normal"/>. The texture's top edge lies along +v.
    /// </summary>
    public void AddQuad(Vector3 center, Vector3 u, Vector3 v, Vector3 normal)
    {
        var halfU = u * 0.5f;
        var halfV = v * 0.5f;
        int p0 = AddVertex(center - halfU - halfV, normal, new Vector2(0f, 1f));
        int p1 = AddVertex(center + halfU - halfV, normal, new Vector2(1f, 1f));
        int p2 = AddVertex(center + halfU + halfV, normal, new Vector2(1f, 0f));
        int p3 = AddVertex(center - halfU + halfV, normal, new Vector2(0f, 0f));
        if (Vector3.Dot(Vector3.Cross(u, v), normal) > 0f)
        {
            AddTriangle(p0, p2, p1);
            AddTriangle(p0, p3, p2);
        }
        else
        {
            AddTriangle(p0, p1, p2);
            AddTriangle(p0, p2, p3);
        }
    }

    public MeshData ToMeshData() => new(_positions.ToArray(), _normals.ToArray(), _texCoords.ToArray(), _indices.ToArray());
}
