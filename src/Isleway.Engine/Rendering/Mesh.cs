using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// A shared shape made of primitives, grouped into sub-meshes: a renderer draws sub-mesh k with its
/// material k, so one tile can show a base and a sign in two materials and still be one renderer.
/// </summary>
public sealed class Mesh : Object
{
    private readonly List<MeshPart> _parts = new(2);

    public Mesh(string name)
    {
        this.name = name;
    }

    public int partCount => _parts.Count;

    /// <summary>One more than the highest sub-mesh any part uses; 0 for an empty mesh.</summary>
    public int subMeshCount { get; private set; }

    public MeshPart GetPart(int index) => _parts[index];

    /// <summary>Adds a primitive, placed in the mesh's space, to sub-mesh <paramref name="subMesh"/>.</summary>
    public Mesh AddPart(PrimitiveType primitive, Vector3 position, Vector3 scale, int subMesh = 0) =>
        AddPart(primitive, position, Quaternion.Identity, scale, subMesh);

    public Mesh AddPart(PrimitiveType primitive, Vector3 position, Quaternion rotation, Vector3 scale, int subMesh = 0)
    {
        if (subMesh < 0)
        {
            throw new ArgumentOutOfRangeException(nameof(subMesh), subMesh, Invariant($"Mesh '{name}': a sub-mesh is numbered from 0."));
        }

        _parts.Add(new MeshPart(primitive, position, Quaternion.Normalize(rotation), scale, subMesh));
        subMeshCount = Math.Max(subMeshCount, subMesh + 1);
        return this;
    }
}
