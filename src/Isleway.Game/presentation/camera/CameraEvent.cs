using KxFramework.Core;

namespace Kx.Game;

/// <summary>
/// Shakes the main camera on the camera command "Shake": half a second, one unit strong, fading out.
/// A camera brain puts the main camera where its live virtual camera is every frame and would wipe a
/// shake of the camera's own transform, so under a brain the shake is played on a hidden pivot and
/// handed to the brain as an offset on top of the placement.
/// </summary>
public class CameraEvent : Behaviour
{
    private const float ShakeTime = 0.5f;
    private const float ShakeStrength = 1f;
    private const int ShakeVibrato = 10;
    private const float ShakeRandomness = 90f;

    /// <summary>The main camera, taken at creation.</summary>
    public Camera? camera;

    private readonly NotifyListening _listening;
    private Tween _shake;
    private Transform? _shakePivot;
    private CameraBrain? _shakenBrain;

    public CameraEvent()
    {
        _listening = new NotifyListening(NotifyType.Msg_Camera, NotifacitionMsg);
    }

    /// <summary>Only "Shake" is this component's; "Next" belongs to the camera list.</summary>
    public void NotifacitionMsg(NotifyEvent _event)
    {
        if (string.Equals(_event.Cmd, "Shake", StringComparison.Ordinal))
        {
            Shake();
        }
    }

    protected override void Awake()
    {
        camera = Camera.main;
        _listening.Start();
    }

    protected override void LateUpdate()
    {
        if (_shakenBrain == null)
        {
            return;
        }

        bool shaking = _shake.IsActive();
        _shakenBrain.positionOffset = shaking ? _shakePivot!.localPosition : Vector3.Zero;
        if (!shaking)
        {
            _shakenBrain = null;
        }
    }

    protected override void OnDestroy()
    {
        EndShake();
        if (_shakePivot != null)
        {
            Destroy(_shakePivot.gameObject);
        }

        _listening.Stop();
    }

    private void Shake()
    {
        if (camera == null)
        {
            Debug.LogWarning("CameraEvent '" + name + "': there is no main camera to shake.");
            return;
        }

        // A shake on top of one still running would start from a shaken pose and never settle back.
        EndShake();
        var brain = camera.GetComponent<CameraBrain>();
        if (brain != null && brain.isActiveAndEnabled && brain.activeVirtualCamera != null)
        {
            _shakenBrain = brain;
            _shake = ShakePivot().DOShakePosition(ShakeTime, ShakeStrength, ShakeVibrato, ShakeRandomness, fadeOut: true);
        }
        else
        {
            _shake = camera.transform.DOShakePosition(ShakeTime, ShakeStrength, ShakeVibrato, ShakeRandomness, fadeOut: true);
        }
    }

    private void EndShake()
    {
        _shake.Kill(complete: true);
        if (_shakenBrain != null)
        {
            _shakenBrain.positionOffset = Vector3.Zero;
        }

        _shakenBrain = null;
    }

    private Transform ShakePivot()
    {
        if (_shakePivot == null)
        {
            var pivot = new GameObject("CameraShake");
            pivot.transform.SetParent(transform, false);
            _shakePivot = pivot.transform;
        }

        return _shakePivot;
    }
}
