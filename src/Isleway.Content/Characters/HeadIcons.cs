using Isleway.Content.Characters.Portraits;

namespace Isleway.Content.Characters;

/// <summary>
/// The character shop's head icons at "Role/Icon/Man_{name}" and "Role/Icon/Girl_{name}": each drawn,
/// the first time it is loaded, from the character's own model standing at rest, seen from a little
/// above its face.
/// </summary>
public static class HeadIcons
{
    public const int Size = 192;

    /// <summary>World units from the middle of the picture to its top edge.</summary>
    private const float HalfHeight = 0.5f;

    /// <summary>The middle of the picture: the face, with room above for hats and crowns.</summary>
    private static readonly Vector3 Framed = new(0f, 1.06f, 0f);

    public static string ManPath(RoleManType type) => "Role/Icon/Man_" + type;

    public static string GirlPath(RoleGirlType type) => "Role/Icon/Girl_" + type;

    public static void Register()
    {
        foreach (var type in Enum.GetValues<RoleManType>())
        {
            string model = CharacterPrefabs.ManPath(type);
            Resources.Register(ManPath(type), () => Draw(model, "Icon Man " + type));
        }

        foreach (var type in Enum.GetValues<RoleGirlType>())
        {
            string model = CharacterPrefabs.GirlPath(type);
            Resources.Register(GirlPath(type), () => Draw(model, "Icon Girl " + type));
        }
    }

    private static Sprite Draw(string modelPath, string name)
    {
        var prefab = Resources.Load<Prefab>(modelPath)
            ?? throw new InvalidOperationException("The icon '" + name + "' is drawn from the model at '" + modelPath + "', which is not registered.");
        var model = Object.Instantiate(prefab);
        try
        {
            // The model faces +Z; the eye stands in front of it, a little above, looking back at the face.
            var view = Rotation.Euler(12f, 180f, 0f);
            var eye = Framed - (Vector3.Transform(Vector3.UnitZ, view) * 5f);
            return ModelPortrait.Render(name, model.GetComponent<ModelRenderer>()!, eye, view, HalfHeight, Size);
        }
        finally
        {
            Object.DestroyImmediate(model);
        }
    }
}
