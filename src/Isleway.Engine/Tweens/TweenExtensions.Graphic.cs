namespace Isleway.Engine;

public static partial class TweenExtensions
{
    /// <summary>Fades the graphic's alpha, leaving red, green and blue as whatever else sets them.</summary>
    public static Tween DOFade(this Graphic graphic, float endValue, float duration) =>
        GraphicColorTween.Start(graphic, alphaOnly: true, new Color(0f, 0f, 0f, Mathf.Clamp01(endValue)), duration, "DOFade");

    public static Tween DOColor(this Graphic graphic, Color endValue, float duration) =>
        GraphicColorTween.Start(graphic, alphaOnly: false, endValue, duration, "DOColor");
}
