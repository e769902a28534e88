namespace Isleway.Engine;

/// <summary>
/// Tweens a UI graphic's colour, or only its alpha: a fade leaves red, green and blue to whatever
/// else changes them meanwhile.
/// </summary>
internal sealed class GraphicColorTween : ValueTween
{
    private Graphic? _graphic;
    private bool _alphaOnly;
    private Color _start;
    private Color _end;

    protected override bool OperandDestroyed => _graphic!.IsDestroyed;

    public static Tween Start(Graphic graphic, bool alphaOnly, Color endValue, float duration, string operation)
    {
        ArgumentNullException.ThrowIfNull(graphic);
        var core = TweenRunner.Spawn<GraphicColorTween>();
        core._graphic = graphic;
        core._alphaOnly = alphaOnly;
        core._end = endValue;
        core.SetDuration(duration, operation);
        core.SetTarget(graphic);
        return new Tween(core);
    }

    public override void Recycle()
    {
        _graphic = null;
        base.Recycle();
    }

    protected override void CaptureStart() => _start = _graphic!.color;

    protected override void Apply(float progress)
    {
        if (!_alphaOnly)
        {
            _graphic!.color = ColorBlend.Unclamped(_start, _end, progress);
            return;
        }

        var color = _graphic!.color;
        color.a = Mathf.Clamp01(_start.a + ((_end.a - _start.a) * progress));
        _graphic.color = color;
    }

    protected override void ReturnToPool() => TweenPool<GraphicColorTween>.Return(this);
}
