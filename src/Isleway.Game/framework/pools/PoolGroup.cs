namespace KxFramework.Core;

/// <summary>
/// Ready-made copies of template objects by path, preloaded through the resource manager. The group
/// never grows: when a path has no free copy left, a request yields nothing.
/// </summary>
public class PoolGroup : IResLoadCallback
{
    /// <summary>Free copies by path, oldest first.</summary>
    public readonly Dictionary<string, List<PoolNode>> freeData = new();

    /// <summary>Copies handed out by path, in hand-out order.</summary>
    public readonly Dictionary<string, List<PoolNode>> usingData = new();

    /// <summary>The copies handed out and not yet returned, ticked every frame in the order they joined.</summary>
    public readonly WalkList<PoolNode> logicData = new();

    private readonly List<PoolNode> _returning = new();

    /// <summary>The container of the group's objects.</summary>
    public Transform? parent { get; private set; }

    public void SetParent(Transform? _p) => parent = _p;

    /// <summary>Preloads copies of a template; refused, with an error, while the group has no container.</summary>
    public void LoadRes(string _path, int _number)
    {
        if (!parent)
        {
            Debug.LogError("父容器为空！！！！！ 请设置");
            return;
        }

        ResManager.RequireInstance().LoadRes<Prefab>(_path, _number, this, true, null);
    }

    public void OnLoad(string path, Object? _obj, object? _data)
    {
        if (!freeData.TryGetValue(path, out var free))
        {
            free = new List<PoolNode>();
            freeData.Add(path, free);
            usingData.Add(path, new List<PoolNode>());
        }

        if (_obj is not GameObject go || !go)
        {
            return;
        }

        var node = go.GetComponent<PoolNode>() ?? go.AddComponent<PoolNode>();
        node.manager = this;
        node.path = path;
        go.transform.SetParent(parent, true);
        free.Add(node);

        // The engine keeps a whole root across loads; a copy inside a container lives and dies with it.
        if (go.transform.parent is null)
        {
            Object.DontDestroyOnLoad(go);
        }

        go.SetActive(false);
    }

    /// <summary>The oldest live free copy of the path, shown and counting down; null when none is free.</summary>
    public PoolNode? Get(string _path)
    {
        if (!freeData.TryGetValue(_path, out var free))
        {
            Debug.Log("No Key " + _path);
            return null;
        }

        // A copy ends with its container when the group was not cleared in time (a scene went first):
        // it is forgotten here, so no caller is handed a destroyed object.
        while (free.Count > 0 && !free[0])
        {
            free.RemoveAt(0);
        }

        if (free.Count == 0)
        {
            Debug.Log("No Count " + _path);
            return null;
        }

        var node = free[0];
        usingData[_path].Add(node);
        free.RemoveAt(0);
        node.Acitve();
        return node;
    }

    /// <summary>
    /// Moves a node in use back to the end of its free list; a node not in use is left where it is.
    /// Only the lists change (and the container, when asked): hiding and the tick list are the node's own return.
    /// </summary>
    public void Recycle(PoolNode _node, bool ChangeParent)
    {
        if (!usingData.TryGetValue(_node.path, out var inUse) || !inUse.Remove(_node))
        {
            return;
        }

        freeData[_node.path].Add(_node);
        if (ChangeParent && parent)
        {
            _node.transform.SetParent(parent, true);
        }
    }

    /// <summary>Returns every node in use through its own (virtual) return.</summary>
    public void RecycleUsing(bool ChangeParent)
    {
        foreach (var inUse in usingData.Values)
        {
            // A node's return edits this list; walk a copy.
            _returning.Clear();
            _returning.AddRange(inUse);
            for (int i = 0; i < _returning.Count; i++)
            {
                _returning[i].Recycle(ChangeParent);
            }
        }

        _returning.Clear();
    }

    /// <summary>One frame of lifetime for every node in use; <paramref name="_time"/> is unscaled seconds.</summary>
    public void UsingLogic(float _time)
    {
        using var walk = logicData.Walk();
        while (walk.TryNext(out var node))
        {
            if (node)
            {
                node.Logic(_time);
            }
            else
            {
                logicData.Remove(node);
            }
        }
    }

    public void JoinLogic(PoolNode node)
    {
        if (!logicData.Contains(node))
        {
            logicData.Add(node);
        }
    }

    public void ExitLogic(PoolNode node) => logicData.Remove(node);

    /// <summary>Forgets every copy and the container, destroying the objects when <paramref name="isDestory"/>.</summary>
    public void Clear(bool isDestory)
    {
        if (isDestory)
        {
            DestroyAll(freeData);
            DestroyAll(usingData);
        }

        foreach (var list in freeData.Values)
        {
            list.Clear();
        }

        foreach (var list in usingData.Values)
        {
            list.Clear();
        }

        logicData.Clear();
        freeData.Clear();
        usingData.Clear();
        parent = null;
    }

    private static void DestroyAll(Dictionary<string, List<PoolNode>> lists)
    {
        foreach (var list in lists.Values)
        {
            for (int i = 0; i < list.Count; i++)
            {
                Object.Destroy(list[i].gameObject);
            }
        }
    }
}
