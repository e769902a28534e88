/*
 * Exercises pooled copies from preload through hand-out, expiry, return, clearing and scene
 * change. Preload registers a template and loads copies through PoolManager, which puts them in
 * one of two groups; a bool argument picks between the scene-bound DestoryPool and the persistent
 * DontDestoryPool. Within a group, Get moves a node from freeData to usingData and has it counted
 * in logicData, where its lifetime runs down, and a return undoes this. The constructor gives the
 * scene-bound group its container first, because a preload without one is refused.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class PoolTests : IDisposable
{
    /// <summary>
    /// An exact binary fraction, so counting down from 3 leaves no rounding error and float
    /// equality holds.
    /// </summary>
    private const float Dt = 0.0625f;
    private const string Fx = "Effect/Fx";

    private readonly TestWorld _world = new();
    private readonly PoolManager _pools;
    private readonly PoolGroup _group;
    private readonly Transform _container = new GameObject("LevelPool").transform;

    public PoolTests()
    {
        ResourceServices.Start();
        _pools = PoolManager.instance!;
        _group = _pools.DestoryPool;
        _pools.SetParent(_container, true);
    }

    public void Dispose() => _world.Dispose();

    [Fact]
    public void CopiesAreHandedOutInPreloadOrderAndAnEmptyOrUnknownPathYieldsNothing()
    {
        Preload(2, live: 3f);
        var preloaded = _group.freeData[Fx].ToArray();

        var first = _pools.Get(Fx, true);
        var second = _pools.Get(Fx, true);
        var third = _pools.Get(Fx, true);

        Assert.Equal(preloaded, new[] { first, second });
        Assert.True(first!.gameObject.activeSelf && second!.gameObject.activeSelf);
        Assert.Equal(new[] { first, second }, _group.usingData[Fx]);
        Assert.Null(third);
        Assert.Null(_pools.Get("Effect/Unknown", true));
        // The two messages tell the cases apart: a known path with no free copy left, and a path
        // that was never preloaded.
        Assert.True(_world.Log.Contains(LogLevel.Info, "No Count " + Fx));
        Assert.True(_world.Log.Contains(LogLevel.Info, "No Key Effect/Unknown"));
    }

    [Fact]
    public void APreloadedCopyIsAnInactivePoolNodeUnderTheContainer()
    {
        Preload(1, live: null);

        var node = Assert.Single(_group.freeData[Fx]);
        Assert.False(node.gameObject.activeSelf);
        Assert.Same(_container, node.transform.parent);
        Assert.Same(_group, node.manager);
        Assert.Equal(Fx, node.path);
        // No node is configured on the template here, so the pool supplies one, with a default
        // lifetime of 3.
        Assert.Equal(3f, node.live);
    }

    [Theory]
    [InlineData(1f)]
    [InlineData(0.25f)]
    [InlineData(0f)]
    public void ALifetimeRunsOutInUnscaledTimeAndTheNodeJoinsTheEndOfTheFreeList(float timeScale)
    {
        Preload(2, live: 3f);
        Time.timeScale = timeScale;
        var node = (CountingNode)_pools.Get(Fx, true)!;

        // 3 / 0.0625 is 48 frames: after 47 the node has exactly one frame left, and the next step
        // expires it, whatever the time scale.
        _world.Frames(47, Dt);
        Assert.True(node.gameObject.activeSelf);
        Assert.Equal(Dt, node.leftTime);

        _world.Step(Dt);
        Assert.False(node.gameObject.activeSelf);
        Assert.Equal(0, node.p_status);
        Assert.Same(node, _group.freeData[Fx][^1]);
        Assert.Empty(_group.usingData[Fx]);
        Assert.Equal(0, _group.logicData.Count);
        Assert.Equal(3f, node.ticked);

        // The other preloaded copy was free the whole time and stands ahead of the expired one.
        Assert.NotSame(node, _pools.Get(Fx, true));
        Assert.Same(node, _pools.Get(Fx, true));
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(-1f)]
    public void ANodeWithoutALifetimeStaysInUseUntilReturned(float live)
    {
        Preload(1, live);
        var node = (CountingNode)_pools.Get(Fx, true)!;

        // A lifetime of zero or below means no countdown: the node remains in logicData, yet
        // ticked stays 0 through ten seconds.
        _world.RunFor(10f);
        Assert.True(node.gameObject.activeSelf);
        Assert.Equal(1, _group.logicData.Count);
        Assert.Equal(0f, node.ticked);

        node.Recycle(false);
        Assert.Same(node, Assert.Single(_group.freeData[Fx]));
        Assert.Equal(0, _group.logicData.Count);
    }

    [Fact]
    public void RecycleUsingReturnsEveryNodeInUseUnderTheContainer()
    {
        Preload(3, live: 0f);
        var elsewhere = new GameObject("Elsewhere").transform;
        var nodes = new[] { _pools.Get(Fx, true)!, _pools.Get(Fx, true)!, _pools.Get(Fx, true)! };
        // Moves the nodes out of the container first, so the parent assertion proves that
        // RecycleUsing puts them back.
        foreach (var node in nodes)
        {
            node.transform.SetParent(elsewhere, true);
        }

        _group.RecycleUsing(true);

        Assert.Equal(nodes, _group.freeData[Fx]);
        Assert.Empty(_group.usingData[Fx]);
        Assert.Equal(0, _group.logicData.Count);
        Assert.All(nodes, node => Assert.Same(_container, node.transform.parent));
        Assert.All(nodes, node => Assert.False(node.gameObject.activeSelf));
    }

    [Fact]
    public void ReturningTwiceLeavesOneFreeEntryAndTheManagersRecycleOnlyMovesTheLists()
    {
        Preload(1, live: 0f);
        var node = _pools.Get(Fx, true)!;
        node.Recycle(true);
        node.Recycle(true);
        Assert.Single(_group.freeData[Fx]);

        Assert.Same(node, _pools.Get(Fx, true));
        // Unlike node.Recycle, the manager's call only moves the node between lists: it stays
        // active and keeps its logicData entry, so the Get that follows must not register it a
        // second time.
        _pools.Recycle(node, true);
        Assert.Single(_group.freeData[Fx]);
        Assert.True(node.gameObject.activeSelf);
        Assert.Equal(1, _group.logicData.Count);

        Assert.Same(node, _pools.Get(Fx, true));
        Assert.Equal(1, _group.logicData.Count);
    }

    [Fact]
    public void APreloadWithoutAContainerIsRefusedAndAMissingAssetLeavesAKnownEmptyPath()
    {
        var notices = new List<string?>();
        NotifacitionManager.AddObserver(NotifyType.Msg_Resouce_Load, e => notices.Add(e.Cmd));
        // Removes the persistent group's container, so the next load is refused with an error and
        // posts nothing; only the load into the other group produces notices.
        _pools.SetParent(null, false);
        _pools.LoadRes(Fx, 1, false);
        _pools.LoadRes("Effect/Missing", 2, true);
        _world.Frames(2);

        Assert.True(_world.Log.Contains(LogLevel.Error, "父容器为空！！！！！ 请设置"));
        // A failed load still reports once per requested copy and then All, and the path keeps an
        // empty free list, hence No Count and not No Key.
        Assert.Equal(new[] { "Effect/Missing", "Effect/Missing", "All" }, notices);
        Assert.Empty(_pools.DontDestoryPool.freeData);
        Assert.Empty(_group.freeData["Effect/Missing"]);
        Assert.Null(_pools.Get("Effect/Missing", true));
        Assert.True(_world.Log.Contains(LogLevel.Info, "No Count Effect/Missing"));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ClearForgetsEveryCopyAndTheContainerDestroyingTheObjectsOnlyWhenAsked(bool destroy)
    {
        Preload(2, live: 0f);
        var used = _pools.Get(Fx, true)!;
        var free = _group.freeData[Fx][0];

        _pools.Clear(destroy, true);
        _world.Step();

        Assert.Empty(_group.freeData);
        Assert.Empty(_group.usingData);
        Assert.Equal(0, _group.logicData.Count);
        Assert.Null(_group.parent);
        Assert.Equal(!destroy, used.IsAlive);
        Assert.Equal(!destroy, free.IsAlive);
    }

    [Fact]
    public void SceneBoundCopiesEndWithTheirContainerAndPersistentOnesSurviveALoad()
    {
        SceneManager.Register("Next", static () => { });
        Preload(1, live: 0f);
        // The template exists already, so this only loads a further copy, into the persistent
        // group, whose container is the manager's own transform.
        Preload(1, live: 0f, isDestoryPool: false);
        var sceneBound = _group.freeData[Fx][0];
        var persistent = _pools.DontDestoryPool.freeData[Fx][0];

        SceneManager.LoadScene("Next");
        _world.Step();

        Assert.False(_container.IsAlive);
        Assert.False(sceneBound.IsAlive);
        Assert.True(persistent.IsAlive);
        Assert.Same(_pools.transform, persistent.transform.parent);
        Assert.Equal(0, _world.Log.Count(LogLevel.Warning));
    }

    /// <summary>A copy that died before the group let go of it is never handed out, nor ticked again.</summary>
    [Fact]
    public void ADestroyedCopyIsSkippedAndForgotten()
    {
        // copies[0] is in use and copies[1] is at the head of the free list when both die; Get has
        // to step over copies[1] to reach copies[2], which becomes the sole logicData entry.
        Preload(3, live: 1f);
        var copies = _group.freeData[Fx].ToArray();
        var inUse = _pools.Get(Fx, true)!;
        Object.Destroy(inUse.gameObject);
        Object.Destroy(copies[1].gameObject);
        _world.Frames(2);

        Assert.Same(copies[2], _pools.Get(Fx, true));
        Assert.Null(_pools.Get(Fx, true));
        Assert.Empty(_group.freeData[Fx]);
        Assert.Equal(1, _group.logicData.Count);
        Assert.True(_world.Log.Contains(LogLevel.Info, "No Count " + Fx));
        Assert.Equal(0, _world.Log.Count(LogLevel.Error));
    }

    [Fact]
    public void HandingOutAndReturningAllocatesNothingOnceWarm()
    {
        Preload(4, live: 0.05f);
        var churn = new GameObject("Churn").AddComponent<PoolChurn>();
        // Lets the lists and loops settle, so one-time allocations fall outside the measured 300
        // frames.
        _world.Frames(60);

        long before = GC.GetAllocatedBytesForCurrentThread();
        _world.Frames(300);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(0, allocated);
        // The 60 warm-up and 300 measured frames each had to yield a copy, so the zero is not owed
        // to a pool that ran dry.
        Assert.True(churn.handedOut >= 360);
        Assert.Empty(_world.Log.Entries);
    }

    private void Preload(int count, float? live, bool isDestoryPool = true)
    {
        // Registers once per path: within a test, the live value of the first call holds for later
        // calls.
        if (!Resources.Exists(Fx))
        {
            ResourceServices.RegisterTemplate(Fx, go =>
            {
                if (live is { } seconds)
                {
                    go.AddComponent<CountingNode>().live = seconds;
                }
            });
        }

        _pools.LoadRes(Fx, count, isDestoryPool);
        // Loads are asynchronous; the copies arrive by the second frame.
        _world.Frames(2);
    }

    /// <summary>Adds up the time its countdown was given.</summary>
    private sealed class CountingNode : PoolNode
    {
        public float ticked;

        public override void ChildLogic(float _time) => ticked += _time;
    }

    /// <summary>Takes a copy every frame, returning every other one at once and leaving the rest to expire.</summary>
    private sealed class PoolChurn : Behaviour
    {
        public int handedOut;

        protected override void Update()
        {
            var node = PoolManager.instance!.Get(Fx, true);
            if (node is null)
            {
                return;
            }

            if (++handedOut % 2 == 0)
            {
                node.Recycle(true);
            }
        }
    }
}
