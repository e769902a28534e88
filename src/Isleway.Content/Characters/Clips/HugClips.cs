namespace Isleway.Content.Characters.Clips;

/// <summary>
/// Hugging: the hugger's arms close round a partner carried at its hug point, and the partner lies
/// across those arms with its arms round the hugger's neck and its legs dangling.
/// </summary>
public static class HugClips
{
    private const float Period = 1.6f;

    /// <summary>The plain hug: arms closed in front, a happy sway.</summary>
    public static AnimationClip Hug()
    {
        var w = new ClipWriter(RoleClips.Hug, Period, WrapMode.Loop);
        HugArms(w, reach: -72f, closing: 28f, elbow: -55f);
        return w
            .Turn(RigBone.Spine, new Key(0f, -6f, 0f, 3f), new Key(Period * 0.5f, -6f, 0f, -3f), new Key(Period, -6f, 0f, 3f))
            .Turn(RigBone.Head, new Key(0f, 8f, 0f, 6f), new Key(Period * 0.5f, 8f, 0f, -6f), new Key(Period, 8f, 0f, 6f))
            .MoveHips(new Key(0f, 0f, 0f, 0f), new Key(Period * 0.5f, 0f, -0.015f, 0f), new Key(Period, 0f, 0f, 0f))
            .clip;
    }

    /// <summary>The deep hug, for carrying the round girl: arms wide, leaning back on bent knees against her weight.</summary>
    public static AnimationClip DeepHug()
    {
        var w = new ClipWriter(RoleClips.HugDeep, Period, WrapMode.Loop);
        HugArms(w, reach: -85f, closing: 10f, elbow: -35f);
        return w
            .Turn(RigBone.Spine, new Key(0f, -16f, 0f, 2f), new Key(Period * 0.5f, -19f, 0f, -2f), new Key(Period, -16f, 0f, 2f))
            .Hold(RigBone.Head, 14f, 0f, 0f)
            .MoveHips(new Key(0f, 0f, -0.04f, -0.03f), new Key(Period * 0.5f, 0f, -0.05f, -0.035f), new Key(Period, 0f, -0.04f, -0.03f))
            .HoldPair(RigBone.UpperLegL, RigBone.UpperLegR, -22f, 0f, -8f)
            .HoldPair(RigBone.LowerLegL, RigBone.LowerLegR, 30f, 0f, 0f)
            .HoldPair(RigBone.FootL, RigBone.FootR, -8f, 0f, 0f)
            .clip;
    }

    /// <summary>Being carried: lying face up across the hugger's arms, head to the left, arms round its neck, feet kicking.</summary>
    public static AnimationClip BeHug()
    {
        // Lying face up along the carrier's left-right line: the spine points left, the face points up.
        var lying = Rotation.ToEuler(Rotation.LookRotation(Vector3.UnitY, -Vector3.UnitX));
        return new ClipWriter(RoleClips.BeHug, Period, WrapMode.Loop)
            .MoveHips(new Key(0f, 0.1f, -0.36f, 0.02f), new Key(Period * 0.5f, 0.1f, -0.34f, 0.02f), new Key(Period, 0.1f, -0.36f, 0.02f))
            .Turn(RigBone.Hips, new Key(0f, lying.X, lying.Y, lying.Z), new Key(Period, lying.X, lying.Y, lying.Z))
            .Turn(RigBone.Spine, new Key(0f, 25f, 0f, 0f), new Key(Period * 0.5f, 28f, 0f, 0f), new Key(Period, 25f, 0f, 0f))
            .Turn(RigBone.Head, new Key(0f, 20f, 0f, -20f), new Key(Period * 0.5f, 20f, 0f, -12f), new Key(Period, 20f, 0f, -20f))
            .HoldPair(RigBone.UpperArmL, RigBone.UpperArmR, -140f, 0f, 10f)
            .HoldPair(RigBone.LowerArmL, RigBone.LowerArmR, -40f, 0f, 0f)
            .Turn(RigBone.UpperLegL, new Key(0f, -60f, 0f, 0f), new Key(Period, -60f, 0f, 0f))
            .Turn(RigBone.UpperLegR, new Key(0f, -50f, 0f, 0f), new Key(Period, -50f, 0f, 0f))
            .Turn(RigBone.LowerLegL, new Key(0f, 60f, 0f, 0f), new Key(Period * 0.25f, 95f, 0f, 0f), new Key(Period * 0.5f, 60f, 0f, 0f), new Key(Period * 0.75f, 95f, 0f, 0f), new Key(Period, 60f, 0f, 0f))
            .Turn(RigBone.LowerLegR, new Key(0f, 95f, 0f, 0f), new Key(Period * 0.25f, 60f, 0f, 0f), new Key(Period * 0.5f, 95f, 0f, 0f), new Key(Period * 0.75f, 60f, 0f, 0f), new Key(Period, 95f, 0f, 0f))
            .clip;
    }

    /// <summary>Both arms reaching forward (<paramref name="reach"/>, negative is forward), closing inward and bent at the elbows.</summary>
    public static void HugArms(ClipWriter w, float reach, float closing, float elbow)
    {
        float end = w.clip.length;
        w.HoldPair(RigBone.UpperArmL, RigBone.UpperArmR, reach, -closing, closing)
            .TurnPair(RigBone.LowerArmL, RigBone.LowerArmR, new Key(0f, elbow, 0f, closing), new Key(end, elbow, 0f, closing))
            .HoldPair(RigBone.HandL, RigBone.HandR, 0f, 0f, 10f);
    }
}
