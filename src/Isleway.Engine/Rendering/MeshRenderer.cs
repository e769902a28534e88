namespace Isleway.Engine;

/// <summary>
/// Draws a shape at its object's placement: one primitive (<see cref="mesh"/>) in the first material,
/// or, when <see cref="sharedMesh"/> is set, every part of that mesh in its sub-mesh's material.
/// </summary>
public sealed class MeshRenderer : Renderer
{
    public PrimitiveType mesh { get; set; } = PrimitiveType.Cube;

    /// <summary>A shape of several primitives, drawn instead of <see cref="mesh"/>; null for the single primitive.</summary>
    public Mesh? sharedMesh { get; set; }

    public override int partCount => sharedMesh is { } shape ? shape.partCount : 1;

    /// <summary>Creates an object showing a primitive in a plain colour.</summary>
    public static MeshRenderer Create(PrimitiveType type, string name, Color color, Transform? parent = null)
    {
        var go = new GameObject(name);
        if (parent is not null)
        {
            go.transform.SetParent(parent, false);
        }

        var renderer = go.AddComponent<MeshRenderer>();
        renderer.mesh = type;
        renderer.sharedMaterial = new Material(name, color);
        return renderer;
    }

    public override RenderPart GetPart(int index)
    {
        var world = transform.localToWorldMatrix;
        if (sharedMesh is not { } shape)
        {
            return index == 0 ? new RenderPart(mesh, world, 0) : throw new ArgumentOutOfRangeException(nameof(index));
        }

        var part = shape.GetPart(index);
        return new RenderPart(part.primitive, part.localMatrix * world, part.subMesh);
    }
}
