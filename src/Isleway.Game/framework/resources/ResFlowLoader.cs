namespace KxFramework.Core;

/// <summary>
/// Runs load steps one after the other. A step is done when as many resource-load notifications with
/// its path have been posted as it asked for, so it also counts other requests for the same path
/// running at the same time. Every hook runs inside the bus dispatch of the resource manager, before
/// the announced object has reached the request's own callback (a pool step's group, for instance):
/// owners act on completion in a later frame.
/// </summary>
public class ResFlowLoader
{
    /// <summary>The steps, in order of addition.</summary>
    public readonly List<ResFlowNode> resFlowNodes = new();

    /// <summary>Set by the owner before <see cref="Begin"/>.</summary>
    public IResFlowLoaderCallback? flowLoaderCallback;

    private Action? callback;

    /// <summary>Index of the current step.</summary>
    public int id { get; private set; }

    public string currentPath { get; private set; } = string.Empty;

    /// <summary>Objects the current step still awaits.</summary>
    public int currentCount { get; private set; }

    public void Add(ResFlowNode[] nodes)
    {
        ArgumentNullException.ThrowIfNull(nodes);
        resFlowNodes.AddRange(nodes);
    }

    public void Add(string _path, int count, int frameLoad, bool _isInPool, Transform? _parent, bool _isDestoryPool) =>
        resFlowNodes.Add(new ResFlowNode
        {
            count = count,
            path = _path,
            frameLoad = frameLoad,
            isPoolNode = _isInPool,
            poolParent = _parent,
            isDestoryPool = _isDestoryPool,
        });

    /// <summary>Runs every step from the first; <paramref name="action"/> runs once when all are done.</summary>
    public void Begin(Action? action)
    {
        callback = action;

        // A restart while running must not leave a second registration counting every object twice.
        NotifacitionManager.RemoveObserver(NotifyType.Msg_Resouce_Load, MsgEvent);
        NotifacitionManager.AddObserver(NotifyType.Msg_Resouce_Load, MsgEvent);
        id = 0;
        LoadOne(id);
    }

    public void MsgEvent(NotifyEvent _data)
    {
        if (_data.Cmd != currentPath)
        {
            return;
        }

        currentCount--;
        flowLoaderCallback?.OnObjectLoad(_data.GameObj, currentPath, currentCount);
        if (currentCount > 0)
        {
            return;
        }

        CompleteStep();
    }

    public void LoadOne(int _id)
    {
        if (_id >= resFlowNodes.Count)
        {
            LoadOver();
            return;
        }

        var node = resFlowNodes[_id];
        currentPath = node.path;
        currentCount = node.count;

        // A budget under 1 would stop every delivery of the game for good, this flow's included.
        ResManager.RequireInstance().frameLoadNum = Math.Max(1, node.frameLoad);

        // Nothing is ever announced for an empty step, so waiting for it would stall the flow.
        if (node.count <= 0)
        {
            CompleteStep();
            return;
        }

        if (node.isPoolNode)
        {
            var pools = PoolManager.RequireInstance();
            var group = node.isDestoryPool ? pools.DestoryPool : pools.DontDestoryPool;
            group.SetParent(node.poolParent);
            group.LoadRes(node.path, node.count);
        }
        else
        {
            ResManager.RequireInstance().LoadRes(node.path, node.count, null, true, null);
        }
    }

    /// <summary>
    /// Ends the flow. The listener goes and the final action is taken before anything is called, so a
    /// completion hook may start the flow again.
    /// </summary>
    public void LoadOver()
    {
        NotifacitionManager.RemoveObserver(NotifyType.Msg_Resouce_Load, MsgEvent);
        var action = callback;
        callback = null;
        flowLoaderCallback?.OnAllComplete();
        action?.Invoke();
    }

    private void CompleteStep()
    {
        flowLoaderCallback?.OnStepComplete(currentPath);
        id++;
        LoadOne(id);
    }
}
