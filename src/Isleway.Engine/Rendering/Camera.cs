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

    /// <summary>Bit mask of the layers this camera draws (see <see cref="LayerMask"/>).</summary>
    public int cullingMask { get; set; } = LayerMask.Everything;

    /// <summary>
    /// The texture this camera draws into; null draws to the screen. A camera with a texture draws
    /// before the screen's camera, only the layers in its culling mask, over its background colour, so a
    /// UI image can show the picture in the same frame (see <see cref="RenderRegistry.CollectCameras"/>).
    /// </summary>
    public RenderTexture? targetTexture { get; set; }

    /// <summary>The width of the picture in pixels: the texture's, or the design width of the screen.</summary>
    public float pixelWidth => targetTexture is { } texture ? texture.width : Canvas.DesignSize.X;

    /// <summary>The height of the picture in pixels: the texture's, or the design height of the screen.</summary>
    public float pixelHeight => targetTexture is { } texture ? texture.height : Canvas.DesignSize.Y;

    /// <summary>Width over height of the picture.</summary>
    public float aspect => pixelWidth / pixelHeight;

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

    /// <summary>
    /// The world point seen at a screen point. x and y are design pixels (1080 x 1920, origin at the
    /// bottom left, as the pointer reports them), or the pixels of the camera's target texture when it
    /// has one; z is the depth in front of the camera, measured from
    /// its position along its forward axis. A perspective camera's field of view is the vertical angle;
    /// the camera's scale plays no part.
    /// </summary>
    public Vector3 ScreenToWorldPoint(Vector3 screenPointWithDepth)
    {
        float halfHeight = HalfViewHeightAt(screenPointWithDepth.Z);
        var view = new Vector3(
            ((screenPointWithDepth.X / pixelWidth * 2f) - 1f) * halfHeight * aspect,
            ((screenPointWithDepth.Y / pixelHeight * 2f) - 1f) * halfHeight,
            screenPointWithDepth.Z);
        return transform.position + Vector3.Transform(view, transform.rotation);
    }

    /// <summary>
    /// The screen point of a world point, in design pixels, with its depth in front of the camera as z.
    /// A point behind a perspective camera has a negative z and mirrored x and y; one level with the
    /// camera's position has no screen position at all (its x and y are not finite).
    /// </summary>
    public Vector3 WorldToScreenPoint(Vector3 position)
    {
        var view = Vector3.Transform(position - transform.position, Quaternion.Inverse(transform.rotation));
        float halfHeight = HalfViewHeightAt(view.Z);
        return new Vector3(
            ((view.X / (halfHeight * aspect)) + 1f) * 0.5f * pixelWidth,
            ((view.Y / halfHeight) + 1f) * 0.5f * pixelHeight,
            view.Z);
    }

    /// <summary>Whether this camera draws objects on <paramref name="layer"/>.</summary>
    public bool IsLayerVisible(int layer) => LayerMask.Contains(cullingMask, layer);

    /// <summary>Half the height of the visible area at a depth: the frustum's for perspective, fixed for orthographic.</summary>
    private float HalfViewHeightAt(float depth) =>
        orthographic ? orthographicSize : depth * MathF.Tan(fieldOfView * 0.5f * Mathf.Deg2Rad);

    protected override void OnEnable() => RenderRegistry.Cameras.Add(this);

    protected override void OnDisable() => RenderRegistry.Cameras.Remove(this);
}
