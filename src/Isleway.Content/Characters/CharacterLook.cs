namespace Isleway.Content.Characters;

/// <summary>
/// Everything that makes one character look like itself: its frame, colours, clothes, head and hair,
/// and the pieces only it has (a hat, a tie, a prop in its hand).
/// </summary>
public sealed class CharacterLook
{
    public CharacterLook(string name, bool isMan, int typeId, BodyShape shape, Palette palette)
    {
        this.name = name;
        this.isMan = isMan;
        this.typeId = typeId;
        this.shape = shape;
        this.palette = palette;
    }

    /// <summary>The member name of <see cref="RoleManType"/> or <see cref="RoleGirlType"/>.</summary>
    public string name { get; }

    public bool isMan { get; }

    public int typeId { get; }

    public BodyShape shape { get; }

    public Palette palette { get; }

    public Sleeves sleeves { get; init; } = Sleeves.Short;

    /// <summary>No top at all: the chest is skin.</summary>
    public bool bareChest { get; init; }

    /// <summary>The slot sleeves are drawn in; a vest over a shirt shows the shirt on the arms.</summary>
    public Paint sleevePaint { get; init; } = Paint.Top;

    public LegWear legs { get; init; } = LegWear.Trousers;

    public FootWear feet { get; init; } = FootWear.Shoes;

    public HeadKind head { get; init; } = HeadKind.Human;

    public HairStyle hair { get; init; } = HairStyle.Short;

    /// <summary>The pieces only this character has.</summary>
    public Action<ModelBuilder>? extras { get; init; }
}
