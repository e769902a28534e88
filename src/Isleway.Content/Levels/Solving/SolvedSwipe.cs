namespace Isleway.Content.Levels.Solving;

/// <summary>
/// One swipe of a solution and where it leaves the avatar once every move it set off has ended: on
/// land <see cref="Land"/> at <see cref="At"/> carrying <see cref="Units"/>, or, for the last swipe,
/// in the ending (<see cref="At"/> null) bringing <see cref="Units"/> there.
/// </summary>
public sealed record SolvedSwipe(Swipe Swipe, int Land, GridPoint? At, int Units)
{
    public bool EntersEnding => At is null;
}
