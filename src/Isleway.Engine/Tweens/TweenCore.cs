using System.Globalization;

namespace Isleway.Engine;

/// <summary>
/// The pooled state behind a <see cref="Tween"/> handle: timing, loops, ease, target and callbacks.
/// Times are kept in double so that long or endlessly looping tweens keep their precision.
/// A kill bumps <see cref="Version"/>, so handles taken earlier go inert even after the object is reused.
/// </summary>
internal abstract class TweenCore
{
    /// <summary>Frame times summed in float can land a hair short of a duration; this much short counts as the end.</summary>
    private const double EndTolerance = 1e-6;

    public int Version { get; private set; }

    public bool IsAlive { get; private set; }

    /// <summary>Creation order; kill-all uses it to leave alone tweens made by the callbacks it runs.</summary>
    public long Serial { get; private set; }

    /// <summary>The sequence that owns and plays this tween, or null for a tween the runner plays.</summary>
    public SequenceCore? Parent { get; set; }

    public object? Target { get; private set; }

    public double Delay { get; private set; }

    /// <summary>The length of one pass, in seconds.</summary>
    public double Duration { get; protected set; }

    /// <summary>Passes to play; -1 plays forever.</summary>
    public int Loops { get; private set; } = 1;

    public LoopType LoopType { get; private set; }

    public Ease Ease { get; private set; }

    public AnimationCurve? Curve { get; private set; }

    public bool Unscaled { get; private set; }

    /// <summary>Seconds from the start of the delay to the point last shown; -1 before the first.</summary>
    public double Position { get; protected set; } = -1;

    public bool Started { get; protected set; }

    public bool Completed { get; private set; }

    /// <summary>Set when a getter or setter threw; the tween is then treated as gone.</summary>
    public bool Faulted { get; protected set; }

    public bool IsEndless => Loops < 0 && Duration > 0;

    public double PlayLength => Duration <= 0 ? 0 : IsEndless ? double.PositiveInfinity : Duration * Loops;

    /// <summary>Delay plus every pass: the room the tween takes in a sequence.</summary>
    public double Span => Delay + PlayLength;

    public double Elapsed => Math.Clamp(Position - Delay, 0, PlayLength);

    /// <summary>True once the target or the object being animated was destroyed, or a getter or setter threw.</summary>
    public bool IsGone => Faulted || (Target is Object target && target.IsDestroyed) || OperandDestroyed;

    /// <summary>
    /// The end point that <see cref="TweenEngine"/>'s complete uses: the whole span, or for an endless
    /// tween the end of the current pass that lands on the end value.
    /// </summary>
    public double CompletionTime
    {
        get
        {
            if (!IsEndless)
            {
                return Span;
            }

            double play = Math.Max(0, Position - Delay);
            long loop = play <= 0 ? 0 : (long)Math.Ceiling(play / Duration) - 1;
            if (LoopType == LoopType.Yoyo && (loop & 1) == 1)
            {
                loop++;
            }

            return Delay + ((loop + 1) * Duration);
        }
    }

    public Action? StartCallback { get; set; }

    public Action? UpdateCallback { get; set; }

    public Action? CompleteCallback { get; set; }

    public Action? KillCallback { get; set; }

    protected virtual bool OperandDestroyed => false;

    /// <summary>Readies a pooled object for a new tween.</summary>
    public void Revive(long serial, Ease ease)
    {
        IsAlive = true;
        Serial = serial;
        Ease = ease;
    }

    public void SetDuration(float duration, string operation)
    {
        if (!float.IsFinite(duration))
        {
            Debug.LogError(operation + ": duration must be a finite number of seconds, got " + Format(duration) + "; the tween completes at once.");
            duration = 0f;
        }

        Duration = Math.Max(0f, duration);
    }

    public void SetEase(Ease ease)
    {
        if ((uint)ease > (uint)Ease.InOutBounce)
        {
            Debug.LogError("SetEase: " + ((int)ease).ToString(CultureInfo.InvariantCulture) + " is not an ease.");
            return;
        }

        Ease = ease;
        Curve = null;
    }

    public void SetEase(AnimationCurve curve)
    {
        ArgumentNullException.ThrowIfNull(curve);
        Curve = curve;
    }

    public void SetUpdate(bool unscaledTime) => Unscaled = unscaledTime;

    public void SetTarget(object? target) => Target = target;

    public void SetDelay(float delay)
    {
        if (!CanRetime("SetDelay"))
        {
            return;
        }

        if (!(delay >= 0f) || !float.IsFinite(delay))
        {
            Debug.LogError("SetDelay: the delay must be a finite number of seconds of at least 0, got " + Format(delay) + ".");
            return;
        }

        Delay = delay;
    }

    public void SetLoops(int loops, LoopType loopType)
    {
        if (CanRetime("SetLoops"))
        {
            Loops = loops < 0 ? -1 : Math.Max(1, loops);
            LoopType = loopType;
        }
    }

    /// <summary>Used by a sequence that cannot hold an endless tween.</summary>
    public void PlayOnce() => Loops = 1;

    /// <summary>Shows the tween as it is <paramref name="time"/> seconds after the start of its delay.</summary>
    /// <remarks>
    /// A negative time puts it back before its start. Unless <paramref name="silent"/>, callbacks run;
    /// a callback may kill the tween, so every step after user code checks <see cref="Version"/>.
    /// </remarks>
    public abstract void GoTo(double time, bool silent);

    /// <summary>Kills this tween and everything it owns; their handles go inert at once.</summary>
    public virtual void MarkDead()
    {
        IsAlive = false;
        Version++;
    }

    public virtual void InvokeKillCallbacks() => Invoke(KillCallback);

    /// <summary>Clears the tween and returns it to its pool. Runs no user code.</summary>
    public virtual void Recycle()
    {
        Parent = null;
        Target = null;
        Delay = 0;
        Duration = 0;
        Loops = 1;
        LoopType = LoopType.Restart;
        Curve = null;
        Unscaled = false;
        Position = -1;
        Started = false;
        Completed = false;
        Faulted = false;
        StartCallback = null;
        UpdateCallback = null;
        CompleteCallback = null;
        KillCallback = null;
        ReturnToPool();
    }

    /// <summary>Marks the tween complete and runs its completion callback, once.</summary>
    public void MarkCompleted(bool silent)
    {
        if (Completed)
        {
            return;
        }

        Completed = true;
        if (!silent)
        {
            Invoke(CompleteCallback);
        }
    }

    protected abstract void ReturnToPool();

    /// <summary>Records whether the point just shown is the end; leaving the end un-completes (sequence rewinds).</summary>
    protected void Settle(bool atEnd, bool silent)
    {
        if (atEnd)
        {
            MarkCompleted(silent);
        }
        else
        {
            Completed = false;
        }
    }

    /// <summary>Starts the tween on the first point past its delay; false while it is still waiting.</summary>
    protected bool BeginIfDue(double time, bool silent, int version)
    {
        if (Started)
        {
            return true;
        }

        if (time < Delay)
        {
            return false;
        }

        Started = true;
        if (!silent)
        {
            Invoke(StartCallback);
        }

        return Version == version;
    }

    /// <summary>Splits a play time (after the delay) into a pass and the time within it.</summary>
    /// <remarks>A time on a boundary belongs to the pass it ends, so the end of a pass shows its end value.</remarks>
    protected void LoopPoint(double play, out long loop, out double local, out bool atEnd)
    {
        if (Duration <= 0)
        {
            loop = 0;
            local = 0;
            atEnd = true;
            return;
        }

        if (!IsEndless && play >= PlayLength - EndTolerance)
        {
            loop = Loops - 1;
            local = Duration;
            atEnd = true;
            return;
        }

        atEnd = false;
        if (play <= 0)
        {
            loop = 0;
            local = 0;
            return;
        }

        loop = (long)Math.Ceiling(play / Duration) - 1;
        local = Math.Clamp(play - (loop * Duration), 0, Duration);
    }

    /// <summary>Progress 0..1 through a pass, mirrored on the way back of a yoyo.</summary>
    protected float PassProgress(long loop, double local)
    {
        float t = Duration <= 0 ? 1f : Math.Clamp((float)(local / Duration), 0f, 1f);
        return LoopType == LoopType.Yoyo && (loop & 1) == 1 ? 1f - t : t;
    }

    protected float EaseAt(float t) => Curve is null ? Easing.Evaluate(Ease, t) : Curve.Evaluate(t);

    /// <summary>Runs user code; an exception is logged and the tweens go on.</summary>
    protected static void Invoke(Action? callback)
    {
        if (callback is null)
        {
            return;
        }

        try
        {
            callback();
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }

    private bool CanRetime(string operation)
    {
        if (Parent is not null)
        {
            Debug.LogError(operation + ": a tween inside a sequence keeps the timing it had when it joined.");
            return false;
        }

        if (Started)
        {
            Debug.LogError(operation + ": the tween has already started.");
            return false;
        }

        return true;
    }

    private static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);
}
