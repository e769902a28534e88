using System.Globalization;

namespace Isleway.Raylib;

/// <summary>
/// What the window reports when it closes: frames, the time each took to simulate and draw (not
/// counting the wait for the next frame), draw calls, and managed allocation. Time and allocation are
/// counted once the first frames (JIT, shader compiles, first-use caches) are behind.
/// </summary>
internal sealed class FrameStats
{
    public const int WarmUpFrames = 30;

    private int _frames;
    private int _steadyFrames;
    private double _steadyBusy;
    private double _steadyWorst;
    private long _allocatedAtWarm = -1;
    private long _allocatedAtLastStart;

    public int Frames => _frames;

    public int SceneDrawCalls { get; private set; }

    public int UiBatches { get; private set; }

    /// <summary>
    /// Managed bytes allocated on the frame thread from the end of warm-up to the start of the last
    /// frame (which may save a screenshot), or -1 when the run was too short to tell.
    /// </summary>
    public long AllocatedAfterWarmUp => _allocatedAtWarm < 0 ? -1 : _allocatedAtLastStart - _allocatedAtWarm;

    public void BeginFrame()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        if (_frames == WarmUpFrames)
        {
            _allocatedAtWarm = allocated;
        }

        _allocatedAtLastStart = allocated;
    }

    public void RecordDraws(int sceneDrawCalls, int uiBatches)
    {
        SceneDrawCalls = sceneDrawCalls;
        UiBatches = uiBatches;
    }

    public void EndFrame(double busySeconds)
    {
        if (_frames >= WarmUpFrames)
        {
            _steadyFrames++;
            _steadyBusy += busySeconds;
            _steadyWorst = Math.Max(_steadyWorst, busySeconds);
        }

        _frames++;
    }

    public string Summary()
    {
        var c = CultureInfo.InvariantCulture;
        string timing = _steadyFrames == 0
            ? "too few frames to time"
            : string.Format(c, "{0:F2} ms a frame after warm-up (worst {1:F2} ms)", _steadyBusy / _steadyFrames * 1000.0, _steadyWorst * 1000.0);
        string allocation = AllocatedAfterWarmUp < 0 ? "not measured" : AllocatedAfterWarmUp.ToString(c) + " bytes allocated after warm-up";
        return string.Format(
            c,
            "Window: {0} frames, {1}, {2} scene draw calls and {3} UI batches in the last frame, {4}",
            _frames,
            timing,
            SceneDrawCalls,
            UiBatches,
            allocation);
    }
}
