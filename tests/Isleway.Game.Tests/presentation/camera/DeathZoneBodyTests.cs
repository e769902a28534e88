/*
 * Tests a camera body that ignores its target while it is inside a central screen zone and follows
 * more strongly the nearer the target comes to the screen edge. CameraRig supplies a camera
 * looking straight down, so screen x maps to world X and screen y to world Z. Logic turns the
 * target's screen position into one attachment per axis, and FomratByAttachment scales the follow
 * step by them. Some tests call these directly, others run frames and watch the main camera.
 */
using Kx.Game;
using KxFramework.Core;

namespace Isleway.Game.Tests.Presentation;

public sealed class DeathZoneBodyTests : IDisposable
{
    private readonly TestWorld _world = new();

    public DeathZoneBodyTests()
    {
        NotifacitionManager.getInstance();
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The attachment is the distance outside the zone divided by the margin between zone and
    /// screen edge. A half-width zone on 1080 pixels spans 270 to 810, so x = 900 gives 90 / 270,
    /// or a third. On y it spans 480 to 1440, so 1700 gives 260 / 480. The zone's edge still counts
    /// as inside, off-screen gives 1, and a zone share of 1 leaves no margin to grow in.
    /// </summary>
    [Theory]
    [InlineData('x', 0.5f, 135f, 0.5f)]
    [InlineData('x', 0.5f, 900f, 1f / 3f)]
    [InlineData('x', 0.5f, 270f, 0f)]
    [InlineData('x', 0.5f, 810f, 0f)]
    [InlineData('x', 0.5f, 600f, 0f)]
    [InlineData('x', 0.5f, -10f, 1f)]
    [InlineData('x', 0.5f, 1090f, 1f)]
    [InlineData('x', 0f, 540f, 0f)]
    [InlineData('x', 0f, 270f, 0.5f)]
    [InlineData('x', 0f, 1000f, 1f - (80f / 540f))]
    [InlineData('x', 1f, 1f, 0f)]
    [InlineData('x', 1f, 1079f, 0f)]
    [InlineData('x', 1f, -10f, 1f)]
    [InlineData('y', 0.5f, 240f, 0.5f)]
    [InlineData('y', 0.5f, 1700f, 1f - (220f / 480f))]
    [InlineData('y', 0.5f, 1000f, 0f)]
    public void TheAttachmentGrowsFromTheZoneEdgeToTheScreenEdge(char axis, float zoneShare, float screenPosition, float expected)
    {
        var rig = CameraRig.Build(zoneShare, zoneShare);
        _world.Frames(2);
        // The other coordinate stays at the screen centre, so its attachment must come out as 0.
        rig.Target.position = axis == 'x' ? rig.GroundAt(screenPosition, 960f) : rig.GroundAt(540f, screenPosition);

        rig.Body.Logic();

        Assert.Equal(1080f, rig.Body.screen_width);
        Assert.Equal(1920f, rig.Body.screen_height);
        Assert.Equal(expected, axis == 'x' ? rig.Body.FollowAttachmentX : rig.Body.FollowAttachmentZ, 3);
        Assert.Equal(0f, axis == 'x' ? rig.Body.FollowAttachmentZ : rig.Body.FollowAttachmentX, 3);
    }

    [Fact]
    public void TheZoneIsCentredAndFixedWhenTheBodyStarts()
    {
        var rig = CameraRig.Build(0.5f, 0.25f);
        _world.Step();
        // Width 0.5 * 1080 = 540 and height 0.25 * 1920 = 480; centring them leaves 270 at the
        // left and 720 below.
        Assert.Equal(new Rect(270f, 720f, 540f, 480f), rig.Body.deathZone);

        rig.Body.deathZoneWidth = 1f;
        _world.Step();
        Assert.Equal(new Rect(270f, 720f, 540f, 480f), rig.Body.deathZone);
    }

    [Fact]
    public void AttachmentsScaleTheStepClampedToZeroAndOne()
    {
        var rig = CameraRig.Build();
        rig.Body.FollowAttachmentX = 1.5f;
        rig.Body.FollowAttachmentY = 0.5f;
        rig.Body.FollowAttachmentZ = -0.5f;

        // Attachments 1.5, 0.5 and -0.5 act as 1, 0.5 and 0, so the step (2, 3, 4) becomes (2,
        // 1.5, 0).
        Assert.Equal(new Vector3(2f, 1.5f, 0f), rig.Body.FomratByAttachment(new Vector3(2f, 3f, 4f)));
    }

    [Fact]
    public void TheCameraHoldsWhileTheTargetIsInsideTheZoneAndFollowsOnceItLeaves()
    {
        var rig = CameraRig.Build();
        _world.Frames(3);
        Assert.Equal(new Vector3(0f, CameraRig.Height, 0f), rig.Main.transform.position);

        rig.Target.position = new Vector3(2f, 0f, 1.5f);
        _world.RunFor(0.5f);
        Assert.True(rig.TargetOnScreen.X < 810f, "the target should stand inside the zone");
        Assert.Equal(new Vector3(0f, CameraRig.Height, 0f), rig.Main.transform.position);

        rig.Target.position = new Vector3(5f, 0f, 1.5f);
        _world.Step();
        float firstStep = rig.Main.transform.position.X;
        _world.RunFor(3f);

        // At screen x 955.7 the attachment is 1 - 124.3 / 270: the rigid body covers 54 % of the gap,
        // which brings the target back inside the zone, and there the camera holds again.
        Assert.Equal(5f * (1f - (124.3f / 270f)), firstStep, 2);
        Assert.InRange(rig.TargetOnScreen.X, 540f, 810f);
        // Exact equality: after the first step the target is back in the zone, so three more
        // seconds must not move the camera at all.
        Assert.Equal(firstStep, rig.Main.transform.position.X);
        Assert.Equal(0f, rig.Main.transform.position.Z);
    }

    /// <summary>
    /// Status 1 watches both axes, 2 only X and 3 only Z. 0 and the unlisted 7 follow on neither.
    /// </summary>
    [Theory]
    [InlineData(0, false, false)]
    [InlineData(1, true, true)]
    [InlineData(2, true, false)]
    [InlineData(3, false, true)]
    [InlineData(7, false, false)]
    public void TheStatusChoosesTheWatchedScreenAxesUntilTheZoneIsClosed(int status, bool followsX, bool followsZ)
    {
        var rig = CameraRig.Build();
        _world.Frames(3);

        CM_Controller.SetDeathZoneStatus(status);
        rig.Target.position = new Vector3(5f, 0f, 9f);
        _world.RunFor(1f);

        var camera = rig.Main.transform.position;
        // The attachment covers only part of the gap, so this asks whether the camera moved on the
        // axis, not whether it arrived.
        Assert.Equal(followsX, camera.X > 0.5f);
        Assert.Equal(followsZ, camera.Z > 0.5f);

        CM_Controller.CloseDeathZone();
        _world.Step();
        // Once closed, the zone no longer holds anything back: a single step covers the whole
        // remaining gap on both axes, whatever the status was.
        Assert.Equal(new Vector3(5f, CameraRig.Height, 9f), rig.Main.transform.position);
    }

    [Fact]
    public void ATargetBehindTheCameraIsFollowedFully()
    {
        var rig = CameraRig.Build();
        _world.Frames(2);
        // Five units above a camera that looks down, so behind it. The small sideways offset would
        // count as near the centre if only its distance from the view axis mattered.
        rig.Target.position = new Vector3(0.5f, CameraRig.Height + 5f, 0.5f);

        rig.Body.Logic();

        Assert.Equal(1f, rig.Body.FollowAttachmentX);
        Assert.Equal(1f, rig.Body.FollowAttachmentZ);
    }
}
