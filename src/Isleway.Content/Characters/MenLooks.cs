/*
 * Describes each male role as a CharacterLook. Every arm of the switch passes a name, the role's
 * number, a body shape and a palette, then sets only the properties that differ from the look's
 * own defaults. The extras are delegates that add parts from Headwear, Clothing and HandProps when
 * they are run with a ModelBuilder. Those parts name paint slots, not colours, so a change to one
 * palette entry can recolour several pieces at once.
 */
namespace Isleway.Content.Characters;

/// <summary>The nine men, indexed by <see cref="RoleManType"/>.</summary>
public static class MenLooks
{
    /// <summary>
    /// Each call builds a new look and palette. A role without an arm throws, so a new RoleManType
    /// value needs one here.
    /// </summary>
    public static CharacterLook For(RoleManType type) => type switch
    {
        RoleManType.Beggar => new CharacterLook("Beggar", true, (int)type, BodyShape.Broad,
            new Palette(CastColors.WarmSkin, CastColors.GreyHair, Color.FromBytes(150, 116, 84), Color.FromBytes(112, 112, 118), CastColors.WarmSkin, Color.FromBytes(236, 190, 84), Color.FromBytes(108, 158, 206)))
        {
            // Feet are bare, and the palette's shoe colour is the same WarmSkin as the skin.
            sleeves = Sleeves.Long,
            feet = FootWear.Bare,
            hair = HairStyle.Messy,
            extras = b =>
            {
                Headwear.Beard(b);
                Clothing.Patches(b, 0.148f);
                Clothing.RaggedHem(b, 0.43f, 0.29f, -0.14f);
            },
        },
        RoleManType.Handsome => new CharacterLook("Handsome", true, (int)type, BodyShape.Broad,
            new Palette(CastColors.FairSkin, CastColors.BlackHair, CastColors.Red, CastColors.Denim, CastColors.White, CastColors.Black, CastColors.White))
        {
            sleeves = Sleeves.Long,
            hair = HairStyle.Quiff,
            extras = b =>
            {
                // The lenses use the Eye slot, which the palette constructor fills with
                // DefaultEye, so they stay dark whatever accent is chosen.
                Headwear.Sunglasses(b);
                Clothing.OpenJacket(b, 0.148f);
            },
        },
        RoleManType.Manager => new CharacterLook("Manager", true, (int)type, BodyShape.Broad,
            new Palette(CastColors.WarmSkin, CastColors.BrownHair, CastColors.Navy, CastColors.Navy, CastColors.Black, CastColors.Red, CastColors.White))
        {
            sleeves = Sleeves.Long,
            hair = HairStyle.SidePart,
            extras = b =>
            {
                Clothing.ShirtAndTie(b, 0.148f);
                // The case is painted from the Hair slot and its band from Accent, so here it is
                // brown with a red band.
                HandProps.Briefcase(b);
            },
        },
        RoleManType.Normal01 => new CharacterLook("Normal01", true, (int)type, BodyShape.Broad,
            new Palette(CastColors.TanSkin, CastColors.BlackHair, Color.FromBytes(86, 176, 250), Color.FromBytes(214, 184, 124), CastColors.White, CastColors.Red, CastColors.White))
        {
            // Cap already has the shape the extras delegate needs, so it is assigned without a
            // lambda. Its dome and peak take the red accent.
            legs = LegWear.Shorts,
            extras = Headwear.Cap,
        },
        RoleManType.Normal02 => new CharacterLook("Normal02", true, (int)type, BodyShape.Broad,
            new Palette(CastColors.FairSkin, CastColors.GingerHair, Color.FromBytes(92, 204, 124), CastColors.DarkDenim, CastColors.White, Color.FromBytes(255, 150, 52), Color.FromBytes(255, 216, 72)))
        {
            sleeves = Sleeves.Long,
            extras = b =>
            {
                // The knitted dome is the orange accent; its band and bobble are the yellow trim.
                Headwear.Beanie(b);
                Clothing.Backpack(b);
            },
        },
        RoleManType.Nude => new CharacterLook("Nude", true, (int)type, BodyShape.Broad,
            new Palette(CastColors.TanSkin, CastColors.BrownHair, CastColors.TanSkin, Color.FromBytes(236, 66, 86), CastColors.TanSkin, CastColors.White, CastColors.White))
        {
            // The top and shoe slots hold TanSkin too, so whatever is painted from them blends
            // with the body; only the trunks' Bottom colour stands out.
            sleeves = Sleeves.None,
            bareChest = true,
            legs = LegWear.Trunks,
            feet = FootWear.Bare,
        },
        RoleManType.Worker => new CharacterLook("Worker", true, (int)type, BodyShape.Broad,
            new Palette(CastColors.BrownSkin, CastColors.BlackHair, Color.FromBytes(255, 132, 34), CastColors.Denim, CastColors.Leather, Color.FromBytes(255, 212, 40), CastColors.Reflective))
        {
            // Sleeves are painted from Bottom, here denim, which sets them apart from the orange
            // top.
            sleeves = Sleeves.Long,
            sleevePaint = Paint.Bottom,
            feet = FootWear.Boots,
            extras = b =>
            {
                // The hat takes the yellow accent, while the hammer gets a handle in the hair
                // colour and a head in the reflective trim.
                Headwear.HardHat(b);
                Clothing.VestStripes(b, 0.43f, 0.29f);
                HandProps.Hammer(b);
            },
        },
        RoleManType.BearHead => new CharacterLook("BearHead", true, (int)type, BodyShape.Broad,
            new Palette(Color.FromBytes(166, 108, 66), CastColors.BrownHair, CastColors.Red, CastColors.Denim, Color.FromBytes(92, 60, 40), CastColors.Gold, Color.FromBytes(236, 196, 148)))
        {
            // On a bear the Skin slot is the fur and Trim is the muzzle, so Trim cannot be changed
            // for the clothes alone.
            head = HeadKind.Bear,
            hair = HairStyle.None,
            extras = b => Clothing.Bib(b, 0.148f),
        },
        RoleManType.PigHead => new CharacterLook("PigHead", true, (int)type, BodyShape.Broad,
            new Palette(Color.FromBytes(255, 178, 186), CastColors.BrownHair, Color.FromBytes(255, 212, 84), Color.FromBytes(104, 84, 150), CastColors.Black, CastColors.Red, CastColors.White)
                .With(Paint.Cheek, Color.FromBytes(244, 128, 150)))
        {
            // The constructor takes no cheek colour, so With supplies it above. The slot also
            // paints the snout, and the deeper pink separates it from the face.
            head = HeadKind.Pig,
            hair = HairStyle.None,
            extras = b => Clothing.BowTie(b, 0.15f),
        },
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no man of this kind."),
    };
}
