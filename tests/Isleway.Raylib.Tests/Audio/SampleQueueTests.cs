/*
 * Pins down the contract of SampleQueue between a pushing and a pulling side. Push returns how
 * many frames it had to drop; Pull returns how many frames of sound it delivered and fills the
 * rest of the buffer with silence. Delivery starts once the cushion is queued, starts over after
 * running dry, and skips ahead when the backlog passes the latency bound. Small capacities let
 * most tests count frames by hand, while one runs both sides on separate threads.
 */
namespace Isleway.Raylib.Tests.Audio;

public sealed class SampleQueueTests
{
    [Fact]
    public void FramesComeOutInOrderAcrossTheRingsWrapAndClamped()
    {
        // Three frames a round do not divide the five places, so the second round already has to
        // wrap: it takes places 3, 4 and 0.
        var queue = new SampleQueue(channels: 2, capacityFrames: 5, cushionFrames: 1, maxLatencyFrames: 5);
        var pulled = new List<float>();
        var chunk = new float[6];
        float next = 0f;
        for (int round = 0; round < 4; round++)
        {
            // The right channel is the negative of the left, so swapped or shifted channels would
            // show.
            float[] frames = { next, -next, next + 1, -(next + 1), next + 2, -(next + 2) };
            next += 3;
            Assert.Equal(0, queue.Push(frames));
            Assert.Equal(3, queue.Pull(chunk));
            pulled.AddRange(chunk);
        }

        var expected = new List<float>();
        for (int i = 0; i < 12; i++)
        {
            // The pushed values run from 0 to 11, and everything above 1 comes out as 1.
            expected.Add(Math.Min(i, 1f));
            expected.Add(-Math.Min(i, 1f));
        }

        Assert.Equal(expected, pulled);
        Assert.Equal(0, queue.QueuedFrames);
        // Counts the frames asked for: four pulls of 3.
        Assert.Equal(12, queue.RequestedFrames);
    }

    [Fact]
    public void PlaysOnlyOnceTheCushionIsQueuedAndWaitsForItAgainAfterRunningDry()
    {
        var queue = new SampleQueue(channels: 1, capacityFrames: 20, cushionFrames: 4, maxLatencyFrames: 10);
        var chunk = new float[3];

        queue.Push(Ramp(1, 3));
        // Three frames are short of the cushion of 4, so none is delivered or used up.
        Assert.Equal(0, queue.Pull(chunk));
        Assert.Equal(new[] { 0f, 0f, 0f }, chunk);
        Assert.Equal(3, queue.QueuedFrames);

        queue.Push(Ramp(4, 1));
        Assert.Equal(3, queue.Pull(chunk));
        Assert.Equal(Ramp(1, 3), chunk);

        // One frame left: it plays, then silence, and that counts as running dry.
        Assert.Equal(1, queue.Pull(chunk));
        Assert.Equal(new[] { 0.4f, 0f, 0f }, chunk);
        Assert.Equal(1, queue.Underruns);

        queue.Push(Ramp(5, 3));
        // Having run dry, the queue needs all 4 frames again; 3 do not restart it.
        Assert.Equal(0, queue.Pull(chunk));
        queue.Push(Ramp(8, 1));
        Assert.Equal(3, queue.Pull(chunk));
        Assert.Equal(Ramp(5, 3), chunk);
        // The silent pull while the cushion refilled did not count as another underrun.
        Assert.Equal(1, queue.Underruns);
        // Five pulls of 3, including the two that delivered nothing.
        Assert.Equal(15, queue.RequestedFrames);
    }

    [Fact]
    public void SoundThatPilesUpBeyondTheLatencyBoundIsSkippedDownToTheCushion()
    {
        var queue = new SampleQueue(channels: 1, capacityFrames: 20, cushionFrames: 4, maxLatencyFrames: 10);
        var chunk = new float[2];

        // One frame more than the bound of 10, which is enough to trigger the skip.
        queue.Push(Ramp(1, 11));
        Assert.Equal(2, queue.Pull(chunk));

        // Frames 1 to 7 are too late to be worth hearing; the newest four are kept.
        Assert.Equal(Ramp(8, 2), chunk);
        Assert.Equal(2, queue.QueuedFrames);
    }

    [Fact]
    public void APushIntoAFullQueueDropsWhatDoesNotFit()
    {
        var queue = new SampleQueue(channels: 2, capacityFrames: 4, cushionFrames: 1, maxLatencyFrames: 4);

        Assert.Equal(0, queue.Push(new float[6]));
        // Six floats are three stereo frames. With 3 of 4 places taken only one more fits, so 2
        // are reported dropped.
        Assert.Equal(2, queue.Push(new float[6]));
        Assert.Equal(4, queue.QueuedFrames);
    }

    /// <summary>
    /// Each row breaks one rule: at least one channel, a cushion of at least 1, a cushion no larger
    /// than the maximum latency, and a maximum latency no larger than the capacity.
    /// </summary>
    [Theory]
    [InlineData(0, 10, 2, 5, "channel")]
    [InlineData(1, 10, 0, 5, "cushion 0")]
    [InlineData(1, 10, 6, 5, "maximum latency 5")]
    [InlineData(1, 4, 2, 5, "capacity 4")]
    public void InconsistentSizesAreRefusedByName(int channels, int capacity, int cushion, int maxLatency, string named)
    {
        var error = Assert.ThrowsAny<ArgumentException>(() => new SampleQueue(channels, capacity, cushion, maxLatency));

        Assert.Contains(named, error.Message, StringComparison.Ordinal);
    }

    [Fact]
    public void APusherAndAPullerOnTwoThreadsLoseAndReorderNothing()
    {
        const int total = 200_000;
        // With the latency bound equal to the capacity the backlog can never exceed it, so nothing
        // is skipped; a cushion of 1 lets even the last single frame out.
        var queue = new SampleQueue(channels: 2, capacityFrames: 97, cushionFrames: 1, maxLatencyFrames: 97);
        var pusher = new Thread(() =>
        {
            var rng = new System.Random(1);
            var chunk = new float[2 * 13];
            int sent = 0;
            while (sent < total)
            {
                int frames = Math.Min(rng.Next(1, 14), total - sent);
                for (int f = 0; f < frames; f++)
                {
                    // Kept inside -1..1, so clamping leaves it alone: frame n is n / total.
                    chunk[2 * f] = (sent + f) / (float)total;
                    chunk[(2 * f) + 1] = -(sent + f) / (float)total;
                }

                // Only accepted frames count as sent, so the next chunk begins with the first one
                // that was dropped.
                sent += frames - queue.Push(chunk.AsSpan(0, 2 * frames));
            }
        });

        pusher.Start();
        var rng = new System.Random(2);
        var pull = new float[2 * 11];
        int received = 0;
        var deadline = DateTime.UtcNow.AddSeconds(30);
        while (received < total && DateTime.UtcNow < deadline)
        {
            // A pull may deliver fewer frames than asked, even none; only those delivered are
            // compared, not the silence behind them.
            int frames = queue.Pull(pull.AsSpan(0, 2 * rng.Next(1, 12)));
            for (int f = 0; f < frames; f++)
            {
                // The same division as on the pushing side, so the floats must match exactly.
                float expected = (received + f) / (float)total;
                Assert.Equal(expected, pull[2 * f]);
                Assert.Equal(-expected, pull[(2 * f) + 1]);
            }

            received += frames;
        }

        pusher.Join();
        Assert.Equal(total, received);
    }

    /// <summary>
    /// Frame n has the value n / 10, so Ramp(4, 1) is 0.4 and a pulled value tells which frame it
    /// was. Up to frame 10 clamping leaves it alone.
    /// </summary>
    private static float[] Ramp(int first, int count)
    {
        var frames = new float[count];
        for (int i = 0; i < count; i++)
        {
            frames[i] = (first + i) / 10f;
        }

        return frames;
    }
}
