namespace Isleway.Content.Ending;

/// <summary>
/// A model of many primitives in a few colours, drawn by one renderer: each colour is a sub-mesh with
/// its own material, so a house is one object however many boards and windows it has.
/// </summary>
internal sealed class PaintedMesh
{
    private readonly string _name;
    private readonly Mesh _mesh;
    private readonly List<Color> _colors = new();

    public PaintedMesh(string name)
    {
        _name = name;
        _mesh = new Mesh(name);
    }

    public PaintedMesh Box(Vector3 at, Vector3 size, Color color) => Add(PrimitiveType.Cube, at, Quaternion.Identity, size, color);

    public PaintedMesh Add(PrimitiveType shape, Vector3 at, Vector3 size, Color color) => Add(shape, at, Quaternion.Identity, size, color);

    public PaintedMesh Add(PrimitiveType shape, Vector3 at, Quaternion turn, Vector3 size, Color color)
    {
        int slot = _colors.IndexOf(color);
        if (slot < 0)
        {
            slot = _colors.Count;
            _colors.Add(color);
        }

        _mesh.AddPart(shape, at, turn, size, slot);
        return this;
    }

    /// <summary>
    /// A gable roof along X at 45 degrees: a cube turned about X whose lower half sinks into the walls
    /// below <paramref name="eaves"/>, so its upper half shows as a ridge half the span high.
    /// </summary>
    public PaintedMesh Gable(Vector3 eaves, float width, float depth, Color color)
    {
        float side = depth / MathF.Sqrt(2f);
        return Add(PrimitiveType.Cube, eaves, Rotation.Euler(45f, 0f, 0f), new Vector3(width, side, side), color);
    }

    public MeshRenderer Build(Transform parent)
    {
        var renderer = Node.Empty(_name, parent).Add<MeshRenderer>();
        renderer.sharedMesh = _mesh;
        for (int i = 0; i < _colors.Count; i++)
        {
            renderer.SetSharedMaterial(i, new Material(_name + " " + i.ToString(System.Globalization.CultureInfo.InvariantCulture), _colors[i]));
        }

        return renderer;
    }
}
