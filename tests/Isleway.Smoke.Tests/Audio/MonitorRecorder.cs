using System.Diagnostics;
using System.Globalization;

namespace Isleway.Smoke.Tests.Audio;

/// <summary>Records a sink's monitor with parec, as raw 16-bit stereo at the sink's rate, until stopped.</summary>
internal sealed class MonitorRecorder : IDisposable
{
    private static readonly TimeSpan ListenTimeout = TimeSpan.FromSeconds(10);

    private readonly Process _parec;
    private readonly MemoryStream _data = new();
    private readonly Task _reading;

    private MonitorRecorder(Process parec)
    {
        _parec = parec;
        _reading = Task.Run(Read);
    }

    public static MonitorRecorder Start(NullSink sink)
    {
        var start = new ProcessStartInfo("parec")
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
            UseShellExecute = false,
        };
        foreach (string arg in new[]
        {
            "--device=" + sink.MonitorName, "--format=s16le", "--channels=2", "--raw",
            "--rate=" + NullSink.SampleRate.ToString(CultureInfo.InvariantCulture),

            // A short latency also makes the idle null sink, which renders in blocks of seconds,
            // switch to short blocks: the game's stream is then served at once.
            "--latency-msec=20",
        })
        {
            start.ArgumentList.Add(arg);
        }

        return new MonitorRecorder(Process.Start(start)!);
    }

    /// <summary>Waits until the monitor delivers sound: from then on, whatever the sink plays is recorded.</summary>
    public void WaitUntilListening()
    {
        var waited = Stopwatch.StartNew();
        while (Length == 0)
        {
            if (_parec.HasExited || waited.Elapsed > ListenTimeout)
            {
                Assert.Fail("parec recorded nothing within " + ListenTimeout.TotalSeconds + " s: " + _parec.StandardError.ReadToEnd());
            }

            Thread.Sleep(20);
        }
    }

    /// <summary>Stops recording and returns what was heard.</summary>
    public StereoRecording Stop()
    {
        if (!_parec.HasExited)
        {
            _parec.Kill();
        }

        _parec.WaitForExit();
        _reading.Wait();
        lock (_data)
        {
            return StereoRecording.FromS16(_data.ToArray(), NullSink.SampleRate);
        }
    }

    public void Dispose()
    {
        if (!_parec.HasExited)
        {
            _parec.Kill();
        }

        _parec.Dispose();
    }

    private long Length
    {
        get
        {
            lock (_data)
            {
                return _data.Length;
            }
        }
    }

    private void Read()
    {
        var stream = _parec.StandardOutput.BaseStream;
        var chunk = new byte[8192];
        int read;
        while ((read = stream.Read(chunk, 0, chunk.Length)) > 0)
        {
            lock (_data)
            {
                _data.Write(chunk, 0, read);
            }
        }
    }
}
