using Isleway.Engine;
using static Raylib_cs.Raylib;
using BlendMode = Raylib_cs.BlendMode;
using RenderTexture2D = Raylib_cs.RenderTexture2D;
using RlColor = Raylib_cs.Color;
using Rlgl = Raylib_cs.Rlgl;

namespace Isleway.Raylib;

/// <summary>
/// Draws every live camera in the engine's order: those with a render texture into its target, then the
/// screen's straight into the letterbox of the window's back buffer, each showing only what its culling
/// mask lets through. Call it between BeginDrawing and EndDrawing.
/// <para>
/// Render targets keep premultiplied colour with a true coverage alpha, so a see-through object on a
/// transparent stage still composites correctly when the UI lays the picture over the scene: colour is
/// blended by the source alpha as usual, alpha by one.
/// </para>
/// </summary>
internal sealed class CameraRenderer : IDisposable
{
    private static readonly RlColor NoCamera = RlColor.Black;

    private readonly SceneRenderer _scene = new();
    private readonly RenderTargets _targets;
    private readonly List<Camera> _cameras = new(8);

    public CameraRenderer(RenderTargets targets)
    {
        _targets = targets;
    }

    /// <summary>How many cameras drew in the last frame.</summary>
    public int CamerasDrawn { get; private set; }

    /// <summary>The draw calls of the last frame's cameras that draw to the window.</summary>
    public int ScreenDrawCalls { get; private set; }

    /// <summary>Draws the frame's cameras; returns the number of draw calls made.</summary>
    public int Draw(in Letterbox box)
    {
        RenderRegistry.CollectCameras(_cameras);
        _scene.BeginFrame();
        int draws = 0;
        int screenDraws = 0;
        int drawn = 0;
        bool screenDrawn = false;
        for (int i = 0; i < _cameras.Count; i++)
        {
            var camera = _cameras[i];
            if (!CameraPasses.CanDraw(camera))
            {
                continue;
            }

            bool clears = CameraPasses.ClearsTarget(_cameras, i);
            if (camera.targetTexture is { } texture)
            {
                draws += DrawOffScreen(camera, _targets.For(texture), clears);
            }
            else
            {
                int made = DrawToScreen(camera, box, clears);
                draws += made;
                screenDraws += made;
                screenDrawn = true;
            }

            drawn++;
        }

        if (!screenDrawn)
        {
            ScreenViewport.Enter(box);
            ClearBackground(NoCamera);
            ScreenViewport.Leave(box);
        }

        // Held only for the frame, so a destroyed camera is not kept alive until the next one.
        _cameras.Clear();
        CamerasDrawn = drawn;
        ScreenDrawCalls = screenDraws;
        return draws;
    }

    public void Dispose() => _scene.Dispose();

    private int DrawToScreen(Camera camera, in Letterbox box, bool clears)
    {
        ScreenViewport.Enter(box);
        Clear(ColorBytes.Opaque(camera.backgroundColor), clears);
        int draws = _scene.Draw(camera, (float)box.Width / box.Height);
        ScreenViewport.Leave(box);
        return draws;
    }

    private int DrawOffScreen(Camera camera, RenderTexture2D target, bool clears)
    {
        BeginTextureMode(target);
        Clear(ColorBytes.Premultiplied(camera.backgroundColor), clears);
        Rlgl.SetBlendFactorsSeparate(Rlgl.SRC_ALPHA, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.ONE, Rlgl.ONE_MINUS_SRC_ALPHA, Rlgl.FUNC_ADD, Rlgl.FUNC_ADD);
        Rlgl.SetBlendMode(BlendMode.CustomSeparate);
        int draws = _scene.Draw(camera, camera.aspect);
        Rlgl.SetBlendMode(BlendMode.Alpha);
        EndTextureMode();
        return draws;
    }

    private static void Clear(RlColor background, bool clears)
    {
        if (clears)
        {
            ClearBackground(background);
            return;
        }

        Rlgl.ColorMask(false, false, false, false);
        Rlgl.ClearScreenBuffers();
        Rlgl.ColorMask(true, true, true, true);
    }
}
