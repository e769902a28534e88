using Isleway.Content.Stage;
using Isleway.Engine;

namespace Isleway.Bench;

/// <summary>
/// The moment the frame benchmarks measure: a level mid-crossing. The two-land layout Level019 is played
/// from the boot with the moves of its stored solution that lead onto its bridge (as the smoke test plays
/// it), at 1/60 s a frame; the avatar steps onto the bridge about 3.7 s in and off it 18 frames later.
/// </summary>
internal static class LevelCrossing
{
    public const string Layout = "Level019";

    public const string Moves = "Right,Forward,Right,Right";

    public const float Dt = 1f / 60f;

    /// <summary>
    /// How many frames after the hold the bare loop freezes its frame: by then what still runs on real
    /// time (the money counter, the floating money texts) has finished, so it is the picture the window
    /// draws over and over.
    /// </summary>
    public const int SettlingFrames = 60;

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

    /// <summary>
    /// Plays a fresh start of the level headless and returns the frame halfway over the bridge: the one
    /// after which the window holds game time. Found anew on every run, so a change to the layout or to
    /// the pace of the scripted moves cannot move the benchmark off the crossing.
    /// </summary>
    public static int FindHeldFrame()
    {
        Start();
        PlayerController? player = null;
        int onAt = 0;
        for (int frame = 1; frame <= MostFrames; frame++)
        {
            EngineLoop.Step(Dt);
            bool onBridge = OnBridge(ref player);
            if (onBridge && onAt == 0)
            {
                onAt = frame;
            }
            else if (!onBridge && onAt != 0)
            {
                EngineRuntime.Reset();
                return (onAt + frame) / 2;
            }
        }

        EngineRuntime.Reset();
        throw new InvalidOperationException(Layout + " played with " + Moves + " made no crossing of a bridge in " + MostFrames + " frames.");
    }
}
