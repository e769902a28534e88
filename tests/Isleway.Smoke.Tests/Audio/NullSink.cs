using System.Globalization;

namespace Isleway.Smoke.Tests.Audio;

/// <summary>
/// A sound device of the test's own on the PulseAudio server: a null sink whose monitor hears exactly
/// what is played into it. Removed again on Dispose, so nothing is left on a developer's server.
/// </summary>
internal sealed class NullSink : IDisposable
{
    public const int SampleRate = 48000;

    private readonly string _module;

    private NullSink(string name, string module)
    {
        Name = name;
        _module = module;
    }

    public string Name { get; }

    public string MonitorName => Name + ".monitor";

    public static NullSink Load()
    {
        string name = "isleway_test_" + Guid.NewGuid().ToString("N")[..8];
        string rate = SampleRate.ToString(CultureInfo.InvariantCulture);
        if (!PulseAudio.TryRun(out string module, "load-module", "module-null-sink", "sink_name=" + name, "rate=" + rate, "channels=2"))
        {
            throw new InvalidOperationException("Could not add a null sink to record from: " + module);
        }

        return new NullSink(name, module);
    }

    public void Dispose() => PulseAudio.TryRun(out _, "unload-module", _module);
}
