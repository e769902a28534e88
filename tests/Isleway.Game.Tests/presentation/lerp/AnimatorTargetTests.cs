/*
 * Tests a lerp component that poses an animation state by percent instead of letting it play. The
 * first test drives a one-second clip through a ClipPlayer and reads the moved child; the second
 * leaves the animator unset.
 */
using Kx.Lerp;

namespace Isleway.Game.Tests.Presentation.Lerp;

public sealed class AnimatorTargetTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void ThePercentScrubsTheStateAndThePlayerStopsRunningByItself()
    {
        var body = new GameObject("Body");
        var arm = new GameObject("Arm");
        arm.transform.SetParent(body.transform, false);
        var player = body.AddComponent<ClipPlayer>();
        var clip = new AnimationClip("Wave", 1f);
        // The key values run from 0 to 10, so half way must put the arm at 5.
        clip.Track("Arm").AddPositionKey(0f, Vector3.Zero).AddPositionKey(1f, new Vector3(10f, 0f, 0f));
        player.AddClip(clip);
        var lerp = body.AddComponent<KxLerpAnimator>();
        lerp.animator = player;
        lerp.state = "Wave";
        _world.Step();

        lerp.Lerp(0.5f, false, true);
        // A player still running by itself would carry the arm past 5 during these frames.
        _world.Frames(10);

        Assert.Equal(0f, player.speed);
        Assert.Equal(5f, arm.transform.localPosition.X, 3);
    }

    [Fact]
    public void WithoutAnAnimatorItWarnsOnceAndDoesNothing()
    {
        var lerp = new GameObject("Lonely").AddComponent<KxLerpAnimator>();
        lerp.Lerp(0.3f, false, true);
        lerp.Lerp(0.6f, false, true);
        // Two calls, one warning: the message is not repeated on later calls.
        Assert.Equal(1, _world.Log.Count(LogLevel.Warning));
    }
}
