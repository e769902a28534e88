namespace Isleway.Content.Stage;

/// <summary>How long a level that plays itself waits before each thing it does, in seconds of unscaled time.</summary>
internal readonly record struct ScriptedPace(float BeforeStart, float BetweenMoves, float BeforeChoice, float BeforeButton)
{
    /// <summary>
    /// Moves from the command line go the moment the avatar is ready, so with a fixed step the same
    /// frame always shows the same moment of them.
    /// </summary>
    public static ScriptedPace Prompt { get; } = new(0.8f, 0f, 0f, 0f);

    /// <summary>A player's pace, to watch: a look at the level, a breath between swipes, a moment on each screen.</summary>
    public static ScriptedPace Player { get; } = new(0.8f, 0.5f, 1.2f, 0.8f);
}
