/*
 * Checks what happens to playing sound when its source is switched off, switched on or destroyed.
 * Most cases run twice, once through the component and once through its whole GameObject, since
 * both routes must act alike. SetOn picks the route for the switching tests.
 */
using static Isleway.Engine.Tests.Audio.TestClips;

namespace Isleway.Engine.Tests.Audio;

public sealed class AudioLifecycleTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void SwitchingTheSourceOffStopsItAndOnAgainDoesNotResume(bool deactivate)
    {
        var source = NewSource(Constant(1f));
        source.Play();
        source.PlayOneShot(Constant(0.5f));
        _world.Frames(15);

        SetOn(source, false, deactivate);
        Assert.False(source.isPlaying);
        Assert.Equal(0f, source.time);

        // A Play while off is dropped with a warning and not queued, so the source is still quiet
        // once it comes on again.
        source.Play();
        Assert.False(source.isPlaying);
        Assert.True(_world.Log.Contains(LogLevel.Warning, "AudioSource 'Speaker': Play ignored"));

        SetOn(source, true, deactivate);
        _world.Step();
        Assert.False(source.isPlaying);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void PlayOnAwakePlaysFromTheStartEachTimeTheSourceComesOn(bool deactivate)
    {
        var go = new GameObject("Speaker");
        // The object stays inactive until the clip and playOnAwake are set, so that switching it
        // on is what starts the sound.
        go.SetActive(false);
        var source = go.AddComponent<AudioSource>();
        source.clip = Constant(1f);
        source.playOnAwake = true;

        go.SetActive(true);
        Assert.True(source.isPlaying);
        _world.Frames(30);

        SetOn(source, false, deactivate);
        SetOn(source, true, deactivate);
        Assert.True(source.isPlaying);
        // Thirty frames had played before the switch, so a time of 0 shows a restart and not a
        // resume.
        Assert.Equal(0f, source.time);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void DestroyingTheSourceStopsItAndFreesItsVoices(bool wholeObject)
    {
        var source = NewSource(Constant(1f));
        source.Play();
        source.PlayOneShot(Constant(0.5f));
        _world.Step();

        Object.Destroy(wholeObject ? source.gameObject : source);
        _world.Step();

        Assert.Equal(0, Silent.VoiceCount);
        Assert.False(source.isPlaying);
        // Sixty frames outlast both clips, giving any leftover voice the chance to log an error.
        _world.Frames(60);
        _world.AssertNoErrors();
    }

    private static void SetOn(AudioSource source, bool on, bool viaObject)
    {
        if (viaObject)
        {
            source.gameObject.SetActive(on);
        }
        else
        {
            source.enabled = on;
        }
    }
}
