namespace Isleway.Engine;

/// <summary>
/// Activation: whether each object is active in the hierarchy, and the Awake, OnEnable and OnDisable
/// hooks that follow from it. Components built inside a build scope wait here until the scope closes.
/// </summary>
internal static partial class SceneGraph
{
    private static readonly List<Behaviour> PendingWake = new(64);
    private static int _pendingWakeHead;

    /// <summary>How many build scopes are open; while any is, no behaviour is woken.</summary>
    public static int BuildDepth { get; set; }

    /// <summary>
    /// Recomputes whether an object is active in the hierarchy and, when that changed, activates or
    /// deactivates its components and then its children, top down, in component and sibling order.
    /// </summary>
    public static void RefreshActive(GameObject go)
    {
        var parent = go.transform.parent;
        bool desired = !go.IsDestroyed && !go.Destroying && go.activeSelf && (parent is null || parent.gameObject.activeInHierarchy);
        if (desired == go.activeInHierarchy)
        {
            return;
        }

        go.activeInHierarchy = desired;
        var components = go.Components;
        using (var componentWalk = components.Walk())
        {
            while (componentWalk.TryNext(out var c))
            {
                if (c.IsDestroyed)
                {
                    continue;
                }

                if (desired)
                {
                    c.Activate();
                }
                else
                {
                    c.Deactivate();
                }

                if (go.activeInHierarchy != desired)
                {
                    // A hook flipped the object back; that call has handled the rest.
                    return;
                }
            }
        }

        var children = go.transform.Children;
        using var childWalk = children.Walk();
        while (childWalk.TryNext(out var child))
        {
            RefreshActive(child.gameObject);
        }
    }

    /// <summary>
    /// A behaviour's object became active in the hierarchy, or the behaviour was added to an active one.
    /// Promises Awake exactly once in the behaviour's life, and never while a build scope is open: there
    /// it waits until the outermost scope closes, so that Awake sees every field the builder set. Then
    /// OnEnable if the behaviour is enabled and not live already. An Awake that destroys or deactivates
    /// its own object gets no OnEnable; the deactivation it caused has already been handled.
    /// </summary>
    public static void ActivateBehaviour(Behaviour b)
    {
        if (b.IsDestroyed)
        {
            return;
        }

        if (!b.Awoken)
        {
            if (BuildDepth > 0)
            {
                PendingWake.Add(b);
                return;
            }

            // Marked before the hook runs: an Awake that toggles its own enabled flag or object is
            // already awake, so those calls deliver their hooks rather than wake it a second time.
            b.MarkAwoken();
            Guard(b, static x => x.CallAwake());
            if (b.IsDestroyed || !b.gameObject.activeInHierarchy)
            {
                return;
            }
        }

        if (b.enabled && !b.EnableDelivered)
        {
            InvokeEnable(b);
        }
    }

    /// <summary>
    /// Delivers OnEnable, opening the pair that OnDisable closes. A behaviour that has not started joins
    /// the start queue first, so behaviours start in the order they were enabled and one that OnEnable
    /// disables again is still queued; the start walk skips it while it is not live.
    /// </summary>
    public static void InvokeEnable(Behaviour b)
    {
        b.MarkEnableDelivered();
        CanvasGraphics.NoteToggled(b);
        if (b.TryJoinStartQueue())
        {
            StartQueue.Add(b);
        }

        Guard(b, static x => x.CallOnEnable());
    }

    /// <summary>Delivers OnDisable, closing the pair; a behaviour waiting to start keeps its place in the queue.</summary>
    public static void InvokeDisable(Behaviour b)
    {
        b.MarkDisableDelivered();
        CanvasGraphics.NoteToggled(b);
        Guard(b, static x => x.CallOnDisable());
    }

    /// <summary>The outermost build scope closed: wakes what was built in it, in the order it was added.</summary>
    public static void WakePending()
    {
        // A woken component may build more objects; those join the end of this same queue.
        while (_pendingWakeHead < PendingWake.Count)
        {
            var b = PendingWake[_pendingWakeHead++];
            if (!b.IsDestroyed && !b.Awoken && b.gameObject.activeInHierarchy)
            {
                ActivateBehaviour(b);
            }
        }

        PendingWake.Clear();
        _pendingWakeHead = 0;
    }

    /// <summary>Runs one hook; an exception is logged so the hooks of other behaviours still run.</summary>
    public static void Guard(Behaviour b, Action<Behaviour> hook)
    {
        try
        {
            hook(b);
        }
        catch (Exception e)
        {
            Debug.LogException(e);
        }
    }
}
