namespace Isleway.Engine;

/// <summary>One primitive a renderer draws: its mesh, its world placement and the material slot it is drawn in.</summary>
public readonly struct RenderPart
{
    public RenderPart(PrimitiveType mesh, Matrix4x4 localToWorld, int materialSlot)
    {
        this.mesh = mesh;
        this.localToWorld = localToWorld;
        this.materialSlot = materialSlot;
    }

    public PrimitiveType mesh { get; }

    /// <summary>Row-vector matrix from the primitive's own unit space to the world.</summary>
    public Matrix4x4 localToWorld { get; }

    public int materialSlot { get; }
}
