namespace Kx.Game;

/// <summary>
/// The level camera's body: the engine's damped follow body with a death zone in the middle of the
/// screen. While the target stays inside the zone on a screen axis the camera holds still along the
/// matching world axis (screen x drives world X, screen y drives world Z); beyond it the camera follows
/// more and more strongly, fully once the target reaches the screen's edge. World Y is left to the
/// damping alone.
/// </summary>
public class CM_Transposer_Ext : FollowBody
{
    /// <summary>Width of the zone as a share of the screen width, 0 to 1.</summary>
    public float deathZoneWidth;

    /// <summary>Height of the zone as a share of the screen height, 0 to 1.</summary>
    public float deathZoneHeight;

    /// <summary>How much of the damped step along world X is taken, 0 to 1.</summary>
    public float FollowAttachmentX = 1f;

    /// <summary>How much of the damped step along world Y is taken; the game never changes it.</summary>
    public float FollowAttachmentY = 1f;

    /// <summary>How much of the damped step along world Z is taken, 0 to 1.</summary>
    public float FollowAttachmentZ = 1f;

    public bool isShowGuide;

    /// <summary>0 watches nothing, 1 both screen axes, 2 only horizontal, 3 only vertical; others nothing.</summary>
    public int status = 1;

    /// <summary>Projects the target onto the screen; the main camera, taken at start.</summary>
    public Camera? camera;

    /// <summary>The zone in screen pixels, centred; fixed when the body starts.</summary>
    public Rect deathZone;

    public float screen_width = Screen.width;

    public float screen_height = Screen.height;

    public void EnableDeathZone() => status = 1;

    public void DisableDeathZone()
    {
        status = 0;
        FollowAttachmentZ = 1f;
        FollowAttachmentX = 1f;
    }

    public void SetDeathZoneStatus(int _status)
    {
        status = _status;
        FollowAttachmentZ = 0f;
        FollowAttachmentX = 0f;
    }

    public void CalcDeathZone()
    {
        float width = Mathf.Lerp(0f, screen_width, deathZoneWidth);
        float height = Mathf.Lerp(0f, screen_height, deathZoneHeight);
        deathZone = new Rect((screen_width * 0.5f) - (width * 0.5f), (screen_height * 0.5f) - (height * 0.5f), width, height);
    }

    /// <summary>
    /// The target's screen position in pixels (origin bottom left), its depth in front of the camera as
    /// z. Without a camera there is no screen position: x and y are not numbers.
    /// </summary>
    public Vector3 GetTargetPosInScreen(Transform target)
    {
        if (camera == null)
        {
            // The main camera may have come up after this body started.
            camera = Camera.main;
        }

        return camera != null ? camera.WorldToScreenPoint(target.position) : new Vector3(float.NaN, float.NaN, 0f);
    }

    public Vector3 FomratByAttachment(Vector3 _in) =>
        new(_in.X * Mathf.Clamp01(FollowAttachmentX), _in.Y * Mathf.Clamp01(FollowAttachmentY), _in.Z * Mathf.Clamp01(FollowAttachmentZ));

    /// <summary>Recomputes the attachments that the current status watches.</summary>
    public void Logic()
    {
        bool horizontal = status == 1 || status == 2;
        bool vertical = status == 1 || status == 3;
        var target = virtualCamera?.follow;
        if ((!horizontal && !vertical) || target == null)
        {
            return;
        }

        var p = GetTargetPosInScreen(target);

        // A target behind the camera, or one that cannot be projected, is as good as off the screen:
        // follow it fully rather than hold the camera on a mirrored position.
        bool projected = p.Z > 0f && float.IsFinite(p.X) && float.IsFinite(p.Y);
        if (horizontal)
        {
            bool outside = !projected || p.X < deathZone.x || p.X > deathZone.x + deathZone.width;
            FollowAttachmentX = outside ? CalcAttachment(screen_width, deathZone.width, projected ? p.X : float.NaN) : 0f;
        }

        if (vertical)
        {
            bool outside = !projected || p.Y < deathZone.y || p.Y > deathZone.y + deathZone.height;
            FollowAttachmentZ = outside ? CalcAttachment(screen_height, deathZone.height, projected ? p.Y : float.NaN) : 0f;
        }
    }

    /// <summary>
    /// The attachment for a position <paramref name="_in"/> on one screen axis of size
    /// <paramref name="_screen_p"/> with a zone of size <paramref name="_death_p"/>: 1 at the screen's
    /// edge and beyond, falling evenly to 0 at the zone's edge.
    /// </summary>
    public float CalcAttachment(float _screen_p, float _death_p, float _in)
    {
        if (!(_in >= 0f && _in <= _screen_p))
        {
            return 1f;
        }

        float band = (_screen_p - _death_p) * 0.5f;
        float toNearerEdge = _in > _screen_p * 0.5f ? _screen_p - _in : _in;
        return 1f - Mathf.InverseLerp(0f, band, toNearerEdge);
    }

    protected override void Start()
    {
        camera = Camera.main;

        // The zone is measured in the pixels the camera projects into, so the two always agree.
        screen_width = camera != null ? camera.pixelWidth : Screen.width;
        screen_height = camera != null ? camera.pixelHeight : Screen.height;
        CalcDeathZone();
    }

    protected override Vector3 ModifyStep(Vector3 dampedStep, float deltaTime)
    {
        Logic();
        return FomratByAttachment(dampedStep);
    }
}
