using System.Diagnostics;
using System.Reflection;
using System.Text;

namespace Isleway.Smoke.Tests;

/// <summary>Starts the built executable as a separate process, the way a player or a script would.</summary>
internal static class IslewayApp
{
    /// <summary>The Isleway.dll built alongside these tests, in the same configuration.</summary>
    public static string AssemblyPath
    {
        get
        {
            foreach (var meta in typeof(IslewayApp).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            {
                if (meta.Key == "IslewayExecutable" && !string.IsNullOrEmpty(meta.Value))
                {
                    return meta.Value;
                }
            }

            throw new InvalidOperationException("The test assembly does not record where Isleway.dll was built.");
        }
    }

    /// <summary>
    /// Runs the executable with <paramref name="args"/> and waits for it. <paramref name="environment"/>
    /// adjusts the child's environment (a null value removes the variable). The child gets its own empty
    /// data folder, so no run touches the user's saved game.
    /// </summary>
    public static AppRun Run(string[] args, TimeSpan timeout, IReadOnlyDictionary<string, string?>? environment = null)
    {
        string dll = AssemblyPath;
        Assert.True(File.Exists(dll), "The executable was not built at " + dll);

        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(dll);
        foreach (string arg in args)
        {
            start.ArgumentList.Add(arg);
        }

        string dataHome = Directory.CreateTempSubdirectory("isleway-smoke-data-").FullName;
        start.Environment["XDG_DATA_HOME"] = dataHome;
        if (environment is not null)
        {
            foreach (var (name, value) in environment)
            {
                if (value is null)
                {
                    start.Environment.Remove(name);
                }
                else
                {
                    start.Environment[name] = value;
                }
            }
        }

        var output = new StringBuilder();
        var errors = new StringBuilder();
        using var process = new Process { StartInfo = start };
        process.OutputDataReceived += (_, e) => Append(output, e.Data);
        process.ErrorDataReceived += (_, e) => Append(errors, e.Data);
        try
        {
            process.Start();
            process.BeginOutputReadLine();
            process.BeginErrorReadLine();
            if (!process.WaitForExit(timeout))
            {
                process.Kill(entireProcessTree: true);
                process.WaitForExit();
                Assert.Fail("Isleway did not finish within " + timeout.TotalSeconds + " s.\n" + new AppRun(-1, Text(output), Text(errors)).Describe());
            }

            // The timed wait returns before the output is drained; this one waits for the readers too.
            process.WaitForExit();
            return new AppRun(process.ExitCode, Text(output), Text(errors));
        }
        finally
        {
            Directory.Delete(dataHome, recursive: true);
        }
    }

    private static string DotnetHost()
    {
        string? host = Environment.GetEnvironmentVariable("DOTNET_HOST_PATH");
        if (!string.IsNullOrEmpty(host) && File.Exists(host))
        {
            return host;
        }

        string? self = Environment.ProcessPath;
        return self is not null && Path.GetFileNameWithoutExtension(self) == "dotnet" ? self : "dotnet";
    }

    private static void Append(StringBuilder sink, string? line)
    {
        if (line is null)
        {
            return;
        }

        lock (sink)
        {
            sink.AppendLine(line);
        }
    }

    private static string Text(StringBuilder sink)
    {
        lock (sink)
        {
            return sink.ToString();
        }
    }
}
