namespace Isleway.Engine;

/// <summary>
/// The root of a screen-space UI. A root canvas (one with no canvas above it) covers the screen: its
/// world units are screen pixels with the origin at the bottom left, and a <see cref="CanvasScaler"/> on
/// it sets how many canvas units a pixel holds. Its children draw in sibling order on top of the 3D view.
/// A canvas inside another canvas is laid out and drawn as part of its parent.
/// </summary>
public sealed class Canvas : Behaviour
{
    public static readonly Vector2 DesignSize = new(1080f, 1920f);

    private int _sortingOrder;

    /// <summary>Root canvases draw in this order, lowest first; ties keep the order they were enabled in.</summary>
    public int sortingOrder
    {
        get => _sortingOrder;
        set
        {
            if (_sortingOrder != value)
            {
                _sortingOrder = value;
                CanvasGraphics.MarkStale();
            }
        }
    }

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException("A canvas needs an object made with a rect transform.");

    /// <summary>Screen pixels per canvas unit: the root canvas's scale.</summary>
    public float scaleFactor => rootCanvas.transform.lossyScale.X;

    /// <summary>Whether no canvas sits above this one.</summary>
    public bool isRootCanvas => FindCanvasAbove(transform) is null;

    /// <summary>The outermost canvas this one belongs to (itself when it is a root).</summary>
    public Canvas rootCanvas
    {
        get
        {
            var root = this;
            for (var above = FindCanvasAbove(transform); above is not null; above = FindCanvasAbove(above.transform))
            {
                root = above;
            }

            return root;
        }
    }

    /// <summary>Adds this canvas's drawable graphics, back to front, to <paramref name="results"/>.</summary>
    public void GetGraphics(List<Graphic> results) => CanvasGraphics.CollectGraphics(this, results);

    /// <summary>Places a root canvas over the screen, scaled by its scaler; a nested canvas is left alone.</summary>
    internal void LayOutAsRoot()
    {
        if (IsDestroyed || transform is not RectTransform rt || FindCanvasAbove(transform) is not null)
        {
            return;
        }

        var screen = Screen.size;
        var scaler = GetComponent<CanvasScaler>();
        float scale = scaler is not null && scaler.isActiveAndEnabled ? scaler.ComputeScaleFactor(screen) : 1f;
        var parentScale = transform.parent?.lossyScale ?? Vector3.One;

        rt.anchorMin = Vector2.Zero;
        rt.anchorMax = Vector2.Zero;
        rt.pivot = new Vector2(0.5f, 0.5f);
        rt.sizeDelta = screen / scale;
        transform.rotation = Quaternion.Identity;
        transform.localScale = new Vector3(Divide(scale, parentScale.X), Divide(scale, parentScale.Y), Divide(1f, parentScale.Z));
        transform.position = new Vector3(screen.X * 0.5f, screen.Y * 0.5f, 0f);
    }

    private static float Divide(float value, float by) => MathF.Abs(by) < 1e-12f ? value : value / by;

    internal static void LayOutAllRoots()
    {
        var canvases = RenderRegistry.Canvases;
        for (int i = 0; i < canvases.Count; i++)
        {
            canvases[i].LayOutAsRoot();
        }
    }

    internal static Canvas? FindCanvasAbove(Transform node)
    {
        for (var t = node.parent; t is not null; t = t.parent)
        {
            var canvas = t.gameObject.GetComponent<Canvas>();
            if (canvas is not null)
            {
                return canvas;
            }
        }

        return null;
    }

    protected override void OnEnable()
    {
        RenderRegistry.Canvases.Add(this);
        LayOutAsRoot();
    }

    protected override void OnDisable() => RenderRegistry.Canvases.Remove(this);
}
