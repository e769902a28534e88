namespace Isleway.Engine;

/// <summary>
/// The one frame step, shared by the window and the tests:
/// time, input, application pause and resume, Start, Update, coroutines and invokes, tweens, audio,
/// animation clips, the contact pass (colliders that touch, after everything has moved this frame),
/// LateUpdate, the camera brains, drawing, end-of-frame coroutines, deferred destroys and a pending
/// scene switch.
/// </summary>
public static class EngineLoop
{
    private static ManualClock? _ownClock = new();

    /// <summary>The clock behind real time. By default a manual clock that each step advances by its dt.</summary>
    public static IClock Clock { get; private set; } = _ownClock!;

    /// <summary>Draws the frame; set by the window host, absent headless.</summary>
    public static IFrameRenderer? Renderer { get; set; }

    /// <summary>
    /// Replaces the clock (the window host passes a real one) and restarts real time at 0. An injected
    /// clock belongs to the caller: frame steps no longer advance it.
    /// </summary>
    public static void UseClock(IClock clock)
    {
        Clock = clock;
        _ownClock = null;
        Time.RestartClock();
    }

    public static void Step(float dt)
    {
        _ownClock?.Advance(Math.Max(0f, dt));
        Time.Advance(dt);
        Input.TakeSnapshot();
        ApplicationPause.Deliver();
        EventSystem.Process();
        SceneGraph.RunStarts();
        SceneGraph.RunUpdates(late: false);
        AsyncOperations.Tick();
        Coroutines.Tick();
        Invokes.Tick();
        TweenRunner.Tick(Time.deltaTime, Time.unscaledDeltaTime);
        AudioSystem.Tick(Time.unscaledDeltaTime);
        ClipPlayers.Tick(Time.deltaTime);
        ContactPass.Tick();
        SceneGraph.RunUpdates(late: true);
        VirtualCameras.Tick(Time.deltaTime);
        Renderer?.Render();
        Coroutines.TickEndOfFrame();
        SceneGraph.FlushDestroys();
        SceneManager.ProcessPending();
    }

    internal static void ResetState()
    {
        _ownClock = new ManualClock();
        Clock = _ownClock;
        Renderer = null;
    }
}

/// <summary>Draws the current world; implemented by the window host.</summary>
public interface IFrameRenderer
{
    void Render();
}
