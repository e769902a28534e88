using System.Globalization;

namespace Isleway.Bench;

/// <summary>
/// The game's window against the bare loop, in turns, under the display both find, on the level
/// mid-crossing (<see cref="LevelCrossing"/>): each round runs the bare loop, frozen at that moment, then
/// the game (fixed 1/60 s steps, unpaced, game time held from the same frame on), each timed over the
/// same number of frames of that moment in the same window size. Per round it prints both figures and their ratio, game over bare, for the busy time of
/// a frame and for the whole process's CPU time a frame (the software rasteriser's threads included),
/// then the median of each, and the median time from the game's start to its first frame of the scene.
/// Before the rounds the game starts once on its own, into an empty data folder: that first start ever
/// records what the start compiles (see README), and its time is printed apart.
/// </summary>
internal static class WindowComparison
{
    /// <summary>The frames both programs' reports leave out of the timing (the game's counted from the hold).</summary>
    private const int WarmUpFrames = 30;

    /// <summary>Runs the comparison; <paramref name="gameDll"/> names another build of the game to compare instead of this one's.</summary>
    public static int Run(int rounds, int frames, string? gameDll)
    {
        using var bare = ComparedProgram.Find("Isleway.BareLoop");
        using var game = gameDll is null ? ComparedProgram.Find("Isleway") : ComparedProgram.At("Isleway", gameDll);
        int held = LevelCrossing.FindHeldFrame();
        var c = CultureInfo.InvariantCulture;
        Console.WriteLine("the moment: " + LevelCrossing.Layout + " with the moves " + LevelCrossing.Moves + ", game time held after frame " + held.ToString(c) + ", halfway over the bridge");
        string[] level = ["--layout", LevelCrossing.Layout, "--moves", LevelCrossing.Moves];
        string[] hold = [.. level, "--hold-at", held.ToString(c)];
        string[] bareArgs = [.. hold, "--at", (held + LevelCrossing.SettlingFrames).ToString(c), "--frames", (WarmUpFrames + frames).ToString(c)];
        string[] gameArgs = [.. hold, "--fixed-step", "--unpaced", "--frames", (held + WarmUpFrames + frames).ToString(c)];
        var first = game.Run([.. level, "--fixed-step", "--unpaced", "--frames", "60"]);
        Console.WriteLine(string.Format(CultureInfo.InvariantCulture, "first start ever: the scene first showed {0:F3} s after the process started", first.FirstShownSeconds));
        var busy = new List<double>();
        var cpu = new List<double>();
        var shown = new List<double>();
        Console.WriteLine("round  bare busy  game busy  ratio   bare CPU  game CPU  ratio   game's first scene frame");
        for (int round = 1; round <= rounds; round++)
        {
            var b = bare.Run(bareArgs);
            var g = game.Run(gameArgs);
            busy.Add(g.BusyMs / b.BusyMs);
            cpu.Add(g.CpuMs / b.CpuMs);
            shown.Add(g.FirstShownSeconds);
            Console.WriteLine(string.Format(
                CultureInfo.InvariantCulture,
                "{0,5}  {1,6:F2} ms  {2,6:F2} ms  {3,5:F3}  {4,6:F2} ms {5,6:F2} ms  {6,5:F3}   {7:F3} s",
                round,
                b.BusyMs,
                g.BusyMs,
                busy[^1],
                b.CpuMs,
                g.CpuMs,
                cpu[^1],
                g.FirstShownSeconds));
        }

        Console.WriteLine(string.Format(
            CultureInfo.InvariantCulture,
            "median: busy time {0:F3} x the bare loop, process CPU time {1:F3} x; start to the first frame of the scene {2:F3} s",
            Median.Of(busy),
            Median.Of(cpu),
            Median.Of(shown)));
        return 0;
    }
}
