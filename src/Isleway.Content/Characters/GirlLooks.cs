/*
 * Turns a RoleGirlType into a complete description of a character: name, index, body shape,
 * palette and the parts worn. Each arm of For starts from the CharacterLook constructor and sets
 * only the members that differ from that class's own defaults. The extras callbacks are stored,
 * not run, here; they add hats, garments and props once they are given a ModelBuilder.
 * ClothPrefabs.Register asks for a look for every enum value when it registers the pick-ups.
 */
namespace Isleway.Content.Characters;

/// <summary>The nine women, indexed by <see cref="RoleGirlType"/>.</summary>
public static class GirlLooks
{
    /// <summary>
    /// Every call builds a new look. The numeric enum value goes into it as the index, so
    /// reordering RoleGirlType changes that index. A value without an arm throws, and because
    /// ClothPrefabs.Register walks the whole enum, a newly added kind would fail there at once.
    /// </summary>
    public static CharacterLook For(RoleGirlType type) => type switch
    {
        RoleGirlType.Beggar => new CharacterLook("Beggar", false, (int)type, BodyShape.Slim,
            new Palette(CastColors.FairSkin, CastColors.BrownHair, Color.FromBytes(146, 150, 118), Color.FromBytes(132, 128, 104), CastColors.FairSkin, Color.FromBytes(206, 112, 96), Color.FromBytes(110, 160, 206)))
        {
            legs = LegWear.Skirt,
            feet = FootWear.Bare,
            hair = HairStyle.Long,
            extras = b =>
            {
                Headwear.Headscarf(b);
                // The 0.138 is the patches' distance ahead of the chest bone, chosen for the slim
                // body; the Farmer's bib uses the same figure.
                Clothing.Patches(b, 0.138f);
            },
        },
        RoleGirlType.Farmer => new CharacterLook("Farmer", false, (int)type, BodyShape.Slim,
            new Palette(CastColors.WarmSkin, CastColors.BlondeHair, Color.FromBytes(228, 72, 64), Color.FromBytes(84, 134, 214), CastColors.Leather, Color.FromBytes(246, 214, 118), CastColors.Red))
        {
            feet = FootWear.Boots,
            hair = HairStyle.Braids,
            extras = b =>
            {
                Headwear.StrawHat(b);
                // The bib is painted with Paint.Bottom, so it follows the trousers' colour without
                // being told it here.
                Clothing.Bib(b, 0.138f);
            },
        },
        RoleGirlType.Fat => new CharacterLook("Fat", false, (int)type, BodyShape.Round,
            new Palette(CastColors.FairSkin, CastColors.BrownHair, Color.FromBytes(255, 120, 172), Color.FromBytes(152, 96, 206), CastColors.White, CastColors.Gold, CastColors.White))
        {
            // This is the only round body in the list. Her earrings hang on the head bone, so they
            // need none of the chest depths used for the slim looks.
            hair = HairStyle.Bun,
            extras = b => b.Mirrored(PrimitiveType.Sphere, RigBone.Head, new Vector3(-0.25f, 0.1f, 0.02f), new Vector3(0.06f, 0.06f, 0.06f), Paint.Accent),
        },
        RoleGirlType.Lady => new CharacterLook("Lady", false, (int)type, BodyShape.Slim,
            new Palette(CastColors.FairSkin, CastColors.BlackHair, Color.FromBytes(222, 40, 96), Color.FromBytes(222, 40, 96), Color.FromBytes(222, 40, 96), CastColors.Gold, CastColors.Gold))
        {
            sleeves = Sleeves.None,
            legs = LegWear.Gown,
            hair = HairStyle.Long,
            extras = b => Clothing.Necklace(b, 0.135f),
        },
        RoleGirlType.Nude => new CharacterLook("Nude", false, (int)type, BodyShape.Slim,
            new Palette(CastColors.TanSkin, CastColors.BlackHair, CastColors.TanSkin, Color.FromBytes(52, 196, 204), CastColors.TanSkin, Color.FromBytes(255, 214, 64), CastColors.White))
        {
            // The palette's top colour repeats the skin colour to go with the bare chest. The band
            // in the extras is painted with Paint.Bottom, so it matches the trunks.
            sleeves = Sleeves.None,
            bareChest = true,
            legs = LegWear.Trunks,
            feet = FootWear.Bare,
            hair = HairStyle.Ponytail,
            extras = b => b.Part(PrimitiveType.Cylinder, RigBone.Chest, new Vector3(0f, 0.03f, 0f), new Vector3(0.385f, 0.055f, 0.285f), Paint.Bottom),
        },
        RoleGirlType.Queen => new CharacterLook("Queen", false, (int)type, BodyShape.Slim,
            new Palette(CastColors.FairSkin, CastColors.AuburnHair, Color.FromBytes(146, 72, 210), Color.FromBytes(146, 72, 210), CastColors.Gold, CastColors.Gold, Color.FromBytes(224, 40, 64)))
        {
            sleeves = Sleeves.Long,
            legs = LegWear.Gown,
            hair = HairStyle.Long,
            extras = b =>
            {
                Headwear.Crown(b);
                // The cape takes Paint.Trim, while the sleeves and gown keep the dress colours. It
                // has fixed measurements and so takes no depth.
                Clothing.RoyalCape(b);
                HandProps.Sceptre(b);
            },
        },
        RoleGirlType.Worker => new CharacterLook("Worker", false, (int)type, BodyShape.Slim,
            new Palette(CastColors.BrownSkin, CastColors.BlackHair, Color.FromBytes(196, 236, 60), CastColors.Navy, CastColors.Leather, Color.FromBytes(255, 140, 40), CastColors.Reflective))
        {
            // White sleeves set the shirt apart from the top's colour, which then reads as a vest.
            sleevePaint = Paint.White,
            feet = FootWear.Boots,
            hair = HairStyle.Ponytail,
            extras = b =>
            {
                Headwear.HardHat(b);
                // These are the vest's full width and depth. The tape adds 0.02 to both, giving
                // bands of 0.39 by 0.29, and the upright strips sit at half the depth, 0.135.
                Clothing.VestStripes(b, 0.37f, 0.27f);
                HandProps.Wrench(b);
            },
        },
        RoleGirlType.BearHead => new CharacterLook("BearHead", false, (int)type, BodyShape.Slim,
            new Palette(Color.FromBytes(226, 164, 96), CastColors.BrownHair, Color.FromBytes(255, 144, 192), Color.FromBytes(255, 144, 192), Color.FromBytes(232, 62, 90), Color.FromBytes(238, 56, 110), Color.FromBytes(252, 228, 196)))
        {
            head = HeadKind.Bear,
            hair = HairStyle.None,
            legs = LegWear.Skirt,
            extras = Headwear.Bow,
        },
        RoleGirlType.PigHead => new CharacterLook("PigHead", false, (int)type, BodyShape.Slim,
            new Palette(Color.FromBytes(255, 182, 194), CastColors.BrownHair, Color.FromBytes(122, 192, 255), Color.FromBytes(122, 192, 255), CastColors.White, Color.FromBytes(255, 206, 52), CastColors.White)
                .With(Paint.Cheek, Color.FromBytes(244, 132, 156)))
        {
            head = HeadKind.Pig,
            hair = HairStyle.None,
            legs = LegWear.Skirt,
            extras = b =>
            {
                Headwear.Bow(b);
                // A front of 0.135 gives a lace strip 0.27 deep, centred 0.0135 ahead of the bone.
                Clothing.Neckline(b, 0.135f);
            },
        },
        _ => throw new ArgumentOutOfRangeException(nameof(type), type, "There is no woman of this kind."),
    };
}
