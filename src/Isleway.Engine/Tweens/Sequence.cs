namespace Isleway.Engine;

/// <summary>
/// A handle to a sequence: tweens and callbacks on one timeline, played as one tween. Build it in the
/// frame it is made; once it starts playing it cannot change. Tweens added to it belong to it and are
/// not played on their own. Converts to <see cref="Tween"/> for everything tweens share.
/// </summary>
public readonly struct Sequence
{
    private readonly Tween _tween;

    internal Sequence(Tween tween)
    {
        _tween = tween;
    }

    /// <summary>Seconds of the whole timeline, one pass; 0 for an inert handle.</summary>
    public float Duration => _tween.Duration;

    public float Elapsed => _tween.Elapsed;

    private SequenceCore? Core => _tween.Core as SequenceCore;

    public static implicit operator Tween(Sequence sequence) => sequence._tween;

    /// <summary>Adds a tween at the end of the timeline.</summary>
    public Sequence Append(Tween tween)
    {
        Core?.Append(tween.Core);
        return this;
    }

    /// <summary>Adds a tween that starts with the tween added just before it.</summary>
    public Sequence Join(Tween tween)
    {
        Core?.Join(tween.Core);
        return this;
    }

    /// <summary>Adds a tween starting <paramref name="atTime"/> seconds into the timeline.</summary>
    public Sequence Insert(float atTime, Tween tween)
    {
        Core?.Insert(atTime, tween.Core);
        return this;
    }

    /// <summary>Adds an empty stretch at the end.</summary>
    public Sequence AppendInterval(float interval)
    {
        Core?.AppendInterval(interval);
        return this;
    }

    /// <summary>Adds an empty stretch at the start, moving everything later.</summary>
    public Sequence PrependInterval(float interval)
    {
        Core?.PrependInterval(interval);
        return this;
    }

    /// <summary>Adds a callback at the end, run once everything before it has shown its value.</summary>
    public Sequence AppendCallback(Action callback)
    {
        Core?.AppendCallback(callback);
        return this;
    }

    /// <summary>Adds a callback <paramref name="atTime"/> seconds into the timeline.</summary>
    public Sequence InsertCallback(float atTime, Action callback)
    {
        Core?.InsertCallback(atTime, callback);
        return this;
    }

    public bool IsActive() => _tween.IsActive();

    public bool IsPlaying() => _tween.IsPlaying();

    public bool IsComplete() => _tween.IsComplete();

    public Sequence SetEase(Ease ease) => Chain(_tween.SetEase(ease));

    public Sequence SetEase(AnimationCurve curve) => Chain(_tween.SetEase(curve));

    public Sequence SetUpdate(bool unscaledTime) => Chain(_tween.SetUpdate(unscaledTime));

    public Sequence SetDelay(float delay) => Chain(_tween.SetDelay(delay));

    public Sequence SetLoops(int loops, LoopType loopType = LoopType.Restart) => Chain(_tween.SetLoops(loops, loopType));

    public Sequence SetTarget(object? target) => Chain(_tween.SetTarget(target));

    public Sequence OnStart(Action? callback) => Chain(_tween.OnStart(callback));

    public Sequence OnUpdate(Action? callback) => Chain(_tween.OnUpdate(callback));

    public Sequence OnComplete(Action? callback) => Chain(_tween.OnComplete(callback));

    public Sequence OnKill(Action? callback) => Chain(_tween.OnKill(callback));

    public void Kill(bool complete = false) => _tween.Kill(complete);

    public void Complete() => _tween.Complete();

    private Sequence Chain(Tween _) => this;
}
