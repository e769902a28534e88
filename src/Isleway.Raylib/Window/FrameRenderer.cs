using Isleway.Engine;
using static Raylib_cs.Raylib;
using Rectangle = Raylib_cs.Rectangle;
using RenderTexture2D = Raylib_cs.RenderTexture2D;
using RlColor = Raylib_cs.Color;
using Rlgl = Raylib_cs.Rlgl;

namespace Isleway.Raylib;

/// <summary>
/// Draws one frame into the window: the cameras that draw into render textures, then the screen's 3D
/// view into an off-screen target the size of the letterbox (remade when the window is resized), that
/// target into the letterbox between dark bars, then the UI on top at full window resolution, where raw
/// images can show the render textures drawn moments before. Can save what it drew as a PNG.
/// </summary>
internal sealed class FrameRenderer : IFrameRenderer, IDisposable
{
    private static readonly RlColor BarColor = new((byte)20, (byte)21, (byte)26, (byte)255);

    private readonly RenderTargets _renderTargets = new();
    private readonly CameraRenderer _cameras;
    private readonly UiRenderer _ui;
    private readonly FrameStats _stats;
    private RenderTexture2D _target;
    private Letterbox _targetBox;
    private bool _hasTarget;
    private string? _capturePath;

    public FrameRenderer(FrameStats stats)
    {
        _stats = stats;
        _cameras = new CameraRenderer(_renderTargets);
        _ui = new UiRenderer(_renderTargets);
    }

    /// <summary>Set after a capture: whether the PNG was written.</summary>
    public bool? CaptureSucceeded { get; private set; }

    /// <summary>The next frame drawn is also saved to <paramref name="path"/>.</summary>
    public void CaptureNextFrame(string path) => _capturePath = path;

    public void Render()
    {
        var box = new Letterbox(GetScreenWidth(), GetScreenHeight());
        EnsureTarget(box);

        int sceneDraws = _cameras.Draw(_target, (float)box.Width / box.Height);

        BeginDrawing();
        ClearBackground(BarColor);

        // The 3D image is opaque: copy it without blending, so see-through objects cannot thin its alpha.
        // Render textures are stored bottom-up, hence the negative source height.
        Rlgl.DisableColorBlend();
        DrawTextureRec(_target.Texture, new Rectangle(0f, 0f, box.Width, -box.Height), new Vector2(box.X, box.Y), RlColor.White);
        Rlgl.DrawRenderBatchActive();
        Rlgl.EnableColorBlend();

        int uiBatches = _ui.Draw(box);
        _stats.RecordDraws(sceneDraws, _cameras.ScreenDrawCalls, _cameras.CamerasDrawn, uiBatches);
        if (_capturePath is not null)
        {
            Capture(_capturePath);
            _capturePath = null;
        }

        EndDrawing();
    }

    public void Dispose()
    {
        if (_hasTarget)
        {
            UnloadRenderTexture(_target);
        }

        _ui.Dispose();
        _cameras.Dispose();
        _renderTargets.Dispose();
    }

    private void EnsureTarget(Letterbox box)
    {
        if (_hasTarget && box.Width == _targetBox.Width && box.Height == _targetBox.Height)
        {
            return;
        }

        if (_hasTarget)
        {
            UnloadRenderTexture(_target);
        }

        _target = LoadRenderTexture(box.Width, box.Height);
        _targetBox = box;
        _hasTarget = true;
    }

    private void Capture(string path)
    {
        // Everything queued so far must reach the back buffer before it is read.
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        CaptureSucceeded = ExportImage(image, path);
        UnloadImage(image);
        if (CaptureSucceeded == true)
        {
            Debug.Log("Screenshot saved to " + path);
        }
        else
        {
            Debug.LogError("Could not save the screenshot to " + path);
        }
    }
}
