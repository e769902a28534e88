namespace Isleway.Engine;

/// <summary>Something a canvas draws inside its element's rectangle.</summary>
public abstract class Graphic : Behaviour
{
    private bool _raycastTarget = true;

    public Color color { get; set; } = Color.white;

    /// <summary>
    /// A multiplier on top of <see cref="color"/> that selectables set for their state (pressed, disabled),
    /// so the authored colour survives the transition.
    /// </summary>
    public Color tint { get; set; } = Color.white;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool raycastTarget
    {
        get => _raycastTarget;
        set
        {
            _raycastTarget = value;

            // The marks of what places a pointer target are made with the order: make them again.
            CanvasGraphics.MarkStale();
        }
    }

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException("'" + name + "' needs a rect transform to show a " + GetType().Name + ".");

    /// <summary>The nearest canvas on this object or above it, or null outside any canvas.</summary>
    public Canvas? canvas => gameObject.GetComponentInParent<Canvas>();

    /// <summary>The product of the alphas of the canvas groups over this graphic.</summary>
    public float groupAlpha => CanvasGroup.GetEffectiveAlpha(transform);

    /// <summary>The colour to draw with: the colour times the tint, its alpha times the canvas groups' alpha.</summary>
    public Color GetDrawColor() => Fade(color * tint);

    /// <summary>Whether the pointer at a screen point hits this graphic, ignoring what lies on top of it.</summary>
    public bool IsRaycastHit(Vector2 screenPoint) =>
        raycastTarget
        && isActiveAndEnabled
        && transform is RectTransform rt
        && rt.ContainsWorldPoint(screenPoint)
        && CanvasGroup.AllowsRaycasts(transform);

    /// <summary>Multiplies a colour's alpha by the canvas groups' alpha.</summary>
    protected Color Fade(Color c)
    {
        c.a *= groupAlpha;
        return c;
    }
}
