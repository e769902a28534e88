namespace Isleway.Engine;

/// <summary>A perspective (or orthographic) view of the world. The main camera is tagged "MainCamera".</summary>
public sealed class Camera : Behaviour
{
    public const string MainCameraTag = "MainCamera";

    public float fieldOfView { get; set; } = 60f;

    public float nearClipPlane { get; set; } = 0.3f;

    public float farClipPlane { get; set; } = 1000f;

    public bool orthographic { get; set; }

    public float orthographicSize { get; set; } = 5f;

    public Color backgroundColor { get; set; } = new(0.19f, 0.3f, 0.47f, 1f);

    /// <summary>Cameras draw in depth order, lowest first.</summary>
    public float depth { get; set; }

    /// <summary>Bit mask of the layers this camera draws.</summary>
    public int cullingMask { get; set; } = -1;

    /// <summary>The first enabled camera tagged "MainCamera", or null.</summary>
    public static Camera? main
    {
        get
        {
            var cameras = RenderRegistry.Cameras;
            for (int i = 0; i < cameras.Count; i++)
            {
                if (cameras[i].CompareTag(MainCameraTag))
                {
                    return cameras[i];
                }
            }

            return null;
        }
    }

    protected override void OnEnable() => RenderRegistry.Cameras.Add(this);

    protected override void OnDisable() => RenderRegistry.Cameras.Remove(this);
}
