/*
 * Runs the camera system under load and checks that, once warm, its frames allocate no managed
 * memory. A target walks a loop, a track flies between two points, and shake, zoom, damping and
 * death zone commands are sent at intervals. The final checks on the walker and the track show
 * that the measured frames did real work.
 */
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation;

public sealed class CameraAllocationTests : IDisposable
{
    private readonly TestWorld _world = new();

    public CameraAllocationTests()
    {
        NotifacitionManager.getInstance();
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheDeathZoneCameraATrackAShakeAndCommandsRunWithoutAllocatingOnceWarm()
    {
        var rig = CameraRig.Build();
        rig.Body.xDamping = rig.Body.zDamping = 0.4f;
        var walker = rig.Target.gameObject.AddComponent<CircleWalker>();
        new GameObject("CameraEvent").AddComponent<CameraEvent>();
        var track = new GameObject("Flyby").AddComponent<CameraTrack>();
        // Long enough that the track is still under way while the frames are measured.
        track.time = 100f;
        track.trackData.Add(new Vector3(10f, 0f, 0f));
        track.trackData.Add(new Vector3(10f, 0f, 10f));

        // One of each command first, once the brain drives the camera, so the pools and the shake's pivot exist.
        _world.Step();
        Commands();
        _world.RunFor(1f);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int frame = 0; frame < 300; frame++)
        {
            // Sends the commands at frames 0, 60, 120, 180 and 240, so both sending them and the
            // tweens they start are measured.
            if (frame % 60 == 0)
            {
                Commands();
            }

            EngineLoop.Step(TestWorld.Frame);
        }

        // Taken before the assertions, which may allocate on this thread themselves.
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        Assert.True(walker.laps > 0.5f);
        Assert.NotEqual(Vector3.Zero, track.transform.position);
        _world.AssertNoErrors();
    }

    private static void Commands()
    {
        NotifacitionManager.Post(NotifyType.Msg_Camera, "Shake");
        CM_Controller.SetZoomScale(0.7f);
        CM_Controller.SetDamping(0, 0.3f, 1f);
        CM_Controller.SetDeathZoneStatus(1);
    }

    private sealed class CircleWalker : Behaviour
    {
        public float laps;

        protected override void Update()
        {
            // One lap takes 4 s of game time, on an ellipse 6 wide and 9 deep from its centre, so
            // the target moves on both damped axes.
            laps += Time.deltaTime / 4f;
            float angle = laps * MathF.Tau;
            transform.position = new Vector3(MathF.Cos(angle) * 6f, 0f, MathF.Sin(angle) * 9f);
        }
    }
}
