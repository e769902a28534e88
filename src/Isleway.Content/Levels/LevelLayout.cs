namespace Isleway.Content.Levels;

/// <summary>
/// A level's layout as read from its file: the chain of lands in crossing order. Everything in it is
/// fixed once read; the level prefab builds the game's map from it.
/// </summary>
public sealed record LevelLayout(string File, IReadOnlyList<LevelLand> Lands);
