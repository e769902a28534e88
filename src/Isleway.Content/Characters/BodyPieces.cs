/*
 * Adds the body's primitives to a ModelBuilder, each hung on a named rig bone at an offset from
 * that bone, so the pieces follow the clips. Build is the way in: it turns the look's shape into
 * thickness factors for the limbs, then hands the torso, arms, legs and feet to one helper each.
 * Colours are given as Paint slots, not as fixed values, so the same pieces serve characters with
 * different palettes. The class keeps no state; what it makes goes into the builder.
 */
namespace Isleway.Content.Characters;

/// <summary>The body every character shares: torso, hips, neck, arms, hands, legs and feet, cut by its frame and clothes.</summary>
public static class BodyPieces
{
    public static void Build(ModelBuilder b, CharacterLook look)
    {
        bool round = look.shape == BodyShape.Round;
        Torso(b, look.shape, look.bareChest);
        b.Part(PrimitiveType.Cylinder, RigBone.Neck, new Vector3(0f, 0.03f, 0f), new Vector3(0.15f, 0.05f, 0.15f), Paint.Skin);
        Arms(b, look, round ? 1.3f : 1f);
        Legs(b, look, round ? 1.25f : 1f);
        Feet(b, look.feet);
    }

    private static void Torso(ModelBuilder b, BodyShape shape, bool bareChest)
    {
        // The hips and waist are sized as fractions of this width and depth, so a change here
        // carries through to them. Broad takes the default case.
        var (width, depth) = shape switch
        {
            BodyShape.Round => (0.6f, 0.44f),
            BodyShape.Slim => (0.37f, 0.27f),
            _ => (0.43f, 0.29f),
        };

        var top = bareChest ? Paint.Skin : Paint.Top;
        b.Part(PrimitiveType.Capsule, RigBone.Chest, new Vector3(0f, 0.01f, 0f), new Vector3(width, 0.15f, depth), top);
        b.Part(PrimitiveType.Capsule, RigBone.Hips, new Vector3(0f, 0.02f, 0f), new Vector3(width * 0.92f, 0.1f, depth * 0.95f), Paint.Bottom);
        if (shape == BodyShape.Round)
        {
            // The belly is a little wider and deeper than the round chest (0.62 by 0.48 against
            // 0.6 by 0.44), so it bulges out past it.
            b.Part(PrimitiveType.Sphere, RigBone.Spine, new Vector3(0f, 0.06f, 0.05f), new Vector3(0.62f, 0.46f, 0.48f), Paint.Top);
        }
        else if (shape == BodyShape.Slim)
        {
            // A narrow waist between chest and hips.
            b.Part(PrimitiveType.Capsule, RigBone.Spine, new Vector3(0f, 0.06f, 0f), new Vector3(width * 0.9f, 0.1f, depth * 0.92f), top);
        }

        if (bareChest)
        {
            // A tummy button keeps bare skin from reading as a plain blob.
            b.Part(PrimitiveType.Sphere, RigBone.Chest, new Vector3(0f, -0.1f, depth * 0.48f), new Vector3(0.025f, 0.025f, 0.015f), Paint.Mouth);
        }
    }

    private static void Arms(ModelBuilder b, CharacterLook look, float thick)
    {
        // Short sleeves paint the upper arm and leave the lower one skin, long ones paint both,
        // and none leaves both skin.
        var upper = look.sleeves == Sleeves.None ? Paint.Skin : look.sleevePaint;
        var lower = look.sleeves == Sleeves.Long ? look.sleevePaint : Paint.Skin;
        // Thickness widens X and Z only, because the rig's arm bones have the same length for
        // every shape. A round upper arm is 0.12 * 1.3 = 0.156 wide and still 0.085 in Y.
        b.Pair(PrimitiveType.Capsule, RigBone.UpperArmL, RigBone.UpperArmR, new Vector3(0f, -0.07f, 0f), new Vector3(0.12f * thick, 0.085f, 0.12f * thick), upper);
        b.Pair(PrimitiveType.Capsule, RigBone.LowerArmL, RigBone.LowerArmR, new Vector3(0f, -0.06f, 0f), new Vector3(0.105f * thick, 0.075f, 0.105f * thick), lower);
        // The cuff is wider than the arm (0.135 against 0.12), so it stands out as the sleeve's
        // edge.
        if (look.sleeves == Sleeves.Short)
        {
            b.Pair(PrimitiveType.Cylinder, RigBone.UpperArmL, RigBone.UpperArmR, new Vector3(0f, -0.1f, 0f), new Vector3(0.135f * thick, 0.03f, 0.135f * thick), look.sleevePaint);
        }

        b.Pair(PrimitiveType.Sphere, RigBone.HandL, RigBone.HandR, new Vector3(0f, -0.035f, 0f), new Vector3(0.13f, 0.13f, 0.13f) * thick, Paint.Skin);
    }

    private static void Legs(ModelBuilder b, CharacterLook look, float thick)
    {
        var legs = look.legs;
        // Only trousers and shorts paint the thigh itself. Trunks, skirt and gown leave it skin
        // and add their cloth as separate pieces below.
        var upper = legs is LegWear.Trunks ? Paint.Skin : legs is LegWear.Trousers or LegWear.Shorts ? Paint.Bottom : Paint.Skin;
        var lower = legs == LegWear.Trousers ? Paint.Bottom : Paint.Skin;
        b.Pair(PrimitiveType.Capsule, RigBone.UpperLegL, RigBone.UpperLegR, new Vector3(0f, -0.08f, 0f), new Vector3(0.15f * thick, 0.1f, 0.15f * thick), upper);
        b.Pair(PrimitiveType.Capsule, RigBone.LowerLegL, RigBone.LowerLegR, new Vector3(0f, -0.075f, 0f), new Vector3(0.125f * thick, 0.09f, 0.125f * thick), lower);
        // Trousers need no case, since the painted leg capsules are already the whole garment.
        switch (legs)
        {
            case LegWear.Trunks:
                b.Pair(PrimitiveType.Cylinder, RigBone.UpperLegL, RigBone.UpperLegR, new Vector3(0f, -0.035f, 0f), new Vector3(0.165f * thick, 0.045f, 0.165f * thick), Paint.Bottom);
                // The white band must stay wider than the trunks (0.17 against 0.165) or it would
                // be hidden inside them.
                b.Pair(PrimitiveType.Cylinder, RigBone.UpperLegL, RigBone.UpperLegR, new Vector3(0f, -0.075f, 0f), new Vector3(0.17f * thick, 0.008f, 0.17f * thick), Paint.White);
                break;
            case LegWear.Shorts:
                b.Pair(PrimitiveType.Cylinder, RigBone.UpperLegL, RigBone.UpperLegR, new Vector3(0f, -0.1f, 0f), new Vector3(0.17f * thick, 0.07f, 0.17f * thick), Paint.Bottom);
                break;
            case LegWear.Skirt:
                // One cone on the hips, so it does not swing with either leg. The second vector
                // widens it for round frames, to 0.775 by 0.675, and leaves its height at 0.16.
                b.Part(PrimitiveType.Cone, RigBone.Hips, new Vector3(0f, -0.05f, 0f), new Vector3(0.62f, 0.16f, 0.54f) * new Vector3(thick, 1f, thick), Paint.Bottom);
                break;
            case LegWear.Gown:
                b.Part(PrimitiveType.Cone, RigBone.Hips, new Vector3(0f, -0.13f, 0f), new Vector3(0.74f, 0.25f, 0.66f), Paint.Bottom);
                break;
        }
    }

    private static void Feet(ModelBuilder b, FootWear feet)
    {
        var paint = feet == FootWear.Bare ? Paint.Skin : Paint.Shoes;
        var size = feet == FootWear.Bare ? new Vector3(0.12f, 0.08f, 0.2f) : new Vector3(0.15f, 0.1f, 0.24f);
        // Taking half the height off the centre makes a taller foot grow downwards, not up into
        // the ankle: a bare foot sits at 0.005, a shoe at -0.005.
        b.Pair(PrimitiveType.Sphere, RigBone.FootL, RigBone.FootR, new Vector3(0f, size.Y * -0.5f + 0.045f, 0.035f), size, paint);
        if (feet == FootWear.Boots)
        {
            // The boot's shaft hangs on the lower leg, not the foot, so it stays in line with the
            // shin when the ankle turns.
            b.Pair(PrimitiveType.Cylinder, RigBone.LowerLegL, RigBone.LowerLegR, new Vector3(0f, -0.12f, 0f), new Vector3(0.15f, 0.05f, 0.15f), Paint.Shoes);
        }
        else if (feet == FootWear.Shoes)
        {
            // The sole is slightly larger than the shoe (0.152 by 0.245 against 0.15 by 0.24), so
            // a thin white rim shows round it.
            b.Pair(PrimitiveType.Sphere, RigBone.FootL, RigBone.FootR, new Vector3(0f, -0.045f, 0.04f), new Vector3(0.152f, 0.03f, 0.245f), Paint.White);
        }
    }
}
