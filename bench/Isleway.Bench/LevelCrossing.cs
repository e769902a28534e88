using Isleway.Content.Stage;
using Isleway.Engine;

namespace Isleway.Bench;

/// <summary>
/// The moment the frame benchmarks measure: a level mid-crossing. The two-land layout Level019 is played
/// from the boot with the moves of its stored solution that lead onto its bridge (as the smoke test plays
/// it); at 1/60 s a frame the avatar steps onto the bridge in frame 208 and off it in frame 226.
/// </summary>
internal static class LevelCrossing
{
    public const string Layout = "Level019";

    public const string Moves = "Right,Forward,Right,Right";

    public const float Dt = 1f / 60f;

    /// <summary>The frame after which the window holds game time: the avatar halfway over the bridge.</summary>
    public const int HeldFrame = 216;

    /// <summary>
    /// The frame the bare loop freezes, game time held from <see cref="HeldFrame"/> on as the window holds
    /// it: by then what still runs on real time (the money counter, the floating money texts) has finished,
    /// so it is the picture the window draws over and over.
    /// </summary>
    public const int SettledFrame = HeldFrame + 60;

    /// <summary>A crossing that has not ended this many frames after the boot is taken as one that never comes.</summary>
    public const int MostFrames = 1800;

    /// <summary>Starts the level afresh from the boot, as a new process of the game would, logging only errors.</summary>
    public static void Start()
    {
        EngineRuntime.Reset();
        Debug.AddSink(ErrorsOnlyLog.Instance);
        LevelSceneOptions.LayoutName = Layout;
        LevelSceneOptions.ScriptedMoves = Moves.Split(',');
        Isleway.Content.GameContent.Register();
        SceneManager.LoadScene(0);
    }

    /// <summary>Whether the level's avatar stands on a bridge; the avatar is looked up while there is none yet.</summary>
    public static bool OnBridge(ref PlayerController? player)
    {
        player ??= Isleway.Engine.Object.FindObjectOfType<PlayerController>();
        return player?.model is Map_Bridge;
    }

    /// <summary>Fails unless the avatar is on the bridge after <see cref="HeldFrame"/> frames, so the benchmark times what it says.</summary>
    public static void CheckHeldFrame()
    {
        Start();
        PlayerController? player = null;
        for (int frame = 1; frame <= HeldFrame; frame++)
        {
            EngineLoop.Step(Dt);
        }

        bool onBridge = OnBridge(ref player);
        EngineRuntime.Reset();
        if (!onBridge)
        {
            throw new InvalidOperationException(Layout + " played with " + Moves + " no longer has the avatar on its bridge in frame " + HeldFrame + "; move the held frame.");
        }
    }
}
