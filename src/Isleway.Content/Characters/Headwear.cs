/*
 * Adds hats, glasses and a beard to the head bone as primitive parts. Each method is independent
 * and takes only the ModelBuilder, so a look can use one directly as its extras or call several
 * from a lambda. Heights are measured from Mid and the front is +Z. The paint slot matters beyond
 * colour: when only clothes are built, ModelBuilder keeps just Accent and Trim parts on the head.
 */
namespace Isleway.Content.Characters;

/// <summary>Hats and crowns on the head bone, drawn in the look's accent (and trim) colours.</summary>
public static class Headwear
{
    private const float Mid = HumanoidRig.HeadCentre;

    public static void HardHat(ModelBuilder b)
    {
        // A negative X turn tips the hat back and lifts its front edge off the face. Shell and
        // brim share it so that they stay parallel.
        var tilt = new Vector3(-8f, 0f, 0f);
        b.Part(PrimitiveType.Hemisphere, RigBone.Head, new Vector3(0f, Mid + 0.05f, 0f), new Vector3(0.58f, 0.56f, 0.58f), Paint.Accent, tilt);
        b.Part(PrimitiveType.Cylinder, RigBone.Head, new Vector3(0f, Mid + 0.06f, 0.04f), new Vector3(0.68f, 0.012f, 0.72f), Paint.Accent, tilt);
        // The ridge is a capsule laid front to back: 82 is 90 less the hat's 8 degrees, so it
        // follows the tilted shell. Change both angles together.
        b.Part(PrimitiveType.Capsule, RigBone.Head, new Vector3(0f, Mid + 0.3f, 0f), new Vector3(0.07f, 0.2f, 0.07f), Paint.Accent, new Vector3(82f, 0f, 0f));
    }

    public static void StrawHat(ModelBuilder b)
    {
        var tilt = new Vector3(-10f, 0f, 4f);
        b.Part(PrimitiveType.Cylinder, RigBone.Head, new Vector3(0f, Mid + 0.17f, 0f), new Vector3(0.98f, 0.014f, 0.98f), Paint.Accent, tilt);
        b.Part(PrimitiveType.Cylinder, RigBone.Head, new Vector3(0f, Mid + 0.25f, -0.01f), new Vector3(0.44f, 0.08f, 0.44f), Paint.Accent, tilt);
        // The band is 0.455 across against the crown's 0.44, which keeps it visible outside the
        // crown.
        b.Part(PrimitiveType.Cylinder, RigBone.Head, new Vector3(0f, Mid + 0.21f, -0.01f), new Vector3(0.455f, 0.025f, 0.455f), Paint.Trim, tilt);
    }

    public static void Crown(ModelBuilder b)
    {
        float y = Mid + 0.25f;
        b.Part(PrimitiveType.Cylinder, RigBone.Head, new Vector3(0f, y, 0f), new Vector3(0.36f, 0.05f, 0.36f), Paint.Accent);
        for (int i = 0; i < 5; i++)
        {
            // Five points at 72 degree steps. The first, at angle 0, is at x 0 and z 0.15,
            // straight above the front jewel; the second is at about x 0.143, z 0.046.
            float angle = i * MathF.Tau / 5f;
            var at = new Vector3(MathF.Sin(angle) * 0.15f, y + 0.1f, MathF.Cos(angle) * 0.15f);
            b.Part(PrimitiveType.Cone, RigBone.Head, at, new Vector3(0.09f, 0.06f, 0.09f), Paint.Accent);
            b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(at.X, y + 0.17f, at.Z), new Vector3(0.045f, 0.045f, 0.045f), Paint.White);
        }

        // The jewel's z of 0.18 is the band's radius (0.36 / 2), so it is half sunk into the
        // front.
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, y, 0.18f), new Vector3(0.07f, 0.07f, 0.04f), Paint.Trim);
    }

    public static void Cap(ModelBuilder b)
    {
        var tilt = new Vector3(-12f, 0f, 0f);
        b.Part(PrimitiveType.Hemisphere, RigBone.Head, new Vector3(0f, Mid + 0.04f, -0.01f), new Vector3(0.55f, 0.52f, 0.55f), Paint.Accent, tilt);
        // The peak is a flattened sphere reaching z 0.25 + 0.15 = 0.4, well past the dome. Its
        // turn is positive, unlike the dome's, so it slopes down over the brow.
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid + 0.11f, 0.25f), new Vector3(0.38f, 0.05f, 0.3f), Paint.Accent, new Vector3(16f, 0f, 0f));
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid + 0.3f, -0.02f), new Vector3(0.06f, 0.04f, 0.06f), Paint.White);
    }

    public static void Beanie(ModelBuilder b)
    {
        var tilt = new Vector3(-14f, 0f, 0f);
        b.Part(PrimitiveType.Hemisphere, RigBone.Head, new Vector3(0f, Mid + 0.03f, -0.01f), new Vector3(0.56f, 0.64f, 0.56f), Paint.Accent, tilt);
        b.Part(PrimitiveType.Cylinder, RigBone.Head, new Vector3(0f, Mid + 0.06f, -0.01f), new Vector3(0.57f, 0.045f, 0.57f), Paint.Trim, tilt);
        // The bobble sits at the tip of the leaning dome: 0.32 of height tipped back 14 degrees
        // ends near Mid + 0.34 and z -0.09.
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid + 0.36f, -0.09f), new Vector3(0.15f, 0.15f, 0.15f), Paint.Trim);
    }

    public static void Headscarf(ModelBuilder b)
    {
        // The steep backward turn opens the scarf over the face and brings it down at the nape,
        // where the knot and tails hang.
        b.Part(PrimitiveType.Hemisphere, RigBone.Head, new Vector3(0f, Mid - 0.01f, -0.01f), new Vector3(0.56f, 0.56f, 0.54f), Paint.Accent, new Vector3(-24f, 0f, 0f));
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid - 0.06f, -0.25f), new Vector3(0.12f, 0.1f, 0.09f), Paint.Accent);
        b.Mirrored(PrimitiveType.Capsule, RigBone.Head, new Vector3(-0.04f, Mid - 0.16f, -0.26f), new Vector3(0.07f, 0.07f, 0.03f), Paint.Accent, new Vector3(0f, 0f, -25f));
        b.Part(PrimitiveType.Cube, RigBone.Head, new Vector3(0.1f, Mid + 0.2f, -0.15f), new Vector3(0.08f, 0.08f, 0.03f), Paint.Trim, new Vector3(-50f, 0f, 20f));
    }

    /// <summary>A bow on one side of the head, for the animal girls.</summary>
    public static void Bow(ModelBuilder b)
    {
        // All three pieces are placed from this one point. The loops are separate parts because
        // Mirrored reflects across the middle of the head, not of the bow.
        var at = new Vector3(0.14f, Mid + 0.2f, 0.07f);
        b.Part(PrimitiveType.Sphere, RigBone.Head, at + new Vector3(-0.07f, 0.02f, 0f), new Vector3(0.14f, 0.1f, 0.06f), Paint.Accent, new Vector3(0f, 0f, 20f));
        b.Part(PrimitiveType.Sphere, RigBone.Head, at + new Vector3(0.07f, -0.02f, 0f), new Vector3(0.14f, 0.1f, 0.06f), Paint.Accent, new Vector3(0f, 0f, 20f));
        b.Part(PrimitiveType.Sphere, RigBone.Head, at + new Vector3(0f, 0f, 0.02f), new Vector3(0.06f, 0.06f, 0.05f), Paint.Trim);
    }

    public static void Sunglasses(ModelBuilder b)
    {
        // The lenses use the spacing and height of the human eyes in HeadPieces (0.095 and Mid +
        // 0.01), so move both together. Mirroring reverses the 12 degree turn, and the pair wraps
        // round the face.
        b.Mirrored(PrimitiveType.Cube, RigBone.Head, new Vector3(-0.095f, Mid + 0.01f, 0.225f), new Vector3(0.14f, 0.085f, 0.03f), Paint.Eye, new Vector3(0f, -12f, 0f));
        b.Part(PrimitiveType.Cube, RigBone.Head, new Vector3(0f, Mid + 0.03f, 0.235f), new Vector3(0.07f, 0.018f, 0.02f), Paint.Eye);
        b.Mirrored(PrimitiveType.Cube, RigBone.Head, new Vector3(-0.07f, Mid + 0.03f, 0.245f), new Vector3(0.03f, 0.015f, 0.005f), Paint.White);
    }

    /// <summary>A full beard round the chin.</summary>
    public static void Beard(ModelBuilder b)
    {
        // Painted from the Hair slot, the beard matches the wearer's hair and is left out with it
        // when only clothes are built.
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid - 0.15f, 0.12f), new Vector3(0.36f, 0.22f, 0.22f), Paint.Hair);
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid - 0.09f, 0.2f), new Vector3(0.16f, 0.05f, 0.06f), Paint.Hair);
    }
}
