using System.Diagnostics;
using System.Globalization;

namespace Isleway.Raylib;

/// <summary>
/// What the window reports when it closes: frames, the time each took to simulate and draw (not
/// counting the wait for the next frame), draw calls, and managed allocation. Time and allocation are
/// counted once the first frames (JIT, shader compiles, first-use caches) are behind. Allocation is
/// summed over the frames that neither made a new engine object nor started a load: making a toast or
/// a screen allocates by nature, while a steady frame must allocate nothing. The processor time of the
/// whole process (the software rasteriser's threads included) is counted over the same frames, and the
/// moment the scene first showed is measured from the start of the process, start-up included.
/// </summary>
internal sealed class FrameStats
{
    public const int WarmUpFrames = 30;

    private readonly string _label;
    private readonly int _warmUpFrames;

    private int _frames;
    private int _steadyFrames;
    private double _steadyBusy;
    private double _steadyWorst;
    private long _steadyAllocated;
    private int _framesMakingObjects;
    private long _allocatedAtLastStart;
    private int _makingAtLastStart;
    private TimeSpan _cpuAtWarmUp;
    private bool _sceneDrawnThisFrame;
    private int _firstSceneFrame;
    private long _firstSceneShownAt;

    /// <summary>
    /// Stats whose summary starts with <paramref name="label"/>, naming what was timed, that leave the
    /// first <paramref name="warmUpFrames"/> frames out of the timing and the allocation count.
    /// </summary>
    public FrameStats(string label = "Window", int warmUpFrames = WarmUpFrames)
    {
        _label = label;
        _warmUpFrames = warmUpFrames;
    }

    public int Frames => _frames;

    public int SceneDrawCalls { get; private set; }

    public int Cameras { get; private set; }

    public int UiBatches { get; private set; }

    /// <summary>
    /// Managed bytes allocated on the frame thread by the frames after warm-up that made no new engine
    /// object and started no load, up to the start of the last frame (which may save a screenshot); -1 when the run was too
    /// short to tell.
    /// </summary>
    public long AllocatedAfterWarmUp => _frames > _warmUpFrames ? _steadyAllocated : -1;

    /// <summary>The number (from 1) of the first frame whose screen cameras drew anything; 0 before that.</summary>
    public int FirstSceneFrame => _firstSceneFrame;

    /// <summary>Frames after warm-up that made objects or started loads, left out of <see cref="AllocatedAfterWarmUp"/>.</summary>
    public int FramesMakingObjects => _framesMakingObjects;

    /// <summary>Closes the books on the frame before, then starts this one.</summary>
    public void BeginFrame()
    {
        if (_frames == _warmUpFrames)
        {
            _cpuAtWarmUp = Environment.CpuUsage.TotalTime;
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread();
        int making = Isleway.Engine.Object.CreatedCount + Isleway.Engine.Resources.AsyncRequestCount;
        if (_frames > _warmUpFrames)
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

    /// <summary>What the frame drew; <paramref name="screenDrawCalls"/> counts the draws of the cameras that draw to the window.</summary>
    public void RecordDraws(int sceneDrawCalls, int screenDrawCalls, int cameras, int uiBatches)
    {
        _sceneDrawnThisFrame = screenDrawCalls > 0;
        SceneDrawCalls = sceneDrawCalls;
        Cameras = cameras;
        UiBatches = uiBatches;
    }

    public void EndFrame(double busySeconds)
    {
        if (_frames >= _warmUpFrames)
        {
            _steadyFrames++;
            _steadyBusy += busySeconds;
            _steadyWorst = Math.Max(_steadyWorst, busySeconds);
        }

        _frames++;
        if (_sceneDrawnThisFrame && _firstSceneFrame == 0)
        {
            // The frame has been handed to the window by now: this is when the scene showed.
            _firstSceneFrame = _frames;
            _firstSceneShownAt = Stopwatch.GetTimestamp();
        }
    }

    public string Summary()
    {
        var c = CultureInfo.InvariantCulture;
        string timing = _steadyFrames == 0
            ? "too few frames to time"
            : string.Format(
                c,
                "{0:F2} ms a frame after warm-up (worst {1:F2} ms, {2:F2} ms of process CPU a frame)",
                _steadyBusy / _steadyFrames * 1000.0,
                _steadyWorst * 1000.0,
                (Environment.CpuUsage.TotalTime - _cpuAtWarmUp).TotalMilliseconds / _steadyFrames);
        string allocation = AllocatedAfterWarmUp < 0
            ? "not measured"
            : string.Format(c, "{0} bytes allocated after warm-up in frames that made no objects or loads ({1} did)", AllocatedAfterWarmUp, _framesMakingObjects);
        return string.Format(
            c,
            "{0}: {1} frames, {2}, {3} scene draw calls from {4} cameras and {5} UI batches in the last frame, {6}, {7}",
            _label,
            _frames,
            timing,
            SceneDrawCalls,
            Cameras,
            UiBatches,
            allocation,
            FirstSceneShown());
    }

    private string FirstSceneShown()
    {
        if (_firstSceneFrame == 0)
        {
            return "the scene never showed";
        }

        using var self = Process.GetCurrentProcess();
        var sinceStart = DateTime.Now - self.StartTime - Stopwatch.GetElapsedTime(_firstSceneShownAt);
        return string.Format(CultureInfo.InvariantCulture, "the scene first showed in frame {0}, {1:F3} s after the process started", _firstSceneFrame, sinceStart.TotalSeconds);
    }
}
