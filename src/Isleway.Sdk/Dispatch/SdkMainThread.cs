namespace Isleway.Sdk;

/// <summary>
/// Where the stand-in SDKs deliver their events and completions: in the frame loop, on the main
/// thread, as the real SDKs hand theirs to the game's main thread. A delivery runs in a later frame
/// than the one it was posted in, once its delay of real time has passed, so a handler never runs
/// inside the call that caused it. Deliveries due together run in the order they were posted. The
/// turn comes from a hidden object that survives scene loads, made with the first delivery.
/// </summary>
public static class SdkMainThread
{
    private static readonly WalkList<ScheduledCall> Calls = new(16);
    private static SdkMainThreadRunner? _runner;

    static SdkMainThread()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            Calls.Clear();
            _runner = null;
        });
    }

    /// <summary>Deliveries still waiting.</summary>
    public static int PendingCount => Calls.Count;

    /// <summary>Runs <paramref name="action"/> in the next frame.</summary>
    public static void Post(Action action) => PostAfter(0f, action);

    /// <summary>Runs <paramref name="action"/> in the first frame after <paramref name="realSeconds"/> of real time.</summary>
    public static void PostAfter(float realSeconds, Action action)
    {
        ArgumentNullException.ThrowIfNull(action);
        double delay = float.IsFinite(realSeconds) ? Math.Max(0f, realSeconds) : 0f;
        var call = new ScheduledCall(Time.realtimeSinceStartupAsDouble + delay, Time.frameCount, action);
        int at = Calls.Count;
        while (at > 0 && Calls[at - 1].Due > call.Due)
        {
            at--;
        }

        Calls.Insert(at, call);
        EnsureRunner();
    }

    /// <summary>Frame turn: runs what is due, in order. A handler's error is logged and the rest still run.</summary>
    internal static void RunDue()
    {
        if (Calls.Count == 0)
        {
            return;
        }

        double now = Time.realtimeSinceStartupAsDouble;
        int frame = Time.frameCount;
        using var walk = Calls.Walk();
        while (walk.TryNext(out var call))
        {
            if (call.Due > now)
            {
                break;
            }

            if (call.PostedFrame >= frame)
            {
                continue;
            }

            Calls.Remove(call);
            try
            {
                call.Action();
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    private static void EnsureRunner()
    {
        if (_runner)
        {
            return;
        }

        var go = new GameObject("SDK Main Thread");
        Object.DontDestroyOnLoad(go);
        _runner = go.AddComponent<SdkMainThreadRunner>();
    }
}
