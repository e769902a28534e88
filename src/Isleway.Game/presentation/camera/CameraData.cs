namespace Kx.Game;

/// <summary>A preset of the follow camera: where it stands from its target, how it is turned, how wide it sees.</summary>
[Serializable]
public class CameraData
{
    /// <summary>The camera's offset from the target.</summary>
    public Vector3 position;

    /// <summary>Euler angles in degrees.</summary>
    public Vector3 rotation;

    public float fieldOfView = 60f;
}
