/*
 * Checks how FollowBody moves a virtual camera after its target, including damping, the ModifyStep
 * hook, jumps and refused values, and how CameraZoom scales the lens. MakeFollower builds a camera
 * ten units behind the shared _target, and the brain made in the constructor copies its placement
 * to _camera by a cut. Tests of damping or the hook take one step first, because the first
 * placement is a jump that skips both.
 */
namespace Isleway.Engine.Tests.Cameras;

public sealed class FollowBodyTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Camera _camera;
    /// <summary>
    /// Field initializers run from top to bottom, so _world exists before this object is created;
    /// keep the two in this order.
    /// </summary>
    private readonly Transform _target = new GameObject("target").transform;

    public FollowBodyTests()
    {
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        _camera = go.AddComponent<Camera>();
        go.AddComponent<CameraBrain>().defaultBlend = CameraBlend.Cut;
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(30)]
    [InlineData(60)]
    [InlineData(120)]
    public void DampingPerAxisEndsInTheSamePlaceAtAnyFrameRate(int framesPerSecond)
    {
        var body = MakeFollower<FollowBody>(new Vector3(1f, 0.5f, 0f));
        _world.Step();
        AssertNear(new Vector3(0f, 0f, -10f), _camera.transform.position);

        _target.position = new Vector3(10f, 4f, 6f);
        // One second in total at each rate. The share left over multiplies up: 0.01^(1/30) applied
        // thirty times is 0.01, just as 0.01^(1/120) applied 120 times is, so the end point
        // doesn't depend on the rate.
        _world.Frames(framesPerSecond, 1f / framesPerSecond);

        // One damping time leaves 1 % of the way; two leave 0.01 %; no damping leaves nothing.
        AssertNear(new Vector3(9.9f, 3.9996f, 6f - 10f), _camera.transform.position);
        // The tracked point is the damped target position before followOffset is added, so z is 6
        // here and -4 for the camera.
        AssertNear(new Vector3(9.9f, 3.9996f, 6f), body.trackedPoint);
    }

    [Fact]
    public void TheHookCanHoldTheCameraStillAlongOneAxis()
    {
        var body = MakeFollower<HoldX>(Vector3.Zero);
        _world.Step();

        _target.position = new Vector3(10f, 2f, 3f);
        _world.Step();
        AssertNear(new Vector3(0f, 2f, -7f), _camera.transform.position);
        // The hook is handed the whole step before it is cut down. With zero damping and a start
        // at the origin, that step equals the target's new position.
        Assert.Equal(new Vector3(10f, 2f, 3f), body.lastProposed);

        body.hold = false;
        // The distance held back on x wasn't lost: the step is measured from where the camera
        // stands, so all 10 units come at once.
        _world.Step();
        AssertNear(new Vector3(10f, 2f, -7f), _camera.transform.position);
    }

    [Fact]
    public void ACameraJustEnabledJumpsOntoItsTargetWithoutTheHook()
    {
        _target.position = new Vector3(5f, 5f, 5f);
        var body = MakeFollower<HoldX>(new Vector3(2f, 2f, 2f));

        _world.Step();

        AssertNear(new Vector3(5f, 5f, -5f), _camera.transform.position);
        Assert.Equal(0, body.calls);
    }

    [Fact]
    public void ACameraToldOfAWarpedTargetJumpsAlongInsteadOfSweeping()
    {
        var body = MakeFollower<FollowBody>(new Vector3(1f, 1f, 1f));
        _world.Step();

        _target.position = new Vector3(50f, 0f, 0f);
        // The target is moved first and the same displacement reported. Without the report, a
        // damping of 1 s would cover only about 3.7 of the 50 units in this step.
        body.virtualCamera!.OnTargetObjectWarped(_target, new Vector3(50f, 0f, 0f));
        _world.Step();

        AssertNear(new Vector3(50f, 0f, -10f), _camera.transform.position);
    }

    [Fact]
    public void ADampingThatIsNotANumberOfSecondsIsRefused()
    {
        var body = MakeFollower<FollowBody>(new Vector3(1f, 1f, 1f));

        body.yDamping = -2f;
        body.zDamping = float.NaN;

        // A refused value leaves the earlier setting in place and logs an error; it is neither
        // clamped to zero nor thrown.
        Assert.Equal(1f, body.yDamping);
        Assert.Equal(1f, body.zDamping);
        Assert.Equal(2, _world.Log.Entries.Count(e => e.Level == LogLevel.Error && e.Message.Contains("Damping")));
    }

    [Theory]
    [InlineData(40f, 1.5f, 60f)]
    [InlineData(60f, 0.5f, 30f)]
    [InlineData(120f, 2f, 179f)]
    public void AZoomScalesTheFieldOfView(float lens, float scale, float expected)
    {
        var vcam = new GameObject("vcam").AddComponent<VirtualCamera>();
        vcam.fieldOfView = lens;
        vcam.orthographicSize = 4f;
        vcam.gameObject.AddComponent<CameraZoom>().zoomScale = scale;

        _world.Step();

        Assert.Equal(expected, _camera.fieldOfView, 3);
        Assert.Equal(4f * scale, _camera.orthographicSize, 3);
    }

    private T MakeFollower<T>(Vector3 damping)
        where T : FollowBody, new()
    {
        var vcam = new GameObject("vcam").AddComponent<VirtualCamera>();
        vcam.follow = _target;
        var body = vcam.gameObject.AddComponent<T>();
        body.followOffset = new Vector3(0f, 0f, -10f);
        body.xDamping = damping.X;
        body.yDamping = damping.Y;
        body.zDamping = damping.Z;
        return body;
    }

    private static void AssertNear(Vector3 expected, Vector3 actual) =>
        Assert.True(Vector3.Distance(expected, actual) < 2e-3f, "expected " + expected + ", got " + actual);

    private sealed class HoldX : FollowBody
    {
        public bool hold = true;
        public Vector3 lastProposed;
        public int calls;

        protected override Vector3 ModifyStep(Vector3 dampedStep, float deltaTime)
        {
            calls++;
            lastProposed = dampedStep;
            // Returns the step with x set to zero, which keeps the camera's x where it is while y
            // and z go on as proposed.
            return hold ? new Vector3(0f, dampedStep.Y, dampedStep.Z) : dampedStep;
        }
    }
}
