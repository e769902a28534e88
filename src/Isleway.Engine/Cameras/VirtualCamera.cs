using static System.FormattableString;

namespace Isleway.Engine;

/// <summary>
/// A camera placement that a <see cref="CameraBrain"/> can hand to the real camera. Of the enabled
/// virtual cameras, the one with the highest <see cref="priority"/> is live; on a tie the one enabled
/// most recently wins, so switching a camera's object on hands it the view.
/// <para>
/// Every enabled virtual camera is updated each frame, live or not, so one that takes over is already in
/// place. A <see cref="FollowBody"/> on the same object decides where it stands (without one it stays
/// where its transform is); with a <see cref="lookAt"/> target it turns to that target (otherwise it keeps
/// its transform's rotation); a <see cref="CameraZoom"/> on the same object scales its view. The result
/// is written back to its own transform and kept in <see cref="state"/>.
/// </para>
/// </summary>
public sealed class VirtualCamera : Behaviour
{
    private float _fieldOfView = 60f;
    private float _orthographicSize = 5f;

    public int priority { get; set; } = 10;

    /// <summary>The object the body follows; without one the body leaves the camera where it is.</summary>
    public Transform? follow { get; set; }

    /// <summary>The object the camera turns to face.</summary>
    public Transform? lookAt { get; set; }

    /// <summary>The vertical view angle in degrees, before any zoom; between 1 and 179.</summary>
    public float fieldOfView
    {
        get => _fieldOfView;
        set
        {
            if (float.IsNaN(value) || value < 1f || value > 179f)
            {
                Debug.LogError(Invariant($"VirtualCamera '{name}': field of view must be between 1 and 179 degrees, got {value}; it stays {_fieldOfView}."));
                return;
            }

            _fieldOfView = value;
        }
    }

    /// <summary>Half the view's height in world units, for an orthographic camera, before any zoom.</summary>
    public float orthographicSize
    {
        get => _orthographicSize;
        set
        {
            if (float.IsNaN(value) || value <= 0f)
            {
                Debug.LogError(Invariant($"VirtualCamera '{name}': orthographic size must be above 0, got {value}; it stays {_orthographicSize}."));
                return;
            }

            _orthographicSize = value;
        }
    }

    /// <summary>
    /// False until the camera has been placed once since it was enabled; while false the body jumps
    /// straight to its goal instead of damping towards it. Clear it to make the camera cut to its target.
    /// </summary>
    public bool previousStateIsValid { get; set; }

    /// <summary>The placement worked out on the last update.</summary>
    public CameraState state { get; private set; }

    /// <summary>The follow body on this object, if any.</summary>
    public FollowBody? body => GetComponent<FollowBody>();

    /// <summary>The zoom on this object, if any.</summary>
    public CameraZoom? zoom => GetComponent<CameraZoom>();

    /// <summary>
    /// Tells the camera its target jumped by <paramref name="positionDelta"/>, so it jumps along instead of
    /// sweeping after it.
    /// </summary>
    public void OnTargetObjectWarped(Transform target, Vector3 positionDelta)
    {
        var followBody = body;
        if (followBody is not null && follow == target)
        {
            followBody.OnTargetObjectWarped(positionDelta);
        }
    }

    internal void UpdateState(float deltaTime)
    {
        var node = transform;
        var position = node.position;
        var followBody = body;
        var target = follow;
        if (followBody is not null && followBody.isActiveAndEnabled && target != null)
        {
            position = followBody.PlaceCamera(target, previousStateIsValid, deltaTime);
        }

        var rotation = node.rotation;
        var aim = lookAt;
        if (aim != null)
        {
            var direction = aim.position - position;
            if (direction.LengthSquared() > 1e-10f)
            {
                rotation = Rotation.LookRotation(direction, Vector3.UnitY);
            }
        }

        node.SetPositionAndRotation(position, rotation);

        float fov = _fieldOfView;
        float size = _orthographicSize;
        var zoomer = zoom;
        if (zoomer is not null && zoomer.isActiveAndEnabled)
        {
            fov = Mathf.Clamp(fov * zoomer.zoomScale, 1f, 179f);
            size *= zoomer.zoomScale;
        }

        state = new CameraState(position, rotation, fov, size);
        previousStateIsValid = true;
    }

    protected override void OnEnable()
    {
        previousStateIsValid = false;
        VirtualCameras.Cameras.Add(this);
    }

    protected override void OnDisable() => VirtualCameras.Cameras.Remove(this);
}
