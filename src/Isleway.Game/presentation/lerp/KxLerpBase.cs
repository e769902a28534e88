namespace Kx.Lerp;

/// <summary>
/// Animates something by one number, the percent: <see cref="Lerp"/> maps it through the optional
/// curve, hands it to <see cref="_Lerp"/> (each target applies it) and then fires the percent events it
/// has reached. Groups and self-playing animations are built on this one entry point.
/// </summary>
public class KxLerpBase : Behaviour
{
    /// <summary>The raw percent of the latest accepted call, before the curve.</summary>
    public float percent;

    public AnimationCurve curve = AnimationCurve.Linear(0f, 0f, 1f, 1f);

    public bool isCurve;

    /// <summary>Read by the transform targets: let curve values outside 0..1 overshoot instead of clamping.</summary>
    public bool isValueCurve;

    /// <summary>Events fire once for the component's life, until a forced re-arm.</summary>
    public bool isOnceEvent;

    /// <summary>Checked in list order; several can fire in one call.</summary>
    public List<KxLerpEvent> eventData = new();

    /// <summary>Ignore percents that come from a group, so the component can be driven on its own.</summary>
    public bool lockByGroup;

    private bool _configReported;
    private Func<float>? _percentGetter;
    private Action<float>? _tweenStep;

    public virtual void Init() => CleanExec(true);

    /// <summary>
    /// The one entry point. <paramref name="_isGroup"/> is true only when a group drives this component;
    /// <paramref name="_event"/> lets the percent events fire.
    /// </summary>
    public void Lerp(float _percent, bool _isGroup, bool _event)
    {
        if (_isGroup && lockByGroup)
        {
            return;
        }

        percent = _percent;
        _Lerp(isCurve ? curve.Evaluate(_percent) : _percent);

        // Events see the raw percent, after the target has been moved.
        if (_event && Application.isPlaying)
        {
            ExecEvent(percent);
        }
    }

    /// <summary>Applies a mapped percent to the target; each target overrides it.</summary>
    public virtual void _Lerp(float _per)
    {
    }

    /// <summary>Re-arms the events; without <paramref name="_force"/> once-only events stay fired.</summary>
    public void CleanExec(bool _force)
    {
        if (isOnceEvent && !_force)
        {
            return;
        }

        for (int i = 0; i < eventData.Count; i++)
        {
            eventData[i].isExec = false;
        }
    }

    /// <summary>Fires, in list order, every armed event that <paramref name="_percent"/> has reached.</summary>
    public void ExecEvent(float _percent)
    {
        // The count is read each time round: an action may add events, and they are checked in this walk.
        for (int i = 0; i < eventData.Count; i++)
        {
            var e = eventData[i];
            if (e.isExec || !(_percent >= e.progress))
            {
                continue;
            }

            // Marked first, so an action that fails does not fire again on the next call.
            e.isExec = true;
            e.mEvent.Invoke();
        }
    }

    /// <summary>
    /// Tweens the percent from where it is to <paramref name="_per"/>, firing events on the way. The
    /// tween belongs to this component, so destroying the component ends it quietly.
    /// </summary>
    public virtual Tween AnimationTo(float _per, float _time)
    {
        _percentGetter ??= ReadPercent;
        _tweenStep ??= TweenStep;
        return TweenEngine.To(_percentGetter, _tweenStep, _per, _time).SetTarget(this);
    }

    public virtual Tween AnimationTo(float _time) => AnimationTo(1f, _time);

    protected override void Awake() => Init();

    /// <summary>
    /// Says once per component that its set-up cannot work, so a broken scene shows up in the log
    /// without filling it every frame.
    /// </summary>
    protected void ReportConfigOnce(string problem)
    {
        if (_configReported)
        {
            return;
        }

        _configReported = true;
        Debug.LogWarning(GetType().Name + " on '" + name + "' " + problem);
    }

    private float ReadPercent() => percent;

    private void TweenStep(float value) => Lerp(value, false, true);
}
