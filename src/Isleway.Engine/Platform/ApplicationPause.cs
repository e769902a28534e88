namespace Isleway.Engine;

/// <summary>
/// Whether the application runs in the foreground, as a phone would tell its game when it goes to the
/// background and comes back. The window host reports focus lost and minimising as a pause, focus
/// regained and restoring as a resume; tests report them directly. Reports are delivered to the
/// listeners in the next frame step, in the order they came, on the main thread. A listener also hears
/// the state of that moment once, in the first frame step after it joined, so every listener learns
/// that the application runs without waiting for a change.
/// </summary>
public static class ApplicationPause
{
    private static readonly WalkList<IApplicationPauseHandler> Listeners = new(4);
    private static readonly WalkList<IApplicationPauseHandler> Joining = new(4);
    private static readonly List<bool> Reports = new(4);

    static ApplicationPause()
    {
        EngineRuntime.RegisterReset(static () =>
        {
            Listeners.Clear();
            Joining.Clear();
            Reports.Clear();
            isPaused = false;
        });
    }

    /// <summary>The state last reported; the application starts out running.</summary>
    public static bool isPaused { get; private set; }

    /// <summary>Reports a pause (true) or a resume (false); a report of the state already held is ignored.</summary>
    public static void Report(bool paused)
    {
        if (paused == isPaused)
        {
            return;
        }

        isPaused = paused;
        Reports.Add(paused);
    }

    public static void AddListener(IApplicationPauseHandler listener)
    {
        ArgumentNullException.ThrowIfNull(listener);
        if (!Listeners.Contains(listener) && !Joining.Contains(listener))
        {
            Joining.Add(listener);
        }
    }

    public static void RemoveListener(IApplicationPauseHandler listener)
    {
        Listeners.Remove(listener);
        Joining.Remove(listener);
    }

    /// <summary>Frame step: the reports since the last frame to the listeners, then the present state to those that just joined.</summary>
    internal static void Deliver()
    {
        if (Reports.Count == 0 && Joining.Count == 0)
        {
            return;
        }

        // Reports made while these are delivered wait for the next frame.
        int reports = Reports.Count;
        for (int r = 0; r < reports; r++)
        {
            SendToAll(Listeners, Reports[r]);
        }

        Reports.RemoveRange(0, reports);
        using var walk = Joining.Walk();
        while (walk.TryNext(out var listener))
        {
            Joining.Remove(listener);
            Listeners.Add(listener);
            Send(listener, isPaused);
        }
    }

    private static void SendToAll(WalkList<IApplicationPauseHandler> listeners, bool paused)
    {
        using var walk = listeners.Walk();
        while (walk.TryNext(out var listener))
        {
            Send(listener, paused);
        }
    }

    /// <summary>One listener's error is logged and the others still hear the report, as with Update.</summary>
    private static void Send(IApplicationPauseHandler listener, bool paused)
    {
        try
        {
            listener.OnApplicationPause(paused);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
