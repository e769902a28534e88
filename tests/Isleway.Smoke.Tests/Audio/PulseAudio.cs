/*
 * Wraps the pactl command for the sound tests: IsReachable tells whether recording is possible,
 * and TryRun carries out a single command. Both report failure by returning false with a readable
 * reason in the out parameter, so a missing program does not surface as an exception. No state is
 * kept between calls.
 */
using System.ComponentModel;
using System.Diagnostics;

namespace Isleway.Smoke.Tests.Audio;

/// <summary>The PulseAudio server this machine's clients reach (PULSE_SERVER, or the user's own), through pactl.</summary>
internal static class PulseAudio
{
    /// <summary>CI sets this once it has started a server, so that an unreachable one fails instead of skipping.</summary>
    public const string RequireVariable = "ISLEWAY_REQUIRE_AUDIO";

    private static readonly TimeSpan CommandTimeout = TimeSpan.FromSeconds(15);

    /// <summary>
    /// Only the exact value "1" counts; unset or "true" means not required.
    /// </summary>
    public static bool Required => Environment.GetEnvironmentVariable(RequireVariable) == "1";

    /// <summary>
    /// The checks run from the platform to the tool to the server, so the reason names the first
    /// thing missing. On true, problem holds pactl's own output and is no reason at all.
    /// </summary>
    public static bool IsReachable(out string problem)
    {
        if (!OperatingSystem.IsLinux())
        {
            problem = "the sound device test records through PulseAudio, on Linux";
            return false;
        }

        if (!OnPath("parec"))
        {
            problem = "parec is not installed (Debian: pulseaudio-utils)";
            return false;
        }

        return TryRun(out problem, "info");
    }

    /// <summary>Runs pactl with <paramref name="args"/>; on failure <paramref name="output"/> says why.</summary>
    public static bool TryRun(out string output, params string[] args)
    {
        var start = new ProcessStartInfo("pactl")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in args)
        {
            // Arguments added one by one need no quoting, even when they contain spaces.
            start.ArgumentList.Add(arg);
        }

        try
        {
            using var process = Process.Start(start)!;
            // The error stream is read in the background while the output is read here. Reading
            // them in turn could hang, with pactl blocked on a full pipe that nobody empties.
            var errors = process.StandardError.ReadToEndAsync();
            string text = process.StandardOutput.ReadToEnd();
            if (!process.WaitForExit(CommandTimeout))
            {
                process.Kill();
                output = "pactl " + string.Join(' ', args) + " did not answer within " + CommandTimeout.TotalSeconds + " s";
                return false;
            }

            // Trimming drops the line end, so the module number printed by load-module can be
            // passed straight back to unload-module. On failure the error text comes before any
            // normal output.
            output = process.ExitCode == 0 ? text.Trim() : "pactl " + string.Join(' ', args) + " failed: " + (errors.Result + text).Trim();
            return process.ExitCode == 0;
        }
        catch (Win32Exception)
        {
            // Process.Start throws Win32Exception when the program cannot be found, which becomes
            // an ordinary false here.
            output = "pactl is not installed (Debian: pulseaudio-utils)";
            return false;
        }
    }

    private static bool OnPath(string program)
    {
        foreach (string folder in (Environment.GetEnvironmentVariable("PATH") ?? string.Empty).Split(Path.PathSeparator))
        {
            // Empty PATH entries are skipped, since combining one with the name would look in the
            // current directory.
            if (folder.Length > 0 && File.Exists(Path.Combine(folder, program)))
            {
                return true;
            }
        }

        return false;
    }
}
