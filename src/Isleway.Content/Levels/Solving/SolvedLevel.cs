namespace Isleway.Content.Levels.Solving;

/// <summary>One shipped level with its model and the shortest solution the solver found for it.</summary>
public sealed record SolvedLevel(string Name, LevelModel Model, LevelSolution Solution, int StatesVisited, LevelFacts Facts);
