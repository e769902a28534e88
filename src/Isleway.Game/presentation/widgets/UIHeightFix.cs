namespace Kx;

/// <summary>
/// Stretches a panel down to a padding node when it starts, so tall screens show no gap under it; it
/// never shrinks the panel.
/// </summary>
public class UIHeightFix : Behaviour
{
    /// <summary>Kept for the templates that author it; nothing reads it.</summary>
    public Vector3 offset;

    public RectTransform? bottomPadding;

    protected override void Start()
    {
        if (!bottomPadding || transform is not RectTransform own)
        {
            Debug.LogWarning("UIHeightFix '" + name + "' needs a rect transform and a bottom padding node; its height is left as it is.");
            return;
        }

        float needed = MathF.Abs(bottomPadding!.position.Y - own.position.Y) - bottomPadding.rect.height;
        var size = own.rect;
        if (size.height < needed)
        {
            own.SetSizeWithCurrentAnchors(new Vector2(size.width, needed));
        }
    }
}
