/*
 * Poses one ordinary man with a clip at a chosen moment and measures where his bones end up, to
 * see that the motion has the shape its name promises. The constructor registers the content
 * before making the model, then keeps the model's clip player and body for the tests. Each test
 * calls Pose first and then At, which reads whatever pose was applied last. Distances are in the
 * body's own space, where the tests treat X as sideways, Y as up and Z as forward.
 */
using Isleway.Content.Characters;
using Isleway.Content.Characters.Clips;

namespace Isleway.Content.Tests.Characters;

/// <summary>Each clip reads as what it is: measured on a model's bones in its body's space.</summary>
public sealed class ClipReadingTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ClipPlayer _player;
    private readonly Transform _body;

    public ClipReadingTests()
    {
        GameContent.Register();
        var role = CastModels.Make(CharacterPrefabs.ManPath(RoleManType.Normal01));
        _player = role.roleAnimation!.clipPlayer!;
        _body = role.roleAnimation.transform;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(RoleClips.Walk)]
    [InlineData(RoleClips.ManWalk)]
    [InlineData(RoleClips.GirlWalk)]
    [InlineData(RoleClips.FatGirlWalk)]
    public void AWalkSwingsEachLegAgainstTheOtherAndEachArmAgainstItsLeg(string walk)
    {
        // Looks at times 0 and 0.5, half a cycle apart, so that both strides are measured and not
        // just one.
        for (int i = 0; i < 2; i++)
        {
            Pose(walk, i * 0.5f);
            float leftFoot = At(RigBone.FootL).Z;
            float rightFoot = At(RigBone.FootR).Z;
            float leftHand = At(RigBone.HandL).Z;
            float rightHand = At(RigBone.HandR).Z;

            Assert.True(MathF.Abs(leftFoot - rightFoot) > 0.12f, walk + ": the feet should be a stride apart");
            // With the left foot ahead the difference is positive, so the left hand must be behind
            // the right one. Hands exactly level give a sign of 0 and fail, since the stride check
            // above has already ruled out level feet.
            Assert.True(MathF.Sign(leftFoot - rightFoot) == -MathF.Sign(leftHand - rightHand), walk + ": each arm swings with the opposite leg");
        }

        Assert.True(RoleClips.Load(walk)!.isLooping);
    }

    [Fact]
    public void ADanceBouncesAndThrowsTheArmsUp()
    {
        float low = float.MaxValue;
        float high = float.MinValue;
        float highestHand = float.MinValue;
        // Takes 33 samples, including both ends of the clip, because the lowest hips and the
        // highest hand need not occur at the same moment.
        for (int i = 0; i <= 32; i++)
        {
            Pose(RoleClips.Dance, i / 32f);
            low = MathF.Min(low, At(RigBone.Hips).Y);
            high = MathF.Max(high, At(RigBone.Hips).Y);
            highestHand = MathF.Max(highestHand, MathF.Max(At(RigBone.HandL).Y, At(RigBone.HandR).Y));
        }

        Assert.True(high - low > 0.05f, "the hips should bounce");
        // The head is read from the pose the loop ended on, at normalised time 1, whereas the
        // hand's height is the maximum over the whole clip.
        Assert.True(highestHand > At(RigBone.Head).Y + 0.05f, "a hand should go up past the chin");
    }

    [Theory]
    [InlineData(RoleClips.Hug)]
    [InlineData(RoleClips.HugDeep)]
    [InlineData(RoleClips.HugJump)]
    public void AHugClosesBothArmsInFrontOfTheChest(string hug)
    {
        Pose(hug, 0.5f);
        var left = At(RigBone.HandL);
        var right = At(RigBone.HandR);
        var chest = At(RigBone.Chest);
        // The right shoulder has the larger X, so this is a positive width. The hands may be at
        // most 0.1 further apart than that, and crossed hands give a negative gap, which passes
        // too.
        float shoulders = At(RigBone.UpperArmR).X - At(RigBone.UpperArmL).X;

        Assert.True(left.Z > chest.Z + 0.15f && right.Z > chest.Z + 0.15f, hug + ": both hands reach out in front");
        Assert.True(right.X - left.X < shoulders + 0.1f, hug + ": the arms close in, not out");
    }

    [Fact]
    public void AJumpLeavesTheGroundAndLandsBackAtRest()
    {
        Pose(RoleClips.Jump, 0.6f);
        Assert.True(At(RigBone.FootL).Y > 0.25f, "the feet leave the ground");
        Pose(RoleClips.Jump, 1f);
        // The landing is judged by the hips against the rig's rest height, with a tolerance of
        // 0.001 for rounding.
        Assert.Equal(HumanoidRig.HipsRest.Y, At(RigBone.Hips).Y, 0.001f);
        Assert.False(RoleClips.Load(RoleClips.Jump)!.isLooping);
    }

    [Fact]
    public void BeingHuggedLiesAcrossTheHuggersArms()
    {
        Pose(RoleClips.BeHug, 0.5f);
        var spine = At(RigBone.Head) - At(RigBone.Hips);

        // The sideways extent must be more than twice the vertical one, which means a tilt below
        // about 27 degrees. A spine of X 0.5 and Y 0.2 passes; one of 0.5 and 0.3 fails.
        Assert.True(MathF.Abs(spine.X) > 2f * MathF.Abs(spine.Y), "the body lies sideways, not upright: " + spine);
    }

    /// <summary>
    /// Adds the clip before playing it because Play refers to it by name. The tests read the bones
    /// straight afterwards without stepping the world, so they depend on Play applying the pose at
    /// once.
    /// </summary>
    private void Pose(string clip, float normalizedTime)
    {
        _player.AddClip(RoleClips.Load(clip)!);
        _player.Play(clip, normalizedTime);
    }

    /// <summary>
    /// Converting from world space to the body's space makes the numbers independent of where the
    /// model stands. A bone name that is not in the rig fails here with a null reference.
    /// </summary>
    private Vector3 At(string bone) => _body.InverseTransformPoint(Find(_body, bone)!.position);

    private static Transform? Find(Transform parent, string name)
    {
        for (int i = 0; i < parent.childCount; i++)
        {
            var child = parent.GetChild(i);
            var found = child.name == name ? child : Find(child, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }
}
