/*
 * Checks that a busy scene steps without allocating managed memory: twenty spline followers, a
 * camera brain with two follow cameras, and twenty clip players. The objects and delegates are
 * made first, and a warm-up then plays both clips on each player. After that, 300 steps are
 * measured with the thread's allocation counter, with a camera change and a clip change falling
 * inside them. The closing checks on passes, steps and the log make sure that the zero comes from
 * work done and not from a scene standing still.
 */
using Isleway.Engine.Tests.Animation;

namespace Isleway.Engine.Tests.Cameras;

public sealed class MotionAllocationTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    [Fact]
    public void FollowersABrainAndAnimatedPlayersStepWithoutAllocating()
    {
        var followers = new List<SplineFollower>();
        for (int i = 0; i < 20; i++)
        {
            var spline = new GameObject("path").AddComponent<Spline>();
            spline.SetControlPoints([Vector3.Zero, new Vector3(i, 1f, 2f), new Vector3(5f, 0f, 5f + i)]);
            var follower = new GameObject("rider").AddComponent<SplineFollower>();
            follower.spline = spline;
            follower.speed = 3f + i;
            var again = new RestartOnEnd(follower);
            // The delegate for Restart is made here, once per follower, so restarting inside the
            // measured loop needs no new one.
            follower.onEndReached.AddListener(again.Restart);
            follower.Play();
            followers.Add(follower);
        }

        var cameraObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        cameraObject.AddComponent<Camera>();
        var brain = cameraObject.AddComponent<CameraBrain>();
        brain.defaultBlend = new CameraBlend(CameraBlendStyle.EaseInOut, 0.5f);
        var near = MakeFollowCamera(followers[0].transform, 10);
        var far = MakeFollowCamera(followers[1].transform, 5);
        far.gameObject.AddComponent<CameraZoom>().zoomScale = 1.5f;

        int passes = 0;
        // One delegate shared by all players and passed on to SwapClips; a lambda written at each
        // call could allocate inside the measurement.
        Action countPass = () => passes++;
        var clip = new AnimationClip("Walk", 0.4f, WrapMode.Loop);
        clip.Track("Leg").AddRotationKey(0f, new Vector3(30f, 0f, 0f)).AddRotationKey(0.2f, new Vector3(-30f, 0f, 0f)).AddRotationKey(0.4f, new Vector3(30f, 0f, 0f));
        clip.Track("Body/Arm").AddPositionKey(0f, Vector3.Zero).AddPositionKey(0.4f, Vector3.UnitY);
        // Reaches StepCounter.Step by its name, and the int parameter of 1 arrives as foot, so
        // steps counts the events.
        clip.AddEvent(new AnimationEvent(0.2f, "Step") { intParameter = 1 });
        var idle = new AnimationClip("Idle", 1f, WrapMode.Loop);
        idle.Track("Leg").AddScaleKey(0f, Vector3.One).AddScaleKey(1f, new Vector3(1f, 1.1f, 1f));
        var players = new List<ClipPlayer>();
        var counters = new List<StepCounter>();
        for (int i = 0; i < 20; i++)
        {
            var rig = new ClipRig("walker");
            new GameObject("Leg").transform.SetParent(rig.Body, false);
            counters.Add(rig.Player.gameObject.AddComponent<StepCounter>());
            rig.Player.AddClip(clip);
            rig.Player.AddClip(idle);
            rig.Player.Play("Walk")!.AddEvent(0.5f, countPass);
            players.Add(rig.Player);
        }

        // Each player finds the nodes of a clip the first time it plays it, so both clips are played once first.
        _world.Frames(60);
        // Parity 0 sends even players to Idle and odd ones back to Walk, and parity 1 does the
        // reverse. Together with the first Play, both clips have then run on each player.
        SwapClips(players, 0, countPass);
        _world.Frames(30);
        SwapClips(players, 1, countPass);
        _world.Frames(30);

        passes = 0;
        // Counts allocations of the current thread only, so the engine is stepped directly on it.
        // Anything added between the two readings, asserts included, would count towards the
        // total.
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
        {
            if (frame == 100)
            {
                // 20 beats the near camera's 10, so the brain starts its half-second blend and the
                // 1.5 zoom comes into play while memory is being measured.
                far.priority = 20;
            }

            if (frame == 150)
            {
                SwapClips(players, 0, countPass);
            }

            EngineLoop.Step(TestWorld.Frame);
        }

        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.Same(far, brain.activeVirtualCamera);
        Assert.True(passes > 100);
        Assert.True(counters.Sum(c => c.steps) > 100);
        // An exception in an update hook is logged, not thrown, so a broken scene would show up
        // only here.
        _world.AssertNoErrors();
    }

    private static void SwapClips(List<ClipPlayer> players, int parity, Action onPass)
    {
        for (int i = 0; i < players.Count; i++)
        {
            players[i].CrossFade(i % 2 == parity ? "Idle" : "Walk", 0.2f, restart: true)!.AddEvent(0.5f, onPass);
        }
    }

    private static VirtualCamera MakeFollowCamera(Transform target, int priority)
    {
        var vcam = new GameObject("vcam").AddComponent<VirtualCamera>();
        vcam.priority = priority;
        vcam.follow = target;
        vcam.lookAt = target;
        vcam.gameObject.AddComponent<FollowBody>().followOffset = new Vector3(0f, 6f, -8f);
        return vcam;
    }

    private sealed class RestartOnEnd
    {
        private readonly SplineFollower _follower;

        public RestartOnEnd(SplineFollower follower)
        {
            _follower = follower;
        }

        public void Restart()
        {
            // Set back to the start before Play, since the follower has just reached its end and
            // would otherwise have no path left.
            _follower.relativePosition = 0f;
            _follower.Play();
        }
    }

    private sealed class StepCounter : Behaviour
    {
        public int steps;

        /// <summary>
        /// Private and without a direct caller: the "Step" event of the Walk clip finds it by name,
        /// so renaming one means renaming the other.
        /// </summary>
        private void Step(int foot) => steps += foot;
    }
}
