/*
 * Checks the component that runs a list of callbacks from events it adds to animation clips, and
 * that can also step through the list on request. Because a clip is shared between players, each
 * event carries text with the component's instance id and the entry's index, and FrameFunEvent
 * uses it to ignore events that belong to another component. Build gives each entry a callback
 * that writes the object's name and the index to _heard, so the tests compare both who ran and in
 * what order.
 */
using Kx.Game;

namespace Isleway.Game.Tests.Presentation;

public sealed class AnimationFrameEventControllerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly List<string> _heard = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AnimatorsSharingAClipRunOnlyTheCallbacksOfTheComponentThatAddedEachEventOncePerPass()
    {
        var clip = ClipEventRig.Clip("Dance", 1f);
        var left = Build("Left", clip, ("Dance", 0.25f), ("Dance", 0.75f), ("Elsewhere", 0.5f));
        var right = Build("Right", clip, ("Dance", 0.5f));
        // Two events from left and one from right; "Elsewhere" names no clip on the player, so it
        // adds none and "Left 2" is never heard.
        Assert.Equal(3, clip.eventCount);

        left.animator!.Play("Dance");
        right.animator!.Play("Dance");
        // In 1.9 s each player passes 0.25, 0.5 and 0.75 s twice. Without the id check both
        // components would answer each event and the list would hold more than six entries.
        _world.RunFor(1.9f);

        Assert.Equal(["Left 0", "Right 0", "Left 1", "Left 0", "Right 0", "Left 1"], _heard);
        _world.AssertNoErrors();
    }

    [Fact]
    public void EventsCarryTheComponentsIdAndTheirIndexAndAnotherComponentsTextIsIgnored()
    {
        var clip = ClipEventRig.Clip("Dance", 1f);
        var controller = Build("Left", clip, ("Dance", 0.5f), ("Dance", 0.6f));

        Assert.Equal(controller.GetInstanceID() + ",1", clip.GetEvent(1).stringParameter);
        Assert.Equal(0.6f, clip.GetEvent(1).time, 4);

        // The id is one too high, so this call must leave _heard empty even though index 0 exists.
        controller.FrameFunEvent((controller.GetInstanceID() + 1) + ",0");
        controller.FrameFunEvent(controller.GetInstanceID() + ",1");
        Assert.Equal(["Left 1"], _heard);
    }

    [Fact]
    public void ADestroyedComponentTakesOutOnlyItsOwnEventsAndTheOthersGoOn()
    {
        var clip = ClipEventRig.Clip("Dance", 1f);
        clip.AddEvent(new AnimationEvent(0.9f, "Authored"));
        var left = Build("Left", clip, ("Dance", 0.25f));
        var right = Build("Right", clip, ("Dance", 0.5f));

        Object.DestroyImmediate(left.gameObject);

        // The authored event and right's event remain.
        Assert.Equal(2, clip.eventCount);
        right.animator!.Play("Dance");
        _world.RunFor(1.05f);
        Assert.Equal(["Right 0"], _heard);
    }

    [Fact]
    public void TheQueueRunsItsCallbacksInTurnAndGoesRound()
    {
        var controller = Build("Queue", ClipEventRig.Clip("Idle", 1f), ("Idle", 0.1f), ("Idle", 0.2f), ("Idle", 0.3f));

        for (int i = 0; i < 5; i++)
        {
            controller.EventCall();
        }

        Assert.Equal(["Queue 0", "Queue 1", "Queue 2", "Queue 0", "Queue 1"], _heard);
        // After five calls on three entries the index points to the one that would run next, not
        // the one that ran last.
        Assert.Equal(2, controller.index);
    }

    private AnimationFrameEventController Build(string name, AnimationClip clip, params (string Clip, float Progress)[] entries) =>
        ClipEventRig.Build<AnimationFrameEventController>(name, (c, player) =>
        {
            c.animator = player;
            c.events = new AnimationFrameFun[entries.Length];
            for (int i = 0; i < entries.Length; i++)
            {
                // Declared inside the loop so that each callback captures its own text; capturing
                // i directly would make them all report the final value.
                string said = name + " " + i;
                var callbacks = new AnimtionFrameFun();
                callbacks.AddListener(() => _heard.Add(said));
                c.events[i] = new AnimationFrameFun { name = entries[i].Clip, progress = entries[i].Progress, mEvent = callbacks };
            }
        }, clip);
}
