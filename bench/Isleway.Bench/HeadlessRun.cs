using System.Diagnostics;
using System.Globalization;
using Isleway.Engine;

namespace Isleway.Bench;

/// <summary>
/// The level mid-crossing, headless: the crossing of <see cref="LevelCrossing"/> over and over, each a
/// fresh start of the level (engine reset, boot, loading screen, start panel, the scripted moves) stepped
/// at 1/60 s of game time as fast as the machine goes, untimed up to the bridge. Timed are the frames of
/// the crossing: from the one in which the avatar steps onto the bridge to the one in which it steps off
/// (19 frames a crossing). Each stretch prints their game time over their wall time, and the bytes
/// allocated per frame in those that made no engine object and started no load, with how many did.
/// <para>
/// Two regimes are timed. Fresh: the first 10 s of crossing game time in a new process (about 32
/// crossings), as a short test run sees it: the runtime first compiles code quickly and unoptimised, and
/// compiles the code that runs often again, optimised, only after a while. Steady: after 10 s of wall
/// time, a number of rounds and their median.
/// </para>
/// </summary>
internal static class HeadlessRun
{
    private const int FreshFrames = 600;
    private const double SteadyAfterSeconds = 10.0;

    public static int Run(int rounds, int seconds)
    {
        long started = Stopwatch.GetTimestamp();
        Console.WriteLine("stretch                  crossings  game time / wall time  us a frame  bytes a steady frame  frames making objects");
        Time("fresh (first 10 s)", FreshFrames);
        while (Stopwatch.GetElapsedTime(started).TotalSeconds < SteadyAfterSeconds)
        {
            Cross(out _, out _, out _);
        }

        var speeds = new List<double>();
        var bytes = new List<double>();
        for (int round = 1; round <= rounds; round++)
        {
            var (speed, perFrame) = Time("steady round " + round.ToString(CultureInfo.InvariantCulture), seconds * 60);
            speeds.Add(speed);
            bytes.Add(perFrame);
        }

        Console.WriteLine(string.Format(
            CultureInfo.InvariantCulture,
            "steady median: {0:F0} x real time ({1:F2} us a frame), {2:F2} bytes a steady frame",
            Median.Of(speeds),
            LevelCrossing.Dt / Median.Of(speeds) * 1e6,
            Median.Of(bytes)));
        EngineRuntime.Reset();
        return 0;
    }

    /// <summary>Crossings until at least <paramref name="frames"/> crossing frames are timed; prints and returns the figures.</summary>
    private static (double Speed, double BytesPerFrame) Time(string name, int frames)
    {
        int timed = 0;
        int crossings = 0;
        long ticks = 0;
        long allocated = 0;
        int making = 0;
        while (timed < frames)
        {
            timed += Cross(out long crossingTicks, out long crossingBytes, out int crossingMaking);
            ticks += crossingTicks;
            allocated += crossingBytes;
            making += crossingMaking;
            crossings++;
        }

        double wall = (double)ticks / Stopwatch.Frequency;
        double speed = timed * LevelCrossing.Dt / wall;
        double perFrame = (double)allocated / (timed - making);
        Console.WriteLine(string.Format(
            CultureInfo.InvariantCulture,
            "{0,-23}  {1,9}  {2,21:F0}  {3,10:F2}  {4,20:F2}  {5,21}",
            name,
            crossings,
            speed,
            wall / timed * 1e6,
            perFrame,
            making));
        return (speed, perFrame);
    }

    /// <summary>
    /// One crossing from a fresh start of the level; returns the frames timed, with their stopwatch ticks,
    /// the bytes allocated in those that made no object and started no load, and how many did.
    /// </summary>
    private static int Cross(out long ticks, out long allocated, out int making)
    {
        LevelCrossing.Start();
        PlayerController? player = null;
        int frames = 0;
        ticks = 0;
        allocated = 0;
        making = 0;
        bool wasOnBridge = false;
        for (int frame = 1; frame <= LevelCrossing.MostFrames; frame++)
        {
            // Every frame is measured, since the one that brings the avatar onto the bridge is known only after it.
            int madeBefore = Isleway.Engine.Object.CreatedCount + Resources.AsyncRequestCount;
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            EngineLoop.Step(LevelCrossing.Dt);
            long elapsed = Stopwatch.GetTimestamp() - start;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            bool onBridge = LevelCrossing.OnBridge(ref player);
            if (!onBridge && !wasOnBridge)
            {
                continue;
            }

            ticks += elapsed;
            frames++;
            if (Isleway.Engine.Object.CreatedCount + Resources.AsyncRequestCount == madeBefore)
            {
                allocated += bytes;
            }
            else
            {
                making++;
            }

            if (!onBridge)
            {
                return frames;
            }

            wasOnBridge = true;
        }

        throw new InvalidOperationException(LevelCrossing.Layout + " played with " + LevelCrossing.Moves + " made no crossing of a bridge in " + LevelCrossing.MostFrames + " frames.");
    }
}
