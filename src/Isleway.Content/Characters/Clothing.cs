/*
 * Adds garment details to a model by placing primitive parts through a ModelBuilder, almost
 * entirely on the chest bone. Callers such as the extras of GirlLooks pick the pieces and pass the
 * measurements of the body they must fit. A front argument is the distance ahead of the chest bone
 * at which a piece lies, and small offsets from it stack the layers. Colours are given as Paint
 * slots, so one garment takes on the palette of whoever wears it. The methods hold no state.
 */
namespace Isleway.Content.Characters;

/// <summary>Clothes laid over the body: ties and collars, patches, vests, bibs and capes.</summary>
public static class Clothing
{
    /// <summary>A white shirt front and a tie in the accent colour.</summary>
    public static void ShirtAndTie(ModelBuilder b, float front)
    {
        b.Part(PrimitiveType.Cube, RigBone.Chest, new Vector3(0f, 0.04f, front), new Vector3(0.13f, 0.2f, 0.02f), Paint.White, new Vector3(-8f, 0f, 0f));
        // The tie shares the shirt front's tilt and sits 0.015 further out, so it stays parallel
        // to the cloth and clear of it. At equal depth the two would cut into each other.
        b.Part(PrimitiveType.Cube, RigBone.Chest, new Vector3(0f, 0.0f, front + 0.015f), new Vector3(0.055f, 0.2f, 0.02f), Paint.Accent, new Vector3(-8f, 0f, 0f));
        // The tie's top edge is at about 0.1, and the knot, centred at 0.11, covers it.
        b.Part(PrimitiveType.Sphere, RigBone.Chest, new Vector3(0f, 0.11f, front + 0.02f), new Vector3(0.065f, 0.05f, 0.035f), Paint.Accent);
        // Mirrored parts are described once, by their negative X side; the collar's other half
        // comes from the same call.
        b.Mirrored(PrimitiveType.Cube, RigBone.Chest, new Vector3(-0.05f, 0.12f, front + 0.005f), new Vector3(0.07f, 0.05f, 0.02f), Paint.White, new Vector3(0f, 0f, -30f));
    }

    /// <summary>An open jacket over a shirt: the shirt shows down the middle.</summary>
    public static void OpenJacket(ModelBuilder b, float front)
    {
        b.Part(PrimitiveType.Cube, RigBone.Chest, new Vector3(0f, 0.03f, front), new Vector3(0.12f, 0.2f, 0.02f), Paint.Trim, new Vector3(-6f, 0f, 0f));
        // The lapels lie 0.01 ahead of the shirt strip and overlap its edges: the strip reaches
        // 0.06 from the middle and a lapel starts at about 0.05 before its tilt.
        b.Mirrored(PrimitiveType.Cube, RigBone.Chest, new Vector3(-0.075f, 0.08f, front + 0.01f), new Vector3(0.05f, 0.14f, 0.02f), Paint.Top, new Vector3(-6f, 0f, -18f));
    }

    public static void BowTie(ModelBuilder b, float front)
    {
        // The -90 turn lays the cone on its side with its upward axis towards the middle, and the
        // knot then hides the place where the two halves meet.
        b.Mirrored(PrimitiveType.Cone, RigBone.Chest, new Vector3(-0.04f, 0.12f, front), new Vector3(0.07f, 0.035f, 0.035f), Paint.Accent, new Vector3(0f, 0f, -90f));
        b.Part(PrimitiveType.Sphere, RigBone.Chest, new Vector3(0f, 0.12f, front + 0.01f), new Vector3(0.04f, 0.04f, 0.04f), Paint.Accent);
    }

    /// <summary>Square patches sewn on the top and the legs, in the accent and trim colours.</summary>
    public static void Patches(ModelBuilder b, float front)
    {
        b.Part(PrimitiveType.Cube, RigBone.Chest, new Vector3(0.1f, 0.04f, front), new Vector3(0.1f, 0.1f, 0.02f), Paint.Accent, new Vector3(0f, 0f, 12f));
        b.Part(PrimitiveType.Cube, RigBone.Chest, new Vector3(-0.11f, -0.08f, front - 0.01f), new Vector3(0.08f, 0.08f, 0.02f), Paint.Trim, new Vector3(0f, 0f, -8f));
        // The leg and arm patches have fixed depths. Passing another front moves the two chest
        // patches only, so check these two when the limbs change.
        b.Part(PrimitiveType.Cube, RigBone.UpperLegR, new Vector3(0.01f, -0.09f, 0.072f), new Vector3(0.08f, 0.08f, 0.02f), Paint.Trim, new Vector3(0f, 0f, 10f));
        b.Part(PrimitiveType.Cube, RigBone.UpperArmL, new Vector3(-0.01f, -0.07f, 0.055f), new Vector3(0.06f, 0.06f, 0.02f), Paint.Accent, new Vector3(0f, 0f, 20f));
    }

    /// <summary>Torn triangles along the bottom of a top.</summary>
    public static void RaggedHem(ModelBuilder b, float width, float depth, float below)
    {
        for (int i = 0; i < 6; i++)
        {
            // Six cones fan over the front from -1.25 to 1.25 radians, about 72 degrees either
            // way. The 2.5 is the middle of the indices 0 to 5, so it must change with the count
            // to keep the hem centred.
            float angle = (i - 2.5f) * 0.5f;
            // The points follow an ellipse of the given width and depth. The value of below is
            // used directly as the height, so a hem under the chest bone needs a negative number.
            var at = new Vector3(MathF.Sin(angle) * width * 0.5f, below, MathF.Cos(angle) * depth * 0.5f);
            // The turn about Y equals the cone's own angle, so it faces outwards, and the 180
            // points its tip down.
            b.Part(PrimitiveType.Cone, RigBone.Chest, at, new Vector3(0.08f, 0.04f, 0.04f), Paint.Top, new Vector3(0f, angle * Mathf.Rad2Deg, 180f));
        }
    }

    /// <summary>Bands of reflective tape round a hi-vis vest.</summary>
    public static void VestStripes(ModelBuilder b, float width, float depth)
    {
        // The extra 0.02 leaves the band 0.01 proud of the vest on every side; without it the tape
        // would lie flush with the cloth.
        b.Part(PrimitiveType.Cylinder, RigBone.Chest, new Vector3(0f, -0.07f, 0f), new Vector3(width + 0.02f, 0.014f, depth + 0.02f), Paint.Trim);
        b.Part(PrimitiveType.Cylinder, RigBone.Chest, new Vector3(0f, 0.04f, 0f), new Vector3(width + 0.02f, 0.014f, depth + 0.02f), Paint.Trim);
        b.Mirrored(PrimitiveType.Cube, RigBone.Chest, new Vector3(-0.09f, 0.06f, depth * 0.5f), new Vector3(0.03f, 0.2f, 0.02f), Paint.Trim);
    }

    /// <summary>The bib and straps of dungarees, in the trousers' colour, with buttons.</summary>
    public static void Bib(ModelBuilder b, float front)
    {
        b.Part(PrimitiveType.Cube, RigBone.Chest, new Vector3(0f, -0.06f, front), new Vector3(0.24f, 0.17f, 0.03f), Paint.Bottom);
        // The straps run down to about -0.015 while the bib's top is at 0.025, so they overlap,
        // and they sit 0.005 further back to tuck behind it.
        b.Mirrored(PrimitiveType.Cube, RigBone.Chest, new Vector3(-0.09f, 0.07f, front - 0.005f), new Vector3(0.045f, 0.17f, 0.02f), Paint.Bottom);
        // The quarter turn about X points the flat face of the button forwards, where strap and
        // bib overlap.
        b.Mirrored(PrimitiveType.Cylinder, RigBone.Chest, new Vector3(-0.09f, 0.0f, front + 0.018f), new Vector3(0.035f, 0.006f, 0.035f), Paint.Accent, new Vector3(90f, 0f, 0f));
        // The pocket has the bib's own colour and shows only by standing about 0.007 proud of it.
        b.Part(PrimitiveType.Cube, RigBone.Chest, new Vector3(0f, -0.06f, front + 0.017f), new Vector3(0.1f, 0.07f, 0.01f), Paint.Bottom);
    }

    /// <summary>A cape hanging from the shoulders, and a white fur collar.</summary>
    public static void RoyalCape(ModelBuilder b)
    {
        b.Part(PrimitiveType.Capsule, RigBone.Chest, new Vector3(0f, -0.14f, -0.17f), new Vector3(0.52f, 0.28f, 0.07f), Paint.Trim, new Vector3(8f, 0f, 0f));
        b.Part(PrimitiveType.Cylinder, RigBone.Chest, new Vector3(0f, 0.13f, 0f), new Vector3(0.5f, 0.04f, 0.38f), Paint.White);
        for (int i = 0; i < 4; i++)
        {
            // Gives -0.15, -0.05, 0.05 and 0.15: four dark-spot positions, even about the middle.
            // They borrow the eye colour, so a palette that changes it changes the fur spots too.
            float x = -0.15f + (i * 0.1f);
            b.Part(PrimitiveType.Sphere, RigBone.Chest, new Vector3(x, 0.14f, 0.17f), new Vector3(0.025f, 0.03f, 0.015f), Paint.Eye);
        }
    }

    /// <summary>Pearls round the neck.</summary>
    public static void Necklace(ModelBuilder b, float front)
    {
        for (int i = 0; i < 7; i++)
        {
            // Seven pearls span -0.96 to 0.96 radians. The middle one hangs lowest, at 0.09, and
            // furthest forward, at front itself; the end ones rise to about 0.103 and move back a
            // little.
            float angle = (i - 3f) * 0.32f;
            var at = new Vector3(MathF.Sin(angle) * 0.11f, 0.12f - (MathF.Cos(angle) * 0.03f), front - 0.02f + (MathF.Cos(angle) * 0.02f));
            b.Part(PrimitiveType.Sphere, RigBone.Chest, at, new Vector3(0.04f, 0.04f, 0.04f), Paint.White);
        }
    }

    /// <summary>A strip of lace at a neckline, in the trim colour.</summary>
    public static void Neckline(ModelBuilder b, float front) =>
        b.Part(PrimitiveType.Cylinder, RigBone.Chest, new Vector3(0f, 0.11f, front * 0.1f), new Vector3(0.36f, 0.02f, front * 2f), Paint.Trim);

    public static void Backpack(ModelBuilder b)
    {
        b.Part(PrimitiveType.Capsule, RigBone.Chest, new Vector3(0f, -0.02f, -0.2f), new Vector3(0.3f, 0.13f, 0.15f), Paint.Trim);
        b.Part(PrimitiveType.Cube, RigBone.Chest, new Vector3(0f, -0.08f, -0.275f), new Vector3(0.2f, 0.1f, 0.04f), Paint.Trim);
        // The straps use a fixed depth of 0.145 rather than a front argument, so a deeper chest
        // would need this number raised.
        b.Mirrored(PrimitiveType.Cube, RigBone.Chest, new Vector3(-0.1f, 0.05f, 0.145f), new Vector3(0.04f, 0.2f, 0.02f), Paint.Trim);
    }
}
