/*
 * Checks how a group turns its own percent into one for its children. A node holds a child, a
 * range within the group and a curve; start-up, which Init repeats, tidies the node list and
 * re-arms the children. Probes record what reaches them, and LerpRig builds the groups with their
 * fields set before they wake, so that start-up sees the finished list.
 */
using Kx.Lerp;

namespace Isleway.Game.Tests.Presentation.Lerp;

public sealed class KxLerpGroupTests : IDisposable
{
    private readonly TestWorld _world = new();

    public void Dispose() => _world.Dispose();

    /// <summary>
    /// The group percent is rescaled to the node's range, clamped, then put through the curve 0.2 +
    /// 0.6t. With the range 0.5 to 1, 0.75 gives t = 0.5 and so 0.5, while 0.25 clamps to t = 0 and
    /// gives 0.2. A range of no width, 0.3 to 0.3, must not divide by zero: it yields t = 0 on
    /// either side.
    /// </summary>
    [Theory]
    [InlineData(0.5f, 1f, 0.25f, 0.2f)]
    [InlineData(0.5f, 1f, 0.5f, 0.2f)]
    [InlineData(0.5f, 1f, 0.75f, 0.5f)]
    [InlineData(0.5f, 1f, 1f, 0.8f)]
    [InlineData(0.3f, 0.3f, 0.9f, 0.2f)]
    [InlineData(0.3f, 0.3f, 0f, 0.2f)]
    public void EachChildRunsOverItsOwnRangeThroughItsOwnCurve(float min, float max, float groupPercent, float expected)
    {
        var probe = LerpRig.Component<PercentProbe>();
        var group = LerpRig.Component<KxLerpGroup>(g => g.groupNode.Add(new KxLerpGroupNode
        {
            minInGroup = min,
            maxInGroup = max,
            curve = AnimationCurve.Linear(0f, 0.2f, 1f, 0.8f),
            lerp = probe,
        }));

        group.Lerp(groupPercent, false, true);

        Assert.Equal(expected, probe.Last, 5);
        Assert.Equal(groupPercent, group.percent);
    }

    [Fact]
    public void ChildrenFireTheirOwnEventsWhenDrivenAndALockedChildKeepsItsState()
    {
        var driven = LerpRig.Component<PercentProbe>();
        var locked = LerpRig.Component<PercentProbe>(p => p.lockByGroup = true);
        var group = LerpRig.Component<KxLerpGroup>(g =>
        {
            g.AddNode(driven);
            g.AddNode(locked);
        });
        var childFired = LerpRig.FiredFrames(driven, 0.5f);
        var lockedFired = LerpRig.FiredFrames(locked, 0f);

        group.Lerp(0.6f, false, true);

        Assert.Single(childFired);
        Assert.Empty(lockedFired);
        Assert.Empty(locked.seen);
    }

    [Fact]
    public void StartUpDropsEmptyAndDestroyedNodesAndReArmsTheChildrenThatStay()
    {
        var kept = LerpRig.Component<PercentProbe>();
        var gone = LerpRig.Component<PercentProbe>();
        Object.DestroyImmediate(gone);
        var fired = LerpRig.FiredFrames(kept, 0f);
        kept.Lerp(1f, false, true);

        var group = LerpRig.Component<KxLerpGroup>(g =>
        {
            // Two empty nodes in a row catch a removal loop that steps forward and skips the entry
            // after a removed one.
            g.groupNode.Add(new KxLerpGroupNode());
            g.groupNode.Add(new KxLerpGroupNode());
            g.AddNode(kept);
            g.AddNode(gone);
            g.percent = 0.7f;
        });

        var node = Assert.Single(group.groupNode);
        Assert.Same(kept, node.lerp);
        Assert.Equal(0f, group.percent);
        Assert.False(kept.eventData[0].isExec);
        // The event fired once before the group existed; a second firing proves that start-up
        // re-armed it.
        kept.Lerp(1f, false, true);
        Assert.Equal(2, fired.Count);
    }

    [Fact]
    public void AGroupListedAsItsOwnChildNeitherRecursesNorStopsItsOtherChildren()
    {
        var probe = LerpRig.Component<PercentProbe>();
        var group = LerpRig.Component<KxLerpGroup>(g => g.AddNode(probe));
        // The group has already woken by now, so Init is called again to meet the self-reference.
        // Unguarded recursion in Init or Lerp would overflow the stack and bring down the whole
        // test run.
        group.AddNode(group);

        group.Init();
        group.Lerp(0.4f, false, true);

        Assert.Equal(0.4f, probe.Last, 5);
    }
}
