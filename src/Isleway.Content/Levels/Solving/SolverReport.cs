namespace Isleway.Content.Levels.Solving;

/// <summary>
/// What a search found: a shortest solution, or null when no sequence of swipes completes the level;
/// the states it visited; and the swipes it met that would send the avatar round in a circle for ever.
/// </summary>
public sealed record SolverReport(LevelSolution? Solution, int StatesVisited, int LoopingSwipes);
