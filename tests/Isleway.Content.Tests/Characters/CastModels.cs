/*
 * Supplies tests with the cast's model paths and instances. Paths walks both character enums, so a
 * new enum value is covered without a change here, and AllPaths wraps the same list for xUnit
 * theories.
 */
using Isleway.Content.Characters;

namespace Isleway.Content.Tests.Characters;

/// <summary>The paths of every character and partner model, and a way to make one.</summary>
internal static class CastModels
{
    public static TheoryData<string> AllPaths()
    {
        var data = new TheoryData<string>();
        foreach (string path in Paths())
        {
            data.Add(path);
        }

        return data;
    }

    public static IEnumerable<string> Paths()
    {
        foreach (var type in Enum.GetValues<RoleManType>())
        {
            yield return CharacterPrefabs.ManPath(type);
            yield return CharacterPrefabs.ManPartnerPath(type);
        }

        foreach (var type in Enum.GetValues<RoleGirlType>())
        {
            yield return CharacterPrefabs.GirlPath(type);
            yield return CharacterPrefabs.GirlPartnerPath(type);
        }
    }

    public static RoleController Make(string path)
    {
        var prefab = Resources.Load<Prefab>(path);
        // Fails with the path in the message, where instantiating a null prefab would not say
        // which model is missing.
        Assert.True(prefab is not null, "nothing is registered at " + path);
        return Object.Instantiate(prefab!).GetComponent<RoleController>()!;
    }

    /// <summary>The corners of a part's box in the world: a rough but fair measure of where it reaches.</summary>
    public static IEnumerable<Vector3> Corners(RenderPart part)
    {
        // Capsules, cylinders and cones reach from -1 to 1 in height, other shapes from -0.5 to
        // 0.5, except that a hemisphere starts at 0.
        float half = part.mesh is PrimitiveType.Capsule or PrimitiveType.Cylinder or PrimitiveType.Cone ? 1f : 0.5f;
        float low = part.mesh == PrimitiveType.Hemisphere ? 0f : -half;
        for (int i = 0; i < 8; i++)
        {
            // The three low bits of i choose the side on x, y and z: i = 5 gives (0.5, low, 0.5).
            var corner = new Vector3((i & 1) == 0 ? -0.5f : 0.5f, (i & 2) == 0 ? low : half, (i & 4) == 0 ? -0.5f : 0.5f);
            yield return Vector3.Transform(corner, part.localToWorld);
        }
    }
}
