using Isleway.Content.Stage;
using Isleway.Engine;
using Isleway.Raylib;

namespace Isleway.BareLoop;

/// <summary>
/// One frame of the game, frozen: the game steps headless to the chosen frame, and the frame is taken
/// apart into what the window would draw. Each camera's pass with the instances the game's culling
/// keeps, and the UI as the host's quads over the same textures. Nothing of the engine runs afterwards.
/// </summary>
internal sealed class BareFrame
{
    public BareFrame(RenderTargets targets, UiRenderer ui, Letterbox box)
    {
        var cameras = new List<Camera>();
        RenderRegistry.CollectCameras(cameras);
        for (int i = 0; i < cameras.Count; i++)
        {
            var camera = cameras[i];
            if (!CameraPasses.CanDraw(camera))
            {
                continue;
            }

            bool clears = CameraPasses.ClearsTarget(cameras, i);
            Passes.Add(camera.targetTexture is { } texture
                ? new BarePass(camera, targets.For(texture), clears, camera.aspect)
                : new BarePass(camera, null, clears, (float)box.Width / box.Height));
        }

        Light = SceneRenderer.FirstDirectionalLight();
        Quads = ui.Prepare(box);
    }

    public List<BarePass> Passes { get; } = new();

    public Light? Light { get; }

    public UiQuadList Quads { get; }

    /// <summary>
    /// Runs the game's start from its first scene, headless, for <paramref name="frames"/> frames of 1/60 s,
    /// with the level played as the window's <c>--layout</c> and <c>--moves</c> would have it, and game
    /// time held after frame <paramref name="holdAt"/> (0 for never) as the window's <c>--hold-at</c> holds it.
    /// </summary>
    public static void StepGame(int frames, int holdAt, string? layout, string[] moves)
    {
        LevelSceneOptions.LayoutName = layout;
        LevelSceneOptions.ScriptedMoves = moves;
        Isleway.Content.GameContent.Register();
        SceneManager.LoadScene(0);
        for (int i = 0; i < frames; i++)
        {
            if (holdAt > 0 && i >= holdAt)
            {
                Time.timeScale = 0f;
            }

            EngineLoop.Step(1f / 60f);
        }
    }
}
