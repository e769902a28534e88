/*
 * Checks that an animation event with an owner reaches that component alone, while one without an
 * owner reaches each listener on the playing object. Two rigs play one shared clip, so its event
 * list serves both players. Each Listener records the ids it hears in order.
 */
namespace Isleway.Engine.Tests.Animation;

public sealed class OwnedClipEventTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnOwnedEventCallsOnlyItsOwnerAndEachOwnerRemovesOnlyItsOwn()
    {
        var clip = ClipRig.Wave(WrapMode.Loop);
        var mine = new ClipRig("Mine");
        var theirs = new ClipRig("Theirs");
        var first = mine.Player.gameObject.AddComponent<Listener>();
        var second = mine.Player.gameObject.AddComponent<Listener>();
        var other = theirs.Player.gameObject.AddComponent<Listener>();
        clip.AddEvent(new AnimationEvent(0.25f, "Hear") { intParameter = 1, owner = first });
        clip.AddEvent(new AnimationEvent(0.5f, "Hear") { intParameter = 2, owner = other });
        clip.AddEvent(new AnimationEvent(0.75f, "Hear") { intParameter = 3 });

        mine.Player.Play(clip);
        theirs.Player.Play(clip);
        _world.RunFor(1.9f);

        // The clip loops each second, so 1.9 seconds pass every event time twice, the last at
        // 1.75.
        Assert.Equal([1, 3, 1, 3], first.Heard);
        Assert.Equal([3, 3], second.Heard);
        Assert.Equal([2, 3, 2, 3], other.Heard);

        clip.RemoveEvents(other);
        Assert.Equal(2, clip.eventCount);
        Object.DestroyImmediate(first);
        _world.RunFor(1f);

        // Running on to 2.9 passes 2.25 and 2.75, but only the unowned event is heard, once by
        // each surviving listener.
        Assert.Equal([3, 3, 3], second.Heard);
        Assert.Equal([2, 3, 2, 3, 3], other.Heard);
        _world.AssertNoErrors();
    }

    private sealed class Listener : Behaviour
    {
        public List<int> Heard { get; } = new();

        private void Hear(int id) => Heard.Add(id);
    }
}
