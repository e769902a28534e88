using Kx.Game;

namespace Isleway.Content.Stage;

/// <summary>
/// The level's camera rig: the main camera with its brain, and "CM_Controller", the follow camera on
/// the avatar's look-at point with the death-zone body and the zoom that the camera commands steer.
/// </summary>
internal static class LevelCamera
{
    /// <summary>High above and behind the look-at point, looking down at the land at about 50 degrees.</summary>
    private static readonly Vector3 FollowOffset = new(0f, 10.5f, -7f);

    /// <summary>The camera looks this far past the avatar, so the land ahead of it fills the screen above the buttons.</summary>
    private const float AimAhead = 2.5f;

    /// <summary>Builds the rig; the follow camera is returned, for the ending to take the view from.</summary>
    public static VirtualCamera Build(Transform lookAt)
    {
        Node.Empty("Main Camera").Tagged(Camera.MainCameraTag).With(out Camera camera).With<CameraBrain>();
        camera.backgroundColor = Tiles.TilePalette.Sky;
        camera.cullingMask = LayerMask.Everything & ~(1 << LayerMask.Preview);

        var rig = Node.Empty("CM_Controller")
            .Placed(lookAt.position + FollowOffset)
            .Turned(Rotation.LookRotation(-FollowOffset + new Vector3(0f, 0f, AimAhead), Vector3.UnitY))
            .With(out VirtualCamera view)
            .With(out CM_Transposer_Ext body)
            .With(out CameraZoom zoom)
            .With(out CM_Controller controller);
        view.fieldOfView = 44f;
        view.follow = lookAt;
        zoom.zoomScale = controller.fovScaleMin;
        controller.virtualCamera = view;

        body.followOffset = FollowOffset;
        // A tall zone: the camera holds still while the avatar slides about the land and follows only
        // when it nears the top or the bottom of the screen.
        body.deathZoneWidth = 0.2f;
        body.deathZoneHeight = 0.3f;
        body.xDamping = 0.5f;
        body.yDamping = 0f;
        body.zDamping = 0.8f;
        return view;
    }
}
