namespace Isleway.Engine;

public sealed partial class ClipPlayer
{
    /// <summary>More passes than this in one frame are skipped: only the latest ones raise their events.</summary>
    private const int MaxPassesPerFrame = 16;

    private ClipEventDispatcher? _dispatcher;

    /// <summary>
    /// Raises the clip's and the state's events that playback passed between two normalised times. The
    /// start counts as passed on the first frame after the state began. Playing backwards raises nothing.
    /// </summary>
    private void RaiseEvents(ClipState state, float from, float to, bool includeStart)
    {
        if (to < from || (to == from && !includeStart))
        {
            return;
        }

        int firstPass = 0;
        int lastPass = 0;
        if (state.clip.isLooping && state.length > 0f)
        {
            firstPass = Math.Max(0, (int)MathF.Floor(from));
            lastPass = Math.Max(0, (int)MathF.Floor(to));
            firstPass = Math.Max(firstPass, lastPass - MaxPassesPerFrame);
        }
        else if (state.length <= 0f)
        {
            // A clip without length is over at once: its events run on its first frame only.
            if (!includeStart)
            {
                return;
            }

            from = 0f;
            to = 1f;
        }

        int serial = state.Serial;
        for (int pass = firstPass; pass <= lastPass; pass++)
        {
            if (!RaiseClipEvents(state, serial, pass, from, to, includeStart) || !RaiseStateEvents(state, serial, pass, from, to, includeStart))
            {
                return;
            }
        }
    }

    /// <summary>Whether a normalised time <paramref name="at"/> in pass <paramref name="pass"/> was passed.</summary>
    private static bool Passed(int pass, float at, float from, float to, bool includeStart)
    {
        float when = pass + at;
        return when <= to && (when > from || (includeStart && when >= from));
    }

    /// <summary>Returns false when a receiver ended or restarted the state's play, so no more of its events run.</summary>
    private bool RaiseClipEvents(ClipState state, int serial, int pass, float from, float to, bool includeStart)
    {
        var clip = state.clip;
        var events = clip.Events;
        if (events.Count == 0)
        {
            return true;
        }

        float length = clip.length;
        using var walk = events.Walk();
        while (walk.TryNext(out var e))
        {
            float at = length > 0f ? Mathf.Clamp01(e.time / length) : 0f;
            if (!Passed(pass, at, from, to, includeStart))
            {
                continue;
            }

            _dispatcher ??= new ClipEventDispatcher();
            _dispatcher.Dispatch(gameObject, e, clip);
            if (!StillPlaying(state, serial))
            {
                return false;
            }
        }

        return true;
    }

    private bool RaiseStateEvents(ClipState state, int serial, int pass, float from, float to, bool includeStart)
    {
        var events = state.Events;
        if (events.Count == 0)
        {
            return true;
        }

        using var walk = events.Walk();
        while (walk.TryNext(out var e))
        {
            if (!Passed(pass, e.NormalizedTime, from, to, includeStart))
            {
                continue;
            }

            try
            {
                e.Callback?.Invoke();
            }
            catch (Exception ex)
            {
                Debug.LogException(ex);
            }

            if (!StillPlaying(state, serial))
            {
                return false;
            }
        }

        return true;
    }

    private bool StillPlaying(ClipState state, int serial) =>
        !IsDestroyed && ReferenceEquals(_current, state) && !state.IsStopped && state.Serial == serial;
}
