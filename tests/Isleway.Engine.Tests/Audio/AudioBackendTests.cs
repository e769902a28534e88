/*
 * Checks the contract between AudioSystem and the backend that plays its sound. A recording
 * backend notes each call and update in order, which lets the tests compare the exact traffic that
 * a source causes. The other tests cover replacing a backend while sounds play and falling back to
 * silence.
 */
using static Isleway.Engine.Tests.Audio.TestClips;

namespace Isleway.Engine.Tests.Audio;

public sealed class AudioBackendTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void APluggedInBackendIsDrivenOnUnscaledTime()
    {
        var device = new RecordingAudioBackend();
        AudioSystem.UseBackend(device);
        AudioListener.volume = 0.5f;
        Time.timeScale = 0.5f;
        var source = NewSource(Constant(1f));
        source.volume = 0.8f;
        source.loop = true;

        source.Play();
        source.PlayOneShot(Constant(0.1f), 0.5f);
        source.Pause();
        source.UnPause();
        source.mute = true;
        _world.Step(0.02f);

        // The time scale is 0.5, yet the device receives the full 0.02 second step.
        Assert.Equal(new[] { 0.02f }, device.Updates);
        // Installing the backend sends the current listener state first, hence the initial volume
        // of 1. The one-shot gets 0.8 * 0.5 = 0.4 and does not loop, though its source does;
        // listener volume is sent separately and not multiplied in.
        Assert.Equal(
            new[]
            {
                "Listener 1 False", "Listener 0.5 False",
                "Create Speaker constant", "Volume 0.8 #0", "Pitch 1 #0", "Mute False #0", "Loop True #0", "Start #0",
                "Create Speaker constant", "Volume 0.4 #1", "Pitch 1 #1", "Mute False #1", "Loop False #1", "Start #1",
                "Pause #0", "Pause #1", "Resume #0", "Resume #1", "Mute True #0", "Mute True #1",
            },
            device.Calls);
    }

    [Fact]
    public void SwitchingBackendsStopsWhatPlayedOnTheOldOne()
    {
        var source = NewSource(Constant(1f));
        source.Play();
        source.PlayOneShot(Constant(0.5f));
        // Held before the switch so that the old backend's voices can still be counted afterwards.
        var silent = Silent;

        var device = new RecordingAudioBackend();
        AudioSystem.UseBackend(device);
        Assert.Equal(0, silent.VoiceCount);
        Assert.False(source.isPlaying);

        source.Play();
        _world.Frames(30);
        Assert.Equal(1, device.VoiceCount);
        Assert.Equal(0.5f, source.time, 3);
    }

    [Fact]
    public void FallingBackToSilentSaysSoOnce()
    {
        AudioSystem.UseBackend(new RecordingAudioBackend());
        var source = NewSource(Constant(1f));
        source.Play();

        AudioSystem.UseSilentFallback();
        AudioSystem.UseSilentFallback();

        Assert.IsType<SilentAudioBackend>(AudioSystem.Backend);
        // Two fallback calls leave a single log entry.
        var entry = Assert.Single(_world.Log.Entries);
        Assert.Equal(new LogEntry(LogLevel.Warning, "No sound device; audio runs silent."), entry);

        source.Play();
        _world.Frames(60);
        Assert.False(source.isPlaying);
    }
}
