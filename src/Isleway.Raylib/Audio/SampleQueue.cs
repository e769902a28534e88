namespace Isleway.Raylib;

/// <summary>
/// Carries interleaved float frames from the game thread, which pushes one frame's mix per game frame,
/// to the device thread, which pulls whatever its period needs. One pusher and one puller, no locks.
/// </summary>
/// <remarks>
/// The two sides run on different clocks and in different chunk sizes, so the puller keeps a cushion:
/// it starts playing only once <c>cushionFrames</c> are queued, and after running dry it waits for the
/// cushion again instead of playing every scrap the moment it arrives, which would crackle. Audio that
/// piles up beyond <c>maxLatencyFrames</c> (after a stall, or from clock drift) is skipped down to the
/// cushion, so sound never lags the game by more than that. A push that finds the queue full drops
/// what does not fit. Samples are clamped to -1..1 on the way in.
/// </remarks>
internal sealed class SampleQueue
{
    private readonly float[] _ring;
    private readonly int _channels;
    private readonly int _capacityFrames;
    private readonly int _cushionFrames;
    private readonly int _maxLatencyFrames;

    // Frame counters that only grow: the pusher alone writes _pushed, the puller alone the rest.
    private long _pushed;
    private long _pulled;
    private long _requested;
    private int _underruns;
    private bool _playing;

    public SampleQueue(int channels, int capacityFrames, int cushionFrames, int maxLatencyFrames)
    {
        if (channels < 1)
        {
            throw new ArgumentOutOfRangeException(nameof(channels), channels, "A sample queue needs at least one channel.");
        }

        if (cushionFrames < 1 || maxLatencyFrames < cushionFrames || capacityFrames < maxLatencyFrames)
        {
            throw new ArgumentException(
                "A sample queue needs 1 <= cushion <= maximum latency <= capacity, got cushion " + cushionFrames
                + ", maximum latency " + maxLatencyFrames + " and capacity " + capacityFrames + " frames.");
        }

        _channels = channels;
        _capacityFrames = capacityFrames;
        _cushionFrames = cushionFrames;
        _maxLatencyFrames = maxLatencyFrames;
        _ring = new float[capacityFrames * channels];
    }

    public int Channels => _channels;

    /// <summary>Frames pushed and not yet pulled.</summary>
    public int QueuedFrames => (int)(Volatile.Read(ref _pushed) - Volatile.Read(ref _pulled));

    /// <summary>Every frame the device has asked for, heard or padded with silence.</summary>
    public long RequestedFrames => Volatile.Read(ref _requested);

    /// <summary>How often the device ran dry while playing and heard silence until the cushion refilled.</summary>
    public int Underruns => Volatile.Read(ref _underruns);

    /// <summary>Game thread: queues whole frames of <paramref name="samples"/>; returns the frames dropped for want of room.</summary>
    public int Push(ReadOnlySpan<float> samples)
    {
        int frames = samples.Length / _channels;
        long pushed = _pushed;
        int room = _capacityFrames - (int)(pushed - Volatile.Read(ref _pulled));
        int taken = Math.Min(frames, room);
        int start = (int)(pushed % _capacityFrames) * _channels;
        int count = taken * _channels;
        int firstPart = Math.Min(count, _ring.Length - start);
        CopyClamped(samples[..firstPart], _ring.AsSpan(start, firstPart));
        CopyClamped(samples.Slice(firstPart, count - firstPart), _ring.AsSpan(0, count - firstPart));

        // Published after the samples, so the puller never reads frames that are not written yet.
        Volatile.Write(ref _pushed, pushed + taken);
        return frames - taken;
    }

    /// <summary>Device thread: fills all of <paramref name="destination"/>, with silence where nothing is due; returns the frames of sound.</summary>
    public int Pull(Span<float> destination)
    {
        int frames = destination.Length / _channels;
        Volatile.Write(ref _requested, _requested + frames);
        long pulled = _pulled;
        int queued = (int)(Volatile.Read(ref _pushed) - pulled);
        if (!_playing)
        {
            if (queued < _cushionFrames)
            {
                destination.Clear();
                return 0;
            }

            _playing = true;
        }

        if (queued > _maxLatencyFrames)
        {
            pulled += queued - _cushionFrames;
            queued = _cushionFrames;
        }

        int taken = Math.Min(frames, queued);
        int start = (int)(pulled % _capacityFrames) * _channels;
        int count = taken * _channels;
        int firstPart = Math.Min(count, _ring.Length - start);
        _ring.AsSpan(start, firstPart).CopyTo(destination);
        _ring.AsSpan(0, count - firstPart).CopyTo(destination[firstPart..]);
        destination[count..].Clear();
        if (taken < frames)
        {
            _playing = false;
            Volatile.Write(ref _underruns, _underruns + 1);
        }

        // Published after the copy, so the pusher never overwrites frames still being read.
        Volatile.Write(ref _pulled, pulled + taken);
        return taken;
    }

    private static void CopyClamped(ReadOnlySpan<float> from, Span<float> to)
    {
        for (int i = 0; i < from.Length; i++)
        {
            to[i] = Math.Clamp(from[i], -1f, 1f);
        }
    }
}
