namespace Isleway.Content.Levels.Solving;

/// <summary>
/// One swipe as the avatar reads it: an axis (0 along x, 1 along z) and a direction (+1 or -1). Screen
/// right is +x and screen up is +z, so "+z" is a swipe up, away from the camera.
/// </summary>
public readonly record struct Swipe(int Axis, int Dir)
{
    /// <summary>The four swipes in the order the solver tries them; a fixed order keeps its answers the same run after run.</summary>
    public static IReadOnlyList<Swipe> All { get; } = [new(1, 1), new(0, 1), new(0, -1), new(1, -1)];

    public override string ToString() => (Dir > 0 ? "+" : "-") + (Axis == 0 ? "x" : "z");
}
