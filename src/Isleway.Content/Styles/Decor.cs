namespace Isleway.Content.Styles;

/// <summary>
/// A decoration made of primitives and drawn by one renderer: each colour it uses becomes one material
/// slot, so a tree of a trunk and three leaf balls is one object in the scene, however many parts it has.
/// Parts are placed in the decoration's own space; <see cref="Build"/> puts it in the world.
/// </summary>
internal sealed class Decor
{
    private readonly string _name;
    private readonly List<(PrimitiveType Shape, Vector3 At, Quaternion Turn, Vector3 Size, Color Color)> _parts = new();

    public Decor(string name) => _name = name;

    public Decor Add(PrimitiveType shape, Color color, Vector3 at, Vector3 size) => Add(shape, color, at, size, Quaternion.Identity);

    /// <summary>A part turned by <paramref name="turn"/> (pitch, yaw and roll in degrees).</summary>
    public Decor Add(PrimitiveType shape, Color color, Vector3 at, Vector3 size, Vector3 turn) => Add(shape, color, at, size, Rotation.Euler(turn));

    public Decor Add(PrimitiveType shape, Color color, Vector3 at, Vector3 size, Quaternion turn)
    {
        _parts.Add((shape, at, turn, size, color));
        return this;
    }

    /// <summary>Makes the decoration under <paramref name="parent"/>, standing at <paramref name="at"/>, turned <paramref name="yaw"/> degrees and scaled evenly.</summary>
    public MeshRenderer Build(Transform parent, Vector3 at, float yaw = 0f, float scale = 1f)
    {
        var colors = new List<Color>();
        var mesh = new Mesh(_name);
        for (int i = 0; i < _parts.Count; i++)
        {
            var part = _parts[i];
            int slot = colors.IndexOf(part.Color);
            if (slot < 0)
            {
                slot = colors.Count;
                colors.Add(part.Color);
            }

            mesh.AddPart(part.Shape, part.At, part.Turn, part.Size, slot);
        }

        var node = Node.Empty(_name, parent).Placed(at).Turned(Rotation.Euler(0f, yaw, 0f)).Scaled(new Vector3(scale, scale, scale));
        var renderer = node.Add<MeshRenderer>();
        renderer.sharedMesh = mesh;
        var materials = new Material?[colors.Count];
        for (int i = 0; i < colors.Count; i++)
        {
            materials[i] = new Material(_name + " " + i, colors[i]);
        }

        renderer.sharedMaterials = materials;
        return renderer;
    }
}
