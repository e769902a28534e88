/*
 * Blends two floats in a straight line, optionally limiting both the end value and each result to
 * 0..1.
 */
namespace Isleway.Engine;

/// <summary>A float between a getter and a setter; fades keep it within 0..1.</summary>
internal sealed class FloatTween : AccessorTween<float, FloatTween>
{
    private bool _clamp01;

    public static Tween Start(Func<float> getter, Action<float> setter, float endValue, float duration, bool clamp01, string operation)
    {
        var core = Spawn(getter, setter, clamp01 ? Mathf.Clamp01(endValue) : endValue, duration, operation);
        // Set on every start, because Recycle does not reset it.
        core._clamp01 = clamp01;
        return new Tween(core);
    }

    protected override float Blend(float start, float end, float progress)
    {
        float value = start + ((end - start) * progress);
        // Fading 0 to 1 at eased progress 1.1 gives 1.1, written as 1.
        return _clamp01 ? Mathf.Clamp01(value) : value;
    }
}
