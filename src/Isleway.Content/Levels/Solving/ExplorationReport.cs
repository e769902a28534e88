namespace Isleway.Content.Levels.Solving;

/// <summary>
/// Every state a player can reach in a level: how many there are, how many of them are traps (the
/// ending can no longer be reached), how many swipes from them circle for ever, and for the first of
/// each the swipes that lead there.
/// </summary>
public sealed record ExplorationReport(int States, int Traps, int LoopingSwipes, string? FirstTrap, string? FirstLoop);
