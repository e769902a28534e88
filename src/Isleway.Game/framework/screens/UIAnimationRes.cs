namespace KxFramework.Core;

/// <summary>
/// Plays a screen's opening and closing animations. An implementation tells the screen when each
/// animation starts and ends: <see cref="UIAnimationRoot.OnOpenAnimation"/> and
/// <see cref="UIAnimationRoot.OnOpenAnimationEnd"/> around <see cref="Open"/>, the close pair around
/// <see cref="Close"/>. The screen destroys itself when told its closing animation has ended.
/// </summary>
public abstract class UIAnimationRes : Behaviour
{
    /// <summary>The screen this driver animates.</summary>
    public UIAnimationRoot? root;

    public abstract void Open();

    public abstract void Close();
}
