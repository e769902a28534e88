namespace Isleway.Content.Styles;

/// <summary>
/// The level's material sets: one object carrying a <see cref="MatContainer"/> of six materials in the
/// order of <see cref="Map_MatType"/>, made from a look's colours.
/// </summary>
internal static class MaterialSets
{
    public static Prefab Of(string name, SceneStyleLook look) => new(name, () => Build(name, look));

    private static GameObject Build(string name, SceneStyleLook look)
    {
        var set = Node.Empty(name).Add<MatContainer>();
        var colors = look.MaterialColors;
        set.materials = new Material?[colors.Length];
        for (int i = 0; i < colors.Length; i++)
        {
            set.materials[i] = new Material(name + " " + (Map_MatType)i, colors[i]);
        }

        return set.gameObject;
    }
}
