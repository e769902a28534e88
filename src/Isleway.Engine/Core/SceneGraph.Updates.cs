namespace Isleway.Engine;

/// <summary>
/// The frame walks: Start for what was enabled since the last frame, then Update and LateUpdate in
/// hierarchy order. Only behaviours that override Update or LateUpdate are visited; each object counts
/// those below it so the order can skip whole branches that have none.
/// </summary>
internal static partial class SceneGraph
{
    private static readonly List<Behaviour> UpdateOrder = new(256);
    private static readonly List<Behaviour> LateOrder = new(64);
    private static bool _tickOrderDirty;

    /// <summary>Behaviours enabled but not yet started, in the order they were enabled.</summary>
    public static WalkList<Behaviour> StartQueue { get; } = new(64);

    /// <summary>
    /// Runs Start on every behaviour in the start queue that is still live, once in its life, in the
    /// order they were enabled. Each is taken off the queue whether it starts or not: one that was
    /// disabled, deactivated or destroyed while waiting goes without, and joins the queue again when it
    /// is next enabled. What a Start enables waits for the next frame's walk, so it also gets no Update
    /// this frame.
    /// </summary>
    public static void RunStarts()
    {
        var queue = StartQueue;
        using var walk = queue.Walk();
        while (walk.TryNext(out var b))
        {
            queue.Remove(b);
            b.LeaveStartQueue();
            if (b.IsDestroyed || b.Started || !b.isActiveAndEnabled)
            {
                continue;
            }

            b.MarkStarted();
            Guard(b, static x => x.CallStart());
        }
    }

    /// <summary>Adds <paramref name="delta"/> ticking behaviours to a node and every node above it.</summary>
    public static void AdjustTicking(Transform from, int delta)
    {
        if (delta == 0)
        {
            return;
        }

        _tickOrderDirty = true;
        for (Transform? t = from; t is not null; t = t.parent)
        {
            t.gameObject.TickingBelow += delta;
        }
    }

    /// <summary>Marks the update order stale; it is rebuilt before the next walk.</summary>
    public static void InvalidateTickOrder() => _tickOrderDirty = true;

    /// <summary>
    /// Runs Update (or, when <paramref name="late"/>, LateUpdate) once on every started behaviour that is
    /// live, in hierarchy order: roots in creation order, each tree depth first. A behaviour that started
    /// in this frame's start walk is updated in this frame too. An exception is logged and the walk goes on.
    /// </summary>
    public static void RunUpdates(bool late)
    {
        if (_tickOrderDirty)
        {
            RebuildTickOrder();
        }

        // The order is a snapshot: changes made by the hooks rebuild it for the next walk. Removed and
        // deactivated behaviours are skipped by the checks below; new ones have not started yet.
        var order = late ? LateOrder : UpdateOrder;
        int frame = Time.frameCount;
        for (int i = 0; i < order.Count; i++)
        {
            var b = order[i];
            if (!b.Started || !b.EnableDelivered || !b.enabled || b.IsDestroyed || !b.gameObject.activeInHierarchy)
            {
                continue;
            }

            // The order lists each behaviour once and a frame runs each walk once, so the frame stamp
            // turns nobody away today. It is the one place that holds the promise of a single Update per
            // behaviour per frame, so that promise survives a change to how the order is built or walked.
            try
            {
                if (late)
                {
                    if (b.LastLateUpdateFrame != frame)
                    {
                        b.LastLateUpdateFrame = frame;
                        b.CallLateUpdate();
                    }
                }
                else if (b.LastUpdateFrame != frame)
                {
                    b.LastUpdateFrame = frame;
                    b.CallUpdate();
                }
            }
            catch (Exception e)
            {
                Debug.LogException(e);
            }
        }
    }

    /// <summary>Lists the ticking behaviours in hierarchy order: roots by creation, depth first.</summary>
    private static void RebuildTickOrder()
    {
        _tickOrderDirty = false;
        UpdateOrder.Clear();
        LateOrder.Clear();
        for (int i = 0; i < Roots.Count; i++)
        {
            if (Roots[i].TickingBelow > 0)
            {
                CollectTicking(Roots[i]);
            }
        }
    }

    private static void CollectTicking(GameObject go)
    {
        if (go.TickingHere > 0)
        {
            var components = go.Components;
            for (int i = 0; i < components.Count; i++)
            {
                if (components[i] is Behaviour { IsDestroyed: false } b)
                {
                    if (b.Hooks.HasUpdate)
                    {
                        UpdateOrder.Add(b);
                    }

                    if (b.Hooks.HasLateUpdate)
                    {
                        LateOrder.Add(b);
                    }
                }
            }
        }

        var children = go.transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var child = children[i].gameObject;
            if (child.TickingBelow > 0)
            {
                CollectTicking(child);
            }
        }
    }
}
