/*
 * Chooses between three ways of measuring by the first argument. Anything but window or headless,
 * including no argument at all, goes to BenchmarkDotNet with the arguments untouched. The other
 * two share one option loop and then hand over to WindowComparison or HeadlessRun, whose result
 * becomes the exit code.
 */
using System.Globalization;
using BenchmarkDotNet.Running;

namespace Isleway.Bench;

public static class Program
{
    private const string Usage = """
        Usage: Isleway.Bench window [--rounds N] [--frames N] [--game PATH/Isleway.dll]
                                                              the game's window (this build's, or another) against the bare loop
               Isleway.Bench headless [--rounds N] [--seconds N]  the demonstration stepped headless
               Isleway.Bench [BenchmarkDotNet options]            the BenchmarkDotNet benchmarks
        """;

    public static int Main(string[] args)
    {
        if (args.Length == 0 || (args[0] != "window" && args[0] != "headless"))
        {
            BenchmarkSwitcher.FromAssembly(typeof(Program).Assembly).Run(args);
            return 0;
        }

        int rounds = 5;
        string? game = null;
        // One variable serves both modes: frames for window, seconds for headless. The other
        // mode's option is rejected as bad.
        int length = args[0] == "window" ? 600 : 60;
        string lengthOption = args[0] == "window" ? "--frames" : "--seconds";
        // Options come in name and value pairs, hence the step of two; a repeated option keeps its
        // last value.
        for (int i = 1; i < args.Length; i += 2)
        {
            if (args[i] == "--game" && args[0] == "window" && i + 1 < args.Length && File.Exists(args[i + 1]))
            {
                game = Path.GetFullPath(args[i + 1]);
                continue;
            }

            // The length test comes before the read of args[i + 1], so a trailing name is reported
            // instead of overrunning the array. NumberStyles.None refuses signs and spaces.
            if ((args[i] != "--rounds" && args[i] != lengthOption) || i + 1 == args.Length
                || !int.TryParse(args[i + 1], NumberStyles.None, CultureInfo.InvariantCulture, out int value) || value < 1)
            {
                Console.Error.WriteLine("Bad option '" + args[i] + "'.\n" + Usage);
                return 1;
            }

            if (args[i] == "--rounds")
            {
                rounds = value;
            }
            else
            {
                length = value;
            }
        }

        return args[0] == "window" ? WindowComparison.Run(rounds, length, game) : HeadlessRun.Run(rounds, length);
    }
}
