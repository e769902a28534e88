using Kx.Lerp;
using KxFramework.Core;

namespace Kx;

/// <summary>
/// Opens and closes a screen with two self-playing interpolation animations and tells the screen when
/// each starts and ends.
/// </summary>
public class UITween_Lerp : UIAnimationRes
{
    public KxLerpAnimation? tweenOpen;

    public KxLerpAnimation? tweenClose;

    public override void Open()
    {
        var screen = TargetScreen();
        if (screen is null)
        {
            return;
        }

        Run(tweenOpen, screen.OnOpenAnimation, screen.OnOpenAnimationEnd);
    }

    public override void Close()
    {
        var screen = TargetScreen();
        if (screen is null)
        {
            return;
        }

        Run(tweenClose, screen.OnCloseAnimation, screen.OnCloseAnimationEnd);
    }

    private static void Run(KxLerpAnimation? tween, Action started, Action ended)
    {
        if (!tween)
        {
            // A screen without this animation still has to open or close: its hooks run at once.
            Debug.Log("No Tween Find");
            started();
            ended();
            return;
        }

        if (!tween!.autoPlay)
        {
            tween.Play(1);
        }

        tween.AddEventByPercent(0f, started);
        tween.AddEventByPercent(1f, ended);
    }

    /// <summary>The screen to tell; when none is set, the one on this object.</summary>
    private UIAnimationRoot? TargetScreen()
    {
        if (!root)
        {
            root = GetComponent<UIAnimationRoot>();
        }

        if (!root)
        {
            Debug.LogError("UITween_Lerp '" + name + "' has no screen to animate, set or on its own object.");
            return null;
        }

        return root;
    }
}
