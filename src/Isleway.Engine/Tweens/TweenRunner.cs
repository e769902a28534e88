namespace Isleway.Engine;

/// <summary>
/// Owns the running tweens: plays them once a frame, kills and completes them, and recycles them.
/// Recycling waits until no tween code is on the stack, so a callback that kills a tween and makes
/// new ones never gets the killed object back while the code that called it is still unwinding.
/// </summary>
internal static class TweenRunner
{
    private static readonly WalkList<TweenCore> Active = new(256);
    private static readonly List<TweenCore> PendingRecycle = new(64);
    private static long _nextSerial;
    private static int _depth;

    public static Ease DefaultEase { get; set; } = Ease.OutQuad;

    public static int ActiveCount => Active.Count;

    public static T Spawn<T>() where T : TweenCore, new()
    {
        var core = TweenPool<T>.Rent();
        core.Revive(++_nextSerial, DefaultEase);
        Active.Add(core);
        return core;
    }

    /// <summary>Hands a tween over to a sequence, which plays it from then on.</summary>
    public static void Adopt(TweenCore core) => Active.RemoveLast(core);

    /// <summary>Plays every running tween: scaled ones by the scaled time, the others by the unscaled.</summary>
    /// <remarks>Tweens made during the walk start next frame, so they never get part of this frame's time.</remarks>
    public static void Tick(float scaledDelta, float unscaledDelta)
    {
        _depth++;
        try
        {
            using var walk = Active.Walk();
            while (walk.TryNext(out var core))
            {
                if (core.IsGone)
                {
                    Kill(core);
                    continue;
                }

                int version = core.Version;
                double dt = core.Unscaled ? unscaledDelta : scaledDelta;
                core.GoTo(Math.Max(core.Position, 0) + dt, silent: false);
                if (core.Version == version && (core.Completed || core.IsGone))
                {
                    Kill(core);
                }
            }
        }
        finally
        {
            Leave();
        }
    }

    public static void Kill(TweenCore core)
    {
        if (!core.IsAlive)
        {
            return;
        }

        _depth++;
        try
        {
            core.MarkDead();
            Active.RemoveLast(core);
            core.InvokeKillCallbacks();
            PendingRecycle.Add(core);
        }
        finally
        {
            Leave();
        }
    }

    /// <summary>Jumps to the end (running what lies on the way, callbacks included), then kills.</summary>
    public static void Complete(TweenCore core)
    {
        if (!core.IsAlive)
        {
            return;
        }

        _depth++;
        try
        {
            int version = core.Version;
            if (!core.IsGone && !core.Completed)
            {
                core.GoTo(core.CompletionTime, silent: false);
                if (core.Version != version)
                {
                    return;
                }

                if (!core.IsGone)
                {
                    core.MarkCompleted(silent: false);
                    if (core.Version != version)
                    {
                        return;
                    }
                }
            }

            Kill(core);
        }
        finally
        {
            Leave();
        }
    }

    /// <summary>Ends the running tweens whose target is <paramref name="target"/> (any target when null).</summary>
    public static int KillWhere(object? target, bool anyTarget, bool complete)
    {
        // Tweens made by the callbacks run here are newer than the limit and are left running.
        long limit = _nextSerial;
        int killed = 0;
        for (int i = Active.Count - 1; i >= 0; i--)
        {
            if (i >= Active.Count)
            {
                i = Active.Count;
                continue;
            }

            var core = Active[i];
            if (core.Serial > limit || !(anyTarget || ReferenceEquals(core.Target, target)))
            {
                continue;
            }

            killed++;
            if (complete)
            {
                Complete(core);
            }
            else
            {
                Kill(core);
            }
        }

        return killed;
    }

    public static void ResetState()
    {
        for (int i = 0; i < Active.Count; i++)
        {
            Active[i].MarkDead();
            Active[i].Recycle();
        }

        Active.Clear();
        for (int i = 0; i < PendingRecycle.Count; i++)
        {
            PendingRecycle[i].Recycle();
        }

        PendingRecycle.Clear();
        _nextSerial = 0;
        _depth = 0;
        DefaultEase = Ease.OutQuad;
    }

    private static void Leave()
    {
        if (--_depth > 0)
        {
            return;
        }

        for (int i = 0; i < PendingRecycle.Count; i++)
        {
            PendingRecycle[i].Recycle();
        }

        PendingRecycle.Clear();
    }
}
