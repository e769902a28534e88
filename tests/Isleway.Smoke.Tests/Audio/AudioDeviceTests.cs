/*
 * Runs the executable as a separate process with chosen arguments and environment, then judges it
 * by exit code, printed lines and, in the first test, a recording. For that recording a private
 * null sink is loaded, a recorder listens on its monitor, and only then does the executable play.
 * The other two tests hide every sound device through NoSoundDevice and share one check of the
 * resulting warning.
 */
using Isleway.Engine;
using Isleway.Raylib;
using static System.FormattableString;

namespace Isleway.Smoke.Tests.Audio;

/// <summary>
/// The executable's sound on a real device: the audio check's tone recorded off a PulseAudio null
/// sink, and the silent fallback where no device can be opened at all.
/// </summary>
public sealed class AudioDeviceTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    // Leaves neither PulseAudio nor ALSA anything to open: no sound device at all.
    private static readonly Dictionary<string, string?> NoSoundDevice = new()
    {
        ["PULSE_SERVER"] = "unix:/nonexistent/isleway/pulse/native",
        ["ALSA_CONFIG_PATH"] = "/nonexistent/isleway/alsa.conf",
    };

    [PulseAudioFact]
    public void TheAudioCheckToneReachesTheDeviceAtItsPitchVolumeAndLength()
    {
        Assert.True(PulseAudio.IsReachable(out string problem), "A PulseAudio server is required here but none could be reached: " + problem);
        // The sink comes first because the recorder listens to it. Disposal runs in reverse, so
        // the recorder ends before its sink is removed.
        using var sink = NullSink.Load();
        using var recorder = MonitorRecorder.Start(sink);
        // Has to come before the run: sound played before the monitor delivers would be missing
        // from the recording and make the tone look short.
        recorder.WaitUntilListening();

        // PulseAudio clients take their default sink from PULSE_SINK, so the executable plays into
        // the test's sink without an option of its own.
        var run = IslewayApp.Run(new[] { "--audio-check" }, Timeout, new Dictionary<string, string?> { ["PULSE_SINK"] = sink.Name });
        var recording = recorder.Stop();

        Assert.True(run.ExitCode == 0, run.Describe());
        run.AssertNoErrorLines();
        Assert.Empty(run.WarningLines());
        Assert.Contains("Audio: playing on the sound device", run.Output, StringComparison.Ordinal);

        // A sine of amplitude A has a level (RMS) of A / sqrt 2.
        double level = AudioCheck.HeardAmplitude / Math.Sqrt(2);
        // Half the expected level marks where the tone starts and ends, which keeps the silence
        // before and after it out of the span.
        var span = recording.SoundingSpan(level / 2);
        int rate = recording.SampleRate;
        string heard = Invariant($"Recorded {recording.Seconds:0.000} s, sounding from {span.Start.Value / (double)rate:0.000} s to {span.End.Value / (double)rate:0.000} s.\n{run.Describe()}");
        // The span counts samples, so dividing by the rate gives seconds: 24000 samples at 48000
        // Hz are 0.5 s.
        double seconds = (span.End.Value - span.Start.Value) / (double)rate;
        Assert.True(Math.Abs(seconds - AudioCheck.HeardSeconds) <= 0.03, Invariant($"The tone lasted {seconds:0.000} s, not {AudioCheck.HeardSeconds:0.000} s. {heard}"));

        // Measured inside the edges, where the clip fades and the level windows straddle the silence.
        int edge = (int)(0.02 * rate);
        // At 48000 Hz, 0.02 s cuts 960 samples off each end.
        var inside = (span.Start.Value + edge)..(span.End.Value - edge);
        // Each side is measured by itself, so a tone that reached only one channel fails.
        foreach (var (side, channel) in new[] { ("left", recording.Left), ("right", recording.Right) })
        {
            double rms = StereoRecording.Rms(channel, inside);
            Assert.True(Math.Abs(rms - level) <= 0.1 * level, Invariant($"The {side} channel's level was {rms:0.000}, not {level:0.000}. {heard}"));

            int hz = recording.DominantHz(channel, inside, 100, 4000);
            Assert.True(Math.Abs(hz - AudioCheck.HeardHz) <= 3, Invariant($"The {side} channel's tone was {hz} Hz, not {AudioCheck.HeardHz} Hz. {heard}"));

            // The average over the whole tone would hide a short gap: silence for 1% of it lowers
            // the RMS by only about 0.5%, well within the 10% allowed above.
            double quietest = recording.QuietestWindow(channel, inside);
            Assert.True(quietest >= level / 2, Invariant($"The {side} channel dropped out: a {StereoRecording.WindowSeconds * 1000} ms stretch of the tone had a level of {quietest:0.000}. {heard}"));
        }
    }

    [LinuxFact]
    public void WithoutASoundDeviceTheAudioCheckSaysSoOnceAndExitsWithFour()
    {
        var run = IslewayApp.Run(new[] { "--audio-check" }, Timeout, NoSoundDevice);

        Assert.True(run.ExitCode == ExitCodes.NoSoundDevice, run.Describe());
        AssertOnlyTheSilentFallbackWarning(run);
        Assert.Contains("Audio check: nothing played.", run.Output, StringComparison.Ordinal);
    }

    [DisplayFact]
    public void WithoutASoundDeviceTheWindowRunsSilentlyAndSaysSoOnce()
    {
        Assert.True(SmokeEnvironment.HasDisplay(out string problem), "A display is required here but none could be had: " + problem);

        var run = IslewayApp.Run(new[] { "--frames", "30" }, Timeout, NoSoundDevice);

        // The audio check ends with a code of its own when there is no device, but for the
        // windowed run silence still counts as success, and all 30 frames must be played.
        Assert.True(run.ExitCode == ExitCodes.Success, run.Describe());
        Assert.Contains("Window: 30 frames", run.Output, StringComparison.Ordinal);
        AssertOnlyTheSilentFallbackWarning(run);
    }

    /// <summary>
    /// Comparing the whole list demands exactly one warning with exactly this text, so a repeated
    /// or additional warning fails as well.
    /// </summary>
    private static void AssertOnlyTheSilentFallbackWarning(AppRun run)
    {
        run.AssertNoErrorLines();
        Assert.Equal(new[] { "Warning: " + AudioSystem.SilentFallbackMessage }, run.WarningLines());

        // The failed device probes print nothing of their own.
        Assert.DoesNotContain("ALSA lib", run.Errors, StringComparison.Ordinal);
    }
}
