/*
 * Checks RefPool's bookkeeping: a first-in, first-out queue of returned records, and a count of
 * records it has taken on, which handing out does not lower and capacity limits.
 */
using KxFramework.Core;

namespace Isleway.Game.Tests.Framework;

public sealed class RefPoolTests
{
    [Fact]
    public void RecordsComeBackOldestFirst()
    {
        var pool = new RefPool(4);
        var a = pool.Get<Record>()!;
        var b = pool.Get<Record>()!;

        pool.Recycle(a);
        pool.Recycle(b);

        Assert.True(a.WasReset && b.WasReset);
        Assert.Same(a, pool.Get<Record>());
        Assert.Same(b, pool.Get<Record>());
        Assert.Equal("Ref Count:2  Queue Count:0", pool.ToString());
    }

    [Fact]
    public void AtCapacityThePoolCreatesAndDestroysWithoutFailing()
    {
        var pool = new RefPool(2);
        var records = new[] { pool.Get<Record>()!, pool.Get<Record>()!, pool.Get<Record>()! };
        Assert.Equal(2, pool.RefUseCount);

        // The count already equals the capacity of 2, so each return is reset and destroyed
        // instead of queued, including the two records that were counted.
        foreach (var record in records)
        {
            pool.Recycle(record);
        }

        Assert.All(records, r => Assert.True(r.WasReset && r.WasDestroyed));
        Assert.Equal("Ref Count:2  Queue Count:0", pool.ToString());
    }

    [Fact]
    public void StockingKeepsWithinCapacityAndARecordOfAnotherClassYieldsNothing()
    {
        var pool = new RefPool(2);
        pool.Add(new Record());
        pool.Add(new NotifyEvent());
        pool.Add(new Record());

        Assert.Equal(2, pool.GetRefCount());
        Assert.NotNull(pool.Get<Record>());
        // The NotifyEvent is next in the queue; asking for a Record removes it and gives null,
        // leaving the queue empty though the count stays 2.
        Assert.Null(pool.Get<Record>());
        Assert.Equal("Ref Count:2  Queue Count:0", pool.ToString());
    }

    private sealed class Record : IRef
    {
        public bool WasReset { get; private set; }

        public bool WasDestroyed { get; private set; }

        public void Reset() => WasReset = true;

        public void Destroy() => WasDestroyed = true;
    }
}
