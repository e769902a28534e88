using System.Globalization;

namespace Isleway.Engine;

/// <summary>
/// The tween library's entry point: value tweens, sequences and killing. Transform and graphic
/// tweens are extension methods in <see cref="TweenExtensions"/>. Tweens start playing at once (in
/// the next tween update, which comes after coroutines in the frame) on scaled game time.
/// </summary>
public static class TweenEngine
{
    /// <summary>The ease of every tween made while it is set, unless the tween sets another. Quadratic ease-out.</summary>
    public static Ease DefaultEase
    {
        get => TweenRunner.DefaultEase;
        set
        {
            if ((uint)value > (uint)Ease.InOutBounce)
            {
                Debug.LogError("TweenEngine.DefaultEase: " + ((int)value).ToString(CultureInfo.InvariantCulture) + " is not an ease.");
                return;
            }

            TweenRunner.DefaultEase = value;
        }
    }

    /// <summary>Tweens and sequences playing on their own (tweens inside sequences are not counted).</summary>
    public static int ActiveCount => TweenRunner.ActiveCount;

    /// <summary>Tweens a float from the getter's value when it starts to <paramref name="endValue"/>.</summary>
    public static Tween To(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        FloatTween.Start(getter, setter, endValue, duration, clamp01: false, "TweenEngine.To");

    public static Tween To(Func<Vector3> getter, Action<Vector3> setter, Vector3 endValue, float duration) =>
        Vector3Tween.Start(getter, setter, endValue, duration);

    public static Tween To(Func<Color> getter, Action<Color> setter, Color endValue, float duration) =>
        ColorTween.Start(getter, setter, endValue, duration);

    /// <summary>
    /// Fades a volume or an alpha: a float tween whose end and every value it sets stay within 0..1,
    /// even under an overshooting ease.
    /// </summary>
    public static Tween Fade(Func<float> getter, Action<float> setter, float endValue, float duration) =>
        FloatTween.Start(getter, setter, endValue, duration, clamp01: true, "TweenEngine.Fade");

    /// <summary>An empty sequence, playing from the next tween update.</summary>
    public static Sequence Sequence() => SequenceCore.Create();

    /// <summary>Ends every running tween and sequence; with <paramref name="complete"/> each first jumps to its end. Returns how many.</summary>
    /// <remarks>Safe inside tween callbacks; tweens that those callbacks make keep running.</remarks>
    public static int KillAll(bool complete = false) => TweenRunner.KillWhere(null, anyTarget: true, complete);

    /// <summary>
    /// Ends the running tweens and sequences whose target is <paramref name="target"/>. Returns how
    /// many. Tweens inside a sequence belong to it and are not matched; target the sequence instead.
    /// </summary>
    public static int Kill(object target, bool complete = false)
    {
        ArgumentNullException.ThrowIfNull(target);
        return TweenRunner.KillWhere(target, anyTarget: false, complete);
    }
}
