namespace Isleway.Engine;

/// <summary>
/// The root of a screen-space UI. A canvas at the root of the scene covers the design space
/// (1080 x 1920 pixels, origin at the bottom left); its children draw in sibling order on top of the 3D view.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 DesignSize = new(1080f, 1920f);

    /// <summary>Canvases draw in this order, lowest first.</summary>
    public int sortingOrder { get; set; }

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException("A canvas needs an object made with a rect transform.");

    protected override void Awake()
    {
        if (transform.parent is null)
        {
            var rt = rectTransform;
            rt.anchorMin = Vector2.Zero;
            rt.anchorMax = Vector2.Zero;
            rt.pivot = new Vector2(0.5f, 0.5f);
            rt.sizeDelta = DesignSize;
            rt.localPosition = new Vector3(DesignSize.X * 0.5f, DesignSize.Y * 0.5f, 0f);
        }
    }

    protected override void OnEnable() => RenderRegistry.Canvases.Add(this);

    protected override void OnDisable() => RenderRegistry.Canvases.Remove(this);
}
