namespace Isleway.Content.Levels;

/// <summary>
/// An event action with its characters: for a clothes pick-up the character each sex turns into, for a
/// partner the partner each sex gets (a male player gets the <see cref="Girl"/>). Both are names of the
/// game's character kinds; a bridge show has neither.
/// </summary>
public sealed record LevelEvent(LevelEventAction Action, string? Man, string? Girl);
