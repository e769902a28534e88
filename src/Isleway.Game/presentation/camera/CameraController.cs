using System.Globalization;
using KxFramework.Core;
using static System.FormattableString;

namespace Kx.Game;

/// <summary>
/// A follow camera for a plain engine camera, without virtual cameras: it keeps an offset from its
/// target and blends between presets. A camera-controller command whose text is a preset index blends
/// to that preset; it is meant for scenes without <see cref="CM_Controller"/>, whose commands it ignores.
/// </summary>
public class CameraController : Behaviour
{
    private const float CommandBlendTime = 0.8f;

    /// <summary>Start following when the component starts.</summary>
    public bool autoFollow = true;

    public Transform? target;

    /// <summary>When set, the camera turns to it on every follow step.</summary>
    public Transform? lookAtTarget;

    /// <summary>Per-axis factor on the wanted position; 0 keeps the camera where it is on that axis.</summary>
    public Vector3 freezon = Vector3.One;

    public bool isSmoothFollow;

    /// <summary>The camera rides on the target and keeps a local offset.</summary>
    public bool isLocal;

    public float smoothTime = 0.2f;

    /// <summary>Whose field of view the presets set; the camera on this object unless the scene says otherwise.</summary>
    public Camera? camera;

    /// <summary>The current offset from the target.</summary>
    public Vector3 distance;

    /// <summary>The position worked out by the last follow step.</summary>
    public Vector3 updatePos;

    public Vector3 smoothSpeed;

    /// <summary>Index of the current preset.</summary>
    public int currentId;

    /// <summary>1 follows every frame, 0 does not.</summary>
    public int status;

    public List<CameraData> cameraDatas = new();

    /// <summary>Progress of a preset blend, 0 to 1.</summary>
    public float percent;

    public Vector3 distance_start;

    public Vector3 distance_end;

    private readonly NotifyListening _listening;
    private readonly Func<float> _getPercent;
    private readonly Action<float> _setPercent;
    private readonly Action _blendDistance;
    private readonly Func<float> _getFieldOfView;
    private readonly Action<float> _setFieldOfView;
    private readonly Action _onBlendEnd;
    private Tween _percentBlend;
    private Tween _fieldOfViewBlend;
    private Tween _rotationBlend;
    private Action? _blendCallback;

    // Counts the presets applied, so a change can tell that a callback it ran made one of its own.
    private int _changes;

    public CameraController()
    {
        _listening = new NotifyListening(NotifyType.Msg_CameraController, NotifacitionMsg);
        _getPercent = () => percent;
        _setPercent = value => percent = value;
        _blendDistance = () => distance = Vector3.Lerp(distance_start, distance_end, percent);
        _getFieldOfView = () => camera!.fieldOfView;
        _setFieldOfView = value => camera!.fieldOfView = value;
        _onBlendEnd = OnBlendEnd;
    }

    public void Begin() => status = 1;

    public void Stop() => status = 0;

    /// <summary>
    /// Switches to preset <paramref name="_id"/>; asked for the preset it is on, it only runs
    /// <paramref name="callback"/>. An index with no preset is reported and changes nothing.
    /// </summary>
    public void ChangeTo(int _id, bool _isAnimation, float _time, Action? callback)
    {
        if (_id == currentId)
        {
            callback?.Invoke();
            return;
        }

        if (_id < 0 || _id >= cameraDatas.Count)
        {
            Debug.LogWarning(Invariant($"CameraController '{name}': there is no preset {_id} (it has {cameraDatas.Count}); the camera stays on preset {currentId}."));
            return;
        }

        currentId = _id;
        ChangeTo(cameraDatas[_id], _isAnimation, _time, callback);
    }

    /// <summary>
    /// Applies a preset: at once (offset and turn only; the callback does not run), or blended over
    /// <paramref name="_time"/> seconds, the callback running when the turn ends. A blend still under way
    /// ends where it is first, its callback running then, so two never pull the camera against each
    /// other. Should that callback change the camera itself, that later change stands, and this one
    /// is dropped, its callback (for a blend) running at once instead.
    /// </summary>
    public void ChangeTo(CameraData data, bool _isAnimation, float _time, Action? callback)
    {
        if (_rotationBlend.IsPlaying())
        {
            // Ending it through its tween runs its callback as a normal end does, so a fault in it
            // is logged instead of thrown at this caller.
            int changes = _changes;
            _rotationBlend.OnKill(_onBlendEnd).Kill();
            if (_changes != changes)
            {
                // The callback changed the camera itself, as a chain of blends does. Overriding that
                // would leave the camera off the preset it names, so the later change stands.
                if (_isAnimation)
                {
                    callback?.Invoke();
                }

                return;
            }
        }

        _changes++;
        _percentBlend.Kill();
        _fieldOfViewBlend.Kill();
        _rotationBlend.Kill();
        if (!_isAnimation)
        {
            distance = data.position;
            transform.localEulerAngles = data.rotation;
            return;
        }

        percent = 0f;
        distance_start = distance;
        distance_end = data.position;
        _percentBlend = TweenEngine.To(_getPercent, _setPercent, 1f, _time).SetUpdate(true).OnUpdate(_blendDistance).SetTarget(this);
        if (camera != null)
        {
            _fieldOfViewBlend = TweenEngine.To(_getFieldOfView, _setFieldOfView, data.fieldOfView, _time).SetUpdate(true).SetTarget(camera);
        }

        _blendCallback = callback;
        _rotationBlend = transform.DOLocalRotate(data.rotation, _time).OnComplete(_onBlendEnd);
    }

    /// <summary>Records the pose of <paramref name="_trans"/> as a new preset at the end of the list.</summary>
    public void AddData(Transform _trans, Vector3 _offset, float _field)
    {
        var data = new CameraData { fieldOfView = 60f };
        Record(data, _trans, _offset, _field);
        cameraDatas.Add(data);
    }

    /// <summary>
    /// Fills a preset from a pose: the field of view <paramref name="_field"/> when above 0, else the
    /// camera's; the offset from the target (from the world origin without one) plus
    /// <paramref name="_offset"/>; the turn as it would be under this camera's parent.
    /// </summary>
    public void Record(CameraData _data, Transform _trans, Vector3 _offset, float _field)
    {
        _data.fieldOfView = _field > 0f ? _field : camera != null ? camera.fieldOfView : _data.fieldOfView;
        _data.position = _trans.position - (target != null ? target.position : Vector3.Zero) + _offset;
        _data.rotation = Rotation.ToEuler(transform.WorldToLocalRotationInParent(_trans.rotation));
    }

    /// <summary>Takes the camera's own pose as the preset in force, without listing it, and starts following.</summary>
    public void BeginWithCurrent()
    {
        var data = new CameraData();
        Record(data, transform, Vector3.Zero, 0f);
        ChangeTo(data, false, CommandBlendTime, null);
        status = 1;
    }

    /// <summary>
    /// Rides on the target from now on: the presets and the current offset turn into the target's own
    /// axes, and the camera is parented to the target where it stands.
    /// </summary>
    public void ConvertToLocal()
    {
        if (target == null)
        {
            Debug.LogWarning("CameraController '" + name + "': ConvertToLocal needs a target; the camera stays in world space.");
            return;
        }

        // The exact inverse of ConvertToWorld, so switching there and back leaves every preset as it was.
        isLocal = true;
        var toTarget = Quaternion.Inverse(target.rotation);
        for (int i = 0; i < cameraDatas.Count; i++)
        {
            var data = cameraDatas[i];
            data.rotation = Rotation.ToEuler(toTarget * Rotation.Euler(data.rotation));
            data.position = Vector3.Transform(data.position, toTarget);
        }

        distance = Vector3.Transform(distance, toTarget);
        transform.SetParent(target, true);
    }

    /// <summary>Leaves the target: the presets turn back into world axes and the current one is applied at once.</summary>
    public void ConvertToWorld()
    {
        if (!isLocal)
        {
            return;
        }

        if (target == null)
        {
            Debug.LogWarning("CameraController '" + name + "': ConvertToWorld needs the target it rides on; the camera stays local.");
            return;
        }

        isLocal = false;
        var toWorld = target.rotation;
        for (int i = 0; i < cameraDatas.Count; i++)
        {
            var data = cameraDatas[i];
            data.rotation = Rotation.ToEuler(toWorld * Rotation.Euler(data.rotation));
            data.position = Vector3.Transform(data.position, toWorld);
        }

        transform.SetParent(null, true);
        int former = currentId;
        if (former >= 0 && former < cameraDatas.Count)
        {
            currentId = -1;
            ChangeTo(former, false, CommandBlendTime, null);
        }
    }

    /// <summary>A command whose text is a preset index blends to that preset; any other text is ignored.</summary>
    public void NotifacitionMsg(NotifyEvent _event)
    {
        if (!int.TryParse(_event.Cmd, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index))
        {
            Debug.LogWarning("CameraController '" + name + "': ignored the command \"" + _event.Cmd + "\": it is not a preset index.");
            return;
        }

        ChangeTo(index, true, CommandBlendTime, null);
    }

    protected override void Awake()
    {
        if (camera == null)
        {
            camera = GetComponent<Camera>();
        }
    }

    protected override void Start()
    {
        if (target != null)
        {
            distance = transform.position - target.position;
        }

        if (isLocal)
        {
            ConvertToLocal();
        }

        ChangeTo(currentId, false, CommandBlendTime, null);
        if (autoFollow)
        {
            status = 1;
        }

        _listening.Start();
    }

    protected override void LateUpdate()
    {
        if (status != 1)
        {
            return;
        }

        if (isLocal)
        {
            transform.localPosition = distance;
            return;
        }

        if (target == null)
        {
            return;
        }

        if (lookAtTarget != null)
        {
            transform.LookAt(lookAtTarget.position);
        }

        var current = transform.position;
        updatePos = (target.position + distance) * freezon;
        updatePos = new Vector3(
            updatePos.X == 0f ? current.X : updatePos.X,
            updatePos.Y == 0f ? current.Y : updatePos.Y,
            updatePos.Z == 0f ? current.Z : updatePos.Z);
        if (!isSmoothFollow)
        {
            transform.position = updatePos;
            return;
        }

        updatePos = Vector3.Lerp(current, updatePos, 0.5f);
        float deltaTime = Time.deltaTime;
        if (deltaTime > 0f)
        {
            transform.position = new Vector3(
                Mathf.SmoothDamp(current.X, updatePos.X, ref smoothSpeed.X, smoothTime, deltaTime),
                Mathf.SmoothDamp(current.Y, updatePos.Y, ref smoothSpeed.Y, smoothTime, deltaTime),
                Mathf.SmoothDamp(current.Z, updatePos.Z, ref smoothSpeed.Z, smoothTime, deltaTime));
        }
    }

    protected override void OnDestroy()
    {
        _listening.Stop();
    }

    private void OnBlendEnd()
    {
        var callback = _blendCallback;
        _blendCallback = null;
        callback?.Invoke();
    }
}
