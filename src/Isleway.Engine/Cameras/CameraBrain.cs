using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// Puts a real camera where the live <see cref="VirtualCamera"/> is: the camera on the brain's own
/// object, or <see cref="Camera.main"/> when it has none. It runs once a frame, after every LateUpdate
/// and before drawing, so the picture and the screen-point conversions of that frame both see the
/// placed camera. When the live camera changes the view travels over <see cref="defaultBlend"/>; a
/// change in the middle of a blend starts a new one from wherever the view is. With no virtual camera
/// enabled the real camera is left alone. Blends run on scaled time.
/// </summary>
public sealed class CameraBrain : Behaviour
{
    private VirtualCamera? _live;
    private VirtualCamera? _blendFromCamera;
    private CameraState _blendFrom;
    private CameraBlend _blend;
    private float _blendElapsed;
    private bool _blending;
    private bool _blendJustStarted;
    private Vector3 _positionOffset;

    public CameraBlend defaultBlend { get; set; } = new(CameraBlendStyle.EaseInOut, 2f);

    /// <summary>
    /// Added, in world axes, to every position the brain gives the real camera. The brain overwrites the
    /// camera's pose each frame, so an effect on top of the live placement (a shake) goes here instead of
    /// onto the camera's transform. Not applied while no virtual camera is enabled.
    /// </summary>
    public Vector3 positionOffset
    {
        get => _positionOffset;
        set
        {
            if (!float.IsFinite(value.X) || !float.IsFinite(value.Y) || !float.IsFinite(value.Z))
            {
                Debug.LogError(Invariant($"CameraBrain '{name}': position offset must be finite, got {value}; it stays {_positionOffset}."));
                return;
            }

            _positionOffset = value;
        }
    }

    /// <summary>The virtual camera the view belongs to (or is travelling to), or null.</summary>
    public VirtualCamera? activeVirtualCamera => _live != null ? _live : null;

    public bool isBlending => _blending;

    /// <summary>The camera this brain moves: its own object's, else the main camera.</summary>
    public Camera? outputCamera => GetComponent<Camera>() ?? Camera.main;

    internal void Tick(VirtualCamera? live, float deltaTime)
    {
        var camera = outputCamera;
        if (camera == null)
        {
            return;
        }

        if (live != _live)
        {
            SwitchTo(live, camera);
        }

        if (live == null)
        {
            return;
        }

        var output = live.state;
        if (_blending)
        {
            output = Blend(output, deltaTime);
        }

        Apply(camera, output);
    }

    private void SwitchTo(VirtualCamera? live, Camera camera)
    {
        if (live == null || _live == null || defaultBlend.isCut)
        {
            _blending = false;
        }
        else
        {
            // A blend cut short starts over from the picture as it stands; otherwise the view leaves the
            // old camera as it moves on.
            _blendFromCamera = _blending ? null : _live;
            _blendFrom = _blending ? CameraState.Of(camera) : _live.state;
            _blend = defaultBlend;
            _blending = true;
            _blendElapsed = 0f;
            _blendJustStarted = true;
        }

        _live = live;
    }

    private CameraState Blend(in CameraState to, float deltaTime)
    {
        if (_blendJustStarted)
        {
            _blendJustStarted = false;
        }
        else
        {
            _blendElapsed += deltaTime;
        }

        if (_blendElapsed >= _blend.time)
        {
            _blending = false;
            _blendFromCamera = null;
            return to;
        }

        if (_blendFromCamera != null && _blendFromCamera.isActiveAndEnabled)
        {
            _blendFrom = _blendFromCamera.state;
        }

        return CameraState.Lerp(_blendFrom, to, _blend.Evaluate(_blendElapsed / _blend.time));
    }

    private void Apply(Camera camera, in CameraState state)
    {
        camera.transform.SetPositionAndRotation(state.position + _positionOffset, state.rotation);
        camera.fieldOfView = state.fieldOfView;
        camera.orthographicSize = state.orthographicSize;
    }

    protected override void OnEnable() => VirtualCameras.Brains.Add(this);

    protected override void OnDisable()
    {
        VirtualCameras.Brains.Remove(this);
        _live = null;
        _blending = false;
        _blendFromCamera = null;
    }
}
