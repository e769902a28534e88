namespace Isleway.Engine;

/// <summary>
/// A handle to a running tween. Tween objects are pooled; a handle remembers the version it was made
/// for, so once its tween has ended (and the object serves another tween) the handle is inert:
/// <see cref="IsActive"/> is false and every call does nothing. <c>default(Tween)</c> is such a handle.
/// Configuration calls return the handle, for chaining.
/// </summary>
public readonly struct Tween
{
    private readonly TweenCore? _core;
    private readonly int _version;

    internal Tween(TweenCore core)
    {
        _core = core;
        _version = core.Version;
    }

    /// <summary>Seconds of one pass (for a sequence, of its whole timeline); 0 for an inert handle.</summary>
    public float Duration => Core is { } core ? (float)core.Duration : 0f;

    /// <summary>Seconds played since the delay ended, across passes; 0 for an inert handle.</summary>
    public float Elapsed => Core is { } core ? (float)core.Elapsed : 0f;

    internal TweenCore? Core => _core is not null && _core.Version == _version ? _core : null;

    public bool IsActive() => Core is not null;

    /// <summary>Active and not yet at its end.</summary>
    public bool IsPlaying() => Core is { Completed: false };

    /// <summary>Active and at its end: inside its own completion callback, or a finished leg of a running sequence.</summary>
    public bool IsComplete() => Core is { Completed: true };

    /// <summary>Eases the progress with <paramref name="ease"/>. Tweens start with <see cref="TweenEngine.DefaultEase"/>, sequences with linear.</summary>
    public Tween SetEase(Ease ease)
    {
        Core?.SetEase(ease);
        return this;
    }

    /// <summary>Eases the progress with a curve over 0..1.</summary>
    public Tween SetEase(AnimationCurve curve)
    {
        Core?.SetEase(curve);
        return this;
    }

    /// <summary>True to play on unscaled time, unaffected by <see cref="Time.timeScale"/>. A tween in a sequence follows its sequence.</summary>
    public Tween SetUpdate(bool unscaledTime)
    {
        Core?.SetUpdate(unscaledTime);
        return this;
    }

    /// <summary>Waits <paramref name="delay"/> seconds before starting. Only before the tween starts or joins a sequence.</summary>
    public Tween SetDelay(float delay)
    {
        Core?.SetDelay(delay);
        return this;
    }

    /// <summary>Plays <paramref name="loops"/> passes (-1: forever; 0 counts as 1). Only before the tween starts or joins a sequence.</summary>
    public Tween SetLoops(int loops, LoopType loopType = LoopType.Restart)
    {
        Core?.SetLoops(loops, loopType);
        return this;
    }

    /// <summary>
    /// The object the tween belongs to, for <see cref="TweenEngine.Kill"/>. When it is an engine object
    /// and gets destroyed, the tween is killed quietly. Transform and graphic tweens target their object.
    /// </summary>
    public Tween SetTarget(object? target)
    {
        Core?.SetTarget(target);
        return this;
    }

    /// <summary>Runs when the tween starts, after its delay.</summary>
    public Tween OnStart(Action? callback)
    {
        if (Core is { } core)
        {
            core.StartCallback = callback;
        }

        return this;
    }

    /// <summary>Runs every time the tween has shown a new value.</summary>
    public Tween OnUpdate(Action? callback)
    {
        if (Core is { } core)
        {
            core.UpdateCallback = callback;
        }

        return this;
    }

    /// <summary>Runs when the tween reaches its end, after the end value is shown.</summary>
    public Tween OnComplete(Action? callback)
    {
        if (Core is { } core)
        {
            core.CompleteCallback = callback;
        }

        return this;
    }

    /// <summary>Runs when the tween goes away: completed, killed, or killed with its sequence.</summary>
    public Tween OnKill(Action? callback)
    {
        if (Core is { } core)
        {
            core.KillCallback = callback;
        }

        return this;
    }

    /// <summary>Stops the tween where it is; with <paramref name="complete"/> it first jumps to its end and completes.</summary>
    public void Kill(bool complete = false)
    {
        if (Controllable("Kill") is { } core)
        {
            if (complete)
            {
                TweenRunner.Complete(core);
            }
            else
            {
                TweenRunner.Kill(core);
            }
        }
    }

    /// <summary>
    /// Jumps to the end, running what lies on the way (a sequence's legs and callbacks), completes and
    /// ends. A tween that loops forever ends at the end value of its current pass.
    /// </summary>
    public void Complete()
    {
        if (Controllable("Complete") is { } core)
        {
            TweenRunner.Complete(core);
        }
    }

    private TweenCore? Controllable(string operation)
    {
        var core = Core;
        if (core?.Parent is not null)
        {
            Debug.LogWarning("Tween." + operation + ": a tween inside a sequence is controlled by its sequence.");
            return null;
        }

        return core;
    }
}
