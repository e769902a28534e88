using System.Globalization;

namespace Isleway.Raylib;

/// <summary>
/// What the window reports when it closes: frames, the time each took to simulate and draw (not
/// counting the wait for the next frame), draw calls, and managed allocation. Time and allocation are
/// counted once the first frames (JIT, shader compiles, first-use caches) are behind. Allocation is
/// summed over the frames that neither made a new engine object nor started a load: making a toast or
/// a screen allocates by nature, while a steady frame must allocate nothing.
/// </summary>
internal sealed class FrameStats
{
    public const int WarmUpFrames = 30;

    private int _frames;
    private int _steadyFrames;
    private double _steadyBusy;
    private double _steadyWorst;
    private long _steadyAllocated;
    private int _framesMakingObjects;
    private long _allocatedAtLastStart;
    private int _makingAtLastStart;

    public int Frames => _frames;

    public int SceneDrawCalls { get; private set; }

    public int Cameras { get; private set; }

    public int UiBatches { get; private set; }

    /// <summary>
    /// Managed bytes allocated on the frame thread by the frames after warm-up that made no new engine
    /// object and started no load, up to the start of the last frame (which may save a screenshot); -1 when the run was too
    /// short to tell.
    /// </summary>
    public long AllocatedAfterWarmUp => _frames > WarmUpFrames ? _steadyAllocated : -1;

    /// <summary>Frames after warm-up that made objects or started loads, left out of <see cref="AllocatedAfterWarmUp"/>.</summary>
    public int FramesMakingObjects => _framesMakingObjects;

    /// <summary>Closes the books on the frame before, then starts this one.</summary>
    public void BeginFrame()
    {
        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int making = Isleway.Engine.Object.CreatedCount + Isleway.Engine.Resources.AsyncRequestCount;
        if (_frames > WarmUpFrames)
        {
            if (making == _makingAtLastStart)
            {
                _steadyAllocated += allocated - _allocatedAtLastStart;
            }
            else
            {
                _framesMakingObjects++;
            }
        }

        _allocatedAtLastStart = allocated;
        _makingAtLastStart = making;
    }

    public void RecordDraws(int sceneDrawCalls, int cameras, int uiBatches)
    {
        SceneDrawCalls = sceneDrawCalls;
        Cameras = cameras;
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
        string allocation = AllocatedAfterWarmUp < 0
            ? "not measured"
            : string.Format(c, "{0} bytes allocated after warm-up in frames that made no objects or loads ({1} did)", AllocatedAfterWarmUp, _framesMakingObjects);
        return string.Format(
            c,
            "Window: {0} frames, {1}, {2} scene draw calls from {3} cameras and {4} UI batches in the last frame, {5}",
            _frames,
            timing,
            SceneDrawCalls,
            Cameras,
            UiBatches,
            allocation);
    }
}
