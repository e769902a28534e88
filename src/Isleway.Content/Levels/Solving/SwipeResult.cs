namespace Isleway.Content.Levels.Solving;

/// <summary>
/// The outcome of one swipe: how it ended, where the avatar rests (for an ending, the units it brings
/// there are <see cref="ModelState.Units"/>), and the units it laid into gaps and on bridges on the way.
/// </summary>
public readonly record struct SwipeResult(SwipeEnd End, ModelState State, int Spent);
