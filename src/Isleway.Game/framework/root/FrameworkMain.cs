namespace KxFramework.Core;

/// <summary>
/// The framework root in the launcher scene. When it is created it becomes the process-wide root,
/// survives every later scene load, picks the logger and builds the seven kits in a fixed order; every
/// frame it runs the kits in that order with the unscaled frame time.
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

    internal UIKit? uiKit;
    internal DataKit? dataKit;
    internal AudioKit? audioKit;
    internal PoolKit? poolKit;
    internal EventKit? eventKit;
    internal TaskKit? taskKit;
    internal ResourceKit? resourceKit;

    /// <summary>The kits in creation order; the per-frame loop walks it.</summary>
    public readonly List<FrameworKit> kitArr = new();

    static FrameworkMain()
    {
        EngineRuntime.RegisterReset(static () => instance = null);
    }

    protected override void Awake()
    {
        instance = this;
        DontDestroyOnLoad(gameObject);
        KxDebug.Init();

        // Each kit is completely set up before the next is made: a later kit may rely on an earlier
        // kit's manager. An error here ends the set-up, and the kits after it are not made.
        Add(uiKit = new UIKit());
        Add(dataKit = new DataKit());
        Add(audioKit = new AudioKit());
        Add(poolKit = new PoolKit());
        Add(eventKit = new EventKit());
        Add(taskKit = new TaskKit());
        Add(resourceKit = new ResourceKit());

        // Screens read the input gate directly, so it must exist once the framework has started.
        KxInputManager.Init();
    }

    /// <summary>
    /// Runs every kit once, in creation order. An error in one kit ends this frame's loop (the engine
    /// logs it); the next frame runs every kit again.
    /// </summary>
    protected override void Update()
    {
        float deltaTime = Time.unscaledDeltaTime;
        for (int i = 0; i < kitArr.Count; i++)
        {
            kitArr[i].OnUpdate(deltaTime);
        }
    }

    private void Add(FrameworKit kit)
    {
        kit.OnInit();
        kitArr.Add(kit);
    }
}
