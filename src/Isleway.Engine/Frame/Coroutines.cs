/*
 * Steps coroutines through two shared lists: Running holds each unfinished one, and EndOfFrame
 * also holds those waiting for drawing to end. Start runs a routine at once up to its first
 * lasting wait, then Tick and TickEndOfFrame resume it when that wait is over. Both go through
 * Advance, which moves the enumerators, while Finish takes a coroutine out of both lists and its
 * owner's. Tick has to follow Time.Advance in a frame, because readiness is judged by the frame
 * count and the clocks.
 */
using System.Collections;

namespace Isleway.Engine;

/// <summary>Runs every coroutine: once a frame after Update, and the end-of-frame waits after drawing.</summary>
internal static class Coroutines
{
    private static readonly WalkList<Coroutine> Running = new(64);
    private static readonly WalkList<Coroutine> EndOfFrame = new(16);

    public static int Count => Running.Count;

    public static void ResetState()
    {
        Running.Clear();
        EndOfFrame.Clear();
    }

    public static Coroutine Start(Behaviour owner, IEnumerator? routine)
    {
        if (owner.IsDestroyed || !owner.gameObject.activeInHierarchy)
        {
            Debug.LogError("Coroutine couldn't be started because the game object '" + owner.name + "' is inactive!");
            return new Coroutine(owner, null);
        }

        var co = new Coroutine(owner, routine);
        if (co.Finished)
        {
            return co;
        }

        // Registered before the first Advance, since a routine that ends at once is removed by
        // Finish; adding it afterwards would leave a finished coroutine listed.
        owner.RunningCoroutines.Add(co);
        Running.Add(co);
        Advance(co);
        return co;
    }

    public static void Stop(Behaviour owner, Coroutine? co)
    {
        if (co is null || co.Finished || !ReferenceEquals(co.Owner, owner))
        {
            return;
        }

        Finish(co);
    }

    public static void StopAll(Behaviour owner)
    {
        var list = owner.RunningCoroutines;
        // Finish removes the coroutine from this same list, which is what ends the loop.
        while (list.Count > 0)
        {
            Finish(list[^1]);
        }
    }

    public static void Tick()
    {
        var running = Running;
        using var walk = running.Walk();
        while (walk.TryNext(out var co))
        {
            // Without the AtEndOfFrame test, a wait queued after drawing would pass IsReady's
            // default case in the next frame's Tick, before that frame is drawn.
            if (!co.Finished && !co.AtEndOfFrame && IsReady(co))
            {
                Advance(co);
            }
        }
    }

    public static void TickEndOfFrame()
    {
        var queue = EndOfFrame;
        using var walk = queue.Walk();
        while (walk.TryNext(out var co))
        {
            // Dequeued before Advance so that a routine yielding WaitForEndOfFrame again can queue
            // itself anew and keep that entry.
            queue.Remove(co);
            co.AtEndOfFrame = false;
            if (!co.Finished)
            {
                Advance(co);
            }
        }
    }

    /// <summary>
    /// Null and unrecognised values wait one frame: yielded in frame 10, ready from frame 11.
    /// WaitForSeconds(0) does too, because of its frame check.
    /// </summary>
    private static bool IsReady(Coroutine co) => co.Waiting switch
    {
        null => Time.frameCount > co.YieldFrame,
        WaitForSeconds => Time.frameCount > co.YieldFrame && Time.time >= co.ResumeAt,
        WaitForSecondsRealtime => Time.realtimeSinceStartupAsDouble >= co.ResumeAt,
        Coroutine other => other.Finished,
        AsyncOperation op => op.isDone,
        _ => Time.frameCount > co.YieldFrame,
    };

    /// <summary>Runs the routine to its next yield and records what it waits for.</summary>
    private static void Advance(Coroutine co)
    {
        // Entering or leaving a nested routine loops on within the same call, so nesting itself
        // costs no frame.
        while (!co.Finished)
        {
            var top = co.Frames[^1];
            bool moved;
            try
            {
                moved = top.MoveNext();
            }
            catch (Exception e)
            {
                // An exception ends the whole coroutine, outer routines included, but does not
                // reach the caller, so the other coroutines still run.
                Debug.LogException(e);
                Finish(co);
                return;
            }

            // Finish has already emptied Frames by then, so the code below must not touch it.
            if (co.Finished)
            {
                // The routine stopped itself.
                return;
            }

            if (!moved)
            {
                co.Frames.RemoveAt(co.Frames.Count - 1);
                if (co.Frames.Count == 0)
                {
                    Finish(co);
                    return;
                }

                continue;
            }

            object? yielded = top.Current;
            // A CustomYieldInstruction lands here as well: its MoveNext returns keepWaiting and
            // its Current is null, which gives one poll a frame.
            if (yielded is IEnumerator nested)
            {
                co.Frames.Add(nested);
                continue;
            }

            co.Waiting = yielded;
            co.YieldFrame = Time.frameCount;
            switch (yielded)
            {
                case WaitForSeconds w:
                    co.ResumeAt = Time.time + w.Seconds;
                    break;
                case WaitForSecondsRealtime r:
                    co.ResumeAt = Time.realtimeSinceStartupAsDouble + r.Seconds;
                    break;
                case WaitForEndOfFrame:
                    co.AtEndOfFrame = true;
                    EndOfFrame.Add(co);
                    break;
            }

            return;
        }
    }

    private static void Finish(Coroutine co)
    {
        co.Finished = true;
        co.Frames.Clear();
        co.Waiting = null;
        Running.Remove(co);
        if (co.AtEndOfFrame)
        {
            EndOfFrame.Remove(co);
            co.AtEndOfFrame = false;
        }

        co.Owner?.RunningCoroutines.Remove(co);
    }
}
