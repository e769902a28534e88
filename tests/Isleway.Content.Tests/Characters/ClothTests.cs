/*
 * Checks that each clothing pick-up shows only materials that its character wears, with no body or
 * role controller inside. Clothes pairs a pick-up path with a character path for each man and girl
 * type, and the theory builds both and compares the material names that Paints collects. The
 * constructor must register the content first, since the prefabs are loaded by path.
 */
using Isleway.Content.Characters;

namespace Isleway.Content.Tests.Characters;

public sealed class ClothTests : IDisposable
{
    private readonly TestWorld _world = new();

    public ClothTests()
    {
        GameContent.Register();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The pairs come from the enums, so a newly added type is tested without a change here.
    /// </summary>
    public static TheoryData<string, string> Clothes()
    {
        var data = new TheoryData<string, string>();
        foreach (var type in Enum.GetValues<RoleManType>())
        {
            data.Add(ClothPrefabs.ManPath(type), CharacterPrefabs.ManPath(type));
        }

        foreach (var type in Enum.GetValues<RoleGirlType>())
        {
            data.Add(ClothPrefabs.GirlPath(type), CharacterPrefabs.GirlPath(type));
        }

        return data;
    }

    [Theory]
    [MemberData(nameof(Clothes))]
    public void ThePickUpIsTheCharactersOutfitWithNobodyInIt(string clothPath, string characterPath)
    {
        var cloth = Object.Instantiate(Resources.Load<Prefab>(clothPath)!);
        var outfit = Paints(cloth.GetComponentInChildren<ModelRenderer>()!);
        var wearer = Paints(CastModels.Make(characterPath).GetComponent<ModelRenderer>()!);

        Assert.Null(cloth.GetComponentInChildren<RoleController>());
        // An empty set is a subset of any set, so without this a pick-up with no parts would pass
        // the checks that follow.
        Assert.NotEmpty(outfit);
        Assert.DoesNotContain("Skin", outfit);
        Assert.DoesNotContain("Eye", outfit);
        // The first argument is the superset: the wearer may have further materials, such as skin,
        // but the outfit may not have one that the wearer lacks.
        Assert.Subset(wearer, outfit);
    }

    /// <summary>
    /// Returns a set, so a material used by several parts counts once, and the number and order of
    /// parts do not affect the comparison.
    /// </summary>
    private static HashSet<string> Paints(ModelRenderer renderer)
    {
        var names = new HashSet<string>();
        for (int i = 0; i < renderer.partCount; i++)
        {
            names.Add(renderer.GetSharedMaterial(renderer.GetModelPart(i).materialSlot)!.name);
        }

        return names;
    }
}
