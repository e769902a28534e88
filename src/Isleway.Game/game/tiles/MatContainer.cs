/// <summary>
/// A level's material set, indexed by <see cref="Map_MatType"/>: the scene dressing stores the set of
/// the current style under "Mat", and lands, tiles, bridges and the avatar's spent units take theirs
/// from it.
/// </summary>
public class MatContainer : Behaviour
{
    public Material?[] materials = [];

    /// <summary>The material of a kind; null when the set has no entry for it.</summary>
    public Material? Get(Map_MatType _type) => (uint)_type < (uint)materials.Length ? materials[(int)_type] : null;
}
