using System.Diagnostics;

namespace Isleway.Bench;

/// <summary>
/// What a stretch of crossings measured: every frame of each crossing (stepping on and off included), and
/// apart from them the walk, the frames that start and end with the avatar on the bridge.
/// </summary>
internal sealed class CrossingTally
{
    public int Crossings { get; set; }

    public int Frames { get; private set; }

    public int WalkFrames { get; private set; }

    /// <summary>Frames that made an engine object or started a load, left out of the byte counts.</summary>
    public int FramesMaking { get; private set; }

    private long _ticks;
    private long _walkTicks;
    private long _bytes;
    private long _walkBytes;
    private int _walkMaking;

    /// <summary>Game time over wall time, of every frame of the crossings or of the walks only.</summary>
    public double Speed(bool walk) => (walk ? WalkFrames : Frames) * LevelCrossing.Dt / ((double)(walk ? _walkTicks : _ticks) / Stopwatch.Frequency);

    /// <summary>Bytes allocated a frame, in the frames that made nothing.</summary>
    public double BytesPerFrame(bool walk) => walk ? (double)_walkBytes / (WalkFrames - _walkMaking) : (double)_bytes / (Frames - FramesMaking);

    public void Add(long ticks, long bytes, bool making, bool walk)
    {
        Frames++;
        _ticks += ticks;
        if (making)
        {
            FramesMaking++;
        }
        else
        {
            _bytes += bytes;
        }

        if (!walk)
        {
            return;
        }

        WalkFrames++;
        _walkTicks += ticks;
        if (making)
        {
            _walkMaking++;
        }
        else
        {
            _walkBytes += bytes;
        }
    }
}
