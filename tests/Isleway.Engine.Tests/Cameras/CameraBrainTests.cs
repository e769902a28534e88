/*
 * Checks how CameraBrain picks one virtual camera and drives the real camera from it. The
 * constructor puts a Camera and a brain on one object and sets the default blend to a cut, so a
 * test sees the chosen placement after a single step unless it sets a timed blend. MakeCamera adds
 * the candidates, and _world.Step lets the brain choose among them and write the transform and
 * field of view. Changes to priority, enabling or offset therefore show only after the next step.
 */
namespace Isleway.Engine.Tests.Cameras;

public sealed class CameraBrainTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Camera _camera;
    private readonly CameraBrain _brain;

    public CameraBrainTests()
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        _camera = go.AddComponent<Camera>();
        _brain = go.AddComponent<CameraBrain>();
        _brain.defaultBlend = CameraBlend.Cut;
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void TheEnabledCameraWithTheHighestPriorityIsLiveAndTiesGoToTheLatestEnabled()
    {
        var low = MakeCamera("low", 10, new Vector3(1f, 0f, 0f));
        var high = MakeCamera("high", 20, new Vector3(2f, 0f, 0f));
        var middle = MakeCamera("middle", 15, new Vector3(3f, 0f, 0f));

        _world.Step();
        Assert.Same(high, _brain.activeVirtualCamera);
        AssertNear(new Vector3(2f, 0f, 0f), _camera.transform.position);

        high.gameObject.SetActive(false);
        _world.Step();
        Assert.Same(middle, _brain.activeVirtualCamera);

        // Equal to middle at 15 but enabled later, so it takes over.
        var rival = MakeCamera("rival", 15, new Vector3(4f, 0f, 0f));
        _world.Step();
        Assert.Same(rival, _brain.activeVirtualCamera);
        AssertNear(new Vector3(4f, 0f, 0f), _camera.transform.position);

        // Switching off and on again makes middle the latest enabled, which wins the tie back from
        // rival.
        middle.enabled = false;
        middle.enabled = true;
        _world.Step();
        Assert.Same(middle, _brain.activeVirtualCamera);

        high.gameObject.SetActive(true);
        // The priority is changed on a camera that is already enabled, and 30 beats the returning
        // high at 20, so the brain can't rely on the value it saw at enabling.
        low.priority = 30;
        _world.Step();
        Assert.Same(low, _brain.activeVirtualCamera);
        AssertNear(new Vector3(1f, 0f, 0f), _camera.transform.position);
    }

    [Theory]
    [InlineData(CameraBlendStyle.Linear, 0.25f, 2.5f)]
    [InlineData(CameraBlendStyle.Linear, 0.5f, 5f)]
    [InlineData(CameraBlendStyle.EaseInOut, 0.25f, 1.5625f)]
    [InlineData(CameraBlendStyle.EaseInOut, 0.5f, 5f)]
    public void ANewLiveCameraIsBlendedToOverTheBlendTime(CameraBlendStyle style, float share, float expectedX)
    {
        _brain.defaultBlend = new CameraBlend(style, 1f);
        MakeCamera("from", 10, Vector3.Zero, fieldOfView: 40f);
        _world.Step();
        MakeCamera("to", 20, new Vector3(10f, 0f, 0f), fieldOfView: 80f);

        // The step that discovers the new camera only starts the blend, so the view is still at
        // the old place and the measured time begins here.
        _world.Step();
        AssertNear(Vector3.Zero, _camera.transform.position);
        Assert.True(_brain.isBlending);

        _world.RunFor(share);
        AssertNear(new Vector3(expectedX, 0f, 0f), _camera.transform.position);
        // The field of view covers 40 degrees while x covers 10 units, hence 4 degrees per unit: x
        // = 2.5 gives 50.
        Assert.Equal(40f + (expectedX * 4f), _camera.fieldOfView, 2);

        _world.RunFor(1f - share);
        // The two runs add up to the blend's one second; the extra step goes past it, so a
        // rounding remainder can't keep the blend open.
        _world.Step();
        AssertNear(new Vector3(10f, 0f, 0f), _camera.transform.position);
        Assert.Equal(80f, _camera.fieldOfView, 3);
        Assert.False(_brain.isBlending);
    }

    [Fact]
    public void ABlendCutShortStartsOverFromWhereTheViewIs()
    {
        _brain.defaultBlend = new CameraBlend(CameraBlendStyle.Linear, 1f);
        MakeCamera("a", 10, Vector3.Zero);
        _world.Step();
        MakeCamera("b", 20, new Vector3(10f, 0f, 0f));
        _world.Step();
        _world.RunFor(0.5f);

        MakeCamera("c", 30, new Vector3(-10f, 0f, 0f));
        _world.Step();
        AssertNear(new Vector3(5f, 0f, 0f), _camera.transform.position);
        _world.RunFor(0.5f);

        // Half of the new one-second blend from 5 to -10 is 5 - 7.5 = -2.5. Starting from camera b
        // at 10 would have given 0.
        AssertNear(new Vector3(-2.5f, 0f, 0f), _camera.transform.position);
    }

    [Fact]
    public void TheRealCameraIsLeftAloneWhenNoVirtualCameraIsEnabled()
    {
        _camera.transform.position = new Vector3(7f, 8f, 9f);
        _world.Step();
        AssertNear(new Vector3(7f, 8f, 9f), _camera.transform.position);

        var only = MakeCamera("only", 10, new Vector3(1f, 2f, 3f));
        _world.Step();
        only.gameObject.SetActive(false);
        // Moved by hand after the last virtual camera went away; a brain still holding on to that
        // camera would pull it back to (1, 2, 3).
        _camera.transform.position = new Vector3(7f, 8f, 9f);
        _world.Step();

        Assert.Null(_brain.activeVirtualCamera);
        AssertNear(new Vector3(7f, 8f, 9f), _camera.transform.position);
    }

    [Fact]
    public void TheBrainRunsAfterLateUpdateSoScreenPointsSeeThisFramesCamera()
    {
        var target = new GameObject("target");
        var mover = target.AddComponent<LateMover>();
        var vcam = MakeCamera("follow", 10, Vector3.Zero);
        vcam.follow = target.transform;
        var body = vcam.gameObject.AddComponent<FollowBody>();
        // With no damping the body covers the whole distance in one step, so any lag in the result
        // would come from the order of the hooks.
        body.xDamping = body.yDamping = body.zDamping = 0f;
        vcam.lookAt = target.transform;

        _world.Step();
        mover.next = new Vector3(3f, 1f, 4f);
        _world.Step();

        // The target moves in LateUpdate of this very step. A brain that ran earlier would still
        // have seen it at the origin and left the camera at z = -10.
        AssertNear(new Vector3(3f, 1f, -6f), _camera.transform.position);
        var screen = _camera.WorldToScreenPoint(target.transform.position);
        // The looked-at target lands in the middle of the 1080 by 1920 screen, and z is its
        // distance from the camera, 4 - (-6) = 10.
        AssertNear(new Vector3(540f, 960f, 10f), screen);
    }

    [Fact]
    public void ThePositionOffsetRidesOnTopOfTheLivePlacementAndABadOneIsRefused()
    {
        MakeCamera("only", 10, new Vector3(1f, 2f, 3f));
        _brain.positionOffset = new Vector3(0.5f, 0f, -0.5f);
        _world.Step();
        AssertNear(new Vector3(1.5f, 2f, 2.5f), _camera.transform.position);

        _brain.positionOffset = new Vector3(float.NaN, 0f, 0f);
        _world.Step();
        Assert.Equal(new Vector3(0.5f, 0f, -0.5f), _brain.positionOffset);
        Assert.True(_world.Log.Contains(LogLevel.Error, "position offset must be finite"));

        _brain.positionOffset = Vector3.Zero;
        _world.Step();
        // Back at the exact placement after several steps with an offset, so the offset is added
        // to the live pose afresh and doesn't build up.
        AssertNear(new Vector3(1f, 2f, 3f), _camera.transform.position);
    }

    private static VirtualCamera MakeCamera(string name, int priority, Vector3 position, float fieldOfView = 60f)
    {
        var go = new GameObject(name);
        go.transform.position = position;
        // Added outside a build scope, the component is enabled at once, so the order of
        // MakeCamera calls is the order used for ties. The priority set below counts from the next
        // step.
        var vcam = go.AddComponent<VirtualCamera>();
        vcam.priority = priority;
        vcam.fieldOfView = fieldOfView;
        return vcam;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 1e-3f, "expected " + expected + ", got " + actual);

    private sealed class LateMover : Behaviour
    {
        public Vector3 next;

        protected override void LateUpdate() => transform.position = next;
    }
}
