/*
 * Animates a Vector3 through caller-supplied delegates, adding creation and blending to its base
 * class.
 */
namespace Isleway.Engine;

/// <summary>A vector between a getter and a setter.</summary>
internal sealed class Vector3Tween : AccessorTween<Vector3, Vector3Tween>
{
    public static Tween Start(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        new(Spawn(getter, setter, endValue, duration, "TweenEngine.To"));

    /// <summary>
    /// Progress is not clamped, so overshoot passes the end: 0 to 10 at 1.1 gives 11.
    /// </summary>
    protected override Vector3 Blend(Vector3 start, Vector3 end, float progress) => start + ((end - start) * progress);
}
