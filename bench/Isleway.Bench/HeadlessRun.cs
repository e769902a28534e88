using System.Diagnostics;
using System.Globalization;
using Isleway.Engine;

namespace Isleway.Bench;

/// <summary>
/// The game's start and demonstration, headless: stepped at 60 frames a second of game time as fast as the
/// machine goes. After a warm-up, each round times a stretch of game time and prints game time over wall
/// time, and the bytes allocated per frame in frames that made no engine object and started no load
/// (those allocate by nature), with how many frames did; then the medians.
/// </summary>
internal static class HeadlessRun
{
    private const float Dt = 1f / 60f;
    private const int WarmUpFrames = 600;

    public static int Run(int rounds, int seconds)
    {
        EngineRuntime.Reset();
        Isleway.Content.GameContent.Register();
        SceneManager.LoadScene(0);
        for (int i = 0; i < WarmUpFrames; i++)
        {
            EngineLoop.Step(Dt);
        }

        int frames = seconds * 60;
        var speeds = new List<double>();
        var bytes = new List<double>();
        Console.WriteLine("round  game time / wall time  us a frame  bytes a steady frame  frames making objects");
        for (int round = 1; round <= rounds; round++)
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
            speeds.Add(seconds / wall);
            bytes.Add((double)allocated / (frames - making));
            Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "{0,5}  {1,21:F0}  {2,10:F2}  {3,20:F2}  {4,21}", round, speeds[^1], wall / frames * 1e6, bytes[^1], making));
        }

        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "median: {0:F0} x real time, {1:F2} bytes a steady frame", Median.Of(speeds), Median.Of(bytes)));
        EngineRuntime.Reset();
        return 0;
    }
}
