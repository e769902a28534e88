/*
 * Builds the clips a character plays on the spot, as key tables fed to a ClipWriter whose clip is
 * returned. Idle loops, while Dance and Pose play once. Idle and Pose list their keys outright;
 * Dance computes its keys on a beat grid, then passes the thigh keys through Knees so that the
 * lower legs follow them. The arrays are local to each call, so no state is shared between clips.
 */
namespace Isleway.Content.Characters.Clips;

/// <summary>Standing about, dancing and striking a pose.</summary>
public static class ShowClips
{
    /// <summary>Breathing on the spot, swaying gently, arms loose.</summary>
    public static AnimationClip Idle()
    {
        const float length = 2.4f;
        // The half-way key at 1.2 s holds the far end of the breath, and the last key repeats the
        // first so the loop closes.
        const float half = length * 0.5f;
        return new ClipWriter(RoleClips.Idle, length, WrapMode.Loop)
            .MoveHips(new Key(0f, 0f, 0f, 0f), new Key(half, 0f, -0.012f, 0f), new Key(length, 0f, 0f, 0f))
            .Turn(RigBone.Spine, new Key(0f, 0f, 0f, 0f), new Key(half, 3f, 0f, 0f), new Key(length, 0f, 0f, 0f))
            .Turn(RigBone.Chest, new Key(0f, 0f, 0f, 0f), new Key(half, -2f, 0f, 0f), new Key(length, 0f, 0f, 0f))
            .Turn(RigBone.Head, new Key(0f, 0f, 0f, 3f), new Key(half, 2f, 0f, -3f), new Key(length, 0f, 0f, 3f))
            .TurnPair(RigBone.UpperArmL, RigBone.UpperArmR, new Key(0f, 4f, 0f, -7f), new Key(half, 0f, 0f, -11f), new Key(length, 4f, 0f, -7f))
            .HoldPair(RigBone.LowerArmL, RigBone.LowerArmR, -12f, 0f, 0f)
            .clip;
    }

    /// <summary>A bouncy dance: the hips pump, the arms punch the air in turn, and it ends in a twirl.</summary>
    public static AnimationClip Dance()
    {
        // Eight beats of 0.3 s make a 2.4 s clip. The arrays hold nine keys because both the start
        // and the end of the last beat are keyed.
        const float beat = 0.3f;
        var w = new ClipWriter(RoleClips.Dance, beat * 8f, WrapMode.Once);
        var hips = new Key[9];
        var leftArm = new Key[9];
        var rightArm = new Key[9];
        var head = new Key[9];
        var legsL = new Key[9];
        var legsR = new Key[9];
        for (int i = 0; i <= 8; i++)
        {
            float t = i * beat;
            // Even beats stand tall and odd beats dip: the hips drop 0.07, the head nods 10
            // degrees and the thighs swing to -30.
            bool up = i % 2 == 0;
            // The left arm punches on beats 1 and 5 and the right on 3 and 7, so punches land on
            // the dips and alternate.
            bool left = i % 4 == 1;
            bool right = i % 4 == 3;
            // The side changes every two beats: beats 0 and 1 go to +0.03, 2 and 3 to -0.03, then
            // it repeats. The head tilt below uses the same test, so it stays in step with the
            // hips.
            hips[i] = new Key(t, (i % 4 < 2 ? 1 : -1) * 0.03f, up ? 0f : -0.07f, 0f);
            leftArm[i] = left ? new Key(t, -15f, 0f, -145f) : new Key(t, -10f, 0f, -35f);
            rightArm[i] = right ? new Key(t, -15f, 0f, 145f) : new Key(t, -10f, 0f, 35f);
            head[i] = new Key(t, up ? 0f : 10f, 0f, (i % 4 < 2 ? 1 : -1) * 12f);
            legsL[i] = new Key(t, up ? 0f : -30f, 0f, -6f);
            legsR[i] = new Key(t, up ? 0f : -30f, 0f, 6f);
        }

        // The last beats finish with a full turn on the spot, back to facing forward.
        hips[8] = new Key(8 * beat, 0f, 0f, 0f);
        // The twirl runs from 1.65 s (5.5 beats) to 2.4 s. Since 0 and 360 degrees are the same
        // orientation, the keys at 120 and 240 are what spell out the way round, so keep them.
        return w.MoveHips(hips)
            .Turn(RigBone.Hips, new Key(0f, 0f, 0f, 0f), new Key(5.5f * beat, 0f, 0f, 0f), new Key(6.4f * beat, 0f, 120f, 0f), new Key(7.2f * beat, 0f, 240f, 0f), new Key(8f * beat, 0f, 360f, 0f))
            .Turn(RigBone.UpperArmL, leftArm)
            .Turn(RigBone.UpperArmR, rightArm)
            .HoldPair(RigBone.LowerArmL, RigBone.LowerArmR, -30f, 0f, 0f)
            .Turn(RigBone.Head, head)
            .Turn(RigBone.UpperLegL, legsL)
            .Turn(RigBone.UpperLegR, legsR)
            .Turn(RigBone.LowerLegL, Knees(legsL))
            .Turn(RigBone.LowerLegR, Knees(legsR))
            .clip;
    }

    /// <summary>A showy pose for the shop's preview: one arm thrown up in a wave, the other hand on the hip, head cocked.</summary>
    public static AnimationClip Pose()
    {
        // The last keys are not a return to rest: the clip ends in the pose. Between 0.45 and 0.9
        // s the right upper arm goes 160, 140, 160 while the forearm goes 20, -15, 20, which makes
        // the wave.
        const float length = 1.2f;
        return new ClipWriter(RoleClips.Pose, length, WrapMode.Once)
            .MoveHips(new Key(0f, 0f, 0f, 0f), new Key(0.2f, 0f, -0.06f, 0f), new Key(0.45f, 0f, 0.04f, 0f), new Key(length, 0.02f, 0f, 0f))
            .Turn(RigBone.Hips, new Key(0f, 0f, 0f, 0f), new Key(0.45f, 0f, -12f, -5f), new Key(length, 0f, -15f, -6f))
            .Turn(RigBone.Chest, new Key(0f, 0f, 0f, 0f), new Key(0.45f, -6f, 10f, 6f), new Key(length, -6f, 12f, 8f))
            .Turn(RigBone.Head, new Key(0f, 0f, 0f, 0f), new Key(0.45f, 0f, 10f, -12f), new Key(length, 0f, 12f, -15f))
            .Turn(RigBone.UpperArmR, new Key(0f, 0f, 0f, 8f), new Key(0.3f, -30f, 0f, 120f), new Key(0.45f, -20f, 0f, 160f), new Key(0.7f, -20f, 0f, 140f), new Key(0.9f, -20f, 0f, 160f), new Key(length, -20f, 0f, 150f))
            .Turn(RigBone.LowerArmR, new Key(0f, 0f, 0f, 0f), new Key(0.45f, 0f, 0f, 20f), new Key(0.7f, 0f, 0f, -15f), new Key(0.9f, 0f, 0f, 20f), new Key(length, 0f, 0f, 10f))
            .Turn(RigBone.UpperArmL, new Key(0f, 0f, 0f, -8f), new Key(0.45f, -10f, 0f, -50f), new Key(length, -10f, 0f, -48f))
            .Turn(RigBone.LowerArmL, new Key(0f, 0f, 0f, 0f), new Key(0.45f, -20f, 30f, 95f), new Key(length, -20f, 30f, 95f))
            .Turn(RigBone.UpperLegL, new Key(0f, 0f, 0f, 0f), new Key(0.45f, -20f, 0f, -10f), new Key(length, -22f, 0f, -10f))
            .Turn(RigBone.LowerLegL, new Key(0f, 0f, 0f, 0f), new Key(0.45f, 25f, 0f, 0f), new Key(length, 28f, 0f, 0f))
            .Turn(RigBone.FootL, new Key(0f, 0f, 0f, 0f), new Key(0.45f, -10f, 0f, 0f), new Key(length, -10f, 0f, 0f))
            .clip;
    }

    /// <summary>
    /// Derives knee bends from thigh swings, key for key and at the same times, so legs fold and
    /// straighten together. It fills a new array because the thigh keys are also written to their
    /// own track.
    /// </summary>
    private static Key[] Knees(Key[] thighs)
    {
        var knees = new Key[thighs.Length];
        for (int i = 0; i < thighs.Length; i++)
        {
            // The sign flips because knees bend opposite to the thighs: a thigh at -30 gives a
            // knee at 54, and a straight thigh leaves the knee straight. The sideways spread in Z
            // is not carried over.
            knees[i] = new Key(thighs[i].Time, -thighs[i].X * 1.8f, 0f, 0f);
        }

        return knees;
    }
}
