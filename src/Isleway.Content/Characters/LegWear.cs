namespace Isleway.Content.Characters;

/// <summary>What a character wears on its legs.</summary>
public enum LegWear
{
    Trousers,

    /// <summary>Shorts to the knee.</summary>
    Shorts,

    /// <summary>Swim shorts, high on bare legs.</summary>
    Trunks,

    /// <summary>A flared skirt to the knee.</summary>
    Skirt,

    /// <summary>A long gown down to the shoes.</summary>
    Gown,
}
