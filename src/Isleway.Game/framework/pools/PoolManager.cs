namespace KxFramework.Core;

/// <summary>
/// The two pool groups: <see cref="DestoryPool"/>, whose container lives in the level scene and ends
/// with it, and <see cref="DontDestoryPool"/>, kept under the manager's own node, which survives scene
/// loads. Every operation's flag picks the scene-bound group when true.
/// </summary>
public class PoolManager : Behaviour
{
    public static PoolManager? instance;

    public readonly PoolGroup DestoryPool = new();

    public readonly PoolGroup DontDestoryPool = new();

    static PoolManager()
    {
        EngineRuntime.RegisterReset(static () => instance = null);
    }

    internal static PoolManager RequireInstance() =>
        instance ?? throw new InvalidOperationException("PoolManager.instance is not set; the pool kit creates it when the framework root starts.");

    public void SetParent(Transform? _p, bool isDestoryPool) => Group(isDestoryPool).SetParent(_p);

    public void LoadRes(string _path, int _number, bool isDestoryPool) => Group(isDestoryPool).LoadRes(_path, _number);

    public PoolNode? Get(string _path, bool isDestoryPool) => Group(isDestoryPool).Get(_path);

    /// <summary>Moves the node back to its free list only; <see cref="PoolNode.Recycle"/> is the full return.</summary>
    public void Recycle(PoolNode _node, bool isDestoryPool) => Group(isDestoryPool).Recycle(_node, false);

    public void JoinLogic(PoolNode node, bool isDestoryPool) => Group(isDestoryPool).JoinLogic(node);

    public void ExitLogic(PoolNode node, bool isDestoryPool) => Group(isDestoryPool).ExitLogic(node);

    public void Clear(bool isDestory, bool isDestoryPool) => Group(isDestoryPool).Clear(isDestory);

    /// <summary>Per frame, with the unscaled frame time: the scene-bound group first.</summary>
    public void UsingLogic(float _time)
    {
        DestoryPool.UsingLogic(_time);
        DontDestoryPool.UsingLogic(_time);
    }

    protected override void Awake()
    {
        DontDestoryPool.SetParent(transform);
    }

    private PoolGroup Group(bool isDestoryPool) => isDestoryPool ? DestoryPool : DontDestoryPool;
}
