namespace Isleway.Engine;

/// <summary>One primitive of a <see cref="Mesh"/>: its placement in the mesh's space and the sub-mesh (material slot) it belongs to.</summary>
public readonly struct MeshPart
{
    public MeshPart(PrimitiveType primitive, Vector3 position, Quaternion rotation, Vector3 scale, int subMesh)
    {
        this.primitive = primitive;
        this.position = position;
        this.rotation = rotation;
        this.scale = scale;
        this.subMesh = subMesh;
        localMatrix = Matrix4x4.CreateScale(scale) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position);
    }

    public PrimitiveType primitive { get; }

    public Vector3 position { get; }

    public Quaternion rotation { get; }

    public Vector3 scale { get; }

    public int subMesh { get; }

    /// <summary>Row-vector matrix from the primitive's unit space to the mesh's space.</summary>
    public Matrix4x4 localMatrix { get; }
}
