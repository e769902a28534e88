namespace Isleway.Engine;

/// <summary>
/// A mesh with named blend shapes, each with a weight from 0 to 100. The shapes are data only: the
/// window host does not deform meshes yet.
/// </summary>
public sealed class SkinnedMeshRenderer : Behaviour
{
    private readonly List<string> _names = new();
    private readonly List<float> _weights = new();

    public int blendShapeCount => _names.Count;

    /// <summary>Adds a shape at weight 0 and returns its index.</summary>
    public int AddBlendShape(string shapeName)
    {
        _names.Add(shapeName);
        _weights.Add(0f);
        return _names.Count - 1;
    }

    public string GetBlendShapeName(int index) => _names[CheckIndex(index)];

    public float GetBlendShapeWeight(int index) => _weights[CheckIndex(index)];

    /// <summary>Sets a shape's weight, kept within 0..100; an index with no shape is reported and ignored.</summary>
    public void SetBlendShapeWeight(int index, float weight)
    {
        if ((uint)index >= (uint)_names.Count)
        {
            Debug.LogError("'" + name + "' has no blend shape " + index + " (it has " + _names.Count + ").");
            return;
        }

        _weights[index] = float.IsNaN(weight) ? 0f : Math.Clamp(weight, 0f, 100f);
    }

    private int CheckIndex(int index) =>
        (uint)index < (uint)_names.Count ? index : throw new ArgumentOutOfRangeException(nameof(index), "'" + name + "' has no blend shape " + index + ".");
}
