using System.Diagnostics;
using System.Globalization;
using System.Reflection;
using System.Text;

namespace Isleway.TestKit;

/// <summary>
/// The storage writer (tests/Isleway.StorageWriter) running as a process of its own on a data folder:
/// it saves preferences ("prefs") or dumps a data group ("group"), generation after generation, until
/// it is killed, the way a player's machine kills a game mid-save.
/// </summary>
public sealed class StorageWriterProcess : IDisposable
{
    private readonly Process _process;
    private readonly StringBuilder _output = new();
    private readonly TaskCompletionSource<int> _ready = new(TaskCreationOptions.RunContinuationsAsynchronously);

    private StorageWriterProcess(string mode, string dataFolder)
    {
        var start = new ProcessStartInfo(DotnetHost())
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        start.ArgumentList.Add(ProgramPath);
        start.ArgumentList.Add(mode);
        start.ArgumentList.Add(dataFolder);
        _process = new Process { StartInfo = start };
        _process.OutputDataReceived += (_, e) => OnLine(e.Data, isOutput: true);
        _process.ErrorDataReceived += (_, e) => OnLine(e.Data, isOutput: false);
        _process.Start();
        _process.BeginOutputReadLine();
        _process.BeginErrorReadLine();
    }

    /// <summary>The Isleway.StorageWriter.dll built alongside the tests, in the same configuration.</summary>
    public static string ProgramPath
    {
        get
        {
            foreach (var meta in typeof(StorageWriterProcess).Assembly.GetCustomAttributes<AssemblyMetadataAttribute>())
            {
                if (meta.Key == "StorageWriterProgram" && !string.IsNullOrEmpty(meta.Value))
                {
                    return meta.Value;
                }
            }

            throw new InvalidOperationException("The test kit does not record where the storage writer was built.");
        }
    }

    /// <summary>Everything the writer printed so far, both channels, in order.</summary>
    public string Output
    {
        get
        {
            lock (_output)
            {
                return _output.ToString();
            }
        }
    }

    /// <summary>Starts the writer and waits until it has loaded what the folder holds; answers the generation it found.</summary>
    public static StorageWriterProcess Start(string mode, string dataFolder, out int generationFound)
    {
        var writer = new StorageWriterProcess(mode, dataFolder);
        try
        {
            generationFound = writer.WaitUntilReady(TimeSpan.FromSeconds(20));
            return writer;
        }
        catch
        {
            writer.Dispose();
            throw;
        }
    }

    /// <summary>Kills the writer wherever it is and waits until it is gone; fails if it had stopped by itself.</summary>
    public void Kill()
    {
        if (_process.HasExited)
        {
            throw new InvalidOperationException(Stopped());
        }

        _process.Kill();
        _process.WaitForExit();
    }

    public void Dispose()
    {
        try
        {
            if (!_process.HasExited)
            {
                _process.Kill();
                _process.WaitForExit();
            }
        }
        finally
        {
            _process.Dispose();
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

    private int WaitUntilReady(TimeSpan timeout)
    {
        var ready = _ready.Task;
        var exited = _process.WaitForExitAsync();
        if (Task.WaitAny([ready, exited], timeout) < 0)
        {
            throw new TimeoutException("The storage writer was not ready within " + timeout.TotalSeconds + " s.\n" + Output);
        }

        if (!ready.IsCompleted)
        {
            throw new InvalidOperationException(Stopped());
        }

        return ready.Result;
    }

    private string Stopped()
    {
        _process.WaitForExit();
        return "The storage writer stopped by itself with exit code " + _process.ExitCode + ".\n" + Output;
    }

    private void OnLine(string? line, bool isOutput)
    {
        if (line is null)
        {
            return;
        }

        lock (_output)
        {
            _output.AppendLine(line);
        }

        if (isOutput && line.StartsWith("ready ", StringComparison.Ordinal))
        {
            _ready.TrySetResult(int.Parse(line.AsSpan(6), NumberStyles.None, CultureInfo.InvariantCulture));
        }
    }
}
