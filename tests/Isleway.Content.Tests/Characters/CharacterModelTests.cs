/*
 * Checks the character models that CastModels lists: how they are built, whether the rig's clips
 * move the bones they name, and whether the characters can be told apart. xUnit makes a new
 * instance for each test case, so the world is created by the field initialiser, the constructor
 * then registers the content in it, and Dispose takes it down. The theories run once per path from
 * Models, while the facts loop over CastModels.Paths themselves. Find looks up bones by name, and
 * Width and Signature reduce a model to a number or a string that can be compared.
 */
using Isleway.Content.Characters;
using Isleway.Content.Characters.Clips;

namespace Isleway.Content.Tests.Characters;

public sealed class CharacterModelTests : IDisposable
{
    private readonly TestWorld _world = new();

    public CharacterModelTests()
    {
        GameContent.Register();
    }

    public void Dispose() => _world.Dispose();

    public static TheoryData<string> Models => CastModels.AllPaths();

    [Theory]
    [MemberData(nameof(Models))]
    public void EveryModelIsOneRendererOnTheSharedRigWithAControllerThatNeverExpires(string path)
    {
        var role = CastModels.Make(path);
        // The expected value comes from the path alone, which makes it an independent check on the
        // role's own flag. The slashes matter: a folder called Man or one ending in _Man counts,
        // but a longer name that merely begins with Man does not.
        bool isMan = path.Contains("/Man/", StringComparison.Ordinal) || path.Contains("_Man/", StringComparison.Ordinal);

        Assert.Equal(isMan, role.isMan);
        Assert.True(role.live <= 0f);
        Assert.Same(role.GetComponent<ModelRenderer>(), role.renderer);
        Assert.Single(role.GetComponentsInChildren<Renderer>());
        Assert.Equal(isMan ? RigBone.ManHugPoint : RigBone.GirlHugPoint, role.hugPoint!.name);

        var body = role.roleAnimation!.transform;
        Assert.Equal(RigBone.Body, body.name);
        Assert.Same(body.GetComponent<ClipPlayer>(), role.roleAnimation.clipPlayer);
        Assert.False(role.roleAnimation.lockAnimaion);
        Assert.True(role.roleAnimation.Hug.Length >= 2);
        foreach (string bone in RigBone.Bones)
        {
            Assert.True(Find(body, bone) is not null, path + " has no bone " + bone);
        }

        var renderer = role.GetComponent<ModelRenderer>()!;
        for (int i = 0; i < renderer.partCount; i++)
        {
            var bone = renderer.GetModelPart(i).bone!;
            // Clips act on bones below the body, so a part bound to a bone elsewhere would be left
            // behind when the character moves.
            Assert.True(bone.IsChildOf(body), path + " part " + i + " rides on " + bone.name + ", outside the rig");
            Assert.True(renderer.HasSlot(renderer.GetModelPart(i).materialSlot));
        }
    }

    [Theory]
    [MemberData(nameof(Models))]
    public void EveryClipMovesEachBoneItNamesOnEveryModel(string path)
    {
        var role = CastModels.Make(path);
        var player = role.roleAnimation!.clipPlayer!;
        var body = role.roleAnimation.transform;
        // The rest pose has to be recorded before the first Play, because playing a clip
        // overwrites the local positions and rotations that it is compared with.
        var rest = new Dictionary<string, (Vector3, Quaternion)>();
        foreach (string bone in RigBone.Bones)
        {
            var node = Find(body, bone)!;
            rest[bone] = (node.localPosition, node.localRotation);
        }

        foreach (string name in RoleClips.RigClips)
        {
            var clip = RoleClips.Load(name)!;
            player.AddClip(clip);
            for (int t = 0; t < clip.trackCount; t++)
            {
                string bone = clip.GetTrack(t).path;
                // This check comes first because an unknown bone name would make Find return null
                // and the dictionary lookup throw, hiding which clip and bone were to blame.
                Assert.True(rest.ContainsKey(bone), name + " moves " + bone + ", which is not a bone of the rig");
                var node = Find(body, bone)!;
                bool moved = false;
                // Samples normalised times 0, 0.125 and so on up to 1, and stops at the first that
                // shows movement. Several samples are needed because a bone may pass through its
                // rest pose at some moments of a clip.
                for (int step = 0; step <= 8 && !moved; step++)
                {
                    player.Play(name, step / 8f);
                    // Either a shift of more than 0.001 units or a turn counts as movement. The
                    // dot product of two unit quaternions is the cosine of half the angle between
                    // them, so 0.99999 means a turn of about half a degree. Abs is needed because
                    // a quaternion and its negative are the same rotation.
                    moved = Vector3.Distance(node.localPosition, rest[bone].Item1) > 1e-3f
                        || MathF.Abs(Quaternion.Dot(node.localRotation, rest[bone].Item2)) < 0.99999f;
                }

                Assert.True(moved, name + " names " + bone + " on " + path + " but never moves it");
            }
        }

        Assert.Equal(0, _world.Log.Count(LogLevel.Warning));
    }

    [Fact]
    public void TheRoundGirlIsTheWidestOfTheCast()
    {
        float fat = Width(CharacterPrefabs.GirlPath(RoleGirlType.Fat));
        foreach (string path in CastModels.Paths())
        {
            if (!path.EndsWith("/Fat", StringComparison.Ordinal))
            {
                // The margin is relative: if the round girl measured 1.0, another model at 0.84
                // would pass and one at 0.85 would fail.
                Assert.True(Width(path) < fat * 0.85f, path + " is nearly as wide as the round girl");
            }
        }
    }

    [Fact]
    public void NoTwoCharactersLookTheSame()
    {
        var looks = new Dictionary<string, string>();
        foreach (string path in CastModels.Paths())
        {
            if (path.Contains("Exit_", StringComparison.Ordinal))
            {
                continue;
            }

            string signature = Signature(CastModels.Make(path).GetComponent<ModelRenderer>()!);
            // On a clash, TryGetValue also hands back the path stored earlier under that
            // signature, so the failure message can name both characters.
            Assert.False(looks.TryGetValue(signature, out string? twin), path + " looks just like " + twin);
            looks[signature] = path;
        }

        Assert.Equal(18, looks.Count);
    }

    /// <summary>How wide the model is at the waist, where its torso and belly are, standing at rest.</summary>
    private static float Width(string path)
    {
        var renderer = CastModels.Make(path).GetComponent<ModelRenderer>()!;
        float widest = 0f;
        for (int i = 0; i < renderer.partCount; i++)
        {
            var part = renderer.GetPart(i);
            var bone = renderer.GetModelPart(i).bone!.name;
            // The && applies to the whole pattern, so cones are left out on the spine, chest and
            // hips alike. Otherwise a flared cone could set the width instead of the torso.
            if (bone is RigBone.Spine or RigBone.Chest or RigBone.Hips && part.mesh != PrimitiveType.Cone)
            {
                foreach (var corner in CastModels.Corners(part))
                {
                    // Takes the greatest distance from the centre line on either side, which is
                    // half the full width for a symmetrical body. Comparing two results as a ratio
                    // is unaffected by that.
                    widest = MathF.Max(widest, MathF.Abs(corner.X));
                }
            }
        }

        return widest;
    }

    /// <summary>
    /// Joins mesh, bone and material colour of the parts in index order. Size and position are left
    /// out, so two models that differ only in proportions get equal signatures and count as twins.
    /// </summary>
    private static string Signature(ModelRenderer renderer)
    {
        var parts = new List<string>();
        for (int i = 0; i < renderer.partCount; i++)
        {
            var part = renderer.GetModelPart(i);
            parts.Add(part.mesh + "@" + part.bone!.name + "#" + renderer.GetSharedMaterial(part.materialSlot)!.color);
        }

        return string.Join(";", parts);
    }

    /// <summary>
    /// Searches depth first and returns the first match, or null if there is none. Only descendants
    /// are tested, so looking for the parent's own name does not find the parent.
    /// </summary>
    private static Transform? Find(Transform parent, string name)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            if (child.name == name)
            {
                return child;
            }

            var below = Find(child, name);
            if (below is not null)
            {
                return below;
            }
        }

        return null;
    }
}
