namespace Isleway.Content.Characters;

/// <summary>
/// Adds the primitive parts of one model to its renderer: each part rides on a named bone, sits at an
/// offset in that bone's space with a turn (Euler degrees) and a size, and is drawn in a palette slot.
/// Mirrored parts are placed once for the left side and copied to the right.
/// </summary>
public sealed class ModelBuilder
{
    private readonly ModelRenderer _renderer;
    private readonly HumanoidRig _rig;

    public ModelBuilder(ModelRenderer renderer, HumanoidRig rig, Palette palette)
    {
        _renderer = renderer;
        _rig = rig;
        var materials = new Material?[Palette.PaintCount];
        for (int i = 0; i < materials.Length; i++)
        {
            materials[i] = new Material(((Paint)i).ToString(), palette[(Paint)i]);
        }

        renderer.sharedMaterials = materials;
    }

    public ModelBuilder Part(PrimitiveType mesh, string bone, Vector3 offset, Vector3 size, Paint paint) =>
        Part(mesh, bone, offset, size, paint, Vector3.Zero);

    public ModelBuilder Part(PrimitiveType mesh, string bone, Vector3 offset, Vector3 size, Paint paint, Vector3 euler)
    {
        _renderer.AddPart(new ModelPart(mesh, _rig[bone], offset, Rotation.Euler(euler), size, (int)paint));
        return this;
    }

    /// <summary>A part on the left bone and its mirror image on the matching right bone.</summary>
    public ModelBuilder Pair(PrimitiveType mesh, string leftBone, string rightBone, Vector3 offset, Vector3 size, Paint paint, Vector3 euler = default)
    {
        Part(mesh, leftBone, offset, size, paint, euler);
        return Part(mesh, rightBone, Mirror(offset), size, paint, MirrorTurn(euler));
    }

    /// <summary>A part on one bone at <paramref name="offset"/> (its left-hand copy) and again mirrored across the bone's middle.</summary>
    public ModelBuilder Mirrored(PrimitiveType mesh, string bone, Vector3 offset, Vector3 size, Paint paint, Vector3 euler = default) =>
        Pair(mesh, bone, bone, offset, size, paint, euler);

    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    private static Vector3 MirrorTurn(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);
}
