namespace Isleway.Content.Characters;

/// <summary>A person's head, or an animal mascot head.</summary>
public enum HeadKind
{
    Human,
    Bear,
    Pig,
}
