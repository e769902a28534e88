namespace Isleway.Engine;

/// <summary>
/// Process-wide engine state. <see cref="Reset"/> returns the engine, and every class that registered
/// a reset, to a fresh world; tests call it before each case.
/// </summary>
public static class EngineRuntime
{
    private static readonly List<Action> Resets = new();

    /// <summary>
    /// Registers a reset for a class that holds static state, typically from its static constructor.
    /// Resets run in registration order, after the engine's own state is cleared.
    /// </summary>
    public static void RegisterReset(Action reset)
    {
        lock (Resets)
        {
            Resets.Add(reset);
        }
    }

    public static void Reset()
    {
        // The engine's own state goes first, in dependency order: the world before the scenes that
        // own it, the clock before the time read from it.
        EngineLoop.ResetState();
        SceneGraph.Reset();
        SceneManager.ResetState();
        Coroutines.ResetState();
        Invokes.ResetState();
        AsyncOperations.ResetState();
        Resources.ResetState();
        Input.ResetState();
        RenderRegistry.ResetState();
        VirtualCameras.ResetState();
        ClipPlayers.ResetState();
        ContactPass.ResetState();
        UIRuntime.ResetState();
        TweenRunner.ResetState();
        AudioSystem.ResetState();
        Application.ResetState();
        Preferences.ResetState();
        DataFolderLock.ResetState();
        Time.ResetState();
        Random.ResetState();
        Object.ResetState();
        Debug.ResetState();

        Action[] resets;
        lock (Resets)
        {
            resets = Resets.ToArray();
        }

        foreach (var reset in resets)
        {
            reset();
        }
    }
}
