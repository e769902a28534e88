/*
 * Holds the running object tree in static lists and takes behaviours through wake, enable, start,
 * update, disable and destroy. RefreshActive turns a change of activity into calls down the tree,
 * ActivateBehaviour wakes and enables, and InvokeEnable fills StartQueue for RunStarts. RunUpdates
 * walks lists rebuilt from the TickingBelow counts when _tickOrderDirty is set, so code that
 * changes the tree must keep both right. ScheduleDestroy queues what FlushDestroys later tears
 * down, with disable hooks run before teardown and the destroyed marks set last.
 */
namespace Isleway.Engine;

/// <summary>
/// The live world: every root object in creation order, the lifecycle transitions of components, the
/// start queue, the frame walks and the destroy queue.
/// </summary>
internal static class SceneGraph
{
    /// <summary>
    /// Behaviours whose Awake is held back while BuildDepth is above zero. One that is activated
    /// twice during a build is listed twice; the Awoken check in WakePending skips the second
    /// entry.
    /// </summary>
    private static readonly List<Behaviour> PendingWake = new(64);
    private static readonly List<Object> DestroyQueue = new(64);
    /// <summary>
    /// Not checked for duplicates: an object may wait here with several due times. The earliest
    /// wins, because a later entry finds the object queued or destroyed.
    /// </summary>
    private static readonly List<DelayedDestroy> DelayedDestroys = new(16);
    private static readonly List<Behaviour> UpdateOrder = new(256);
    private static readonly List<Behaviour> LateOrder = new(64);
    /// <summary>
    /// Index of the next entry to wake. It is shared rather than local, so a WakePending call made
    /// from inside an Awake goes on from here instead of starting over.
    /// </summary>
    private static int _pendingWakeHead;
    private static bool _tickOrderDirty;

    /// <summary>
    /// A root made by Reparent joins at the end, and MoveRoot can change the order. Updates and
    /// searches follow this list.
    /// </summary>
    public static WalkList<GameObject> Roots { get; } = new(64);

    /// <summary>
    /// Behaviours whose OnEnable was delivered before they had started; StartQueued on the
    /// behaviour mirrors membership.
    /// </summary>
    public static WalkList<Behaviour> StartQueue { get; } = new(64);

    public static int BuildDepth { get; set; }

    /// <summary>The scene that new roots join while a scene is being built; otherwise the active scene.</summary>
    public static SceneRecord? BuildingScene { get; set; }

    public static void Reset()
    {
        // Drop the world without running hooks: a test starts from nothing.
        for (int i = 0; i < Roots.Count; i++)
        {
            // Done before the lists are cleared, while the trees can still be reached, so
            // references held from the old world compare equal to null.
            MarkTreeDestroyed(Roots[i]);
        }

        Roots.Clear();
        UpdateOrder.Clear();
        LateOrder.Clear();
        _tickOrderDirty = false;
        StartQueue.Clear();
        PendingWake.Clear();
        _pendingWakeHead = 0;
        DestroyQueue.Clear();
        DelayedDestroys.Clear();
        BuildDepth = 0;
        BuildingScene = null;
    }

    public static void AddRoot(GameObject go)
    {
        go.SceneRecord = BuildingScene ?? SceneManager.ActiveRecord;
        Roots.Add(go);
    }

    public static int RootIndex(GameObject go) => Roots.IndexOf(go);

    /// <summary>
    /// The index counts positions after the object has been taken out: with roots A, B, C, moving A
    /// to 1 gives B, A, C. An index out of range is clamped, and an object that is not a root is
    /// left alone.
    /// </summary>
    public static void MoveRoot(GameObject go, int index)
    {
        if (Roots.Remove(go))
        {
            if (go.TickingBelow > 0)
            {
                _tickOrderDirty = true;
            }

            Roots.Insert(Math.Clamp(index, 0, Roots.Count), go);
        }
    }

    /// <summary>Moves a node in the tree; the caller fixes up local placement.</summary>
    public static void Reparent(Transform node, Transform? newParent)
    {
        var go = node.gameObject;
        var oldParent = node.parent;
        // The whole subtree's count, taken off the old ancestors and added to the new ones. With a
        // count of 3, an ancestor common to both places gets -3 and then +3 and ends unchanged.
        int ticking = go.TickingBelow;
        SceneRecord? scene = go.scene.Record;
        if (oldParent is null)
        {
            Roots.Remove(go);
        }
        else
        {
            oldParent.Children.Remove(node);
            AdjustTicking(oldParent, -ticking);
        }

        node.LinkParent(newParent);
        // Needed when a root becomes a root again: neither branch then calls AdjustTicking, yet
        // its place in the order has changed.
        if (ticking > 0)
        {
            _tickOrderDirty = true;
        }

        if (newParent is null)
        {
            go.SceneRecord = scene;
            Roots.Add(go);
        }
        else
        {
            newParent.Children.Add(node);
            AdjustTicking(newParent, ticking);
        }

        // Comes last because it reads the new parent, and because the hooks it runs should see the
        // finished tree.
        RefreshActive(go);
    }

    /// <summary>Adds <paramref name="delta"/> ticking behaviours to a node and every node above it.</summary>
    public static void AdjustTicking(Transform from, int delta)
    {
        if (delta == 0)
        {
            return;
        }

        _tickOrderDirty = true;
        // Starts at the node itself, so TickingBelow includes the object's own behaviours: 2 of
        // its own and 1 on a child make 3.
        for (Transform? t = from; t is not null; t = t.parent)
        {
            t.gameObject.TickingBelow += delta;
        }
    }

    /// <summary>Recomputes whether an object is active in the hierarchy and runs the hooks of what changed.</summary>
    public static void RefreshActive(GameObject go)
    {
        var parent = go.transform.parent;
        bool desired = !go.IsDestroyed && !go.Destroying && go.activeSelf && (parent is null || parent.gameObject.activeInHierarchy);
        // With no change here, the branch below needs no visit, since a child's state depends on
        // this flag. This also ends the recursion at a child that is switched off itself.
        if (desired == go.activeInHierarchy)
        {
            return;
        }

        // Stored before the hooks run, so that a hook which toggles the object works from the new
        // state and the comparison inside the loop can notice the flip.
        go.activeInHierarchy = desired;
        var components = go.Components;
        // Hooks may add or remove components during the pass. The finally block closes the walk on
        // the early return and on an exception too.
        components.BeginWalk();
        try
        {
            while (components.TryNext(out var c))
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
        finally
        {
            components.EndWalk();
        }

        var children = go.transform.Children;
        children.BeginWalk();
        try
        {
            while (children.TryNext(out var child))
            {
                RefreshActive(child.gameObject);
            }
        }
        finally
        {
            children.EndWalk();
        }
    }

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

            // Set before the hook, so an Awake that reactivates its own behaviour goes on to the
            // enable step instead of running Awake again.
            b.Awoken = true;
            Guard(b, static x => x.CallAwake());
            if (b.IsDestroyed || !b.gameObject.activeInHierarchy)
            {
                return;
            }
        }

        // Awake may already have caused OnEnable by toggling the behaviour; the flag prevents a
        // second delivery.
        if (b.enabled && !b.EnableInvoked)
        {
            InvokeEnable(b);
        }
    }

    public static void InvokeEnable(Behaviour b)
    {
        b.EnableInvoked = true;
        CanvasGraphics.NoteToggled(b);
        // Enabling, disabling and enabling again before the start walk leaves a single entry.
        // Joining ahead of OnEnable puts this behaviour before any that its hook enables.
        if (!b.Started && !b.StartQueued)
        {
            b.StartQueued = true;
            StartQueue.Add(b);
        }

        Guard(b, static x => x.CallOnEnable());
    }

    public static void InvokeDisable(Behaviour b)
    {
        // Cleared before the hook, so enabling again from within OnDisable counts as a new pair.
        // The start queue is left alone; RunStarts drops entries that are not live.
        b.EnableInvoked = false;
        CanvasGraphics.NoteToggled(b);
        Guard(b, static x => x.CallOnDisable());
    }

    public static void WakePending()
    {
        // A woken component may build more objects; those join the end of this same queue.
        while (_pendingWakeHead < PendingWake.Count)
        {
            var b = PendingWake[_pendingWakeHead++];
            // One skipped because its object is inactive loses nothing: Awoken is still false, so
            // a later activation wakes it.
            if (!b.IsDestroyed && !b.Awoken && b.gameObject.activeInHierarchy)
            {
                ActivateBehaviour(b);
            }
        }

        PendingWake.Clear();
        _pendingWakeHead = 0;
    }

    /// <summary>
    /// The behaviour is passed as an argument so that callers can use static lambdas that capture
    /// nothing. Flags set before the call stand after an exception: a behaviour whose Awake throws
    /// counts as awake and still goes on to OnEnable.
    /// </summary>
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

    public static void RunStarts()
    {
        var queue = StartQueue;
        queue.BeginWalk();
        try
        {
            while (queue.TryNext(out var b))
            {
                // Taken off, with its flag cleared, before the checks, so a behaviour that was
                // disabled while waiting can join again when it is next enabled.
                queue.Remove(b);
                b.StartQueued = false;
                if (b.IsDestroyed || b.Started || !b.isActiveAndEnabled)
                {
                    continue;
                }

                // Set before the hook, so a Start that throws is not retried and one that toggles
                // its behaviour does not queue it again.
                b.Started = true;
                Guard(b, static x => x.CallStart());
            }
        }
        finally
        {
            queue.EndWalk();
        }
    }

    /// <summary>Marks the update order stale; it is rebuilt before the next walk.</summary>
    public static void InvalidateTickOrder() => _tickOrderDirty = true;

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
            // The lists also hold behaviours that are inactive or still waiting to start, so this
            // is tested at the moment of the call. A hook earlier in the walk may have changed the
            // answer.
            if (!b.Started || !b.EnableInvoked || !b.enabled || b.IsDestroyed || !b.gameObject.activeInHierarchy)
            {
                continue;
            }

            try
            {
                if (late)
                {
                    if (b.LastLateUpdateFrame != frame)
                    {
                        // Stamped before the call, so a hook that throws is not run again in the
                        // same frame. Update keeps a separate stamp, which lets both hooks run in
                        // one frame.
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
        // Zero here with TickingBelow above zero means the ticking behaviours sit deeper, so the
        // components are skipped and the children still visited.
        if (go.TickingHere > 0)
        {
            var components = go.Components;
            for (int i = 0; i < components.Count; i++)
            {
                // Inactive behaviours are listed too, which is why RefreshActive need not mark the
                // order stale.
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

    public static void ScheduleDestroy(Object? obj, float delay)
    {
        if (obj is null || obj.IsDestroyed)
        {
            return;
        }

        // Zero and negative delays fall through to this frame's queue. A delay of 2 at time 10 is
        // due at 12 and is carried out by the first flush at or after that time.
        if (delay > 0f)
        {
            DelayedDestroys.Add(new DelayedDestroy(obj, Time.time + delay));
            return;
        }

        if (!obj.DestroyQueued)
        {
            obj.DestroyQueued = true;
            DestroyQueue.Add(obj);
        }
    }

    /// <summary>End of frame: destroys what was queued, including what falls due after a delay.</summary>
    public static void FlushDestroys()
    {
        // Runs backwards so that RemoveAt does not shift entries still to be visited. Entries
        // falling due together are therefore queued last added first.
        for (int i = DelayedDestroys.Count - 1; i >= 0; i--)
        {
            if (DelayedDestroys[i].Due <= Time.time)
            {
                var obj = DelayedDestroys[i].Target;
                DelayedDestroys.RemoveAt(i);
                ScheduleDestroy(obj, 0f);
            }
        }

        // Destroy hooks may queue more; those go in this same flush.
        for (int i = 0; i < DestroyQueue.Count; i++)
        {
            DestroyNow(DestroyQueue[i]);
        }

        DestroyQueue.Clear();
    }

    public static void DestroyNow(Object? obj)
    {
        switch (obj)
        {
            case null:
                return;
            // Reached in ordinary use, as when a parent and its child are both queued and the
            // parent's teardown has already marked the child.
            case { IsDestroyed: true }:
                return;
            case GameObject go:
                DestroyGameObject(go);
                break;
            // Stands ahead of the Component case, so a transform is reported and left in place.
            case Transform t:
                Debug.LogError("Destroying the transform of '" + t.name + "' is not permitted; destroy its game object instead.");
                break;
            case Component c:
                DestroyComponent(c);
                break;
            default:
                // Objects such as assets have no place in the tree and no hooks to run here, so
                // the mark is enough.
                obj.IsDestroyed = true;
                break;
        }
    }

    private static void DestroyComponent(Component c)
    {
        var go = c.gameObject;
        if (go.activeInHierarchy)
        {
            c.Deactivate();
        }

        c.Teardown();
        if (c is Behaviour b && b.Hooks.Ticks)
        {
            // Takes the behaviour out of its object's own count and out of the totals up to the
            // root, which also marks the order stale.
            go.TickingHere--;
            AdjustTicking(go.transform, -1);
        }

        go.RemoveComponent(c);
        // Marked last, so the component does not compare equal to null while its own disable and
        // teardown hooks run.
        c.IsDestroyed = true;
    }

    private static void DestroyGameObject(GameObject go)
    {
        if (go.Destroying)
        {
            return;
        }

        // Must precede RefreshActive, which reads it to decide that the tree is now inactive.
        go.Destroying = true;
        RefreshActive(go);
        TeardownTree(go);
        // Set here because removing a root does not go through AdjustTicking. The count is read
        // after teardown, as hooks may have removed components.
        if (go.TickingBelow > 0)
        {
            _tickOrderDirty = true;
        }

        var parent = go.transform.parent;
        if (parent is null)
        {
            Roots.Remove(go);
        }
        else
        {
            parent.Children.Remove(go.transform);
            AdjustTicking(parent, -go.TickingBelow);
            go.transform.LinkParent(null);
        }

        MarkTreeDestroyed(go);
    }

    /// <summary>
    /// Runs the teardown of an object's components before going down to its children, so parents
    /// come first.
    /// </summary>
    private static void TeardownTree(GameObject go)
    {
        var components = go.Components;
        components.BeginWalk();
        try
        {
            while (components.TryNext(out var c))
            {
                if (!c.IsDestroyed)
                {
                    c.Teardown();
                }
            }
        }
        finally
        {
            components.EndWalk();
        }

        var children = go.transform.Children;
        children.BeginWalk();
        try
        {
            while (children.TryNext(out var child))
            {
                // Makes a hook's attempt to destroy this child separately return at once, since
                // its teardown is already under way.
                child.gameObject.Destroying = true;
                TeardownTree(child.gameObject);
            }
        }
        finally
        {
            children.EndWalk();
        }
    }

    private static void MarkTreeDestroyed(GameObject go)
    {
        go.IsDestroyed = true;
        // Written directly, without hooks. Reset relies on this, as it does not call RefreshActive
        // first.
        go.activeInHierarchy = false;
        for (int i = 0; i < go.Components.Count; i++)
        {
            go.Components[i].IsDestroyed = true;
        }

        var children = go.transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            MarkTreeDestroyed(children[i].gameObject);
        }
    }

    public static void KeepAcrossLoads(Object obj)
    {
        GameObject? go = obj switch
        {
            GameObject g => g,
            Component c => c.gameObject,
            _ => null,
        };
        if (go is null || go.IsDestroyed)
        {
            return;
        }

        var root = go.transform.root.gameObject;
        if (!ReferenceEquals(root, go))
        {
            Debug.LogWarning("DontDestroyOnLoad only works for root objects; keeping the root '" + root.name + "' of '" + go.name + "'.");
        }

        // The scene is recorded on the root, so the whole tree is kept even when a child was
        // passed in.
        root.SceneRecord = SceneManager.PersistentRecord;
    }

    public static GameObject? FindActive(string name)
    {
        int slash = name.IndexOf('/');
        // For "Level/Door/Handle" the root must be named "Level", and "Door/Handle" is looked up
        // beneath it. If that fails or the result is inactive, the search goes on to the next root
        // with the same name.
        string first = slash < 0 ? name : name[..slash];
        for (int i = 0; i < Roots.Count; i++)
        {
            var root = Roots[i];
            if (!root.activeInHierarchy)
            {
                continue;
            }

            if (slash >= 0)
            {
                if (root.name == first)
                {
                    var found = root.transform.Find(name[(slash + 1)..]);
                    if (found is not null && found.gameObject.activeInHierarchy)
                    {
                        return found.gameObject;
                    }
                }

                continue;
            }

            var match = FindInTree(root, name);
            if (match is not null)
            {
                return match;
            }
        }

        return null;
    }

    /// <summary>
    /// Tests an object before its children, so a match deep in one root is returned ahead of a
    /// match on a later root.
    /// </summary>
    private static GameObject? FindInTree(GameObject go, string name)
    {
        if (!go.activeInHierarchy)
        {
            return null;
        }

        if (go.name == name)
        {
            return go;
        }

        var children = go.transform.Children;
        for (int i = 0; i < children.Count; i++)
        {
            var found = FindInTree(children[i].gameObject, name);
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    /// <summary>
    /// The constraint is class rather than Component, so an interface can be searched for as well.
    /// </summary>
    public static T? FindFirst<T>() where T : class
    {
        for (int i = 0; i < Roots.Count; i++)
        {
            var found = Roots[i].GetComponentInChildren<T>();
            if (found is not null)
            {
                return found;
            }
        }

        return null;
    }

    private readonly record struct DelayedDestroy(Object Target, float Due);
}
