namespace Isleway.Content.Characters;

/// <summary>
/// The eighteen characters at "Role/Man/{name}" and "Role/Girl/{name}", and the partners the hug event
/// brings along at "Role/Exit_Man/{name}" and "Role/Exit_Girl/{name}": the same models, placed in the
/// level as they are instead of drawn from the pool.
/// </summary>
public static class CharacterPrefabs
{
    public static string ManPath(RoleManType type) => "Role/Man/" + type;

    public static string GirlPath(RoleGirlType type) => "Role/Girl/" + type;

    public static string ManPartnerPath(RoleManType type) => "Role/Exit_Man/" + type;

    public static string GirlPartnerPath(RoleGirlType type) => "Role/Exit_Girl/" + type;

    public static void Register()
    {
        foreach (var type in Enum.GetValues<RoleManType>())
        {
            var look = MenLooks.For(type);
            Resources.Register(ManPath(type), new Prefab(look.name, () => CharacterModel.Build(look)));
            Resources.Register(ManPartnerPath(type), new Prefab(look.name, () => CharacterModel.Build(look)));
        }

        foreach (var type in Enum.GetValues<RoleGirlType>())
        {
            var look = GirlLooks.For(type);
            Resources.Register(GirlPath(type), new Prefab(look.name, () => CharacterModel.Build(look)));
            Resources.Register(GirlPartnerPath(type), new Prefab(look.name, () => CharacterModel.Build(look)));
        }
    }
}
