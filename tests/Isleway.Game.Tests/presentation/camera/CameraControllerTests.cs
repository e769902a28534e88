/*
 * Exercises a camera controller that follows a target at the offset held in a preset and switches
 * presets by direct call or by posted command. xUnit builds a new instance of the class for each
 * case, so the constructor lays out a fresh world, a target at the origin and a camera with two
 * presets, and Dispose tears the world down. Tests change the target or the preset, advance time
 * through the world, then read the camera's transform and the controller's public state. Nothing
 * moves between steps, so checks made straight after a call show what that call does
 * synchronously.
 */
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation;

public sealed class CameraControllerTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly Transform _target;
    private readonly CameraController _controller;
    private readonly Camera _camera;

    public CameraControllerTests()
    {
        // The returned instance is dropped; the call is made for its effect, ahead of the
        // components and of the first Post.
        NotifacitionManager.getInstance();
        // Stays open until the constructor returns, so it covers both adding the components and
        // filling in their fields.
        using var scope = BuildScope.Begin();
        _target = new GameObject("Player").transform;
        var go = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        go.transform.position = new Vector3(0f, 5f, -10f);
        _camera = go.AddComponent<Camera>();
        _controller = go.AddComponent<CameraController>();
        _controller.target = _target;
        // Preset 0 matches the camera's starting position while the target is at the origin, so
        // the camera is at rest until a test changes something.
        _controller.cameraDatas.Add(new CameraData { position = new Vector3(0f, 5f, -10f), rotation = new Vector3(20f, 0f, 0f) });
        _controller.cameraDatas.Add(new CameraData { position = new Vector3(4f, 8f, -6f), rotation = new Vector3(40f, 30f, 0f), fieldOfView = 45f });
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData(false, false)]
    [InlineData(true, false)]
    [InlineData(false, true)]
    [InlineData(true, true)]
    public void TheCameraKeepsItsOffsetFromTheTargetAndAFrozenAxisStaysPut(bool smooth, bool freezeY)
    {
        _controller.isSmoothFollow = smooth;
        // A component of 1 lets the camera follow on that axis and 0 freezes it.
        _controller.freezon = new Vector3(1f, freezeY ? 0f : 1f, 1f);
        _world.Step();

        _target.position = new Vector3(4f, 3f, 2f);
        _world.Step();
        // Target (4, 3, 2) plus offset (0, 5, -10) gives (4, 8, -8). With Y frozen the camera
        // keeps its starting height of 5.
        var goal = new Vector3(4f, freezeY ? 5f : 8f, -8f);
        // Without smoothing one step must reach the goal; with smoothing the same step must still
        // fall short of it, or the flag would have no effect.
        Assert.Equal(!smooth, Vector3.Distance(goal, _camera.transform.position) < 1e-4f);

        _world.RunFor(3f);
        Assert.True(Vector3.Distance(goal, _camera.transform.position) < 1e-2f, "got " + _camera.transform.position);
    }

    [Fact]
    public void APresetIndexCommandBlendsOffsetAndViewInRealTimeAndTheTurnInGameTime()
    {
        // At half speed, whatever runs on game time needs twice as much real time. That pulls the
        // turn apart from the offset and the field of view, which would otherwise be hard to tell
        // from it.
        Time.timeScale = 0.5f;
        _world.Step();

        NotifacitionManager.Post(NotifyType.Msg_CameraController, "1");
        _world.RunFor(0.85f);
        Assert.Equal(1, _controller.currentId);
        Assert.Equal(new Vector3(4f, 8f, -6f), _controller.distance);
        Assert.Equal(45f, _camera.fieldOfView, 3);
        // The offset and view are already final here, while the turn must still be on its way.
        Assert.True(Quaternion.Dot(Rotation.Euler(40f, 30f, 0f), _camera.transform.localRotation) < 0.9999f);

        _world.RunFor(0.8f);
        // The absolute value is needed because a quaternion and its negative describe the same
        // rotation, so a finished turn may give a dot product near -1.
        Assert.True(MathF.Abs(Quaternion.Dot(Rotation.Euler(40f, 30f, 0f), _camera.transform.localRotation)) > 0.99999f);
        Assert.True(Vector3.Distance(new Vector3(4f, 8f, -6f), _camera.transform.position) < 1e-3f);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AReplacedBlendRunsItsCallbackThenAndTheNewBlendCallsOnceAtItsEnd(bool blendAgain)
    {
        var calls = new List<string>();
        _world.Step();
        _controller.ChangeTo(1, true, 1f, () => calls.Add("to 1"));
        _world.RunFor(0.5f);

        _controller.ChangeTo(0, blendAgain, 1f, () => calls.Add("to 0"));
        // No step has run since the second ChangeTo, so the replaced callback must have been
        // called from inside it.
        Assert.Equal(new[] { "to 1" }, calls);
        _world.RunFor(3f);

        // A change made without blending does not call its callback, so "to 0" is missing from
        // that row even after three seconds.
        Assert.Equal(blendAgain ? new[] { "to 1", "to 0" } : new[] { "to 1" }, calls);
        Assert.Equal(0, _controller.currentId);
        Assert.Equal(new Vector3(0f, 5f, -10f), _controller.distance);
        Assert.True(MathF.Abs(Quaternion.Dot(Rotation.Euler(20f, 0f, 0f), _camera.transform.localRotation)) > 0.99999f);
        _world.AssertNoErrors();
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AChangeMadeByTheReplacedCallbackStandsAndTheReplacingCallerHearsAtOnce(bool blends)
    {
        _controller.cameraDatas.Add(new CameraData { position = new Vector3(-3f, 6f, -8f), rotation = new Vector3(10f, -20f, 0f), fieldOfView = 50f });
        var calls = new List<string>();
        _world.Step();
        // This callback runs while a later ChangeTo is replacing the blend, so its own ChangeTo is
        // nested inside that outer call.
        _controller.ChangeTo(1, true, 1f, () =>
        {
            calls.Add("to 1");
            _controller.ChangeTo(2, blends, 1f, () => calls.Add("to 2"));
        });
        _world.RunFor(0.5f);

        _controller.ChangeTo(0, true, 1f, () => calls.Add("to 0"));
        // The outer call to preset 0 first runs "to 1", which selects preset 2. The nested choice
        // wins, so the outer request is over at once and its callback runs before ChangeTo
        // returns.
        Assert.Equal(new[] { "to 1", "to 0" }, calls);
        _world.RunFor(3f);

        // "to 2" comes only from a blend that reaches its end; the row that cuts to preset 2 gets
        // no third entry.
        Assert.Equal(blends ? new[] { "to 1", "to 0", "to 2" } : new[] { "to 1", "to 0" }, calls);
        Assert.Equal(2, _controller.currentId);
        Assert.Equal(new Vector3(-3f, 6f, -8f), _controller.distance);
        Assert.True(MathF.Abs(Quaternion.Dot(Rotation.Euler(10f, -20f, 0f), _camera.transform.localRotation)) > 0.99999f);
    }

    [Fact]
    public void AFaultInAReplacedCallbackIsLoggedAndTheNewBlendStillRuns()
    {
        int calls = 0;
        _world.Step();
        // The exception must not escape from the ChangeTo that replaces this blend; it shows up as
        // an error in the log and the new blend goes on to its single callback.
        _controller.ChangeTo(1, true, 1f, () => throw new InvalidOperationException("the replaced callback broke"));
        _world.RunFor(0.5f);

        _controller.ChangeTo(0, true, 1f, () => calls++);
        _world.RunFor(2f);

        Assert.True(_world.Log.Contains(LogLevel.Error, "the replaced callback broke"));
        Assert.Equal(1, calls);
        Assert.Equal(new Vector3(0f, 5f, -10f), _controller.distance);
    }

    /// <summary>
    /// Covers text that is no whole number, empty and null commands, which give the same message,
    /// and numbers outside the valid indices 0 and 1.
    /// </summary>
    [Theory]
    [InlineData("abc", "ignored the command \"abc\": it is not a preset index")]
    [InlineData("1.5", "ignored the command \"1.5\": it is not a preset index")]
    [InlineData("SetZoomScale", "ignored the command \"SetZoomScale\"")]
    [InlineData("", "ignored the command \"\"")]
    [InlineData(null, "ignored the command \"\"")]
    [InlineData("9", "there is no preset 9 (it has 2); the camera stays on preset 0")]
    [InlineData("-1", "there is no preset -1 (it has 2)")]
    public void CommandsThatNameNoPresetAreIgnoredWithAWarning(string? command, string warning)
    {
        _world.Step();
        // Filling in the event by hand lets the null row reach the listener with Cmd actually
        // null.
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_CameraController;
        evt.Cmd = command;

        NotifacitionManager.Post(evt);
        _world.RunFor(1f);

        Assert.Equal(0, _controller.currentId);
        Assert.Equal(new Vector3(0f, 5f, -10f), _camera.transform.position);
        Assert.True(_world.Log.Contains(LogLevel.Warning, warning));
        _world.AssertNoErrors();
    }

    [Fact]
    public void GoingLocalOnATurnedTargetAndBackLeavesThePresetsAndTheCameraWhereTheyWere()
    {
        _target.SetPositionAndRotation(new Vector3(2f, 0f, 1f), Rotation.Euler(0f, 90f, 0f));
        _world.Step();
        // Keeps positions and rotations as values rather than the CameraData objects, so the
        // conversions cannot change the snapshot. Rotations are held as quaternions because
        // different Euler angles can mean the same turn.
        var before = _controller.cameraDatas.ConvertAll(d => (d.position, Rotation.Euler(d.rotation)));
        var pose = _camera.transform.position;

        _controller.ConvertToLocal();
        _world.Step();
        Assert.Same(_target, _camera.transform.parent);
        // Preset offsets now count in the target's turned space. If they were not converted along
        // with the parenting, the 90 degree turn would swing the camera to another side.
        Assert.True(Vector3.Distance(pose, _camera.transform.position) < 1e-4f, "the camera jumped to " + _camera.transform.position);

        _controller.ConvertToWorld();
        // Checked without a step, so ConvertToWorld has to detach the camera before it returns.
        Assert.Null(_camera.transform.parent);
        Assert.Equal(0, _controller.currentId);
        for (int i = 0; i < before.Count; i++)
        {
            Assert.True(Vector3.Distance(before[i].position, _controller.cameraDatas[i].position) < 1e-4f);
            Assert.True(MathF.Abs(Quaternion.Dot(before[i].Item2, Rotation.Euler(_controller.cameraDatas[i].rotation))) > 0.99999f);
        }
    }
}
