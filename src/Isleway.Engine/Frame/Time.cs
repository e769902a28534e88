namespace Isleway.Engine;

/// <summary>Frame time. Everything here is fed by <see cref="EngineLoop"/>; nothing reads the wall clock.</summary>
public static class Time
{
    /// <summary>Frame times above this are clamped, so a stall never teleports the game.</summary>
    public const float MaximumDeltaTime = 0.1f;

    private static float _timeScale = 1f;
    private static double _clockOrigin;

    // Accumulated in double so long sessions don't drift.
    private static double _time;
    private static double _unscaledTime;

    /// <summary>Scaled seconds of the current frame.</summary>
    public static float deltaTime { get; private set; }

    /// <summary>Unscaled seconds of the current frame.</summary>
    public static float unscaledDeltaTime { get; private set; }

    /// <summary>Scaled seconds since start-up, at the start of this frame.</summary>
    public static float time => (float)_time;

    /// <summary>Unscaled seconds since start-up, at the start of this frame.</summary>
    public static float unscaledTime => (float)_unscaledTime;

    public static int frameCount { get; private set; }

    /// <summary>Real seconds since start-up, read from the engine clock at the moment of the call.</summary>
    public static float realtimeSinceStartup => (float)(EngineLoop.Clock.Now - _clockOrigin);

    public static double realtimeSinceStartupAsDouble => EngineLoop.Clock.Now - _clockOrigin;

    public static float timeScale
    {
        get => _timeScale;
        set
        {
            if (float.IsNaN(value) || value < 0f)
            {
                Debug.LogError("Time.timeScale must be a number of at least 0, got " + value);
                return;
            }

            _timeScale = value;
        }
    }

    internal static void Advance(float rawDelta)
    {
        float dt = rawDelta < 0f || float.IsNaN(rawDelta) ? 0f : Math.Min(rawDelta, MaximumDeltaTime);
        frameCount++;
        unscaledDeltaTime = dt;
        deltaTime = dt * _timeScale;
        _unscaledTime += dt;
        _time += deltaTime;
    }

    internal static void RestartClock() => _clockOrigin = EngineLoop.Clock.Now;

    internal static void ResetState()
    {
        _timeScale = 1f;
        deltaTime = 0f;
        unscaledDeltaTime = 0f;
        _time = 0;
        _unscaledTime = 0;
        frameCount = 0;
        _clockOrigin = EngineLoop.Clock.Now;
    }
}
