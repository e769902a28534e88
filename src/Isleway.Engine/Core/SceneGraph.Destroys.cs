namespace Isleway.Engine;

/// <summary>
/// Destruction: <see cref="Object.Destroy"/> queues for the end of the frame (or for later, after a
/// delay); <see cref="Object.DestroyImmediate"/> destroys at once. Either way the disable hooks run
/// first, then every destroy hook of the tree, and only then is the tree cut loose and marked dead.
/// </summary>
internal static partial class SceneGraph
{
    private static readonly List<Object> DestroyQueue = new(64);
    private static readonly List<DelayedDestroy> DelayedDestroys = new(16);

    public static void ScheduleDestroy(Object? obj, float delay)
    {
        if (obj is null || obj.IsDestroyed)
        {
            return;
        }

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
            case { IsDestroyed: true }:
                return;
            case GameObject go:
                DestroyGameObject(go);
                break;
            case Transform t:
                Debug.LogError("Destroying the transform of '" + t.name + "' is not permitted; destroy its game object instead.");
                break;
            case Component c:
                DestroyComponent(c);
                break;
            default:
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
            go.TickingHere--;
            AdjustTicking(go.transform, -1);
        }

        go.RemoveComponent(c);
        c.IsDestroyed = true;
    }

    private static void DestroyGameObject(GameObject go)
    {
        // A hook that destroys the object again while it is being destroyed must not start a second teardown.
        if (go.Destroying)
        {
            return;
        }

        // Destroying counts as inactive, so this first runs the disable hooks of whatever in the tree was live.
        go.Destroying = true;
        RefreshActive(go);
        TeardownTree(go);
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

    private static void TeardownTree(GameObject go)
    {
        var components = go.Components;
        using (var componentWalk = components.Walk())
        {
            while (componentWalk.TryNext(out var c))
            {
                if (!c.IsDestroyed)
                {
                    c.Teardown();
                }
            }
        }

        var children = go.transform.Children;
        using var childWalk = children.Walk();
        while (childWalk.TryNext(out var child))
        {
            child.gameObject.Destroying = true;
            TeardownTree(child.gameObject);
        }
    }

    private static void MarkTreeDestroyed(GameObject go)
    {
        go.IsDestroyed = true;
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

    private readonly record struct DelayedDestroy(Object Target, float Due);
}
