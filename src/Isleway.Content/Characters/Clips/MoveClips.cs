/*
 * Builds the movement clips by handing key tables to a ClipWriter and returning its finished clip.
 * The four walks are presets over Stride, which lays out one two-step cycle scaled by swing, bob
 * and sway. The two jumps share Hop and differ only in the arms, while Slide writes its own keys.
 * Nothing is kept between calls, since a fresh writer is made per clip. RoleClips.Register passes
 * the public methods as factories, so they must stay callable without arguments.
 */
namespace Isleway.Content.Characters.Clips;

/// <summary>Walking, sliding and jumping: arms and legs swing against each other, the hips bob with each step.</summary>
public static class MoveClips
{
    /// <summary>A plain walk: opposite arm and leg swing together, elbows soft, the hips rising mid-stride.</summary>
    public static AnimationClip Walk() => Stride(RoleClips.Walk, 0.8f, legSwing: 32f, armSwing: 34f, bob: 0.025f, sway: 0f, armsOut: 6f);

    /// <summary>The man's walk into the house: long, confident strides with big arm swings.</summary>
    public static AnimationClip ManWalk() => Stride(RoleClips.ManWalk, 0.9f, legSwing: 36f, armSwing: 48f, bob: 0.03f, sway: 0f, armsOut: 8f);

    /// <summary>The girl's walk into the house: shorter steps and swinging hips.</summary>
    public static AnimationClip GirlWalk() => Stride(RoleClips.GirlWalk, 0.8f, legSwing: 26f, armSwing: 22f, bob: 0.02f, sway: 7f, armsOut: 14f);

    /// <summary>The round girl's walk into the house: a rolling waddle with the arms held out.</summary>
    public static AnimationClip FatGirlWalk() => Stride(RoleClips.FatGirlWalk, 1f, legSwing: 20f, armSwing: 16f, bob: 0.02f, sway: 12f, armsOut: 30f);

    /// <summary>Surfing the carried stack over a bridge: crouched, one foot forward, arms out for balance.</summary>
    public static AnimationClip Slide()
    {
        // Moving tracks key the start, the middle (0.4 s) and the end, and the end key repeats the
        // first so the loop restarts without a jump. Changing one of those two end keys means
        // changing the other.
        const float length = 0.8f;
        return new ClipWriter(RoleClips.Slide, length, WrapMode.Loop)
            .MoveHips(new Key(0f, 0f, -0.06f, 0f), new Key(length * 0.5f, 0f, -0.08f, 0f), new Key(length, 0f, -0.06f, 0f))
            .Turn(RigBone.Hips, new Key(0f, 0f, -35f, 0f), new Key(length * 0.5f, 0f, -38f, 3f), new Key(length, 0f, -35f, 0f))
            .Turn(RigBone.Chest, new Key(0f, 8f, 25f, 0f), new Key(length * 0.5f, 10f, 28f, -4f), new Key(length, 8f, 25f, 0f))
            .Turn(RigBone.Head, new Key(0f, 0f, 15f, 0f), new Key(length, 0f, 15f, 0f))
            .Turn(RigBone.UpperArmL, new Key(0f, 0f, 0f, -80f), new Key(length * 0.5f, -10f, 0f, -68f), new Key(length, 0f, 0f, -80f))
            .Turn(RigBone.UpperArmR, new Key(0f, 0f, 0f, 72f), new Key(length * 0.5f, 10f, 0f, 86f), new Key(length, 0f, 0f, 72f))
            .HoldPair(RigBone.LowerArmL, RigBone.LowerArmR, 0f, 0f, -15f)
            .Hold(RigBone.UpperLegL, -45f, 0f, -8f)
            .Hold(RigBone.LowerLegL, 50f, 0f, 0f)
            .Hold(RigBone.FootL, -8f, 0f, 0f)
            .Hold(RigBone.UpperLegR, 20f, 0f, 8f)
            .Hold(RigBone.LowerLegR, 45f, 0f, 0f)
            .Hold(RigBone.FootR, -20f, 0f, 0f)
            .clip;
    }

    /// <summary>A hop: crouch, spring up with the arms thrown high, tuck, land on bent knees.</summary>
    public static AnimationClip Jump() => Hop(RoleClips.Jump, armsUp: true);

    /// <summary>The hop of a character carrying a partner: the arms stay round the partner.</summary>
    public static AnimationClip HugJump() => Hop(RoleClips.HugJump, armsUp: false);

    /// <summary>
    /// Both hops share one timeline: crouch at 0.1 s, push-off at 0.25, highest point at 0.42,
    /// landing at 0.58 and rest at 0.7. The hips drop to -0.07, rise to 0.36 and dip to -0.05 on
    /// landing while thighs and knees bend at the same moments, so retime the tracks together.
    /// </summary>
    private static AnimationClip Hop(string name, bool armsUp)
    {
        // Feet and spine have no key at 0.42, so they pass straight from push-off to landing while
        // the legs tuck.
        var w = new ClipWriter(name, 0.7f, WrapMode.Once)
            .MoveHips(new Key(0f, 0f, 0f, 0f), new Key(0.1f, 0f, -0.07f, 0f), new Key(0.25f, 0f, 0.3f, 0f), new Key(0.42f, 0f, 0.36f, 0f), new Key(0.58f, 0f, -0.05f, 0f), new Key(0.7f, 0f, 0f, 0f))
            .TurnPair(RigBone.UpperLegL, RigBone.UpperLegR, new Key(0f, 0f, 0f, 0f), new Key(0.1f, -45f, 0f, 0f), new Key(0.25f, 5f, 0f, 0f), new Key(0.42f, -55f, 0f, -6f), new Key(0.58f, -35f, 0f, 0f), new Key(0.7f, 0f, 0f, 0f))
            .TurnPair(RigBone.LowerLegL, RigBone.LowerLegR, new Key(0f, 0f, 0f, 0f), new Key(0.1f, 75f, 0f, 0f), new Key(0.25f, 5f, 0f, 0f), new Key(0.42f, 85f, 0f, 0f), new Key(0.58f, 55f, 0f, 0f), new Key(0.7f, 0f, 0f, 0f))
            .TurnPair(RigBone.FootL, RigBone.FootR, new Key(0f, 0f, 0f, 0f), new Key(0.1f, -30f, 0f, 0f), new Key(0.25f, 30f, 0f, 0f), new Key(0.58f, -20f, 0f, 0f), new Key(0.7f, 0f, 0f, 0f))
            .Turn(RigBone.Spine, new Key(0f, 0f, 0f, 0f), new Key(0.1f, 18f, 0f, 0f), new Key(0.25f, -6f, 0f, 0f), new Key(0.58f, 12f, 0f, 0f), new Key(0.7f, 0f, 0f, 0f));
        // The writer stays in a local because the arm tracks come after the shared body. Both
        // branches drop whatever the calls return, so they rely on w itself being changed.
        if (armsUp)
        {
            w.TurnPair(RigBone.UpperArmL, RigBone.UpperArmR, new Key(0f, 0f, 0f, -6f), new Key(0.1f, 40f, 0f, -20f), new Key(0.25f, -20f, 0f, -150f), new Key(0.42f, -10f, 0f, -160f), new Key(0.58f, 0f, 0f, -50f), new Key(0.7f, 0f, 0f, -6f))
                .TurnPair(RigBone.LowerArmL, RigBone.LowerArmR, new Key(0f, 0f, 0f, 0f), new Key(0.25f, 0f, 0f, -20f), new Key(0.58f, -30f, 0f, 0f), new Key(0.7f, 0f, 0f, 0f));
        }
        else
        {
            HugClips.HugArms(w, reach: -72f, closing: 28f, elbow: -55f);
        }

        return w.clip;
    }

    /// <summary>
    /// At time 0 the left thigh is at -legSwing and the left arm at +armSwing, with the right side
    /// reversed; half a period later all four have swapped. The left knee's 8, 4, 20, 55 is the
    /// right knee's 20, 55, 8, 4 shifted by half a period, so edit the two rows together.
    /// </summary>
    private static AnimationClip Stride(string name, float period, float legSwing, float armSwing, float bob, float sway, float armsOut)
    {
        // A period of 0.8 puts the keys at 0, 0.2, 0.4, 0.6 and 0.8. The hips reach their bob
        // height at 0.2 and 0.6, once per step.
        float q = period * 0.25f;
        float h = period * 0.5f;
        // Chest and head lean against the hips: a sway of 12 starts the hips at 12, the chest at
        // -6 and the head at -3.6.
        var w = new ClipWriter(name, period, WrapMode.Loop)
            .MoveHips(new Key(0f, 0f, 0f, 0f), new Key(q, 0f, bob, 0f), new Key(h, 0f, 0f, 0f), new Key(h + q, 0f, bob, 0f), new Key(period, 0f, 0f, 0f))
            .Turn(RigBone.Hips, new Key(0f, 0f, 6f, sway), new Key(h, 0f, -6f, -sway), new Key(period, 0f, 6f, sway))
            .Turn(RigBone.Chest, new Key(0f, 4f, -8f, -sway * 0.5f), new Key(h, 4f, 8f, sway * 0.5f), new Key(period, 4f, -8f, -sway * 0.5f))
            .Turn(RigBone.UpperLegL, new Key(0f, -legSwing, 0f, 0f), new Key(h, legSwing, 0f, 0f), new Key(period, -legSwing, 0f, 0f))
            .Turn(RigBone.UpperLegR, new Key(0f, legSwing, 0f, 0f), new Key(h, -legSwing, 0f, 0f), new Key(period, legSwing, 0f, 0f))
            .Turn(RigBone.LowerLegL, new Key(0f, 8f, 0f, 0f), new Key(q, 4f, 0f, 0f), new Key(h, 20f, 0f, 0f), new Key(h + q, 55f, 0f, 0f), new Key(period, 8f, 0f, 0f))
            .Turn(RigBone.LowerLegR, new Key(0f, 20f, 0f, 0f), new Key(q, 55f, 0f, 0f), new Key(h, 8f, 0f, 0f), new Key(h + q, 4f, 0f, 0f), new Key(period, 20f, 0f, 0f))
            .Turn(RigBone.UpperArmL, new Key(0f, armSwing, 0f, -armsOut), new Key(h, -armSwing, 0f, -armsOut), new Key(period, armSwing, 0f, -armsOut))
            .Turn(RigBone.UpperArmR, new Key(0f, -armSwing, 0f, armsOut), new Key(h, armSwing, 0f, armsOut), new Key(period, -armSwing, 0f, armsOut))
            .HoldPair(RigBone.LowerArmL, RigBone.LowerArmR, -25f, 0f, 0f)
            .Turn(RigBone.Head, new Key(0f, 0f, -4f, sway * -0.3f), new Key(h, 0f, 4f, sway * 0.3f), new Key(period, 0f, -4f, sway * -0.3f));
        return w.clip;
    }
}
