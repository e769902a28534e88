using System.Diagnostics;
using System.Globalization;
using Isleway.Engine;

namespace Isleway.Bench;

/// <summary>
/// The level mid-crossing, headless: the crossing of <see cref="LevelCrossing"/> over and over, each from
/// a fresh start of the level (engine reset, boot, loading screen, start panel, the scripted moves),
/// stepped at 1/60 s of game time as fast as the machine goes, untimed up to the bridge. Timed are the
/// frames of the crossing, from the one in which the avatar steps onto the bridge to the one in which it
/// steps off (19 frames a crossing), and apart from them the walk: the frames that start and end with
/// the avatar on the bridge (17). Each stretch prints their game time over their wall time, and the
/// bytes allocated a frame in those that made no engine object and started no load, with how many did.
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
        Console.WriteLine("                                   the whole crossing                     the walk on the bridge");
        Console.WriteLine("stretch                crossings   game/wall  us a frame  bytes a frame   game/wall  us a frame  bytes a frame   frames making objects");
        Time("fresh (first 10 s)", FreshFrames);
        while (Stopwatch.GetElapsedTime(started).TotalSeconds < SteadyAfterSeconds)
        {
            Cross(new CrossingTally());
        }

        var speeds = new List<double>();
        var walkSpeeds = new List<double>();
        var bytes = new List<double>();
        var walkBytes = new List<double>();
        for (int round = 1; round <= rounds; round++)
        {
            var tally = Time("steady round " + round.ToString(CultureInfo.InvariantCulture), seconds * 60);
            speeds.Add(tally.Speed(walk: false));
            walkSpeeds.Add(tally.Speed(walk: true));
            bytes.Add(tally.BytesPerFrame(walk: false));
            walkBytes.Add(tally.BytesPerFrame(walk: true));
        }

        Console.WriteLine(string.Format(
            CultureInfo.InvariantCulture,
            "steady median: the whole crossing {0:F0} x real time ({1:F2} us a frame, {2:F2} bytes a frame), the walk {3:F0} x ({4:F2} us a frame, {5:F2} bytes a frame)",
            Median.Of(speeds),
            LevelCrossing.Dt / Median.Of(speeds) * 1e6,
            Median.Of(bytes),
            Median.Of(walkSpeeds),
            LevelCrossing.Dt / Median.Of(walkSpeeds) * 1e6,
            Median.Of(walkBytes)));
        EngineRuntime.Reset();
        return 0;
    }

    /// <summary>Crossings until at least <paramref name="frames"/> crossing frames are timed; prints the figures.</summary>
    private static CrossingTally Time(string name, int frames)
    {
        var tally = new CrossingTally();
        while (tally.Frames < frames)
        {
            Cross(tally);
        }

        Console.WriteLine(string.Format(
            CultureInfo.InvariantCulture,
            "{0,-21}  {1,9}  {2,10:F0}  {3,10:F2}  {4,13:F2}  {5,10:F0}  {6,10:F2}  {7,13:F2}  {8,22}",
            name,
            tally.Crossings,
            tally.Speed(walk: false),
            LevelCrossing.Dt / tally.Speed(walk: false) * 1e6,
            tally.BytesPerFrame(walk: false),
            tally.Speed(walk: true),
            LevelCrossing.Dt / tally.Speed(walk: true) * 1e6,
            tally.BytesPerFrame(walk: true),
            tally.FramesMaking));
        return tally;
    }

    /// <summary>One crossing from a fresh start of the level, added to <paramref name="tally"/>.</summary>
    private static void Cross(CrossingTally tally)
    {
        LevelCrossing.Start();
        PlayerController? player = null;
        bool wasOnBridge = false;
        for (int frame = 1; frame <= LevelCrossing.MostFrames; frame++)
        {
            // Every frame is measured, since the one that brings the avatar onto the bridge is known only after it.
            int madeBefore = Isleway.Engine.Object.CreatedCount + Resources.AsyncRequestCount;
            long bytesBefore = GC.GetAllocatedBytesForCurrentThread();
            long start = Stopwatch.GetTimestamp();
            EngineLoop.Step(LevelCrossing.Dt);
            long ticks = Stopwatch.GetTimestamp() - start;
            long bytes = GC.GetAllocatedBytesForCurrentThread() - bytesBefore;
            bool making = Isleway.Engine.Object.CreatedCount + Resources.AsyncRequestCount != madeBefore;
            bool onBridge = LevelCrossing.OnBridge(ref player);
            if (onBridge || wasOnBridge)
            {
                tally.Add(ticks, bytes, making, walk: onBridge && wasOnBridge);
            }

            if (wasOnBridge && !onBridge)
            {
                tally.Crossings++;
                return;
            }

            wasOnBridge = onBridge;
        }

        throw new InvalidOperationException(LevelCrossing.Layout + " played with " + LevelCrossing.Moves + " made no crossing of a bridge in " + LevelCrossing.MostFrames + " frames.");
    }
}
