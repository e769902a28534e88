/*
 * Runs a built .NET program as a child process and turns the report it prints into figures. An
 * instance comes from Find, which looks up the path recorded in this assembly's metadata, or from
 * At, which takes a path as given. Run can be called repeatedly, and Dispose deletes the data
 * folder those runs share, so it belongs after the last one.
 */
using System.Diagnostics;
using System.Reflection;
using System.Text.RegularExpressions;

namespace Isleway.Bench;

/// <summary>A program the window comparison starts, built beside this benchmark in the same configuration.</summary>
internal sealed partial class ComparedProgram : IDisposable
{
    private readonly string _data = Directory.CreateTempSubdirectory("isleway-bench-").FullName;

    private ComparedProgram(string name, string dll)
    {
        Name = name;
        Dll = dll;
    }

    public string Name { get; }

    public string Dll { get; }

    public static ComparedProgram Find(string name)
    {
        foreach (var meta in typeof(ComparedProgram).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
        {
            // The metadata key is the program's name and the value its path; an entry whose file
            // is absent is passed over.
            if (meta.Key == name && File.Exists(meta.Value))
            {
                return new ComparedProgram(name, meta.Value!);
            }
        }

        throw new InvalidOperationException(name + " was not built beside the benchmarks; build bench/Isleway.Bench first.");
    }

    public static ComparedProgram At(string name, string dll) => new(name, dll);

    /// <summary>
    /// Runs the program to its end and reads the closing report. Its runs share a data folder of their
    /// own, empty at first, as a player's starts share theirs.
    /// </summary>
    public WindowReport Run(params string[] args)
    {
        // Redirecting the streams and setting environment variables both require UseShellExecute
        // to be false.
        var start = new ProcessStartInfo("dotnet") { RedirectStandardOutput = true, RedirectStandardError = true, UseShellExecute = false };
        start.ArgumentList.Add(Dll);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        start.Environment["XDG_DATA_HOME"] = _data;
        using var process = Process.Start(start) ?? throw new InvalidOperationException("Could not start " + Name + ".");
        // Standard error is drained while standard output is read; otherwise a child that filled
        // the error pipe would block, and the read below would never end.
        var errors = process.StandardError.ReadToEndAsync();
        string output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var report = Report().Match(output);
        // A clean exit without a matching report counts as a failure too, so no figures are made
        // up.
        if (process.ExitCode != 0 || !report.Success)
        {
            throw new InvalidOperationException(Name + " ended with exit code " + process.ExitCode + " and no frame report:\n" + output + errors.Result);
        }

        return new WindowReport(Number(report, "busy"), Number(report, "cpu"), Number(report, "shown"));
    }

    public void Dispose() => Directory.Delete(_data, recursive: true);

    private static double Number(Match match, string group) => double.Parse(match.Groups[group].Value, System.Globalization.CultureInfo.InvariantCulture);

    /// <summary>
    /// The dot does not match a newline, so both halves of the report must stand on one line. The
    /// worst frame time is matched but not captured.
    /// </summary>
    [GeneratedRegex(@"(?<busy>[0-9.]+) ms a frame after warm-up \(worst [0-9.]+ ms, (?<cpu>[0-9.]+) ms of process CPU a frame\).*first showed in frame \d+, (?<shown>[0-9.]+) s after the process started")]
    private static partial Regex Report();
}
