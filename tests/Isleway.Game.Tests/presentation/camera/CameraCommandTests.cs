/*
 * Checks the commands that CM_Controller carries out on a virtual camera: death zone status, zoom
 * and damping. Some tests call its static methods and one posts raw events on the notification
 * bus; both then read the result from the rig's body, zoom and main camera. Changes made over time
 * are sampled halfway and at the end, which pins down both the linear course and the length.
 * Commands that cannot be carried out must leave the rig as it was.
 */
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation;

public sealed class CameraCommandTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly CameraRig _rig;

    public CameraCommandTests()
    {
        NotifacitionManager.getInstance();
        _rig = CameraRig.Build();
        // One frame lets the rig start before the first command is sent.
        _world.Step();
    }

    public void Dispose() => _world.Dispose();

    [Theory]
    [InlineData("CloseDeathZone", 0, 0, 1f, 1f)]
    [InlineData("OpenDeathZone", 0, 1, 0.25f, 0.25f)]
    [InlineData("SetDeathZoneStatus", 2, 2, 0f, 0f)]
    [InlineData("SetDeathZoneStatus", 3, 3, 0f, 0f)]
    public void DeathZoneCommandsSetTheStatusAndAttachments(string command, int argument, int status, float attachmentX, float attachmentZ)
    {
        var body = _rig.Body;
        // Starting values that no case expects as its status, so a command that does nothing
        // cannot pass.
        body.status = 5;
        body.FollowAttachmentX = body.FollowAttachmentZ = 0.25f;

        switch (command)
        {
            case "CloseDeathZone":
                CM_Controller.CloseDeathZone();
                break;
            case "OpenDeathZone":
                CM_Controller.OpenDeathZone();
                break;
            default:
                CM_Controller.SetDeathZoneStatus(argument);
                break;
        }

        // Closing sets status 0 and full attachment, opening sets status 1 and leaves the 0.25
        // alone, and setting a status directly also clears the attachment on X and Z.
        Assert.Equal((status, attachmentX, attachmentZ), (body.status, body.FollowAttachmentX, body.FollowAttachmentZ));
        Assert.Equal(1f, body.FollowAttachmentY);
    }

    [Theory]
    [InlineData(0f, 1.35f)]
    [InlineData(0.5f, 1.575f)]
    [InlineData(1f, 1.8f)]
    [InlineData(1.5f, 1.8f)]
    [InlineData(-2f, 1.35f)]
    public void SetZoomScaleTweensLinearlyToTheScaleAtThePercentOverSixTenthsOfASecond(float percent, float target)
    {
        CM_Controller.SetZoomScale(percent);

        _world.RunFor(0.3f);
        // Half of the 0.6 s has passed, so the scale is midway between its starting 1 and the
        // target.
        Assert.Equal(1f + ((target - 1f) * 0.5f), _rig.Zoom.zoomScale, 2);
        _world.RunFor(0.3f);
        Assert.Equal(target, _rig.Zoom.zoomScale, 4);
        // The scale multiplies the rig's 60 degree field of view, so a scale of 1.8 gives 108.
        Assert.Equal(60f * target, _rig.Main.fieldOfView, 3);
    }

    [Fact]
    public void ASecondZoomStopsTheFirstWhereItIsAndRunsItsOwnSixTenths()
    {
        CM_Controller.SetZoomScale(1f);
        _world.RunFor(0.3f);
        float reached = _rig.Zoom.zoomScale;
        // Halfway from 1 to 1.8. The second zoom starts from this value, passes about 1.375 after
        // 0.3 s and ends at 1.35 after 0.6 s; if the first were still running it would pull the
        // scale towards 1.8.
        Assert.Equal(1.4f, reached, 2);

        CM_Controller.SetZoomScale(0f);
        _world.RunFor(0.3f);
        Assert.Equal(reached + ((1.35f - reached) * 0.5f), _rig.Zoom.zoomScale, 2);
        _world.RunFor(0.3f);
        Assert.Equal(1.35f, _rig.Zoom.zoomScale, 4);
    }

    [Theory]
    [InlineData(1, 0.5f, 0f)]
    [InlineData(0, 0f, 3.2f)]
    [InlineData(2, 2f, 0.05f)]
    [InlineData(3, 0.5f, 0f)]
    [InlineData(3, 0.5f, 1f)]
    [InlineData(-1, 0.5f, 1f)]
    public void DampingChangesAtOnceOrOverTwoTenthsWhateverTimeIsAsked(int axis, float damping, float time)
    {
        var body = _rig.Body;
        body.xDamping = body.yDamping = body.zDamping = 1f;
        bool tweened = time > 0f;

        CM_Controller.SetDamping(axis, damping, time);
        // Read before any frame has run, so a tweened value must still be exactly 1.
        Assert.Equal(OnAxis(tweened ? 1f : damping), Damping(body));

        _world.RunFor(0.1f);
        Assert.Equal(OnAxis(tweened ? (1f + damping) * 0.5f : damping), Damping(body), new Vector3Comparer(0.02f));
        _world.RunFor(0.1f);
        Assert.Equal(OnAxis(damping), Damping(body), new Vector3Comparer(1e-4f));

        // Gives the expected value to the commanded axis and 1 to the others; an axis outside 0 to
        // 2 yields 1 everywhere.
        Vector3 OnAxis(float value) => new(axis == 0 ? value : 1f, axis == 1 ? value : 1f, axis == 2 ? value : 1f);
    }

    [Theory]
    [InlineData(null, 0, 0f, null)]
    [InlineData("Zoom", 0, 0.5f, null)]
    [InlineData("setzoomscale", 0, 0.5f, null)]
    [InlineData("SetZoomScale", 0, float.NaN, "SetZoomScale needs a zoom percent, got NaN")]
    [InlineData("SetDamping", 0, -1f, "damping must be 0 or more seconds, got -1 for axis 0")]
    [InlineData("SetDamping_Time", 1, float.NaN, "damping must be 0 or more seconds, got NaN for axis 1")]
    public void CommandsItCannotCarryOutChangeNothingAndNeverThrowIntoTheBus(string? command, int paramsInt, float paramsFloat, string? warning)
    {
        var body = _rig.Body;
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_CameraController;
        evt.Cmd = command;
        evt.ParamsInt = paramsInt;
        evt.ParamsFloat = paramsFloat;

        NotifacitionManager.Post(evt);
        _world.RunFor(1f);

        // The values the untouched rig starts with: status 1, no damping and a scale of 1.
        Assert.Equal(1, body.status);
        Assert.Equal(Vector3.Zero, Damping(body));
        Assert.Equal(1f, _rig.Zoom.zoomScale);
        Assert.Equal(warning is null ? 0 : 1, _world.Log.Count(LogLevel.Warning));
        Assert.True(warning is null || _world.Log.Contains(LogLevel.Warning, warning));
        _world.AssertNoErrors();
    }

    [Fact]
    public void AControllerWithoutItsBodyOrZoomSaysSoAndIgnoresTheirCommands()
    {
        using (BuildScope.Begin())
        {
            var go = new GameObject("bare vcam");
            var virtualCamera = go.AddComponent<VirtualCamera>();
            // A plain FollowBody stands where the controller wants a CM_Transposer_Ext, and no
            // CameraZoom is added, so both complaints are expected.
            go.AddComponent<FollowBody>();
            go.AddComponent<CM_Controller>().virtualCamera = virtualCamera;
        }

        // With nothing to act on, these calls must pass without an exception, and so must the
        // second of frames after them.
        CM_Controller.CloseDeathZone();
        CM_Controller.SetDeathZoneStatus(3);
        CM_Controller.SetZoomScale(1f);
        CM_Controller.SetDamping(0, 0.5f, 1f);
        _world.RunFor(1f);

        Assert.True(_world.Log.Contains(LogLevel.Error, "'bare vcam': the virtual camera has no CM_Transposer_Ext body"));
        Assert.True(_world.Log.Contains(LogLevel.Error, "'bare vcam': no CameraZoom on this object"));
    }

    private static Vector3 Damping(FollowBody body) => new(body.xDamping, body.yDamping, body.zDamping);

    private sealed class Vector3Comparer(float tolerance) : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) <= tolerance;

        /// <summary>
        /// Vectors within the tolerance count as equal and equal values must share a hash code, so
        /// a constant is the simple answer that keeps that rule.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}
