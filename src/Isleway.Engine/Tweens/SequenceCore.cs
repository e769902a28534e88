using System.Globalization;

namespace Isleway.Engine;

/// <summary>
/// A timeline of tweens and callbacks, played as one tween. The sequence owns its tweens: it starts
/// each when its time comes (so a tween captures its start value when its leg begins) and nothing
/// else ticks them.
/// </summary>
/// <remarks>
/// Playing is a walk along the timeline. Items are kept sorted by start time, insertion order
/// breaking ties, and a cursor marks how many of them lie behind the playhead. Before each callback
/// the legs before it are shown at the callback's time, so a frame that crosses several legs
/// applies them in order and a callback sees the finished leg before it. A callback may kill the
/// sequence: every step after user code checks the version and stops at once.
/// </remarks>
internal sealed class SequenceCore : TweenCore
{
    // Room for a long move of legs and callbacks, so a pooled sequence seldom grows mid-game.
    private readonly List<SequenceItem> _items = new(32);
    private double _lastTweenStart;
    private long _loop;

    /// <summary>The playhead on the timeline of the current pass; -1 before the start.</summary>
    private double _timeline = -1;

    /// <summary>Items [0, cursor) are behind the playhead: their callbacks have run in this pass.</summary>
    private int _cursor;

    public static Sequence Create()
    {
        var core = TweenRunner.Spawn<SequenceCore>();

        // The timeline itself plays evenly; its tweens carry their own eases.
        core.SetEase(Ease.Linear);
        return new Sequence(new Tween(core));
    }

    public void Append(TweenCore? tween)
    {
        if (CanAdd("Sequence.Append") && CanAdopt(tween, "Sequence.Append"))
        {
            Add(Duration, tween, null);
        }
    }

    public void Join(TweenCore? tween)
    {
        if (CanAdd("Sequence.Join") && CanAdopt(tween, "Sequence.Join"))
        {
            Add(_lastTweenStart, tween, null);
        }
    }

    public void Insert(float atTime, TweenCore? tween)
    {
        if (CanAdd("Sequence.Insert") && CanAdopt(tween, "Sequence.Insert"))
        {
            Add(CheckTime(atTime, "Sequence.Insert"), tween, null);
        }
    }

    public void AppendCallback(Action? callback)
    {
        if (CanAdd("Sequence.AppendCallback") && HasCallback(callback, "Sequence.AppendCallback"))
        {
            Add(Duration, null, callback);
        }
    }

    public void InsertCallback(float atTime, Action? callback)
    {
        if (CanAdd("Sequence.InsertCallback") && HasCallback(callback, "Sequence.InsertCallback"))
        {
            Add(CheckTime(atTime, "Sequence.InsertCallback"), null, callback);
        }
    }

    public void AppendInterval(float interval)
    {
        if (CanAdd("Sequence.AppendInterval") && IsInterval(interval, "Sequence.AppendInterval"))
        {
            Duration += interval;
        }
    }

    public void PrependInterval(float interval)
    {
        if (!CanAdd("Sequence.PrependInterval") || !IsInterval(interval, "Sequence.PrependInterval"))
        {
            return;
        }

        for (int i = 0; i < _items.Count; i++)
        {
            _items[i] = _items[i].Shifted(interval);
        }

        _lastTweenStart += interval;
        Duration += interval;
    }

    public override void GoTo(double time, bool silent)
    {
        Position = time;
        if (IsGone)
        {
            return;
        }

        int version = Version;
        if (time < 0)
        {
            if (Started)
            {
                Rewind(version);
            }

            Settle(atEnd: false, silent: true);
            return;
        }

        if (!BeginIfDue(time, silent, version))
        {
            return;
        }

        LoopPoint(Math.Max(0, time - Delay), out long loop, out double local, out bool atEnd);
        if (!MoveTo(loop, local, silent, version))
        {
            return;
        }

        if (!silent)
        {
            Invoke(UpdateCallback);
            if (Version != version)
            {
                return;
            }
        }

        Settle(atEnd, silent);
    }

    public override void MarkDead()
    {
        for (int i = 0; i < _items.Count; i++)
        {
            _items[i].Tween?.MarkDead();
        }

        base.MarkDead();
    }

    public override void InvokeKillCallbacks()
    {
        for (int i = 0; i < _items.Count; i++)
        {
            _items[i].Tween?.InvokeKillCallbacks();
        }

        base.InvokeKillCallbacks();
    }

    public override void Recycle()
    {
        for (int i = 0; i < _items.Count; i++)
        {
            _items[i].Tween?.Recycle();
        }

        _items.Clear();
        _lastTweenStart = 0;
        _loop = 0;
        _timeline = -1;
        _cursor = 0;
        base.Recycle();
    }

    protected override void ReturnToPool() => TweenPool<SequenceCore>.Return(this);

    private static string Format(float value) => value.ToString(CultureInfo.InvariantCulture);

    private static bool HasCallback(Action? callback, string operation)
    {
        if (callback is null)
        {
            Debug.LogError(operation + ": the callback is null.");
            return false;
        }

        return true;
    }

    private static bool IsInterval(float interval, string operation)
    {
        if (interval >= 0f && float.IsFinite(interval))
        {
            return true;
        }

        Debug.LogError(operation + ": an interval must be a finite number of seconds of at least 0, got " + Format(interval) + ".");
        return false;
    }

    private static double CheckTime(float atTime, string operation)
    {
        if (atTime >= 0f && float.IsFinite(atTime))
        {
            return atTime;
        }

        Debug.LogError(operation + ": the time must be a finite number of seconds of at least 0, got " + Format(atTime) + "; inserted at 0.");
        return 0;
    }

    private bool CanAdd(string operation)
    {
        if (Started)
        {
            Debug.LogError(operation + ": a sequence cannot change once it has started playing.");
            return false;
        }

        return true;
    }

    private bool CanAdopt(TweenCore? tween, string operation)
    {
        string? fault = tween switch
        {
            null => "the tween is not active (it ended, was killed or was never made)",
            { Parent: not null } => "the tween already belongs to a sequence",
            { Started: true } => "the tween has already started playing on its own",
            _ => ContainsAncestor(tween) ? "a sequence cannot contain itself" : null,
        };
        if (fault is not null)
        {
            Debug.LogError(operation + ": " + fault + ".");
            return false;
        }

        if (tween!.IsEndless)
        {
            Debug.LogError(operation + ": a tween that loops forever would never let the sequence go on; it plays once.");
            tween.PlayOnce();
        }

        return true;
    }

    private bool ContainsAncestor(TweenCore tween)
    {
        for (TweenCore? s = this; s is not null; s = s.Parent)
        {
            if (ReferenceEquals(s, tween))
            {
                return true;
            }
        }

        return false;
    }

    private void Add(double start, TweenCore? tween, Action? callback)
    {
        int index = _items.Count;
        while (index > 0 && _items[index - 1].Start > start)
        {
            index--;
        }

        _items.Insert(index, new SequenceItem(start, tween, callback));
        if (tween is not null)
        {
            TweenRunner.Adopt(tween);
            tween.Parent = this;
            _lastTweenStart = start;
            Duration = Math.Max(Duration, start + tween.Span);
        }
        else
        {
            Duration = Math.Max(Duration, start);
        }
    }

    /// <summary>Moves the playhead to a pass and a time within it, finishing every pass on the way.</summary>
    private bool MoveTo(long loop, double local, bool silent, int version)
    {
        if (loop < _loop)
        {
            // Only an owner playing backward asks for an earlier pass: show it again quietly.
            if (!Rewind(version))
            {
                return false;
            }

            _loop = loop;
            silent = true;
        }

        while (_loop < loop)
        {
            if (!MoveTimeline(TimelineAt(_loop, Duration), silent, version))
            {
                return false;
            }

            _loop++;
            if (LoopType == LoopType.Restart)
            {
                if (!Rewind(version))
                {
                    return false;
                }
            }
            else
            {
                SkipTurnaround();
            }
        }

        return MoveTimeline(TimelineAt(loop, local), silent, version);
    }

    /// <summary>Where on the timeline a pass is at a time: eased, and mirrored on the way back of a yoyo.</summary>
    private double TimelineAt(long loop, double local)
    {
        if (Duration <= 0)
        {
            return 0;
        }

        bool back = LoopType == LoopType.Yoyo && (loop & 1) == 1;
        if (Curve is null && Ease == Ease.Linear)
        {
            // Exact, so that a callback at the very end of the timeline is reached.
            return back ? Duration - local : local;
        }

        return Duration * EaseAt(PassProgress(loop, local));
    }

    /// <summary>A yoyo turning round must not run the callbacks at the turning point a second time.</summary>
    private void SkipTurnaround()
    {
        if ((_loop & 1) == 1)
        {
            while (_cursor > 0 && _items[_cursor - 1].Start >= _timeline)
            {
                _cursor--;
            }
        }
        else
        {
            while (_cursor < _items.Count && _items[_cursor].Start <= _timeline)
            {
                _cursor++;
            }
        }
    }

    private bool MoveTimeline(double to, bool silent, int version)
    {
        if (to == _timeline)
        {
            return true;
        }

        if (to > _timeline)
        {
            while (_cursor < _items.Count && _items[_cursor].Start <= to)
            {
                var item = _items[_cursor++];
                if (item.Callback is not null && !RunCallback(item, forward: true, silent, version))
                {
                    return false;
                }
            }
        }
        else
        {
            while (_cursor > 0 && _items[_cursor - 1].Start >= to)
            {
                var item = _items[--_cursor];
                if (item.Callback is not null && !RunCallback(item, forward: false, silent, version))
                {
                    return false;
                }
            }
        }

        if (!(to > _timeline ? ShowForward(_cursor, to, silent, version) : ShowBackward(to, silent, version)))
        {
            return false;
        }

        _timeline = to;
        return true;
    }

    /// <summary>Brings the legs up to the callback's time, then runs it.</summary>
    private bool RunCallback(SequenceItem item, bool forward, bool silent, int version)
    {
        if (!(forward ? ShowForward(_cursor - 1, item.Start, silent, version) : ShowBackward(item.Start, silent, version)))
        {
            return false;
        }

        _timeline = item.Start;
        if (!silent)
        {
            Invoke(item.Callback);
        }

        return Version == version;
    }

    /// <summary>Shows the tweens among the first <paramref name="count"/> items at timeline time <paramref name="at"/>, in timeline order.</summary>
    private bool ShowForward(int count, double at, bool silent, int version)
    {
        for (int i = 0; i < count; i++)
        {
            var tween = _items[i].Tween;
            if (tween is null)
            {
                continue;
            }

            double target = Math.Min(at - _items[i].Start, tween.Span);
            if (target > tween.Position)
            {
                tween.GoTo(target, silent);
                if (Version != version)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Shows every started tween at timeline time <paramref name="at"/>, latest first, so the earliest leg has the last word.</summary>
    private bool ShowBackward(double at, bool silent, int version)
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var tween = _items[i].Tween;
            if (tween is null)
            {
                continue;
            }

            double target = Math.Clamp(at - _items[i].Start, 0, tween.Span);
            if (tween.Position > target)
            {
                tween.GoTo(target, silent);
                if (Version != version)
                {
                    return false;
                }
            }
        }

        return true;
    }

    /// <summary>Puts every leg back to its start value, latest first, for a restart.</summary>
    private bool Rewind(int version)
    {
        for (int i = _items.Count - 1; i >= 0; i--)
        {
            var tween = _items[i].Tween;
            if (tween is not null && tween.Position >= 0)
            {
                tween.GoTo(-1, silent: true);
                if (Version != version)
                {
                    return false;
                }
            }
        }

        _timeline = -1;
        _cursor = 0;
        return true;
    }
}
