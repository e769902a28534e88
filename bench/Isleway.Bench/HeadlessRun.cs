using System.Diagnostics;
using System.Globalization;
using Isleway.Engine;

namespace Isleway.Bench;

/// <summary>
/// The game's start and demonstration, headless: stepped at 60 frames a second of game time as fast as the
/// machine goes. Each stretch timed prints game time over wall time, and the bytes allocated per frame in
/// frames that made no engine object and started no load (those allocate by nature), with how many did.
/// <para>
/// Two regimes are timed. Fresh: the minute of game time after the first 10 s, as a short test run sees
/// it. The runtime first compiles code quickly and unoptimised, and compiles the code that runs often
/// again, optimised, only once no new code has come along for a while; run this fast, the demonstration
/// brings new code (each toast some) for a few seconds of wall time, so the fresh figure is mostly that
/// quick code. Steady: after 10 s of wall time, when that is done, a number of rounds and their median.
/// </para>
/// </summary>
internal static class HeadlessRun
{
    private const float Dt = 1f / 60f;
    private const int FreshAfterFrames = 600;
    private const int FreshFrames = 3600;
    private const double SteadyAfterSeconds = 10.0;

    public static int Run(int rounds, int seconds)
    {
        EngineRuntime.Reset();
        Isleway.Content.GameContent.Register();
        SceneManager.LoadScene(0);
        long started = Stopwatch.GetTimestamp();
        Step(FreshAfterFrames);
        Console.WriteLine("stretch                  game time / wall time  us a frame  bytes a steady frame  frames making objects");
        Time("fresh (game 10 s to 70 s)", FreshFrames);
        int warmUp = 0;
        while (Stopwatch.GetElapsedTime(started).TotalSeconds < SteadyAfterSeconds)
        {
            Step(60);
            warmUp += 60;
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
            "steady median: {0:F0} x real time, {1:F2} bytes a steady frame (after {2} frames, {3:F0} s of game time, in the first {4:F0} s)",
            Median.Of(speeds),
            Median.Of(bytes),
            warmUp + FreshAfterFrames + FreshFrames,
            (warmUp + FreshAfterFrames + FreshFrames) * Dt,
            SteadyAfterSeconds));
        EngineRuntime.Reset();
        return 0;
    }

    private static void Step(int frames)
    {
        for (int i = 0; i < frames; i++)
        {
            EngineLoop.Step(Dt);
        }
    }

    private static (double Speed, double BytesPerFrame) Time(string name, int frames)
    {
        long allocated = 0;
        int making = 0;
        long started = Stopwatch.GetTimestamp();
        for (int i = 0; i < frames; i++)
        {
            int madeBefore = Isleway.Engine.Object.CreatedCount + Resources.AsyncRequestCount;
            long before = GC.GetAllocatedBytesForCurrentThread();
            EngineLoop.Step(Dt);
            long after = GC.GetAllocatedBytesForCurrentThread();
            if (Isleway.Engine.Object.CreatedCount + Resources.AsyncRequestCount == madeBefore)
            {
                allocated += after - before;
            }
            else
            {
                making++;
            }
        }

        double wall = Stopwatch.GetElapsedTime(started).TotalSeconds;
        double speed = frames * Dt / wall;
        double perFrame = (double)allocated / (frames - making);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,-25}  {1,21:F0}  {2,10:F2}  {3,20:F2}  {4,21}", name, speed, wall / frames * 1e6, perFrame, making));
        return (speed, perFrame);
    }
}
