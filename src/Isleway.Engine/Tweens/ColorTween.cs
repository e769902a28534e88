namespace Isleway.Engine;

/// <summary>A colour between a getter and a setter, channel by channel.</summary>
internal sealed class ColorTween : AccessorTween<Color, ColorTween>
{
    public static Tween Start(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        new(Spawn(getter, setter, endValue, duration, "TweenEngine.To"));

    protected override Color Blend(Color start, Color end, float progress) => ColorBlend.Unclamped(start, end, progress);
}
