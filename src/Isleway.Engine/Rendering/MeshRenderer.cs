namespace Isleway.Engine;

/// <summary>Draws one primitive mesh at its object's placement, in its material's colour.</summary>
public sealed class MeshRenderer : Behaviour
{
    private Material? _material;
    private bool _ownsMaterial;

    public PrimitiveType mesh { get; set; } = PrimitiveType.Cube;

    /// <summary>The shared material; several renderers may point at one.</summary>
    public Material? sharedMaterial
    {
        get => _material;
        set => _material = value;
    }

    /// <summary>This renderer's own material: the shared one is copied on first use.</summary>
    public Material material
    {
        get
        {
            if (_material is null || !_ownsMaterial)
            {
                _material = _material is null ? new Material("Default", Color.white) : new Material(_material);
                _ownsMaterial = true;
            }

            return _material;
        }

        set
        {
            _material = value;
            _ownsMaterial = true;
        }
    }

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

    protected override void OnEnable() => RenderRegistry.Renderers.Add(this);

    protected override void OnDisable() => RenderRegistry.Renderers.Remove(this);
}
