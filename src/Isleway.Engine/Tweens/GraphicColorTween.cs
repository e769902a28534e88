namespace Isleway.Engine;

/// <summary>
/// Tweens a UI graphic's colour, or only its alpha: a fade leaves red, green and blue to whatever
/// else changes them meanwhile.
/// </summary>
internal sealed class GraphicColorTween : TargetTween<Graphic, GraphicColorTween>
{
    private bool _alphaOnly;
    private Color _start;
    private Color _end;

    public static Tween Start(Graphic graphic, bool alphaOnly, Color endValue, float duration, string operation)
    {
        var core = Spawn(graphic, duration, operation);
        core._alphaOnly = alphaOnly;
        core._end = endValue;
        return new Tween(core);
    }

    protected override void CaptureStart() => _start = Animated.color;

    protected override void Apply(float progress)
    {
        if (!_alphaOnly)
        {
            Animated.color = ColorBlend.Unclamped(_start, _end, progress);
            return;
        }

        var color = Animated.color;
        color.a = Mathf.Clamp01(_start.a + ((_end.a - _start.a) * progress));
        Animated.color = color;
    }
}
