namespace Isleway.Engine;

/// <summary>Something a canvas draws inside its element's rectangle.</summary>
public abstract class Graphic : Behaviour
{
    public Color color { get; set; } = Color.white;

    /// <summary>Whether the pointer can hit this graphic.</summary>
    public bool raycastTarget { get; set; } = true;

    public RectTransform rectTransform => transform as RectTransform
        ?? throw new InvalidOperationException("'" + name + "' needs a rect transform to show a " + GetType().Name + ".");
}
