/*
 * Checks a chain of callbacks in which each link waits its own delay after the one before it.
 * Begin starts the chain from the first link, and the waits run on game time, so the tests move a
 * TestWorld forward and stop its clock to see them hold. Build numbers the links, and _fired
 * records the order in which they go off.
 */
using Kx.Game;

namespace Isleway.Game.Tests.Presentation;

public sealed class TimeLineEventTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _fired = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void EachLinkFiresItsDelayOfGameTimeAfterTheOneBeforeAndASecondBeginRunsItAgain()
    {
        var chain = Build(0f, 1f, 2f);

        for (int run = 0; run < 2; run++)
        {
            _fired.Clear();
            // A first delay of 0 fires inside Begin itself, before any frame has run.
            chain.Begin();
            Assert.Equal(["0"], _fired);
            _world.RunFor(0.95f);
            Assert.Equal(["0"], _fired);
            _world.RunFor(0.1f);
            Assert.Equal(["0", "1"], _fired);

            // Five seconds pass with the clock stopped. Link 2 is due 2 s after link 1, about 3 s
            // of game time from the start, so it is silent at 2.9 s and fires by 3 s.
            Time.timeScale = 0f;
            _world.RunFor(5f);
            Time.timeScale = 1f;
            _world.RunFor(1.85f);
            Assert.Equal(["0", "1"], _fired);
            _world.RunFor(0.1f);
            Assert.Equal(["0", "1", "2"], _fired);
            // The id has moved past the last index and equals the number of links.
            Assert.Equal(3, chain.id);
            _world.RunFor(3f);
        }

        Assert.Equal(["0", "1", "2"], _fired);
    }

    [Fact]
    public void BeginningAgainMidwayStartsOverWithoutTheEarlierWaitFiringOutOfTurn()
    {
        var chain = Build(0.5f, 1f);

        chain.Begin();
        _world.RunFor(0.75f);
        // Link 0 fired at 0.5 s and link 1 was due at 1.5 s. Starting over at 0.75 s moves them to
        // 1.25 s and 2.25 s; a surviving old wait would add an extra "1".
        chain.Begin();
        _world.RunFor(2f);

        Assert.Equal(["0", "0", "1"], _fired);
    }

    [Fact]
    public void AChainWithoutLinksSaysSoAndDoesNothing()
    {
        var chain = new GameObject("Empty").AddComponent<TimeLineEvent>();

        chain.Begin();

        Assert.True(_world.Log.Contains(LogLevel.Error, "TimeLineEvent 'Empty' has no links"));
    }

    private TimeLineEvent Build(params float[] delays)
    {
        using (BuildScope.Begin())
        {
            var chain = new GameObject("Chain").AddComponent<TimeLineEvent>();
            chain.events = new TimeLineEventNode[delays.Length];
            for (int i = 0; i < delays.Length; i++)
            {
                string said = i.ToString(System.Globalization.CultureInfo.InvariantCulture);
                var callbacks = new TimeLineEventNode.TimeLineEvent();
                callbacks.AddListener(() => _fired.Add(said));
                chain.events[i] = new TimeLineEventNode { time = delays[i], mEvent = callbacks };
            }

            return chain;
        }
    }
}
