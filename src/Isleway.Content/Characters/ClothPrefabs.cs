namespace Isleway.Content.Characters;

/// <summary>
/// The clothes pick-ups of the clothes-change event at "Role/Cloth/Cloth_Man_{name}" and
/// "Role/Cloth/Cloth_Girl_{name}": the character's outfit with nobody in it, hat and all, turning and
/// bobbing over a soft glow, so the player sees at a glance who they will become.
/// </summary>
public static class ClothPrefabs
{
    private static readonly Color Glow = Color.FromBytes(255, 248, 190, 150);

    public static string ManPath(RoleManType type) => "Role/Cloth/Cloth_Man_" + type;

    public static string GirlPath(RoleGirlType type) => "Role/Cloth/Cloth_Girl_" + type;

    public static void Register()
    {
        foreach (var type in Enum.GetValues<RoleManType>())
        {
            var look = MenLooks.For(type);
            Resources.Register(ManPath(type), new Prefab("Cloth_Man_" + type, () => Build("Cloth_Man_" + type, look)));
        }

        foreach (var type in Enum.GetValues<RoleGirlType>())
        {
            var look = GirlLooks.For(type);
            Resources.Register(GirlPath(type), new Prefab("Cloth_Girl_" + type, () => Build("Cloth_Girl_" + type, look)));
        }
    }

    private static GameObject Build(string name, CharacterLook look)
    {
        var root = Node.Empty(name);
        Node.Primitive(PrimitiveType.Cylinder, "Glow", Glow, root.transform).Placed(new Vector3(0f, 0.02f, 0f)).Scaled(new Vector3(0.9f, 0.01f, 0.9f));
        var outfit = Node.Empty("Outfit", root.transform).With(out ModelRenderer renderer).With<ClothFloat>();
        CharacterModel.Dress(look, outfit.transform, renderer, clothesOnly: true);
        return root.gameObject;
    }
}
