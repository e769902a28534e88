using Kx.Game;

namespace Isleway.Game.Tests.Presentation;

/// <summary>
/// The level's camera set-up in miniature: a main camera driven by a brain, and a virtual camera
/// looking straight down from <see cref="Height"/> units above a target, with the death-zone body, a
/// zoom and the command controller. Screen x runs along world X and screen y along world Z. The body
/// follows rigidly (no damping) so each frame's step is exactly the attachment's share.
/// </summary>
internal sealed class CameraRig
{
    public const float Height = 20f;

    private CameraRig(Camera main, CameraBrain brain, VirtualCamera virtualCamera, CM_Controller controller, Transform target)
    {
        Main = main;
        Brain = brain;
        Virtual = virtualCamera;
        Controller = controller;
        Target = target;
    }

    public Camera Main { get; }

    public CameraBrain Brain { get; }

    public VirtualCamera Virtual { get; }

    public CM_Controller Controller { get; }

    public CM_Transposer_Ext Body => Controller.tranpser!;

    public CameraZoom Zoom => Controller.recomposer!;

    public Transform Target { get; }

    public static CameraRig Build(float zoneWidth = 0.5f, float zoneHeight = 0.5f)
    {
        using var scope = BuildScope.Begin();
        var mainObject = new GameObject("Main Camera") { tag = Camera.MainCameraTag };
        var main = mainObject.AddComponent<Camera>();
        var brain = mainObject.AddComponent<CameraBrain>();
        brain.defaultBlend = CameraBlend.Cut;

        var target = new GameObject("Player").transform;

        var cameraObject = new GameObject("CM vcam");
        cameraObject.transform.rotation = Rotation.Euler(90f, 0f, 0f);
        var virtualCamera = cameraObject.AddComponent<VirtualCamera>();
        virtualCamera.follow = target;
        var body = cameraObject.AddComponent<CM_Transposer_Ext>();
        body.followOffset = new Vector3(0f, Height, 0f);
        body.xDamping = body.yDamping = body.zDamping = 0f;
        body.deathZoneWidth = zoneWidth;
        body.deathZoneHeight = zoneHeight;
        cameraObject.AddComponent<CameraZoom>();
        var controller = cameraObject.AddComponent<CM_Controller>();
        controller.virtualCamera = virtualCamera;
        return new CameraRig(main, brain, virtualCamera, controller, target);
    }

    /// <summary>The world point on the ground that the main camera shows at a screen point.</summary>
    public Vector3 GroundAt(float screenX, float screenY) => Main.ScreenToWorldPoint(new Vector3(screenX, screenY, Height));

    public Vector3 TargetOnScreen => Main.WorldToScreenPoint(Target.position);
}
