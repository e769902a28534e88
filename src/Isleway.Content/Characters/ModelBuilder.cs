namespace Isleway.Content.Characters;

/// <summary>
/// Adds the primitive parts of one model to its renderer: each part rides on a named bone, sits at an
/// offset in that bone's space with a turn (Euler degrees) and a size, and is drawn in a palette slot.
/// Mirrored parts are placed once for the left side and copied to the right. Building only the clothes
/// leaves out the wearer: skin, hair and face, keeping what is worn, hats included.
/// </summary>
public sealed class ModelBuilder
{
    private readonly ModelRenderer _renderer;
    private readonly HumanoidRig _rig;
    private readonly bool _clothesOnly;

    public ModelBuilder(ModelRenderer renderer, HumanoidRig rig, Palette palette, bool clothesOnly = false)
    {
        _renderer = renderer;
        _rig = rig;
        _clothesOnly = clothesOnly;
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
        if (_clothesOnly && !IsWorn(paint, bone))
        {
            return this;
        }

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

    /// <summary>Clothes, shoes and things carried; on the head only hats and bows.</summary>
    private static bool IsWorn(Paint paint, string bone) =>
        bone == RigBone.Head ? paint is Paint.Accent or Paint.Trim : paint is Paint.Top or Paint.Bottom or Paint.Shoes or Paint.Accent or Paint.Trim or Paint.White;

    private static Vector3 Mirror(Vector3 v) => new(-v.X, v.Y, v.Z);

    private static Vector3 MirrorTurn(Vector3 euler) => new(euler.X, -euler.Y, -euler.Z);
}
