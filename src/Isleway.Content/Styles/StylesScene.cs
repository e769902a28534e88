using Isleway.Content.Characters;
using Kx.Game;

namespace Isleway.Content.Styles;

/// <summary>
/// A level's view of every scene style: a fixture level laid on the style's dressing, seen from
/// behind and above as the level's camera sees it, with a character on the entry tile and the look's
/// name at the top. Open it with <c>--scene Styles</c> (and <c>--style N</c> for a look); the arrow
/// keys step through the looks, and swipes play the fixture, so the later lands and their ground
/// pieces rise into view.
/// </summary>
public static class StylesScene
{
    public const string Name = "Styles";

    /// <summary>Where the camera stands from the avatar: high and behind.</summary>
    private static readonly Vector3 FollowOffset = new(0f, 12.5f, -12.5f);

    public static void Build()
    {
        var light = Node.Empty("Sun").Turned(Rotation.Euler(55f, -35f, 0f)).Add<Light>();
        light.color = Color.FromBytes(255, 250, 240);
        light.ambient = 0.5f;

        var player = BuildPlayer();
        BuildCamera(player);
        var canvas = Node.Ui("Caption").With<Canvas>().With(out CanvasScaler scaler).transform;
        scaler.referenceResolution = Canvas.DesignSize;
        scaler.matchWidthOrHeight = 0.5f;
        var caption = Node.Ui("Name", canvas).Rect(new Vector2(0f, 840f), new Vector2(1000f, 120f)).Label(string.Empty, 80, Color.white).ClickThrough();

        var showcase = Node.Empty("Game Res Loader").Add<StyleShowcase>();
        showcase.player = player;
        showcase.caption = caption;
    }

    private static PlayerController BuildPlayer()
    {
        var avatar = Node.Empty("Player").With(out PlayerController player).transform;
        player.unitContainer = Node.Empty("Container", avatar).transform;
        player.lookAtPoint = Node.Empty("LookAt", avatar).transform;
        player.roleBody = Node.Empty("Role", player.unitContainer).transform;
        player.moneyTrail = Node.Empty("Money Trail", avatar).Add<ParticleSystem>();
        player.moneyTrail.playOnAwake = false;
        if (Resources.Load<Prefab>(CharacterPrefabs.ManPath(RoleManType.Normal01)) is { } model)
        {
            Object.Instantiate(model).transform.SetParent(player.roleBody, false);
        }

        return player;
    }

    private static void BuildCamera(PlayerController player)
    {
        Node.Empty("Main Camera").Tagged(Camera.MainCameraTag).With(out Camera camera).With<CameraBrain>();
        camera.fieldOfView = 42f;
        camera.cullingMask = LayerMask.Everything & ~(1 << LayerMask.Preview);

        Node.Empty("Level Camera")
            .Placed(FollowOffset)
            .With(out VirtualCamera view)
            .With(out CM_Transposer_Ext body)
            .With(out CameraZoom zoom)
            .With(out CM_Controller controller);
        view.fieldOfView = 42f;
        view.follow = player.transform;
        view.lookAt = player.lookAtPoint;
        body.followOffset = FollowOffset;
        body.deathZoneWidth = 0.15f;
        body.deathZoneHeight = 0.08f;
        body.xDamping = 1.2f;
        body.yDamping = 0f;
        body.zDamping = 1.2f;
        controller.virtualCamera = view;
        controller.recomposer = zoom;
    }
}
