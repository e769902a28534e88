namespace Isleway.Engine;

/// <summary>The roots in creation order, and moving objects in the tree.</summary>
internal static partial class SceneGraph
{
    /// <summary>Every root object, in creation order: the order the update walks visit them in.</summary>
    public static WalkList<GameObject> Roots { get; } = new(64);

    /// <summary>The scene that new roots join while a scene is being built; otherwise the active scene.</summary>
    public static SceneRecord? BuildingScene { get; set; }

    public static void AddRoot(GameObject go)
    {
        go.SceneRecord = BuildingScene ?? SceneManager.ActiveRecord;
        Roots.Add(go);
    }

    public static int RootIndex(GameObject go) => Roots.IndexOf(go);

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

    /// <summary>
    /// Moves a node in the tree, carrying its count of ticking behaviours from the old branch to the new
    /// one, and runs the enable or disable hooks if the move changes whether it is active. The caller
    /// fixes up local placement.
    /// </summary>
    public static void Reparent(Transform node, Transform? newParent)
    {
        var go = node.gameObject;
        var oldParent = node.parent;
        int ticking = go.TickingBelow;

        // An object that becomes a root stays in the scene of the tree it leaves, not the one being built now.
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

        RefreshActive(go);
    }

    /// <summary>Moves the root of <paramref name="obj"/>'s tree into the scene that single loads keep.</summary>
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

        root.SceneRecord = SceneManager.PersistentRecord;
    }
}
