using Isleway.Engine;
using static Raylib_cs.Raylib;
using RlColor = Raylib_cs.Color;
using Rlgl = Raylib_cs.Rlgl;

namespace Isleway.Raylib;

/// <summary>
/// Draws one frame into the window: the cameras that draw into render textures, then the screen's 3D
/// view straight into the letterbox, dark bars beside it when the window's shape leaves any, then the UI
/// on top at full window resolution, where raw images can show the render textures drawn moments
/// before. Can save what it drew as a PNG.
/// </summary>
internal sealed class FrameRenderer : IFrameRenderer, IDisposable
{
    private static readonly RlColor BarColor = new((byte)20, (byte)21, (byte)26, (byte)255);

    private readonly RenderTargets _renderTargets = new();
    private readonly CameraRenderer _cameras;
    private readonly UiRenderer _ui;
    private readonly FrameStats _stats;
    private string? _capturePath;

    public FrameRenderer(FrameStats stats)
    {
        _stats = stats;
        _cameras = new CameraRenderer(_renderTargets);
        _ui = new UiRenderer(_renderTargets);
    }

    /// <summary>Set after a capture: whether the PNG was written.</summary>
    public bool? CaptureSucceeded { get; private set; }

    /// <summary>Screenshots the game asked for (<see cref="ScreenCapture"/>) that could not be written.</summary>
    public int RequestedCapturesFailed { get; private set; }

    /// <summary>The next frame drawn is also saved to <paramref name="path"/>.</summary>
    public void CaptureNextFrame(string path) => _capturePath = path;

    public void Render()
    {
        var box = new Letterbox(GetScreenWidth(), GetScreenHeight());
        BeginDrawing();
        if (box.LeavesBars)
        {
            // The cameras clear only the letterbox; what the last frame left beside it is painted over.
            ClearBackground(BarColor);
        }

        int sceneDraws = _cameras.Draw(box);
        int uiBatches = _ui.Draw(box);
        _stats.RecordDraws(sceneDraws, _cameras.ScreenDrawCalls, _cameras.CamerasDrawn, uiBatches);
        if (_capturePath is not null)
        {
            CaptureSucceeded = Capture(_capturePath);
            _capturePath = null;
        }
        else if (ScreenCapture.TryTakeRequest(out string requested) && !Capture(requested))
        {
            RequestedCapturesFailed++;
        }

        EndDrawing();
    }

    public void Dispose()
    {
        _ui.Dispose();
        _cameras.Dispose();
        _renderTargets.Dispose();
    }

    private static bool Capture(string path)
    {
        // Everything queued so far must reach the back buffer before it is read.
        Rlgl.DrawRenderBatchActive();
        var image = LoadImageFromScreen();
        bool saved = ExportImage(image, path);
        UnloadImage(image);
        if (saved)
        {
            Debug.Log("Screenshot saved to " + path);
        }
        else
        {
            Debug.LogError("Could not save the screenshot to " + path);
        }

        return saved;
    }
}
