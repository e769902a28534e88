namespace Isleway.Engine;

/// <summary>
/// One primitive of a <see cref="ModelRenderer"/>: the bone node it rides on, its offset, turn and size
/// in that bone's space, and its material slot.
/// </summary>
public readonly struct ModelPart
{
    public ModelPart(PrimitiveType mesh, Transform? bone, Vector3 offset, Quaternion rotation, Vector3 size, int materialSlot)
    {
        this.mesh = mesh;
        this.bone = bone;
        this.offset = offset;
        this.rotation = rotation;
        this.size = size;
        this.materialSlot = materialSlot;
        localMatrix = Matrix4x4.CreateScale(size) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(offset);
    }

    public PrimitiveType mesh { get; }

    /// <summary>The node the part follows; null for the renderer's own object.</summary>
    public Transform? bone { get; }

    public Vector3 offset { get; }

    public Quaternion rotation { get; }

    public Vector3 size { get; }

    public int materialSlot { get; }

    /// <summary>Row-vector matrix from the primitive's unit space to the bone's space.</summary>
    public Matrix4x4 localMatrix { get; }
}
