namespace Isleway.Engine;

/// <summary>Where a camera stands, where it looks and how wide it sees: what a virtual camera hands the real one.</summary>
public struct CameraState
{
    public Vector3 position;
    public Quaternion rotation;
    public float fieldOfView;
    public float orthographicSize;

    public CameraState(Vector3 position, Quaternion rotation, float fieldOfView, float orthographicSize)
    {
        this.position = position;
        this.rotation = rotation;
        this.fieldOfView = fieldOfView;
        this.orthographicSize = orthographicSize;
    }

    /// <summary>The state a fraction <paramref name="t"/> (clamped to 0..1) of the way from <paramref name="a"/> to <paramref name="b"/>.</summary>
    public static CameraState Lerp(in CameraState a, in CameraState b, float t)
    {
        t = Mathf.Clamp01(t);
        return new CameraState(
            Vector3.Lerp(a.position, b.position, t),
            Quaternion.Slerp(a.rotation, b.rotation, t),
            Mathf.LerpUnclamped(a.fieldOfView, b.fieldOfView, t),
            Mathf.LerpUnclamped(a.orthographicSize, b.orthographicSize, t));
    }

    /// <summary>What <paramref name="camera"/> shows right now.</summary>
    public static CameraState Of(Camera camera) =>
        new(camera.transform.position, camera.transform.rotation, camera.fieldOfView, camera.orthographicSize);
}
