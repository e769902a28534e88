/*
 * Checks the component that switches an effect object on when an animation clip passes a set
 * point. Each test builds an object through ClipEventRig, plays a clip on its player and moves a
 * TestWorld forward by hand. It then compares the effect's active flag and its burst count with
 * the moments the clip should have reached. The clips loop, so a point is passed again on each
 * round, and run lengths stop just short of or just past those moments.
 */
using Kx.Game;

namespace Isleway.Game.Tests.Presentation;

public sealed class AnimationFrameControllerTests : IDisposable
{
    /// <summary>
    /// xUnit makes a new instance of the class for each test case, so each one starts with its own
    /// world, and Dispose ends it before the next begins.
    /// </summary>
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void AtAQuarterOfATwoSecondClipTheEffectComesOnAtHalfASecondAndHearsItsMessageOncePerPass()
    {
        var clip = ClipEventRig.Clip("Swing", 2f);
        var effect = ClipEventRig.Effect("Sparks");
        var controller = ClipEventRig.Build<AnimationFrameController>("Hero", (c, player) =>
        {
            c.animator = player;
            // The progress is a share of the clip here: 0.25 of 2 s puts the event at 0.5 s,
            // between the checks at 0.45 s and 0.55 s.
            c.isPercent = true;
            c.events = [new AnimationFrameEvent { name = "Swing", progress = 0.25f, effect = effect.gameObject, effectFun = "Burst" }];
        }, clip);

        controller.animator!.Play("Swing");
        _world.RunFor(0.45f);
        Assert.False(effect.gameObject.activeSelf);
        _world.RunFor(0.1f);
        Assert.True(effect.gameObject.activeSelf);
        Assert.Equal(1, effect.bursts);

        // Playback is now at 4.55 s, so the point was passed at 0.5, 2.5 and 4.5 s: three bursts.
        // No life is set, so the effect stays on.
        _world.RunFor(4f);
        Assert.Equal(3, effect.bursts);
        Assert.True(effect.gameObject.activeSelf);
        _world.AssertNoErrors();
    }

    [Fact]
    public void AnEffectWithALifeGoesOffAfterThatMuchRealTimeEvenWhileGameTimeStands()
    {
        var clip = ClipEventRig.Clip("Stomp", 1f);
        var effect = ClipEventRig.Effect("Dust");
        var controller = ClipEventRig.Build<AnimationFrameController>("Hero", (c, player) =>
        {
            c.animator = player;
            c.events = [new AnimationFrameEvent { name = "Stomp", progress = 0.1f, effect = effect.gameObject, effectFun = string.Empty, effectLive = 1.5f }];
        }, clip);

        controller.animator!.Play("Stomp");
        _world.RunUntil(() => effect.gameObject.activeSelf, 1f);
        // With game time stopped, only a real-time countdown can still end the 1.5 s life, which
        // falls between the checks at 1.4 s and 1.55 s.
        Time.timeScale = 0f;

        _world.RunFor(1.4f);
        Assert.True(effect.gameObject.activeSelf);
        _world.RunFor(0.15f);
        Assert.False(effect.gameObject.activeSelf);
        Assert.Equal(0, effect.bursts);
    }

    [Fact]
    public void ControllersSharingAClipEachSwitchTheirOwnEffectAndRemoveOnlyTheirOwnEvents()
    {
        var clip = ClipEventRig.Clip("Wave", 1f);
        clip.AddEvent(new AnimationEvent(0.9f, "Authored"));
        var redEffect = ClipEventRig.Effect("Red Sparks");
        var blueEffect = ClipEventRig.Effect("Blue Sparks");
        var red = ClipEventRig.Build<AnimationFrameController>("Red", (c, player) =>
        {
            c.animator = player;
            c.events = [new AnimationFrameEvent { name = "Wave", progress = 0.5f, effect = redEffect.gameObject, effectFun = "Burst" }];
        }, clip);
        red.gameObject.AddComponent<AuthoredListener>();
        var blue = ClipEventRig.Build<AnimationFrameController>("Blue", (c, player) =>
        {
            c.animator = player;
            c.events =
            [
                new AnimationFrameEvent { name = "Missing", progress = 0.1f, effect = blueEffect.gameObject, effectFun = "Burst" },
                new AnimationFrameEvent { name = "Wave", progress = 0.2f, effect = blueEffect.gameObject, effectFun = "Burst" },
            ];
        }, clip);
        blue.gameObject.AddComponent<AuthoredListener>();
        // One authored event, one from red and one from blue; the entry for "Missing" adds nothing
        // because the player has no such clip.
        Assert.Equal(3, clip.eventCount);

        red.animator!.Play("Wave");
        // Red's player passes blue's event at 0.2 s as well as its own at 0.5 s, so blue's count
        // of 0 shows that the event was not acted on by the wrong controller.
        _world.RunFor(1.05f);
        Assert.Equal(1, redEffect.bursts);
        Assert.Equal(0, blueEffect.bursts);

        blue.animator!.Play("Wave");
        // Only the component goes, so red's player keeps running the clip. Blue passes 0.2 s and
        // 1.2 s in the next two seconds, while red's count must stay at 1.
        Object.DestroyImmediate(red);
        Assert.Equal(2, clip.eventCount);
        _world.RunFor(2f);

        Assert.Equal(1, redEffect.bursts);
        Assert.Equal(2, blueEffect.bursts);
        _world.AssertNoErrors();
    }

    private sealed class AuthoredListener : Behaviour
    {
        public void Authored()
        {
        }
    }
}
