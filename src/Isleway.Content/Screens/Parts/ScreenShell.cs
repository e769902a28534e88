using Kx;
using Kx.Lerp;
using KxFramework.Core;

namespace Isleway.Content.Screens.Parts;

/// <summary>
/// The frame every screen template is built in: a full-screen root carrying the screen, a canvas
/// group (faded by the animations and switched off while the screen closes) and the opening and
/// closing animations, played on unscaled time so a paused game still sees its screens come and go.
/// </summary>
internal static class ScreenShell
{
    private const float OpenTime = 0.38f;
    private const float CloseTime = 0.24f;

    public static T Create<T>(out Transform root) where T : UIRoot, new()
    {
        var node = Node.Ui(typeof(T).Name).Fill().With<CanvasGroup>();
        root = node.transform;
        return node.Add<T>();
    }

    /// <summary>Gives <paramref name="screen"/> its opening and closing animations; <paramref name="moved"/> is what pops or rises.</summary>
    public static void Animate(UIAnimationRoot screen, ScreenMotion motion, RectTransform? moved = null)
    {
        var go = screen.gameObject;
        var group = go.GetComponent<CanvasGroup>()!;
        var driver = go.AddComponent<UITween_Lerp>();
        driver.root = screen;
        screen.uIAnimationRes = driver;

        var open = Animation(go, OpenTime);
        var close = Animation(go, CloseTime);
        open.groupNode.Add(new KxLerpGroupNode { lerp = Fade(go, group, false), maxInGroup = motion == ScreenMotion.Fade ? 1f : 0.55f });
        close.AddNode(Fade(go, group, true));
        if (moved is not null && motion != ScreenMotion.Fade)
        {
            open.AddNode(motion == ScreenMotion.Pop ? Scale(moved, 0.72f, 1f, Curves.BackOut()) : Rise(moved, -260f, Curves.EaseOut()));
            close.AddNode(motion == ScreenMotion.Pop ? Scale(moved, 1f, 0.86f, Curves.EaseInOut()) : Rise(moved, 0f, Curves.EaseInOut(), -160f));
        }

        driver.tweenOpen = open;
        driver.tweenClose = close;
    }

    private static KxLerpAnimation Animation(GameObject go, float time)
    {
        var animation = go.AddComponent<KxLerpAnimation>();
        animation.autoPlay = false;
        animation.loop = 1;
        animation.time = time;
        animation.ignoreTimeScale = true;
        return animation;
    }

    private static KxLerpCanvasGroup Fade(GameObject go, CanvasGroup group, bool fadingOut)
    {
        var fade = go.AddComponent<KxLerpCanvasGroup>();
        fade.graphic = group;
        if (fadingOut)
        {
            fade.isCurve = true;
            fade.curve = Curves.Falling();
        }

        return fade;
    }

    private static KxLerpRectTransform Scale(RectTransform moved, float from, float to, AnimationCurve curve)
    {
        var scale = moved.gameObject.AddComponent<KxLerpRectTransform>();
        scale.type = KxLerpTransformType.Scale;
        scale.scaleData = [new Vector3(from), new Vector3(to)];
        scale.isCurve = true;
        scale.isValueCurve = true;
        scale.curve = curve;
        return scale;
    }

    private static KxLerpRectTransform Rise(RectTransform moved, float fromY, AnimationCurve curve, float toY = 0f)
    {
        var rise = moved.gameObject.AddComponent<KxLerpRectTransform>();
        var at = moved.anchoredPosition;
        rise.type = KxLerpTransformType.AnchoredPosition;
        rise.moveData = [at + new Vector2(0f, fromY), at + new Vector2(0f, toY)];
        rise.isCurve = true;
        rise.curve = curve;
        return rise;
    }
}
