namespace Isleway.Content.Levels.Solving;

/// <summary>
/// A sequence of swipes that completes a level, with what the model says of it: where each swipe leaves
/// the avatar, the units it brings into the ending, the units it laid into gaps and on bridges on the
/// way, and the house those units reach.
/// </summary>
public sealed record LevelSolution(IReadOnlyList<SolvedSwipe> Swipes, int UnitsAtEnding, int UnitsSpent, int House);
