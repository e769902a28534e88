/*
 * Checks that a walk over a WalkList is closed however its block is left, and that walks around it
 * stay open. OpenWalks serves as the measure: it counts the walks begun and not yet disposed.
 * WalkLeaving opens an inner walk and leaves it in the way named by a string, while CountPairs
 * nests two walks to measure allocation. Letters gives each test a fresh list of a, b and c.
 */
namespace Isleway.Engine.Tests.Core;

public sealed class WalkScopeTests
{
    [Theory]
    [InlineData("to-the-end")]
    [InlineData("break")]
    [InlineData("return")]
    [InlineData("throw")]
    public void EveryWayOutOfANestedWalkEndsItAndTheOuterWalkCarriesOn(string exit)
    {
        var list = Letters();
        var seen = new List<string>();
        using (var outer = list.Walk())
        {
            // The outer walk takes "a" before the inner one starts, so it has a place to lose if
            // the inner walk disturbed it.
            Assert.True(outer.TryNext(out var first));
            seen.Add(first);
            try
            {
                WalkLeaving(list, exit);
            }
            catch (InvalidOperationException) when (exit == "throw")
            {
            }

            // The outer walk alone remains open, also after the exception, because the using
            // declaration disposes the inner walk during unwinding.
            Assert.Equal(1, list.OpenWalks);
            while (outer.TryNext(out var item))
            {
                seen.Add(item);
            }
        }

        Assert.Equal(0, list.OpenWalks);
        Assert.Equal("a,b,c", string.Join(",", seen));
    }

    [Fact]
    public void AScopeDisposedTwiceLeavesTheWalkAroundItOpen()
    {
        var list = Letters();
        using var outer = list.Walk();
        var inner = list.Walk();
        // Both variables stand for the same walk. Were the second Dispose to count again,
        // OpenWalks would fall to 0 and the outer walk would be closed early.
        var copy = inner;
        inner.Dispose();
        copy.Dispose();

        Assert.Equal(1, list.OpenWalks);
        Assert.True(outer.TryNext(out var item));
        Assert.Equal("a", item);
    }

    [Fact]
    public void AWarmNestedWalkAllocatesNothing()
    {
        var list = Letters();
        // Three letters walked inside three letters give nine pairs. This first run also takes any
        // one-time allocation out of the measured run.
        Assert.Equal(9, CountPairs(list));

        long before = GC.GetAllocatedBytesForCurrentThread();
        int pairs = CountPairs(list);
        long allocated = GC.GetAllocatedBytesForCurrentThread() - before;

        Assert.Equal(9, pairs);
        Assert.Equal(0, allocated);
    }

    private static void WalkLeaving(WalkList<string> list, string exit)
    {
        using var walk = list.Walk();
        while (walk.TryNext(out var item))
        {
            if (item != "b")
            {
                continue;
            }

            switch (exit)
            {
                case "break":
                    // Leaves the switch alone; the break after it then ends the loop. The default
                    // case continues instead, so "to-the-end" walks on through "c".
                    break;
                case "return":
                    return;
                case "throw":
                    throw new InvalidOperationException("hook failed");
                default:
                    continue;
            }

            break;
        }
    }

    private static int CountPairs(WalkList<string> list)
    {
        int pairs = 0;
        using var outer = list.Walk();
        while (outer.TryNext(out _))
        {
            using var inner = list.Walk();
            while (inner.TryNext(out _))
            {
                pairs++;
            }
        }

        return pairs;
    }

    private static WalkList<string> Letters()
    {
        var list = new WalkList<string>();
        list.Add("a");
        list.Add("b");
        list.Add("c");
        return list;
    }
}
