using KxFramework.Core;

/// <summary>
/// Starts the level scene: it picks the level's colour scheme, adds the dressing loader of the scene
/// style, and once the dressing is in announces the materials, has the level controller load the
/// layout and fills the level's pool with its effects and tips. When the scene ends the level's pool
/// is let go, and with it the effects that ended up under the persistent characters.
/// </summary>
public class GameResLoader : Behaviour
{
    public SceneLoader? sceneLoader;

    public GameController? gameController;

    /// <summary>The scene's preload list: the pooled effects and tips, in the numbers a level needs.</summary>
    public ResFlowNode[] resloader = [];

    public ResFlowLoader flowLoader = null!;

    private readonly Action _dressed;
    private readonly Action _preloaded;

    public GameResLoader()
    {
        _dressed = OnDressed;
        _preloaded = OnPreloaded;
    }

    /// <summary>Forgets the level's material set and ground pieces once the lands have taken them.</summary>
    public static void Clear()
    {
        var data = DataManager.instance?.Default;
        if (data is null)
        {
            return;
        }

        for (int i = 0; i < SceneLoader.PartKeys.Count; i++)
        {
            data.Remove(SceneLoader.PartKeys[i]);
        }

        data.Remove(SceneLoader.MatKey);
    }

    protected override void Awake()
    {
        flowLoader = new ResFlowLoader();
        flowLoader.Add(resloader);
        SceneColorRule.Apply();
        sceneLoader = SceneLoader.AddFor(gameObject);
    }

    protected override void Start() => sceneLoader?.Load(_dressed);

    protected override void OnDestroy()
    {
        if (PoolManager.instance is not { } pools)
        {
            return;
        }

        ReleaseStrays(pools.DestoryPool.freeData);
        ReleaseStrays(pools.DestoryPool.usingData);
        pools.DestoryPool.Clear(false);
    }

    private void OnDressed()
    {
        NotifacitionManager.Post(NotifyType.Msg_LevelCmd, MatChange.ChangeMatCommand);
        gameController?.Begin();
        flowLoader.Begin(_preloaded);
    }

    private void OnPreloaded() => KxDebug.Info("加载完成!");

    /// <summary>
    /// An effect of the level's pool may have been put under a persistent character; it would outlive
    /// the level there, one more for every level, so it goes now with the rest of the level.
    /// </summary>
    private void ReleaseStrays(Dictionary<string, List<PoolNode>> nodes)
    {
        var scene = gameObject.scene;
        foreach (var list in nodes.Values)
        {
            for (int i = 0; i < list.Count; i++)
            {
                var node = list[i];
                if (node && node.gameObject.scene != scene)
                {
                    Object.Destroy(node.gameObject);
                }
            }
        }
    }
}
