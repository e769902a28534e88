namespace Isleway.Content.Characters;

/// <summary>The material slots of a character model; each look gives every slot its colour.</summary>
public enum Paint
{
    Skin,
    Hair,
    Top,
    Bottom,
    Shoes,
    Eye,
    Accent,
    Trim,
    Cheek,
    White,
    Mouth,
}
