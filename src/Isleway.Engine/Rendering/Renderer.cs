namespace Isleway.Engine;

/// <summary>
/// The base of everything the window draws in the world: a list of materials, one per material slot,
/// and the primitive parts to draw, each with the slot it is drawn in. A slot whose material is missing
/// draws plain white; a part whose slot lies past the list is not drawn.
/// </summary>
public abstract class Renderer : Behaviour
{
    private Material?[] _materials = new Material?[1];
    private bool[] _owned = new bool[1];

    /// <summary>The first shared material (slot 0); several renderers may point at one.</summary>
    public Material? sharedMaterial
    {
        get => _materials[0];
        set
        {
            _materials[0] = value;
            _owned[0] = false;
        }
    }

    /// <summary>This renderer's own first material: the shared one is copied on first use.</summary>
    public Material material
    {
        get => OwnMaterial(0);
        set
        {
            _materials[0] = value;
            _owned[0] = true;
        }
    }

    /// <summary>
    /// The shared materials by slot, as a fresh array; setting it takes a copy of the array, so the
    /// renderer keeps at least one slot.
    /// </summary>
    public Material?[] sharedMaterials
    {
        get => (Material?[])_materials.Clone();
        set
        {
            ArgumentNullException.ThrowIfNull(value);
            _materials = value.Length == 0 ? new Material?[1] : (Material?[])value.Clone();
            _owned = new bool[_materials.Length];
        }
    }

    /// <summary>This renderer's own materials by slot, each shared one copied on first use.</summary>
    public Material[] materials
    {
        get
        {
            var own = new Material[_materials.Length];
            for (int i = 0; i < own.Length; i++)
            {
                own[i] = OwnMaterial(i);
            }

            return own;
        }

        set
        {
            ArgumentNullException.ThrowIfNull(value);
            sharedMaterials = value;
            Array.Fill(_owned, true);
        }
    }

    /// <summary>How many material slots the renderer has.</summary>
    public int materialCount => _materials.Length;

    /// <summary>How many primitive parts the renderer draws.</summary>
    public abstract int partCount { get; }

    /// <summary>The material of a slot, shared or own as it stands; null for a missing one or a slot past the list.</summary>
    public Material? GetSharedMaterial(int slot) => (uint)slot < (uint)_materials.Length ? _materials[slot] : null;

    /// <summary>Sets one slot's shared material, growing the list when the slot lies past it.</summary>
    public void SetSharedMaterial(int slot, Material? value)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(slot);
        if (slot >= _materials.Length)
        {
            Array.Resize(ref _materials, slot + 1);
            Array.Resize(ref _owned, slot + 1);
        }

        _materials[slot] = value;
        _owned[slot] = false;
    }

    /// <summary>Whether a part's slot is drawn at all: it lies within the material list.</summary>
    public bool HasSlot(int slot) => (uint)slot < (uint)_materials.Length;

    /// <summary>Where and what part <paramref name="index"/> draws this frame, in world space.</summary>
    public abstract RenderPart GetPart(int index);

    protected override void OnEnable() => RenderRegistry.Renderers.Add(this);

    protected override void OnDisable() => RenderRegistry.Renderers.Remove(this);

    private Material OwnMaterial(int slot)
    {
        var shared = _materials[slot];
        if (shared is null || !_owned[slot])
        {
            _materials[slot] = shared is null ? new Material("Default", Color.white) : new Material(shared);
            _owned[slot] = true;
        }

        return _materials[slot]!;
    }
}
