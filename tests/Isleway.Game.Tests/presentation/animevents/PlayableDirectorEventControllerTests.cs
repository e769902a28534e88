/*
 * Checks the controller that fires named nodes as a director's playback passes their share of the
 * duration. The director's play and stop drive the controller: playing sets its status to 1 and
 * arms the nodes, and reaching the end or stopping fires those still left and returns the status
 * to 0. Each node's isDo flag keeps it from firing twice in one playback. Build makes the pair
 * together, and its node callbacks write their names to _fired.
 */
using Kx.Game;

namespace Isleway.Game.Tests.Presentation;

public sealed class PlayableDirectorEventControllerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _fired = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ANodeAtHalfFiresOnceAsPlaybackPassesItAndNotAgainAfterAPause()
    {
        // Half of 2 s puts the node at 1 s, so it is still silent at 0.95 s and has fired by 1.05
        // s.
        var (director, _) = Build(playOnAwake: false, duration: 2f, "Half", 0.5f);

        director.Play();
        _world.RunFor(0.95f);
        Assert.Empty(_fired);
        _world.RunFor(0.1f);
        Assert.Equal(["Half"], _fired);

        director.Pause();
        _world.RunFor(0.5f);
        director.Resume();
        // Playback runs past its end at 2 s, where unfired nodes would go off; this one has
        // already fired and must not repeat.
        _world.RunFor(1.5f);
        Assert.Equal(["Half"], _fired);
    }

    [Fact]
    public void StoppingEarlyFiresWhatIsLeftAndPlayingAgainReArmsIt()
    {
        var (director, controller) = Build(playOnAwake: false, duration: 2f, "Half", 0.5f);

        director.Play();
        _world.RunFor(0.4f);
        // Stopped at 0.4 s, well before the node's 1 s, so only the stop itself can have fired it.
        director.Stop();
        Assert.Equal(["Half"], _fired);
        Assert.Equal(0, controller.status);

        director.Play();
        // Play has cleared the flag that the early stop left set, which lets the node fire again
        // at 1 s.
        Assert.False(controller.events[0].isDo);
        _world.RunFor(1.1f);
        Assert.Equal(["Half", "Half"], _fired);
    }

    [Fact]
    public void ASelfStartingDirectorIsWatchedAtOnceAndItsEndFiresEveryNodeLeftInListOrder()
    {
        // The list is deliberately not in time order: "Early" fires first at 0.2 s, and "Late" and
        // "End" follow once the 1 s playback is over.
        var (director, controller) = Build(playOnAwake: true, duration: 1f, "Late", 0.9f, "Early", 0.2f, "End", 1f);
        Assert.Equal(1, controller.status);

        _world.RunFor(0.5f);
        Assert.Equal(["Early"], _fired);
        _world.RunFor(0.6f);

        Assert.Equal(["Early", "Late", "End"], _fired);
        Assert.Equal(PlayState.Paused, director.state);
        Assert.Equal(0, controller.status);
    }

    [Fact]
    public void ADisabledControllerHearsNothingFromItsDirector()
    {
        var (director, controller) = Build(playOnAwake: false, duration: 1f, "Half", 0.5f);
        // Disabled before Play, so neither the start nor the stop reaches it, and the stop does
        // not fire the node that is left.
        controller.enabled = false;

        director.Play();
        _world.RunFor(0.6f);
        director.Stop();

        Assert.Empty(_fired);
        Assert.Equal(0, controller.status);
    }

    [Theory]
    [InlineData(4f, 1f, 0.25f)]
    [InlineData(0f, 1f, 0f)]
    public void NodesAddedByTimeSitAtTheirShareOfTheDuration(float duration, float seconds, float expected)
    {
        var (_, controller) = Build(playOnAwake: false, duration: duration);

        controller.AddEventByTime("At", seconds, () => _fired.Add("At"));
        controller.AddEventByPercent("Bare", 0.5f, null);

        Assert.Equal(expected, controller.events[0].progress);
        Assert.Null(controller.events[1].mEvent);
        // Runs everything up to the end: "At" fires, and "Bare", whose callback is null, is passed
        // over without an exception.
        controller.ExecEvent(1f);
        Assert.Equal(["At"], _fired);
    }

    [Fact]
    public void ANodeByTimeWithoutADirectorIsRefusedWithAnError()
    {
        // The component has no director assigned, so there is no duration to turn 1 s into a
        // share, and the node is not added.
        var controller = new GameObject("Loose").AddComponent<PlayableDirectorEventController>();

        controller.AddEventByTime("At", 1f, null);

        Assert.Empty(controller.events);
        Assert.True(_world.Log.Contains(LogLevel.Error, "node 'At' at 1 s needs a director"));
    }

    /// <summary>
    /// The nodes come as alternating name and progress values. Each progress must be a float
    /// literal, since unboxing an int or a double as float throws.
    /// </summary>
    private (PlayableDirector Director, PlayableDirectorEventController Controller) Build(bool playOnAwake, float duration, params object[] nodes)
    {
        using (BuildScope.Begin())
        {
            var go = new GameObject("Timeline");
            var director = go.AddComponent<PlayableDirector>();
            director.playOnAwake = playOnAwake;
            director.duration = duration;
            var controller = go.AddComponent<PlayableDirectorEventController>();
            controller.director = director;
            for (int i = 0; i < nodes.Length; i += 2)
            {
                string nodeName = (string)nodes[i];
                controller.AddEventByPercent(nodeName, (float)nodes[i + 1], () => _fired.Add(nodeName));
            }

            return (director, controller);
        }
    }
}
