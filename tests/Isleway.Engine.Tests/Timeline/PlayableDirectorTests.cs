/*
 * Runs a PlayableDirector on simulated frames and checks its time, its state and the events it
 * raises. Build creates the director and records its events in _heard, so a test can compare the
 * whole order of events with one list, including calls that must raise nothing.
 */
namespace Isleway.Engine.Tests.Timeline;

public sealed class PlayableDirectorTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _heard = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ItPlaysItsDurationOnGameTimeAndStopsAtTheEndBackAtZero()
    {
        var director = Build(playOnAwake: true, duration: 1f);
        // Starting on awake raises no played event: the list is empty although the state is
        // Playing, and at the end it holds only "stopped".
        Assert.Empty(_heard);
        Assert.Equal(PlayState.Playing, director.state);

        _world.RunFor(0.5f);
        Assert.Equal(0.5f, director.time, 3);
        Assert.Equal(PlayState.Playing, director.state);

        Time.timeScale = 0f;
        _world.RunFor(1f);
        Assert.Equal(0.5f, director.time, 3);
        Time.timeScale = 1f;

        // 0.5 s plus 0.6 s passes the 1 s duration, so the director stops by itself and its time
        // returns to 0 instead of resting at 1.
        _world.RunFor(0.6f);
        Assert.Equal(["stopped"], _heard);
        Assert.Equal(0f, director.time);
        Assert.Equal(PlayState.Paused, director.state);
    }

    [Fact]
    public void PauseHoldsTheTimeAndResumeOrPlayCarryOnFromThere()
    {
        var director = Build(playOnAwake: false, duration: 2f);
        _world.RunFor(0.5f);
        Assert.Equal(0f, director.time);
        // Neither call has any effect on a director that has not been played: no event is raised
        // and Resume does not start it.
        director.Stop();
        director.Resume();
        Assert.Empty(_heard);
        Assert.Equal(PlayState.Paused, director.state);

        director.Play();
        director.Play();
        _world.RunFor(0.5f);
        director.Pause();
        _world.RunFor(0.5f);
        Assert.Equal(0.5f, director.time, 3);
        // Resume raises no event, while Play from a pause raises played, which is why the list has
        // two "paused" in a row. The time adds up as 0.5 + 0.25 + 0.25 = 1, with nothing added
        // during the pause.
        director.Resume();
        _world.RunFor(0.25f);
        director.Pause();
        director.Play();
        _world.RunFor(0.25f);
        Assert.Equal(1f, director.time, 3);
        director.Stop();
        director.Stop();

        Assert.Equal(["played", "paused", "paused", "played", "stopped"], _heard);
        Assert.Equal(0f, director.time);
    }

    [Fact]
    public void BadDurationsAndTimesAreRefusedAndTheTimeStaysInsideTheTimeline()
    {
        var director = Build(playOnAwake: false, duration: 1f);
        director.duration = -1f;
        director.time = float.NaN;
        // A finite time past the end is not an error: it is clamped to the duration, 1. The
        // negative duration and the NaN are logged and leave the old values in place.
        director.time = 5f;

        Assert.Equal(1f, director.duration);
        Assert.Equal(1f, director.time);
        Assert.True(_world.Log.Contains(LogLevel.Error, "a duration must be 0 or more seconds, got -1"));
        Assert.True(_world.Log.Contains(LogLevel.Error, "time must be a finite number, got NaN"));
    }

    private PlayableDirector Build(bool playOnAwake, float duration)
    {
        PlayableDirector director;
        // playOnAwake is set only after AddComponent, yet the director must be playing when Build
        // returns, so the settings and handlers all go in before the scope closes.
        using (BuildScope.Begin())
        {
            director = new GameObject("Timeline").AddComponent<PlayableDirector>();
            director.playOnAwake = playOnAwake;
            director.duration = duration;
            director.played += _ => _heard.Add("played");
            director.paused += _ => _heard.Add("paused");
            director.stopped += _ => _heard.Add("stopped");
        }

        return director;
    }
}
