/*
 * Builds a character's head out of primitives, all riding on the head bone. Build picks one
 * private method by kind, and that method adds the skull first and then the features set into its
 * surface. The face looks along +Z and heights are measured from Mid. Paired features are given
 * for the left side, at negative X, and ModelBuilder.Mirrored adds the right.
 */
namespace Isleway.Content.Characters;

/// <summary>Heads on the head bone: a person's face, or a bear's or a pig's mascot head. The head's middle sits 0.2 above the bone.</summary>
public static class HeadPieces
{
    /// <summary>
    /// Headwear measures from the same rig constant, so faces and hats move together when it
    /// changes.
    /// </summary>
    private const float Mid = HumanoidRig.HeadCentre;

    public static void Build(ModelBuilder b, HeadKind kind)
    {
        switch (kind)
        {
            case HeadKind.Bear:
                Bear(b);
                break;
            case HeadKind.Pig:
                Pig(b);
                break;
            // Human has no case of its own: it and any undefined value get a person's face, and
            // nothing throws.
            default:
                Human(b);
                break;
        }
    }

    private static void Human(ModelBuilder b)
    {
        // Sphere sizes are diameters: a depth of 0.46 puts the front of the skull at z 0.23, so
        // features centred near 0.2 are partly sunk and still show. Resizing the skull means
        // moving them too.
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid, 0f), new Vector3(0.5f, 0.47f, 0.46f), Paint.Skin);
        b.Mirrored(PrimitiveType.Sphere, RigBone.Head, new Vector3(-0.245f, Mid - 0.01f, 0f), new Vector3(0.08f, 0.11f, 0.06f), Paint.Skin);
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid - 0.04f, 0.225f), new Vector3(0.06f, 0.05f, 0.05f), Paint.Skin);
        Eyes(b, 0.095f, Mid + 0.01f, 0.205f);
        Smile(b, Mid - 0.1f, 0.212f);
        b.Mirrored(PrimitiveType.Sphere, RigBone.Head, new Vector3(-0.15f, Mid - 0.065f, 0.185f), new Vector3(0.08f, 0.05f, 0.03f), Paint.Cheek);
    }

    private static void Bear(ModelBuilder b)
    {
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid, 0f), new Vector3(0.54f, 0.49f, 0.48f), Paint.Skin);
        b.Mirrored(PrimitiveType.Sphere, RigBone.Head, new Vector3(-0.2f, Mid + 0.2f, -0.02f), new Vector3(0.17f, 0.17f, 0.09f), Paint.Skin);
        // The inner ear shares the outer ear's centre but sits 0.04 further forward, reaching z
        // 0.05 against 0.025, so it shows from the front.
        b.Mirrored(PrimitiveType.Sphere, RigBone.Head, new Vector3(-0.2f, Mid + 0.2f, 0.02f), new Vector3(0.1f, 0.1f, 0.06f), Paint.Cheek);
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid - 0.08f, 0.19f), new Vector3(0.25f, 0.18f, 0.16f), Paint.Trim);
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid - 0.035f, 0.265f), new Vector3(0.1f, 0.07f, 0.06f), Paint.Eye);
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid - 0.13f, 0.262f), new Vector3(0.07f, 0.02f, 0.02f), Paint.Mouth);
        Eyes(b, 0.11f, Mid + 0.05f, 0.205f);
    }

    private static void Pig(ModelBuilder b)
    {
        b.Part(PrimitiveType.Sphere, RigBone.Head, new Vector3(0f, Mid, 0f), new Vector3(0.52f, 0.47f, 0.47f), Paint.Skin);
        b.Mirrored(PrimitiveType.Cone, RigBone.Head, new Vector3(-0.16f, Mid + 0.23f, 0.02f), new Vector3(0.14f, 0.07f, 0.07f), Paint.Skin, new Vector3(25f, 0f, 30f));
        // Turned 90 degrees about X, the snout's flat end faces forward: its Z size becomes the
        // height and its Y size the depth. The end lies at 0.225 + 0.045 = 0.27, the depth at
        // which the nostrils are centred.
        b.Part(PrimitiveType.Cylinder, RigBone.Head, new Vector3(0f, Mid - 0.06f, 0.225f), new Vector3(0.19f, 0.045f, 0.14f), Paint.Cheek, new Vector3(90f, 0f, 0f));
        b.Mirrored(PrimitiveType.Sphere, RigBone.Head, new Vector3(-0.04f, Mid - 0.06f, 0.27f), new Vector3(0.04f, 0.055f, 0.02f), Paint.Mouth);
        Eyes(b, 0.1f, Mid + 0.05f, 0.2f);
        b.Mirrored(PrimitiveType.Sphere, RigBone.Head, new Vector3(-0.17f, Mid - 0.07f, 0.17f), new Vector3(0.08f, 0.05f, 0.03f), Paint.Cheek);
    }

    /// <summary>Two dark eyes with a white glint each: what makes the cast look friendly.</summary>
    private static void Eyes(ModelBuilder b, float apart, float height, float depth)
    {
        b.Mirrored(PrimitiveType.Sphere, RigBone.Head, new Vector3(-apart, height, depth), new Vector3(0.075f, 0.1f, 0.05f), Paint.Eye);
        // The glint is shifted towards the nose on both eyes, because mirroring flips the 0.015 as
        // well.
        b.Mirrored(PrimitiveType.Sphere, RigBone.Head, new Vector3(-apart + 0.015f, height + 0.025f, depth + 0.022f), new Vector3(0.028f, 0.028f, 0.012f), Paint.White);
    }

    /// <summary>
    /// A hemisphere's dome points up, so the half turn about Z puts the flat edge on top and the
    /// curve below.
    /// </summary>
    private static void Smile(ModelBuilder b, float height, float depth) =>
        b.Part(PrimitiveType.Hemisphere, RigBone.Head, new Vector3(0f, height + 0.02f, depth - 0.01f), new Vector3(0.1f, 0.06f, 0.03f), Paint.Mouth, new Vector3(0f, 0f, 180f));
}
