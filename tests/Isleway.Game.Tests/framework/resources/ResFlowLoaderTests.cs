/*
 * Checks that ResFlowLoader works through a list of load steps, one after another. Each Add queues
 * a path with a count and a per-frame budget; Begin requests the first step, and the loader counts
 * the resource notifications for that path until none are owed, then moves on. FlowLog writes its
 * callbacks into a list with frame numbers, so the expected strings fix both the order and the
 * frame. A load requested in one frame starts arriving two frames later.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class ResFlowLoaderTests : IDisposable
{
    private readonly TestWorld _world = new();
    private readonly ResManager _res;
    private readonly ResFlowLoader _flow = new();
    private readonly FlowLog _log = new();

    public ResFlowLoaderTests()
    {
        ResourceServices.Start();
        _res = ResManager.instance!;
        ResourceServices.RegisterTemplate("A");
        ResourceServices.RegisterTemplate("B");
        _flow.flowLoaderCallback = _log;
    }

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// In the second case three copies under a budget of 2 arrive as two in frame 2 and one in
    /// frame 3. In the first and third, B is requested in frame 2, when A's step ends, and so
    /// starts arriving in frame 4.
    /// </summary>
    [Theory]
    [InlineData(new[] { "A", "B" }, new[] { 1, 1 }, new[] { 1, 1 }, new[] { "2: obj A A 0", "2: step A", "4: obj B B 0", "4: step B", "4: all", "4: final" })]
    [InlineData(new[] { "A" }, new[] { 3 }, new[] { 2 }, new[] { "2: obj A A 2", "2: obj A A 1", "3: obj A A 0", "3: step A", "3: all", "3: final" })]
    [InlineData(new[] { "A", "B" }, new[] { 2, 2 }, new[] { 5, 1 }, new[] { "2: obj A A 1", "2: obj A A 0", "2: step A", "4: obj B B 1", "5: obj B B 0", "5: step B", "5: all", "5: final" })]
    public void StepsRunInOrderUnderTheirOwnBudgetAndTheLastBudgetStays(string[] paths, int[] counts, int[] budgets, string[] expected)
    {
        for (int i = 0; i < paths.Length; i++)
        {
            _flow.Add(paths[i], counts[i], budgets[i], false, null, true);
        }

        _flow.Begin(() => _log.Lines.Add(Time.frameCount + ": final"));
        _world.Frames(8);

        Assert.Equal(expected, _log.Lines);
        Assert.Equal(budgets[^1], _res.frameLoadNum);

        // A load outside the flow adds no lines, which shows that the loader stopped listening
        // when it finished.
        _log.Lines.Clear();
        _res.LoadRes("A", 1, null, true, null);
        _world.Frames(2);
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void NoticesForOtherPathsAndTheClosingAllAreNotCounted()
    {
        _flow.Add(new[] { new ResFlowNode { path = "A", count = 1, frameLoad = 1 } });
        _flow.Begin(null);

        NotifacitionManager.Post(NotifyType.Msg_Resouce_Load, "B");
        NotifacitionManager.Post(NotifyType.Msg_Resouce_Load, "All");
        Assert.Empty(_log.Lines);
        // Still one object owed: only notices whose path equals the current step's are counted.
        Assert.Equal(1, _flow.currentCount);

        _world.Frames(2);
        Assert.Equal(new[] { "2: obj A A 0", "2: step A", "2: all" }, _log.Lines);
    }

    [Fact]
    public void AFlowWithoutStepsFinishesInsideBegin()
    {
        _flow.Begin(() => _log.Lines.Add("final"));

        Assert.Equal(new[] { "0: all", "final" }, _log.Lines);
    }

    [Fact]
    public void AnEmptyStepIsDoneAtOnceAndABudgetBelowOneStillDelivers()
    {
        _flow.Add("A", 0, 0, false, null, true);
        _flow.Add("B", 1, 0, false, null, true);
        _flow.Begin(null);

        // A step of zero copies ends inside Begin, in frame 0, because no notification would
        // arrive to end it; B's budget of 0 is raised to 1.
        Assert.Equal(new[] { "0: step A" }, _log.Lines);
        Assert.Equal(1, _res.frameLoadNum);

        _world.Frames(2);
        Assert.Equal(new[] { "0: step A", "2: obj B B 0", "2: step B", "2: all" }, _log.Lines);
    }

    [Fact]
    public void APoolStepFillsTheChosenGroupUnderItsContainerAfterTheFlowHasEnded()
    {
        var container = new GameObject("LevelPool").transform;
        var group = PoolManager.instance!.DestoryPool;
        int freeAtEnd = -1;
        _flow.Add("A", 2, 15, true, container, true);
        _flow.Begin(() => freeAtEnd = group.freeData["A"].Count);

        _world.Frames(2);

        // The final action runs before the pool has put the second copy in the free list, so it
        // sees 1 of 2.
        Assert.Equal(1, freeAtEnd);
        Assert.Same(container, group.parent);
        Assert.Equal(2, group.freeData["A"].Count);
        Assert.All(group.freeData["A"], node => Assert.Same(container, node.transform.parent));
        Assert.Empty(PoolManager.instance.DontDestoryPool.freeData);
    }

    [Fact]
    public void AFlowStartedTwiceListensOnceAndEndsOnce()
    {
        _flow.Add("A", 2, 15, false, null, true);
        _flow.Begin(null);
        _flow.Begin(null);

        _world.Frames(2);

        Assert.Equal(new[] { "2: obj A A 1", "2: obj A A 0", "2: step A", "2: all" }, _log.Lines);
    }

    [Fact]
    public void AFlowRestartedFromItsFinalActionRunsAllItsStepsAgain()
    {
        int finals = 0;
        _flow.Add("A", 2, 15, false, null, true);
        _flow.Begin(() =>
        {
            if (++finals == 1)
            {
                // Restarting here works only if the loader has finished its own closing work
                // before calling the final action; the second run is requested in frame 2 and ends
                // in frame 4.
                _flow.Begin(() => finals++);
            }
        });

        _world.Frames(2);
        Assert.Equal(1, finals);

        _world.Frames(2);
        Assert.Equal(2, finals);
        Assert.Equal(new[] { "4: obj A A 1", "4: obj A A 0", "4: step A", "4: all" }, _log.Lines.Skip(4));
    }

    private sealed class FlowLog : IResFlowLoaderCallback
    {
        public readonly List<string> Lines = new();

        /// <summary>
        /// The left value is what the step still owes after this object, so 0 comes right before
        /// the step line.
        /// </summary>
        public void OnObjectLoad(Object? target, string path, int left) =>
            Lines.Add(Time.frameCount + ": obj " + path + " " + (target is null ? "null" : target.name) + " " + left);

        public void OnStepComplete(string path) => Lines.Add(Time.frameCount + ": step " + path);

        public void OnAllComplete() => Lines.Add(Time.frameCount + ": all");
    }
}
