/*
 * Adds a hairstyle to a model as primitive parts on the head bone. Build is the way in: it leaves
 * bald heads alone, lays down the shared cap, then switches on the style to add what sets it
 * apart. Cap, Long and Tuft are helpers that write straight into the same builder and keep no
 * state.
 */
namespace Isleway.Content.Characters;

/// <summary>Hair on the head bone. Every style starts from a cap tipped back off the forehead, so the face stays clear.</summary>
public static class HairPieces
{
    /// <summary>
    /// Heights are offsets from the rig's head centre, so hair follows if that moves. Sideways and
    /// depth values are absolute and fit the present head size.
    /// </summary>
    private const float Mid = HumanoidRig.HeadCentre;

    public static void Build(ModelBuilder b, HairStyle style)
    {
        if (style == HairStyle.None)
        {
            return;
        }

        Cap(b);
        // There is no default case: a style added to the enum without a case here gets the plain
        // cap and raises no error.
        switch (style)
        {
            case HairStyle.Messy:
                Tuft(b, new Vector3(-0.12f, Mid + 0.22f, 0.08f), 0.13f, new Vector3(-20f, 0f, 35f));
                Tuft(b, new Vector3(0.02f, Mid + 0.27f, 0.03f), 0.14f, new Vector3(-10f, 0f, -10f));
                Tuft(b, new Vector3(0.14f, Mid + 0.2f, 0.07f), 0.12f, new Vector3(-25f, 0f, -40f));
                Tuft(b, new Vector3(0.05f, Mid + 0.22f, -0.14f), 0.12f, new Vector3(40f, 0f, -20f));
                break;
            case HairStyle.Quiff:
                b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0.02f, Mid + 0.24f, 0.12f), new Vector3(0.34f, 0.2f, 0.26f), Paint.Hair, new Vector3(-25f, 0f, -8f));
                break;
            case HairStyle.SidePart:
                b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(-0.08f, Mid + 0.2f, 0.08f), new Vector3(0.34f, 0.15f, 0.3f), Paint.Hair, new Vector3(-20f, 0f, 12f));
                break;
            case HairStyle.Long:
                Long(b);
                break;
            case HairStyle.Ponytail:
                // The band takes the accent colour and sits where cap and tail meet, with the tail
                // lower and further back.
                b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid + 0.13f, -0.24f), new Vector3(0.12f, 0.12f, 0.12f), Paint.Accent);
                b.Part(PrimitiveType.Capsule, RigBone.Head, new Vector3(0f, Mid - 0.02f, -0.31f), new Vector3(0.15f, 0.13f, 0.15f), Paint.Hair, new Vector3(25f, 0f, 0f));
                break;
            case HairStyle.Bun:
                b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid + 0.29f, -0.07f), new Vector3(0.24f, 0.22f, 0.24f), Paint.Hair);
                break;
            case HairStyle.Braids:
                b.Mirrored(PrimitiveType.Capsule, RigBone.Head, new Vector3(-0.23f, Mid - 0.2f, -0.03f), new Vector3(0.11f, 0.13f, 0.11f), Paint.Hair, new Vector3(0f, 0f, -10f));
                // The ties sit 0.14 below the braids' centres and slightly further out, matching
                // the braids' slant, so move them together.
                b.Mirrored(PrimitiveType.Sphere, RigBone.Head, new Vector3(-0.25f, Mid - 0.34f, -0.03f), new Vector3(0.07f, 0.07f, 0.07f), Paint.Trim);
                break;
        }
    }

    private static void Cap(ModelBuilder b)
    {
        // The tilt of -28 degrees lifts the front rim off the face. The side pieces below fill in
        // at the temples, which the tipped rim leaves open.
        b.Part(PrimitiveType.Hemisphere, RigBone.Head, new Vector3(0f, Mid, -0.005f), new Vector3(0.535f, 0.54f, 0.51f), Paint.Hair, new Vector3(-28f, 0f, 0f));
        b.Mirrored(PrimitiveType.Sphere, RigBone.Head, new Vector3(-0.2f, Mid + 0.1f, 0.09f), new Vector3(0.13f, 0.13f, 0.12f), Paint.Hair, new Vector3(0f, 0f, 30f));
    }

    private static void Long(ModelBuilder b)
    {
        b.Part(PrimitiveType.Capsule, RigBone.Head, new Vector3(0f, Mid - 0.12f, -0.1f), new Vector3(0.52f, 0.2f, 0.26f), Paint.Hair);
        // These strands sit 0.14 further forward than the mass behind, framing the face on both
        // sides without crossing it.
        b.Mirrored(PrimitiveType.Capsule, RigBone.Head, new Vector3(-0.22f, Mid - 0.1f, 0.04f), new Vector3(0.11f, 0.15f, 0.14f), Paint.Hair, new Vector3(0f, 0f, -6f));
    }

    /// <summary>
    /// One size sets the whole tuft, with height at 0.6 of the width: a size of 0.14 gives 0.084.
    /// </summary>
    private static void Tuft(ModelBuilder b, Vector3 at, float size, Vector3 turn) =>
        b.Part(PrimitiveType.Cone, RigBone.Head, at, new Vector3(size, size * 0.6f, size), Paint.Hair, turn);
}
