namespace KxFramework.Core;

/// <summary>
/// A screen with an opening and a closing animation. Closing only starts the animation: the screen is
/// already out of the manager's list and its name free, and it destroys itself when the animation ends.
/// </summary>
public class UIAnimationRoot : UIRoot
{
    /// <summary>The animation driver, set on the template.</summary>
    public UIAnimationRes? uIAnimationRes;

    public override void OnOpen(object? _data) => Driver().Open();

    public override void OnClose() => Driver().Close();

    public virtual void OnOpenAnimation()
    {
    }

    public virtual void OnOpenAnimationEnd()
    {
    }

    public virtual void OnCloseAnimation()
    {
    }

    public virtual void OnCloseAnimationEnd() => RemoveFormCanvas();

    private UIAnimationRes Driver() =>
        uIAnimationRes is { IsAlive: true } driver
            ? driver
            : throw new InvalidOperationException("The screen \"" + name + "\" has no animation driver: set uIAnimationRes on its template.");
}
