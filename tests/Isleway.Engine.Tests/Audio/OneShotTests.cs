/*
 * Checks how one-shot sounds share an audio source with its main clip, by counting the voices the
 * silent backend holds. The tests build a source through TestClips, move time on with
 * _world.Frames and then read Silent.VoiceCount and isPlaying. Thirty frames amount to half a
 * second here, so a 0.25 s clip lasts fifteen frames.
 */
using static Isleway.Engine.Tests.Audio.TestClips;

namespace Isleway.Engine.Tests.Audio;

public sealed class OneShotTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void OneShotsPlayAlongsideTheClipAndEndOnTheirOwn()
    {
        var source = NewSource(Constant(1f));
        source.Play();
        _world.Frames(15);

        source.PlayOneShot(Constant(0.25f));
        source.PlayOneShot(Constant(0.25f), 0.5f);
        // One voice for the clip plus one per one-shot: the second call adds to the first instead
        // of cutting it off.
        Assert.Equal(3, Silent.VoiceCount);

        _world.Frames(15);
        Assert.Equal(1, Silent.VoiceCount);
        Assert.True(source.isPlaying);
        Assert.Equal(0.5f, source.time, 3);
    }

    [Fact]
    public void AOneShotAloneKeepsTheSourcePlayingAndLoopDoesNotRepeatIt()
    {
        var source = NewSource();
        source.loop = true;
        source.PlayOneShot(Constant(0.25f));

        Assert.True(source.isPlaying);
        Assert.Equal(0f, source.time);
        // Fourteen frames are about 0.233 s, just short of the clip's 0.25 s, so the single step
        // that follows must be the one that ends it, loop or not.
        _world.Frames(14);
        Assert.True(source.isPlaying);
        _world.Step();
        Assert.False(source.isPlaying);
        Assert.Equal(0, Silent.VoiceCount);
    }

    [Fact]
    public void PauseHoldsOneShotsAndStopEndsThem()
    {
        var source = NewSource(Constant(1f));
        source.PlayOneShot(Constant(0.25f));
        source.Pause();
        // A full second is four times the one-shot's length, so a voice still held afterwards
        // shows that its time stood still.
        _world.Frames(60);
        Assert.False(source.isPlaying);
        Assert.Equal(1, Silent.VoiceCount);

        source.UnPause();
        _world.Frames(15);
        Assert.Equal(0, Silent.VoiceCount);

        source.Play();
        source.PlayOneShot(Constant(0.25f));
        source.Stop();
        Assert.False(source.isPlaying);
        Assert.Equal(1, Silent.VoiceCount); // the clip's voice, kept for the next Play
    }

    [Fact]
    public void NothingToPlayIsReportedNotPlayed()
    {
        var source = NewSource();
        source.Play();
        source.PlayOneShot(null);
        source.PlayOneShot(Constant(0.25f), float.NaN);

        Assert.False(source.isPlaying);
        Assert.Equal(0, Silent.VoiceCount);
        // Three unplayable calls make three reports in all, and none of them throws or leaves a
        // voice behind.
        Assert.Equal(2, _world.Log.Count(LogLevel.Warning));
        Assert.Equal(1, _world.Log.Count(LogLevel.Error));
    }
}
