namespace KxFramework.Core;

/// <summary>
/// The framework root in the launcher scene. It carries the framework's tunable settings, set in the
/// scene, and publishes itself through <see cref="instance"/> so every service can read them.
/// </summary>
public class FrameworkMain : Behaviour
{
    /// <summary>The root; set as soon as it is created, so the services built after it can read the settings.</summary>
    public static FrameworkMain? instance;

    /// <summary>Design resolution in pixels (width, height), portrait; the canvases' reference resolution.</summary>
    public Vector2 screenSize = new(1080f, 1920f);

    /// <summary>Seconds between two checks of the task logic's timed-task queue.</summary>
    public float task_tick = 0.15f;

    /// <summary>Capacity of the audio node pool.</summary>
    public int sound_pool_max = 50;

    /// <summary>Development build: picks the development logger.</summary>
    public bool isDev = true;

    static FrameworkMain()
    {
        EngineRuntime.RegisterReset(static () => instance = null);
    }

    protected override void Awake()
    {
        instance = this;
    }
}
