/*
 * Names the hair shapes a look chooses from; the mascot heads use None.
 */
namespace Isleway.Content.Characters;

public enum HairStyle
{
    None,
    Short,
    Messy,
    Quiff,
    SidePart,
    Long,
    Ponytail,
    Bun,
    Braids,
}
