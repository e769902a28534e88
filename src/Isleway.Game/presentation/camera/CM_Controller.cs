using KxFramework.Core;
using static System.FormattableString;

namespace Kx.Game;

/// <summary>
/// Carries out the camera-controller commands on the level's main virtual camera: the death-zone rule
/// of its body, the body's damping per axis and the zoom. Level play reaches the camera only through
/// the static posting operations here, so the camera can change without level play knowing.
/// </summary>
public class CM_Controller : Behaviour
{
    private const float ZoomTime = 0.6f;

    /// <summary>A tweened damping change always takes this long, whatever time the caller asked for.</summary>
    private const float DampingTime = 0.2f;

    /// <summary>The camera whose body is steered.</summary>
    public VirtualCamera? virtualCamera;

    /// <summary>That camera's body; found at creation.</summary>
    public CM_Transposer_Ext? tranpser;

    /// <summary>The zoom on this object; found at creation.</summary>
    public CameraZoom? recomposer;

    public float deathZoneW;

    public float deathZoneH;

    /// <summary>Zoom scale at a zoom percent of 0.</summary>
    public float fovScaleMin = 1.35f;

    /// <summary>Zoom scale at a zoom percent of 1.</summary>
    public float fovScaleMax = 1.8f;

    /// <summary>The running zoom tween.</summary>
    public Tween tween;

    /// <summary>The damping tween started last.</summary>
    public Tween tweenDamping;

    private readonly NotifyListening _listening;
    private readonly Func<float> _getZoom;
    private readonly Action<float> _setZoom;
    private readonly Func<float>[] _getDamping;
    private readonly Action<float>[] _setDamping;

    public CM_Controller()
    {
        _listening = new NotifyListening(NotifyType.Msg_CameraController, NotifacitionMsg);
        _getZoom = () => recomposer!.zoomScale;
        _setZoom = value => recomposer!.zoomScale = value;
        _getDamping = [() => tranpser!.xDamping, () => tranpser!.yDamping, () => tranpser!.zDamping];
        _setDamping = [value => tranpser!.xDamping = value, value => tranpser!.yDamping = value, value => tranpser!.zDamping = value];
    }

    public static void CloseDeathZone() => Post("CloseDeathZone", 0, 0f);

    public static void OpenDeathZone() => Post("OpenDeathZone", 0, 0f);

    public static void SetDeathZoneStatus(int _status) => Post("SetDeathZoneStatus", _status, 0f);

    /// <summary>Zooms to the scale at <paramref name="_percent"/> (0 to 1) of the way from the closest to the widest view.</summary>
    public static void SetZoomScale(float _percent) => Post("SetZoomScale", 0, _percent);

    /// <summary>
    /// Sets the damping of axis <paramref name="_axis"/> (0 X, 1 Y, 2 Z): at once when
    /// <paramref name="_time"/> is not above 0, otherwise tweened, over the fixed tween time.
    /// </summary>
    public static void SetDamping(int _axis, float _percent, float _time) =>
        Post(_time > 0f ? "SetDamping_Time" : "SetDamping", _axis, _percent);

    /// <summary>Commands this controller does not know are ignored.</summary>
    public void NotifacitionMsg(NotifyEvent _event)
    {
        switch (_event.Cmd)
        {
            case "CloseDeathZone":
                if (HasBody())
                {
                    tranpser!.status = 0;
                    tranpser.FollowAttachmentZ = 1f;
                    tranpser.FollowAttachmentX = 1f;
                }

                break;
            case "OpenDeathZone":
                if (HasBody())
                {
                    tranpser!.status = 1;
                }

                break;
            case "SetDeathZoneStatus":
                if (HasBody())
                {
                    tranpser!.FollowAttachmentZ = 0f;
                    tranpser.FollowAttachmentX = 0f;
                    tranpser.status = _event.ParamsInt;
                }

                break;
            case "SetZoomScale":
                Zoom(_event.ParamsFloat);
                break;
            case "SetDamping_Time":
                Damp(_event.ParamsInt, _event.ParamsFloat, tweened: true);
                break;
            case "SetDamping":
                Damp(_event.ParamsInt, _event.ParamsFloat, tweened: false);
                break;
        }
    }

    protected override void Awake()
    {
        if (tranpser == null && virtualCamera != null)
        {
            tranpser = virtualCamera.body as CM_Transposer_Ext;
        }

        if (recomposer == null)
        {
            recomposer = GetComponent<CameraZoom>();
        }

        if (tranpser == null)
        {
            Debug.LogError("CM_Controller '" + name + "': the virtual camera has no CM_Transposer_Ext body; death-zone and damping commands are ignored.");
        }

        if (recomposer == null)
        {
            Debug.LogError("CM_Controller '" + name + "': no CameraZoom on this object; zoom commands are ignored.");
        }

        _listening.Start();
    }

    protected override void OnDestroy()
    {
        _listening.Stop();
    }

    private static void Post(string cmd, int paramsInt, float paramsFloat)
    {
        var evt = NotifacitionManager.AllocateEvent();
        evt.Type = NotifyType.Msg_CameraController;
        evt.Cmd = cmd;
        evt.ParamsInt = paramsInt;
        evt.ParamsFloat = paramsFloat;
        NotifacitionManager.Post(evt);
    }

    private bool HasBody() => tranpser != null;

    private void Zoom(float percent)
    {
        if (recomposer == null)
        {
            return;
        }

        if (float.IsNaN(percent))
        {
            Debug.LogWarning("CM_Controller: SetZoomScale needs a zoom percent, got NaN; the zoom stays.");
            return;
        }

        tween.Kill();
        float scale = Mathf.Lerp(fovScaleMin, fovScaleMax, percent);
        tween = TweenEngine.To(_getZoom, _setZoom, scale, ZoomTime).SetEase(Ease.Linear).SetTarget(recomposer);
    }

    private void Damp(int axis, float damping, bool tweened)
    {
        if (tranpser == null || axis < 0 || axis > 2)
        {
            return;
        }

        if (float.IsNaN(damping) || damping < 0f)
        {
            Debug.LogWarning(Invariant($"CM_Controller: damping must be 0 or more seconds, got {damping} for axis {axis}; it stays."));
            return;
        }

        if (tweened)
        {
            tweenDamping = TweenEngine.To(_getDamping[axis], _setDamping[axis], damping, DampingTime).SetEase(Ease.Linear).SetTarget(tranpser);
        }
        else
        {
            _setDamping[axis](damping);
        }
    }
}
