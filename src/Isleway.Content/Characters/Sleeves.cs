namespace Isleway.Content.Characters;

/// <summary>How far a character's top covers its arms.</summary>
public enum Sleeves
{
    None,
    Short,
    Long,
}
