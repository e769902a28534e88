namespace Isleway.Engine;

/// <summary>
/// Draws a whole model, such as a character, as one renderer: each part is a primitive riding on a
/// bone node below (or at) the renderer's object, so animating the bones moves the parts. Being one
/// renderer, the model is culled by its own object's layer: moving that one object to another layer
/// moves the whole model. A part whose bone has been destroyed is no longer drawn.
/// </summary>
public sealed class ModelRenderer : Renderer
{
    private readonly List<ModelPart> _parts = new(32);

    public override int partCount => _parts.Count;

    public ModelPart GetModelPart(int index) => _parts[index];

    /// <summary>Adds a part and returns its index.</summary>
    public int AddPart(PrimitiveType mesh, Transform? bone, Vector3 offset, Vector3 size, int materialSlot) =>
        AddPart(new ModelPart(mesh, bone, offset, Quaternion.Identity, size, materialSlot));

    public int AddPart(ModelPart part)
    {
        _parts.Add(part);
        return _parts.Count - 1;
    }

    public override RenderPart GetPart(int index)
    {
        var part = _parts[index];
        var bone = part.bone ?? transform;
        if (bone.IsDestroyed)
        {
            return new RenderPart(part.mesh, Matrix4x4.Identity, -1);
        }

        return new RenderPart(part.mesh, part.localMatrix * bone.localToWorldMatrix, part.materialSlot);
    }
}
